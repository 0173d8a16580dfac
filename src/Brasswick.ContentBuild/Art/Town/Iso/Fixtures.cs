/*
 * Adds shared props to a Site through extension methods, composing them from the site's simpler
 * shapes. Pieces are stacked from the foot up: the spot that one call returns is often the foot of
 * the next, so those calls must keep their order. Stack, Tank and Trestle hand back a spot at
 * their upper end for a caller to build on. Fence and Railing take their uprights from Posts, and
 * LampPost finishes by setting a Lantern on its tip.
 */
namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>Structures that many buildings have: chimneys, tanks, columns, fences and lamps.</summary>
internal static class Fixtures
{
    /// <summary>A house's brick chimney with its pot, steaming.</summary>
    public static void Chimney(this Site site, Spot foot, float height, bool always = true)
    {
        // A box grows from its corner, so half of the 11-unit side is taken off the foot to centre
        // the shaft on it.
        Block cap = site.Box(foot - (5.5f, 5.5f, 0), (11, 11, height), Materials.Brick)
            .Cornice(Materials.Sandstone.Color, 1.5f);
        Spot pot = site.Turned(cap.Top, Palette.Copper, (3.6f, 0), (3, 7));
        site.Disc(pot, 2, Materials.Soot);
        site.Steam(pot.Raised(3), 0.55f, always);
    }

    /// <summary>A tapering factory stack with brass bands. Returns its mouth.</summary>
    public static Spot Stack(this Site site, Spot foot, float radius, float height, Material material)
    {
        Spot neck = site.Turned(foot, material, (radius, 0), (radius * 0.76f, height));
        // The hoop follows the taper: the stack loses 0.24 of its radius over its full height.
        // With radius 10, the hoop at 0.45 gets 10 * (1 - 0.108) + 0.5 = 9.42, half a unit proud
        // of the wall.
        foreach (float part in (float[])[0.45f, 0.8f])
            site.Hoop(foot.Raised(height * part), radius * (1 - 0.24f * part) + 0.5f, Palette.Brass);
        Spot mouth = site.Turned(neck, Palette.Brass, (radius * 0.76f, 0), (radius * 1.05f, 5), (radius * 1.05f, 8));
        site.Disc(mouth, radius * 0.75f, Materials.Soot);
        return mouth.Raised(3);
    }

    /// <summary>An upright domed tank. Returns its top.</summary>
    public static Spot Tank(this Site site, Spot foot, float radius, float height, Material material)
    {
        Spot shoulder = site.Cylinder(foot, radius, height, material);
        Spot top = site.Dome(shoulder, radius, radius * 0.62f, material with { Finish = Finish.Seams });
        site.Hoop(foot.Raised(2), radius + 0.5f, Palette.Brass);
        site.Hoop(shoulder.Raised(-2), radius + 0.5f, Palette.Brass);
        // The knob starts one unit below the dome's top, so that its flat foot sinks into the
        // curve and leaves no gap.
        return site.Cylinder(top.Raised(-1), radius * 0.2f, 4, Palette.Brass);
    }

    /// <summary>A level disc: the mouth of a chimney, the water in a basin.</summary>
    public static void Disc(this Site site, Spot centre, float radius, SKColor color) => site.Draw(pen =>
    {
        // Thirty-six points, ten degrees apart, end at 350 degrees; the polygon closes the last
        // step.
        SKPath disc = Spot.Polygon(Enumerable.Range(0, 36).Select(i => Site.OnCircle(centre, radius, i * 10)));
        pen.FillDown(disc, color.Shaded(0.25f), color, color.Lit(0.12f));
        pen.Detail(disc);
    });

    /// <summary>A gilded spike with a ball.</summary>
    public static void Finial(this Site site, Spot foot, float scale = 1) => site.Prop(foot, 25, pen =>
    {
        pen.Flat(Shapes.Outline("M-3 1L0 -23L3 1Z"), Materials.Gold);
        pen.Solid(Shapes.Circle(0, -8, 4.4f), Materials.Gold);
    }, scale);

    public static void Column(this Site site, Spot foot, float height, SKColor color, float radius = 3.6f)
    {
        float side = radius * 2.5f;
        site.Box(foot - (side / 2, side / 2, 0), (side, side, 3), color);
        // The shaft fills what the two 3-unit slabs leave, from 3 up to height - 3, so the column
        // needs a height above 6.
        site.Turned(foot.Raised(3), color, (radius, 0), (radius * 0.85f, height - 6));
        site.Box(foot + (-side / 2, -side / 2, height - 3), (side, side, 3), color);
    }

    /// <summary>A post-and-rail fence through the points.</summary>
    public static void Fence(this Site site, SKColor color, params Spot[] corners)
    {
        foreach (float rail in (float[])[4.5f, 10])
            site.Rod(color, 2, [.. corners.Select(at => at.Raised(rail))]);
        foreach (Spot post in Posts(corners, 17))
            site.Rod(color, 3.2f, post, post.Raised(13));
    }

    /// <summary>Wrought-iron balusters under a brass rail.</summary>
    public static void Railing(this Site site, params Spot[] corners)
    {
        site.Draw(pen =>
        {
            foreach (Spot post in Posts(corners, 4.5f))
                pen.Stroke(Spot.Line(post, post.Raised(9)), Palette.Ink, 1.2f);
        });
        site.Rod(Materials.Gold, 1.4f, [.. corners.Select(at => at.Raised(9))]);
    }

    /// <summary>Four legs with cross braces, drawing in toward the top.</summary>
    public static Spot Trestle(
        this Site site, Spot foot, float spread, float topSpread, float height, SKColor color, int tiers = 2)
    {
        (int X, int Y)[] legs = [(-1, -1), (1, -1), (-1, 1), (1, 1)];
        site.CastShadow(legs.SelectMany(leg => (Spot[])[Leg(leg, 0), Leg(leg, tiers)]));
        // The leg at (-1, -1) is the farthest from the viewer, so it goes in first, darkened, and
        // the braces and other legs come over it.
        site.Rod(color.Shaded(), 4.5f, Leg(legs[0], 0), Leg(legs[0], tiers));
        for (int tier = 0; tier < tiers; tier++)
        {
            // Only the two sides that meet at the nearest leg, legs[3], are braced. The four
            // points make one stroke: up one diagonal, back across the top of the tier, and down
            // the other diagonal.
            foreach ((int X, int Y) side in legs[1..3])
                site.Rod(color, 1.8f, Leg(side, tier), Leg(legs[3], tier + 1), Leg(side, tier + 1), Leg(legs[3], tier));
        }

        foreach ((int X, int Y) leg in legs[1..])
            site.Rod(color, 4.5f, Leg(leg, 0), Leg(leg, tiers));
        return foot.Raised(height);

        // The tier is a float, so the division keeps its fraction: with two tiers, tier 1 lies at
        // half the height and midway between the two spreads.
        Spot Leg((int X, int Y) leg, float tier) =>
            foot + new Spot(leg.X, leg.Y, 0) * float.Lerp(spread, topSpread, tier / tiers) + (0, 0, height * tier / tiers);
    }

    public static void Lantern(this Site site, Spot foot)
    {
        site.Prop(foot, 18, pen =>
        {
            pen.Flat(Shapes.Outline("M-3 0L-5 -10H5L3 0Z"), Palette.Hex(0xffe590));
            pen.Flat(Shapes.Outline("M-6 -10L0 -16L6 -10Z"), Palette.Teal);
        });
        site.Shine(foot.Raised(4), 18, Palette.LitGlass.Faded(0.5f));
    }

    public static void LampPost(this Site site, Spot foot)
    {
        site.Turned(foot, Palette.Teal, (3, 0), (1.2f, 7), (0.8f, 34));
        site.Lantern(foot.Raised(34));
    }

    /// <summary>A string of pennants sagging between two points.</summary>
    public static void Bunting(this Site site, Spot from, Spot to) => site.Draw(pen =>
    {
        SKColor[] colors = [Materials.Red, Materials.Gold, Materials.Blue, Palette.Cream];
        // One pennant for each full 7 units: 70 units give ten, and knot 5 hangs the full 6 units
        // low, while the end knots stay at the given points. Below 7 units the count is zero and
        // no pennant is drawn.
        int count = (int)((to - from).Length / 7);
        Spot[] knots = [.. Enumerable.Range(0, count + 1)
            .Select(i => from.Toward(to, (float)i / count).Raised(-6 * MathF.Sin(MathF.PI * i / count)))];
        for (int i = 0; i < count; i++)
        {
            SKPath pennant = Spot.Polygon(knots[i], knots[i + 1], knots[i].Toward(knots[i + 1], 0.5f).Raised(-7));
            pen.Fill(pennant, colors[i % colors.Length]);
            pen.Stroke(pennant, Palette.Ink, 0.9f);
        }
    });

    /// <summary>
    /// Gives the uprights along a line of corners, which must hold at least one, as the last corner
    /// is read directly.
    /// </summary>
    private static IEnumerable<Spot> Posts(Spot[] corners, float spacing) => corners.Zip(corners.Skip(1)).SelectMany(run =>
    {
        // Each run yields its start and inner posts but not its end, which the next run supplies,
        // so corners are not doubled; the last corner is appended. A run of 40 at spacing 17
        // rounds to 2 posts, at 0 and 20.
        int count = Math.Max(1, (int)MathF.Round((run.Second - run.First).Length / spacing));
        return Enumerable.Range(0, count).Select(i => run.First.Toward(run.Second, (float)i / count));
    }).Append(corners[^1]);
}
