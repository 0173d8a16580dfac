/*
 * Turns each buildings row into one record per level. Describe fills in what the kind's own curves
 * give, WithPrice adds the cost from the hall_levels row that paces the level, and WithWork adds
 * carts and recipes for the kinds that work. Each step returns a changed copy, so its result must
 * be passed on.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>Writes a row of buildings.json for every level of every kind.</summary>
internal sealed class BuildingTable : ITableSet
{
    private const int MaterialSlots = 2;
    private const int SecondsPerMinute = 60;

    private static readonly string[] Permanent =
        ["town_hall", "smithy", "ship", "museum", "tech_centre", "barracks", "bank", "tavern"];

    public void Write(Workbook book, DataFiles data) => book["buildings"].RequireDistinct("key", "small_type").ForEach(row =>
    {
        var kind = new BuildingKind(row);
        for (int level = 1; level <= kind.Levels; level++)
        {
            BuildingRecord record = WithPrice(kind, level, Describe(kind, level));
            data.Add("buildings", row, record.id, kind.Works ? WithWork(kind, level, record) : record);
        }
    });

    private static BuildingRecord Describe(BuildingKind kind, int level)
    {
        Row row = kind.Row;
        // This one figure serves as water, steam, soldiers, housing stock or stamina, depending on
        // the kind.
        int gives = kind.Gives(level);
        // AddsSoldiers leaves out the hero house, so this means every other house; its stock then
        // equals its soldiers.
        bool isResidence = kind.AddsSoldiers && kind.Category == BuildingCategory.House;
        // limitCount holds running totals: one allowed at hall level 1 and two more at level 3
        // give "1,1,3" for three levels. For the hero house, recoveryHpTime is a whole-number
        // division, so gives of 4 yields 15 and 7 yields 8.
        return new BuildingRecord(kind.Id(level), kind.SmallType, (int)kind.Category, level, kind.Model(level), kind.Icon(level))
        {
            Name = row.Localized("name"),
            Description = row.Localized("desc"),
            UIName = row["panel"],
            cells = kind.Cells,
            nextLevelId = level < kind.Levels ? kind.Id(level + 1) : BuildingRecord.None,
            limitLevelId = kind.Id(kind.Levels),
            canDestroy = Permanent.Contains(kind.Key) ? 0 : 1,
            limitCount = string.Join(',', row.Sheet.Book["hall_levels"].Select(hall => kind.Allowed(hall.Index + 1))),
            addProsperity = kind.Prosperity(level),
            addWater = kind.SuppliesWater ? gives : 0,
            addSteam = kind.SuppliesSteam ? gives : 0,
            addSoldier = kind.AddsSoldiers ? gives : 0,
            recoveryHpTime = kind.IsHeroHouse ? SecondsPerMinute / Math.Max(gives, 1) : 0,
            recoveryHpValue = kind.IsHeroHouse ? 1 : 0,
            stock = isResidence ? gives : Curve.Geometric(row.Range("stock"), kind.Along(level)),
        };
    }

    private static BuildingRecord WithPrice(BuildingKind kind, int level, BuildingRecord record)
    {
        var goods = Goods.Of(kind.Row.Sheet.Book);
        Row pace = kind.Pace(level);
        // The hall has price columns of its own and is not scaled by a weight. Its first level may
        // ask for no prosperity, later ones for at least 1.
        if (kind.IsHall)
        {
            return record with
            {
                needProsperity = pace.Int("hall_prosperity", min: level > 1 ? 1 : 0),
                payMoney = pace.Int("hall_gold", 0),
                upgradeTime = pace.Int("hall_seconds", 1),
                Materials = goods.Costs(pace, "hall_materials", MaterialSlots),
            };
        }

        double weight = kind.Row.Number("weight");
        bool isOrnament = kind.Category == BuildingCategory.Ornament;
        // Water and steam are asked for once, at level 1. Kinds that supply either are exempt from
        // both, or the first of them would need what only such kinds give.
        bool needsSupply = level == 1 && !isOrnament && !kind.SuppliesWater && !kind.SuppliesSteam;
        // A preplaced building already stands in a new town, so its first level asks for no hall
        // level. Ornaments cost gold but no materials, and take the shortest time, 1.
        return record with
        {
            needCitycenterLevel = kind.IsPreplaced && level == 1 ? 0 : kind.HallFor(level),
            payMoney = Curve.Round(pace.Int("gold", 1) * weight),
            upgradeTime = isOrnament ? 1 : Curve.RoundSeconds(pace.Int("seconds", 1) * weight),
            water = needsSupply ? pace.Int("water") : 0,
            steam = needsSupply ? pace.Int("steam") : 0,
            Materials = isOrnament ? [] : [.. goods.Costs(pace, "materials", MaterialSlots).Select(Weighted)],
        };

        // The lower bound keeps a small weight from rounding a material away to a count of 0.
        Lot Weighted(Lot lot) => lot with { Count = Math.Max(1, Curve.Round(lot.Count * weight)) };
    }

    /// <summary>
    /// Every level carries the id of the top level and the full recipe list; each recipe states the
    /// level that opens it.
    /// </summary>
    private static BuildingRecord WithWork(BuildingKind kind, int level, BuildingRecord record) => record with
    {
        canProduce = 1,
        produceAllItemsBuildingLevelId = kind.Id(kind.Levels),
        carVehicle = Curve.Linear(kind.Row.Resolve("cart_load", "settings").Range("value"), kind.Along(level)),
        carspeed = Curve.Linear(kind.Row.Resolve("cart_seconds", "settings").Range("value"), kind.Along(level)),
        techStr = TechnologyTable.Slots(kind),
        produceItemStr = string.Join('|', kind.Products.Select(product => Recipe(kind, product))),
    };

    private static string Recipe(BuildingKind kind, Row product)
    {
        // One second less than a day.
        const int LongestCycle = 86_399;
        // Commas and bars already separate fields and recipes, so the materials use a colon.
        string materials = Goods.Of(product.Sheet.Book).Listed(product, "materials").Pairs(':');
        // A product set above the kind's top level could never open, so that is the upper bound.
        int level = product.Int("level", 1, kind.Levels);
        return $"{product.Int("id")},{level},{product.Int("count", 1)},{product.Int("seconds", 1, LongestCycle)},{materials}";
    }
}
