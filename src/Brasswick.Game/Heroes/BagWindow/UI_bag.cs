/*
 * Shows the player's bag as a list of cells, filtered by tab and sorted. Init picks the first tab;
 * a tab change or RefreshUI leads to UpdateWindowByType, which sorts the grids, refreshes the
 * capacity row and fills the cells. A positive timeMark on a grid means that its goods are unseen,
 * and closing the window clears these marks and saves. Extending the bag goes through a price
 * dialog, whose callback enlarges the bag and redraws.
 */
namespace Brasswick.Game.Heroes;

/// <summary>The bag: its goods under five tabs, the unseen ones first.</summary>
internal sealed partial class UI_bag : UIBase
{
    /// <summary>
    /// Weights that let one number sort by quality, then by kind, then by id. At quality 3 and id
    /// 1200 a weapon ranks 350,001,200 and a garment 310,001,200. Quality stays decisive while ids
    /// remain below 50,000,000.
    /// </summary>
    private const long QualityRank = 100_000_000, WeaponRank = 50_000_000, GarmentRank = 10_000_000;

    public enum BagType
    {
        ALL,
        Equip,
        Material,
        Item,
        Other,
    }

    public static UI_bag? Instance => Scene.Find<UI_bag>();

    private static Bag Bag => GameDataManager.bag;

    /// <summary>
    /// The table row after the current extension, so a bag with extendsCount 0 reads row 1. The
    /// cast to a nullable type makes an index past the end give null, which hides the extend
    /// button.
    /// </summary>
    private static BagUpgrade? NextSize =>
        TemplateDataManager.bagConfig.grids.Cast<BagUpgrade?>().ElementAtOrDefault(Bag.extendsCount + 1);

    private BagType currBagType => (BagType)tabs.Index;

    /// <summary>The grids that a tab shows: unseen ones in the order of their arrival, then the best first.</summary>
    public static List<BagGrid> GetNewGridListBySort(List<BagGrid> grids, BagType tab)
    {
        // This changes the bag's own grids: an emptied grid loses its count and its unseen mark.
        foreach (BagGrid grid in grids.Where(grid => grid.IsEmpty))
            (grid.count, grid.timeMark) = (0, 0);

        List<BagGrid> shown = grids.FindAll(grid => grid.item is { } item && CheckBagType(item, tab));
        return
        [
            .. shown.Where(grid => grid.timeMark > 0).OrderBy(grid => grid.timeMark),
            .. shown.Where(grid => grid.timeMark <= 0).OrderByDescending(grid => RankOf(grid.item)),
        ];
    }

    public void Init() => tabs.Choose((int)BagType.ALL);

    public void RefreshUI() => UpdateWindowByType(currBagType);

    /// <summary>
    /// The unseen marks go before the save, so that goods seen in this visit are not listed first
    /// again.
    /// </summary>
    public void ClickClose()
    {
        CloseSelf();
        EventCenter.Broadcast(EventType.GetNewEquip, false);
        Bag.grids.ForEach(grid => grid.timeMark = 0);
        GameDataManager.SavePlayerData();
    }

    // The main screen raises its own title as the bag opens; this window has one.
    protected override void OnStart() => BringToFront();

    private static bool CheckBagType(GameItem item, BagType tab) => tab == BagType.ALL || tab == TabOf(item);

    /// <summary>
    /// Equipment is recognised before the template is read; goods without a template fall under
    /// Other.
    /// </summary>
    private static BagType TabOf(GameItem item) => item.IsEquipment ? BagType.Equip : item.GetItemTemplate()?.itemType switch
    {
        ItemTypes.Material => BagType.Material,
        ItemTypes.Daoju => BagType.Item,
        _ => BagType.Other,
    };

    /// <summary>
    /// Goods that are not equipment get no kind bonus, so at equal quality an id below 10,000,000
    /// puts them after all equipment. Goods without a template rank 0.
    /// </summary>
    private static long RankOf(GameItem? item)
    {
        if (item?.GetEquipTemplate() is not { } equip)
            return item?.GetItemTemplate() is { } row ? row.quality * QualityRank + row.id : 0;

        bool isWeapon = GameConfig.EquipPos[equip.equipType] is BODYEQUIPPOS.MainHand or BODYEQUIPPOS.TomeOfTheDawn;
        return equip.quality * QualityRank + equip.id + (isWeapon ? WeaponRank : GarmentRank);
    }

    /// <summary>
    /// The list returns to its top here but not in RefreshUI, so a redraw of the same tab does not
    /// reset the scroll.
    /// </summary>
    private void OnValueChange(int tab)
    {
        UpdateWindowByType((BagType)tab);
        GoList.Offset = 0;
    }

    private void UpdateWindowByType(BagType tab)
    {
        List<BagGrid> sorted = GetNewGridListBySort(Bag.grids, tab);
        SetExtendGridPrice();
        // The ALL tab has a cell for each grid, empty ones too: with 40 grids and 12 goods, cells
        // 12 to 39 get null. Other tabs have just as many cells as goods.
        GoList.Show(
            Enumerable.Range(0, tab == BagType.ALL ? Bag.grids.Count : sorted.Count),
            () => Kit.Cell(SlotSize),
            (slot, i) => SetItemInfo(slot.Named($"{i}"), sorted.ElementAtOrDefault(i)));
    }

    private void SetItemInfo(ItemCell slot, BagGrid? grid)
    {
        slot.Clear();
        // An empty cell gets a null handler, so no click for an earlier grid can remain on it.
        slot.SetClick(grid is null ? null : () => ClickItem(grid));
        if (grid is null)
            return;

        Goods.Of(grid.item)?.ShowIn(slot, grid.count > 0 ? $"X{Numbers.Amount(grid.count)}" : "");
        slot.IsNew = grid.timeMark > 0;
    }

    private void SetExtendGridPrice()
    {
        (int used, int total) = (Bag.GetHadItemGridsCount(), Bag.grids.Count);
        capacityBar.Show(used, total).Text = $"{TextConstant.bag_capacitylabel}{Numbers.Of(used, total)}";
        capacityBar.Tone = used < total ? Tone.Green : Tone.Red;
        BtnAddGrid.Active = currBagType == BagType.ALL && NextSize is not null;
        BtnAddGrid.Cost.Show(NextSize?.pricecount ?? 0);
    }

    private void ClickAddGrid()
    {
        if (NextSize is not { } size)
            return;

        // The table holds the total size, so the question names the difference: from 50 grids to
        // 60 it asks about 10.
        string question = string.Format(TextConstant.ExtendBagGrids, size.gridcount - Bag.grids.Count);
        UI_build_submenu_speedup.Open(GameConfig.DIAMONDID, size.pricecount, question, AddGridCallback);
    }

    private void AddGridCallback()
    {
        Bag.UpgradeBag();
        RefreshUI();
        GameDataManager.SavePlayerData();
    }

    private void Click_Arrange()
    {
        Bag.ArrangeBag();
        RefreshUI();
    }

    private void ClickItem(BagGrid grid) => UIManager.Instance.OpenUI<UI_BuyorSell_other>(RefreshUI).InitForBag(grid);
}
