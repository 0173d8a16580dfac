namespace Brasswick.ContentBuild.Tables;

/// <summary>What the shop asks for something, with the currency as the game numbers it.</summary>
internal readonly record struct ShopPrice(int Currency, int Amount)
{
    public const int Gold = 1;
    public const int Diamonds = 2;

    /// <summary>Reads the row's shop cell, which must leave no profit in buying and selling again.</summary>
    public static ShopPrice Read(Row row, int sellsFor)
    {
        ShopPrice price = row.Counted("shop") switch
        {
            [("gold", int amount)] => new ShopPrice(Gold, amount),
            [("diamond", int amount)] => new ShopPrice(Diamonds, amount),
            _ => throw row.Mistake("shop must be gold*N or diamond*N."),
        };
        row.Require(price.Currency != Gold || price.Amount > sellsFor, "It must sell for less than it costs in the shop.");
        return price;
    }
}
