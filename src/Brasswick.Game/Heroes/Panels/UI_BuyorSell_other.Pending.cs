namespace Brasswick.Game.Heroes;

// TODO: the dialog that sells goods from the warehouse.
internal sealed partial class UI_BuyorSell_other : UIBase
{
    public void Init(int itemId, WareHouseDepot depot) { }

    protected override Widget Layout() => new();
}
