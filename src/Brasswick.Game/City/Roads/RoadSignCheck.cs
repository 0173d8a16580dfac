namespace Brasswick.Game.City;

/// <summary>The cursor at the end of a road drawing: green arrows where it may go on, a red one back along it.</summary>
internal sealed class RoadSignCheck : Component
{
    private static readonly Color Onwards = new(0, 1, 0, 0.5f);
    private static readonly Color Backwards = new(1, 0, 0, 0.5f);

    private SpriteNode[] signs = [];

    public MapCell MapPos { get; private set; }

    private static MapBuildingManager Map => MapBuildingManager.Instance;

    public void MoveTo(MapCell cell)
    {
        MapPos = cell;
        Node.Position = Map.GetWorldPosByMapXY(cell);
        CheckSigns();
    }

    /// <summary>For each of <see cref="MapCell.Sides"/>, whether a building or an obstacle is in the way.</summary>
    public bool[] GetFlag() =>
        [.. MapCell.Sides.Select(side => Map.InMap(MapPos + side) && Map.GetMapGridFlag(MapPos + side) > (int)TileFlag.MAPFLAG_ROAD)];

    public void CheckSigns()
    {
        int? back = UI_MainMenu_Bottom.Instance?.roadList.Last?.GetPreviousNodeDir();
        foreach ((int side, bool blocked) in GetFlag().Index())
            (signs[side].Active, signs[side].Tint) = (!blocked || side == back, side == back ? Backwards : Onwards);
    }

    protected override void OnCreate() => signs = [.. MapCell.Sides.Select((_, side) =>
        Node.Add(new SpriteNode($"{RoadNode.SpriteFolder}sign_{side}") { Order = MapOrder.GroundMarks, Active = false }))];
}
