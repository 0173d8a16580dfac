/*
 * Turns one line of quests.csv into the trigger, parameter and value that are written for a goal,
 * along with its text, pictures and the town hall it needs. Read looks up the kind of goal in
 * quest_goals, builds a plain goal from it, and lets the kind's subject choose which of the About
 * methods completes a copy. QuestTable writes the results, and QuestRules compares Hall with the
 * progress of the story.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>One line of quests.csv: a child quest, with its goal packed the way that the game counts it.</summary>
internal sealed record QuestGoal(Row Row, int Trigger, int Parameter, int Value, Localized Text, string Icon)
{
    /// <summary>
    /// The trigger whose value holds a count as well as a level. For other triggers about
    /// buildings, only the level is written.
    /// </summary>
    private const int OwnBuildings = 14;

    /// <summary>The count of buildings to own sits in the byte above their level.</summary>
    private const int CountUnit = 256;

    /// <summary>The product beside its maker's picture.</summary>
    public string ItemIcon { get; init; } = "";

    /// <summary>The town-hall level from which it can be done.</summary>
    public int Hall { get; init; } = 1;

    /// <summary>
    /// The goal starts with the count as its Value, an empty text and hall 1. The About methods
    /// replace what their subject decides, and a goal without a subject only gains its text.
    /// </summary>
    public static QuestGoal Read(Row row)
    {
        Row kind = row.Reference("goal", "quest_goals");
        int count = row.Has("count") ? row.Int("count", min: 1) : 1;
        string icon = Picture(kind, kind["picture"]);
        var goal = new QuestGoal(row, kind.Int("trigger"), kind.IntOr("parameter", 0), count, Localized.Empty, icon);
        return kind["subject"] switch
        {
            "building" => goal.AboutBuilding(kind, level: 0),
            "level" => goal.AboutBuilding(kind, row.Int("level", min: 2)),
            "good" => goal.AboutGood(kind),
            "stage" => goal.AboutStage(kind),
            "" => goal with { Text = kind.Localized("text") },
            var other => throw kind.Mistake($"A goal cannot be about a '{other}'."),
        };
    }

    /// <summary>
    /// An empty key or an icon path is used as it stands. Other keys are tried as a building first
    /// and as a good after that, so a building wins if both share the name.
    /// </summary>
    private static string Picture(Row row, string key) =>
        key.Length == 0 || key.StartsWith("icon/", StringComparison.Ordinal) ? key
        : row.Sheet.Book["buildings"].Find(key) is { } building ? new BuildingKind(building).Icon(1)
        : Goods.Of(row.Sheet.Book).Named(row, key).Icon;

    /// <summary>
    /// The first row of hall_levels is level 1, hence the + 1. The search stops at the first row
    /// that allows enough, so the rows must be in rising order of level.
    /// </summary>
    private int HallAllowing(BuildingKind building, int count) =>
        Row.Sheet.Book["hall_levels"].FirstOrDefault(hall => building.Allowed(hall.Index + 1) >= count)?.Index + 1
        ?? throw Row.Mistake($"No town may have {count} of these.");

    /// <summary>
    /// Level 0 stands for a goal that names no level; pictures and hall needs then use level 1.
    /// </summary>
    private QuestGoal AboutBuilding(Row kind, int level)
    {
        var building = BuildingKind.Named(Row, Row.Text("subject"));
        if (level > building.Levels)
            throw Row.Mistake($"The building has only {building.Levels} levels.");

        // The right-hand sides still see the old Value, which is the count. Owning 3 buildings at
        // level 2 packs to 2 + 256 * 3 = 770, while HallAllowing is asked about 3. Raising the
        // town hall to level 5 must be possible at hall 4, hence level - 1.
        return this with
        {
            Parameter = building.SmallType,
            Value = Trigger == OwnBuildings ? level + CountUnit * Value : level,
            Text = kind.Localized("text", level > 0 ? 2 : 1).Format(building.Row.Localized("name"), level),
            Icon = building.Icon(Math.Max(level, 1)),
            Hall = building.IsHall
                ? level - 1
                : Math.Max(building.HallFor(Math.Max(level, 1)), HallAllowing(building, Value)),
        };
    }

    private QuestGoal AboutGood(Row kind)
    {
        Good good = Goods.Of(Row.Sheet.Book).Named(Row, Row.Text("subject"));
        Localized text = kind.Localized("text", 1).Format(good.Name);
        QuestGoal goal = this with { Parameter = good.Id, Text = text, Icon = good.Icon };
        // Goods that are not products keep their own picture and the default hall of 1.
        if (good.Kind != GoodKind.Product)
            return goal;

        var maker = BuildingKind.Named(good.Row, good.Row.Text("building"));
        return goal with { Icon = maker.Icon(1), ItemIcon = good.Icon, Hall = maker.HallFor(good.Row.Int("level")) };
    }

    private QuestGoal AboutStage(Row kind)
    {
        Stage stage = Stage.All(Row.Sheet.Book).Find(stage => stage.Label == Row["subject"])
            ?? throw Row.Mistake($"There is no stage '{Row["subject"]}'.");
        return this with
        {
            Parameter = stage.Id,
            Text = kind.Localized("text", 1).Format(stage.Label),
            Hall = stage.Chapter.Int("hall"),
        };
    }
}
