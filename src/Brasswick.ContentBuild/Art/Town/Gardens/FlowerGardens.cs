using Brasswick.ContentBuild.Art.Town.Iso;
using Brasswick.ContentBuild.Art.Town.Nature;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Gardens;

/// <summary>A drift of lupins, poppies and daisies around an old cartwheel.</summary>
internal sealed class Wildflowers() : Model("wildflowers", cells: 1, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        SKColor[] petals = [Red, Palette.Cream, Gold, Red, Palette.Cream];
        site.OnGround(pen => pen.Fill(Shapes.Circle(50, 50, 38), Foliage.Stem.Faded(0.55f), 4));
        site.Prop((50, 50, 0), 90, pen =>
        {
            pen.At(22, -22, degrees: 14, scale: 1, draw: () => Cartwheel(pen));
            pen.Strew(-18, -10, 30, 10, 6, (x, y) => Lupin(pen, x, y));
            pen.Strew(0, 6, 60, 22, 9, (x, y) => pen.Crown(Palette.Hex(0x68a846), (x, y - 2, 13)));
            int next = 0;
            pen.Strew(0, -2, 64, 26, 24, (x, y) => pen.Blossom(x, y, pen.Between(5, 7), petals[next++ % petals.Length]));
        });
    }

    private static void Cartwheel(Pen pen)
    {
        pen.Rod(Shapes.Outline("M0-24V24M-18-12 18 12M-18 12 18-12"), Palette.Wood, 2.5f);
        pen.Rod(Shapes.Oval(0, 0, 21, 26), Palette.Wood, 4.5f);
    }

    private static void Lupin(Pen pen, float x, float y)
    {
        (float height, SKColor color) = (pen.Between(36, 54), Plum.Mix(Blue, pen.Between(0, 1)).Lit(0.25f));
        pen.Stroke(Shapes.Outline($"M{x} {y}v{-height}"), Foliage.Stem, 2);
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
        Arch(site, 36);
        RoseBush(site, (22, 72, 0), 17, Pink);
        Arch(site, 54);
        foreach (int degrees in (int[])[-30, 200, 165, 130, 5, 40, 85])
            RoseBush(site, OnArch(50, degrees).Raised(-7), 11, Red);
        RoseBush(site, (78, 40, 0), 18, Red);
        RoseBush(site, (77, 74, 0), 15, Pink);
    }

    private static Spot OnArch(float y, float degrees) =>
        new(Shapes.Around(50, 40, 22, degrees).X, y, Shapes.Around(50, 40, 22, degrees).Y);

    private static void Arch(Site site, float y) =>
        site.Rod(Ivory, 3.5f, [(72, y, 0), .. Enumerable.Range(0, 13).Select(i => OnArch(y, i * 15)), (28, y, 0)]);

    private static void RoseBush(Site site, Spot foot, float radius, SKColor color) => site.Prop(foot, radius * 2, pen =>
    {
        pen.Crown(Palette.Hex(0x438c48), (0, -radius * 0.7f, radius));
        pen.Strew(0, -radius * 0.8f, radius * 0.8f, radius * 0.7f, (int)(radius / 3.5f), (x, y) =>
        {
            pen.Berry(x, y, 4.2f, color);
            pen.Stroke(Shapes.Outline($"M{x} {y}a1.2 1.2 0 1 1 2 0 2.4 2.4 0 0 1-4.4 0"), color.Shaded(0.45f), 1);
        });
    });
}
