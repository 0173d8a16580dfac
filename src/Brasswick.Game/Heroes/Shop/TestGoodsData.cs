namespace Brasswick.Game.Heroes;

/// <summary>One thing on sale in the shop, and the reward lines that buying it gives.</summary>
internal sealed record TestGoodsData(Goods Goods, List<OnhookGrid> materails)
{
    public MoneyType PriceMoneyType => Goods.ShopMoney;

    public int Price => Goods.ShopPrice;

    /// <summary>What it costs, as the question before buying names it: "30 Diamonds", "30钻石", "￥6".</summary>
    public string PriceText
    {
        get
        {
            string amount = Numbers.Amount(Price);
            if (PriceMoneyType == MoneyType.RMB)
                return $"￥{amount}";

            int money = PriceMoneyType == MoneyType.Gold ? GameConfig.GOLDCOINID : GameConfig.DIAMONDID;
            string name = ItemTemplateManager.GetGameItemTemplate(money)?.name ?? "";
            return LocalizationManager.GetInstance.GetValue([amount + name, $"{amount} {name}", amount + name]);
        }
    }

    /// <summary>The question before buying, the same for an item and for a package.</summary>
    public string BuyQuestion(string name) => string.Format(TextConstant.CheckBuyItem, name, PriceText) + "?";

    /// <summary>One unit of an item or a piece of equipment.</summary>
    public static TestGoodsData Single(Goods goods) => new(goods,
    [
        new() { itemId = goods.Id, count = 1, itemtype = goods.Equip is null ? GameConfig.ITEMTYPE_ITEM : GameConfig.ITEMTYPE_EQUIP },
    ]);

    /// <summary>A package, which is opened at the counter.</summary>
    public static TestGoodsData? Package(int itemId) =>
        Goods.Find(itemId) is { } goods && ItemTemplateManager.GetGameItemTemplate(itemId) is { } row
            ? new(goods, row.useValueItems)
            : null;

    /// <summary>Whether the bag has room for it; if not, the player is told.</summary>
    public bool EnterCheckBag()
    {
        bool fits = GameDataManager.bag.CheckBagIsFull(materails);
        if (!fits)
            UIManager.Instance.ShowRemind(TextConstant.BagIsFull);

        return fits;
    }

    /// <summary>Turns away a player who lacks the diamonds before any question is asked.</summary>
    public bool CheckDiamonds() => PriceMoneyType != MoneyType.Diamond || GameMain.player.HadEnoughDiamond(Price);

    /// <summary>Takes the price and delivers, or tells the player why not and changes nothing.</summary>
    public bool Buy(string channel)
    {
        if (!EnterCheckBag() || !(PriceMoneyType == MoneyType.Gold ? PayGold(channel) : PayDiamonds(channel)))
            return false;

        materails.ForEach(line => GameMain.player.AddBag(line.itemId, line.count, true, false));
        UI_Get_show.ShowRewards([.. materails], false);
        return true;
    }

    private bool PayGold(string channel)
    {
        if (!GameMain.player.DelGoldCoin(Price))
        {
            UIManager.Instance.ShowRemind(TextConstant.NotEnoughCoin);
            AnalyticsTracker.TrackEvent_LackCoins();
            return false;
        }

        AnalyticsTracker.TrackCoinsPrice(channel, Price);
        QuestionManager.Instance.AddUseCoinValue(Price);
        QuestionManager.Instance.AddUseCoinCount(1);
        return true;
    }

    private bool PayDiamonds(string channel)
    {
        if (!GameMain.player.DelDiamond(Price))
        {
            UIManager.Instance.ShowRemind(TextConstant.NotEnoughDiamon);
            AnalyticsTracker.TrackEvent_LackDiamonds();
            return false;
        }

        AnalyticsTracker.TrackDiamondPrice(channel, Price);
        return true;
    }
}
