namespace Brasswick.ContentBuild.Tables;

/// <summary>Something the player can own: an item, a product, a pack or a piece of equipment.</summary>
internal sealed record Good(Row Row, int Id, GoodKind Kind, Localized Name, string Icon)
{
    public string Key => Row.Key;

    public bool IsEquipment => Kind == GoodKind.Equipment;

    /// <summary>Whether it stacks in the bag, from where every cost besides gold is paid.</summary>
    public bool IsBagItem => Kind is GoodKind.Material or GoodKind.Tool or GoodKind.Experience;

    public bool IsInShopDraw => IsBagItem || IsEquipment || Kind is GoodKind.BuildTicket or GoodKind.ExploreTicket;
}

/// <summary>So many of one good.</summary>
internal sealed record Lot(Good Good, int Count)
{
    public int Id => Good.Id;
}

internal enum GoodKind
{
    Gold,
    Diamond,
    Measure,
    Material,
    Tool,
    Experience,
    BuildTicket,
    ExploreTicket,
    Exhibit,
    Portrait,
    Product,
    Pack,
    Equipment,
}

/// <summary>Where goods come from. Each has a line in phrases.csv, and items list theirs in this order.</summary>
internal enum Source
{
    Trees,
    Salvage,
    Stages,
    Smithy,
    Quests,
    Gifts,
    Shop,
}
