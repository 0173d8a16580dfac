/*
 * Paints fibres, skins and rolls of cloth as item icons. The rolled cloths go through Bolt, which
 * draws the loose end, then the roll over it, and runs the entry's pattern after each of these two
 * shapes. A pattern is therefore run twice and has to suit both. The roll's round end is painted
 * after the second run, so the pattern does not cross it.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>Fibres and skins, and the bolts that the mill makes of them.</summary>
internal sealed class Textiles() : IconSet("item")
{
    /// <summary>
    /// Whatever is chained after Bolt lies outside its tilt, which is why leather wraps its strap
    /// in At with BoltTilt, while its specks, passed as the pattern, need no turn of their own. The
    /// outline of rawhide comes from RanchGoods.Pelt, so a change there reshapes this icon too.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["bast"] = b => b
            .At(0, 0, b => b
                .Solid("M-26-44L-14-40L-8-50L2-42L12-50L16-40L27-44Q4 0 28 44L16 41L10 50L0 42L-10 50L-16 41L-28 44"
                    + "Q-4 0-26-44Z", Straw.Mix(Lime, 0.25f))
                .Detail("M-14-40Q-4 0-16 41M2-42L0 42M16-40Q4 0 16 41M-7-44Q-2 0-8 44M9-44Q3 0 8 44")
                .Rod("M-15-4H15M-15 4H15", Brown, 4), 38),
        ["cocoon"] = b => b.Leaf(-8, 22, -50, 60).Leaf(4, 16, 36, 70).Rod("M22 36Q52 48 44 18", Snow, 1.5f)
            .Heap(b => b.Gloss(Oval(0, 0, 16, 25), Snow)
                .Detail("M-16-8Q0 2 14-14M-16 2Q0 12 16-4M-13 14Q2 20 16 6"), 0, -8, 10, -20, 22, -50, 20, 22, 50),
        ["cotton_cloth"] = b => Bolt(b, Snow, b => b.Weave(Blue.Faded(0.45f), 14, 7, 0)),
        ["linen"] = b => Bolt(b, Canvas, b => b.Weave(Tan.Faded(0.5f), 4, 1, 0).Streak("M-22-50V50M22-50V50", Red, 3)),
        ["silk"] = b => Bolt(b, Violet.Mix(Pink, 0.4f), b => b.Weave(Gold, 16).Shine("M-24-29H30M-24 14Q0 4 24 16", 4))
            .Sparkles(-20, -28),
        ["woollen"] = b => Bolt(b, Red.Dark(0.15f), b => b.Weave(Teal.Faded(0.65f), 20, 9, 0)
            .Weave(Yellow, 10, 0.9f, 0)),
        ["leather"] = b => Bolt(b, Brown.Lit(0.1f), b => b.Specks(Cocoa.Faded(0.4f), 50, 1))
            .At(0, 0, b => b.Rod("M4-38Q12-22 4-6V32", Cocoa, 8)
                .Metal(Box(-2, -29, 19, 15, 3).Minus(Box(2, -25, 11, 7)), Gold), BoltTilt),
        ["rawhide"] = b => b
            .At(0, -6, b => b.Solid(RanchGoods.Pelt, Tan).Patch(Oval(0, 0, 15, 34), Brown.Lit(0.15f))
                .Specks(Cocoa.Faded(0.4f), 40), 0, 0.95f)
            .Solid(Box(-46, 18, 94, 27, 12), Dough)
            .Flat(Oval(-39, 31.5f, 9, 13.5f), Tan).Detail("M-39 31c4 0 2 7-1 6c-5-2-3-14 2-13")
            .Rod("M-12 17Q-6 32-12 46M24 17Q30 32 24 46", Cocoa, 3.5f),
        ["sailcloth"] = b => b.Solid("M-36-36H36Q54 4 38 42Q0 24-42 42Q-22 4-36-36Z", Cream)
            .Streak("M-14-36Q2 4-14 40M14-36Q30 4 14 40", Blue, 9).Flat(Box(-22, 4, 17, 15), Tan)
            .Rod("M-46-38H46", Brown, 7).Rod("M-28-44V-31M0-44V-31M28-44V-31", Straw, 3)
            .Beads(Brass, 3.5f, -34, 34, 34, 33),
    };

    /// <summary>
    /// The roll in Bolt and the strap in leather both turn by this one value, which keeps the strap
    /// in line with the cloth. The oval at the roll's end is fitted by hand: its half height of
    /// 16.5 is half of the roll's 33, and its centre, -21.5, is the roll's top of -38 plus 16.5.
    /// </summary>
    private const float BoltTilt = -18;

    /// <summary>A roll with its end hanging loose, both showing the pattern.</summary>
    private static Brush Bolt(Brush b, SKColor cloth, Motif pattern) => b
        .At(0, 0, b => b.Solid("M-34-14H38Q32 14 44 34Q24 46 4 37T-34 40Q-26 14-34-14Z", cloth).With(pattern)
            .Solid(Box(-42, -38, 86, 33, 11), cloth).With(pattern).Flat(Oval(-36, -21.5f, 10, 16.5f), cloth.Lit(0.2f))
            .Detail("M-36-22c4 0 3 8-1 7c-6-2-5-17 2-17c8 2 7 20 0 25"), BoltTilt);
}
