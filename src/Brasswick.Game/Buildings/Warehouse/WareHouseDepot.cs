namespace Brasswick.Game.Buildings;

/// <summary>The store that all warehouses share. Their capacities add up to the cap of each item.</summary>
internal sealed class WareHouseDepot : Depot
{
    /// <summary>The items that have reached the cap in this run and have not been taken from since.</summary>
    private readonly HashSet<int> lastFullIds = [];

    /// <summary>The count at which an item is announced as full; 0 until it is first needed.</summary>
    private int limitcount;

    public override int GetItemCount(int id) => Grids.Where(stack => stack.id == id).Sum(stack => stack.count);

    public int GetUseCount(int id) => base.GetItemCount(id);

    /// <summary>The room for an item. After a demolition the stock may exceed the cap; there is then none.</summary>
    public int GetEmptyCount(int id) => Math.Max(0, GameDataManager.GetWareHouseLimitCout() - GetUseCount(id));

    public void RefreshLimitCountOneGrid() => limitcount = GameDataManager.GetWareHouseLimitCout();

    /// <summary>Stores as much as there is room for.</summary>
    public void Add(int id, int count)
    {
        if (limitcount == 0)
            RefreshLimitCountOneGrid();

        int room = GetEmptyCount(id);
        if (room == 0)
            return;

        StructureDepotGrid stack = FindOrAddStack(id);
        stack.count += Math.Min(count, room);
        if (stack.count < limitcount)
            return;

        lastFullIds.Add(id);
        AnnounceFull(true);
    }

    /// <summary>Takes the whole amount, or nothing when the stack holds less.</summary>
    public void Delete(int id, int count)
    {
        foreach (StructureDepotGrid stack in Grids.Where(stack => stack.id == id && stack.count >= count))
        {
            stack.count -= count;
            lastFullIds.Remove(id);
        }

        Grids.RemoveAll(stack => stack.count == 0);
        if (lastFullIds.Count == 0)
            AnnounceFull(false);
    }

    private static void AnnounceFull(bool isFull) =>
        EventCenter.Broadcast(EventType.ChangeStructureState, new[] { (int)SMALLTYPES.Depot, isFull ? 1 : 0 });
}
