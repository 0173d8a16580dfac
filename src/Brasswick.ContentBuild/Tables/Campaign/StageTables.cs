/*
 * Writes a mapcopy row for each stage and a mapcopyconfig row for each chapter. For a stage,
 * Garrison supplies the enemy, while Dealt picks goods from the chapter's lists by the stage's
 * number. The finds of expeditions are dealt once and passed on to Spoils, so a victory pays out
 * some of the same goods. Each good handed out is also reported to Goods as coming from the
 * stages.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>The chapters and their stages, with the spoils of a victory and the finds of an expedition.</summary>
internal sealed class StageTables : ITableSet
{
    private const int FindsPerStage = 3;
    private const int SpoilsPerStage = 2;
    /// <summary>
    /// A victory brings as much of a find as an hour and a half of expedition would.
    /// </summary>
    private const double HoursOfFindsPerVictory = 1.5;
    private const double GainPerStage = 0.05;
    /// <summary>
    /// The bounds of a find's count lie a fifth below and a fifth above what the hours would bring.
    /// </summary>
    private const double CountSpread = 0.2;
    /// <summary>
    /// The highest hall level that the first chapter may ask for; later chapters may go up to the
    /// last row of hall_levels.
    /// </summary>
    private const int TutorialHall = 2;
    private const int Always = 100;

    /// <summary>A victory pays for this part of the army, which is more than a fair fight costs.</summary>
    private const double ArmyRefund = 0.6;

    /// <summary>The four run lengths: how many hours' finds each brings, and the chance of an exhibit.</summary>
    private static readonly (double Hours, int ExhibitChance)[] Runs = [(0.75, 20), (3, 60), (5, 80), (7, Always)];

    public void Write(Workbook book, DataFiles data)
    {
        List<Stage> stages = Stage.All(book);
        foreach (Stage stage in stages)
            book.Attempt(() => WriteStage(data, Goods.Of(book), stage));

        book["chapters"].ForEach(row =>
        {
            Localized name = row.Localized("name"), about = row.Localized("about");
            // The id must equal Stage.ChapterId, which the stage rows carry as ChapterNumber.
            data.Add("mapcopyconfig", row, row.Index + 1, new
            {
                id = row.Index + 1,
                limitCenterLevel = row.Int("hall", 1, row.Index == 0 ? TutorialHall : book["hall_levels"].Count),
                mapcopyNameCn = name.Cn,
                mapcopyNameEn = name.En,
                mapcopyNameCt = name.Ct,
                descriptionCn = about.Cn,
                descriptionEn = about.En,
                descriptionCt = about.Ct,
                levels = string.Join(',', stages.Where(stage => stage.Chapter == row).Select(stage => stage.Id)),
            });
        });
    }

    private static void WriteStage(DataFiles data, Goods goods, Stage stage)
    {
        var garrison = new Garrison(stage);
        // The boss goes into the soldier table under the id that this stage's row names in bossid.
        garrison.WriteBoss(data);
        Localized name = stage.Row.Localized("name"), about = stage.Chapter.Localized("about");
        Lot[] finds = Dealt(goods, stage, "finds", FindsPerStage);
        int stamina = stage.Chapter.Int("stamina", 2, HeroTables.Stamina);
        // Ids run on without a gap inside a chapter, so stage 14 unlocks 15; the chapter's last
        // stage has -1 instead.
        data.Add("mapcopy", stage.Row, stage.Id, new
        {
            id = stage.Id,
            ChapterNumber = stage.ChapterId,
            mapcopyNum = stage.Number,
            nameCn = name.Cn,
            nameEn = name.En,
            nameCt = name.Ct,
            descriptionCn = about.Cn,
            descriptionEn = about.En,
            descriptionCt = about.Ct,
            fightNeedPower = garrison.Power,
            fightStrengthUse = stamina,
            strength2time = stamina,
            unlockLevelId = stage.IsLast ? -1 : stage.Id + 1,
            monstersStr = garrison.Packed,
            bossid = garrison.BossId,
            producesStr = string.Join('|', Spoils(goods, stage, finds).Select(lot => $"{lot.Id},{lot.Count},{Always}")),
            hangupproduceitems = string.Join('|', [
                .. finds.Select(lot => FindRow(lot, stage)), .. Dealt(goods, stage, "exhibits", 1).Select(ExhibitRow)]),
        });
    }

    /// <summary>The stage's hand from one of its chapter's lists, which goes round and round the chapter's stages.</summary>
    private static Lot[] Dealt(Goods goods, Stage stage, string column, int count)
    {
        Lot[] list = goods.Listed(stage.Chapter, column);
        // A list at least as long as the hand keeps one hand from taking the same place twice.
        if (list.Length < count || list.Any(lot => lot.Good.IsEquipment))
            throw stage.Chapter.Mistake($"{column} must name at least {count} items, and no equipment.");

        // With seven goods dealt in threes, stage 3 starts at place 6 and gets places 6, 0 and 1.
        Lot[] hand = [.. Enumerable.Range((stage.Number - 1) * count, count).Select(place => list[place % list.Length])];
        foreach (Lot lot in hand)
            goods.Give(stage.Chapter, lot.Good.Key, Source.Stages);
        return hand;
    }

    /// <summary>
    /// As an iterator it does its work, including the reports to Goods, only while it is
    /// enumerated. WriteStage goes through it exactly once.
    /// </summary>
    private static IEnumerable<Lot> Spoils(Goods goods, Stage stage, Lot[] finds)
    {
        // An army worth 1,000 gold pays 600. The price is that of the team expected at this stage,
        // so the gold rises with the campaign.
        int gold = Curve.Round(stage.Team.ArmyPrice(stage.Row.Sheet.Book) * ArmyRefund);
        yield return new Lot(goods.Give(stage.Row, "gold", Source.Stages), gold);
        foreach (Lot find in finds.Take(SpoilsPerStage))
            yield return find with { Count = Fighter.Whole(PerHour(find, stage) * HoursOfFindsPerVictory) };
        // Only a stage with a boss gives a prize. It is dealt by stage number like the rest, so a
        // boss at stage 5 takes place 1 of a list of three.
        if (stage.Row.Has("boss"))
            yield return Dealt(goods, stage, "prize", 1)[0];
    }

    /// <summary>
    /// The gain is a twentieth of the listed count per stage and does not compound: a count of 10
    /// is 12 an hour at stage 5.
    /// </summary>
    private static double PerHour(Lot find, Stage stage) => find.Count * (1 + GainPerStage * (stage.Number - 1));

    // The game never rolls the upper bound itself.
    private static string FindRow(Lot find, Stage stage) => DropRow(find, Runs.Select(run => (
        Fighter.Whole(PerHour(find, stage) * run.Hours * (1 - CountSpread)),
        Fighter.Whole(PerHour(find, stage) * run.Hours * (1 + CountSpread)) + 1,
        Always)));

    /// <summary>
    /// A longer run raises only the chance of an exhibit, not the count.
    /// </summary>
    private static string ExhibitRow(Lot exhibit) =>
        DropRow(exhibit, Runs.Select(run => (exhibit.Count, exhibit.Count, run.ExhibitChance)));

    /// <summary>
    /// The order is the id, then both bounds of every run, then every run's chance. An exhibit with
    /// id 70 and count 1 gives 70,1,1,1,1,1,1,1,1,20,60,80,100.
    /// </summary>
    private static string DropRow(Lot lot, IEnumerable<(int Least, int Below, int Chance)> runs) =>
        string.Join(',', runs.SelectMany(run => new[] { run.Least, run.Below })
            .Prepend(lot.Id).Concat(runs.Select(run => run.Chance)));
}
