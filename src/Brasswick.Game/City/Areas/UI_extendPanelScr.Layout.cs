/*
 * Lays out the floating button as a centred column: a round button that starts hidden, a lock icon
 * shown in its place, and a shaded caption that OnInit fills.
 */
namespace Brasswick.Game.City;

internal sealed partial class UI_extendPanelScr
{
    private Widget sign;
    private RoundButton normalButton;
    private Widget grayButton;
    private Label Wenzi;

    protected override Widget Layout() => Kit.Column(
        Kit.RoundButton("shovel", "", ClickButton, size: 104, Tone.Green).Hidden().As(out normalButton),
        Kit.Icon("lock", 56).Set(it => grayButton = it),
        Kit.Shade(Kit.Text("", Theme.LightNote).Centred().As(out Wenzi))).Gap(4).At(Anchors.Centre).As(out sign);
}
