/*
 * Paints farm crops as item icons, mostly by drawing one ear, sprig, cane or boll upright and
 * letting Heap lay tilted copies. The small helpers draw around their own origin, which is the
 * point a copy turns about, so moving a shape inside a helper also changes how its tilted copies
 * spread. Ties, beads and other marks chained after a Heap are in icon coordinates and do not
 * follow the copies.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>What the farm grows.</summary>
internal sealed class Crops() : IconSet("item")
{
    /// <summary>
    /// In wheat and herb the stems cross near the Heap positions, and the Rod at y 20 or 26 is the
    /// tie over that crossing. The upright copy comes last, so it stands in front of the tilted
    /// ones. The herb's flowers are placed by hand at the stem tips: the middle sprig sits at y 22
    /// and its stem reaches -62, so it ends at -40, and its beads begin at -44.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["wheat"] = b => b.Heap(Ear, 0, 22, -40, 0, 22, 40, 0, 20, -20, 0, 20, 20, 0, 17, 0).Rod("M-8 20H8", Red, 7),
        ["vegetables"] = b => b
            .Leaf(-12, 22, -48, 58).Leaf(-12, 22, 40, 62).Leaf(-12, 20, -6, 66)
            .Solid(Circle(-12, 0, 28), Lime).Detail("M-30-20Q-2-18 2 20M8-20Q-4-18-10-14")
            .Solid("M-44-6Q-14-8-6 30Q-42 34-44-6Z", Green.Lit(0.15f)).Shine("M-36 2Q-22 12-14 28M-26 10L-34 16", 1.8f)
            .At(20, 16, Carrot, 38).Gloss(Oval(34, 34, 16, 14), Red).Flat(Star(34, 23, 8, 3), Green),
        ["potato"] = b => b.Heap(Potato, 2, -20, -20, -22, 14, 30).At(20, 20, b => b.Solid(Oval(0, 2, 28, 22), Tan)
            .Flat(Oval(-2, -3, 24, 16), Dough).Streak(Oval(-2, -3, 16, 9), Straw, 2), -20),
        ["sugarcane"] = b => b.Leaf(6, -18, -50, 44).Leaf(14, -14, 78, 42).Leaf(10, -20, 0, 40, Lime)
            .Heap(Cane, -17, 6, 14, 15, 10, 26, -1, 6, 20).Rod("M-24 10L14 24", Straw, 5),
        ["cotton"] = b => b.Rod("M-6 50Q2 20 0-14M-1 32L-26 12M0 28L28 14", Brown, 4).Leaf(-4, 44, 84, 32)
            .Heap(Boll, 0, -24, 0, -27, 6, -35, 28, 8, 35),
        ["herb"] = b => b.Heap(Sprig, 0, 26, -34, 0, 26, 36, 0, 22, 0).Rod("M-7 26H7", Straw, 5)
            .Beads(Violet.Lit(), 4.5f, -4, -44, 5, -45, 0, -52, -38, -30, -43, -36, 40, -28, 45, -34),
        ["fruit"] = b => b.Leaf(18, -34, 70, 28)
            .Beads(Violet, 9, 8, -30, 24, -28, 36, -18, 20, -16, 4, -16, 42, -4, 28, -2)
            .Gloss(Circle(24, 22, 23), Orange).Specks(Rust.Faded(0.4f), 24, 1)
            .At(-18, 12, b => Apple(b, Red).Leaf(2, -26, -60, 28)),
        ["chili"] = b => b.At(-22, -4, b => Chili(b, Orange), 22, 0.88f)
            .At(20, -6, b => Chili(b, Red.Dark(0.1f)), -8, 0.9f).At(0, 2, b => Chili(b, Red), 8),
    };

    /// <summary>
    /// The leaf is left to the caller, which adds it in the same local frame so that it moves with
    /// the apple.
    /// </summary>
    public static Brush Apple(Brush b, SKColor skin) => b
        .Gloss("M0-20C20-34 36-14 29 8C23 30 8 32 0 28C-8 32-23 30-29 8C-36-14-20-34 0-20Z", skin)
        .Rod("M0-17Q0-26 5-32", Brown, 2.5f);

    /// <summary>
    /// The green cap is painted last, so it covers both the top of the body and the foot of the
    /// stem.
    /// </summary>
    public static Brush Chili(Brush b, SKColor skin) => b
        .Gloss("M-11-30C-12 0-4 22-26 48C8 38 16 0 13-30Q0-40-11-30Z", skin).Rod("M1-36Q0-48 9-50", Green, 3)
        .Solid("M-13-27Q0-48 15-27L6-29L1-24L-4-29Z", Green);

    /// <summary>
    /// One grain tops the stem at y -58, and four pairs follow from -49 in steps of 9, down to -22.
    /// Both makes each pair from a single grain tilted by 32.
    /// </summary>
    private static Brush Ear(Brush b) => b.Rod("M0 28V-30", Straw.Dark(0.12f), 2).At(0, -58, b => Grain(b)
        .At(0, 9, b => b.Row(4, 0, 9, b => b.Both(b => b.At(1, 0, Grain, 32)))));

    /// <summary>
    /// The foot lies close to 0, 0, so a tilted grain swings out from the stem and stays attached.
    /// </summary>
    private static Brush Grain(Brush b) => b.Solid("M0 3Q-9-5 0-15Q9-5 0 3Z", Gold.Lit(0.15f));

    /// <summary>
    /// The leaves go first, so that the root covers their feet.
    /// </summary>
    private static Brush Carrot(Brush b) => b.Leaf(0, -20, -24, 26, Lime).Leaf(0, -20, 16, 30)
        .Solid("M-11-18Q0-30 11-18Q10 12 0 42Q-10 12-11-18Z", Orange).Detail("M-10-8H0M3 3H10M-7 14H0");

    private static Brush Potato(Brush b) => b.Solid("M-30 0C-32-22-8-22 4-20C34-26 38 14 14 19C-4 24-28 20-30 0Z", Tan)
        .Specks(Brown.Faded(0.4f), 20, 1).Detail("M-16-6q3 3 6 0M8-10q3 3 6 0M-4 8q3 3 6 0");

    /// <summary>
    /// Each segment is 23 long and the step is -23, so three join into one cane. A segment's
    /// rounded foot covers most of the pale disc on the one below, which leaves only the top disc
    /// fully visible as the cut.
    /// </summary>
    private static Brush Cane(Brush b) => b.At(0, 22, b => b.Row(3, 0, -23, b => b
        .Tube("M-8 0Q-6 12-8 23Q0 27 8 23Q6 12 8 0Z", Lime).Flat(Oval(0, 0, 8.5f, 3.2f), Dough)));

    /// <summary>
    /// The husk goes on after the four white beads, so that they seem to sit in it.
    /// </summary>
    private static Brush Boll(Brush b) => b.Solid(Star(0, 4, 27, 12), Brown)
        .Beads(Snow, 13, 0, -11, -12, 0, 12, 0, 0, 5).Solid("M-13 14Q-4 15 0 8Q4 15 13 14Q0 28-13 14Z", Brown);

    /// <summary>
    /// Three pairs of leaves hang at y -46, -30 and -14, below the bare tip that the herb's flowers
    /// cover.
    /// </summary>
    private static Brush Sprig(Brush b) => b.Rod("M0 22V-62", Green.Dark(), 2)
        .At(0, -46, b => b.Row(3, 0, 16, b => b.Leaf(0, 0, -48, 24, Jade).Leaf(0, 0, 48, 24)));
}
