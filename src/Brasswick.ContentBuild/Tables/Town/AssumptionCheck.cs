/*
 * Adds nothing to the data files: it only compares the goods and building sheets with fixed tables
 * of keys, ids and counts. Write checks the goods as a whole first, then wraps each buildings row
 * in a BuildingKind and checks it alone. A building whose key is in none of the tables still
 * passes through the general rules on stock and panels.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>Checks what the game's code and its tutorial take for granted about particular rows.</summary>
internal sealed class AssumptionCheck : ITableSet
{
    private const int BankCoinsId = 600;
    private const int NewBankCoins = 50_000;
    private const int ShopDrawSize = 12;

    private static readonly (string Key, int Id)[] FixedGoods =
    [
        ("bread", 49), ("egg_tart", 50), ("gold", 269), ("diamond", 270), ("steam", 271), ("water", 272),
        ("prosperity", 273), ("visit_gift", 1025), ("daily_wage", 1038),
    ];

    /// <summary>These models have one working animation for each product.</summary>
    private static readonly (string Key, int Most)[] AnimatedProducts =
        [("smeltery", 10), ("food_factory", 8), ("farm", 8), ("textile_mill", 5), ("mine", 5)];

    private static readonly (string Key, int Hall, int Count)[] TutorialBuilds =
    [
        ("farm", 1, 2), ("food_factory", 1, 1), ("cake_shop", 1, 1), ("bank", 1, 1),
        ("barracks", 2, 1), ("cottage", 2, 1), ("tavern", 2, 1), ("hero_house", 2, 1), ("museum", 2, 1),
    ];

    public void Write(Workbook book, DataFiles data)
    {
        CheckGoods(book, Goods.Of(book));
        book["buildings"].ForEach(row => CheckKind(new BuildingKind(row)));
    }

    private static void CheckGoods(Workbook book, Goods goods)
    {
        Sheet items = book["items"];
        // Key and id must match on the same good, so swapping the ids of two goods fails for both.
        foreach ((string key, int id) in FixedGoods)
            items.Require(goods.All.Any(good => good.Key == key && good.Id == id), $"The game needs '{key}' with the id {id}.");
        foreach (Good good in goods.All)
            good.Row.Require(good.Id != BankCoinsId, $"The id {BankCoinsId} is kept for the coins in the bank.");

        // Only the number of distinct qualities is compared, which proves that each is present as
        // long as qualities run from 1 to BestQuality.
        int[] drawn = [.. goods.All.Where(good => good.IsInShopDraw).Select(good => good.Row.Int("quality"))];
        items.Require(
            drawn.Length >= ShopDrawSize && drawn.Distinct().Count() == EquipmentTable.BestQuality,
            $"The shop draws {ShopDrawSize} different goods, and needs some of every quality.");
    }

    private static void CheckKind(BuildingKind kind)
    {
        Row row = kind.Row;
        foreach ((_, int most) in AnimatedProducts.Where(entry => entry.Key == kind.Key))
            row.Require(kind.Products.Count() <= most, $"Its model can show {most} products at most.");
        // Allowed adds up all allowances up to that hall level. A farm with one at level 1 and one
        // at level 2 therefore fails, because the table wants two at level 1.
        foreach ((_, int hall, int count) in TutorialBuilds.Where(entry => entry.Key == kind.Key))
            row.Require(kind.Allowed(hall) >= count, $"The tutorial builds {count} at hall level {hall}.");

        // The bank needs 50,000, a working kind or the depot 1, and any other kind 0. Only the
        // first figure of the range is tested.
        int leastStock = kind.Key == "bank" ? NewBankCoins : kind.Works || kind.Key == "depot" ? 1 : 0;
        row.Require(row.Range("stock").First >= leastStock, $"Its stock must be at least {leastStock}.");
        row.Require(row.Has("panel") || kind.Levels == 1, "Without a panel it cannot be upgraded.");
        row.Require(row.Has("panel") || row.Has("prosperity") || row.Has("gives"), "Without a panel it must give something.");
        // BuildingTable divides 60 by at least 1, so a zero here would be written as one point
        // every 60 seconds instead of none.
        row.Require(!kind.IsHeroHouse || kind.Gives(1) > 0, "Heroes must regain stamina in it.");
    }
}
