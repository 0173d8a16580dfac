/*
 * Fills the warehouse panel from the player's depot. ShowLevel stocks the grid and writes the
 * capacity, ShowTab filters what is already there, and ClickItem opens the selling dialog with
 * RefreshUI as its callback.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>The goods in the town's depots. A click on a stack offers to sell it.</summary>
internal sealed partial class UI_build_warehouse : BuildingPanel
{
    public const string UINAME = "UI_build_warehouse";

    public static UI_build_warehouse? Instance => Scene.Find<UI_build_warehouse>();

    protected override string Title => TextConstant.depot_title;

    public void Init(Structure structure) => Bind(structure);

    /// <summary>
    /// Binds the same structure again, so a refresh takes the same path as opening.
    /// </summary>
    public void RefreshUI() => Init(curStructure);

    protected override void ShowLevel()
    {
        base.ShowLevel();
        int limitCount = GameDataManager.GetWareHouseLimitCout();
        // A stack turns red once it reaches the limit: at a limit of 500, 500 is red and 499 is
        // not. Passing the current tab keeps its filter when the grid is stocked again.
        itemList.Stock(
            Player.wareHouseDepot.Grids,
            stack => StockGrid.RedIf(stack.count >= limitCount, $"x{Numbers.Amount(stack.count)}"),
            (StockTab)tabs.Index);
        TxtHint.Text = string.Format(TextConstant.depot_capacitylabel, Numbers.Amount(limitCount));
    }

    private void ClickItem(GameItemTemplate item, ItemCell cell) =>
        UIManager.Instance.OpenUI<UI_BuyorSell_other>(RefreshUI).Init(item.id, Player.wareHouseDepot);

    private void ShowTab(int tab) => itemList.Filter((StockTab)tab);
}
