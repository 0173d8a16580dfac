namespace Brasswick.ContentBuild.Tables;

/// <summary>The enemy of one stage: a share of the expected team's power, dealt out to the troops and the boss.</summary>
internal sealed class Garrison
{
    private const double FirstStageShare = 0.3;
    private const double OpeningShare = 0.5;
    private const double SharePerStage = 0.015;
    private const double BossShare = 0.2;
    private const int FirstBossId = 5000;

    /// <summary>At this ratio of a boss's grit to a hero's critical rating, every fifth blow is critical.</summary>
    private const double BossGritPerCritical = 0.25;

    private static readonly Fighter BossBuild = new(Health: 100, Attack: 14, Defence: 5, Critical: 0, Grit: 0);

    private readonly Stage stage;
    private readonly (Row Kind, int Count)[] troops;
    private readonly Fighter? boss;

    public Garrison(Stage stage)
    {
        this.stage = stage;
        Workbook book = stage.Row.Sheet.Book;
        double share = stage.Id == 1 ? FirstStageShare : OpeningShare + SharePerStage * stage.Number;
        double budget = stage.Team.Power(book) * share;
        troops = Muster(budget);
        if (stage.Row.Has("boss"))
        {
            Fighter hero = stage.Team.TypicalHero(book);
            boss = BossBuild * (budget * BossShare / BossBuild.Power);
            boss = boss with { Critical = hero.Critical, Grit = hero.Critical * BossGritPerCritical };
        }
    }

    public int BossId => boss is null ? 0 : FirstBossId + stage.Id;

    public int Power => troops.Sum(rank => rank.Count * PowerOf(rank.Kind)) + (boss?.Power ?? 0);

    /// <summary>An id and a count for each of the four ranks.</summary>
    public string Packed =>
        string.Join('|', troops.Select(rank => $"{SoldierTable.EnemyId(rank.Kind, Level)},{rank.Count}"));

    private int Level => stage.Team.SoldierLevel;

    public void WriteBoss(DataFiles data)
    {
        if (boss is not null)
            SoldierTable.Add(data, stage.Row.Reference("boss", "bosses"), SoldierTable.Role.Boss, BossId, Level, boss);
    }

    private int PowerOf(Row enemy) => SoldierTable.EnemyAtLevel(enemy, Level).Power;

    private (Row Kind, int Count)[] Muster(double budget)
    {
        Row row = stage.Row;
        (Row Kind, int Parts)[] listed =
            [.. row.Counted("troops").Select(entry => (row.Resolve(entry.Name, "enemies"), entry.Count))];
        row.Require(listed.Length > 0, "The stage has no troops.");
        row.Require(listed.DistinctBy(entry => entry.Kind["rank"]).Count() == listed.Length, "Two kinds stand in one rank.");
        double perPart = budget / listed.Sum(entry => entry.Parts * PowerOf(entry.Kind));
        return [.. Fighter.Ranks.Select(Fill)];

        // The game wants a real kind even in an empty rank.
        (Row, int) Fill(string rank) => listed.FirstOrDefault(entry => entry.Kind["rank"] == rank) is ({ } kind, var parts)
            ? (kind, Fighter.Whole(parts * perPart))
            : (AnyOf(rank), 0);

        Row AnyOf(string rank) => row.Sheet.Book["enemies"].FirstOrDefault(enemy => enemy["rank"] == rank)
            ?? throw row.Mistake($"No enemy stands among the {rank}.");
    }
}
