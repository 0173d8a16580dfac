/*
 * Writes one record for each museum collection, salvage chapter and sign-in day, each group from
 * its own sheet. On the way it notes in the shared Goods that exhibits are spent, that finds come
 * from salvage and that daily rewards are gifts. ItemTable, which runs last, relies on those notes
 * when it checks that goods can be obtained and are used.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>Writes the tables of the museum, salvage and the daily sign-in.</summary>
internal sealed class RewardTables : ITableSet
{
    private const int MostExhibits = 5;
    private const int SignInDays = 30;
    private const int FirstBoxDay = 100;
    private const int Boxes = 6;

    /// <summary>Weights are scaled up before a row's finds share them, so that little is lost to rounding.</summary>
    private const int WeightScale = 100;

    public void Write(Workbook book, DataFiles data)
    {
        var goods = Goods.Of(book);
        book["museum"].ForEach(row => WriteCollection(row, goods, data));
        // Groups come in the order in which their keys first appear, so the first chapter named in
        // the sheet is number 1.
        foreach ((int index, IGrouping<string, Row> chapter) in book["salvage"].GroupBy(row => row.Key).Index())
            book.Attempt(() => WriteSalvage(index + 1, [.. chapter], goods, data));

        Sheet signIn = book["sign_in"];
        // The comparison covers order as well as content: days 1 to 30 and then 100 to 105, with
        // no gap, repeat or swap.
        IEnumerable<int> days = Enumerable.Range(1, SignInDays).Concat(Enumerable.Range(FirstBoxDay, Boxes));
        signIn.Require(signIn.Select(row => row.Int("day")).SequenceEqual(days), "The days must be 1 to 30, then 100 to 105.");
        signIn.ForEach(row => WriteSignIn(row, goods, data));
    }

    private static void WriteCollection(Row row, Goods goods, DataFiles data)
    {
        // Only the goods are kept; a count in the cell has no effect.
        Good[] pieces = [.. goods.Listed(row, "pieces").Select(lot => lot.Good)];
        row.Require(pieces.Length is > 0 and <= MostExhibits, $"A collection has 1 to {MostExhibits} pieces.");
        foreach (Good piece in pieces)
        {
            row.Require(piece.Kind == GoodKind.Exhibit, $"'{piece.Key}' is not an exhibit.");
            // Exhibits are refused as costs, so one that is already spent was spent by a
            // collection. Spending each piece at once also catches a piece named twice in the same
            // row.
            row.Require(!goods.IsSpent(piece), $"'{piece.Key}' is already in a collection.");
            goods.Spend(piece);
        }

        Localized name = row.Localized("name");
        data.Add("museumconfig", row, row.Int("id"), new
        {
            id = row.Int("id"),
            nameCn = name.Cn,
            nameEn = name.En,
            nameCt = name.Ct,
            items = string.Join(',', pieces.Select(piece => piece.Id)),
            firstRewardCount = row.Int("first", 1),
            otherRewardCount = row.Int("again", 1),
        });
    }

    /// <summary>
    /// The finds of a row share its weight equally, in whole numbers: weight 5 over three finds
    /// gives 500 / 3 = 166 each. A row without finds adds nothing and never reaches the division.
    /// </summary>
    private static void WriteSalvage(int chapter, Row[] rows, Goods goods, DataFiles data)
    {
        (Lot Lot, int Weight)[] finds =
        [
            .. from row in rows
               let lots = goods.Given(row, "finds", Source.Salvage)
               from lot in lots
               select (lot, row.Int("weight", 1) * WeightScale / lots.Length),
        ];
        rows[0].Require(finds.Length > 0, "The chapter has nothing to find.");
        // The three joined lists run in parallel, so the same position must mean the same find in
        // each. The chapter cell is held to a range of one number and must therefore equal the
        // chapter's place in the sheet.
        data.Add("randomitems", rows[0], chapter, new
        {
            id = rows[0].Int("chapter", chapter, chapter),
            limitarray = rows[0].Resolve("salvage_rolls", "settings").Int("value", 1),
            itemarray = string.Join('|', finds.Select(find => find.Lot.Id)),
            weightarray = string.Join('|', finds.Select(find => find.Weight)),
            erveryitemcount = string.Join('|', finds.Select(find => find.Lot.Count)),
        });
    }

    private static void WriteSignIn(Row row, Goods goods, DataFiles data)
    {
        int day = row.Int("day");
        bool isBox = day >= FirstBoxDay;
        // A box is a pack, which Give refuses as a reward, so boxes are only looked up. What is
        // inside them is noted as a gift when ItemTable reads the pack.
        Lot[] lots = isBox ? goods.Listed(row, "reward") : goods.Given(row, "reward", Source.Gifts);
        Lot reward = lots is [var only] ? only : throw row.Mistake("A day has exactly one reward.");
        row.Require(!isBox || reward.Good.Kind == GoodKind.Pack, "A box must be a pack.");
        data.Add("checkindata", row, day, new { dayindex = day, rewarditemid = reward.Id, rewarditemcount = reward.Count });
    }
}
