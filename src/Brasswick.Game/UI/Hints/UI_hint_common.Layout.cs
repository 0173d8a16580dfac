/*
 * Lays out the hint's plate and drives its showing: Layout builds a fixed pool of rows and
 * registers an animation, which Show2 plays from the start and which calls Pose to set scale and
 * opacity.
 */
namespace Brasswick.Game.UI;

internal sealed partial class UI_hint_common
{
    private const int MostRows = 6;

    /// <summary>The width that a line of text wraps in. Rows of gains alone are as wide as they need.</summary>
    private const float TextWidth = 680;
    private const float ShowSeconds = 2.4f, PopSeconds = 0.18f, FadeSeconds = 0.4f;

    private Widget plate;
    private Label leveUpText;
    private Stack propertyObj;
    private HintRow[] propertyItems;
    private Animator animator;

    protected override Widget Layout()
    {
        ReceivesPointer = false;
        // The animator hands over progress as a fraction, so it is multiplied back into seconds
        // for Pose.
        animator = Attach(new Animator().Add(animName, ShowSeconds, progress => Pose(progress * ShowSeconds)));
        return new Widget().Wide(TextWidth).Pin(Anchors.Centre, 0, 80).As(out plate).With(
            Kit.Rays(720).Set(it => it.Alpha = 0.55f),
            Kit.Plate(
                Kit.Paragraph("", Theme.Title).Centred().As(out leveUpText),
                Kit.Column(Kit.Many(out propertyItems, MostRows, _ => new HintRow())).Gap(Theme.SmallGap).As(out propertyObj))
                .Pad(new Insets(40, 28, 40, 32)));
    }

    private void Pose(float seconds)
    {
        plate.Scale = new Vector2(0.6f + 0.4f * Ease.OutBack.Apply(seconds / PopSeconds));
        // Clamping keeps it opaque until 2.0 s; at 2.2 s it is 0.2 / 0.4 = 0.5, and at 2.4 s 0.
        Alpha = Math.Clamp((ShowSeconds - seconds) / FadeSeconds, 0, 1);
    }
}
