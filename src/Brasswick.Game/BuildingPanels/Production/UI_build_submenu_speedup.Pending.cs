namespace Brasswick.Game.Buildings;

// TODO: the pay dialog's forms for a cycle and for a currency.
internal sealed partial class UI_build_submenu_speedup
{
    public void ShowForProduceUpdate(int cost, string hintText, Action action) { }

    public void Open(int itemId, int cost, string hintText, Action action) { }
}
