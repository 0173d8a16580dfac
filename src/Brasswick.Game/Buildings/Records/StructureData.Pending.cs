namespace Brasswick.Game.Buildings;

// TODO: restore the building, and catch up on time away.
internal sealed partial class StructureData
{
    public void InitStructure() { }
    public void InitStructureForFriend() { }
    public void ComputeOfflineGain() { }
    public void CheckCurrentProduceItemFull() { }

    public bool CanOpenInfoUI() => true;
}
