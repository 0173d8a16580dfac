/*
 * Shows the stacks of a store as a grid of cells, filtered by tab. Stock turns the stacks into
 * entries with their texts already made, and Show picks those for a tab and pads them with blank
 * cells to full rows. Filter works on the same entries, so changes in the store do not appear
 * until Stock is called again. The order of StockTab matters, as the inventory panel casts tab
 * numbers to it.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>The tabs over a store, in their order.</summary>
internal enum StockTab
{
    All,
    Raw,
    Goods,
}

/// <summary>
/// The stacks of a store on a shelf of cells. It keeps its own copy of them, because cars reorder and empty the store
/// while the player looks at it.
/// </summary>
internal sealed class StockGrid : Widget
{
    private readonly ListView list;
    private readonly int columns;
    private readonly int leastRows;
    private readonly float cellSize;
    private readonly Action<GameItemTemplate, ItemCell> onClick;
    private List<Entry> entries = [];

    public StockGrid(int columns, int leastRows, float cellSize, Action<GameItemTemplate, ItemCell> onClick)
    {
        (this.columns, this.leastRows, this.cellSize, this.onClick) = (columns, leastRows, cellSize, onClick);
        this.Fill().With(Kit.Inset(Kit.LongGrid(columns, TextConstant.stock_empty).As(out list)));
    }

    public static string RedIf(bool isFull, string count) => isFull ? string.Format(GameConfig.RedColorStr, count) : count;

    /// <param name="countOf">What to write on a stack.</param>
    public void Stock(IEnumerable<StructureDepotGrid> stacks, Func<StructureDepotGrid, string> countOf, StockTab tab)
    {
        entries = [];
        foreach ((int index, StructureDepotGrid stack) in stacks.Index())
        {
            // Stacks with an unknown id are skipped but still use up their number: if the second
            // of three is unknown, the entries are 0 and 2. Index is thus the place in the store,
            // not on the shelf.
            if (ItemTemplateManager.GetGameItemTemplate(stack.id) is { } item)
                entries.Add(new Entry(index, item, countOf(stack)));
        }

        Show(tab);
    }

    /// <summary>
    /// Unlike Stock, this goes back to the top, since the old offset belonged to another selection.
    /// </summary>
    public void Filter(StockTab tab)
    {
        Show(tab);
        list.Offset = 0;
    }

    public void Clear() => Stock([], _ => "", StockTab.All);

    private static bool BelongsUnder(StockTab tab, GameItemTemplate item) => tab switch
    {
        StockTab.Raw => item.itemType == ItemTypes.Yuanliao,
        StockTab.Goods => item.itemType == ItemTypes.Jiagongpin,
        _ => true,
    };

    private void Show(StockTab tab)
    {
        List<Entry> shown = entries.FindAll(entry => BelongsUnder(tab, entry.Item));
        // Rounds up to whole rows: 11 stacks in 5 columns give 15 / 5 = 3 rows. With 4 stacks the
        // result is 1, which leastRows raises to, say, 2. No stacks give no rows at all, so there
        // are no blank cells then.
        int rows = shown.Count == 0 ? 0 : Math.Max(leastRows, (shown.Count + columns - 1) / columns);
        // Places past the last stack come out as null, which SetItemInfo draws as blank cells.
        list.Show(Enumerable.Range(0, rows * columns).Select(shown.ElementAtOrDefault), () => Kit.Cell(cellSize), SetItemInfo);
    }

    private void SetItemInfo(ItemCell cell, Entry? entry)
    {
        cell.Name = $"{entry?.Index}";
        // The cell may have held another stack, so its content and click handler are replaced even
        // when the entry is null and the method stops early.
        cell.Clear();
        cell.SetClick(entry is null ? null : () => onClick(entry.Item, cell));
        if (entry is not { Item: var item })
            return;
        cell.Show(ResourcesManager.LoadIconSprite(item.icon), item.CanShowQuality ? item.quality : 0, entry.Count);
        cell.Stars.Count = item.CanShowStars ? item.stars : 0;
    }

    private sealed record Entry(int Index, GameItemTemplate Item, string Count);
}
