/*
 * Reports game progress, spending, video offers and shortages as named events, which all reach
 * Analytics.Track through Send. Some methods send at every call, while others pass a filter first.
 * SendMilestones and SendOnce rely on marks in Settings so that an event is not repeated, and
 * SendLack uses the in-memory CanTrackLack to hold back repeats for a second. The spending totals
 * live in LocalDataManager and are raised here, so reporting one purchase twice would count it
 * twice.
 */
namespace Brasswick.Game.Data;

/// <summary>Turns what happens in the game into analytics events.</summary>
internal static partial class AnalyticsTracker
{
    private const int LastLevelWithOwnEvent = 10;
    private const float LackPauseSeconds = 1;

    private static readonly int[] DiamondMilestones = [20, 40, 60, 100, 200, 500];
    private static readonly int[] CoinMilestones = [10_000, 20_000, 50_000, 100_000, 500_000, 1_000_000];

    /// <summary>By <see cref="AdsEvents"/>.</summary>
    private static readonly string[] AdsEventNames =
    [
        "video_bank_goldx2", "video_luckywheel", "video_herotavern_refresh", "video_random_gold_or_gem",
        "video_build_speedup", "video_battle_profitx2", "video_explore_speedup", "video_explore_profitx2",
    ];

    private static bool CanTrackLack = true;

    /// <summary>The offers that a video pays for.</summary>
    public enum AdsEvents
    {
        /// <summary>
        /// The values index AdsEventNames, so a new offer needs its name at the same position
        /// there.
        /// </summary>
        BANK_DOUBLECOIN,
        LUCKYWHEEL,
        TAVERNREFRESH,
        ADS_DIAMOND_COIN,
        BUILDING_SPEEDUP,
        BATTLE_DOUBLE,
        ONHOOK_SPEEDUP,
        ONHOOK_DOUBLE,
    }

    public static void TrackEndCityTownLevel(int level)
    {
        Send("level_up", "levelup,level_" + level);
        // Level 10 sends both level_up and level_10; level 11 sends level_up only.
        if (level <= LastLevelWithOwnEvent)
            Send("level_" + level, "level," + level);
    }

    public static void TrackBeginMainTask(int taskId) => Send("startmaintask_" + taskId);

    public static void TrackEndMainTask(int taskId) => Send("finishedmaintask_" + taskId);

    public static void TrackOtherTask(int taskId, bool isStart) =>
        Send($"othertask_{(isStart ? "start" : "finished")}_{taskId}");

    public static void TrackEndFight(int levelId, bool isWin)
    {
        Log.Info($"TrackEndFight---------------------------:{levelId} isWin = {isWin}");
        // A lost fight leaves only the log line.
        if (isWin)
            TrackEvent_Fight(levelId);
    }

    public static void TrackEvent_Fight(int levelId) => Send("battle_level_" + levelId, "battle_level," + levelId);

    public static void TrackEvent_SkipFight(int levelId) => Send("skipfight", $"{levelId}");

    public static void TrackEvent_BuyHero() => Send("recruit_hero");

    public static void TrackEvent_Upgrade() => Send("upgrade");

    public static void TrackEvent_Speedup() => Send("speed_up");

    /// <summary>
    /// The compound assignment yields the new total, and that is what the milestones are compared
    /// with.
    /// </summary>
    public static void TrackEvent_PriceDiamond(int count) =>
        SendMilestones(LocalDataManager.allPriceDiamond += count, DiamondMilestones, "diamondprice", "gem_");

    public static void TrackEvent_PriceCoin(int count) =>
        SendMilestones(LocalDataManager.allPriceCoin += count, CoinMilestones, "goldcoinprice", "coin_");

    public static void TrackEvent_Ads(AdsEvents offer)
    {
        // While no video is ready, the offer sends nothing.
        if (Adverts.IsVideoReady)
            Send(AdsEventNames[(int)offer]);
    }

    public static void TrackEvent_LackCoins() => SendLack("lack_coins");

    public static void TrackEvent_LackDiamonds() => SendLack("lack_diamonds");

    public static void TrackEvent_UserSpeedupTicket_Building() => SendOnce("usespeedupticketbuilding");

    public static void TrackEvent_UserSpeedupTicket_Onhook() => SendOnce("usespeedupticketonhook");

    private static void SendMilestones(int total, int[] milestones, string markPrefix, string eventPrefix)
    {
        // Each milestone reached is tried, so one large purchase can send several: a total going
        // from 35 to 65 diamonds sends gem_40 and gem_60, while gem_20 is held back by its earlier
        // mark.
        foreach (int milestone in milestones.Where(milestone => total >= milestone))
            SendOnce(eventPrefix + milestone, markPrefix + milestone);
    }

    /// <summary>Sends an event once for each device, keeping a mark (by default of the same name) in the settings.</summary>
    private static void SendOnce(string name, string? mark = null)
    {
        if (Settings.GetInt(mark ?? name) == 1)
            return;

        // The mark can differ from the event, as diamondprice40 does for gem_40; renaming a mark
        // would let its event go out again.
        Settings.SetInt(mark ?? name, 1);
        Send(name);
    }

    private static void SendLack(string name)
    {
        // One flag serves both coins and diamonds, so lack_diamonds within a second of lack_coins
        // is dropped, not delayed.
        if (!CanTrackLack)
            return;

        CanTrackLack = false;
        CoroutineProvider.Instance.After(LackPauseSeconds, () => CanTrackLack = true);
        Send(name);
    }

    private static void Send(string name, string data = "") => Analytics.Track(name, data);
}
