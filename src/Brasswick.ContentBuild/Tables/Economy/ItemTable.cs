/*
 * Turns every good except equipment into a record of the item table. Packs are walked first so
 * that their contents count as supplied, and only then are the records built, because their source
 * texts and checks read the ledger in Goods. Record chooses Item, Product or Pack by the kind of
 * good; each returns a Details, whose defaults stand for whatever does not apply, and Record
 * spreads that over the game's fields.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>Writes item.json from the items, products and packs.</summary>
internal sealed class ItemTable : ITableSet
{
    private const int StackSize = 999;
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// The other sets fill the ledger through Give, Costs and Spend. Run before them, this one
    /// would refuse goods as unsupplied or unused and list too few sources.
    /// </summary>
    public bool RunsLast => true;

    public void Write(Workbook book, DataFiles data)
    {
        var goods = Goods.Of(book);
        // Items come before packs in All, so without this pass an item found in a pack would be
        // written before the pack had noted its source. Pack calls Contents again later, which
        // adds nothing new to the ledger's set.
        foreach (Good pack in goods.OfKind(GoodKind.Pack))
            book.Attempt(() => Contents(goods, pack.Row));
        foreach (Good good in goods.All.Where(good => !good.IsEquipment))
            book.Attempt(() => data.Add("item", good.Row, good.Id, Record(goods, good)));
    }

    private static object Record(Goods goods, Good good)
    {
        Details item = good.Kind switch
        {
            GoodKind.Product => Product(good.Row),
            GoodKind.Pack => Pack(goods, good.Row),
            _ => Item(goods, good),
        };
        return new
        {
            id = good.Id,
            namecn = good.Name.Cn,
            nameen = good.Name.En,
            namect = good.Name.Ct,
            itemType = (int)item.Type,
            icon = good.Icon,
            price_Coin = item.Price,
            buyType = item.Shop.Currency,
            shopPrice = item.Shop.Amount,
            mergeTime = item.Seconds,
            maxCount = StackSize,
            quality = item.Quality,
            itemFromcn = item.From.Cn,
            itemFromen = item.From.En,
            itemFromct = item.From.Ct,
            descriptioncn = item.Description.Cn,
            descriptionen = item.Description.En,
            descriptionct = item.Description.Ct,
            useFuncArr = item.Use,
        };
    }

    private static Details Item(Goods goods, Good good)
    {
        Row row = good.Row;
        int price = row.IntOr("price", 0);
        bool isExperience = good.Kind == GoodKind.Experience;
        RequireObtainable(goods, good);
        // Whatever the shop can draw needs a quality of at least 1; gold, diamonds, measures,
        // exhibits and portraits may have 0.
        int quality = row.Int("quality", good.IsInShopDraw ? 1 : 0, EquipmentTable.BestQuality);
        // Only goods in the shop draw have their shop cell read. A ticket's value is in minutes,
        // so 5 is written as 300 seconds, and an experience item of value 50 gets the use "2|50".
        // Experience texts must have two placeholders, the others none.
        return new Details(TypeOf(good.Kind), quality, price, row.Localized("desc", isExperience ? 2 : 0))
        {
            From = goods.WhereToGet(good),
            Shop = good.IsInShopDraw ? ShopPrice.Read(row, price) : default,
            Seconds = good.Kind is GoodKind.BuildTicket or GoodKind.ExploreTicket ? row.Int("value", 1) * SecondsPerMinute : 0,
            Use = isExperience ? $"2|{row.Int("value", 1)}" : "0",
        };
    }

    /// <summary>Nothing that the player needs may hang on luck in the shop or on a reward that is paid only once.</summary>
    private static void RequireObtainable(Goods goods, Good good)
    {
        if (good.IsBagItem || good.Kind == GoodKind.Exhibit)
        {
            // Asking for just any source would prove nothing for bag items, since SourcesOf lists
            // the shop for them in any case.
            bool isSupplied = goods.SourcesOf(good).Any(source => source is Source.Salvage or Source.Stages);
            good.Row.Require(isSupplied, $"Neither salvage nor a stage supplies '{good.Key}'.");
        }

        // Experience is a bag item and must pass the check above, but it is not required to be a
        // cost anywhere.
        if (good.Kind is GoodKind.Material or GoodKind.Tool or GoodKind.Exhibit)
            good.Row.Require(goods.IsSpent(good), $"Nothing uses '{good.Key}'.");
    }

    private static Details Product(Row row)
    {
        Row maker = row.Reference("building", "buildings");
        // A product has no type of its own: the category of the building that makes it decides,
        // and any category outside these three is a mistake in the row.
        ItemType type = maker.Enum<BuildingCategory>("category") switch
        {
            BuildingCategory.Producer => ItemType.Raw,
            BuildingCategory.Factory => ItemType.Processed,
            BuildingCategory.Shop => ItemType.Merchandise,
            _ => throw row.Mistake($"'{maker.Key}' does not make anything."),
        };
        // A good that its maker opens only at a later level says so, for a shop that waits on it in a young town.
        int level = row.Int("level", 1);
        Localized from = level > 1
            ? new Localized("{0}（{1}级解锁）", "{0}, from level {1}", "{0}（{1}級解鎖）").Format(maker.Localized("name"), level)
            : maker.Localized("name");
        return new Details(type, 1, row.Int("price", 1), row.Localized("desc")) { From = from };
    }

    private static Details Pack(Goods goods, Row row)
    {
        var kind = row.Enum<PackKind>("kind");
        // Each good becomes three numbers, with 1 in front for equipment and 0 for the rest. Three
        // of item 12 and one piece of equipment 70001 give "1|0,12,3,1,70001,1" once the prefix is
        // added.
        IEnumerable<string> lines = Contents(goods, row).Select(lot => $"{(lot.Good.IsEquipment ? 1 : 0)},{lot.Id},{lot.Count}");
        // The value cell is read according to the kind of pack: a threshold for Prosperity, a
        // price in diamonds for the two sold kinds, and not at all for the others. The threshold
        // travels in the Price of Details and so ends up in price_Coin.
        int threshold = kind == PackKind.Prosperity ? row.Int("value", 1) : 0;
        int quality = row.Int("quality", 1, EquipmentTable.BestQuality);
        return new Details(ItemType.Pack, quality, threshold, row.Phrase($"pack_{row["kind"]}"))
        {
            Shop = IsSold(kind) ? new ShopPrice(ShopPrice.Diamonds, row.Int("value", 1)) : default,
            Use = $"1|{string.Join(',', lines)}",
        };
    }

    private static Lot[] Contents(Goods goods, Row pack)
    {
        // Reading the contents also notes their source: the shop for packs that are sold, gifts
        // for the rest.
        Lot[] lots = goods.Given(pack, "contents", IsSold(pack.Enum<PackKind>("kind")) ? Source.Shop : Source.Gifts);
        pack.Require(lots.Length > 0, "The pack is empty.");
        pack.Require(lots.All(lot => !lot.Good.IsEquipment || lot.Count == 1), "Equipment comes one piece at a time.");
        return lots;
    }

    private static bool IsSold(PackKind kind) => kind is PackKind.Supplies or PackKind.Treasures;

    /// <summary>
    /// Gold and measures fall through to Currency. Products and packs never arrive here, because
    /// Record sends them to their own methods.
    /// </summary>
    private static ItemType TypeOf(GoodKind kind) => kind switch
    {
        GoodKind.Diamond => ItemType.Premium,
        GoodKind.Material => ItemType.Material,
        GoodKind.Tool or GoodKind.Experience => ItemType.Tool,
        GoodKind.BuildTicket => ItemType.BuildTicket,
        GoodKind.ExploreTicket => ItemType.ExploreTicket,
        GoodKind.Exhibit => ItemType.Exhibit,
        GoodKind.Portrait => ItemType.Portrait,
        _ => ItemType.Currency,
    };

    /// <summary>The item types as the game numbers them.</summary>
    private enum ItemType
    {
        /// <summary>
        /// These numbers are written to the table as they are, so a new member needs an explicit
        /// value and the present ones must not shift.
        /// </summary>
        Currency = 0,
        Merchandise = 2,
        Raw = 4,
        Premium = 6,
        Tool = 7,
        Exhibit = 8,
        Portrait = 10,
        Pack = 11,
        Processed = 12,
        Material = 13,
        BuildTicket = 14,
        ExploreTicket = 15,
    }

    private sealed record Details(ItemType Type, int Quality, int Price, Localized Description)
    {
        public Localized From { get; init; } = Localized.Empty;

        /// <summary>
        /// Left at its default, it writes 0 for both currency and amount, and 0 is neither Gold nor
        /// Diamonds.
        /// </summary>
        public ShopPrice Shop { get; init; }

        public int Seconds { get; init; }

        /// <summary>
        /// "0" stands for no use; packs start theirs with "1|" and experience items with "2|".
        /// </summary>
        public string Use { get; init; } = "0";
    }
}

/// <summary>The occasion on which a pack is paid out. The last two are the shop's tabs.</summary>
internal enum PackKind
{
    Gift,
    Prosperity,
    Farewell,
    SignIn,
    Supplies,
    Treasures,
}
