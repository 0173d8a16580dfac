/*
 * Holds the player's main quest, the list of accepted quests, and the daily quests with their
 * chests. InitDailyQuest fills the daily list while it is empty, and RefreshDailyQuestStepState
 * then turns the number of finished ones into ready chests and sorts the list for display. No
 * method here calls for a save itself.
 */
namespace Brasswick.Game.Data;

internal sealed partial class PlayerData
{
    public const int ChestClosed = 0;
    public const int ChestReady = 1;
    public const int ChestTaken = 2;

    private const int FirstMainQuestId = 1;
    private const int LastGuideQuestId = 32;

    /// <summary>The finished daily quests that each chest asks for.</summary>
    internal static readonly int[] ChestThresholds = [5, 8, 12];

    /// <summary>Starts the main line when the player has no main quest yet.</summary>
    public void CheckMainQuestion()
    {
        // A main quest without conditions counts as none.
        if (mainQuestInstance.questConditions.Count == 0)
            mainQuestInstance = new QuestionInstance(FirstMainQuestId);
    }

    public void SetMainQuest(QuestionInstance ins)
    {
        mainQuestInstance = ins;
        task_main_button.Instance?.InitNextQuest(ins, true);
    }

    /// <summary>
    /// Searches the accepted quests, not mainQuestInstance.
    /// </summary>
    public bool HadMainQuest() => questions.Exists(quest => quest.questType == QuestType.MainQuest);

    public QuestionInstance? GetQuestion(int id) => questions.Find(quest => quest.questId == id);

    public void AddQuestion(QuestionInstance ins)
    {
        // One quest per id: a second with the same id is dropped and the one held keeps its
        // progress.
        if (GetQuestion(ins.questId) is null)
            questions.Add(ins);
    }

    public void RemoveQuestion(int questId)
    {
        if (GetQuestion(questId) is { } quest)
            questions.Remove(quest);
    }

    /// <summary>Builds the day's quests, unless the player has them.</summary>
    public void InitDailyQuest()
    {
        if (dailyQuests.Count > 0)
            return;

        foreach (GameQuestTemplate row in GameQuestTemplateManager.questtemplates.Values)
        {
            // The quests come in table order, and a daily id without a table row yields none.
            if (!GameConfig.dailyQuestIds.Contains(row.id))
                continue;

            dailyQuests.Add(new QuestionInstance(row.id));
            Log.Info($">>>>>>>>>>>>>: InitDailyQuest= {row.id} name = {row.name}");
        }
    }

    public QuestionInstance? GetDailyQuestIns(int questId) => dailyQuests.Find(quest => quest.questId == questId);

    public bool HadFinishedDailyQuest() => dailyQuests.Exists(quest => quest.isFinished());

    /// <summary>
    /// Also true while the daily list is empty.
    /// </summary>
    public bool IsAllDailyQuestRewarded() => dailyQuests.TrueForAll(quest => quest.isGotReward());

    public int DoneDailyQuestCount() => dailyQuests.Count(quest => quest.isFinish > GameConfig.QUESTSTATE_UNFINISHED);

    /// <summary>Readies the chests earned, and lists claimable, claimed, running and locked quests.</summary>
    public void RefreshDailyQuestStepState()
    {
        int done = DoneDailyQuestCount();
        foreach ((int chest, int threshold) in ChestThresholds.Index())
        {
            // With 9 done, the chests at 5 and 8 become ready and the one at 12 stays closed.
            // Testing for closed keeps a taken chest from becoming ready again.
            if (done >= threshold && dailyQuestStepState[chest] == ChestClosed)
                dailyQuestStepState[chest] = ChestReady;
        }

        // Puts a new list in place, so a reference taken earlier keeps the old order.
        dailyQuests =
        [
            .. dailyQuests.OrderByDescending(quest => quest.isFinished()).ThenByDescending(quest => quest.isFinish),
        ];
    }
}
