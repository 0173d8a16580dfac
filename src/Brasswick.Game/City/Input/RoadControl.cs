namespace Brasswick.Game.City;

/// <summary>Draws new roads and marks old ones for removal. The bottom bar holds the result until the player confirms it.</summary>
internal sealed class RoadControl : IControl
{
    private RoadSignCheck? roadFlag;

    /// <summary>Where the pointer was at the drag's last report, while that was on the map.</summary>
    private MapCell? lastCell;

    public static RoadControl Instance { get; } = new();

    /// <summary>The kind of road being laid, 0 to 2; -1 before any choice.</summary>
    public int CurrentRoadLevel { get; set; } = -1;

    public bool IsCreate
    {
        get;
        set
        {
            field = value;
            if (value)
                return;

            roadFlag?.Node.Destroy();
            roadFlag = null;
        }
    }

    public bool IsDelete { get; set; }

    private static MapBuildingManager Map => MapBuildingManager.Instance;

    private static RoadList? Drawing => UI_MainMenu_Bottom.Instance?.roadList;

    public void Attach()
    {
        Detach();
        ControlManager.manager.ControlAttach(this);
    }

    public void Detach() => (IsCreate, IsDelete) = (false, false);

    /// <summary>Whether the tiles drawn so far can be paid for, so a drawing may end one tile beyond the purse.</summary>
    public bool hadEnoughMoney() => UI_MainMenu_Bottom.Instance is not { } bar || GameMain.player.goldCoin >= bar.GetCurRoadListPrice();

    public void OnTap(Gesture tap)
    {
        if (Map.CellUnder(tap.Position) is { } cell)
            EditRoadStart(cell);
    }

    public void OnDrag(Gesture drag)
    {
        if ((!IsCreate && !IsDelete) || CameraControl.Instance.Drag)
        {
            CameraControl.Instance.OnMove(drag);
            return;
        }

        MapCell? from = lastCell;
        lastCell = drag.Phase == GesturePhase.Ended ? null : Map.CellUnder(drag.Position);
        if (drag.Phase == GesturePhase.Ended)
            Map.IsDragMap = false;
        if (lastCell is not { } cell)
            return;

        if (drag.Phase == GesturePhase.Started)
        {
            EditRoadStart(cell);
            return;
        }

        // A mouse crosses several cells in a step, and a drawing grows only from neighbour to neighbour.
        foreach (MapCell crossed in from?.StepsTo(cell) ?? [cell])
            EditRoad(crossed);
    }

    public void EditRoadStart(MapCell cell)
    {
        if (IsDelete)
            Mark(cell);
        else if (IsCreate && roadFlag is null && Map.CanBuild(cell) && (hadEnoughMoney() || UI_Guide.Instance is not null))
            Lay(cell);
    }

    public void EditRoad(MapCell cell)
    {
        if (IsDelete)
            Mark(cell);
        else if (IsCreate && Map.CanBuild(cell))
            Extend(cell);
        else if (IsCreate)
            Shorten(cell);
    }

    private static void Mark(MapCell cell)
    {
        if (GameDataManager.GetRoadNode(cell) is not { } tile)
            return;

        tile.SetDestroyState();
        UI_MainMenu_Bottom.Instance?.AddRoadNode(tile);
    }

    private void Extend(MapCell cell)
    {
        if (!hadEnoughMoney())
            return;

        // A drawing grows only from its last tile to a neighbour.
        if (roadFlag is not null)
        {
            if (Drawing?.Last?.MapPos is not { } last)
                return;

            Log.Info($">>>>>>>>>>>>>>>: {last.X - cell.X} {last.Y - cell.Y}");
            if (last.SideOf(cell) is null)
                return;
        }

        Lay(cell);
    }

    /// <summary>Takes the last tile back when the pointer returns to the one before; the first two stay.</summary>
    private void Shorten(MapCell cell)
    {
        if (Drawing is not { Last: { PreviousNode: { } previous } last } drawing || previous == drawing.First || previous.MapPos != cell)
            return;

        drawing.Delete(last);
        roadFlag?.MoveTo(cell);
    }

    private void Lay(MapCell cell)
    {
        Drawing?.AddLast(MapBuildingManager.LoneRoadMask, cell);
        roadFlag ??= ResourcesManager.GetRoadSprite(Map.GetRoadSpriteName(CurrentRoadLevel, MapBuildingManager.CursorMask))
            ?.Make(Map.GetStructureParent()).Get<RoadSignCheck>();
        roadFlag?.MoveTo(cell);
    }
}
