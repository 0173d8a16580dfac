namespace Brasswick.Game.BuildingPanels;

/// <summary>The panel of the food factory, the textile mill or the smeltery.</summary>
internal sealed class UI_build_factory : StaffedPanel
{
    public const string UI_NAME = "UI_build_factory";

    public static UI_build_factory? Instance => Scene.Find<UI_build_factory>();

    protected override UI_build_inventory_common.DepotType DepotType => UI_build_inventory_common.DepotType.FACTORY;

    protected override void RemindAlreadyProducing() => UIManager.Instance.ShowRemind(TextConstant.ItemIsProducing);
}
