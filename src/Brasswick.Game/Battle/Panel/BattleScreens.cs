namespace Brasswick.Game.Battle;

/// <summary>The pictures of the three cameras: two halves with a line between them, or one whole.</summary>
internal sealed class BattleScreens : Widget
{
    private const float FlashAlpha = 0.06f, FlashSeconds = 0.25f;

    private readonly Widget ScreenTwinkleUI = new ColorBox(Theme.Cream).Fill().Hidden();

    public BattleScreens() => this.Fill().With(
        Kit.Row(Left.Grow(), Right.Grow()).Tight(),
        Divider,
        Centre,
        ScreenTwinkleUI);

    public CameraView Left { get; } = new CameraView().Fill();

    /// <summary>The line between the two halves.</summary>
    public Widget Divider { get; } = new ColorBox(Theme.Ink).Fill().Wide(12).With(new ColorBox(Theme.Gold).Fill().Wide(5)).Named("Divider");

    public CameraView Right { get; } = new CameraView().Fill();

    public CameraView Centre { get; } = new CameraView().Fill();

    public void Flash(bool shown)
    {
        (ScreenTwinkleUI.Active, ScreenTwinkleUI.Alpha) = (shown, FlashAlpha);
        ScreenTwinkleUI.StopTweens();
        if (shown)
            ScreenTwinkleUI.FadeTo(0, FlashSeconds);
    }
}
