/*
 * Shows the research lines of one building kind, and lets the player start them for gold or finish
 * them for diamonds. Init stores the ids and the centre, and Redraw fills the rows from them. A
 * click on a row changes the TechnologyInstance or its timer. While a line is running, its timer
 * calls ShowTimeLeft, and Redraw at the end.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>The lines of research of one kind of building, to be started for gold and finished for diamonds.</summary>
internal sealed partial class UI_build_TechCenter_study : UIBase
{
    public const string UINAME = "UI_build_TechCenter_study";

    private int[] techesIns = [];
    private TechCenter? techCenter;

    public static UI_build_TechCenter_study? Instance => Scene.Find<UI_build_TechCenter_study>();

    /// <param name="teches">The line in each slot, or -1.</param>
    public void Init(string buildName, int[] teches, TechCenter centre)
    {
        (TxtTitle.Text, techesIns, techCenter) = (buildName, teches, centre);
        Redraw();
    }

    public void ClickCancel()
    {
        CloseSelf();
        UI_build_TechCenter.Instance?.RefreshUI();
    }

    private void Redraw()
    {
        // Timers hold Redraw as a callback and can outlive the panel, hence the test for IsDoomed.
        // The centre is null until Init has run.
        if (IsDoomed || techCenter is null)
            return;

        // Zip stops at the shorter list, so a row without an id in techesIns is left as it was.
        foreach ((StudyRow row, int id) in Teches.Zip(techesIns))
        {
            TechnologyInstance? line = techCenter.GetTechnologyInstance(id);
            row.Active = line is not null;
            if (line is null)
                continue;

            // The rows share this one picture, so the last line found decides it.
            imgBuilding.Sprite = Kit.Sprite(line.Template?.icon);
            row.Show(line, techCenter.CanUpgrade(id), () => ClickGold(line), () => ClickSpeedUp(line));
            if (line.upgradeSeconds > 0)
                SetUpgradeEndActions(techCenter.GetMyTimerByTechInsId(id));
        }
    }

    private void SetUpgradeEndActions(MyTimer? timer)
    {
        timer?.RegisterRunningAction(ShowTimeLeft);
        timer?.RegisterEndAction(Redraw);
    }

    private void ShowTimeLeft()
    {
        if (!IsDoomed)
            Array.ForEach(Teches, row => row.ShowTimeLeft());
    }

    private void ClickGold(TechnologyInstance line)
    {
        Log.Info($"ClickGold>>>>>>>>>>: {line.instanceId}");
        int price = line.Template?.pricecount ?? 0;
        // The gold is taken before the research starts, so a refusal leaves the line untouched.
        if (!GameMain.player.DelGoldCoin(price))
        {
            UIManager.Instance.ShowRemind(TextConstant.NotEnoughCoin);
            AnalyticsTracker.TrackEvent_LackCoins();
            return;
        }

        techCenter?.StartUpgradeTech(line.instanceId);
        AnalyticsTracker.TrackCoinsPrice("UpgradeTech", price);
        // Redraw also hooks the callbacks to the timer of the line just started.
        Redraw();
        GameDataManager.SavePlayerData();
    }

    private void ClickSpeedUp(TechnologyInstance line)
    {
        Log.Info($"ClickSpeedUp>>>>>>>>>>: {line.instanceId}");
        // The price is worked out once, when the window opens, and is at least 1 diamond even with
        // few seconds left. isStillDue reads the seconds afresh at each call.
        UI_build_submenu_speedup.Open(
            GameConfig.DIAMONDID,
            Math.Max(1, line.upgradeSeconds / GameConfig.TimetoDiamonCount),
            TextConstant.techspeeduphint,
            () => FinishUpgrade(line),
            isStillDue: () => line.upgradeSeconds > 0);
    }

    /// <summary>Unlike a research that runs its time, this counts for no quest and raises no sign over the centre.</summary>
    private void FinishUpgrade(TechnologyInstance line)
    {
        // The line advances before its timer finishes, so a redraw set off by the timer finds the
        // new state.
        line.Advance();
        techCenter?.GetMyTimerByTechInsId(line.instanceId)?.Finish();
        UI_hint_common.Instance?.Show(string.Format(TextConstant.techcompletehint, line.Template?.buildName), null, null, null);
        GameDataManager.SavePlayerData();
    }
}
