namespace Brasswick.Game.Data;

/// <summary>The sizes through which the bag grows; the first is a new player's.</summary>
internal sealed class BagConfig
{
    public List<BagUpgrade> grids = [];
}

/// <summary>One size of the bag.</summary>
internal struct BagUpgrade
{
    public int level;
    public int gridcount;
    public int pricetype;

    /// <summary>The diamonds that growing to this size costs.</summary>
    public int pricecount;
}
