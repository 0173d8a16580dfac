/*
 * Adds drawing methods to Pen for the pieces that plants are built from, such as shadow, trunk,
 * leaf crown, grass and blossom. Crown outlines its clumps with Scalloped and fills them through
 * the private Clump, which scatters single leaves with Strew. Positions are relative to the pen's
 * origin, up is negative y, and light comes from the upper left. Edges and spots vary through
 * pen.Between, so two calls with the same numbers need not give the same shape.
 */
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Town.Nature;

/// <summary>Leaves, bark and blossom, from which trees and gardens are put together.</summary>
internal static class Foliage
{
    public static readonly SKColor Bark = Palette.Hex(0x85573a);
    public static readonly SKColor Stem = Palette.Hex(0x3f7d3a);

    /// <summary>The soft shadow of something that stands on the origin.</summary>
    public static void GroundShadow(this Pen pen, float radius) =>
        pen.Fill(Oval(radius * 0.4f, 0, radius, radius * 0.38f), Palette.Shadow.Faded(0.27f), Math.Min(5, radius / 8));

    /// <summary>A mass of leaves within one outline, made of round clumps given back to front.</summary>
    public static void Crown(this Pen pen, SKColor color, params (float X, float Y, float Radius)[] clumps)
    {
        // The array fixes the leafy edges once. As a lazy query, Scalloped would run again for the
        // bounds, the ink and the fills, and these would not match.
        SKPath[] shapes = [.. clumps.Select(clump => pen.Scalloped(clump.X, clump.Y, clump.Radius))];
        // Aggregate has no starting value, so an empty list of clumps throws here.
        SKRect bounds = shapes.Select(shape => shape.TightBounds).Aggregate(SKRect.Union);
        // Ink goes under all the fills. They hide the lines between clumps and the inner half of
        // the outer line, hence the extra width.
        foreach (SKPath shape in shapes)
            pen.Stroke(shape, Palette.Ink, pen.InkWidth * 1.8f);

        foreach (((float x, float y, float radius), SKPath shape) in clumps.Zip(shapes))
        {
            // Shade grows rightwards and downwards from the middle. A clump a quarter of the width
            // right and a quarter of the height down gets 0.1 + 0.075 = 0.175 and is darkened; one
            // as far up and left gets -0.175 and is sunned.
            float shade = (x - bounds.MidX) / bounds.Width * 0.4f + (y - bounds.MidY) / bounds.Height * 0.3f;
            SKColor tone = shade > 0 ? color.Shaded(shade) : color.Sunned(-shade);
            pen.Fill(shape, tone.Shaded(0.3f));
            pen.Inside(shape, () => pen.Clump(x, y, radius, tone));
        }
    }

    /// <summary>A round outline with a leafy edge.</summary>
    public static SKPath Scalloped(this Pen pen, float x, float y, float radius)
    {
        // Larger clumps get more lobes: radius 20 gives 9, and 32 gives 11 after the cast drops
        // the fraction.
        int lobes = (int)(5 + radius / 5);
        float turn = pen.Between(0, 360);
        SKPoint At(float lobe, float reach) => Around(x, y, radius * reach, turn + lobe * 360 / lobes);

        using var path = new SKPathBuilder();
        path.MoveTo(At(0, 0.9f));
        // Lobes meet at 0.9 of the radius and are pulled outwards halfway between. The last one
        // ends a full turn on, exactly at the start.
        for (int lobe = 0; lobe < lobes; lobe++)
            path.QuadTo(At(lobe + 0.5f, pen.Between(1.15f, 1.3f)), At(lobe + 1, 0.9f));
        path.Close();
        return path.Detach();
    }

    /// <summary>A trunk that flares into roots at the origin and forks at the top.</summary>
    public static void Trunk(this Pen pen, float width, float height, SKColor bark)
    {
        float w = width / 2;
        // Half the width sets the sideways measures: for width 22 the roots reach 22 to either
        // side and the fork 28.6.
        SKPath trunk = Outline(
            $"M{-w * 2} 1Q{-w} -3 {-w} {-height * 0.3f}Q{-w * 0.8f} {-height * 0.6f} {-w * 2.6f} {-height}h{w * 1.2f}"
            + $"L0 {-height * 0.74f}L{w * 1.6f} {-height}h{w}Q{w * 0.7f} {-height * 0.6f} {w} {-height * 0.3f}"
            + $"Q{w} -3 {w * 2} 1L{w * 0.7f} 2L0 6L{-w * 0.7f} 2Z");
        pen.FillAcross(trunk, bark.Lit(), bark.Lit(0.15f), bark, bark.Shaded(0.45f), bark.Shaded());
        // The crown's shade, fading to nothing at 0.3 of the height above the ground.
        pen.Inside(trunk, () => pen.FillDown(Box(-width * 2, -height, width * 4, height * 0.7f),
            Palette.Shadow.Faded(0.6f), Palette.Shadow.Faded(0)));
        pen.Detail(Outline($"M{-w * 0.4f} -3q2 {-height * 0.15f} 0 {-height * 0.3f}M{w * 0.35f} -10v{-height * 0.3f}"));
        pen.Ink(trunk);
    }

    public static void Blossom(this Pen pen, float x, float y, float radius, SKColor color)
    {
        SKPoint[] petals = [.. Enumerable.Range(0, 5).Select(petal => Around(x, y, radius * 0.58f, petal * 72 - 90))];
        // The darker rims go down for all five petals first, so none of them cuts across a
        // neighbour.
        foreach (SKPoint petal in petals)
            pen.Fill(Circle(petal.X, petal.Y + 0.4f, radius * 0.5f + 1), color.Shaded(0.65f));
        foreach (SKPoint petal in petals)
            pen.Fill(Circle(petal.X, petal.Y, radius * 0.5f), color);
        pen.Fill(Circle(x, y, radius * 0.32f), Palette.LitGlass);
    }

    public static void Berry(this Pen pen, float x, float y, float radius, SKColor color)
    {
        pen.Fill(Circle(x, y, radius + 1.1f), color.Shaded(0.7f));
        pen.Fill(Circle(x, y, radius), color);
        pen.Fill(Circle(x - radius * 0.3f, y - radius * 0.35f, radius * 0.35f), color.Lit(0.7f));
    }

    public static void Grass(this Pen pen, float x, float y) => pen.At(x, y, () => pen.FillDown(
        Outline("M-8 1Q-9-6-13-10Q-6-9-3-3Q-4-12-1-17Q2-10 2-3Q5-10 12-13Q8-7 8 1Z"), Palette.Grass.Lit(0.2f), Stem));

    /// <summary>Visits spots spread evenly, but not regularly, over an oval.</summary>
    public static void Strew(this Pen pen, float x, float y, float radiusX, float radiusY, int count, Action<float,
        float> draw)
    {
        const float GoldenAngle = 137.5f;
        // The square root keeps the density even, as area grows with the square of the distance.
        // With four spots the distances run from 0.35 to 0.94, so they stay inside the oval.
        SKPoint[] spots = [.. Enumerable.Range(0, count)
            .Select(i => Around(0, 0, MathF.Sqrt((i + 0.5f) / count), i * GoldenAngle + pen.Between(-14, 14)))];
        // Lower spots are drawn later and so overlap those behind them.
        foreach (SKPoint spot in spots.OrderBy(spot => spot.Y))
            draw(x + spot.X * radiusX, y + spot.Y * radiusY);
    }

    /// <summary>Sunlight through leaves is yellower than on walls.</summary>
    public static SKColor Sunned(this SKColor color, float amount) =>
        color.Mix(color.Green >= color.Red ? Palette.Hex(0xe6f078) : Palette.Hex(0xfff0b8), amount);

    private static void Clump(this Pen pen, float x, float y, float radius, SKColor tone)
    {
        pen.Fill(pen.Scalloped(x - radius * 0.13f, y - radius * 0.24f, radius * 0.92f), tone);
        pen.Fill(pen.Scalloped(x - radius * 0.27f, y - radius * 0.44f, radius * 0.55f), tone.Sunned(0.22f));
        pen.Strew(x, y, radius * 0.85f, radius * 0.85f, (int)(radius / 2.4f), (leafX, leafY) =>
        {
            // A leaf counts as sunny towards the upper left. With radius 20 the limit is 4: a leaf
            // 8 right and 4 up gives 8 - 6 = 2 and is lit, while one 8 right at mid height is not.
            bool sunny = leafX - x + (leafY - y) * 1.5f < radius * 0.2f;
            pen.At(leafX, leafY, degrees: pen.Between(-50, 10), draw: () =>
                pen.Fill(Outline("M-4 0Q0-4 4 0Q0 4-4 0Z"), sunny ? tone.Sunned(0.42f) : tone.Shaded(0.12f)));
        });
    }
}
