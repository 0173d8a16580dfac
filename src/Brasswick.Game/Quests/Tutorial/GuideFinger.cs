namespace Brasswick.Game.Quests;

/// <summary>The guide's pointing hands, each with the motion of what it asks for.</summary>
internal static class GuideFinger
{
    private const float SlideDistance = 160;

    /// <summary>Where the hand's box goes for its fingertip to rest on the point that it was given.</summary>
    private static readonly Vector2 TipAtPoint = new(0.18f * 130, -0.46f * 150);

    /// <summary>
    /// Where a tapping hand lies on the screen with its fingertip at that point, leaning in from below and to the right
    /// at scale (1, 1), and mirrored by the other scales.
    /// </summary>
    public static Rect TappingHand(Vector2 tip, Vector2 scale)
    {
        Vector2 middle = tip + new Vector2(TipAtPoint.X * scale.X, TipAtPoint.Y * scale.Y);
        var half = new Vector2(70, 78);
        return new Rect(middle - half, half * 2);
    }

    public static Widget Make(UI_Guide.FingerType kind)
    {
        var holder = new Widget { Name = $"finger_{kind}", Floats = true }.Sized(120).Untouchable();
        Image ring = holder.Add(Kit.Piece("ring").Sized(90).Pin(Anchors.Centre).Untouchable());
        Image hand = holder.Add(Kit.Hand().Sized(130, 150).Pin(Anchors.Centre));
        holder.Attach(new FingerMotion(kind, hand, ring));
        holder.Attach(new FingerEvent());
        return holder;
    }

    /// <summary>Taps, points, or drags, over and over on the game's clock.</summary>
    private sealed class FingerMotion(UI_Guide.FingerType kind, Image hand, Image ring) : Component
    {
        protected override void OnStep()
        {
            float turn = (float)(Time.Played % 1.2 / 1.2);
            switch (kind)
            {
                case UI_Guide.FingerType.Click:
                    // Leaning in from below and to the right, so that the words under the tip stay readable.
                    float press = MathF.Max(0, MathF.Sin(turn * MathF.Tau));
                    hand.Rotation = 18;
                    hand.LocalPosition = (TipAtPoint + new Vector2(6 - 6 * press, -14 + 14 * press)).WithZ(0);
                    hand.Scale = new Vector2(1 - 0.08f * (1 - press));
                    ring.Scale = new Vector2(0.4f + 0.9f * turn);
                    ring.Alpha = 1 - turn;
                    break;
                case UI_Guide.FingerType.Down:
                    hand.Rotation = 180;
                    hand.LocalPosition = (TipAtPoint + new Vector2(0, 14 + 12 * MathF.Sin(turn * MathF.Tau))).WithZ(0);
                    ring.Alpha = 0;
                    break;
                default:
                    Vector2 way = kind == UI_Guide.FingerType.Slide ? new Vector2(0.7f, -0.7f) : Vector2.UnitX;
                    float along = Ease.InOutSine.Apply(Math.Min(1, turn * 1.4f));
                    hand.LocalPosition = (TipAtPoint + way * SlideDistance * along).WithZ(0);
                    hand.Alpha = turn < 0.85f ? 1 : (1 - turn) / 0.15f;
                    ring.LocalPosition = Vector3.Zero;
                    ring.Alpha = turn < 0.2f ? 1 - turn * 5 : 0;
                    break;
            }
        }
    }
}

/// <summary>Marks the finger pictures of the guide.</summary>
internal sealed class FingerEvent : Component
{
    protected override bool IsFindable => false;
}
