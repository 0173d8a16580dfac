/*
 * Runs the daily task panel on top of the player's saved quests and chest states. OnCreate picks
 * the visit button, then fills the chests and the list; after a claim the same refresh methods
 * redraw what changed. A claim marks the state first, then pays, redraws and saves. Tasks go
 * through QuestClaims and RewardForDaily, while chests are checked and paid here.
 */
namespace Brasswick.Game.Quests;

/// <summary>The day's tasks, the chests that they earn, and the invitation to the neighbouring town.</summary>
internal sealed partial class UI_Daily_task : UIBase
{
    private static PlayerData Player => GameMain.player;

    /// <summary>Opens the day's tasks, which the steamer brings once the town has a museum; before that, says so.</summary>
    public static void Open()
    {
        if (GameDataManager.HaveMuseum())
            UIManager.Instance.OpenUI("UI_Daily_task");
        else
            UIManager.Instance.ShowTextRemind(TextConstant.needhint_needmuseum, 1);
    }

    public void Init()
    {
        taskList.Show(Player.dailyQuests, () => new ClaimRow(), SetQuestionInstanceInfo);
        RefreshFinishProgress();
    }

    public void RefreshStepQuestState()
    {
        // The states are brought up to date before they are drawn. Zip pairs cards and states by
        // position and stops at the shorter of the two.
        Player.RefreshDailyQuestStepState();
        foreach ((ChestCard chest, int state) in stepQuestObjs.Zip(Player.dailyQuestStepState))
            chest.Show(state);
    }

    public void RefreshFinishProgress() => complateProgress.Show(Player.DoneDailyQuestCount(), Player.dailyQuests.Count);

    public void ClickGet(QuestionInstance quest)
    {
        // This test comes before TryClaim because TryClaim refuses a rewarded quest without a
        // message.
        if (quest.isGotReward())
        {
            UIManager.Instance.ShowRemind(TextConstant.QuestHaveGetHint);
        }
        else if (!Player.dailyQuests.Contains(quest))
        {
            // The day has changed under the open panel, and taken this task with it.
            RefreshStepQuestState();
            Init();
        }
        else if (QuestClaims.TryClaim(quest))
        {
            // TryClaim has marked only the quest, so its first condition, the one that daily
            // counting follows, is brought to the same state before the reward is paid.
            quest.questConditions[0].isFinish = GameConfig.QUESTSTATE_HADGET;
            quest.RewardForDaily();
            UI_Get_show.ShowRewards(quest.RewardLines(), false);
            Init();
            GameDataManager.SavePlayerData();
        }
    }

    public void ClickGetStepReward(int i)
    {
        if (Player.dailyQuestStepState[i] == PlayerData.ChestReady)
        {
            int diamonds = GameConfig.dailyQuestStepReward[i];
            // The purse is asked before anything changes, so a refusal leaves the chest ready to
            // be clicked again.
            if (Bag.RefusedByPurse(new OnhookGrid { itemId = GameConfig.DIAMONDID, count = diamonds }))
                return;

            // Marking the chest as taken is what stops a second payment: another click then
            // matches neither the ready nor the closed branch.
            Player.dailyQuestStepState[i] = PlayerData.ChestTaken;
            Player.AddDiamond(diamonds, false, false);
            UI_Get_show.ShowRewards([new OnhookGrid { itemId = GameConfig.DIAMONDID, count = diamonds }], false);
        }
        else if (Player.dailyQuestStepState[i] == PlayerData.ChestClosed)
        {
            UIManager.Instance.ShowTextRemind(TextConstant.NotFinishHint, 1);
        }

        RefreshFinishProgress();
        RefreshStepQuestState();
        GameDataManager.SavePlayerData();
    }

    public void Click_VisitFriend()
    {
        MapBuildingManager.Instance.HideMyScene();
        GameMain.Instance.Run(GameDataManager.LoadFriendScene());
        ClickClose();
    }

    public void ClickClose()
    {
        GameDataManager.GetYoulun()?.RefreshShipState();
        CloseSelf();
    }

    protected override void OnCreate()
    {
        // The gift version shows only in the Visited state; the plain button takes every other
        // state, so one is always there.
        btnVisitFriendWithGift.Active = Player.friendVisitState == VisitFriendState.Visited;
        btnVisitFriendWithoutGift.Active = !btnVisitFriendWithGift.Active;
        RefreshStepQuestState();
        Init();
    }

    private void SetQuestionInstanceInfo(ClaimRow row, QuestionInstance quest)
    {
        // The row's text comes from the first condition but its state from the quest, since the
        // quest is what gets claimed.
        row.Show(quest.questConditions[0], quest.isFinish, quest.RewardLines(), () => ClickGet(quest));
        // An unfinished task leads to the same handler, where TryClaim refuses it and tells the
        // player why.
        row.SetUnfinishedAction(() => ClickGet(quest));
    }
}
