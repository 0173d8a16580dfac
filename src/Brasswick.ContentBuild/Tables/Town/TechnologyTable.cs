namespace Brasswick.ContentBuild.Tables;

/// <summary>Writes teches.json: every line of study at level 0 and at each level of tech_levels.csv.</summary>
internal sealed class TechnologyTable : ITableSet
{
    /// <summary>A building's four slots. The second, for travel time, has no effect in the game and stays empty.</summary>
    private static readonly string[] Bonuses = ["coins", "travel", "count", "capacity"];

    /// <summary>The ids of a kind's lines by slot, as buildings.json holds them.</summary>
    public static string Slots(BuildingKind kind)
    {
        Row[] lines = [.. kind.Row.Sheet.Book["technologies"].RowsOf(kind.Key)];
        kind.Row.Require(lines.Length > 0, $"technologies.csv has nothing for '{kind.Key}'.");
        kind.Row.Require(lines.DistinctBy(line => line["bonus"]).Count() == lines.Length, "Two technologies share a bonus.");
        return string.Join(',', Bonuses.Select(bonus => lines.FirstOrDefault(line => line["bonus"] == bonus)?["id"]));
    }

    public void Write(Workbook book, DataFiles data) => book["technologies"].ForEach(line =>
    {
        var kind = BuildingKind.Named(line, line.Key);
        line.Require(kind.Works, $"'{kind.Key}' does no work to improve.");
        line.Choice("bonus", kind.Category == BuildingCategory.Shop ? "coins" : "count", "capacity");
        for (int level = 0; level <= book["tech_levels"].Count; level++)
            data.Add("teches", line, line.Int("id") + level, Record(line, kind, level, book["tech_levels"]));
    });

    private static object Record(Row line, BuildingKind kind, int level, Sheet levels)
    {
        // A row holds the price of the next study but the time of its own, and level 0 stands in for the first.
        Row own = levels[Math.Max(level - 1, 0)];
        Row? next = levels.ElementAtOrDefault(level);
        int id = line.Int("id") + level;
        (Localized name, Localized building) = (line.Localized("name"), kind.Row.Localized("name"));
        Localized description = line.Phrase($"tech_{line["bonus"]}", placeholders: 1);
        return new
        {
            id,
            nameingameCn = name.Cn,
            nameingameEn = name.En,
            nameingameCt = name.Ct,
            icon = kind.Icon(1),
            buildNameCn = building.Cn,
            buildNameEn = building.En,
            buildNameCt = building.Ct,
            level,
            pricecount = next is null ? 0 : Curve.Round(next.Int("gold", 1) * line.Number("weight")),
            mergetime = own.Int("seconds", 1),
            addcoinsproduce = Bonus("coins"),
            addbuildingproducecount = Bonus("count"),
            addcarrycapacity = Bonus("capacity"),
            nexttechid = next is null ? BuildingRecord.None : id + 1,
            descriptCn = description.Cn,
            descriptEn = description.En,
            descriptCt = description.Ct,
        };

        int Bonus(string column) => line["bonus"] == column ? own.Int(column, 1) : 0;
    }
}
