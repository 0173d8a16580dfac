/*
 * Opens a store window on demand and closes it without destroying the panel, by switching body on
 * and off. Init copies the stacks into the grid, sets up the tabs for the kind of building and
 * shows the body; Click_OK hides it and empties the grid. OnUIEnable and OnUIDisable go with these
 * two, and OnCreate calls the latter because the panel starts out closed.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>Shows what lies in the store of a producer, a factory or a shop.</summary>
[AlwaysPresent]
internal sealed partial class UI_build_inventory_common : UI_PermanentBase
{
    private static readonly Vector3 BelowCell = new(0, -80, 0);

    private DepotType currentDepotType;

    public enum DepotType
    {
        PRODUCE,
        FACTORY,
        BUSINESS,
    }

    public static UI_build_inventory_common? Instance => Scene.Find<UI_build_inventory_common>();

    public void Init(DepotType depotType, StructureDepot depot)
    {
        // Has to be stored before ShowTabs, which reads it to pick the tabs, as does the tab
        // handler.
        currentDepotType = depotType;
        grid.Stock(
            depot.Grids,
            stack => StockGrid.RedIf(stack.count >= depot.limitCapacity, depot.GetItemCountStr(stack.id)),
            StockTab.All);
        ShowTabs();
        capacityHint.Text = string.Format(TextConstant.builddepot_capacityhint, Numbers.Amount(depot.limitCapacity));
        body.Active = true;
        OnUIEnable();
    }

    /// <summary>Only a factory holds both kinds; the single tab of the others is a mere caption.</summary>
    public void OnTabValueChange(int tab)
    {
        if (currentDepotType == DepotType.FACTORY)
            grid.Filter((StockTab)tab);
    }

    protected override void OnCreate() => OnUIDisable();

    private void ShowTabs()
    {
        StockTab first = currentDepotType switch
        {
            DepotType.PRODUCE => StockTab.Goods,
            DepotType.BUSINESS => StockTab.Raw,
            _ => StockTab.All,
        };
        // The tabs stand in the order of StockTab. A factory starts on All and keeps each tab; a
        // producer gets the one at index 2, Goods, and a shop the one at index 1, Raw.
        foreach ((int index, KitToggle tab) in tabs.Toggles.Index())
            tab.Active = first == StockTab.All || index == (int)first;
        tabs.Choose((int)first);
    }

    private void ShowItemName(GameItemTemplate item, ItemCell cell)
    {
        txtItemName.Text = item.name;
        // The delay starts when the plate appears. Another click while it is up moves and renames
        // it but starts no second timer, so it goes away at the time first set.
        if (!nameHint.Active)
            After(1, () => nameHint.Active = false);
        nameHint.Active = true;
        nameHint.Position = cell.Position + BelowCell;
    }

    private void Click_OK()
    {
        body.Active = false;
        OnUIDisable();
        grid.Clear();
    }
}
