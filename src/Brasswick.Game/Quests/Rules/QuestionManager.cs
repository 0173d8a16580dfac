/*
 * Starts quests, announces their changes through events and carries a claimed quest to its end.
 * GetReward raises one reward event per reward, then resets the quest, replaces it with its
 * followers or leaves it, depending on its type, and saves. CheckNextQuest builds the followers
 * and enters them both in the player's list and in the dictionary. Daily quests are claimed
 * through GetRewardForDaily, which finds them with the player instead.
 */
namespace Brasswick.Game.Quests;

/// <summary>Counts the player's actions for the quests, pays their rewards and moves the accepted list on.</summary>
internal sealed partial class QuestionManager : MonoSingletion<QuestionManager>
{
    /// <summary>The quests that <see cref="CheckNextQuest"/> has started in this run.</summary>
    public readonly Dictionary<int, QuestionInstance> dictionary = [];

    /// <summary>A quest has started.</summary>
    public event EventHandler<QuestEventArgs>? getEvent;

    public event EventHandler<QuestEventArgs>? finishEvent;

    /// <summary>One reward is to be paid; <see cref="QuestNotification"/> pays it.</summary>
    public event EventHandler<QuestEventArgs>? rewardEvent;

    /// <summary>
    /// The first quest under an id stays; a second one is ignored and raises no event.
    /// </summary>
    public void GetQeust(QuestionInstance quest)
    {
        if (dictionary.TryAdd(quest.questId, quest))
            getEvent?.Invoke(this, new QuestEventArgs { questID = quest.questId });
    }

    public void FinishTask(QuestEventArgs e) => finishEvent?.Invoke(this, e);

    public void RemoveQuestionInstance(int questId)
    {
        if (dictionary.Remove(questId, out QuestionInstance? quest))
            quest.RemoveListener();
        // Runs even when the dictionary has no such quest, since the player's list is kept
        // separately.
        GameMain.player.RemoveQuestion(questId);
    }

    /// <summary>Accepts every quest that follows the given one.</summary>
    public void CheckNextQuest(int preQuestId)
    {
        foreach (GameQuestTemplate row in GameQuestTemplateManager.questtemplates.Values)
        {
            if (row.preQuestId != preQuestId)
                continue;

            var quest = new QuestionInstance(row.id);
            GameMain.player.AddQuestion(quest);
            GetQeust(quest);
            // Must follow the constructor, because the new quest hears events only once
            // subscribed. The event reaches the other live quests too.
            foreach (QuestGoal goal in QuestGoal.Of(row).Where(goal => goal.Trigger == QuestTrigger.CenterLevel))
                AddCenterLevel(goal.Value, 1);
        }
    }

    /// <summary>Pays a whole quest of the accepted list and moves its line on.</summary>
    public void GetReward(QuestEventArgs e)
    {
        if (dictionary.TryGetValue(e.questID, out QuestionInstance? quest))
            PayRewards(quest);

        GameQuestTemplate? row = GameQuestTemplateManager.GetGameQuestTemplate(e.questID);
        if (row?.questType == QuestType.Growup)
            AnalyticsTracker.TrackGrowingTask(e.questID);

        switch (row?.questType)
        {
            case QuestType.Daily:
                AnalyticsTracker.TrackDayTask(e.questID);
                break;
            // A repeatable quest stays listed and subscribed, so it counts again from its reset.
            case QuestType.Growup when row.CanRepeat:
                quest?.ResetQuestion();
                break;
            case QuestType.MainQuest or QuestType.Growup:
                // Removed before the followers start, so the old quest no longer hears the events
                // that starting them raises.
                RemoveQuestionInstance(e.questID);
                CheckNextQuest(e.questID);
                break;
            default:
                CheckNextQuest(e.questID);
                break;
        }

        GameDataManager.SavePlayerData();
    }

    /// <summary>
    /// Subscribers run before this returns, ahead of the save that GetReward and GetRewardForDaily
    /// make.
    /// </summary>
    public void GetChildReward(QuestEventArgs e) => rewardEvent?.Invoke(this, e);

    public void GetRewardForDaily(QuestEventArgs e)
    {
        // An unknown quest pays nothing and saves nothing.
        if (GameMain.player.GetDailyQuestIns(e.questID) is not { } quest)
            return;

        PayRewards(quest);
        if (quest.Template?.questType == QuestType.Daily)
            AnalyticsTracker.TrackDayTask(e.questID);
        GameDataManager.SavePlayerData();
    }

    private void PayRewards(QuestionInstance quest)
    {
        foreach (QuestReward reward in quest.questRewards)
            GetChildReward(new QuestEventArgs { questID = quest.questId, id = reward.id, amount = reward.amount });
    }
}
