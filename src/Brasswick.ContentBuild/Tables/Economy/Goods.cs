/*
 * Gathers the rows of four sheets under one set of keys, so a key may be used once across items,
 * products, packs and equipment together. The table sets look goods up here and, as they write,
 * note who hands a good out (Give) and what consumes it (Spend). SourcesOf and IsSpent only read
 * those notes, so their answers depend on which sets have already run.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>Every good by its key, and a ledger of where each is handed out and where it is spent.</summary>
internal sealed class Goods
{
    /// <summary>
    /// Item ids stop at 65535 and equipment ids start at 65536, so the two ranges cannot overlap.
    /// </summary>
    private const int HighestItemId = ushort.MaxValue;
    private const int HighestEquipmentId = 9_999_999;

    /// <summary>
    /// Keeps the order of insertion, so All yields items, products, packs and equipment, each in
    /// sheet order.
    /// </summary>
    private readonly OrderedDictionary<string, Good> byKey = [];
    private readonly HashSet<(Good, Source)> supplied = [];
    private readonly HashSet<Good> spent = [];

    private Goods(Workbook book)
    {
        book["items"].ForEach(row => Add(row, row.Enum<GoodKind>("kind"), row.Has("icon") ? row["icon"] : $"item/{row.Key}"));
        book["products"].ForEach(row => Add(row, GoodKind.Product, $"item/{row.Key}"));
        book["packs"].ForEach(row => Add(row, GoodKind.Pack, $"item/{row.Text("icon")}_{row["quality"]}"));
        book["equipment"].ForEach(row => Add(row, GoodKind.Equipment, $"equip/{row.Key}"));
    }

    public IEnumerable<Good> All => byKey.Values;

    /// <summary>
    /// Takes the instance from the book, because a source noted by one table set is of use only if
    /// the next one reads the same ledger.
    /// </summary>
    public static Goods Of(Workbook book) => book.Shared(static book => new Goods(book));

    public IEnumerable<Good> OfKind(GoodKind kind) => All.Where(good => good.Kind == kind);

    /// <summary>The good of that key; <paramref name="row"/> takes the blame when there is none.</summary>
    public Good Named(Row row, string key) =>
        byKey.GetValueOrDefault(key) ?? throw row.Mistake($"There is no item, product, pack or equipment '{key}'.");

    /// <summary>The goods in a cell such as "timber*3 stone".</summary>
    public Lot[] Listed(Row row, string column) =>
        [.. row.Counted(column).Select(entry => new Lot(Named(row, entry.Name), entry.Count))];

    /// <summary>The goods that a cell hands to the player.</summary>
    public Lot[] Given(Row row, string column, Source source) =>
        [.. Listed(row, column).Select(lot => lot with { Good = Give(row, lot.Good.Key, source) })];

    /// <summary>
    /// Refuses measures, products and packs before noting anything, which also means that a pack
    /// cannot hold another pack.
    /// </summary>
    public Good Give(Row row, string key, Source source)
    {
        Good good = Named(row, key);
        row.Require(good.Kind is not (GoodKind.Measure or GoodKind.Product or GoodKind.Pack), $"'{key}' cannot be a reward.");
        supplied.Add((good, source));
        return good;
    }

    /// <summary>The goods that a cell takes out of the bag.</summary>
    public Lot[] Costs(Row row, string column, int atMost)
    {
        Lot[] lots = Listed(row, column);
        row.Require(lots.Length <= atMost, $"{column} may name {atMost} goods at most.");
        // A cell such as "timber*3 timber*2" is refused here, not added up to 5.
        row.Require(lots.DistinctBy(lot => lot.Id).Count() == lots.Length, $"{column} names something twice.");
        foreach (Lot lot in lots)
        {
            row.Require(lot.Good.IsBagItem, $"'{lot.Good.Key}' is not kept in the bag, so it cannot be a cost.");
            Spend(lot.Good);
        }

        return lots;
    }

    public void Spend(Good good) => spent.Add(good);

    public bool IsSpent(Good good) => spent.Contains(good);

    /// <summary>
    /// Shop needs no call to Give: a good in the shop draw has that source from the start. The
    /// others appear only after a cell has handed the good out.
    /// </summary>
    public IEnumerable<Source> SourcesOf(Good good) => Enum.GetValues<Source>()
        .Where(source => supplied.Contains((good, source)) || (source == Source.Shop && good.IsInShopDraw));

    private void Add(Row row, GoodKind kind, string icon)
    {
        int id = kind == GoodKind.Equipment
            ? row.Int("id", HighestItemId + 1, HighestEquipmentId)
            : row.Int("id", 1, HighestItemId);
        var good = new Good(row, id, kind, row.Localized("name"), icon);
        row.Require(byKey.TryAdd(row.Key, good), $"Another good is already called '{row.Key}'.");
    }
}
