namespace Brasswick.Game.Core;

/// <summary>The line to which a quest belongs.</summary>
internal enum QuestType
{
    MainQuest = 0,
    Daily = 1,
    Growup = 2,
    Other = 3,
}

/// <summary>What completing a quest sets off.</summary>
internal enum QuestActions
{
    NONE = 0,
    OPENMAPCOPYLEVEL = 1,
}

/// <summary>The day's gift for a visit; it can be taken while <see cref="Visited"/>.</summary>
internal enum VisitFriendState
{
    NotVisit = 0,
    Visited = 1,
    Rewarded = 2,
}
