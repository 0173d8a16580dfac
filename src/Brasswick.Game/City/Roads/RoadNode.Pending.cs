/*
 * Carries a road tile's record, a blank one by default, and its forward link; its methods change
 * nothing.
 */
namespace Brasswick.Game.City;

// TODO: the road tile.
internal sealed partial class RoadNode : Component
{
    public RoadNodeSerialize roadNodeSerialize { get; set; } = new();

    public void CheckOtherRoadTile() { }

    public RoadNode? NextNode { get; set; }
    public void SetIgnoreLayer() { }
    public void ClearState() { }
    public void UpdateRoadNodeData() { }
}
