/*
 * Draws the trees, bushes and the stump, from the ground up around an origin at the foot. The
 * usual order is shadow, fallen leaves, trunk and crown, because later strokes cover earlier ones
 * and the crown has to hide the fork of the trunk. Most of them use the shared pieces in Foliage,
 * with clumps listed so that the front ones come last. Pine and Willow need shapes of their own,
 * which PineTier and Withies build.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Town.Nature;

/// <summary>Every kind of tree and bush, each standing on the origin.</summary>
internal static class Trees
{
    private static readonly SKColor Needles = Hex(0x357f5a);
    private static readonly SKColor PaleLeaves = Hex(0x86b54a);

    /// <summary>
    /// Without a colour parameter this overload can be passed on as an Action&lt;Pen&gt;.
    /// Palette.Foliage is written in full because plain Foliage means the class in this namespace.
    /// </summary>
    public static void Oak(Pen pen) => Oak(pen, Palette.Foliage);

    public static void Oak(Pen pen, SKColor leaves)
    {
        pen.GroundShadow(66);
        pen.Trunk(22, 84, Foliage.Bark);
        pen.Crown(leaves, (6, -152, 32), (42, -126, 31), (-32, -136, 31), (54, -92, 26), (-54, -98, 27), (20, -88, 29),
            (-22, -86, 26), (-2, -116, 31));
        pen.Grass(-20, 5);
    }

    public static void Maple(Pen pen)
    {
        pen.GroundShadow(56);
        // Strewn before the trunk, so that the trunk stands on the fallen leaves.
        pen.Strew(4, 2, 50, 17, 14, (x, y) => pen.Fill(Oval(x, y, 4, 2), Autumn.Mix(Tile, pen.Between(0, 1))));
        pen.Trunk(15, 76, Foliage.Bark.Shaded(0.1f));
        pen.Crown(Hex(0xdc7430), (0, -162, 24), (26, -132, 28), (-24, -134, 27), (42, -94, 27), (-42, -96, 26),
            (2, -80, 28), (-4, -114, 27));
    }

    public static void Poplar(Pen pen)
    {
        pen.GroundShadow(38);
        pen.Trunk(11, 52, Foliage.Bark.Lit(0.15f));
        // The clumps climb from the bottom, so the upper ones overlap those beneath.
        pen.Crown(Hex(0x6aa63e), (10, -56, 22), (-11, -60, 22), (13, -90, 23), (-13, -96, 23), (10, -128, 22),
            (-9, -136, 21), (2, -166, 20), (-1, -192, 13));
    }

    public static void Pine(Pen pen)
    {
        pen.GroundShadow(50);
        pen.Trunk(14, 60, Foliage.Bark);
        // Tiers rise by 31 and shrink as they go, each covering the tip of the one below. The
        // lowest sits at -34 and is 60 to either side; the fifth sits at -158 and is 22 to either
        // side, with its tip at -208.
        for (int tier = 0; tier < 5; tier++)
        {
            SKColor tone = Needles.Sunned(tier * 0.035f);
            pen.At(0, -34 - tier * 31, () => PineTier(pen, 60 - tier * 9.5f, 66 - tier * 4, tone));
        }
    }

    public static void Willow(Pen pen)
    {
        pen.GroundShadow(70);
        // The darkest withies hang behind the trunk. The next two sets hang before it with their
        // tops under the crown, and the lightest set falls over the crown itself.
        Withies(pen, PaleLeaves.Shaded(0.4f), -100, 62, -42, -24, 24, 42);
        pen.Trunk(20, 96, Foliage.Bark);
        Withies(pen, PaleLeaves.Shaded(0.2f), -116, 92, 62, 46, 28);
        Withies(pen, PaleLeaves, -116, 90, -62, -46, -28);
        pen.Crown(PaleLeaves, (-2, -146, 30), (38, -128, 27), (-38, -130, 27));
        Withies(pen, PaleLeaves.Sunned(0.12f), -134, 64, 34, -36, 17, -18, 0);
    }

    public static void Birch(Pen pen)
    {
        pen.GroundShadow(44);
        foreach (string stem in (string[])["M7 0Q10-50 24-104", "M-4 2Q-4-60-12-130"])
        {
            SKPath line = Outline(stem);
            pen.Rod(line, Parchment, 8);
            using var measure = new SKPathMeasure(line);
            // Bark marks follow the curve of the stem at uneven steps of 9 to 15. Each runs 4 to
            // one side from the middle, which is half the stem's width of 8, so it ends at the
            // edge.
            for (float along = 8; along < measure.Length; along += pen.Between(9, 15))
            {
                SKPoint mark = measure.GetPosition(along);
                pen.Stroke(Polyline(mark, mark + new SKPoint(pen.Between(0, 1) < 0.5f ? -4 : 4, 1)), Ink.Faded(0.8f), 2);
            }
        }

        // The crown has to cover the open tops of both stems, at (24, -104) and (-12, -130).
        pen.Crown(Hex(0x9cbf48), (-6, -166, 21), (22, -140, 22), (-28, -138, 21), (38, -108, 19), (-36, -104, 18),
            (0, -122, 21));
        pen.Grass(-12, 6);
    }

    public static void Plum(Pen pen)
    {
        SKColor pink = Hex(0xf2a3bd);
        pen.GroundShadow(54);
        pen.Strew(4, 2, 54, 19, 20, (x, y) => pen.Fill(Oval(x, y, 3, 1.7f), pink.Lit(0.4f)));
        // Side branches go down before the trunk, which hides where they join; the bark tone must
        // stay the same in both.
        pen.Rod(Outline("M2-38Q30-48 42-78M-2-50Q-28-56-40-88"), Foliage.Bark.Shaded(0.25f), 5);
        pen.Trunk(13, 92, Foliage.Bark.Shaded(0.25f));
        pen.Crown(pink, (4, -138, 26), (36, -116, 23), (-30, -124, 24), (52, -88, 18), (-50, -96, 20), (0, -104, 24));
        pen.Strew(0, -116, 52, 34, 13, (x, y) => pen.Blossom(x, y, 4.6f, Cream));
    }

    public static void Bush(Pen pen, SKColor leaves)
    {
        pen.GroundShadow(50);
        // The two upper clumps lie at the back and the middle one in front. The strewn berries and
        // blossoms of the other bushes are fitted to this shape, so moving clumps means checking
        // their ovals too.
        pen.Crown(leaves, (14, -44, 23), (-16, -42, 22), (32, -18, 20), (-33, -16, 19), (0, -14, 24));
    }

    public static void BerryBush(Pen pen)
    {
        Bush(pen, Hex(0x3f8a48));
        pen.Strew(0, -28, 40, 28, 9, (x, y) =>
        {
            // Three berries to a cluster, the lowest drawn last and so in front.
            foreach ((float right, float down) in ((float, float)[])[(-3, 0), (3, -1), (0, 4)])
                pen.Berry(x + right, y + down, 3.3f, Hex(0xe03e52));
        });
    }

    public static void FloweringBush(Pen pen, SKColor petals)
    {
        Bush(pen, Hex(0x5a9e44));
        pen.Strew(0, -28, 40, 28, 12, (x, y) => pen.Blossom(x, y, 5, petals));
    }

    public static void Stump(Pen pen)
    {
        pen.GroundShadow(46);
        SKPath stump = Outline("M-28-38Q-27-10-46 0Q-34 5-22 3L-18 15Q-6 11 0 8Q12 14 26 13L24 4Q36 5 45-1Q27-10 28-38Z");
        pen.Solid(stump, Foliage.Bark, () =>
        {
            pen.Detail(Outline("M-18-28Q-17-8-24 2M-6-24V4M8-24Q8-4 14 8M19-28Q19-10 27-2"));
            pen.Fill(pen.Scalloped(-28, -4, 15), Palette.Foliage);
        });
        // The cut face is 28 to either side at -38, just where the sides of the outline end, so it
        // closes the top of the stump.
        pen.Flat(Oval(0, -38, 28, 13), Hex(0xe6bf82));
        // Rings are 7, 14 and 21 wide to either side, all within the face.
        for (int ring = 1; ring < 4; ring++)
            pen.Detail(Oval(-1, -38, ring * 7, ring * 3.1f));
        // The axe handle comes first so that the head covers its end.
        pen.Rod(Outline("M12-56 44-76"), Wood, 4);
        pen.Solid(Outline("M2-62 13-68Q16-52 23-43Q12-35 1-39Q6-50 2-62Z"), Steel);
        Toadstool(pen, 38, 12, 1);
        Toadstool(pen, 50, 5, 0.7f);
        pen.Grass(-34, 10);
    }

    private static void Toadstool(Pen pen, float x, float y, float scale) => pen.At(x, y, scale: scale, draw: () =>
    {
        pen.Rod(Outline("M0 0V-8"), Parchment, 4);
        pen.Solid(Outline("M-10-8Q0-28 10-8Q0-5-10-8Z"), Tile, () =>
            pen.Fill(Circle(-2, -13, 2).Plus(Circle(4, -10, 1.5f)), Cream));
    });

    private static void PineTier(Pen pen, float halfWidth, float height, SKColor tone)
    {
        const int Boughs = 5;
        // Gives a point on the lower edge, with share running from 0 at the left to 1 at the
        // right. The edge sags in the middle: for a half width of 60, share 0.5 lies 16.2 below
        // the corners. Lift raises the point again.
        SKPoint Hem(float share, float lift) =>
            new((share * 2 - 1) * halfWidth, MathF.Sin(share * MathF.PI) * halfWidth * 0.27f - lift);

        using var path = new SKPathBuilder();
        path.MoveTo(0, -height);
        path.QuadTo(new SKPoint(-halfWidth * 0.4f, -height * 0.3f), Hem(0, 0));
        // Each bough adds a raised notch and then a tip on the edge. The counter is a float so
        // that the divisions keep their fractions.
        for (float bough = 1; bough <= Boughs; bough++)
        {
            path.LineTo(Hem((bough - 0.5f) / Boughs, pen.Between(5, 9)));
            path.LineTo(Hem(bough / Boughs, 0));
        }

        path.QuadTo(halfWidth * 0.4f, -height * 0.3f, 0, -height);
        SKPath tier = path.Detach();
        pen.FillAcross(tier, tone.Sunned(0.35f), tone.Sunned(0.15f), tone.Shaded(0.15f), tone.Shaded(0.45f));
        pen.Inside(tier, () =>
        {
            // The shade cast by the tier above. Of Pine's tiers only the top one, with a half
            // width of 22, falls under the limit of 25 and gets none.
            pen.Gradient(tier, new SKPoint(0, -height * 0.6f), default, Shadow.Faded(halfWidth > 25 ? 0.45f : 0),
                Shadow.Faded(0));
            // Needle strokes slant towards the middle and grow duller from left to right, from
            // 0.45 sunned at share 0.1 to 0.1 at share 0.8.
            for (float share = 0.1f; share < 0.9f; share += 0.1f)
                pen.Stroke(Polyline(Hem(share, 9), Hem(float.Lerp(share, 0.5f, 0.2f), pen.Between(15, 22))),
                    tone.Sunned(0.5f - share * 0.5f), 2);
        });
        pen.Ink(tier);
    }

    /// <summary>
    /// Hangs one leafy strand at each given place, in the order given, so later ones overlap
    /// earlier ones. Lengths vary from 0.82 to 1.08 of the one asked for.
    /// </summary>
    private static void Withies(Pen pen, SKColor color, float top, float length, params float[] places)
    {
        foreach (float x in places)
        {
            float drop = length * pen.Between(0.82f, 1.08f);
            // Strands gather towards the trunk at the top: one that ends at 62 starts around 49.6.
            SKPath withy = Outline($"M{x * 0.8f - 9} {top}Q{x - 15} {top + drop * 0.6f} {x} {top + drop}Q{x + 15} {top + drop * 0.6f} {x * 0.8f + 9} {top}");
            pen.FillDown(withy, color.Sunned(0.1f), color, color.Shaded(0.18f));
            // Small leaf pairs follow the strand's middle, which moves from 0.8 of x at the top to
            // x at the tip.
            for (float down = 0.2f; down < 0.8f; down += 0.16f)
                pen.Stroke(Outline($"M{x * (0.8f + down * 0.2f) - 4} {top + drop * down}l3 5 4-6"), color.Sunned(0.4f),
                    1.6f);
            // The ink starts 15% of the way down, so the top has no hard line and melts into the
            // crown.
            pen.Inside(Box(x - 30, top + drop * 0.15f, 60, drop), () =>
                pen.Stroke(withy, Ink.Faded(0.85f), pen.InkWidth * 0.75f));
        }
    }
}
