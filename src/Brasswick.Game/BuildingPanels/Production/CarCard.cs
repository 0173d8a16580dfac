/*
 * Shows a car's state, its time and its load. The card keeps no car data of its own: the workplace
 * panel writes State and TimeLeft as finished texts and passes the depot's grids to ShowLoad,
 * which redraws every slot at each call.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>A building's car: what it is doing, how long that will take, and what it has on board.</summary>
internal sealed class CarCard : Card
{
    private const int Slots = 5;

    private readonly Label carryState;
    private readonly Label carryTime;
    private readonly ItemCell[] carryItems;

    public CarCard()
        : base(CardLook.Dark) => Hold(
        Kit.Row(
            Kit.Icon("car"),
            Kit.Light(TextConstant.common_carstatu),
            Kit.Text("", Theme.LightGood).Grow().As(out carryState),
            Kit.Text("", Theme.LightAccent).As(out carryTime)),
        Kit.Row(
        [
            Kit.Lines(Kit.Icon("crate", 64), Kit.Light(TextConstant.common_capacity).Centred()),
            .. Kit.Many(out carryItems, Slots, _ => Kit.Cell(104)),
        ]),
        Kit.Text(TextConstant.warehousecarhint, Theme.LightNote).Centred());

    public string State { set => carryState.Text = value; }

    public string TimeLeft { set => carryTime.Text = value; }

    public void ShowLoad(List<StructureDepotGrid> load, int capacity)
    {
        foreach ((int index, ItemCell slot) in carryItems.Index())
        {
            // Gives null past the end of the load. With 2 stacks, slots 2 to 4 are cleared; a
            // sixth stack would have no slot.
            StructureDepotGrid? stack = load.ElementAtOrDefault(index);
            if (stack is null)
                slot.Clear();
            else
                slot.Show(ResourcesManager.LoadIconSprite(ItemTemplateManager.GetGameItemTemplate(stack.id)?.icon));
            // An empty slot reads 0 of the capacity and is not marked, since null never equals a
            // number. At a capacity of 50, a stack of 50 is marked and one of 49 is not.
            slot.Count.Text = StockGrid.RedIf(stack?.count == capacity, Numbers.Of(stack?.count ?? 0, capacity));
        }
    }
}
