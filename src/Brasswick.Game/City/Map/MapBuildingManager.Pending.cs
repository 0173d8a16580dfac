namespace Brasswick.Game.City;

// TODO: the town map.
internal sealed partial class MapBuildingManager
{
    public static MapBuildingManager Instance { get; } = new();

    public Node GetStructureParent() => Scene.Root;

    public Vector3 GetWorldPosByMapXY(int x, int y) => default;

    public void SetBuildingGridFlag((MapCell Cell, int Flag)[] cells) { }

    public void SetBuildingGridFlag((MapCell Cell, int Flag)[] cells, int flag) { }
}
