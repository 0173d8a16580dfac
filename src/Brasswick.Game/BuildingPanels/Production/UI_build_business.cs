/*
 * Adds a coin price to each product's row and a sold count, read from the record's TempValue, to
 * the staffed panel. The count is redrawn together with the products and returns to 0 when another
 * product is chosen. The clocks are redrawn about once a second, not at each call.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>The panel of a shop, which also shows prices and what has been sold since the bank was emptied.</summary>
internal sealed partial class UI_build_business : StaffedPanel
{
    public const string UI_NAME = "UI_build_business";

    private float refreshProduceSeconds;

    public static UI_build_business? Instance => Scene.Find<UI_build_business>();

    protected override UI_build_inventory_common.DepotType DepotType => UI_build_inventory_common.DepotType.BUSINESS;

    protected override string OutboundText => TextConstant.carhint_bussiness_getting;

    protected override string BatchText => $"X{Numbers.Amount(maxBuildTemp.produceCount[curStructure.CurrentProduceItemIndex])}";

    public void RefreshProduceItemCount(int count) => txtSold.Text = TextConstant.common_sellcountlable + count;

    protected override void RemindAlreadyProducing() => ShowRemind(TextConstant.ItemIsProducing);

    protected override void Describe(ProductRow row, int index, GameItemTemplate product)
    {
        base.Describe(row, index, product);
        // The tech value is a percentage on top of the base price, and the cast drops the
        // fraction: a price of 15 with a value of 10 gives 15 * 1.1 = 16.5, shown as 16.
        int price = (int)(product.price_Coin * (curStructure.GetTechValue_Coin() / 100f + 1));
        row.ShowPrice(GreenIf(curStructure.isCoinAddition(), $"{price}"));
    }

    protected override void StartNewProduct()
    {
        base.StartNewProduct();
        // Belongs to the old product. The caller redraws the products afterwards, which brings the
        // 0 to the label.
        Record.TempValue = 0;
    }

    protected override void ShowProducts()
    {
        base.ShowProducts();
        RefreshProduceItemCount(Record.TempValue);
    }

    protected override void ShowClocks()
    {
        // Adds up the time between calls until a second is reached. The sum then restarts from 0,
        // so anything over the second is dropped.
        refreshProduceSeconds += Time.Delta;
        if (refreshProduceSeconds < 1)
            return;
        refreshProduceSeconds = 0;
        base.ShowClocks();
    }
}
