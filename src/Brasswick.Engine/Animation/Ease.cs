/*
 * Turns the elapsed share of a movement into the share of its change to show. Apply pins both ends
 * to exactly 0 and 1, then picks a formula; the private helpers count on that range.
 */
namespace Brasswick.Engine.Animation;

/// <summary>How a movement spends its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    InOutQuart,
    /// <summary>
    /// The formula only nears 0.999 at the end; Apply's check for t &gt;= 1 supplies the exact 1.
    /// </summary>
    OutExpo,
    OutCirc,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes Back dip to about -0.1, near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps time from 0 to 1 onto progress from 0 to 1; some curves overshoot on the way.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(t, 2),
        Ease.InOutQuad => InOut(t, 2),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(t, 3),
        Ease.InOutCubic => InOut(t, 3),
        Ease.OutQuart => Out(t, 4),
        Ease.InOutQuart => InOut(t, 4),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutCirc => MathF.Sqrt(Out(t, 2)),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutElastic => MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3) + 1,
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Out(float t, int power) => 1 - MathF.Pow(1 - t, power);

    /// <summary>
    /// Both halves give 0.5 at the middle, so the curve has no jump; InOut(0.75, 2) is (1 + 0.75) /
    /// 2 = 0.875.
    /// </summary>
    private static float InOut(float t, int power) => t < 0.5f ? MathF.Pow(2 * t, power) / 2 : (1 + Out(2 * t - 1, power)) / 2;

    /// <summary>
    /// Negative until t passes about 0.63; OutBack mirrors this and so exceeds 1.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float middle, float lowest) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // Neighbouring arcs meet at 1: at x = 2, 0.25 + 0.75 equals 0.0625 + 0.9375.
        return (x - middle) * (x - middle) + lowest;
    }
}
