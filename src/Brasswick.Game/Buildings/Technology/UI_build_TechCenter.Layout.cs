/*
 * Builds the panel's widgets and fills the fields that the rest of the class uses: a tabbed window
 * with a two-column list, and over it a hint plate that starts hidden.
 */
namespace Brasswick.Game.Buildings;

internal sealed partial class UI_build_TechCenter
{
    private Tabs tabs;
    private ListView list;
    private Widget HintIns;
    /// <summary>
    /// Untouchable, since it appears over the cards while the player is still holding a slot there.
    /// </summary>
    private Image imgHint;
    private Label txtHintName;
    private Label txtHintEffect;
    private Label txtHintDesc;

    protected override Widget Layout() => Kit.Layers(
        Kit.Window(TextConstant.techcenter_title, WindowSize.Large, ClickClose, Kit.GridList(2).As(out list))
            .WithTabs(Kit.Tabs(TextConstant.techcenter_tablabels, ShowTab).As(out tabs)),
        HintIns = Kit.Plate(Kit.Row(
            Kit.Icon(size: 96).As(out imgHint),
            Kit.Lines(
                Kit.Row(
                    Kit.Text("", Theme.LightHeading).Grow().As(out txtHintName),
                    Kit.Text("", Theme.LightGood).As(out txtHintEffect)),
                Kit.Paragraph("", Theme.LightNote).As(out txtHintDesc))))
            .At(Anchors.Centre).Wide(620).Untouchable().Hidden());
}
