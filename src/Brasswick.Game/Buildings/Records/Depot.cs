namespace Brasswick.Game.Buildings;

/// <summary>A saved list of stacks: what the stores of buildings, cars and the warehouse have in common.</summary>
internal abstract class Depot
{
    private const int DefaultCapacity = 99;

    /// <summary>The cap of each item's stack, not of the store as a whole.</summary>
    public int limitCapacity { get; set; } = DefaultCapacity;

    public List<StructureDepotGrid> Grids { get; set; } = [];

    /// <summary>The count of the item's first stack.</summary>
    public virtual int GetItemCount(int id) => FindStack(id)?.count ?? 0;

    /// <summary>Puts the stacks of one item first.</summary>
    public void Sort(int itemId) => Grids = [.. Grids.OrderBy(stack => stack.id != itemId)];

    public void ClearDepot() => Grids.Clear();

    protected StructureDepotGrid? FindStack(int id) => Grids.Find(stack => stack.id == id);

    protected StructureDepotGrid FindOrAddStack(int id)
    {
        if (FindStack(id) is { } stack)
            return stack;

        Grids.Add(new StructureDepotGrid { id = id });
        return Grids[^1];
    }
}
