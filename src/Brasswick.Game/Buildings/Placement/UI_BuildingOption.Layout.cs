/*
 * Lays out the bar at the bottom of the screen: the name and price above, and below them four
 * buttons that call the click methods. Init and Caption use the fields filled here, so the layout
 * must be built before either runs.
 */
namespace Brasswick.Game.Buildings;

internal sealed partial class UI_BuildingOption
{
    private const float ButtonSize = 112;

    private Label txtName;
    private Cost price;
    private RoundButton BtnDestroy;

    protected override Widget Layout() => Kit.Plate(
        Kit.Row(Kit.Text("", Theme.LightHeading).As(out txtName), Kit.Cost("coin", Theme.LightAccent).As(out price)).Centred(),
        Kit.Row(
            Option("bin", TextConstant.common_destroybuildhinttitle, ClickDestroyStructure, Tone.Red).As(out BtnDestroy),
            Option("cancel", TextConstant.commonbtn_cancel, click_cancel, Tone.Amber).Named("btn_cancel"),
            Option("rotate", TextConstant.placement_rotate, click_rotate, Tone.Blue).Named("btn_rotate"),
            Option("confirm", TextConstant.commonbtn_ok, click_ok, Tone.Green).Named("btn_ok"))
            .Gap(32).Centred().Pad(new Insets(16, 0, 16, 16)))
        .Pin(Anchors.Bottom, 0, Theme.ScreenMargin);

    /// <summary>
    /// Gives the buttons one size, so they differ only in icon, caption, action and tone.
    /// </summary>
    private static RoundButton Option(string icon, string caption, Action onClick, Tone tone) =>
        Kit.RoundButton(icon, caption, onClick, ButtonSize, tone);
}
