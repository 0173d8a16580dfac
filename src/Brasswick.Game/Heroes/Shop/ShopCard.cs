/*
 * Lays out a shop card in one of two shapes and passes a click on its price to the shop. The
 * constructor builds the widgets, and Show later sets Good and fills them in. The click reads Good
 * when it happens, so onBuy gets what Show set last.
 */
namespace Brasswick.Game.Heroes;

/// <summary>One place on the shop's shelves.</summary>
internal sealed class ShopCard : Card
{
    private readonly ItemCell cell;
    private readonly Label txtName;
    private readonly TextButton btnPrice;

    /// <param name="isPackage">Packages are few, and get tall cards.</param>
    public ShopCard(bool isPackage, Action<TestGoodsData> onBuy)
    {
        // Name and price button are made before Hold, because both shapes place the same two.
        Kit.Paragraph().Tall(isPackage ? 44 : 72).Set(it => it.Alignment = Anchors.Centre).As(out txtName);
        Kit.SmallButton("", Tone.Amber, Buy).Fill().Tall(68).As(out btnPrice);
        Hold((isPackage
            ? Kit.Column(Kit.Layers(Kit.Rays(230), Kit.Cell(170).As(out cell)).Grow(), txtName, btnPrice).Gap(Theme.SmallGap)
            : Kit.Row(Kit.Cell(132).As(out cell), Kit.Lines(txtName, btnPrice)).Gap(Theme.SmallGap)).Grow());
        this.Tall(isPackage ? 360 : 174);

        void Buy()
        {
            // Before the first Show there is no good, and a click does nothing.
            if (Good is { } good)
                onBuy(good);
        }
    }

    public TestGoodsData? Good { get; private set; }

    public void Show(TestGoodsData good)
    {
        (Good, Name) = (good, $"{good.Goods.Id}");
        good.Goods.ShowIn(cell);
        txtName.Text = good.Goods.ColouredName;
        // A real money price carries its sign in the text, so the diamond icon chosen for it below
        // is hidden again.
        bool isRealMoney = good.PriceMoneyType == MoneyType.RMB;
        btnPrice.WithCost(good.PriceMoneyType == MoneyType.Gold ? "coin" : "diamond");
        btnPrice.Cost.Show(isRealMoney ? $"￥{Numbers.Amount(good.Price)}" : Numbers.Amount(good.Price)).Icon.Active = !isRealMoney;
    }
}
