/*
 * Runs the shop's tabs, countdown and purchases. A chosen tab fills one of two grids, and while
 * the changing goods are shown OnStep updates their time left about once a second, or refills the
 * grid when the draw has run out. Both kinds of purchase ask through Confirm before
 * TestGoodsData.Buy, and a package opens its details window first. UpdeteLimitTimeWindow sets
 * currlimitUpdateTime, which the countdown and its label both read.
 */
namespace Brasswick.Game.Heroes;

/// <summary>The shop: a tab of goods that change every half hour, and two of packages.</summary>
internal sealed partial class UI_shop_item : UIBase
{
    private const float HintOffset = 40;

    private long currlimitUpdateTime;
    private float UpdateTime;

    /// <summary>
    /// currType casts the tab index to these values, so their order must match the order of the
    /// tabs.
    /// </summary>
    private enum shopType
    {
        Toggle_battle,
        Toggle_materials_ordinary,
        Toggle_materials_quality,
    }

    private shopType currType => (shopType)tabs.Index;

    private bool ShowsLimitedGoods => currType == shopType.Toggle_battle;

    public void Click_Close()
    {
        CloseSelf();
        UI_MainMenu_Bottom.Instance?.Show();
    }

    protected override void OnCreate() => tabs.Choose((int)shopType.Toggle_battle);

    protected override void OnStep()
    {
        // On a package tab the first test ends the check, so no time is added up there.
        if (!ShowsLimitedGoods || (UpdateTime += Time.Delta) <= 1)
            return;

        UpdateTime = 0;
        // Strict, to agree with GetCurrLimitTimeItemList, which keeps a draw through its last
        // second: with an expiry of 1000 it is kept at 1000 and replaced at 1001.
        if (currlimitUpdateTime < NetworkManager.GetCurrentTime())
            UpdeteLimitTimeWindow(LimitedStock.GetCurrLimitTimeItemList());
        else
            ShowTimeLeft();
    }

    /// <summary>
    /// The purchase runs only if the panel calls it back. With no panel in the scene nothing is
    /// asked or bought.
    /// </summary>
    private static void Confirm(string title, string question, Action buy) =>
        UI_build_hh_submenu_warm.Instance?.Init(buy, null, title, question);

    private void ToggleSelectHandler(int tab)
    {
        restock.Active = limitedShelves.Active = ShowsLimitedGoods;
        packageShelves.Active = !ShowsLimitedGoods;
        txtGreeting.Text = TextConstant.specialshopui_greetings[tab];
        if (ShowsLimitedGoods)
        {
            UpdeteLimitTimeWindow(LimitedStock.GetCurrLimitTimeItemList());
            return;
        }

        int[] ids = currType == shopType.Toggle_materials_ordinary ? GameConfig.shopitem1 : GameConfig.shopitem2;
        // Package gives null for an id without goods or a template, and OfType drops it, so an
        // unknown id takes no place on the shelf.
        packageShelves.Show(
            ids.Select(TestGoodsData.Package).OfType<TestGoodsData>(),
            () => new ShopCard(isPackage: true, Click_PriceButton),
            (card, good) => card.Show(good));
    }

    /// <summary>
    /// The draw's first entry is its time, which sets the expiry and is skipped for the shelf. Ids
    /// that Goods.Find does not know are left out.
    /// </summary>
    private void UpdeteLimitTimeWindow(List<long> draw)
    {
        currlimitUpdateTime = LimitedStock.ExpiryOf(draw);
        ShowTimeLeft();
        // A good that has been bought leaves the shelf until the next draw.
        limitedShelves.Show(
            draw.Skip(1).Where(id => id != LimitedStock.Sold).Select(id => Goods.Find((int)id)).OfType<Goods>(),
            LimitedCard,
            (card, goods) => card.Show(TestGoodsData.Single(goods)));
    }

    private ShopCard LimitedCard()
    {
        var card = new ShopCard(isPackage: false, ClickBuyLimityItem);
        // The card is passed and not its good, which Show sets later; OnPointerDown reads it at
        // the press.
        card.Pressed += () => OnPointerDown(card);
        card.Released += () => equipIntroduce.Active = false;
        return card;
    }

    private void ShowTimeLeft() => limitTimeShopTimeText.Text = GetTime2(NetworkManager.SecondsUntil(currlimitUpdateTime));

    /// <summary>
    /// Equipment opens the card at the counter; other goods get a text tip, set off from the
    /// pressed card by HintOffset.
    /// </summary>
    private void OnPointerDown(ShopCard card)
    {
        if (card.Good?.Goods is not { } goods)
            return;

        equipIntroduce.Active = goods.Equip is not null;
        if (goods.Equip is { } equip)
            equipIntroduce.ShowEquipIntroduce(equip);
        else
            UIManager.Instance.ShowRemind_Produce(goods.ColouredName, null, goods.Description, card.Position + new Vector3(HintOffset, 0, 0));
    }

    private void ClickBuyLimityItem(TestGoodsData good)
    {
        // This spares a pointless question. Buy still takes the payment itself after the answer,
        // and can fail then.
        if (good.CheckDiamonds())
            Confirm(TextConstant.commonbtn_ok, good.BuyQuestion(good.Goods.ColouredName), () => EnterBuyItem(good));
    }

    private void EnterBuyItem(TestGoodsData good)
    {
        if (!good.Buy("BuyItem"))
            return;

        // Reached only after a paid purchase. The mark is saved before the refill, which reads the
        // saved draw again.
        LimitedStock.MarkSold(good.Goods.Id);
        UpdeteLimitTimeWindow(LimitedStock.GetCurrLimitTimeItemList());
    }

    private void EnterUpdateShop() => UI_build_submenu_speedup.Open(
        GameConfig.DIAMONDID, GameConfig.CostLimitShopTime, TextConstant.UpdateLimiliTimeShop, EnterUpdateShopOk);

    /// <summary>
    /// A new draw carries the current time, so the countdown starts over in full.
    /// </summary>
    private void EnterUpdateShopOk() => UpdeteLimitTimeWindow(LimitedStock.GetNewRandomItemIds());

    private void Click_PriceButton(TestGoodsData package)
    {
        item_buy_Obj.Active = true;
        supply_Icon_Img.Sprite = Kit.Sprite(package.Goods.Icon);
        supply_Description_Text.Text = package.Goods.Name;
        item_Buy_Diamond_Button.Active = package.PriceMoneyType == MoneyType.Diamond;
        item_Buy_Diamond_Button.Cost.Show(package.Price);
        // The click is bound to the package on show, so it has to be set again for each one.
        item_Buy_Diamond_Button.SetClick(() => Click_Buy_Rmb(package));
        GoodsRow.List(contentObj, package.materails);
        // The list may still be scrolled from the package before.
        contentObj.Offset = 0;
    }

    private void Click_Buy_Rmb(TestGoodsData package)
    {
        // The details close whatever the checks say. Room and diamonds are tested before the
        // question, and Buy tests both again after it.
        Click_itemBuBg();
        if (!package.EnterCheckBag() || !package.CheckDiamonds())
            return;

        Confirm(TextConstant.specialshopui_btnbuytext, package.BuyQuestion(package.Goods.Name), () => package.Buy("BuyOthers"));
    }

    private void Click_itemBuBg() => item_buy_Obj.Active = false;
}
