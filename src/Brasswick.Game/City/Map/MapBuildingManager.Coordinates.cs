namespace Brasswick.Game.City;

// Cells and world positions. On screen x runs up and to the right, y down and to the right. The map root stays at the
// world's origin; it is the camera that moves.
internal sealed partial class MapBuildingManager
{
    private const float DepthAtOrigin = 50;

    /// <summary>The map's extent in world units: left, right, top, bottom.</summary>
    public (float Left, float Right, float Top, float Bottom) mapBorder { get; private set; }

    /// <summary>The centre of a cell's tile, from the map root.</summary>
    public static Vector3 TilePosition(int x, int y) => new(GameConfig.TileWidthHalf * (x + y), GameConfig.TileHeightHalf * (x - y), 0);

    /// <summary>The lowest corner of a cell, from the map root: where things that stand on it are put.</summary>
    public static Vector3 AnchorOf(MapCell cell) => TilePosition(cell.X, cell.Y) - Vector3.UnitY * GameConfig.TileHeightHalf;

    /// <summary>The depth of something that stands at a height of the world: the lower on screen, the nearer.</summary>
    public static float GetZorder(float y) => MathTools.m_tan30 * y + DepthAtOrigin;

    public static Vector3 WithDepth(Vector3 position) => position with { Z = GetZorder(position.Y) };

    /// <summary>The anchor of a cell, or of the nearest one on the map.</summary>
    public Vector3 GetWorldPosByMapXY(int x, int y) =>
        MapPosition + AnchorOf(new MapCell(Math.Clamp(x, 0, Rows - 1), Math.Clamp(y, 0, Columns - 1)));

    public Vector3 GetWorldPosByMapXY(MapCell cell) => GetWorldPosByMapXY(cell.X, cell.Y);

    public Vector3 GetWorldPosCenterByMapXY(MapCell cell) => MapPosition + TilePosition(cell.X, cell.Y);

    public Vector3 GetWroldLocalPosByMapXY(int x, int y) => TilePosition(x, y);

    /// <summary>The cell whose tile covers a world point. It may lie off the map.</summary>
    public MapCell CellAt(Vector2 world)
    {
        Vector2 halves = (world - MapPosition.XY()) / new Vector2(GameConfig.TileWidthHalf, GameConfig.TileHeightHalf);
        return new MapCell((int)MathF.Round((halves.X + halves.Y) / 2), (int)MathF.Round((halves.X - halves.Y) / 2));
    }

    /// <summary>The cell under a screen point; null off the map, where <see cref="GameMain.MouseGridCoOrds(Vector2)"/> mirrors.</summary>
    public MapCell? CellUnder(Vector2 screenPoint) =>
        Camera.Main is { } camera && CellAt(camera.ScreenToWorld(screenPoint)) is var cell && InMap(cell) ? cell : null;

    public (float Left, float Right, float Top, float Bottom) GetMapBorderPos() => (
        TilePosition(0, 0).X,
        TilePosition(Rows, Columns).X,
        AnchorOf(new MapCell(Rows, 0)).Y,
        AnchorOf(new MapCell(0, Columns)).Y);

    // For a view that moves the map under a fixed camera. The town clamps its camera instead.
    public void CheckUpBorder(Rect view) =>
        MoveRoot(y: Math.Max(MapPosition.Y, view.Top - mapBorder.Top - GameConfig.TileHeightHalf));

    public void CheckDownBorder(Rect view) =>
        MoveRoot(y: Math.Min(MapPosition.Y, view.Bottom - mapBorder.Bottom - GameConfig.TileHeightHalf));

    public void CheckLeftBorder(Rect view) => MoveRoot(x: Math.Min(MapPosition.X, view.Left + GameConfig.TileWidthHalf));

    public void CheckRightBorder(Rect view) =>
        MoveRoot(x: Math.Max(MapPosition.X, view.Right - mapBorder.Right + GameConfig.TileWidthHalf));

    private void MoveRoot(float? x = null, float? y = null) =>
        mapParent.Position = new Vector3(x ?? MapPosition.X, y ?? MapPosition.Y, MapPosition.Z);
}
