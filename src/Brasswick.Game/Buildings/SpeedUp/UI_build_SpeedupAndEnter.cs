/*
 * Shows one shared pop-up by a building in work and puts it away after a choice, a tap outside or
 * ten seconds. Open stores the building, the price and the two actions, then Show sets up the
 * buttons and HangBelow places the plate. While it is visible, OnStep keeps the countdown on the
 * quick button current. The click handlers work from the stored values, so a second Open redirects
 * them to the new building.
 */
namespace Brasswick.Game.Buildings;

/// <summary>The pop-up at a building in work, with the ways to hurry it and, during an upgrade, a way in.</summary>
[AlwaysPresent]
internal sealed partial class UI_build_SpeedupAndEnter : UI_PermanentBase
{
    private const float ShownSeconds = 10;

    private Structure? curStructure;
    private int price;
    private Action? enterAction;
    private Action? speedUpAction;
    /// <summary>
    /// The wait that the quick button was last labelled with; null until the first labelling.
    /// </summary>
    private int? shownWait;

    public static UI_build_SpeedupAndEnter? Instance => Scene.Find<UI_build_SpeedupAndEnter>();

    /// <summary>The special quest line's lesson does not count against the allowance.</summary>
    private static bool IsQuickSpeedupUsedUp => !GameConfig.IsVipQuestState_Speedup
        && LocalDataManager.BuildingSpeedupCount >= GameConfig.limitcount_speedup_building;

    /// <summary>The seconds until there are quick speed-ups again; 0 while some are left.</summary>
    private static int QuickSpeedupWait =>
        IsQuickSpeedupUsedUp ? Math.Max(0, NetworkManager.SecondsUntil(LocalDataManager.BuildingSpeedupCDTime)) : 0;

    /// <param name="position">The building's place in the world.</param>
    public static void Open(Structure structure, int speedUpPrice, Action? enter, Action? speedup, Vector3 position)
    {
        // Without an instance the call ends here, and neither action will run.
        if (Instance is not { } popup)
            return;
        (popup.curStructure, popup.price, popup.enterAction, popup.speedUpAction) = (structure, speedUpPrice, enter, speedup);
        popup.Show(structure);
        popup.HangBelow(TownView.Camera.WorldToScreen(position));
    }

    /// <summary>
    /// Only full opacity counts as shown, so a partly faded pop-up is treated as hidden.
    /// </summary>
    public bool IsShow() => Alpha == 1;

    public void Close()
    {
        OnUIDisable();
        StopRoutines();
    }

    /// <summary>Puts the pop-up away when the work it shows has ended; another building's work leaves it be.</summary>
    public void CloseFor(Structure structure)
    {
        if (curStructure == structure)
            CloseByItself();
    }

    protected override void OnCreate() => Close();

    protected override void OnDisable() => Close();

    protected override void OnStep()
    {
        // Relabels only when the wait has changed, say from 90 to 89 seconds, and not at every
        // step.
        if (IsShow() && QuickSpeedupWait != shownWait)
            LabelQuickSpeedup();
    }

    private void Show(Structure structure)
    {
        bool isFree = LocalDataManager.CanSpeedUp(structure.structureData.instanceId);
        BtnSpeedUp.Text = isFree ? TextConstant.speedupandenter_speedupdiamondbtnname : TextConstant.speedupandenter_speeduptext;
        // Whether the player can afford it is judged once per showing; diamonds gained meanwhile
        // do not change the look of the cost.
        BtnSpeedUp.Cost.Show(price, GameMain.player.diamond >= price).Active = !isFree;
        (BtnSpeedUp.Active, BtnEnterBuilding.Active) = (speedUpAction is not null, enterAction is not null);
        BtnSpeedup_Ticket.Grey = GameMain.player.speedupValue_Structure <= 0;
        LabelQuickSpeedup();

        // Ends the timer of an earlier showing, which would otherwise put this one away too soon.
        StopRoutines();
        OnUIEnable();
        if (!UI_Guide.IsRunning)
            After(ShownSeconds, CloseByItself);
    }

    /// <summary>A click meant for one of its buttons, that comes as it goes, does not land on the town behind.</summary>
    private void CloseByItself()
    {
        // If clicks on buildings are already blocked, as they are while the pay dialog asks, the
        // flag is left alone and no delay is started.
        if (IsShow() && UIManager.Instance.CanClickBuilding)
        {
            UIManager.Instance.CanClickBuilding = false;
            UIManager.Instance.DelayClick();
        }
        Close();
    }

    private void HangBelow(Vector2 point)
    {
        Rect room = Screen.Bounds.Shrunk(Theme.ScreenMargin);
        Vector2 half = btnsTran.Size / 2;
        // The centre goes half a height below the point, so the top edge touches it, and is then
        // clamped to keep the whole plate on screen. With a half width of 365 and a room from 20
        // to 1000, the centre's x stays between 385 and 635.
        btnsTran.Position = Vector2.Clamp(point - new Vector2(0, half.Y), room.Min + half, room.Max - half).WithZ(0);
        btnsTran.PunchScale(0.05f, 0.18f);
    }

    private void LabelQuickSpeedup()
    {
        string name = TextConstant.speedupandenter_adsspeeduptext;
        int wait = QuickSpeedupWait;
        (shownWait, BtnSpeedUp_Ads.Grey) = (wait, wait > 0);
        BtnSpeedUp_Ads.Text = wait > 0 ? MathTools.GetTime(wait)
            : GameConfig.IsVipQuestState_Speedup ? name
            : $"{name} {Numbers.Of(LocalDataManager.BuildingSpeedupCount, GameConfig.AdsSpeedupUpgradeMaxcount)}";
    }

    private void ClickSpeedUp()
    {
        if (curStructure?.Template is { } row)
            AnalyticsTracker.TrackStructureUpgrade_Diamond(row.GetName(), row.Level, AnalyticsTracker.SPEEDUPTYPE.DIAMOND, price);
        speedUpAction?.Invoke();
        Close();
    }

    private void ClickEnter()
    {
        enterAction?.Invoke();
        Close();
    }

    private void ClickTicket()
    {
        // Close is handed over as the closing action, so this pop-up stays until the ticket dialog
        // is answered.
        if (GameMain.player.speedupValue_Structure > 0)
            UI_build_submenu_speedup_quan.Open(curStructure, null, Close);
    }

    private void ClickQuickSpeedup()
    {
        // Checked here as well as shown by the grey look, so that a click on a used-up allowance
        // has no effect.
        if (IsQuickSpeedupUsedUp)
            return;

        if (GameConfig.IsVipQuestState_Speedup)
        {
            curStructure?.SpeedupByAds_VipTest();
        }
        else
        {
            curStructure?.SpeedupByAds();
            LocalDataManager.BuildingSpeedupCount++;
        }
        Close();
    }
}
