namespace Brasswick.Tests.Harness;

// Setting quests up, and claiming them.
internal sealed partial class GameDriver
{
    private const int InventedQuestId = 9000;

    /// <summary>Makes a quest the main one, and waits until its heads are in.</summary>
    public QuestionInstance StartMainQuest(int id)
    {
        GameMain.player.mainQuestInstance.RemoveListener();
        GameMain.player.SetMainQuest(new QuestionInstance(id));
        WaitForQuestHeads();
        return GameMain.player.mainQuestInstance;
    }

    /// <summary>Adds a row with one goal to the quest table, and gives its id.</summary>
    public static int InventQuest(QuestTrigger trigger, int param, int value = 99, string rewards = "269,1")
    {
        var row = new GameQuestTemplate
        {
            id = InventedQuestId + GameQuestTemplateManager.questtemplates.Count,
            preQuestId = -1,
            triggersStr = $"{(int)trigger}",
            triggerParamsStr = $"{param}",
            triggerValuesStr = $"{value}",
            childRewardsStr = rewards,
        };
        row.Init();
        GameQuestTemplateManager.questtemplates.Add(row.id, row);
        return row.id;
    }

    /// <summary>Opens the daily tasks as a player does: from the steamer, once the town has a museum.</summary>
    public void OpenDailyTasks()
    {
        if (GameDataManager.GetStructureBySmallType(SMALLTYPES.Museum) is null)
            AddBuilding(SMALLTYPES.Museum);
        ClickBuilding(SMALLTYPES.Ship);
        WaitUntil(IsOpen<UI_Daily_task>, within: 5, step: 0.1);
    }

    public void WaitForQuestHeads() =>
        WaitUntil(() => Find<task_main_button>().QuestAnimationState == task_main_button.STATE_NONE, within: 20, step: 0.1);

    /// <summary>Reports whatever a condition counts, up to its target.</summary>
    public static void Fulfil(QuestCondition condition) =>
        QuestionManager.Instance.AddQuestEvent(condition.id, condition.targetAmount);

    public void AcceptRewards()
    {
        WaitUntil(() => Shows("btnOK"), within: 10, step: 0.1);
        Click<UI_Get_show>("btnOK");
    }
}
