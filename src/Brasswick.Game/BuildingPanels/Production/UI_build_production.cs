/*
 * Fits the workplace panel to producers. Each row carries a note with the product's stock in the
 * building's depot, where the staffed panels list materials.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>The panel of a farm, a mine, a ranch or a sawmill.</summary>
internal sealed class UI_build_production : WorkplacePanel
{
    public const string UINANME = "UI_build_production";

    protected override UI_build_inventory_common.DepotType DepotType => UI_build_inventory_common.DepotType.PRODUCE;

    protected override void RemindAlreadyProducing() => ShowRemind(TextConstant.hint_producing);

    protected override void Describe(ProductRow row, int index, GameItemTemplate product) =>
        row.ShowNote(string.Format(TextConstant.stockhint, product.name, Numbers.Amount(Record.depot.GetItemCount(product.id))));

    protected override void StartNewProduct()
    {
        // Stopped before the check, so CheckCurrentProduceItemFull starts from a stopped building
        // whose current index is already the new product's.
        curStructure.SetProduceState(Structure.PRODUCESTATE_STOP);
        Record.CheckCurrentProduceItemFull();
    }
}
