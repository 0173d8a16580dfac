/*
 * Builds the event names of the tutorial, which all begin with guide_, and passes them to Send.
 * Each public method fixes one numbered step and hands it to Story, Step or Building, which differ
 * only in the ending they add. Nothing here is stored or checked, so a repeated call sends its
 * event again, and the order of the steps rests with the callers. The step numbers are part of the
 * names, so altering one starts a different event.
 */
namespace Brasswick.Game.Data;

// The tutorial's funnel. A building step reports state 0 at its start, 1 when placed and 2 at its end.
internal static partial class AnalyticsTracker
{
    /// <summary>
    /// Indexed by the state that Building receives, so reordering these entries would change what
    /// each state reports.
    /// </summary>
    private static readonly string[] BuildStates = ["start", "placed", "end"];

    public static void TrackEvent_StartCg(bool isStart) => Story("1_background_story", isStart);
    public static void TrackEvent_Preview(bool isStart) => Story("2_storyline", isStart);
    public static void TrackEvent_Farm1(int state) => Building("3_build_farm_1", state);
    public static void TrackEvent_Farm2(int state) => Building("4_build_farm_2", state);
    public static void TrackEvent_RoadCreate(bool isStart) => Step("5_build_road", isStart);
    public static void TrackEvent_Factory(int state) => Building("6_build_foodfactory", state);
    public static void TrackEvent_Cakeshop(int state) => Building("7_build_cakeshop", state);
    public static void TrackEvent_GatheStone(bool isStart) => Step("8_collect_stone", isStart);
    public static void TrackEvent_Bank(int state) => Building("9_build_bank", state);
    public static void TrackEvent_BankGetCoins(bool isStart) => Step("10_bank_collect_coins", isStart);
    public static void TrackEvent_TownhallSpeedup(bool isStart) => Step("11_townhall_level2", isStart);
    public static void TrackEvent_CreateJY(bool isStart) => Step("12_createjy", isStart);
    public static void TrackEvent_DrillSoldier(bool isStart) => Step("13_drillsoldier", isStart);
    public static void TrackEvent_CreateJG(bool isStart) => Step("15_createjiuguan", isStart);
    public static void TrackEvent_BuyHero(bool isStart) => Step("16_buyhero", isStart);
    public static void TrackEvent_CreateHeroHouse(bool isStart) => Step("17_createherohouse", isStart);
    public static void TrackEvent_MakeWeapon(bool isStart) => Step("18_makeweapon", isStart);
    public static void TrackEvent_MakeCloth(bool isStart) => Step("19_makecloth", isStart);
    public static void TrackEvent_WearEquip(bool isStart) => Step("20_wearequip", isStart);
    /// <summary>
    /// This is the bool overload; an int argument picks the one that sends battle_level_ and the
    /// level instead.
    /// </summary>
    public static void TrackEvent_Fight(bool isStart) => Step("21_fight1", isStart);
    public static void TrackEvent_Onhook(bool isStart) => Step("22_onhook1", isStart);
    public static void TrackEvent_Museum(bool isStart) => Step("23_createmuseum", isStart);
    public static void TrackEvent_Visitfriend(bool isStart) => Step("24_visitfriend", isStart);
    public static void TrackEvent_SpeedTicket(bool isStart) => Step("25_speedticket", isStart);

    /// <summary>The end event's number is wrong, but it is the name under which the step is known.</summary>
    public static void TrackEvent_CreateHouse(bool isStart) => Step(isStart ? "14_createhouse" : "4_createhouse", isStart);

    /// <summary>
    /// Opens with begin where Step uses start, so merging the two would rename events.
    /// </summary>
    private static void Story(string step, bool isStart) => Send($"guide_{step}_{(isStart ? "begin" : "end")}");

    private static void Step(string step, bool isStart) => Send($"guide_{step}_{(isStart ? "start" : "end")}");

    /// <summary>
    /// State 1 with step 3_build_farm_1 sends guide_3_build_farm_1_placed; a state outside 0 to 2
    /// throws IndexOutOfRangeException before anything is sent.
    /// </summary>
    private static void Building(string step, int state) => Send($"guide_{step}_{BuildStates[state]}");
}
