/*
 * For each row of the areas sheet, Write adds one record to areaextend, then one buildings record
 * for each kind that WildKinds picks for the area. The ids of those records come from a single
 * counter that runs on across areas, so reordering rows or kinds renumbers whatever follows.
 * MapFile and ProgressCheck call WildKinds too, so a change there also moves their limits.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>Writes areaextend.json, and the rows of buildings.json for what grows wild in each area.</summary>
internal sealed class AreaTable : ITableSet
{
    private const int FirstWildId = 100500;
    private const int WildSmallType = 54;
    private const int KindsOnFirstLand = 11;
    private const int LongestGathering = 59;
    private const int MaterialSlots = 3;

    public void Write(Workbook book, DataFiles data)
    {
        var goods = Goods.Of(book);
        Sheet gatherables = book["gatherables"];
        gatherables.Require(gatherables.Count == KindsOnFirstLand, $"A new town plants exactly {KindsOnFirstLand} kinds.");
        int nextId = FirstWildId;
        book["areas"].ForEach(area =>
        {
            // Both bounds are the row's own index, so the column must count up from 0 in sheet
            // order.
            int index = area.Int("area", area.Index, area.Index);
            area.Require(area.Has("materials"), "Every area must cost some material.");
            data.Add("areaextend", area, index, new
            {
                id = index,
                name = area.Text("name"),
                needCenterLevel = area.Int("hall", 1, book["hall_levels"].Count),
                expendCoins = area.Int("gold", 0),
                expendItems = goods.Costs(area, "materials", MaterialSlots).Pairs(),
            });

            Lot[] finds = goods.Given(area, "finds", Source.Trees);
            foreach ((int place, Row wild) in WildKinds(area).Index())
            {
                // Finds are dealt out in turn: with two, the kinds at places 0, 2 and 4 get the
                // first, and 1 and 3 the second. With none the lambda never runs, so there is no
                // remainder by zero.
                Lot[] yields = [.. goods.Given(wild, "yields", Source.Trees), .. finds.Where((_, i) => i == place % finds.Length)];
                // Arguments are evaluated left to right, so the key and the record get the same id
                // before the counter moves on.
                data.Add("buildings", area, nextId, Record(nextId++, index, wild, yields));
            }
        });
    }

    public static IEnumerable<Row> WildKinds(Row area) => area.Index == 0
        ? area.Sheet.Book["gatherables"]
        : area.Text("wild").Split(' ').Select(key => area.Resolve(key, "gatherables"));

    /// <summary>
    /// Yields are joined by bars: ids 7 and 9 with counts 2 and 1 give "7,0,2,1,|9,0,1,1,".
    /// </summary>
    private static BuildingRecord Record(int id, int area, Row wild, Lot[] yields) =>
        new(id, WildSmallType, (int)BuildingCategory.Ornament, area, wild.Key, $"building/{wild.Key}_1")
        {
            Name = wild.Localized("name"),
            Description = wild.Localized("desc"),
            limitCount = string.Join(',', wild.Sheet.Book["hall_levels"].Select(_ => 0)),
            upgradeTime = wild.Int("seconds", 1, LongestGathering),
            produceItemStr = string.Join('|', yields.Select(lot => $"{lot.Id},0,{lot.Count},1,")),
        };
}
