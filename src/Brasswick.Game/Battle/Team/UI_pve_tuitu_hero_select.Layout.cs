/*
 * Lays out the picker: class tabs, a two-column list of heroes, and a bottom row with the count
 * and two buttons. Cancel just closes the window, while OK goes through ClickOk, which passes the
 * choice on first.
 */
namespace Brasswick.Game.Battle;

internal sealed partial class UI_pve_tuitu_hero_select
{
    private Tabs toggles;
    private ListView ItemList;
    private Label txtCount;

    protected override Widget Layout() => Kit.Window(TextConstant.selecthero_title, WindowSize.Large, CloseSelf,
            Kit.LongGrid(2, TextConstant.selecthero_nobody).As(out ItemList),
            Kit.Row(
                Kit.Icon("heroes", 64),
                Kit.Heading(TextConstant.tuitu_herocountlabel),
                Kit.Heading().Grow().As(out txtCount),
                Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, CloseSelf).Wide(280).Named("btnCancel"),
                Kit.Button(TextConstant.commonbtn_ok, Tone.Green, ClickOk).Wide(280).Named("btnOk")))
        .WithTabs(Kit.Tabs(TextConstant.selecthero_tabnames, ShowTab).As(out toggles));
}
