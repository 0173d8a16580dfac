/*
 * Builds four flower gardens, each a model with a single look. Build sets walls, beds or arches
 * first and then adds the plants as flat drawings through Prop, with small helper methods for one
 * flower or one bush. Far pieces come before near ones, which matters most where the roses wind
 * round their arches. Random values from the pen vary the plants' size, colour or place.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using Brasswick.ContentBuild.Art.Town.Nature;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Gardens;

/// <summary>A drift of lupins, poppies and daisies inside a dry-stone wall, with a cartwheel and a beehive.</summary>
internal sealed class Wildflowers() : Model("wildflowers", cells: 1, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        SKColor[] petals = [Red, Palette.Cream, Gold, Red, Palette.Cream];
        site.Yard(Lawn, 9);
        site.Box((12, 12, 0), (76, 8, 9), Stone).Cornice(Stone.Color.Lit(0.2f), 1);
        site.Box((12, 20, 0), (8, 52, 9), Stone).Cornice(Stone.Color.Lit(0.2f), 1);
        site.OnGround(pen => pen.Fill(Shapes.Circle(52, 50, 30), Foliage.Stem.Faded(0.45f), 4));
        site.Prop((28, 30, 9), 50, pen => pen.At(0, -20, degrees: 10, scale: 0.9f, draw: () => Cartwheel(pen)));
        // Tall lupins are drawn first, then low leaves over their feet, then blossoms on top. The
        // counter lives outside the inner method, so the petal colours continue from one blossom
        // to the next; the five entries make red and cream twice as common as gold.
        site.Prop((54, 50, 0), 80, pen =>
        {
            pen.Strew(-14, -10, 26, 9, 6, (x, y) => Lupin(pen, x, y));
            pen.Strew(0, 4, 50, 18, 8, (x, y) => pen.Crown(Palette.Hex(0x68a846), (x, y - 2, 12)));
            int next = 0;
            pen.Strew(0, -2, 54, 22, 22, (x, y) => pen.Blossom(x, y, pen.Between(5, 7), petals[next++ % petals.Length]));
        });

        // A straw skep on a stump, and a stepping-stone path up to it.
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(30, 86), (44, 82), (58, 80)])
            site.Patch(x - 4, y - 4, 8, 7, Paving);
        Spot stump = site.Cylinder((76, 76, 0), 8, 7, Planks);
        // Each pair is a radius and a height, and the last radius of 0 closes the dome. The
        // entrance below is measured down from the returned top: 12 below 18 is 6 above the stump.
        Spot skep = site.Turned(stump, Thatch, (10, 0), (10.5f, 5), (9, 11), (5.5f, 16), (0, 18));
        site.Rod(Palette.Wood.Shaded(0.4f), 2, skep.Raised(-12) + (-6, 6, 0), skep.Raised(-12) + (-3, 8, 0));
    }

    private static void Cartwheel(Pen pen)
    {
        pen.Rod(Shapes.Outline("M0-24V24M-18-12 18 12M-18 12 18-12"), Palette.Wood, 2.5f);
        // The rim is drawn over the spokes and reaches beyond them, so their ends stay hidden.
        pen.Rod(Shapes.Oval(0, 0, 21, 26), Palette.Wood, 4.5f);
    }

    private static void Lupin(Pen pen, float x, float y)
    {
        (float height, SKColor color) = (pen.Between(36, 54), Plum.Mix(Blue, pen.Between(0, 1)).Lit(0.25f));
        pen.Stroke(Shapes.Outline($"M{x} {y}v{-height}"), Foliage.Stem, 2);
        // Buds go from the tip down, swinging out to alternate sides ever farther: the first is
        // centred with radius 2.2, the last is 2.8 to the right with radius 3.6. This gives the
        // spike its taper.
        for (int bud = 0; bud < 8; bud++)
            pen.Berry(x + (bud % 2 - 0.5f) * bud * 0.8f, y - height + bud * 3.4f, 2.2f + bud * 0.2f, color);
    }
}

/// <summary>Rows of tulips in a raised brick bed.</summary>
internal sealed class FlowerBed() : Model("flower_bed", cells: 1, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        SKColor[] rows = [Plum.Lit(0.2f), Gold, Red, Pink];
        Block coping = site.Box((14, 14, 0), (72, 72, 9), Brick).Cornice(Ivory, 2);
        // InPlane lays the drawing flat on the bed's top, with its origin at the middle; the soil
        // is 66 wide on a bed of 72, so a rim of 3 remains.
        site.Draw(pen => Face.InPlane(pen, coping.Top, Spot.AlongX, Spot.AlongY, _ =>
            pen.Flat(Shapes.Box(-33, -33, 66, 66, 2), Palette.Soil.Shaded(0.2f))));
        foreach ((int row, SKColor color) in rows.Index())
        {
            for (int i = 0; i < 6; i++)
                site.Prop((24 + i * 10.5f, 26 + row * 16, 12), 32, pen => Tulip(pen, pen.Vary(color)));
        }
    }

    private static void Tulip(Pen pen, SKColor color)
    {
        pen.Flat(Shapes.Outline("M0 1Q-9-3-9-14Q-3-11-1-5V-18H1V-5Q3-11 9-14Q9-3 0 1Z"), Palette.Foliage.Sunned(0.15f));
        // The head moves by -1 to 3 so that the tulips differ in height. Even at the lowest or
        // highest it still covers the stem's end at -18.
        pen.Solid(Shapes.Outline("M0-15Q-8-17-6-29L-3-25 0-30 3-25 6-29Q8-17 0-15Z").Moved(0, pen.Between(-1, 3)), color);
    }
}

/// <summary>Roses climbing a white arch between two rose bushes.</summary>
internal sealed class Roses() : Model("roses", cells: 1, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Lawn, 9);
        site.Patch(38, 11, 24, 78, Paving);
        // The far arch, the bush behind the near arch and the near arch have to follow in this
        // order, or the bush would cover the wrong one.
        Arch(site, 36);
        RoseBush(site, (22, 72, 0), 17, Pink);
        Arch(site, 54);
        // The roses are lowered by 7 because a bush of radius 11 has its centre 7.7 above its
        // foot; this brings the leaves onto the arch itself.
        foreach (int degrees in (int[])[-30, 200, 165, 130, 5, 40, 85])
            RoseBush(site, OnArch(50, degrees).Raised(-7), 11, Red);
        RoseBush(site, (78, 40, 0), 18, Red);
        RoseBush(site, (77, 74, 0), 15, Pink);
    }

    /// <summary>
    /// Takes a point on an upright circle and uses its second coordinate as height: 0 degrees is
    /// (72, 40), 90 is (50, 62) and 180 is (28, 40).
    /// </summary>
    private static Spot OnArch(float y, float degrees) =>
        new(Shapes.Around(50, 40, 22, degrees).X, y, Shapes.Around(50, 40, 22, degrees).Y);

    /// <summary>
    /// Thirteen steps of 15 degrees cover the half circle from 0 to 180. The posts at x 72 and 28
    /// must match the circle's centre of 50 and radius of 22.
    /// </summary>
    private static void Arch(Site site, float y) =>
        site.Rod(Ivory, 3.5f, [(72, y, 0), .. Enumerable.Range(0, 13).Select(i => OnArch(y, i * 15)), (28, y, 0)]);

    private static void RoseBush(Site site, Spot foot, float radius, SKColor color) => site.Prop(foot, radius * 2, pen =>
    {
        pen.Crown(Palette.Hex(0x438c48), (0, -radius * 0.7f, radius));
        // The number of roses is cut to a whole number: radius 11 gives 3, 15 and 17 give 4, and
        // 18 gives 5. A radius below 3.5 would give none.
        pen.Strew(0, -radius * 0.8f, radius * 0.8f, radius * 0.7f, (int)(radius / 3.5f), (x, y) =>
        {
            pen.Berry(x, y, 4.2f, color);
            pen.Stroke(Shapes.Outline($"M{x} {y}a1.2 1.2 0 1 1 2 0 2.4 2.4 0 0 1-4.4 0"), color.Shaded(0.45f), 1);
        });
    });
}
