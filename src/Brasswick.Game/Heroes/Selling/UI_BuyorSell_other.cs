/*
 * Holds one offer, made of goods, stock and a chosen count, and turns it into a sale. Init or
 * InitForBag records where the goods lie and passes them to Offer, which fills the dialog or
 * closes it. Buttons and typing both change the count through OnCountTyped, which keeps the shown
 * total in step. ClickOK then asks the purse, removes the goods from the recorded place and pays.
 */
using System.Globalization;

namespace Brasswick.Game.Heroes;

/// <summary>Sells a number of one thing, from the bag or from the warehouse, for gold.</summary>
internal sealed partial class UI_BuyorSell_other : ItemDialog
{
    private Goods? goods;
    private BagGrid? currBagGrid;
    private WareHouseDepot? wareHouseDepot;
    private int sellCount;
    private int MaxCount;

    public static UI_BuyorSell_other? Instance => Scene.Find<UI_BuyorSell_other>();

    private int curItemPrice => goods?.Worth ?? 0;

    /// <summary>
    /// Fits an int because OnCountTyped takes a count only when its product with the price does.
    /// </summary>
    private int Total => sellCount * curItemPrice;

    /// <summary>Sells from the warehouse, whose goods have neither quality nor stars.</summary>
    public void Init(int itemId, WareHouseDepot depot)
    {
        wareHouseDepot = depot;
        if (Offer(Goods.Find(itemId), depot.GetItemCount(itemId)) is { } item)
            SetItemIcon(item.Icon, 0, 0, MaxCount);
    }

    public void InitForBag(BagGrid grid)
    {
        currBagGrid = grid;
        if (Offer(Goods.Of(grid.item), grid.count) is { } item)
            SetItemIcon(item.Icon, item.Quality, item.Stars, MaxCount);
    }

    /// <summary>Fills the dialog, or closes it when there is nothing to sell.</summary>
    private Goods? Offer(Goods? offered, int stock)
    {
        (goods, MaxCount) = (offered, stock);
        if (goods is null)
        {
            CloseSelf();
            return null;
        }

        string type = string.Format(TextConstant.sellui_typelabel, TextConstant.itemTypeDesc[(int)goods.Type]);
        Describe(goods.ColouredName, type, goods.Equip is null ? goods.Description : TextConstant.ClickEquipIcon);
        SetSource(string.Format(TextConstant.sellui_getpath, goods.Source));
        // Starts at one, or at zero when the stock is empty.
        SetCount(Math.Min(1, stock));
        return goods;
    }

    /// <summary>
    /// Writes back the accepted count, so a refused one restores the old number. At a price of
    /// 1,000,000 with 2147 chosen, one more would total 2,148,000,000, above int.MaxValue, and the
    /// field stays at 2147.
    /// </summary>
    private void SetCount(int count)
    {
        OnCountTyped($"{count}");
        Input.Text = $"{sellCount}";
    }

    /// <summary>Takes plain digits only, and only while the total can be paid out.</summary>
    private void OnCountTyped(string text)
    {
        // NumberStyles.None refuses signs, spaces and separators, so "", "-1" and "1,000" leave
        // the count as it was. The product is taken as a long, since an int would wrap round
        // before the comparison.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int count)
            || (long)count * curItemPrice > int.MaxValue)
            return;

        sellCount = count;
        TxtTotalPrice.Show(Total);
    }

    private void ClickAddOne() => SetCount(sellCount < MaxCount ? sellCount + 1 : sellCount);

    private void ClickAddMax() => SetCount(MaxCount);

    private void ClickSubOne() => SetCount(sellCount > 1 ? sellCount - 1 : sellCount);

    private void ClickSubMin() => SetCount(1);

    private void ClickOK()
    {
        // Goods sold into a purse that cannot hold their price stay where they were.
        if (Bag.RefusedByPurse(new OnhookGrid { itemId = GameConfig.GOLDCOINID, count = Total }))
            return;

        // The arms are tried in order, so a bag grid goes before a depot. Without goods the last
        // arm gives true and the dialog just closes.
        bool isDone = (goods, currBagGrid, wareHouseDepot) switch
        {
            ({ } item, { } grid, _) => SellBagItem(grid, item.Id),
            ({ } item, _, { } depot) => SellWarehouseItem(depot, item.Id),
            _ => true,
        };
        if (isDone)
            CloseSelf();
    }

    private bool SellBagItem(BagGrid grid, int id)
    {
        // A typed count may exceed the stock, so it is compared here. False leaves the dialog open
        // with nothing removed or paid.
        if (!grid.Holds(id) || sellCount > grid.count)
            return false;

        GameDataManager.bag.DelGameItemByBagGrid(grid, sellCount);
        PayOut("BagItemSell");
        return true;
    }

    private bool SellWarehouseItem(WareHouseDepot depot, int id)
    {
        // Asks for at least one in stock even at a count of zero, so an emptied depot gives false.
        if (depot.GetItemCount(id) < Math.Max(1, sellCount))
            return false;

        depot.Delete(id, sellCount);
        PayOut("WarehouseSell");
        return true;
    }

    private void PayOut(string channel)
    {
        AnalyticsTracker.TrackCoinsGet(channel, Total);
        GameMain.player.AddGoldCoin(Total, true, false);
    }

    /// <summary>
    /// Goods that are not equipment have no card to show, and a press on them does nothing.
    /// </summary>
    private void OnPointerDown()
    {
        if (goods?.Equip is not { } equip)
            return;

        equipIntroduce.Active = true;
        equipIntroduce.ShowEquipIntroduce(equip);
    }

    private void OnPointerUp() => equipIntroduce.Active = false;
}
