/*
 * Answers calls on the town map with fixed results and keeps nothing but the drag flag and the
 * tree-cell lists: parents resolve to the scene root, positions to zero, and the grid and
 * generation calls return without effect.
 */
namespace Brasswick.Game.City;

// TODO: the town map.
internal sealed partial class MapBuildingManager
{
    public static MapBuildingManager Instance { get; } = new();

    public Node GetStructureParent() => Scene.Root;

    public Vector3 GetWorldPosByMapXY(int x, int y) => default;

    public void SetBuildingGridFlag((MapCell Cell, int Flag)[] cells) { }

    public void SetBuildingGridFlag((MapCell Cell, int Flag)[] cells, int flag) { }

    public bool IsDragMap { get; set; }
    public int[][] mapTileFlag { get; } = [];
    public Dictionary<int, List<MapCell>> areasPosXY { get; } = [];
    public Node GetMapParent() => Scene.Root;
    /// <summary>
    /// Makes a new node on each call, so two callers do not share one.
    /// </summary>
    public Node GetFrientMapParent() => new();
    public void CreateMapParent() { }
    public void LoadMapEditorData() { }
    public void GenerateTileMap() { }
    public void GenerateArea(int areaIndex) { }
    public void RandomTreePoses() { }
    public void SetAllExtendAreaCenterPos() { }
    public void ShowMyScene() { }
}
