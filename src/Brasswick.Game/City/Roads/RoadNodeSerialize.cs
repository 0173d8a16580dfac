namespace Brasswick.Game.City;

/// <summary>The saved record of one road tile.</summary>
internal sealed class RoadNodeSerialize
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

    /// <summary>Puts the tile on the player's own map.</summary>
    public void InitRoadNode()
    {
        if (RoadNode.Create(this, MapBuildingManager.Instance.GetStructureParent()) is not null)
            MapBuildingManager.Instance.SetMapGridFlag(MapPos(), TileFlag.MAPFLAG_ROAD);
    }

    public void InitRoadNodeFriend() => RoadNode.Create(this, MapBuildingManager.Instance.GetFrientMapParent());
}
