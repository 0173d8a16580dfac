/*
 * Gives callers fixed entry points for game moments whose methods have empty bodies, so a call
 * does nothing beyond evaluating its arguments. TrackBeginFight is the exception and writes a log
 * line. The methods share no state and need no order of calls. For one of them to report, its body
 * has to reach the class's Send, as TrackEndCityTownLevel does.
 */
namespace Brasswick.Game.Data;

// Moments that the game marks but that send no event at present.
internal static partial class AnalyticsTracker
{
    /// <summary>What paid for a speed-up.</summary>
    public enum SPEEDUPTYPE
    {
        DIAMOND = 0,
        ADS = 1,
    }

    /// <summary>
    /// Only logs the level; TrackEndFight is what sends an event, and only for a win.
    /// </summary>
    public static void TrackBeginFight(int levelId) =>
        Log.Info("TrackBeginFight>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>:" + levelId);

    public static void TrackBeginCityTownLevel(int level) { }
    public static void TrackStructureUpgrade_Diamond(string name, int level, SPEEDUPTYPE kind, int price) { }
    public static void TrackProsperityGift(int index) { }
    public static void TrackProsperityValue(int value) { }
    public static void TrackSteamValue(int value) { }
    public static void TrackWaterValue(int value) { }
    public static void TrackDayTask(int questId) { }
    public static void TrackGrowingTask(int questId) { }
    public static void TrackFightWatchAds(int levelId) { }
    public static void TrackOnhook(int levelId) { }
    public static void TrackOnhookAdsSpeedup(int levelId) { }
    public static void TrackOnhook_GetReward(int levelId) { }
    public static void TrackGetFloating() { }
    public static void TrackExtendMap(int areaIndex) { }
    public static void TrackHeroSkills(int quality, int skillId) { }
    public static void TrackLoadingEnd(bool first) { }
    public static void TrackGuide(int guideIndex, int guideStep) { }
    public static void TrackBeginGuide(int index) { }
    public static void TrackEndGuide(int index) { }
    public static void TrackExitGuide() { }
    public static void TrackExitGame() { }
    public static void TrackGetServerTime() { }
    /// <summary>
    /// Takes a plain int, whereas TrackEvent_Ads takes an AdsEvents value and does send.
    /// </summary>
    public static void TrackClickAdsButton(int adsType) { }
    public static void TrackStartAds(int adsType) { }
    public static void TrackEndAds(int adsType) { }
    public static void TrackDiamondGet(string channel, int count) { }
    /// <summary>
    /// Adds nothing to the running total of spent diamonds; TrackEvent_PriceDiamond does that and
    /// sends the milestones.
    /// </summary>
    public static void TrackDiamondPrice(string channel, int count) { }
    public static void TrackCoinsGet(string channel, int count) { }
    public static void TrackCoinsPrice(string channel, int count) { }
}
