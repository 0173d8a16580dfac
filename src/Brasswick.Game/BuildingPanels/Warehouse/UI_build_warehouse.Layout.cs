/*
 * Builds the warehouse panel: portrait, capacity and upgrade button on the left, the stock grid on
 * the right, and tabs that filter it. A click in the grid goes to ClickItem, a change of tab to
 * ShowTab.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_warehouse
{
    private Tabs tabs;
    private StockGrid itemList;
    private Label TxtHint;

    protected override Widget Layout() => Frame(WindowSize.Large, Kit.Row(
            Kit.Column(
                Portrait(),
                Kit.Card(
                    Kit.Row(Kit.Icon("crate"), Kit.Text("", Theme.Accent).Grow().As(out TxtHint)).Gap(Theme.SmallGap),
                    Kit.Paragraph(TextConstant.warehousecarhint, Theme.Note)),
                Kit.Buttons(UpgradeButton())).Wide(540),
            new StockGrid(columns: 6, leastRows: 5, cellSize: 122, ClickItem).Grow().As(out itemList)).Grow())
        .WithTabs(Kit.Tabs(TextConstant.depot_tablabels, ShowTab).As(out tabs));
}
