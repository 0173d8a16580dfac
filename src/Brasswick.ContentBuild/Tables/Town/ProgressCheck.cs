namespace Brasswick.ContentBuild.Tables;

/// <summary>
/// Checks that the town can grow: whatever a hall level asks for can be had by then, the building materials included,
/// which the land, the stages and the salvage open by then must yield without the shop.
/// </summary>
internal sealed class ProgressCheck : ITableSet
{
    private const int MostShopMaterials = 4;

    /// <summary>The next hall level may ask for this share of the prosperity that a fully built town would have.</summary>
    private const double HighestProsperityShare = 0.85;

    public void Write(Workbook book, DataFiles data)
    {
        BuildingKind[] kinds = [.. BuildingKind.All(book)];
        book["products"].ForEach(CheckRecipe);
        foreach (BuildingKind kind in kinds.Where(kind => kind.Works))
            kind.Row.Require(kind.Products.FirstOrDefault()?["level"] == "1", "Its first product must open at level 1.");

        book["hall_levels"].ForEach(hall => CheckHallLevel(hall, kinds));
        int most = Most(kinds, book["hall_levels"].Count, (kind, level) => kind.Prosperity(level));
        foreach (Row gift in book["packs"].Where(pack => pack["kind"] == "prosperity"))
            gift.Require(gift.Int("value") <= most, $"Buildings can bring only {most} prosperity.");
    }

    /// <summary>The most prosperity that a town of that hall level may be asked for: a share of a fully built town's.</summary>
    public static int ProsperityWithin(Workbook book, int hallLevel)
    {
        int built = Most(BuildingKind.All(book), hallLevel, (kind, level) => kind.Prosperity(level));
        return (int)(built * HighestProsperityShare);
    }

    private static void CheckHallLevel(Row hall, BuildingKind[] kinds)
    {
        int level = hall.Int("level", hall.Index + 1, hall.Index + 1);
        int prosperity = ProsperityWithin(hall.Sheet.Book, level - 1);
        hall.Require(
            hall.Int("hall_prosperity") <= prosperity,
            $"A fully built town before this level can spare {prosperity} prosperity at most.");

        int water = Most(kinds.Where(kind => kind.SuppliesWater), level, (kind, at) => kind.Gives(at));
        int steam = Most(kinds.Where(kind => kind.SuppliesSteam), level, (kind, at) => kind.Gives(at));
        hall.Require(hall.Int("water") <= water, $"Only {water} water can be had at this level.");
        hall.Require(hall.Int("steam") <= steam, $"Only {steam} steam can be had at this level.");

        // The hall is paid for from the level below; what opens at a level is paid for at that level.
        RequireFound(hall, "hall_materials", level - 1);
        RequireFound(hall, "materials", level);
    }

    private static void RequireFound(Row hall, string column, int hallLevel)
    {
        HashSet<string> found = FoundBy(hall.Sheet.Book, hallLevel);
        foreach ((string name, _) in hall.Counted(column).Where(material => !found.Contains(material.Name)))
            hall.Require(false, $"No land, stage or salvage open at hall level {hallLevel} yields '{name}'.");
    }

    /// <summary>What the land's wild things and finds, the stages and the salvage open at a hall level yield.</summary>
    private static HashSet<string> FoundBy(Workbook book, int hallLevel)
    {
        Row[] areas = [.. book["areas"].Where(area => area.Int("hall") <= hallLevel)];
        Row[] chapters = [.. book["chapters"].Where(chapter => chapter.Int("hall") <= hallLevel)];
        IEnumerable<(string Name, int Count)> found = [
            .. areas.SelectMany(area => AreaTable.WildKinds(area).SelectMany(wild => wild.Counted("yields"))),
            .. areas.SelectMany(area => area.Counted("finds")),
            .. chapters.SelectMany(chapter => chapter.Counted("finds").Concat(chapter.Counted("prize"))),
            .. book["salvage"].Where(row => row.Int("chapter") <= chapters.Length).SelectMany(row => row.Counted("finds")),
        ];
        return [.. found.Select(material => material.Name)];
    }

    /// <summary>A figure summed over a town in which everything that the hall level allows is built and upgraded.</summary>
    private static int Most(IEnumerable<BuildingKind> kinds, int hallLevel, Func<BuildingKind, int, int> figure) => kinds
        .Where(kind => kind.LevelAt(hallLevel) > 0)
        .Sum(kind => kind.Allowed(hallLevel) * figure(kind, kind.LevelAt(hallLevel)));

    private static void CheckRecipe(Row product)
    {
        BuildingKind maker = MakerOf(product);
        (string Name, int Count)[] materials = product.Counted("materials");
        bool isRaw = maker.Category == BuildingCategory.Producer;
        product.Require(isRaw == (materials.Length == 0), "Producers need no materials, and all other buildings need some.");
        product.Require(materials.Length <= MostShopMaterials, $"A recipe has {MostShopMaterials} materials at most.");
        product.Require(
            maker.Category == BuildingCategory.Shop
                || product.Sheet.Any(other => other.Counted("materials").Any(material => material.Name == product.Key)),
            $"No recipe uses '{product.Key}'.");

        // The first shop's second product may wait for the ranch: it is how switching products is taught.
        int opens = Math.Max(OpensAt(product), 2);
        foreach ((string name, int count) in materials)
        {
            Row material = product.Resolve(name, "products");
            product.Require(MakerOf(material).Category < maker.Category, $"'{name}' must come from earlier in the chain.");
            product.Require(count <= maker.Row.Range("stock").First, $"'{maker.Key}' cannot store {count} of '{name}'.");
            product.Require(
                OpensAt(material) <= opens,
                $"It opens at hall level {opens}, but '{name}' only at {OpensAt(material)}.");
        }
    }

    private static BuildingKind MakerOf(Row product) => BuildingKind.Named(product, product.Text("building"));

    private static int OpensAt(Row product) => MakerOf(product).HallFor(product.Int("level"));
}
