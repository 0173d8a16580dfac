using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Brasswick.Tests.Harness;

/// <summary>Finds widgets by their own names and by the fields that hold them, so panels can keep those private.</summary>
internal static class WidgetLookup
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<Widget> Named(string name, Node within) => BackToFront(within)
        .SelectMany(node => node.Components.Prepend<object>(node)
            .Select(owner => InField(owner, name))
            .Prepend(node.Name == name ? node : null))
        .OfType<Widget>()
        .Where(widget => widget is { IsRunning: true, IsDoomed: false })
        .Distinct();

    /// <summary>The running nodes, with the canvases in the order in which they are drawn.</summary>
    public static IEnumerable<Node> BackToFront(Node within) => within.Subtree()
        .Where(node => node is { IsRunning: true, IsDoomed: false })
        .OrderBy(node => node.GetAbove<Canvas>()?.Order ?? int.MinValue);

    private static object? InField(object owner, string name)
    {
        if (name.TrimEnd(']').Split('[') is [var list, var index])
        {
            IEnumerable<object>? items = (InField(owner, list) as IEnumerable)?.Cast<object>();
            return items?.ElementAtOrDefault(int.Parse(index, CultureInfo.InvariantCulture));
        }

        for (Type? type = owner.GetType(); type is not null && type != typeof(Widget); type = type.BaseType)
        {
            if ((type.GetField(name, OwnFields) ?? type.GetField($"<{name}>k__BackingField", OwnFields)) is { } field)
                return field.GetValue(owner);
        }

        return null;
    }
}
