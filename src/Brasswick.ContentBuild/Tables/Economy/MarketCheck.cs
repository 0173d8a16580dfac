namespace Brasswick.ContentBuild.Tables;

/// <summary>
/// Checks that no round of buying, forging, hiring and selling again pays more gold than it costs. Buying and selling
/// one good is checked where its shop price is read; this follows the goods that the smithy and the tavern turn gold into.
/// </summary>
internal sealed class MarketCheck : ITableSet
{
    public bool RunsLast => true;

    public void Write(Workbook book, DataFiles data)
    {
        var goods = Goods.Of(book);
        foreach (Good piece in goods.OfKind(GoodKind.Equipment).Where(piece => piece.Row.Has("smithy")))
            book.Attempt(() => CheckForging(goods, piece.Row));
        book.Attempt(() => CheckFarewells(book, goods));
    }

    /// <summary>What a good fetches when sold, in gold; a pack fetches what its contents do.</summary>
    public static long Worth(Goods goods, Lot lot) => lot.Good.Kind switch
    {
        GoodKind.Gold => lot.Count,
        GoodKind.Pack => lot.Count * goods.Listed(lot.Good.Row, "contents").Sum(inner => Worth(goods, inner)),
        GoodKind.Equipment => lot.Count * (long)lot.Good.Row.Reference("quality", "equipment_grades").IntOr("sell", 0),
        _ => lot.Count * (long)lot.Good.Row.IntOr("price", 0),
    };

    /// <summary>A forged piece sells for less than the smithy's fee and the materials, which could have been sold instead.</summary>
    private static void CheckForging(Goods goods, Row piece)
    {
        Row grade = piece.Reference("quality", "equipment_grades");
        long cost = grade.Int("forge", 1) + EquipmentTable.Materials(goods, piece).Sum(lot => Worth(goods, lot));
        long worth = grade.Int("sell", 1);
        grade.Require(worth < cost, $"'{piece.Key}' sells for {worth} gold, but forging it costs only {cost} with its materials.");
    }

    /// <summary>
    /// A hero who leaves with so many stars hands over less than the cheapest hire and the promotions to those stars
    /// cost, materials included.
    /// </summary>
    private static void CheckFarewells(Workbook book, Goods goods)
    {
        int cheapestHire = book["tavern"].Min(level => level.Ints("prices").Min());
        Row[] promotions = [.. book["hero_stars"]];
        Row[] farewells = [.. book["packs"].Where(pack => pack["kind"] == "farewell")];
        long cost = cheapestHire;
        foreach ((int stars, Row farewell) in farewells.Index())
        {
            long worth = Worth(goods, new Lot(goods.Named(farewell, farewell.Key), 1));
            farewell.Require(worth < cost, $"A hero who leaves with {stars + 1} stars hands over {worth} gold's worth, but costs only {cost}.");
            if (stars < promotions.Length)
                cost += promotions[stars].Int("gold", 0) + goods.Listed(promotions[stars], "materials").Sum(lot => Worth(goods, lot));
        }
    }
}
