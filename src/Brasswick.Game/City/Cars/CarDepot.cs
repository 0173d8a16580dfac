namespace Brasswick.Game.City;

/// <summary>The goods on board a cargo car, one entry for each load.</summary>
internal sealed class CarDepot : Depot
{
    /// <summary>Appends a load; loads of one item are not merged.</summary>
    public void Add(int id, int count) => Grids.Add(new StructureDepotGrid { id = id, count = count });
}
