/*
 * Keeps in one JSON setting how often each building has used its free speed-up, and offers another
 * only while that count, the main quest and the town hall all allow it.
 */
namespace Brasswick.Game.Data;

// The tutorial grants one free speed-up for each building.
internal static partial class LocalDataManager
{
    /// <summary>The offer ends with the second condition of this main quest.</summary>
    private const int LastFreeSpeedupQuest = 26;

    private static List<StructureSpeedCount> FreeSpeedups => ReadJson<List<StructureSpeedCount>>(SPEEDUPFORGUIDE) ?? [];

    /// <summary>
    /// Below quest 26 the conditions are not looked at. At 26 there must be at least two, with the
    /// second unfinished, so a quest with one condition gives false, as does having no main quest.
    /// </summary>
    private static bool QuestAllowsFreeSpeedup => GameMain.player.mainQuestInstance
        is { questId: < LastFreeSpeedupQuest }
        or { questId: LastFreeSpeedupQuest, questConditions: [_, { isFinish: < GameConfig.QUESTSTATE_FINISHED }, ..] };

    private static bool TownHallAllowsFreeSpeedup => GameDataManager.GetStructureData(SMALLTYPES.TownHall) is { } hall
        && hall.GetBuildingTemplate().Level switch
        {
            1 => true,
            2 => hall.State_Animation == Structure.STATE_ANIM_NORMAL,
            _ => false,
        };

    public static bool CanSpeedUp(int insId) =>
        !FreeSpeedups.Any(used => used.instanceId == insId && used.speedupCount > 0)
        && QuestAllowsFreeSpeedup
        && TownHallAllowsFreeSpeedup;

    public static void AddSpeedUp(int insId)
    {
        // Each read of the property parses a new list, so the change is made on this one copy and
        // lasts only through the write at the end.
        List<StructureSpeedCount> speedups = FreeSpeedups;
        if (!speedups.Any(used => used.instanceId == insId))
            speedups.Add(new StructureSpeedCount { instanceId = insId });
        foreach (StructureSpeedCount used in speedups.Where(used => used.instanceId == insId))
            used.speedupCount++;
        Settings.SetString(SPEEDUPFORGUIDE, JsonMapper.ToJson(speedups));
    }
}
