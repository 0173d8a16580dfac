/*
 * Lays out the store window with its grid, capacity line and tabs, and a name plate in a layer
 * above them. Both the whole body and the plate start hidden; Init shows the first, and a click on
 * a cell the second.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_inventory_common
{
    private Widget body;
    private Tabs tabs;
    private StockGrid grid;
    private Label capacityHint;
    /// <summary>
    /// Its pivot is at the top, so the position that ShowItemName sets is the upper edge, and the
    /// name hangs below it.
    /// </summary>
    private Image nameHint;
    private Label txtItemName;

    protected override Widget Layout() => Kit.Layers(
        Kit.Window(TextConstant.builddepot_title, WindowSize.Small with { Height = 660 }, Click_OK,
                new StockGrid(columns: 5, leastRows: 2, cellSize: 144, ShowItemName).Grow().As(out grid),
                Kit.Row(
                    Kit.Icon("crate", 64),
                    Kit.Text().Grow().As(out capacityHint),
                    Kit.Button(TextConstant.commonbtn_ok, Tone.Green, Click_OK).Named("btn_Ok")))
            .WithTabs(Kit.Tabs(TextConstant.builddepot_tabsTitle, OnTabValueChange).As(out tabs)),
        Kit.Plate(Kit.Light().As(out txtItemName)).Pin(Anchors.Centre).Untouchable().Hidden()
            .Set(it => it.Pivot = Anchors.Top).As(out nameHint)).Hidden().As(out body);
}
