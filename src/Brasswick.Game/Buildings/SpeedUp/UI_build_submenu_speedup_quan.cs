/*
 * Offers to shorten a building's work or an idle run with minutes the player has saved. Init
 * stores the target and fixes the minutes to spend, ClickOK checks that the work still goes on,
 * and Spend takes the minutes and passes them to the matching Hurry as seconds. Whether
 * curStructure is null decides throughout which balance and which target are meant.
 */
namespace Brasswick.Game.Buildings;

/// <summary>Spends saved ticket minutes on a building in work or on an idle run.</summary>
internal sealed partial class UI_build_submenu_speedup_quan : UIBase
{
    // The kinds of ticket that quests count.
    private const int AnyTicket = 0;
    private const int BuildingTicket = 1;
    private const int IdleTicket = 2;

    private Structure? curStructure;
    private MapcopyLevelInstance? curLevelIns;
    private Action? action;
    private int needtime_min;

    public static UI_build_submenu_speedup_quan? Instance => Scene.Find<UI_build_submenu_speedup_quan>();

    private static QuestionManager Quests => QuestionManager.Instance;

    /// <summary>
    /// Returned by reference, so the subtraction in Spend writes straight to the player's own
    /// balance.
    /// </summary>
    private ref int MinutesHeld =>
        ref curStructure is null ? ref GameMain.player.speedupValue_onhook : ref GameMain.player.speedupValue_Structure;

    /// <summary>
    /// The run is looked at only without a building; a building whose work has stopped gives false
    /// and does not fall through to it.
    /// </summary>
    private bool IsWorkGoingOn => curStructure?.isTimeUpdate ?? curLevelIns is { IsRunning: true };

    /// <param name="levelInstance">Meant only when there is no building.</param>
    /// <param name="action">Runs when the dialog closes, whatever the answer.</param>
    public static void Open(Structure? structure, MapcopyLevelInstance? levelInstance, Action? action) =>
        UIManager.Instance.OpenUI<UI_build_submenu_speedup_quan>().Init(structure, levelInstance, action);

    /// <summary>
    /// Trimming drops the space left over when the unit text is empty.
    /// </summary>
    public static string Minutes(int count) => $"{count} {TextConstant.common_min}".TrimEnd();

    private void Init(Structure? structure, MapcopyLevelInstance? levelInstance, Action? closed)
    {
        (curStructure, curLevelIns, action) = (structure, levelInstance, closed);
        int seconds = structure?.structureData.BuildingTime ?? levelInstance?.time ?? 0;
        // Never more than the player holds: if the work needs 12 minutes and 5 are held, 5 are
        // spent. Math.Clamp throws if its upper bound is below 0, so the balance must not be
        // negative.
        needtime_min = Math.Clamp(MathTools.GetTicketsSpeedup(seconds), 0, MinutesHeld);

        string purpose = structure is null ? TextConstant.common_explore : TextConstant.bottom_btnname_build;
        imgSubject.Sprite = Kit.Sprite(structure?.Template.icon ?? "map");
        txtHaveTicketLabel.Text = string.Format(TextConstant.ticketspeedupsubmenu_haveticketlabel, purpose);
        txtNeedTicketLabel.Text = string.Format(TextConstant.ticketspeedupsubmenu_needticketlabel, purpose);
        (txtHaveTicketTime.Text, txtNeedTicketTime.Text) = (Minutes(MinutesHeld), Minutes(needtime_min));
        txtNoTickets.Active = MinutesHeld == 0;
    }

    private void ClickOK()
    {
        // Work that ended while the dialog was open costs nothing; OK then only closes.
        if (IsWorkGoingOn)
        {
            // The amount was fixed at opening, so a balance that has shrunk since then is refused
            // and the dialog stays open.
            if (MinutesHeld < needtime_min)
                return;
            Spend();
        }
        Close();
    }

    private void Spend()
    {
        MinutesHeld -= needtime_min;
        Quests.AddUseSpeedupTicket(AnyTicket, 1);
        if (curStructure is { } site)
            Hurry(site, needtime_min * MathTools.SecondsPerMinute);
        else if (curLevelIns is { } run)
            Hurry(run, needtime_min * MathTools.SecondsPerMinute);
    }

    private static void Hurry(Structure site, int seconds)
    {
        AnalyticsTracker.TrackEvent_UserSpeedupTicket_Building();
        Quests.AddUseSpeedupTicket(BuildingTicket, 1);
        Quests.AddStructureSpeedup(1);
        site.structureData.BuildingTime -= seconds;
        // Minutes are whole, so the time left may drop below 0: 290 seconds less 5 minutes gives
        // -10, and the work ends at once.
        if (site.structureData.BuildingTime <= 0)
            site.TimeOver();
    }

    private static void Hurry(MapcopyLevelInstance run, int seconds)
    {
        Quests.AddUseSpeedupTicket(IdleTicket, 1);
        run.AbsSpeedUp(seconds);
        AnalyticsTracker.TrackEvent_UserSpeedupTicket_Onhook();
        Quests.AddOhookSpeedup(1);
    }

    private void Close()
    {
        // The dialog goes first, so the action runs with it already closed.
        CloseSelf();
        action?.Invoke();
    }
}
