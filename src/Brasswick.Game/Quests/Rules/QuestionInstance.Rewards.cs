/*
 * Pays out quests and conditions and moves the player on to what follows. Main-type conditions are
 * paid through QuestionManager, side-quest conditions straight into the bag. When AllRewarded
 * holds, a main-type quest hands over to its successor, and a side quest leaves the queue so that
 * the next can run. Callers must mark the claimed condition as rewarded first, or the last claim
 * would not be seen as the last.
 */
namespace Brasswick.Game.Quests;

// The callers have checked the bag and marked what is being rewarded.
internal sealed partial class QuestionInstance
{
    /// <summary>The guide that follows the last reward of <see cref="VipQuestId"/>.</summary>
    private const int VipEndGuideId = 33;
    private const int VipEndGuideReport = 3;

    public void Reward() => QuestionManager.Instance.GetReward(new QuestEventArgs { questID = questId });

    public void RewardForDaily() =>
        QuestionManager.Instance.GetRewardForDaily(new QuestEventArgs { questID = questId });

    /// <summary>What one condition pays.</summary>
    public List<OnhookGrid> ChildRewardLines(int index) => LinesOf(Template?.childQuestReward.ElementAtOrDefault(index) ?? []);

    /// <summary>What the quest pays as a whole.</summary>
    public List<OnhookGrid> RewardLines() => LinesOf(questRewards);

    /// <summary>Pays one condition of a main-type quest and opens the next condition or the next quest.</summary>
    public void RewardChild(int index)
    {
        List<OnhookGrid> lines = ChildRewardLines(index);
        if (questId != VipQuestId)
            UI_Get_show.ShowRewards(lines, false);

        // The events below carry the condition's event id in questID, not the id of this quest.
        int eventId = questConditions[index].id;
        foreach (OnhookGrid line in lines)
        {
            var reward = new QuestEventArgs { questID = eventId, id = line.itemId, amount = line.count };
            QuestionManager.Instance.GetChildReward(reward);
        }

        // The claimed condition already counts as rewarded here, so this holds on the last claim.
        // Otherwise only the condition right after the claimed one is reviewed.
        if (AllRewarded)
            Complete();
        else
            OpenCondition(index + 1);
        GameDataManager.SavePlayerData();
    }

    /// <summary>Pays one condition of a side quest; with the last one the next side quest begins.</summary>
    public void RewardChildForOther(int index)
    {
        List<OnhookGrid> lines = ChildRewardLines(index);
        UI_Get_show.ShowRewards(lines, false);
        // These rewards go into the bag directly, without a reward event for each line.
        foreach (OnhookGrid line in lines)
            GameMain.player.AddBag(line.itemId, line.count, true, false);

        if (AllRewarded)
            LeaveSideQuests();
        GameDataManager.SavePlayerData();
    }

    /// <summary>Makes this quest's successor the main quest, and queues the side quest that it opens.</summary>
    public void CheckNextMainQuest()
    {
        // The successor is the main quest row that names this quest as its predecessor. At the end
        // of the chain there is none, and the player keeps the current quest.
        GameQuestTemplate? next = GameQuestTemplateManager.questtemplates.Values
            .FirstOrDefault(row => row.preQuestId == questId && row.questType == QuestType.MainQuest);
        if (next is null)
            return;

        AnalyticsTracker.TrackEndMainTask(questId);
        AnalyticsTracker.TrackBeginMainTask(next.id);
        GameMain.player.SetMainQuest(new QuestionInstance(next.id));
        // A side quest is queued only if the table ties one to the new main quest, not to the one
        // just ended.
        if (GameQuestTemplateManager.GetOtherQuestTemplateByMainQuestId(next.id) is { } side)
            QueueSideQuest(new QuestionInstance(side.id));
    }

    /// <summary>
    /// An id without an item template is taken for a piece of equipment, and the line's type is set
    /// to match.
    /// </summary>
    private static List<OnhookGrid> LinesOf(List<QuestReward> rewards) => rewards.ConvertAll(reward => new OnhookGrid
    {
        itemId = reward.id,
        count = reward.amount,
        itemtype = ItemTemplateManager.GetGameItemTemplate(reward.id) is null
            ? GameConfig.ITEMTYPE_EQUIP
            : GameConfig.ITEMTYPE_ITEM,
    });

    private static void QueueSideQuest(QuestionInstance quest)
    {
        List<QuestionInstance> queue = GameMain.player.otherQuestList;
        // Only a quest that joins an empty queue starts at once, so only then is its start
        // tracked. Later ones are tracked in LeaveSideQuests when they reach the head.
        if (queue.Count == 0)
            AnalyticsTracker.TrackOtherTask(quest.questId, true);

        queue.Add(quest);
        // Only the head is set running. With A running and B added, B keeps the state it was
        // created with, and CheckFenzhiQuest counts nothing for a quest that is not running.
        if (queue[0].isUnAccept())
            queue[0].isFinish = GameConfig.QUESTSTATE_UNFINISHED;

        GameDataManager.SavePlayerData();
        UIManager.Instance?.CheckOtherQuestBtnState();
        UIManager.Instance?.PlayOtherNewAnim();
    }

    private static void StartVipEndGuide()
    {
        UIManager.Instance?.CloseUI("task_vip_button");
        // The guide panel has to be open before its Instance is used below, and the progress is
        // set before StartGuide is called.
        UIManager.Instance?.OpenUI("UI_Guide");
        UI_Guide.Instance?.guideProgress = new GuideProgress { currentGuideId = VipEndGuideId };
        AnalyticsTracker.TrackBeginGuide(VipEndGuideReport);
        UI_Guide.Instance?.StartGuide(VipEndGuideId);
    }

    private void OpenCondition(int index)
    {
        // Past the last condition this is null and nothing opens: claiming index 2 of three before
        // index 0 asks for index 3. ReviewCondition itself skips conditions that have no
        // predecessor or are rewarded already.
        questConditions.ElementAtOrDefault(index)?.ReviewCondition();
        if (questId == VipQuestId && task_vip_button.Instance is { } widget)
            widget.CheckNextQc();
        else
            task_main_button.Instance?.RfreshMainQuestPanel();
    }

    private void Complete()
    {
        // Read before StartVipEndGuide closes the button, because the answer is needed again below
        // to decide whether to refresh the main panel.
        bool endsVipLine = questId == VipQuestId && task_vip_button.Instance is not null;
        if (endsVipLine)
            StartVipEndGuide();

        // The quest is closed before its successor is installed, so it takes no more events.
        isFinish = GameConfig.QUESTSTATE_FINISHED;
        CheckNextMainQuest();
        if (!endsVipLine)
            task_main_button.Instance?.RfreshMainQuestPanel();
    }

    private void LeaveSideQuests()
    {
        List<QuestionInstance> queue = GameMain.player.otherQuestList;
        AnalyticsTracker.TrackOtherTask(questId, false);
        // This quest must leave first; only then is the head of the queue the next one to run.
        queue.Remove(this);
        if (queue is [var next, ..])
        {
            next.isFinish = GameConfig.QUESTSTATE_UNFINISHED;
            AnalyticsTracker.TrackOtherTask(next.questId, true);
            // An open panel still shows the removed quest, so Init makes it load the new head.
            // With no panel open, nothing needs redrawing.
            UI_zx_task.Instance?.Init();
        }
        else
        {
            // With the queue empty there is nothing to show, so the panel closes and its button is
            // checked again.
            UIManager.Instance?.CloseUI("UI_zx_task");
            UIManager.Instance?.CheckOtherQuestBtnState();
        }
    }
}
