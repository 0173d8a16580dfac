namespace Brasswick.Game.Buildings;

/// <summary>How many of the tutorial's free speed-ups a building has had.</summary>
internal sealed class StructureSpeedCount
{
    public int instanceId;
    public int speedupCount;
}
