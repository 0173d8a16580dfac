/*
 * Draws natural and ancient finds for the "item" icons, as a table from key to Motif. Most are a
 * plain chain of shapes painted back to front, often inside an At at 0,0 whose only job is to tilt
 * the finished object. The ammonite and the fern are computed instead: Aggregate passes the brush
 * from one step to the next, so the order of the sequence is the order of painting. The trilobite
 * and the fern start from Slab, which paints the rock and returns the brush for the fossil to go
 * on top.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>Museum pieces from the shore, the rocks and the ancients.</summary>
internal sealed class Finds() : IconSet("item")
{
    /// <summary>
    /// "ammonite" paints chambers 33 down to 0, so the smallest goes first and the full-sized one
    /// ends on top. Each is turned 23 degrees from the last and scaled by 0.953 to the power of its
    /// number, so chamber 33 is about a fifth of full size. One turn takes nearly 16 chambers and
    /// shrinks the shell to about 0.47, so the next whorl reaches 23.5 out where the outer one
    /// starts at 19, and no gap shows. In "fern_fossil" the pairs climb from (-8, 26) to (10.5,
    /// -29) along the stem, shrinking from 30 to 13, and their 18 degree turn matches its lean.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["ship_bell"] = b => b
            .At(0, 0, b => b.Rod(Circle(0, -42, 8), Bronze, 4).Rod("M0 34Q4 48 16 52", Canvas, 5)
                .Flat(Oval(0, 28, 40, 10), Cocoa).Beads(Bronze, 8, 0, 34)
                .Tube("M-41 27C-20 10-34-36 0-36C34-36 20 10 41 27Q0 18-41 27Z", Gold.Dark(0.1f))
                .Detail("M-26-14Q0-20 26-14M-32 14Q0 6 32 14").Specks(Verdigris, 7, 2), 14),
        ["bottled_letter"] = Swords.Slanted(b => b.Tube(Box(-6, -62, 12, 14, 3), Tan)
            .Gloss(Drinks.BottleOutline, Jade.Lit(0.4f)).Tube(Box(-10, -54, 20, 7, 3), Jade.Lit(0.4f))
            .Tube(Box(-9, -10, 18, 50, 3), Parchment).Inlay(Box(-10, 11, 20, 7), Red)
            .Line("M-14-4V36", White.Faded(0.8f), 3)),
        ["old_anchor"] = b => b
            .At(0, 0, b => b.Rod(Circle(0, -43, 9), Slate, 4)
                .Rod("M0-32V40M-36 14Q-28 42 0 42Q28 42 36 14", Slate.Lit(0.15f), 10).Specks(Rust, 60, 2.4f)
                .Both(b => b.Metal("M40-2L48 24L25 17Z", Slate.Lit())).Rod("M-22-24H22", Brown, 7)
                .Rod("M8-40Q30-14-8-4M8 4Q12 14-8 18", Canvas, 4).Beads(Cream, 3.5f, -20, 36, -12, 41), 14),
        ["conch"] = b => b
            .At(0, 0, b => b.Solid("M-9-36L0-56L9-36Z", Dough).Solid(Oval(0, -32, 17, 9), Dough)
                .Gloss("M-18-28L-32-32L-28-18L-40-12L-30-4Q-22 26 0 54Q30 20 28-22Q4-34-18-28Z", Dough)
                .Stripes(Crust.Faded(0.7f), 11, 3.5f, -14).Solid("M8-16C50-40 46 24 2 52Q-6 14 8-16Z", Pink.Lit())
                .Inlay("M11-6C30-14 26 14 4 38Q4 10 11-6Z", Pink.Dark(0.35f)), 36),
        ["pearl"] = b => b
            .Solid("M-16 14C-70 0-46-32-30-32Q-24-48-10-42Q0-52 10-42Q24-48 30-32C46-32 70 0 16 14Z", Violet.Lit(0.45f))
            .Detail("M0 14L-30-32M0 14L-10-42M0 14L10-42M0 14L30-32M0 14L-46-14M0 14L46-14")
            .Solid("M-46 18Q-38 48 0 48Q38 48 46 18Z", Violet.Lit(0.2f)).Stripes(Violet, 12, 2, 90)
            .Flat(Oval(0, 18, 46, 15), Pink.Lit()).Beads(Snow, 19, 0, 6).Sparkles(14, -8),
        ["red_coral"] = b => b
            .Rod("M0 40Q-6 10 2-14V-44M-2 24Q-34 18-34-8L-42-20M-33-2L-22-20V-34M0 10Q30 8 30-16L40-30M30-12L18-28"
                + "M2-18L-8-30M18 8L42 10L46 0", Red.Lit(0.08f), 9)
            .Specks(Pink, 120).Solid("M-28 48Q-24 30 0 32Q24 30 28 48Z", Cobble).Specks(Slate, 10),
        ["starfish"] = b => b
            .At(0, 0, b => b
                .Solid("M-6-48Q0-58 6-48Q10-28 15-20Q26-19 44-21Q55-18 48-9Q30 1 24 8Q26 18 33 35Q34 47 23 42"
                    + "Q8 29 0 25Q-8 29-23 42Q-34 47-33 35Q-26 18-24 8Q-30 1-48-9Q-55-18-44-21Q-26-19-15-20"
                    + "Q-10-28-6-48Z", Orange)
                .Specks(Rust, 70, 1)
                .Ring(5, b => b.Dots(Cream, 3, 0, -12, 0, -23).Dots(Cream, 2.2f, 0, -33, 0, -43)), 14),
        ["ammonite"] = b => Enumerable.Range(0, 34).Reverse()
            .Aggregate(b.Solid(Circle(0, 0, 20), Brown), (b, chamber) => b
                .At(0, 0, b => b
                    .Solid(Box(-9, -50, 19, 31, 8), chamber % 2 == 0 ? Canvas : Tan.Lit()), 120 - chamber * 23,
                        MathF.Pow(0.953f, chamber))),
        ["trilobite"] = b => Slab(b, Slate.Lit(0.35f))
            .At(0, 0, b => b.Solid("M-24-12H24Q22 28 0 38Q-22 28-24-12Z", Tan).Stripes(Cocoa, 7, 1.8f)
                .Solid("M-8-14H8L4 32H-4Z", Dough).Stripes(Brown, 7, 1.5f)
                .Solid("M-29 8C-38-46 38-46 29 8L21-10H-21Z", Tan).Solid(Oval(0, -20, 8, 10), Dough)
                .Beads(Cocoa, 3.5f, -15, -19, 15, -19), 18),
        ["giant_tooth"] = b => b
            .Gloss("M-32-20H30Q26 24-8 52Q-8 16-32-20Z", Cream).Detail("M-6-14Q4 10 0 30M12-12L13 6M-20-14L-13 0")
            .Solid("M-36-14Q-46-44-26-48Q-2-30 22-48Q44-46 34-14Q0-28-36-14Z", Brown.Lit(0.15f)).Specks(Cocoa, 24),
        ["fern_fossil"] = b => Enumerable.Range(0, 6)
            .Aggregate(Slab(b, Canvas).Line("M-12 38L12-36", Teal, 3), (b, pair) => b
                .At(-8 + pair * 3.7f, 26 - pair * 11, b => b
                    .Both(b => b.Leaf(0, 0, 64, 30 - pair * 3.4f, Teal.Mix(Lime, 0.3f))), 18)),
        ["stone_mask"] = b => b.Both(b => b.Solid(Box(28, -12, 15, 34, 6), Ash).Beads(Jade, 7, 37, 26))
            .Solid("M-34-46H34L31 22Q22 50 0 50Q-22 50-31 22Z", Ash.Lit(0.25f)).Specks(Slate.Faded(0.5f), 40)
            .Inlay(Box(-36, -48, 72, 19), Verdigris)
            .Streak("M-32-32l8-10l8 10l8-10l8 10l8-10l8 10l8-10l8 10", Gold, 2.5f).Detail("M26 6L18 14L22 24")
            .Both(b => b.Flat(Oval(16, -9, 10, 7), Coal).Dots(Aether, 2.6f, 15, -9).Rod("M4-19L28-21", Ash, 4))
            .Solid("M-4-18H4L10 14H-10Z", Ash.Lit(0.4f))
            .Solid(Box(-15, 22, 30, 15, 7), Ash).Inlay(Box(-10, 27, 20, 5, 2), Coal),
        ["rune_tablet"] = b => b
            .Solid("M-36 46V-22Q-34-48 0-48L16-46L18-34L34-30L38 46Z", Slate.Lit(0.15f)).Specks(Coal.Faded(0.4f), 40)
            .Detail("M18-34L10-26M-36 24L-26 28").Patch("M-40 50V32Q-24 28-18 40Q0 36 4 50Z", Grass)
            .Glow(0, 0, 40, Aether).Streak(Circle(0, 4, 27), Aether, 2)
            .Line("M0 4l5 4l-6 7l-10-11l12-12l15 14l-16 17M-19 2l14-15", Aether.Lit(0.6f), 3.6f)
            .At(0, 4, b => b.Ring(12, b => b.Line("M0-31V-34", Aether, 2))),
        ["jade_idol"] = b => b.Drum(0, 36, 34, 8, Gold).Gloss(Oval(0, 16, 27, 24), Jade)
            .Both(b => b.Gloss(Oval(17, 33, 15, 8), Jade).Rod("M23 2Q28 18 7 17", Jade, 8)
                .Solid(Oval(26, -18, 6, 11), Jade))
            .Metal("M-20-32L-24-52L-10-44L0-58L10-44L24-52L20-32Z", Gold)
            .Gloss(Box(-24, -40, 48, 40, 16), Jade).Detail("M-9-11Q0-4 9-11M0-22V-15")
            .Beads(Red, 4.5f, -11, -22, 11, -22).Gem(0, 14, 5, Red).Sparkles(-30, -2),
    };

    /// <summary>
    /// Paints the same outline twice, first darkened and moved 2 to 4 right and 6 to 7 down, then
    /// in the rock colour. The part of the dark copy left showing at the lower right reads as
    /// thickness, so the order matters and a change to one outline needs the same change in the
    /// other. The specks go on last, before the caller's fossil. Coordinates are fixed, so a fossil
    /// has to fit between about -46 and 45 across and -48 and 45 down.
    /// </summary>
    private static Brush Slab(Brush b, SKColor rock) => b
        .Flat("M-44-20L-22-42L28-40L48-10L42 40L4 52L-38 40Z", rock.Dark(0.4f))
        .Solid("M-46-26L-24-48L26-46L45-16L38 33L2 45L-40 33Z", rock).Specks(Ink.Faded(0.25f), 40);
}
