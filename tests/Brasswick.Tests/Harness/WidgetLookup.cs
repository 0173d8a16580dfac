using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Brasswick.Tests.Harness;

/// <summary>Finds widgets by their own names and by the fields that hold them, so panels can keep those private.</summary>
/// <remarks>
/// A grown town has thousands of nodes, and a player's every look goes through them all, so the walk skips what is
/// not running (nothing below such a node runs either), the fields are looked up once per class, and the list of
/// nodes is used again.
/// </remarks>
internal static class WidgetLookup
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Type, string Name), FieldInfo?> Fields = new();

    /// <summary>Lists of a whole town's nodes, kept for the next walk, which would otherwise fill the large-object heap.</summary>
    [ThreadStatic]
    private static Stack<List<(Node, int)>>? spare;

    public static IEnumerable<Widget> Named(string name, Node within)
    {
        (string field, int? nth) = name.TrimEnd(']').Split('[') is [var list, var index]
            ? (list, int.Parse(index, CultureInfo.InvariantCulture))
            : (name, default(int?));
        Dictionary<Type, FieldInfo?> fields = [];
        HashSet<Widget> found = [];
        foreach (Node node in BackToFront(within))
        {
            if (Taken(node.Name == name ? node : null) is { } own)
                yield return own;
            if (Taken(InField(node)) is { } held)
                yield return held;
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (Taken(InField(node.Components[i])) is { } heldByComponent)
                    yield return heldByComponent;
            }
        }

        Widget? Taken(object? owned) => owned is Widget { IsRunning: true, IsDoomed: false } widget && found.Add(widget) ? widget : null;

        object? InField(object owner)
        {
            Type type = owner.GetType();
            if (!fields.TryGetValue(type, out FieldInfo? info))
                fields.Add(type, info = Fields.GetOrAdd((type, field), static key => FieldOf(key.Type, key.Name)));
            object? value = info?.GetValue(owner);
            return nth is { } index ? (value as IEnumerable)?.Cast<object>().ElementAtOrDefault(index) : value;
        }
    }

    /// <summary>The running nodes, with the canvases in the order in which they are drawn.</summary>
    public static IEnumerable<Node> BackToFront(Node within)
    {
        List<(Node Node, int Order)> running = spare?.TryPop(out List<(Node, int)>? kept) == true ? kept : [];
        try
        {
            Collect(within, within.GetAbove<Canvas>());

            // A stable sort by the canvases' orders, of which there are only a few.
            foreach (int order in running.Select(it => it.Order).Distinct().Order())
            {
                for (int i = 0; i < running.Count; i++)
                {
                    if (running[i].Order == order)
                        yield return running[i].Node;
                }
            }
        }
        finally
        {
            running.Clear();
            (spare ??= []).Push(running);
        }

        void Collect(Node node, Canvas? canvas)
        {
            if (!node.IsRunning)
                return;

            canvas = node.Get<Canvas>() ?? canvas;
            if (!node.IsDoomed)
                running.Add((node, canvas?.Order ?? int.MinValue));
            for (int i = 0; i < node.Children.Count; i++)
                Collect(node.Children[i], canvas);
        }
    }

    /// <summary>Whether a running node of this class is anywhere in the tree, which needs no drawing order.</summary>
    public static bool AnyRunning<T>(Node within)
        where T : Node
    {
        if (!within.IsRunning)
            return false;
        if (within is T && !within.IsDoomed)
            return true;
        for (int i = 0; i < within.Children.Count; i++)
        {
            if (AnyRunning<T>(within.Children[i]))
                return true;
        }

        return false;
    }

    private static FieldInfo? FieldOf(Type owner, string name)
    {
        for (Type? type = owner; type is not null && type != typeof(Widget); type = type.BaseType)
        {
            if ((type.GetField(name, OwnFields) ?? type.GetField($"<{name}>k__BackingField", OwnFields)) is { } field)
                return field;
        }

        return null;
    }
}
