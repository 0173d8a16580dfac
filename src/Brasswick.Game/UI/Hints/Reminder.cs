namespace Brasswick.Game.UI;

/// <summary>A plate with up to three texts that shows for a moment and takes no clicks.</summary>
internal sealed class Reminder : Widget
{
    private const float Widest = 1100;
    private const float Lift = 70;

    private readonly Label subtitle;
    private readonly Label content;

    public Reminder()
    {
        this.Pin(Anchors.Centre, 0, 230).Untouchable().Hidden().With(Kit.Plate(
            Title = Kit.Paragraph("", Theme.LightHeading).Centred(),
            subtitle = Kit.Paragraph("", Theme.LightAccent).Centred().Hidden(),
            content = Kit.Paragraph("", Theme.Light).Centred().Hidden()).Pad(new Insets(44, 22, 44, 26)));
    }

    public Label Title { get; }

    /// <summary>
    /// Shows a text for so many seconds. One shown over an earlier one replaces its text, while the earlier one's end
    /// still hides the plate at its own time.
    /// </summary>
    /// <param name="lift">How far above its usual place it shows, to keep clear of what the screen behind names.</param>
    public void Show(string text, float seconds, float lift = 0)
    {
        BringToFront();
        LocalPosition = new Vector3(0, lift, 0);
        (Title.Text, Active) = (text, true);
        this.Tween(0.12f, progress => Scale = new Vector2(0.85f + 0.15f * progress)).Eased(Ease.OutBack);
        After(seconds, () => Active = false);
    }

    /// <summary>Shows it for a second just above a screen point, as far as the screen allows.</summary>
    public void ShowAt(Vector3 point, string title, string? second, string? third)
    {
        UIBase.SetText(subtitle, second);
        UIBase.SetText(content, third);
        (subtitle.Active, content.Active) = (subtitle.Text.Length > 0, content.Text.Length > 0);
        Show(title, 1);
        Vector2 half = Size / 2, keptIn = half + new Vector2(Theme.Gap);
        Position = Vector2.Clamp(point.XY() + new Vector2(0, half.Y + Lift), keptIn, Screen.Size - keptIn).WithZ(0);
    }

    protected override Vector2 MeasureContent(Vector2 room) =>
        base.MeasureContent(room with { X = Math.Min(room.X, content.Active ? Widest / 2 : Widest) });
}
