namespace Brasswick.Game.Buildings;

// The cells that a building covers, and the marks on them.
internal partial class Structure
{
    private const int BlockedHintOrder = 10;

    private static readonly Color FreeHint = new(0, 1, 0);
    private static readonly Color BlockedHint = new(1, 0, 0);

    private readonly Node shadows = new("shadows") { Active = false };

    /// <summary>Stands in for the building while all buildings are hidden.</summary>
    private readonly Node hideFlag = new("hideFlag") { Active = false };

    private TileFlag doorDirection = TileFlag.MAPFLAG_HOUSE;

    /// <summary>A mark on each cell of the footprint. The door lies under the first.</summary>
    public List<Node> okHints { get; } = [];

    public static MapCell GetGridPosition(Node part) =>
        Map.CellAt(part.Position.XY() + new Vector2(0, GameConfig.TileHeightHalf));

    public (MapCell Cell, int Flag) GetDoorGrid()
    {
        TileFlag flag = (doorDirection, structureData.direction) switch
        {
            (TileFlag.MAPFLAG_DOORLEFT, DIR_LEFT_DOWN) => TileFlag.MAPFLAG_DOORRIGHT,
            (TileFlag.MAPFLAG_DOORRIGHT, DIR_LEFT_DOWN) => TileFlag.MAPFLAG_DOORLEFT,
            _ => doorDirection,
        };
        return (GetGridPosition(facing), (int)flag);
    }

    public (MapCell Cell, int Flag)[] GetGridsMapPosition()
    {
        (MapCell Cell, int Flag) door = GetDoorGrid();
        IEnumerable<MapCell> cells = okHints.Select(GetGridPosition);
        return [.. cells.Select(cell => cell == door.Cell ? door : (cell, (int)TileFlag.MAPFLAG_HOUSE))];
    }

    public void UpdateGridFlag() => Map.SetBuildingGridFlag(GetGridsMapPosition());

    /// <summary>Colours each cell's mark, and tells whether all the cells are free.</summary>
    public bool IsAllTileHintOK()
    {
        bool allFree = true;
        foreach (Node hint in okHints)
        {
            bool free = Map.CanBuild(GetGridPosition(hint));
            allFree &= free;
            foreach (SpriteNode picture in hint.GetAllBelow<SpriteNode>())
                picture.Tint = free ? FreeHint : BlockedHint;
        }

        return allFree;
    }

    public bool CanPutDown() => IsAllTileHintOK();

    public bool CanDrop() => IsAllTileHintOK();

    /// <summary>Colours the marks; where the building does not fit, they show through it.</summary>
    public void CheckCanPutState()
    {
        int order = IsAllTileHintOK() ? MapOrder.GroundMarks : BlockedHintOrder;
        foreach (SpriteNode picture in okHints.SelectMany(hint => hint.GetAllBelow<SpriteNode>()))
            picture.Order = order;
    }

    public void SetHintEnabled(bool enabled)
    {
        shadows.Active = enabled;
        okHints.ForEach(hint => hint.Active = enabled);
    }

    private static SpriteNode Mark(string name, Vector2 at = default) =>
        new($"Markers/{name}") { Order = MapOrder.GroundMarks, LocalPosition = at.WithZ(0) };

    private void AddGroundMarks(BuildingTemplate row)
    {
        // What grows wild is never picked up, and needs no more than to know its cell.
        if (row.smallType == SMALLTYPES.AreaExt)
        {
            okHints.Add(facing.Add(new Node()));
            return;
        }

        facing.Add(shadows);
        facing.Add(hideFlag);
        foreach (Vector2 anchor in footprint.Anchors)
        {
            shadows.Add(Mark("shadow", anchor));
            hideFlag.Add(Mark("footprint", anchor)).Add(Mark("footprint_edge"));

            // It stays on the ground, where it shows from under the lifted building.
            SpriteNode hint = facing.Add(Mark("footprint", anchor));
            hint.Add(Mark("footprint_edge"));
            hint.Active = false;
            okHints.Add(hint);
        }

        if (row.buildingType == BUILDINGTYPE.Deck)
            return;

        doorDirection = TileFlag.MAPFLAG_DOORLEFT;
        shadows.Add(Mark("door"));
    }
}
