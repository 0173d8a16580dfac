namespace Brasswick.Game.City;

// TODO: make the road objects.
internal sealed partial class RoadNodeSerialize
{
    public void InitRoadNode() { }
    public void InitRoadNodeFriend() { }
}
