using System.Reflection;

namespace Brasswick.Game.UI;

/// <summary>Makes every widget class with a plain constructor a template, so that no list of panels has to be kept.</summary>
internal static class PanelTemplates
{
    private static readonly Type[] Classes =
    [
        .. typeof(PanelTemplates).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Widget)) && type is { IsAbstract: false, IsNested: false })
            .Where(type => type.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    public static void Register() => Templates.RegisterFolder(
        ResourcesManager.PanelPath,
        name => Array.Find(Classes, type => NameOf(type) == name) is { } found ? () => Make(found) : null);

    /// <summary>The class's constant <c>UINAME</c> if it has one, or else its own name.</summary>
    public static string NameOf(Type panel) => panel.GetField("UINAME")?.GetValue(null) as string ?? panel.Name;

    /// <summary>One of each class that is marked <see cref="AlwaysPresentAttribute"/>.</summary>
    public static IEnumerable<Widget> MakeAlwaysPresent() =>
        Classes.Where(type => type.IsDefined(typeof(AlwaysPresentAttribute))).Select(Make);

    private static Widget Make(Type panel) =>
        (Widget)panel.GetConstructor(Type.EmptyTypes)!.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
}

/// <summary>Marks a panel that is made with the game scene and never destroyed. It hides itself until it is needed.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class AlwaysPresentAttribute : Attribute;
