namespace Brasswick.Game.Core;

// The map's input mode, and the ways between screen, world and cells.
internal sealed partial class GameMain
{
    public const int GAMESTATE_NORMAL = 0;
    public const int GAMESTATE_EDIT = 1;
    public const int GAMESTATE_EDITROAD = 2;

    private const float CentringSeconds = 1;

    private int gameState;

    public CameraManager cameraManager { get; } = CameraManager.Instance;

    public int GameState
    {
        get => gameState;
        set => SetGameState(value, null);
    }

    public bool IsNormalState => gameState == GAMESTATE_NORMAL;

    public bool IsEditState => gameState == GAMESTATE_EDIT;

    public static bool IsPointerOverUIObject() => Pointer.IsOverInterface;

    public static bool IsPointerOverUIObject(Vector2 screenPosition) => Pointer.WidgetAt(screenPosition) is not null;

    public static MapCell MouseGridCoOrds(Gesture gesture) => MouseGridCoOrds(gesture.Position);

    /// <summary>The cell under a screen point. Points beyond the map's origin are mirrored back onto it.</summary>
    public static MapCell MouseGridCoOrds(Vector2 screenPosition)
    {
        Vector2 world = TownView.Camera.ScreenToWorld(screenPosition);
        Vector2 halfTiles = (MapBuildingManager.Instance.GetMapParent().Position.XY() - world)
            / new Vector2(GameConfig.TileWidthHalf, GameConfig.TileHeightHalf);
        return new MapCell(Nearest(halfTiles.X + halfTiles.Y), Nearest(halfTiles.Y - halfTiles.X));

        static int Nearest(float halves) => (int)MathF.Round(MathF.Abs(halves / 2));
    }

    /// <summary>Where the town camera stands to have a cell in the middle of the screen.</summary>
    public static Vector3 CameraPositionOver(int mapx, int mapy) =>
        MapBuildingManager.Instance.GetWorldPosByMapXY(mapx, mapy) with { Z = TownView.CameraDepth };

    public static void MoveMap2ScreenCenter(MapCell cell, Action? action = null) =>
        MoveMap2ScreenCenter(cell.X, cell.Y, action);

    public static void MoveMap2ScreenCenter(int mapx, int mapy, Action? action = null)
    {
        MapBuildingManager.Instance.IsDragMap = true;
        TownView.Camera.MoveTo(CameraPositionOver(mapx, mapy), CentringSeconds).OnComplete(() =>
        {
            action?.Invoke();
            MapBuildingManager.Instance.IsDragMap = false;
        });
    }

    /// <summary>Hands the map's input to the controller of a mode.</summary>
    /// <param name="args">The building to pick up, when editing.</param>
    public void SetGameState(int state, Structure? args)
    {
        gameState = state;
        switch (state)
        {
            case GAMESTATE_NORMAL:
                MapControl.Instance.Attach();
                break;
            case GAMESTATE_EDIT:
                BuildControl.Instance.Attach(args);
                break;
            case GAMESTATE_EDITROAD:
                RoadControl.Instance.Attach();
                break;
        }
    }
}
