namespace Brasswick.Game.Buildings;

// TODO: the town hall.
internal sealed partial class Shizhengting : Structure
{
    public void RefreshBuildQueueStates() { }
}
