namespace Brasswick.Game.City;

/// <summary>A label that shows a cell's coordinates on it: an aid for laying out the map, added by hand when needed.</summary>
internal sealed class MapPosHint : Widget
{
    private readonly Label txt = Kit.Light();
    private MapCell cell;

    public MapPosHint() => Add(txt);

    public void SetMapXY(int x, int y) => (cell, txt.Text) = (new MapCell(x, y), $"{x},{y}");

    protected override void OnLateStep()
    {
        if (MapBuildingManager.Instance.GeneratedMap.Length == 0 || Camera.Main is not { } camera)
            return;

        Position = camera.WorldToScreen(MapBuildingManager.Instance.GetWorldPosCenterByMapXY(cell)).WithZ(0);
        txt.Active = Screen.Bounds.Contains(Position.XY());
    }
}
