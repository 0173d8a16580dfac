namespace Brasswick.Game.Quests;

/// <summary>The guide's pointing hands, each with the motion of what it asks for.</summary>
internal static class GuideFinger
{
    private const float SlideDistance = 160;

    /// <summary>Where the hand's box goes for its fingertip to rest on the point that it was given.</summary>
    private static readonly Vector2 TipAtPoint = new(0.18f * 130, -0.46f * 150);

    /// <summary>How far the hand stands back from its point between two taps, and how much smaller it is then.</summary>
    private static readonly Vector2 RestingOffset = new(6, -14);

    private const float RestingScale = 0.92f;

    /// <summary>What lying over the whole of a neighbour of the target costs, against hiding the whole target.</summary>
    private const float CoversNeighbour = 0.3f;

    /// <summary>How far the hand turns, to lean in from below and to the right at scale (1, 1).</summary>
    private const float Lean = 18;

    /// <summary>
    /// The glove drawn in the hand's picture, in parts around its fingertip with up positive: the finger, the knuckles
    /// and palm, the thumb and the cuff.
    /// </summary>
    private static readonly Rect[] Glove =
    [
        Rect.Between(new Vector2(-12, -46), new Vector2(12, 1)),
        Rect.Between(new Vector2(-12, -114), new Vector2(72, -36)),
        Rect.Between(new Vector2(-34, -94), new Vector2(-12, -56)),
        Rect.Between(new Vector2(-4, -137), new Vector2(66, -111)),
    ];

    /// <summary>
    /// Where on the screen the glove of a tapping hand lies, part by part, as it taps and as it rests between taps, with
    /// its fingertip at that point, leaning in from below and to the right at scale (1, 1) and mirrored by the others.
    /// </summary>
    public static Rect[] TappingHand(Vector2 point, Vector2 scale)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Lean));
        var parts = new Rect[2 * Glove.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            (Vector2 tip, float size) = i < Glove.Length ? (Vector2.Zero, 1f) : (RestingOffset, RestingScale);
            Rect part = Glove[i % Glove.Length];
            Vector2 low = new(float.MaxValue), high = new(float.MinValue);
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[part.Min, part.Max, new(part.Left, part.Top), new(part.Right, part.Bottom)])
            {
                Vector2 onScreen = point + (tip + size * new Vector2(corner.X * cos - corner.Y * sin, corner.X * sin + corner.Y * cos)) * scale;
                (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
            }

            parts[i] = Rect.Between(low, high);
        }

        return parts;
    }

    /// <summary>The most of a rectangle that a hand hides, as it taps or as it rests; the parts of one glove barely overlap.</summary>
    public static float HiddenShare(Rect what, Rect[] hand)
    {
        if (what.Width <= 0 || what.Height <= 0)
            return 0;

        float tapping = 0, resting = 0;
        for (int i = 0; i < hand.Length; i++)
        {
            Rect both = what.Intersect(hand[i]);
            float share = what.Overlaps(hand[i]) ? Math.Max(0, both.Width) * Math.Max(0, both.Height) / (what.Width * what.Height) : 0;
            if (i < hand.Length / 2)
                tapping += share;
            else
                resting += share;
        }

        return Math.Min(1, Math.Max(tapping, resting));
    }

    /// <summary>How much of a hand would stand off the screen.</summary>
    public static float OffScreenShare(Rect[] hand)
    {
        float all = 0, inside = 0;
        foreach (Rect part in hand)
        {
            Rect onScreen = part.Intersect(Screen.Bounds);
            all += part.Width * part.Height;
            inside += Math.Max(0, onScreen.Width) * Math.Max(0, onScreen.Height);
        }

        return 1 - inside / Math.Max(1, all);
    }

    /// <summary>From below and to the right, as the hand usually leans, then from the other sides.</summary>
    public static readonly Vector2[] Leans = [Vector2.One, new(-1, 1), new(1, -1), new(-1, -1)];

    /// <summary>The way a hand with its tip at a point leans to hide the least of its target, keeping its way on a tie.</summary>
    public static Vector2 LeastHiding(Rect target, Vector2 tip, Vector2 standing)
    {
        (Vector2 Lean, float Cost) best = (standing, float.MaxValue);
        foreach (Vector2 side in Leans)
        {
            float cost = HandCost(target, [], tip, side) + (side == Vector2.One ? 0 : 0.02f) - (side == standing ? 0.05f : 0);
            if (cost < best.Cost)
                best = (side, cost);
        }

        return best.Lean;
    }

    /// <summary>
    /// What a tapping hand with its tip at a point costs: the most of the target that its glove hides, a little for
    /// each neighbour that it lies over, which it would seem to point at, and much for leaving the screen.
    /// </summary>
    public static float HandCost(Rect target, IReadOnlyList<Rect> neighbours, Vector2 tip, Vector2 lean) =>
        HandCost(target, neighbours, tip, lean, []);

    /// <summary>The same, with signs that belong to the target and weigh as much as the target itself.</summary>
    public static float HandCost(Rect target, IReadOnlyList<Rect> neighbours, Vector2 tip, Vector2 lean, IReadOnlyList<Rect> signs)
    {
        Rect[] glove = TappingHand(tip, lean);
        float cost = HiddenShare(target, glove) + 3 * OffScreenShare(glove);
        foreach (Rect other in neighbours)
            cost += CoversNeighbour * HiddenShare(other, glove);
        foreach (Rect sign in signs)
            cost += HiddenShare(sign, glove);
        return cost;
    }

    public static Rect Grown(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Size + new Vector2(2 * by));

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
