namespace Brasswick.Game.City;

/// <summary>A road tile on the map: saved, or still part of a drawing.</summary>
internal sealed class RoadNode : Component
{
    public const string SpriteFolder = "Roads/";

    private static readonly Color Backwards = new(1, 0, 0, 0.5f);
    private static readonly Color ToBeBuilt = new(0, 1, 0, 0.2f);
    private static readonly Color ToBeRemoved = new(1, 0, 0, 0.2f);

    // Made only when first shown: most of a town's tiles never are marked.
    private SpriteNode? arrow;
    private SpriteNode? overlay;

    public RoadNodeSerialize roadNodeSerialize { get; set; } = new();

    /// <summary>1 for each of <see cref="MapCell.Sides"/> that the road joins.</summary>
    public int[] flags { get; } = new int[MapCell.Sides.Length];

    public RoadNode? PreviousNode { get; set; }

    public RoadNode? NextNode { get; set; }

    public SpriteNode sprite => (SpriteNode)Node;

    public MapCell MapPos => roadNodeSerialize.MapPos();

    public Vector3 WorldPos => Map.GetWorldPosCenterByMapXY(MapPos);

    private static MapBuildingManager Map => MapBuildingManager.Instance;

    /// <summary>Puts the tile of a record on the map; null when its picture is unknown.</summary>
    public static RoadNode? Create(RoadNodeSerialize record, Node parent)
    {
        if (ResourcesManager.GetRoadSprite(record.resourceName)?.Make(parent) is not SpriteNode picture)
            return null;

        (picture.Name, picture.FlipX, picture.FlipY) = (record.roadName, record.flipX == 1, record.flipY == 1);

        // Roads share an order with the thickets, and lie behind them all.
        picture.Position = Map.GetWorldPosByMapXY(record.MapPos()) with { Z = short.MaxValue };
        RoadNode tile = picture.Attach(new RoadNode { roadNodeSerialize = record });
        record.SetRoadNode(tile);
        return tile;
    }

    /// <summary>The neighbours that this tile joins, as four digits: roads, and the doors that face it.</summary>
    public string GetFlag()
    {
        for (int side = 0; side < flags.Length; side++)
        {
            MapCell neighbour = MapPos + MapCell.Sides[side];
            bool joins = Map.Holds(neighbour, TileFlag.MAPFLAG_ROAD)
                || (side == MapCell.UpLeft && Map.Holds(neighbour, TileFlag.MAPFLAG_DOORRIGHT))
                || (side == MapCell.UpRight && Map.Holds(neighbour, TileFlag.MAPFLAG_DOORLEFT));
            flags[side] = joins ? 1 : 0;
        }

        return string.Concat(flags);
    }

    /// <summary>Picks the picture that joins the neighbours.</summary>
    public void CheckOtherRoadTile()
    {
        roadNodeSerialize.resourceName = Map.GetRoadSpriteName(roadNodeSerialize.level, GetFlag());
        (sprite.Sprite, sprite.FlipX) = (Assets.Sprite(SpriteFolder + roadNodeSerialize.resourceName), false);
    }

    public void UpdateRoadNodeData() =>
        (roadNodeSerialize.roadName, roadNodeSerialize.flipX, roadNodeSerialize.flipY) = (Node.Name, sprite.FlipX ? 1 : 0, sprite.FlipY ? 1 : 0);

    /// <summary>Which of <see cref="MapCell.Sides"/> the next tile of the drawing lies on, if there is one.</summary>
    public int? GetNextNodeDir() => NextNode is null ? null : MapPos.SideOf(NextNode.MapPos);

    public int? GetPreviousNodeDir() => PreviousNode is null ? null : MapPos.SideOf(PreviousNode.MapPos);

    /// <summary>Shows, on the first tile of a drawing, which way it runs.</summary>
    public void CheckFirstState()
    {
        arrow?.Active = false;
        if (GetNextNodeDir() is { } side)
            ShowMark(ref arrow, $"arrow_{side}", Backwards);
    }

    public void SetBuildState() => ShowMark(ref overlay, "overlay", ToBeBuilt);

    public void SetDestroyState() => ShowMark(ref overlay, "overlay", ToBeRemoved);

    public void ClearState()
    {
        arrow?.Active = false;
        overlay?.Active = false;
    }

    private void ShowMark(ref SpriteNode? mark, string picture, Color tint)
    {
        mark ??= Node.Add(new SpriteNode { Order = MapOrder.GroundMarks });
        (mark.Sprite, mark.Tint, mark.Active) = (Assets.Sprite(SpriteFolder + picture), tint, true);
    }
}
