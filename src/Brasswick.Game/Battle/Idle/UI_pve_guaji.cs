/*
 * Shows one idle run and lets the player shorten, recall or collect it. Init looks up the record
 * by stage id and keeps it in ins, which all later steps read or change. A ticker set up in
 * OnCreate keeps calling Refresh, so the clock, buttons and finds follow the record even without a
 * click. Prices, questions and the collecting itself are left to IdleRuns, which gets a method of
 * this view to call back. Both the stop and the double button end in EnterGetAllReward.
 */
namespace Brasswick.Game.Battle;

/// <summary>The view of one idle run: its party on the march, its countdown and its finds.</summary>
internal sealed partial class UI_pve_guaji : UIBase
{
    /// <summary>The kind of advert under which quests count a free speed-up.</summary>
    private const int IdleAdvert = 3;

    /// <summary>
    /// A blank record stands in until Init finds one, and stays if the id is unknown, so that the
    /// ticker has something to read.
    /// </summary>
    private MapcopyLevelInstance ins = new();

    public static UI_pve_guaji? Instance => Scene.Find<UI_pve_guaji>();

    /// <param name="mapRes">Without a backdrop there is no march, but all else works.</param>
    public void Init(int levelId, Template? mapRes)
    {
        ins = MapCopyManager.Instance.GetMapcopy(levelId) ?? ins;
        TxtTitle.Text = ins.Template()?.Title ?? "";
        // This decides the button only while there are no finds: once there are,
        // RefreshOnhookItems sets it by the adverts alone.
        BtnDoubleReward.Active = GameMain.IsAdsReady && ins.time <= 0;
        Refresh();
        backdrop = mapRes?.Make(MapParent).Get<OnhookMapController>();
        FightAnimaStart();
    }

    public void countDownTimeShow()
    {
        (TxtOnhookTime.Text, TxtOnhookTime.Value) = (TextConstant.onhook_timelabel + GetTime(ins.time), ins.Progress);
        IdleRuns.ShowStopOrCollect(BtnStopOnhook, !ins.IsRunning);
        IdleRuns.ShowPrices(ins, DiamondSpeedbtn, BtnTicket);
        AbsSpeedbtn.Active = DiamondSpeedbtn.Active = BtnTicket.Active = GameConfig.ShowAds && ins.IsCanShowAbs();
        // The player sees this text only while nothing is found, because RefreshOnhookItems hides
        // the label with the first find.
        txtNoFinds.Text = ins.IsRunning ? TextConstant.onhook_underway : TextConstant.onhook_nothingfound;
        SetText(txtDiamonds, GameMain.player.diamond);
    }

    public void RefreshOnhookItems(List<OnhookGrid> rewards)
    {
        // An empty list leaves the label and the double button as they were.
        if (rewards.Count == 0)
            return;

        (rewardsList.Active, txtNoFinds.Active) = (true, false);
        LootRow.List(rewardsList, rewards.Select(line => (line.itemId, Numbers.Amount(line.count))));
        BtnDoubleReward.Active = GameMain.IsAdsReady;
    }

    public void ClickClose()
    {
        DestoryMapDate();
        CloseSelf();
    }

    public void DestoryMapDate() => MapParent.DestroyChildren();

    public void ClickStopOnhook()
    {
        if (ins.time <= 0)
            EnterGetAllReward();
        else
            IdleRuns.AskToRecall(EnterGetAllReward);
    }

    public void EnterGetAllReward()
    {
        // The view stays open when Collect returns false, so the finds remain on show.
        if (IdleRuns.Collect(ins))
            ClickClose();
    }

    /// <summary>The first click doubles the finds, and the second collects them.</summary>
    public void ClickDoubleReward()
    {
        if (ins.HadShowAds())
        {
            EnterGetAllReward();
            return;
        }

        IdleRuns.Double(ins);
        Refresh();
    }

    public void ClickShowDrop() => UI_pve_guaji_Produce.OpenFor(ins.Template());

    public void ClickAbsSpeedUpTime()
    {
        if (GameMain.IsAdsReady)
            IdleRuns.OfferFreeHour(ins, EnterAbsSpeedUp);
        else
            UIManager.Instance.ShowRemind(TextConstant.adsnotreadyhint);
    }

    public void EnterAbsSpeedUp() => AbsAction();

    public void AbsAction()
    {
        // The record changes first, so that Refresh already draws the shorter time. Quests then
        // count this as an advert and as a speed-up, while a paid hour counts only as a speed-up.
        ins.AbsSpeedUp(GameConfig.OnhookSpeedupTime);
        Refresh();
        QuestionManager.Instance.AddWatchAdsCount(IdleAdvert, 1);
        QuestionManager.Instance.AddOhookSpeedup(1);
        LocalDataManager.OnhookSpeedupCount++;
    }

    public void ClickDaimondSpeedUpTime() => IdleRuns.OfferPaidHour(ins, Speedup_Diamond);

    public void Speedup_Diamond()
    {
        IdleRuns.TakePaidHour(ins);
        Refresh();
        QuestionManager.Instance.AddOhookSpeedup(1);
    }

    /// <summary>
    /// No callback is needed here, since the ticker redraws the view.
    /// </summary>
    public void ClickTicketSpeedup() => IdleRuns.OfferTickets(ins, null);

    protected override void OnCreate() => Attach(new SecondTicker(() =>
    {
        Refresh();
        RandomShowEmoji();
    }));

    // The landscape is one tile wide, so it is enlarged to cover a wider window.
    protected override void OnStep() => MapParent.Scale = new Vector2(Screen.Width / OnhookMapController.TileWidth);

    private void Refresh()
    {
        countDownTimeShow();
        RefreshOnhookItems(ins.rewards);
    }
}
