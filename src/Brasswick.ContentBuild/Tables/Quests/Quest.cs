namespace Brasswick.ContentBuild.Tables;

/// <summary>The lines of quests.csv that share an id. The first of them names the quest and its line.</summary>
internal sealed class Quest(Row[] rows)
{
    public Row Head => rows[0];

    public int Id { get; } = rows[0].Int("quest", min: 1);

    public QuestLine Line { get; } = rows[0].Enum<QuestLine>("line");

    public QuestGoal[] Goals { get; } = [.. rows.Select(QuestGoal.Read)];

    /// <summary>Daily and special quests pay once for the whole quest; the others pay for each goal.</summary>
    public bool PaysAsAWhole => Line is QuestLine.Daily or QuestLine.Special;
}

internal enum QuestLine
{
    Main,
    Side,
    Daily,

    /// <summary>Quest 2000, which introduces the free speed-up and the free round at the tavern.</summary>
    Offer,
    Special,
}
