namespace Brasswick.Game.City;

/// <summary>The saved record of one road tile.</summary>
internal sealed partial class RoadNodeSerialize
{
    public string roadName = "";
    public int mapX;
    public int mapY;

    // 1 where the picture is mirrored.
    public int flipX;
    public int flipY;

    /// <summary>The picture that joins the tile's neighbours.</summary>
    public string resourceName = "";
    public int level;

    private RoadNode? roadNode;

    public MapCell MapPos() => new(mapX, mapY);

    public RoadNode? GetRoadNode() => roadNode.Alive();

    public void SetRoadNode(RoadNode? node) => roadNode = node;
}
