namespace Brasswick.Game.Buildings;

/// <summary>One stack of goods in a <see cref="Depot"/>.</summary>
internal sealed class StructureDepotGrid
{
    public int id;
    public int count;

    /// <summary>Part of the save format; 0 in every stored stack.</summary>
    public int sortIndex;
}
