using System.Globalization;

namespace Brasswick.Game.Data;

/// <summary>A quest: a list of child quests. The packed columns hold one "|"-separated entry for each child.</summary>
internal sealed class GameQuestTemplate
{
    private const int NoPredecessor = -1;

    public int id;
    public string nameCn = "";
    public string nameCt = "";
    public string nameEn = "";
    public string desc = "";
    public QuestType questType;

    /// <summary>The quest before this one; for a side quest, the main quest after which it is offered.</summary>
    public int preQuestId;

    public int canRepeat;
    public string rewardsStr = "";
    public string triggersStr = "";
    public string triggerNamesStrCn = "";
    public string triggerNamesStrEn = "";
    public string triggerNamesStrCt = "";
    public string npcheadicons = "";
    public string targeticons = "";
    public string targetitemicons = "";
    public string childRewardsStr = "";
    public string triggerParamsStr = "";
    public string triggerValuesStr = "";
    public string chilequestRelationsStr = "";
    public string gotouiStr = "";

    public QuestTrigger[] triggers { get; private set; } = [];

    /// <summary>In the language that was current when the table loaded.</summary>
    public string[] childQuestNams { get; private set; } = [];

    public string[] childNpcIcons { get; private set; } = [];
    public string[] childTargetIcons { get; private set; } = [];
    public string[] childTargetItemIcons { get; private set; } = [];
    public string[] childQuestGotoUIs { get; private set; } = [];
    public List<List<QuestReward>> childQuestReward { get; private set; } = [];

    /// <summary>What each trigger is about: a building kind, an item, a stage.</summary>
    public int[] childQuestParams { get; private set; } = [];

    /// <summary>The amount that finishes each child.</summary>
    public int[] childQuestValues { get; private set; } = [];

    /// <summary>The child that must be finished first, or -1.</summary>
    public int[] childQuestRelations { get; private set; } = [];

    public QuestRewardTemplate[] rewardItems { get; private set; } = [];

    public string name => LocalizationManager.Pick(nameCn, nameEn, nameCt);

    public string triggerNamesStr => LocalizationManager.Pick(triggerNamesStrCn, triggerNamesStrEn, triggerNamesStrCt);

    public bool CanRepeat => canRepeat == 1;

    public void Init()
    {
        triggers = [.. Packed.Ints(triggersStr, '|').Select(trigger => (QuestTrigger)trigger)];
        childQuestNams = Packed.Texts(triggerNamesStr);
        childNpcIcons = Packed.Texts(npcheadicons);
        childTargetIcons = Packed.Texts(targeticons);
        childTargetItemIcons = Packed.Texts(targetitemicons);
        childQuestReward = [.. Packed.Texts(childRewardsStr).Select(ChildRewards)];
        childQuestParams = Packed.Ints(triggerParamsStr, '|');
        childQuestValues = Packed.Ints(triggerValuesStr, '|');
        childQuestRelations =
            [.. Packed.Texts(chilequestRelationsStr).Select(entry => entry == "" ? NoPredecessor : int.Parse(entry, CultureInfo.InvariantCulture))];
        childQuestGotoUIs = Packed.Texts(gotouiStr);
        rewardItems =
            [.. Packed.Groups(rewardsStr, 2).Select(pair => new QuestRewardTemplate { id = pair[0], count = pair[1] })];
    }

    private static List<QuestReward> ChildRewards(string entry) =>
    [
        .. from pair in entry.Split(',').Chunk(2)
           where pair[0] != "" && pair[1] != ""
           select new QuestReward { id = int.Parse(pair[0], CultureInfo.InvariantCulture), amount = int.Parse(pair[1], CultureInfo.InvariantCulture) },
    ];
}
