namespace Brasswick.Game.Buildings;

/// <summary>A building's own store, with one capped stack for each item.</summary>
internal sealed class StructureDepot : Depot
{
    /// <summary>Adds to the item's stack and drops what exceeds the cap.</summary>
    public void Add(int id, int count)
    {
        StructureDepotGrid stack = FindOrAddStack(id);
        stack.count = (int)Math.Min(limitCapacity, (long)stack.count + count);
    }

    /// <summary>Takes the whole amount, or nothing when the stack holds less.</summary>
    public bool Delete(int id, int count)
    {
        if (FindStack(id) is not { } stack || stack.count < count)
            return false;

        stack.count -= count;
        if (stack.count == 0)
            Grids.Remove(stack);
        return true;
    }

    public string GetItemCountStr(int id) => Numbers.Of(GetItemCount(id), limitCapacity);
}
