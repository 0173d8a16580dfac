/*
 * Numbers the world-building milestones from 0 in order of declaration; AnalyticsTracker.InitSteps
 * is indexed by these values, so both lists must change together.
 */
namespace Brasswick.Game.Data;

/// <summary>The milestones of building the world at start-up.</summary>
internal enum InitStep
{
    Start,
    SaveFound,
    NoSave,
    SaveDecoded,
    NewPlayer,
    NewBag,
    SavedBag,
    HeadIcon,
    Buffs,
    Rest,
    Equipment,
    RoadGrid,
    NewTownBuilt,
    SavedTownBuilt,
    Areas,
    DailyQuests,
    MainQuest,
    OfflineGains,
    Cooldowns,
    IdleRuns,
    NewTownRunning,
    SavedTownRunning,
    Done,
}
