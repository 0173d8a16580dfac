namespace Brasswick.Game.Buildings;

/// <summary>One slot of the player's build queue.</summary>
internal sealed class StructureBuildQueueInstance
{
    internal const int Free = -1;

    /// <summary>The building under construction or upgrade; -1 while the slot is free.</summary>
    public int structureInstanceId = Free;
    public int duration;
    public int needTownhallLevel;
    public int hadAdsSpeedup;

    internal bool IsFree => structureInstanceId == Free;

    public void Reset()
    {
        structureInstanceId = Free;
        duration = needTownhallLevel = hadAdsSpeedup = 0;
    }
}
