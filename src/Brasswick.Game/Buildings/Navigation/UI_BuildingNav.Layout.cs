/*
 * Lays out the index window, whose tabs call ShowTab to fill the list held here, and whose closing
 * calls Click_Close.
 */
namespace Brasswick.Game.Buildings;

internal sealed partial class UI_BuildingNav
{
    private ListView list;

    protected override Widget Layout() => Kit.Window(TextConstant.nav_title, WindowSize.Large, Click_Close,
            Kit.Inset(Kit.LongGrid(2, TextConstant.nav_empty).As(out list)).Grow())
        .WithTabs(Kit.Tabs(TextConstant.nav_tablabels, ShowTab))
        .CloseAs(out _, "BtnCloseBack");
}
