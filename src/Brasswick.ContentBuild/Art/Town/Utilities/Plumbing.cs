/*
 * Adds drawing steps that the utility models call on their Site, and the enamel and water colours
 * they share. LyingBoiler and Basin return a spot for the caller to build on, while Valve and Drop
 * only draw around the pen's origin, for use as ornaments on a face. Gush is meant to pair with
 * Basin: its fall has to match the height from spout to water.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Utilities;

/// <summary>Fittings that the steam and water buildings share.</summary>
internal static class Plumbing
{
    public static readonly Material Enamel = Iron.In(Palette.Hex(0x479bd0));
    public static readonly SKColor Pool = Palette.Hex(0x4fb9de);

    /// <summary>A red hand wheel, drawn around its hub.</summary>
    public static void Valve(Pen pen)
    {
        pen.Stroke(Shapes.Outline("M-7 0H7M0 -7V7"), Red.Shaded(), 2);
        pen.Rod(Shapes.Circle(0, 0, 7), Red, 2);
    }

    /// <summary>The waterworks' sign.</summary>
    public static void Drop(Pen pen) =>
        pen.Solid(Shapes.Outline("M0 -17Q12 -2 12 5A12 12 0 0 1 -12 5Q-12 -2 0 -17Z"), Aether.Lit());

    /// <summary>
    /// A boiler lying on a brick bed, its fire door toward the lower left. Returns the middle of its back.
    /// </summary>
    public static Spot LyingBoiler(this Site site, Spot far, float radius, float length)
    {
        // The far spot is the middle of the bed's far edge, on the ground; the boiler runs from
        // there by length toward positive y.
        Block bed = site.Box(far - (radius * 0.85f, 0, 0), (radius * 1.7f, length, 22), Brick);
        bed.Left.Arch(bed.Left.Middle, 1, 17, 13, fiery: true);
        site.Glow(bed.Left.At(bed.Left.Middle, 6), 26);
        // The bed is 22 high but the boiler's underside is at 20, so it rests 2 deep in the
        // bricks.
        Spot axis = far.Raised(20 + radius);
        // Goes from the far end to the near one, so each section covers the last. For a length of
        // 80 the second runs from 26.7 to 53.3, with a gold strap over its final 3.
        for (int ring = 0; ring < 3; ring++)
        {
            (float from, float to) = (length * ring / 3, length * (ring + 1) / 3);
            site.Turned(axis, Spot.AlongY, Copper, (radius, from), (radius, to));
            site.Turned(axis, Spot.AlongY, Gold, (radius + 1, to - 3), (radius + 1, to));
        }

        Spot end = site.Turned(
            axis + (0, length, 0), Spot.AlongY, Palette.Iron.Lit(0.1f), (radius - 2, 0), (radius * 0.7f, 4));
        Face.Left(site, end).Gauge(0, 0, radius * 0.55f);
        // One unit below the surface, so that a fitting placed here leaves no gap on the curve.
        return axis + (0, length / 2, radius - 1);
    }

    /// <summary>A round open basin, rippling.</summary>
    public static Spot Basin(this Site site, Spot foot, float radius, float height)
    {
        // The rim adds 3 to the given height: a basin of 24 has its water at 27.
        Spot rim = site.Cylinder(
            site.Cylinder(foot, radius, height, Stone.In(Palette.Hex(0xc6c0b2))), radius + 2, 3, Ivory);
        site.Disc(rim, radius - 4, Pool);
        site.Draw(pen =>
        {
            // The count grows with the basin: three ripples for radius 13, twenty for 84. The
            // square root spreads them evenly over the area, and turning by 137 degrees each time
            // keeps them from lining up. The radius must exceed 12, or the distance from the
            // middle would not be positive.
            for (int i = 1; i < radius / 4; i++)
            {
                SKPoint at = Site.OnCircle(rim, (radius - 12) * MathF.Sqrt(i * 4 / radius), i * 137).Screen;
                pen.Stroke(Shapes.Outline($"M{at.X - 7} {at.Y}q3.5 3 7 0q3.5 3 7 0"), SKColors.White.Faded(0.6f), 1.6f);
            }
        });
        return rim;
    }

    /// <summary>Water falling from a spout, with spray where it lands.</summary>
    public static void Gush(this Site site, Spot spout, float fall)
    {
        site.Prop(spout, 0, pen =>
        {
            // Up has a negative y on the screen, so the sign is turned to get a drop that points
            // down.
            float drop = -Spot.Up.Screen.Y * fall;
            pen.Fill(Shapes.Oval(0, drop, 17, 7), SKColors.White.Faded(0.85f));
            pen.FillDown(Shapes.Outline($"M-5 0H5L8 {drop}H-8Z"), Pool.Lit(0.3f), SKColors.White);
        });
        site.Steam(spout.Raised(-fall), 0.35f);
    }
}
