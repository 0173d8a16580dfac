namespace Brasswick.Game.Data;

/// <summary>The town's buildings and roads, in the order they were added: the first part of the save file.</summary>
internal sealed class GameData
{
    public List<StructureData> buildings = [];
    public List<RoadNodeSerialize> roadList = [];
}
