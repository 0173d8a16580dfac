/*
 * Checks the finished list of quests against ids and goals that are fixed here, the shape of each
 * quest, and the order in which the story unlocks things. QuestTable calls Check once, after it
 * has read the whole sheet. Mistakes in these rules are reported and the checks go on. CheckOrder
 * depends on the quests coming in sheet order, since it carries the town hall level from one to
 * the next.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>What the game takes for granted of its quests. Above all, none may ask for what is still locked.</summary>
internal static class QuestRules
{
    private const int MostGoals = 3;

    /// <summary>
    /// The daily line runs from 301 to 312. The ids are compared in sequence, so the order in the
    /// sheet counts as well as the set.
    /// </summary>
    private static readonly Dictionary<QuestLine, int[]> FixedIds = new()
    {
        [QuestLine.Daily] = [.. Enumerable.Range(301, 12)],
        [QuestLine.Offer] = [2000],
        [QuestLine.Special] = [2001, 2002, 2003],
    };

    /// <summary>Goals that the game refers to by quest and position, mostly to teach them.</summary>
    private static readonly (int Quest, int Position, string Goal)[] FixedGoals =
    [
        (1, 0, "build"), (23, 1, "build"), (24, 1, "forge_clothes"), (25, 1, "explore_at"),
        (26, 1, "visit"), (26, 2, "ticket"), (28, 0, "ticket"), (30, 2, "produce"), (32, 2, "explore"),
        (2000, 0, "free_speed_up"), (2000, 1, "free_round"),
    ];

    public static void Check(Sheet sheet, List<Quest> quests)
    {
        foreach ((QuestLine line, int[] ids) in FixedIds)
        {
            bool areAllThere = quests.Where(quest => quest.Line == line).Select(quest => quest.Id).SequenceEqual(ids);
            sheet.Require(areAllThere, $"The {line} line must be the quests {string.Join(' ', ids)}.");
        }

        foreach ((int id, int position, string goal) in FixedGoals)
        {
            // Positions count from 0, while the message counts from 1. A missing quest or goal
            // leaves null here, which differs from the expected name and is reported like a wrong
            // goal.
            QuestGoal? found = quests.Find(quest => quest.Id == id)?.Goals.ElementAtOrDefault(position);
            sheet.Require(found?.Row["goal"] == goal, $"Goal {position + 1} of quest {id} must be '{goal}'.");
        }

        quests.ForEach(CheckShape);
        CheckOrder(quests.Where(quest => quest.Line is QuestLine.Main or QuestLine.Side));
    }

    private static void CheckShape(Quest quest)
    {
        int most = quest.Line == QuestLine.Daily ? 1 : MostGoals;
        quest.Head.Require(quest.Goals.Length <= most, $"The quest can have {most} goals at most.");
        // Only side and daily quests go on to the check for repeatable goals.
        if (quest.Line is not (QuestLine.Side or QuestLine.Daily))
            return;

        foreach (Row row in quest.Goals.Select(goal => goal.Row))
            row.Require(row.Reference("goal", "quest_goals").Flag("repeatable"), "This line needs a repeatable goal.");
    }

    private static void CheckOrder(IEnumerable<Quest> quests)
    {
        // The level that the town hall has reached at this point of the story. It starts at 1 and
        // rises only through goals about town_hall.
        int hall = 1;
        Quest? previous = null;
        foreach (Quest quest in quests)
        {
            // A side quest directly after another side quest fails too, so a main quest can have
            // one at most. With nothing before it, previous is null and the pattern fails.
            quest.Head.Require(
                quest.Line == QuestLine.Main || previous is { Line: QuestLine.Main, Id: > 1 },
                "A side quest must follow a main quest other than the first.");
            foreach (QuestGoal goal in quest.Goals)
            {
                // The goal is checked before it raises the level. At hall 2, a goal to reach level
                // 3 needs hall 2 and passes, and the goals after it are measured against 3. A jump
                // from 1 to 3 is reported.
                goal.Row.Require(goal.Hall <= hall, $"This needs town hall {goal.Hall}; the story is at {hall}.");
                if (goal.Row["subject"] == "town_hall")
                    hall = goal.Row.Int("level");
            }

            // The goals run side by side, so prosperity may be raised after the quest's own hall level.
            foreach (Row goal in quest.Goals.Select(goal => goal.Row).Where(goal => goal["goal"] == "prosperity"))
            {
                // This waits until all goals of the quest have been seen, so hall already includes
                // a raise that stands below the prosperity goal.
                int most = ProgressCheck.ProsperityWithin(goal.Sheet.Book, hall);
                goal.Require(goal.Int("count") <= most, $"A town at hall {hall} can spare {most} prosperity at most.");
            }

            previous = quest;
        }
    }
}
