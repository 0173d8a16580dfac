/*
 * Counts quest events towards this quest's conditions. The event handler drops events that no
 * condition listens for, and the second Check picks a rule by quest type. Main-type quests also
 * unlock conditions, refresh their buttons and save; daily and growth quests copy the state of
 * their first condition; side quests only count. Paying is left to the reward methods, which a
 * player's claim sets off.
 */
namespace Brasswick.Game.Quests;

internal sealed partial class QuestionInstance
{
    public void Check(object? sender, QuestEventArgs e)
    {
        // Filtering here spares a main quest the button refresh and save in CheckMainQuest for
        // events that do not concern it.
        if (questConditions.Exists(condition => condition.id == e.id))
            Check(e);
    }

    public void Check(QuestEventArgs e)
    {
        // This is true only for the finished state, not the rewarded one, so the methods for daily
        // and side quests test for that themselves.
        if (isFinished())
            return;

        if (questType == QuestType.MainQuest)
            CheckMainQuest(e);
        else if (questType == QuestType.Other)
            CheckFenzhiQuest(e);
        else
            CheckOtherQuest(e);
    }

    /// <summary>Counts for a main-type quest, whose conditions unlock one another, and saves.</summary>
    public void CheckMainQuest(QuestEventArgs e)
    {
        for (int i = 0; i < questConditions.Count; i++)
        {
            QuestCondition condition = questConditions[i];
            // Only a running condition waits for events, so reaching the target is announced once.
            // Totals never drop: with steam at 40 of 100, a report of 30 leaves 40, and one of 120
            // gives 100.
            if (condition.IsWaitingFor(e) && CountKeepingHighestTotal(condition, e))
                AnnounceFinished(i);
            // Unlocking comes after counting, so a condition opened in this pass does not also
            // count the event that is being handled.
            if (i > 0 && condition.HasPredecessor && condition.isUnAccept() && questConditions[i - 1].isGotReward())
                UnlockLate(condition);
        }

        if (questConditions.Exists(condition => condition.isFinished()))
            FingerDownController.Instance?.Node.Destroy();
        // A main-type quest with all its conditions rewarded ends as finished, which is the state
        // that makes Check ignore later events.
        if (AllRewarded)
            isFinish = GameConfig.QUESTSTATE_FINISHED;

        GameDataManager.SavePlayerData();
        if (isFinished())
            task_main_button.Instance?.RfreshMainQuestPanel();
        OfferSpecialReward();
    }

    /// <summary>Counts for a daily or growth quest, which follows its first condition.</summary>
    public void CheckOtherQuest(QuestEventArgs e)
    {
        if (questConditions is not [var first, ..] || first.isGotReward() || isGotReward() || first.id != e.id)
            return;

        // Add caps the amount at the target: with 2 of 3 done, an event of 5 gives 3 and finishes
        // the condition.
        first.Add(e.amount);
        // The quest mirrors its first condition, since daily claims look at the quest's state.
        isFinish = first.isFinish;
        if (isFinished())
            GameDataManager.GetYoulun()?.RefreshShipState();
    }

    /// <summary>Counts for an accepted side quest, whose conditions are independent.</summary>
    public void CheckFenzhiQuest(QuestEventArgs e)
    {
        if (!isUnFinished())
            return;

        // Several conditions may count the same event. The quest itself stays running even when
        // they all finish; it ends once the last one is rewarded.
        foreach (QuestCondition condition in questConditions.Where(condition => condition.IsWaitingFor(e)))
            condition.Add(e.amount);
    }

    /// <summary>Prosperity, water and steam are reported as totals; everything else adds up.</summary>
    private static bool CountKeepingHighestTotal(QuestCondition condition, QuestEventArgs e) =>
        (QuestTrigger)e.id is QuestTrigger.ProspertyValue or QuestTrigger.WaterValue or QuestTrigger.SteamValue
            ? condition.Reach(Math.Max(condition.nowAmount, e.amount))
            : condition.Add(e.amount);

    /// <summary>Catches up a condition that its predecessor's reward has left locked.</summary>
    private static void UnlockLate(QuestCondition condition)
    {
        condition.isFinish = GameConfig.QUESTSTATE_UNFINISHED;
        // A passed stage or reached level sends no further event, so the deed is credited here.
        // With a target of 1, that single step finishes the condition.
        if (condition.Goal is { IsAchieved: true })
            condition.Add(1);
    }

    private void AnnounceFinished(int index)
    {
        // This quest has a button of its own, so neither the main button nor a running guide hears
        // of its conditions.
        if (questId == VipQuestId)
        {
            task_vip_button.Instance?.RefreshState();
            return;
        }

        task_main_button.Instance?.FinishedChild(index);
        if (UI_Guide.IsRunning)
            EventCenter.Broadcast(EventType.WaitQuestFinished, new[] { questId, index });
    }
}
