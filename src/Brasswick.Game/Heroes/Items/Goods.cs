/*
 * Gives items and equipment one common shape, so that callers need not know which table a row came
 * from. Find picks the table by kind, a private Of overload copies the row's values into a new
 * record, and ShowIn draws the result in a cell. Equip alone still points at the table's own row.
 */
namespace Brasswick.Game.Heroes;

/// <summary>What the bag, the shop and their dialogs say of an item or a piece of equipment, whichever it is.</summary>
internal sealed record Goods(int Id, string Name, string Icon, int Quality)
{
    public int Stars { get; private init; }
    public ItemTypes Type { get; private init; }
    public string Description { get; private init; } = "";
    public string Source { get; private init; } = "";

    /// <summary>The gold that one unit sells for.</summary>
    public int Worth { get; private init; }

    public MoneyType ShopMoney { get; private init; }
    public int ShopPrice { get; private init; }

    /// <summary>Null for an item.</summary>
    public GameEquipTemplate? Equip { get; private init; }

    public string ColouredName => Coloured(Name, Quality);

    /// <summary>
    /// The quality picks a format string that takes the text as argument 0, so a quality without an
    /// entry in the table throws.
    /// </summary>
    public static string Coloured(string text, int quality) => string.Format(GameConfig.QualityColor[quality], text);

    /// <summary>Looks among the items first.</summary>
    public static Goods? Find(int id) => Find(GameConfig.ITEMTYPE_ITEM, id) ?? Find(GameConfig.ITEMTYPE_EQUIP, id);

    /// <summary>
    /// A kind that matches but has no row falls through to the last arm, so an unknown id gives
    /// null just as an unknown kind does.
    /// </summary>
    public static Goods? Find(int kind, int id) => kind switch
    {
        GameConfig.ITEMTYPE_ITEM when ItemTemplateManager.GetGameItemTemplate(id) is { } item => Of(item),
        GameConfig.ITEMTYPE_EQUIP when GameEquipTemplateManager.GetGameEquipTemplate(id) is { } equip => Of(equip),
        _ => null,
    };

    public static Goods? Of(GameItem? piece) => piece is null ? null : Find(piece.itemType, piece.templateId);

    /// <summary>Fills a cell with its icon, frame and stars.</summary>
    public void ShowIn(ItemCell cell, string count = "") => cell.Show(Icon, Quality, count).Stars.Count = Stars;

    /// <summary>
    /// The description goes through string.Format for hero experience items alone, with the
    /// coloured name as {0} and the first use value as {1}. Other descriptions are taken as they
    /// stand.
    /// </summary>
    private static Goods Of(GameItemTemplate row) => new(row.id, row.name, row.icon, row.quality)
    {
        Stars = row.stars,
        Type = row.itemType,
        Description = row.useEffect == ItemUseEffect.AddHeroExp
            ? string.Format(row.description, Coloured(row.name, row.quality), row.useValues[0])
            : row.description,
        Source = row.itemFrom,
        Worth = row.price_Coin,
        ShopMoney = (MoneyType)row.buyType,
        ShopPrice = row.shopPrice,
    };

    /// <summary>
    /// Stars and Description keep their defaults, so ShowIn sets the star count to 0 for equipment.
    /// </summary>
    private static Goods Of(GameEquipTemplate row) => new(row.id, row.GetName(), row.icon, row.quality)
    {
        Type = ItemTypes.Equip,
        Source = row.GetFromPath(),
        Worth = row.sellingPrice,
        ShopMoney = (MoneyType)row.coinType,
        ShopPrice = row.shopPrice,
        Equip = row,
    };
}
