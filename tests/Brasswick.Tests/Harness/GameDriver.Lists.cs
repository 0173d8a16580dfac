namespace Brasswick.Tests.Harness;

// A long list builds only the rows in view, so the driver scrolls through it, as a player would, to find a row that
// is not built yet, and counts rows by the items that they show rather than by the widgets that happen to show them.
internal sealed partial class GameDriver
{
    /// <summary>While a widget is awaited, how many looks go by between two scrolls through the long lists.</summary>
    private const int LooksPerScroll = 25;

    /// <summary>A panel's long lists that hold something, or those of the topmost panel that has one.</summary>
    private static List<LazyGrid> LongListsOf(Panel? panel, Node within)
    {
        IGrouping<Panel?, LazyGrid>[] byPanel =
        [
            .. WidgetLookup.BackToFront(within).OfType<LazyGrid>().Where(list => list.Count > 0).GroupBy(list => list.GetAbove<Panel>()),
        ];
        return [.. (panel is null ? byPanel.LastOrDefault() : byPanel.FirstOrDefault(group => group.Key == panel)) ?? Enumerable.Empty<LazyGrid>()];
    }

    private static bool InLongList(Widget widget) => RowOf(widget) is not null;

    /// <summary>The row of a long list that holds a widget.</summary>
    private static (LazyGrid List, Widget Row)? RowOf(Widget widget)
    {
        for (Node node = widget; node.Parent is { } parent; node = parent)
        {
            if (parent is LazyGrid list && node is Widget row)
                return (list, row);
        }

        return null;
    }

    /// <summary>
    /// The nth candidate, in the order of the panel's widgets, where the rows of each long list come in the order of
    /// its items, whether built or not. Scrolls its list to it.
    /// </summary>
    private static T? ThroughLongLists<T>(Func<IEnumerable<T>> candidates, int nth, List<LazyGrid> lists)
        where T : Widget
    {
        Panel? panel = lists[0].GetAbove<Panel>();
        Dictionary<Node, int> order = [];
        foreach (Node node in WidgetLookup.BackToFront(panel ?? lists[0].GetAbove<Canvas>() ?? Scene.Root))
            order.TryAdd(node, order.Count);

        // Each candidate as (where in the panel, which item of its list, which of its row's candidates).
        List<(int At, int Item, int InRow, T? Outside)> found =
        [
            .. candidates().Where(widget => IsIn(widget, panel) && !InLongList(widget))
                .Select(widget => (order.GetValueOrDefault(widget), -1, 0, (T?)widget)),
        ];
        foreach (LazyGrid list in lists)
        {
            // What comes before the rows still to be seen is settled once it holds the nth.
            for (int item = 0; item < list.Count && found.Count(it => it.At < order[list] || (it.At == order[list] && it.Item < item)) <= nth;)
            {
                list.Bring(item);
                foreach (IGrouping<int, T> row in InRows(list, candidates))
                {
                    if (found.All(it => it.At != order[list] || it.Item != row.Key))
                        found.AddRange(row.Select((_, i) => (order[list], row.Key, i, default(T))));
                }

                item = Math.Max(item + 1, list.Built.Select(row => list.IndexOf(row) ?? 0).DefaultIfEmpty(0).Max() + 1);
            }
        }

        if (nth < 0 || nth >= found.Count)
            return null;

        (int At, int Item, int InRow, T? Outside) chosen = found.OrderBy(it => (it.At, it.Item, it.InRow)).ElementAt(nth);
        if (chosen.Outside is { } outside)
            return outside;

        LazyGrid owner = lists.First(list => order[list] == chosen.At);
        owner.Bring(chosen.Item);
        return InRows(owner, candidates).FirstOrDefault(row => row.Key == chosen.Item)?.ElementAtOrDefault(chosen.InRow);
    }

    /// <summary>The candidates in the built rows of a list, by the item that each row shows.</summary>
    private static IEnumerable<IGrouping<int, T>> InRows<T>(LazyGrid list, Func<IEnumerable<T>> candidates)
        where T : Widget => candidates()
            .Select(widget => (Widget: widget, Row: RowOf(widget)))
            .Where(it => it.Row?.List == list)
            .GroupBy(it => list.IndexOf(it.Row!.Value.Row) ?? -1, it => it.Widget)
            .Where(row => row.Key >= 0);

    private static bool IsIn(Widget widget, Panel? panel) => panel is null ? widget.GetAbove<Panel>() is null : widget.IsWithin(panel);
}
