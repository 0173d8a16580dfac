/*
 * Reports the stages of start-up, from loading resources and configs to the finished world, each
 * as an event name passed to Send. Clock and world steps are numbers looked up in name tables,
 * while config names and scene states go into the event name itself. Only the world steps share
 * state: LocalDataManager.TrackEventFlag silences them once InitStep.Done has been reported.
 */
namespace Brasswick.Game.Data;

internal static partial class AnalyticsTracker
{
    private static readonly string[] ClockSteps =
        ["gettime1_start", "gettime2_servertime", "gettime3_localtime", "gettime4_end"];

    /// <summary>By <see cref="InitStep"/>.</summary>
    private static readonly string[] InitSteps =
    [
        "createmap1_start",
        "createmap2_create",
        "createmap3_load",
        "createmap4_newgamedataok",
        "createmap5_newplayerdataok",
        "createmap6_newbaggridsok",
        "createmap7_checkbagnewequipok",
        "createmap8_checkheadiconok",
        "createmap9_checkproduceBuffsok",
        "createmap10_checkherorecoverstrengthok",
        "createmap11_initheroqeuipattributeok",
        "createmap12_initroadsok",
        "createmap13_1_newplayerinitstructuresok",
        "createmap13_2_initstructuresok",
        "createmap14_GenerateAreaok",
        "createmap15_InitDailyQuestok",
        "createmap16_CheckMainQuestionok",
        "createmap17_ComputeOfflineGainok",
        "createmap18_checkmapcopystart",
        "createmap19_checkmapcopyend",
        "createmap20_firstenterok",
        "createmap21_normalenterok",
        "createmap22_allprogressok",
    ];

    public static void TrackLoadResources(string name) => Send(name);

    /// <summary>
    /// For a configName of hero and isStart true, the event is loadconfig_hero_start.
    /// </summary>
    public static void TrackEvent_LoadConfig(string configName, bool isStart) =>
        Send($"loadconfig_{configName}_{(isStart ? "start" : "end")}");

    /// <summary>
    /// Step 1 sends gettime2_servertime; a step outside 0 to 3 throws IndexOutOfRangeException.
    /// </summary>
    public static void TrackEvent_GetServerTime(int step) => Send(ClockSteps[step]);

    public static void TrackEvent_GetTime() => Send("connect_to_server_success");

    public static void TrackEvent_GameInitState(int step) => Send("initscene_" + step);

    /// <summary>Reports the building of the world, until one start on this device has gone all the way.</summary>
    public static void TrackEvent_InitGame(InitStep step)
    {
        // Checked before the flag is set below, so Done itself is still sent and only later calls
        // return here.
        if (LocalDataManager.TrackEventFlag == 1)
            return;

        if (step == InitStep.Done)
            LocalDataManager.TrackEventFlag = 1;
        // SavedTownBuilt, for one, has the value 13, which gives createmap13_2_initstructuresok.
        Send(InitSteps[(int)step]);
    }
}
