namespace Brasswick.Game.Data;

/// <summary>An area of the island, and what opening it costs.</summary>
internal sealed class AreaExtend
{
    private int[] itemIds = [];
    private int[] itemCount = [];

    public int id;
    public string name = "";
    public int needCenterLevel;
    public int expendCoins;

    /// <summary>Pairs of item id and count; at least one.</summary>
    public string expendItems = "";

    // Columns that no rule reads.
    public int preAreaId;

    public int[] GetItemIds() => [.. itemIds];

    public int[] GetItemCount() => [.. itemCount];

    public int[] Init()
    {
        int[][] cost = Packed.Groups(expendItems, 2);
        if (cost.Length == 0)
            throw new FormatException($"Area {id} costs no items.");

        itemIds = [.. cost.Select(pair => pair[0])];
        itemCount = [.. cost.Select(pair => pair[1])];
        return itemIds;
    }
}
