namespace Brasswick.Game.City;

// TODO: the list of tiles being laid.
internal sealed partial class RoadList
{
    public RoadNode? First { get; set; }
    public void AddLastForInit(string mask, MapCell cell) { }
    public void CheckAllRoads() { }
}
