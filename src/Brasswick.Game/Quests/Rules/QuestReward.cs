namespace Brasswick.Game.Quests;

/// <summary>An item or a piece of equipment that a quest pays.</summary>
internal sealed class QuestReward
{
    public int id;
    public int amount;
}

/// <summary>A final reward as the quest table gives it.</summary>
internal sealed class QuestRewardTemplate
{
    public int id;
    public int count;
    public int weight;
}
