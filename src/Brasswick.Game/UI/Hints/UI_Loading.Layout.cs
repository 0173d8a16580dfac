namespace Brasswick.Game.UI;

internal sealed partial class UI_Loading
{
    private Bar ImageFill;
    private Label TextTip;

    protected override Widget Layout()
    {
        // Panels open while it loads, and must not show through.
        IsLifted = true;
        return new ColorBox(Theme.Backdrop).Fill().Solid().With(
            Kit.FaintWheel(760, 90).Pin(Anchors.TopLeft, -260, 240),
            Kit.FaintWheel(640, -76).Pin(Anchors.BottomRight, 220, -200),
            Kit.Column(
                new Widget().Sized(620, 560).With(Kit.Rays(1000).Set(it => it.Alpha = 0.3f), Kit.Picture("building/town_hall_3")),
                Kit.Text(TextConstant.common_loadinglabel, Theme.LightHeading).Centred(),
                Kit.Bar(Tone.Amber).Wide(1000).As(out ImageFill),
                Kit.Light().Centred().As(out TextTip)).Centred());
    }
}
