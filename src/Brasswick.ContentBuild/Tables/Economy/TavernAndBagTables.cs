/*
 * Builds the tavern's record from its odds and prices per level and its refresh prices, and the
 * bag's record from its slots and diamonds per size. Row order carries meaning in all three
 * sheets, because levels and refresh counts are taken from the row's index.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>Writes the two files that are one record each: the tavern's offers and the bag's sizes.</summary>
internal sealed class TavernAndBagTables : ITableSet
{
    /// <summary>
    /// Written in place of an item id; real ids start at 1.
    /// </summary>
    private const int Free = -1;

    public void Write(Workbook book, DataFiles data)
    {
        Sheet tavern = book["tavern"];
        // Without a tavern among the buildings the number of levels is 0, and the sheet must then
        // be empty.
        int levels = book["buildings"].Find("tavern")?.Int("levels") ?? 0;
        tavern.Require(tavern.Count == levels, $"The tavern has {levels} levels.");
        data.SetRecord("tavernconfig", new
        {
            qualityOpenInfo = tavern.Select(Offers),
            refreshPrice = book["tavern_refreshes"].Select(row => Refresh(row, Goods.Of(book))),
        });

        Sheet bag = book["bag"];
        // Each size must have at least one slot more than the row before: after 20 slots, 21 is
        // the least allowed.
        data.SetRecord("bagconfig", new
        {
            grids = bag.Select(row => new
            {
                level = row.Index,
                gridcount = row.Int("slots", min: row.Index == 0 ? 1 : bag[row.Index - 1].Int("slots") + 1),
                pricecount = row.Int("diamonds", 0),
            }),
        });
    }

    private static object Offers(Row row)
    {
        const int Best = EquipmentTable.BestQuality;
        (int[] odds, int[] prices) = (row.Ints("odds"), row.Ints("prices"));
        row.Require(odds.Length is > 0 and <= Best, $"There are 1 to {Best} qualities.");
        row.Require(prices.Length == odds.Length, "Every quality on offer needs its price.");

        // The draw lets a first weight of 0 win now and then, and never a last weight of 1.
        row.Require(odds.All(odd => odd > 0) && odds[^1] > 1, "Every weight is above 0, and the last above 1.");
        // Index -1 lies outside the prices and yields 0, which moves quality 1 to position 1.
        // Prices 100 and 250 become 0, 100, 250, then zeros up to the best quality.
        return new
        {
            level = row.Index + 1,
            qualityMin = 1,
            qualityMax = odds.Length,
            ratio = odds,

            // Indexed by the quality itself, from 0.
            price = Enumerable.Range(-1, Best + 1).Select(prices.ElementAtOrDefault),
        };
    }

    private static object Refresh(Row row, Goods goods)
    {
        // An empty cell leaves this null, which passes the currency check and is written as Free
        // with a count of 0.
        Lot? price = goods.Listed(row, "price").FirstOrDefault();
        row.Require(price?.Good.Kind is null or GoodKind.Gold or GoodKind.Diamond, "The price is gold or diamonds.");
        row.Require(row.Index > 0 || price is null, "The first refresh is free, because its price is never shown.");
        return new { refreshCount = row.Index, itemid = price?.Id ?? Free, itemcount = price?.Count ?? 0 };
    }
}
