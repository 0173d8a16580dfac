/*
 * Builds three garden decorations, each a model with a single look whose Build places everything
 * from the far side forwards. Solid pieces such as beds, tubs and roofs come from Site and return
 * the spot on which the next piece stands. Plants are flat drawings set on such a spot with Prop.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using Brasswick.ContentBuild.Art.Town.Nature;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Gardens;

/// <summary>A blue hydrangea in a round stone bed on a lawn, between a pink and a white one.</summary>
internal sealed class Shrub() : Model("shrub", cells: 1, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Lawn, 9);
        // The two small bushes stand farther back than the large one, so they come first and it
        // overlaps them.
        Bush(site, (74, 24, 0), 17, Palette.Hex(0xf2a7c3), 44);
        Bush(site, (24, 74, 0), 17, Palette.Hex(0xf4f1e4), 44);
        Bush(site, (54, 54, 0), 29, Palette.Hex(0xa9bdf7), 70);
    }

    private static void Bush(Site site, Spot foot, float radius, SKColor flowers, float height)
    {
        Spot rim = site.Cylinder(foot, radius, 6, Sandstone);
        site.Disc(rim, radius - 4, Palette.Soil);
        // The scale follows from the height, with 76 as the height drawn at full size: 44 gives
        // 0.58 and 70 gives 0.92.
        site.Prop(rim, height, pen => Trees.FloweringBush(pen, flowers), scale: height / 76);
    }
}

/// <summary>A box tree clipped into a teapot.</summary>
internal sealed class Topiary() : Model("topiary", cells: 1, looks: 1)
{
    private static readonly SKColor Leaves = Palette.Hex(0x4a9a4c);

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving, 14);
        Block tub = site.Box((34, 34, 0), (32, 32, 17), Planks.In(Palette.Teal)).Cornice(Ivory, 2);
        site.Disc(tub.Top, 14, Palette.Soil);
        // The trunk ends 20 above the tub, inside the leaves: they hang 28 below a foot set at 34,
        // and so begin at 6.
        site.Rod(Foliage.Bark, 6, tub.Top, tub.Top.Raised(20));
        site.CastShadow(Enumerable.Range(0, 8).Select(i => Site.OnCircle(tub.Top.Raised(40), 20, i * 45)));
        site.Prop(tub.Top.Raised(34), 60, pen =>
        {
            // Handle and spout come before the pot, whose two large circles then cover the ends
            // that reach into it. Each triple is a centre and a radius.
            pen.Crown(Leaves, (32, -16, 7), (43, -17, 7), (51, -8, 7), (50, 3, 7), (43, 12, 7), (33, 16, 7));
            pen.Crown(Leaves, (-60, -22, 6), (-53, -16, 7), (-48, -6, 8), (-41, 4, 10), (-30, 10, 12));
            pen.Crown(Leaves, (0, -46, 7), (0, -24, 18), (-8, 0, 28), (8, 0, 28));
            pen.Strew(0, 2, 24, 4, 4, (x, y) => pen.Blossom(x, y, 4.5f, Palette.Cream));
        });
    }
}

/// <summary>A little square with a bandstand roof, a fountain and benches.</summary>
internal sealed class RestArea() : Model("rest_area", cells: 2, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        site.Patch(9, 9, 82, 76, Lawn);
        Pavilion(site, (50, 46, 0));
        site.Bush((84, 84, 0), 12, Pink);
        Bench(site, 104);
        Bench(site, 150);
        site.Fountain((62, 140, 0), 24);
        site.PottedTree((14, 188, 0));
        site.LampPost((88, 188, 0));
    }

    private static void Pavilion(Site site, Spot foot)
    {
        Spot floor = site.Cylinder(foot, 33, 6, Marble);
        // Six columns 60 degrees apart, listed from the farthest pair to the nearest instead of by
        // angle, so that near ones overlap far ones.
        foreach (float degrees in (float[])[195, 255, 135, 315, 15, 75])
            site.Column(Site.OnCircle(floor, 27, degrees), 42, Ivory, 2.4f);
        // Runs from -45 to 15 degrees, exactly between two neighbouring columns, and leaves the
        // other gaps open.
        site.Railing([.. Enumerable.Range(0, 5).Select(i => Site.OnCircle(floor, 28, i * 15 - 45))]);
        // The eaves rest at 42 above the floor, the height of the columns; change both together.
        Spot eaves = site.Cylinder(floor.Raised(42), 32, 4, Ivory);
        site.Finial(site.Cone(eaves, 37, 34, Verdigris).Raised(-3));
    }

    private static void Bench(Site site, float y)
    {
        // One rod makes the back post and the front leg: up to 18, back down to 7, across under
        // the seat and down to the ground.
        foreach (float end in (float[])[y + 3, y + 29])
            site.Rod(Palette.Iron, 2, (12, end, 0), (12, end, 18), (12, end, 7), (22, end, 7), (22, end, 0));
        site.Box((12, y, 7), (12, 32, 2), Palette.Wood.Lit(0.1f));
        site.Box((12, y, 12), (2, 32, 8), Planks);
    }
}
