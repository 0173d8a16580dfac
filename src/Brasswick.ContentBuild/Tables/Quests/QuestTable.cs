/*
 * Groups the lines of quests.csv into quests, links each to the one it follows, and writes one
 * record per quest. Write first reads all quests, then adds the records in sheet order while
 * remembering the latest id of each line, and finally hands the list to QuestRules. Record packs
 * the goals into parallel lists separated by bars, and Rewards reads and checks what is paid.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>Packs the quests. Main and special quests follow one another in the order of the sheet.</summary>
internal sealed class QuestTable : ITableSet
{
    /// <summary>
    /// The offer and special lines have no type of their own and are written as MainType.
    /// </summary>
    private const int MainType = 0, DailyType = 1, SideType = 3;

    public void Write(Workbook book, DataFiles data)
    {
        Sheet sheet = book["quests"];
        List<Quest> quests = [];
        // Rows with the same first cell form one quest even if they are apart, and quests keep the
        // order of their first rows. Each is read in its own attempt, so a quest that cannot be
        // read is left out and the rest still follow.
        foreach (IGrouping<string, Row> rows in sheet.GroupBy(row => row.Key))
            book.Attempt(() => quests.Add(new Quest([.. rows])));

        Dictionary<QuestLine, int> latest = [];
        foreach (Quest quest in quests)
        {
            // A side quest turns up with the main quest above it.
            int after = quest.Line switch
            {
                QuestLine.Main or QuestLine.Special => latest.GetValueOrDefault(quest.Line),
                QuestLine.Side => latest.GetValueOrDefault(QuestLine.Main),
                _ => 0,
            };
            // This comes after the lookup above, or a main quest would follow itself. Main 1, main
            // 2, side 101 and main 3 get 0, 1, 2 and 2: the side quest is stored under its own
            // line and does not break the main chain.
            latest[quest.Line] = quest.Id;
            book.Attempt(() => data.Add("quests", quest.Head, quest.Id, Record(Goods.Of(book), quest, after)));
        }

        QuestRules.Check(sheet, quests);
    }

    private static object Record(Goods goods, Quest quest, int after)
    {
        // A daily quest takes its name from its first goal; the other lines must fill the name
        // columns.
        Localized name = quest.Line == QuestLine.Daily ? quest.Goals[0].Text : quest.Head.Localized("name");
        Good giver = goods.Named(quest.Head, $"head_{quest.Head.Text("giver")}");
        // In chilequestRelationsStr, -1 means that a goal waits for none, and other numbers are
        // the position of the goal before it. An offer with two goals gives "-1|0"; two goals on
        // another line give "-1|-1".
        return new
        {
            id = quest.Id,
            nameCn = name.Cn,
            nameEn = name.En,
            nameCt = name.Ct,
            desc = "",
            questType = quest.Line switch { QuestLine.Daily => DailyType, QuestLine.Side => SideType, _ => MainType },
            preQuestId = after,
            canRepeat = quest.Line == QuestLine.Daily ? 1 : 0,
            triggersStr = Each(goal => goal.Trigger),
            triggerParamsStr = Each(goal => goal.Parameter),
            triggerValuesStr = Each(goal => goal.Value),
            triggerNamesStrCn = Each(goal => goal.Text.Cn),
            triggerNamesStrEn = Each(goal => goal.Text.En),
            triggerNamesStrCt = Each(goal => goal.Text.Ct),
            npcheadicons = Each(_ => giver.Icon),
            targeticons = Each(goal => goal.Icon),
            targetitemicons = Each(goal => goal.ItemIcon),

            // Only the offer's goals wait for each other: elsewhere, nothing that a player does early goes uncounted.
            chilequestRelationsStr = string.Join(
                '|', quest.Goals.Select((_, index) => quest.Line == QuestLine.Offer ? index - 1 : -1)),
            childRewardsStr = Each(goal => quest.PaysAsAWhole ? "," : Rewards(goods, quest, goal.Row)),
            rewardsStr = quest.PaysAsAWhole ? Rewards(goods, quest, quest.Head) : "",
            gotouiStr = "",
        };

        // Gives one entry for each goal, in order, so the same position in every list belongs to
        // the same goal. Empty entries keep their bar for that reason.
        string Each(Func<QuestGoal, object> field) => string.Join('|', quest.Goals.Select(field));
    }

    /// <summary>
    /// Called for each goal's row, or only for the head when the quest pays as a whole.
    /// </summary>
    private static string Rewards(Goods goods, Quest quest, Row row)
    {
        Lot[] lots = goods.Given(row, "rewards", Source.Quests);
        // A main quest may give two kinds of goods for each goal, the other lines one. An empty
        // list is reported as well.
        int shown = quest.Line == QuestLine.Main ? 2 : 1;
        row.Require(lots.Length > 0 && lots.Length <= shown, $"This line needs a reward, and can show {shown} at most.");
        row.Require(
            quest.Line is QuestLine.Main or QuestLine.Side || !lots.Any(lot => lot.Good.IsEquipment),
            "Only main and side quests can give equipment.");
        return lots.Pairs();
    }
}
