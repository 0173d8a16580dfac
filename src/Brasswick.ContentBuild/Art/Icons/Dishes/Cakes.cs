/*
 * Maps item names to the drawings of breads, cakes, sweets and ices. Reading Icons only builds the
 * table; paint is laid when a motif is called with a brush. The private helpers draw small parts
 * round the origin, which the table then places with At, Heap or Row. Markings such as Patch and
 * Specks are cut to the last body, so the order of a chain decides where they land as well as what
 * is covered.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>The wares of the cake shop and the dessert shop.</summary>
internal sealed class Cakes() : IconSet("item")
{
    /// <summary>
    /// In parfait, three patches recolour the pink glass downwards: cream from y 2 to 12, lime to
    /// 22, then brown, leaving pink above 2. They must follow that Tube before another body is
    /// drawn. Heap takes its numbers in threes; a leftover one or two fails with an index error
    /// when drawn.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["bread"] = b => b
            .At(8, -12, b => b.Solid(Box(-52, -13, 104, 26, 13), Crust.Lit(0.15f))
                .At(-28, 0, b => b.Row(4, 20, 0, Score), 0, 0.8f), -42)
            .Gloss("M-44 28C-50-16 46-16 42 28Q40 44 0 44Q-42 44-44 28Z", Crust).Specks(Cream, 26, 0.9f)
            .Heap(Score, -20, 14, 0, -1, 11, 0, 18, 14, 0),
        ["egg_tart"] = b => b.Heap(Tart, 14, -20, 8, -10, 14, -4),
        ["cream_cake"] = b => b.Plate(28).Drum(0, -8, 39, 36, Dough, Snow).Line("M-37 20Q0 44 37 20", Red, 4)
            .Solid("M-39-8Q0 16 39-8V6Q33 18 27 10Q20 24 11 15Q0 28-10 15Q-20 24-27 10Q-34 18-39 6Z", Snow)
            .Flat(Oval(0, -8, 39, 14), Snow).Heap(Berry, 0, -24, 0, -23, -15, -15, 23, -15, 15)
            .At(0, -4, b => Groceries.Swirl(b, Pink.Lit()), 0, 0.5f),
        ["cheesecake"] = b => b.Plate(26, Pink)
            .Solid("M-42 4L40-8V26L-42 36Z", Dough.Lit()).Inlay("M-44 27L42 16V40H-44Z", Brown)
            .Gloss("M-42 4L12-30Q36-26 40-8V0Q30 10 24 2Q18 20 10 4L-12 7Q-18 18-24 9L-42 10Z", Wine.Lit(0.1f))
            .Leaf(14, -24, 50, 24).Beads(Navy.Lit(0.15f), 7, 8, -26, 20, -18, 4, -14),
        ["wedding_cake"] = b => b.Solid(Oval(0, 42, 48, 15), Gold).At(0, 20, Tier).At(0, -3, Tier, 0, 0.74f)
            .At(0, -22, Tier, 0, 0.48f).Gloss("M0-24C-26-40-10-56 0-45C10-56 26-40 0-24Z", Red),
        ["pudding"] = b => b.Plate(26).Fill(Oval(0, 29, 39, 14), Rust)
            .Tube("M-24-16L-34 26Q0 46 34 26L24-16Z", Yellow.Lit(0.2f))
            .Gloss("M-25-16Q0-32 25-16L28-2Q22 4 17-2Q14 16 6 2Q-2 0-8 6Q-16 10-18-2L-28-2Z", Brown)
            .At(0, -20, b => Groceries.Swirl(b, Snow), 0, 0.55f).At(2, -38, Cherry),
        ["ice_cream"] = b => b
            .At(0, 0, b => b.Solid("M-24 0L0 56L24 0Z", Crust.Lit()).Weave(Brown, 8)
                .At(0, -34, b => Scoop(b, Jade.Lit(0.5f))).At(15, -10, b => Scoop(b, Brown.Lit(0.1f)))
                .At(-14, -8, b => Scoop(b, Pink)).At(2, -54, Cherry), 18),
        ["toffee_apple"] = b => b
            .At(0, 0, b => b.Solid(Oval(0, 40, 36, 9), Crust).At(0, 14, b => Crops.Apple(b, Red), 0, 1.1f)
                .Gloss("M-34 8Q-24 22-16 12Q-6 26 4 12Q16 24 22 10L35 6Q32 46 0 46Q-32 46-34 8Z", Crust.Dark(0.1f))
                .Specks(Cream, 22, 1.8f).Rod("M0-8V-52", Dough, 6).Both(b => b.Solid("M0-30L18-40V-20Z", Jade))
                .Beads(Jade, 4, 0, -30), 16),
        ["parfait"] = b => b.Rod("M12-16L32-52", Dough, 6).Stripes(Brown, 7, 2.5f).Solid(Oval(0, 50, 20, 6), Glass)
            .Tube(Box(-4, 34, 8, 16, 3), Glass).At(-24, -22, Groceries.Citrus, 0, 0.8f)
            .At(0, -20, b => Groceries.Swirl(b, Snow))
            .Tube("M-29-14Q0-6 29-14Q22 36 0 38Q-22 36-29-14Z", Pink).Patch(Box(-30, 2, 60, 10), Cream)
            .Patch(Box(-30, 12, 60, 10), Lime).Patch(Box(-30, 22, 60, 20), Brown).Shine("M-19-5Q-17 14-10 24")
            .At(17, -20, Berry, 20).At(0, -48, Cherry),
    };

    /// <summary>
    /// A score becomes the last body, so the loaf gets its specks first. On the rear loaf, a step
    /// of 20 within a scale of 0.8 sets the cuts 16 apart.
    /// </summary>
    private static Brush Score(Brush b) => b.Flat("M5-12Q6 2-5 11Q-7-3 5-12Z", Dough.Lit());

    /// <summary>
    /// The crust joins 14 circles, 360 / 14 or about 25.7 degrees apart, to an oval. Halving their
    /// y flattens the ring to match the oval while the circles stay round, and joining them into
    /// one path gives the crust a single ink outline.
    /// </summary>
    private static Brush Tart(Brush b) => b
        .Tube("M-37 0L-27 26Q0 38 27 26L37 0Z", Silver).Stripes(Slate.Faded(0.5f), 7, 1.4f, 90)
        .Solid(Enumerable.Range(0, 14).Select(i => Around(0, 0, 33, i * 360f / 14))
            .Aggregate(Oval(0, 0, 34, 17), (crust, at) => crust.Plus(Circle(at.X, at.Y / 2, 7))), Crust.Lit(0.15f))
        .Gloss(Oval(0, -1, 28, 13), Yellow).Patch("M4-6q10-4 12 2q-6 5-12-2ZM-14 2q6-4 11 1q-5 5-11-1Z", Rust);

    private static Brush Berry(Brush b) => b.Gloss("M0-14C14-6 14 9 0 9C-14 9-14-6 0-14Z", Red)
        .Dots(Yellow, 0.9f, 3, -4, -3, 0, 5, 3, -1, 5);

    /// <summary>
    /// The stalk starts at y -4 and goes first, so the bead at the origin covers its foot.
    /// </summary>
    private static Brush Cherry(Brush b) => b.Line("M0-4Q1-13 8-15", Ink, 2).Beads(Red, 7, 0, 0);

    /// <summary>
    /// The wedding cake stacks this from the bottom up at scales 1, 0.74 and 0.48, so the icing's
    /// half-width of 37 shrinks to about 27 and 18.
    /// </summary>
    private static Brush Tier(Brush b) => b.Drum(0, 0, 39, 20, Snow, White)
        .Line("M-37 7Q-30 20-19 14Q-10 26 0 16Q10 26 19 14Q30 20 37 7", Pink.Dark(0.1f), 3)
        .Beads(Pink, 4.5f, -20, 12, 0, 15, 20, 12);

    private static Brush Scoop(Brush b, SKColor flavour) =>
        b.Gloss("M-19 6C-24-26 24-26 19 6Q24 16 12 15Q6 21 0 16Q-6 21-12 15Q-24 16-19 6Z", flavour);
}
