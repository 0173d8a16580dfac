/*
 * Builds one quest from its table row, keeps its progress and answers questions about its state.
 * The constructor turns the row's goals into conditions and its reward items into rewards, then
 * subscribes Check to the shared event of QuestMesManager, through which progress arrives. The
 * quest's own isFinish and the states of its conditions are kept apart, so a query reads one or
 * the other. A dropped quest needs RemoveListener, or events go on reaching it.
 */
using System.Globalization;
using static Brasswick.Game.Core.GameConfig;

namespace Brasswick.Game.Quests;

/// <summary>One quest of the player. It listens to quest events from the moment it is built or loaded.</summary>
internal sealed partial class QuestionInstance
{
    /// <summary>The quest line that has a widget of its own beside the main quest's.</summary>
    public const int VipQuestId = 2000;

    public int questId;
    public string? questName;
    public string? description;
    public QuestType questType;

    /// <summary>One of the <c>QUESTSTATE</c> values.</summary>
    public int isFinish = QUESTSTATE_UNFINISHED;
    public List<QuestCondition> questConditions = [];
    public List<QuestReward> questRewards = [];

    public QuestionInstance() => QuestMesManager.Instance.checkEvent += Check;

    /// <summary>Builds the quest of a row, crediting what the player already has.</summary>
    /// <exception cref="ArgumentException">The quest table has no such row.</exception>
    public QuestionInstance(int questId)
    {
        // Set first, because Template looks the row up by this field.
        this.questId = questId;
        GameQuestTemplate row = Template ?? throw new ArgumentException($"There is no quest {questId}.", nameof(questId));
        questName = NameOf(row);
        description = row.desc;
        questType = row.questType;
        // Runs after questId and questType are set, since BuildCondition reads both; the index
        // ties each goal to its relation and name in the row.
        questConditions = [.. QuestGoal.Of(row).Select((goal, index) => BuildCondition(row, goal, index))];
        questRewards = [.. row.rewardItems.Select(reward => new QuestReward { id = reward.id, amount = reward.count })];

        // The pattern matches a list of exactly one condition, so a quest with two starts
        // unfinished even when both are met.
        if (questType == QuestType.Growup && questConditions is [{ isFinish: QUESTSTATE_FINISHED }])
            isFinish = QUESTSTATE_FINISHED;
        else if (questType == QuestType.Other)
            isFinish = QUESTSTATE_UNACCEPT;

        OfferSpecialReward();
        // Subscribed last, so a constructor that throws leaves no half-built quest in the event.
        QuestMesManager.Instance.checkEvent += Check;
    }

    internal GameQuestTemplate? Template => GameQuestTemplateManager.GetGameQuestTemplate(questId);

    private bool AllRewarded => questConditions.TrueForAll(condition => condition.isGotReward());

    public bool isUnAccept() => isFinish == QUESTSTATE_UNACCEPT;

    public bool isUnFinished() => isFinish == QUESTSTATE_UNFINISHED;

    public bool isFinished() => isFinish == QUESTSTATE_FINISHED;

    public bool isGotReward() => isFinish == QUESTSTATE_HADGET;

    /// <summary>
    /// Reads the conditions and not the quest's own isFinish; an empty list counts as finished.
    /// </summary>
    public bool IsFinished_Special() => questConditions.TrueForAll(condition => condition.isFinished());

    public bool CanShowNextOtherQuest() => AllRewarded;

    public void RemoveListener() => QuestMesManager.Instance.checkEvent -= Check;

    public void ResetQuestion()
    {
        questConditions.ForEach(condition => condition.ResetCondition());
        isFinish = QUESTSTATE_UNFINISHED;
    }

    /// <summary>The row's name, with the item of its last collecting goal filled in.</summary>
    private static string NameOf(GameQuestTemplate row)
    {
        // Goals whose item has no row are passed over. With "Collect {0}" and an item named Iron,
        // the colour-tagged Iron replaces {0}; with no item, the name is returned unformatted.
        GameItemTemplate? item = QuestGoal.Of(row)
            .Where(goal => goal.IsItemGain)
            .Select(goal => ItemTemplateManager.GetGameItemTemplate(goal.Param))
            .LastOrDefault(item => item is not null);
        return item is null
            ? row.name
            : string.Format(CultureInfo.InvariantCulture, row.name, $"<color=#ffff00>{item.name}</color>");
    }

    private QuestCondition BuildCondition(GameQuestTemplate row, QuestGoal goal, int index)
    {
        // The relations may be fewer than the goals; a goal beyond their end has no predecessor.
        int predecessor = index < row.childQuestRelations.Length
            ? row.childQuestRelations[index]
            : QuestCondition.NoPredecessor;
        int amount = goal.StartingAmount(predecessor != QuestCondition.NoPredecessor);
        string name = row.childQuestNams.ElementAtOrDefault(index) ?? "";
        var condition = new QuestCondition(goal.EventId, name, amount, goal.Target, index, predecessor)
        {
            mainQuestId = questId,
        };
        // Overrides whatever state the starting amount gave the condition.
        if (questType == QuestType.Other)
            condition.isFinish = QUESTSTATE_UNFINISHED;
        return condition;
    }

    private void OfferSpecialReward()
    {
        if (GameMain.player.qInsSpecial?.questId == questId && IsFinished_Special())
            UIManager.Instance?.ShowSpecialGetBtn();
    }
}
