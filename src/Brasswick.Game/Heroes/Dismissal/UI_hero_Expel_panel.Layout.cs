/*
 * Builds the dismissal window and hands the widgets that Init fills to the fields through As, so
 * Layout must have run before Init uses them.
 */
namespace Brasswick.Game.Heroes;

internal sealed partial class UI_hero_Expel_panel
{
    private FigureView leaver;
    private Label txtName;
    private Label txtDescription;
    private ListView gridList;
    /// <summary>
    /// The only button kept in a field, because Init hides it where GameConfig.HideForAdChannel is
    /// set.
    /// </summary>
    private TextButton btnAds;

    /// <summary>
    /// The window frame and the cancel button share ClickCancel, so both ways out pay nothing.
    /// </summary>
    protected override Widget Layout() => Kit.Window(TextConstant.herohouse_expelherobtnlabel, new WindowSize(1240, 700), ClickCancel,
        Kit.Row(
            Kit.Stage(
                Kit.Figure().Apart(new Insets(0, 0, 60, 24)).As(out leaver),
                Kit.Text("", Theme.LightHeading).Centred().Wide(340).Pin(Anchors.Top, 0, -14).As(out txtName)).Wide(380),
            Kit.Column(Kit.Paragraph().As(out txtDescription), Kit.Inset(Kit.List().As(out gridList)).Grow()).Grow()).Grow(),
        Kit.Buttons(
            Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, ClickCancel).Named("btnCancel"),
            Kit.Button(TextConstant.hero_expel_doublelabel, Tone.Amber, ClickAds).WithIcon("advert").As(out btnAds),
            Kit.Button(TextConstant.commonbtn_ok, Tone.Red, ClickOK).Named("btnOk")));
}
