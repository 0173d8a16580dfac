/*
 * Builds the loading screen as a full picture with a heading, bar and tip at the bottom, and
 * stores the bar and tip label in fields that ShowWindow and OnStep later write to.
 */
namespace Brasswick.Game.UI;

internal sealed partial class UI_Loading
{
    private Bar ImageFill;
    private Label TextTip;

    protected override Widget Layout()
    {
        // Panels open while it loads, and must not show through.
        IsLifted = true;
        return new SceneryView("Pictures/loading", Screen.Reference).Fill().Solid().With(
            Kit.Column(
                Kit.Text(TextConstant.common_loadinglabel, Theme.LightHeading).Centred(),
                Kit.Bar(Tone.Amber).Wide(1000).As(out ImageFill),
                Kit.Light().Centred().As(out TextTip)).Pin(Anchors.Bottom, 0, 50));
    }
}
