/*
 * Builds the bag window from the tabs, the grid list and a bottom row with the capacity bar and
 * two buttons. Each As(out ...) assigns its field while the tree is being built, so the fields are
 * usable only after Layout has run.
 */
namespace Brasswick.Game.Heroes;

internal sealed partial class UI_bag
{
    private const int Columns = 10;
    private const float SlotSize = 124;

    private Tabs tabs;
    private ListView GoList;
    private Bar capacityBar;
    private TextButton BtnAddGrid;

    protected override Widget Layout() => Kit.Window(TextConstant.mainmenu_baglabel, WindowSize.Large, ClickClose,
            Kit.Inset(Kit.LongGrid(Columns, TextConstant.bag_emptytab).As(out GoList)).Grow(),
            Kit.Row(
                Kit.Icon("bag", 80),
                Kit.Bar(Tone.Green, 52).Grow().As(out capacityBar),
                Kit.Button(TextConstant.extendstext, Tone.Amber, ClickAddGrid).WithCost("diamond").As(out BtnAddGrid),
                Kit.Button(TextConstant.bag_arrangebtn_text, Tone.Blue, Click_Arrange).WithIcon("swap").Named("btnArrange")))
        .WithTabs(Kit.Tabs(TextConstant.bagtapnames, OnValueChange).As(out tabs));
}
