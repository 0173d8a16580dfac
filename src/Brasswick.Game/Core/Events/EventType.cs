namespace Brasswick.Game.Core;

/// <summary>The notifications of <see cref="EventCenter"/>, each with the type of its argument.</summary>
internal enum EventType
{
    /// <summary><c>int</c>: the stage whose idle run changed state, or 0 for any.</summary>
    OnhookFinish = 1,

    /// <summary><c>bool</c>: the bag holds something not yet seen.</summary>
    GetNewEquip = 2,

    /// <summary><c>int[]</c> {wait event, value}: anything for which the tutorial may be waiting.</summary>
    ChooseSoldierForGuide = 3,

    /// <summary><c>int</c>: the new hero's instance id.</summary>
    GetNewHero = 4,

    /// <summary><c>int</c>: the advert type to pay for.</summary>
    RewardedAdClosed = 5,

    /// <summary><c>int</c>; nothing sends it.</summary>
    RewardAdsLoaded = 6,

    /// <summary><c>int</c>: 1 while mail waits, else 0.</summary>
    MailRedPoint = 7,

    /// <summary><c>int</c>: always 1.</summary>
    MoveMap = 8,

    /// <summary><c>int[]</c> {building kind, value}.</summary>
    ChangeStructureState = 9,

    /// <summary><c>bool</c>: whether badges are placed anew.</summary>
    RoadChange = 10,

    /// <summary><c>int[]</c> {1}.</summary>
    CreateRoadSucc = 11,

    /// <summary><c>int[]</c> {building kind}.</summary>
    StructureCanReachDepot = 12,

    /// <summary><c>int[]</c> {quest id, condition index}.</summary>
    WaitQuestFinished = 13,

    /// <summary><c>int[]</c> {1}.</summary>
    WaitOpenUI = 14,

    /// <summary><c>int[]</c>; nothing sends it.</summary>
    WaitChildQuestRewarded = 15,

    /// <summary><c>int</c>: always 1.</summary>
    WaitGatherOver = 16,
}
