namespace Brasswick.Game.Battle;

// The list of idle runs, and the dialog in which a finished one is collected.
internal sealed partial class UI_map
{
    private MapcopyLevelInstance? currSelectIns;

    /// <summary>The finished runs and then those still going, each by stage.</summary>
    public static List<MapcopyLevelInstance> GetHookListAndSort() =>
    [
        .. GameMain.player.mapcopylevels
            .Where(run => run.IsRunning || run.IsOver)
            .OrderBy(run => run.IsRunning)
            .ThenBy(run => run.templateId),
    ];

    public void ClickOnhook()
    {
        Go_OnhookPanel.Active = true;
        UpdateOnHookList();

        // The chapter's title and its story would lie on top of the list's own title and close button.
        introPlacard.Active = false;
        if (Go_GameInstancePanel.Active)
            UIManager.Instance.HideTitle();
    }

    public void ClickCloseOnhook()
    {
        Go_OnhookPanel.Active = false;
        introPlacard.Active = true;
        if (Go_GameInstancePanel.Active)
            UIManager.Instance.ShowTitle(chapterName, overPanel: true);
    }

    public void UpdateOnHookList() =>
        OnHookList.Show(GetHookListAndSort(), () => new OnHookItemScr(this), (item, run) => item.InitDate(run));

    public void CheckHookRewardRedTip(int id) => SetRedState(GameMain.player.mapcopylevels.Exists(run => run.IsOver));

    public void SetRedState(bool show) => BtnOnhook.RedPoint.Active = show;

    public void ClickStopHook(MapcopyLevelInstance record)
    {
        currSelectIns = record;
        if (record.time <= 0)
            ShowHookReward(true, record.rewards);
        else
            IdleRuns.AskToRecall(StopOnhook);
    }

    public void StopOnhook()
    {
        if (currSelectIns is not { } run)
            return;

        // The party may have come home while the player was making up their mind.
        if (run.IsOver)
        {
            ShowHookReward(true, run.rewards);
            return;
        }

        MapCopyManager.Instance.StopOnhook(run.templateId);
        BackToList();
    }

    public void ShowHookReward(bool isOpen, List<OnhookGrid> rewards)
    {
        Reward_ListPanel.Active = isOpen;
        if (isOpen)
            LootRow.List(RewardContent, rewards.Select(line => (line.itemId, $"x {Numbers.Amount(line.count)}")));
        else
            currSelectIns = null;
    }

    public void EnterBtnOK() => EnterGetAllReward();

    public void EnterBtnCancel() => ShowHookReward(false, []);

    public void EnterGetAllReward()
    {
        if (currSelectIns is not { } run)
            return;

        if (IdleRuns.Collect(run))
            BackToList();
        else
            ShowHookReward(true, run.rewards);
    }

    public void Click_AdsDoubleReward()
    {
        if (currSelectIns is { } run && !run.HadShowAds())
            IdleRuns.Double(run);
        EnterGetAllReward();
    }

    public void ClickTicketSpeedUpTime(MapcopyLevelInstance record) => IdleRuns.OfferTickets(record, UpdateOnHookList);

    public void ClickAbsSpeedUpTime(MapcopyLevelInstance record) => IdleRuns.OfferFreeHour(record, () => EnterAbsSpeedUp(record));

    /// <summary>Unlike one from the run's own view, this speed-up does not count toward the limit.</summary>
    public void EnterAbsSpeedUp(MapcopyLevelInstance record)
    {
        record.AbsSpeedUp(GameConfig.OnhookSpeedupTime);
        UpdateOnHookList();
    }

    private void OnAdvertsChanged(int _) => UpdateOnHookList();

    private void BackToList()
    {
        ShowHookReward(false, []);
        UpdateOnHookList();
    }
}
