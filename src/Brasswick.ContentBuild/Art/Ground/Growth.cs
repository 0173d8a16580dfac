/*
 * Supplies the motifs that the land, shore and road painters strew over a cell, from grass and
 * flowers to pebbles and sea marks. Callers hand these methods to Cell.Scatter as callbacks, so a
 * motif only draws itself and leaves the choice of place to the caller. Negative y is up, and
 * plants rise from about y = 0. Later calls paint over earlier ones, which is why ground shadows
 * come first.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Ground;

/// <summary>The small things strewn over the ground. Each is drawn around the origin, without ink.</summary>
internal static class Growth
{
    private static readonly SKColor DeepGreen = Hex(0x4f8c3c);
    private static readonly SKColor FreshGreen = Hex(0xaed168);

    public static void Blade(Pen pen) =>
        pen.Stroke(Outline("M0 0q0-3 2-5M4 1q0-2 2-4"),
            (pen.Between(0, 1) < 0.5f ? FreshGreen : DeepGreen).Faded(0.33f), 1.5f);

    public static void Tuft(Pen pen)
    {
        pen.Fill(Oval(2, 0, 8, 2.5f), DeepGreen.Faded(0.25f), 1.2f);
        pen.FillDown(Outline("M-5 0Q-6-4-9-7Q-4-6-2-2Q-3-8-1-12Q1-7 1-2Q3-7 8-9Q5-5 5 0Z"), Grass.Lit(0.12f),
            DeepGreen.Faded(0.8f));
    }

    public static void Clover(Pen pen)
    {
        // x spans 22 units but y only 8, which flattens the patch like ground seen at a slant.
        for (int leaf = 0; leaf < 7; leaf++)
        {
            (float x, float y) = (pen.Between(-11, 11), pen.Between(-4, 4));
            pen.Fill(Oval(x + 0.6f, y + 1, 3.2f, 2), DeepGreen.Faded(0.55f));
            pen.Fill(Oval(x, y, 2.8f, 1.7f), Hex(0x8cc462));
        }
    }

    public static void Flower(Pen pen, SKColor petals)
    {
        pen.Fill(Oval(1.5f, 0, 4, 1.6f), DeepGreen.Faded(0.5f));
        pen.Stroke(Outline("M0 0V-5"), DeepGreen, 1.3f);
        for (int petal = 0; petal < 5; petal++)
        {
            // Five steps of 72 degrees close the circle. Scaling y by 0.7 flattens the ring and
            // subtracting 6 lifts it to the flower's head, so petal centres stay between -7.68 and
            // -4.32.
            SKPoint at = Around(0, 0, 2.4f, petal * 72);
            pen.Fill(Circle(at.X, at.Y * 0.7f - 6, 1.7f), petals);
        }

        pen.Fill(Circle(0, -6, 1.2f), Hex(0xeea52f));
    }

    public static void Fern(Pen pen)
    {
        pen.Fill(Oval(3, 0, 14, 5), DeepGreen.Shaded().Faded(0.25f), 2);
        // The outer fronds go first and the upright one last, so that it lies over the feet of the
        // others.
        foreach (float lean in (float[])[-72, 72, -38, 38, 0])
        {
            pen.At(0, 0, () => pen.FillDown(
                Outline("M0 0L-3-5-1-5-4-9-1-9-3-13 0-18 3-13 1-9 4-9 1-5 3-5Z"), Hex(0x6fb552), Hex(0x3c7a3c)), lean);
        }
    }

    public static void Leaf(Pen pen) => pen.At(0, 0, degrees: pen.Between(-30, 30), draw: () =>
        pen.Fill(Outline("M-4 0Q0-3 4 0Q0 3-4 0Z"), Autumn.Mix(Soil, pen.Between(0, 0.6f)).Faded(0.7f)));

    public static void Toadstool(Pen pen)
    {
        pen.Fill(Oval(2, 0, 5, 2), DeepGreen.Faded(0.6f));
        pen.Stroke(Outline("M0 0V-4"), Parchment, 2.6f);
        // The cap's lower edge dips to -3 at the middle, so painting it after the stem hides the
        // stem's end at -4.
        pen.Fill(Outline("M-5-4Q0-13 5-4Q0-2-5-4Z"), Tile);
        pen.Fill(Circle(-1.2f, -6, 1.1f), Cream);
    }

    public static void Pebble(Pen pen)
    {
        pen.Fill(Oval(1.2f, 0.8f, 4.4f, 2.3f), Shadow.Faded(0.22f));
        pen.FillDown(Outline("M-4 0Q-4-4 0-4T4 0Q0 2-4 0Z"), Cobble.Lit(0.45f), pen.Vary(Cobble).Shaded(0.1f));
    }

    public static void Starfish(Pen pen) => pen.Fill(Outline("M0-4 2-1 7-2 3 1 4 4 0 2-5 4-3 0-7-2-2-1Z"), Hex(0xe5825a));

    public static void Wavelet(Pen pen) =>
        pen.Fill(Outline("M-15 0Q-7 1-2-4Q4 1 15-1Q5 4-2-1Q-7 3-15 0Z"), Cream.Faded(pen.Between(0.14f, 0.36f)));
}
