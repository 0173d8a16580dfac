/*
 * Draws the "skill" icons as a table from icon key to Motif, a function that takes a brush, draws
 * with it and hands it back. The entries go through Badge.Of, which lays down the enamel tile,
 * runs the scene inside its window and adds the rim last. Coordinates are measured from the tile's
 * centre with y growing downwards, so a scene should keep its subject within about 48 units of
 * 0,0. Calls in a chain paint in order, so a later shape covers an earlier one, and moving a call
 * changes what is hidden.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>What a hero does for the army, or to the enemy's, before a battle.</summary>
internal sealed class Auras() : IconSet("skill")
{
    /// <summary>Whatever is done to the enemy shares one enamel.</summary>
    private static readonly SKColor Curse = Violet.Dark(0.5f);

    /// <summary>
    /// The table is built afresh on each read, and nothing is painted until a Motif is run. Keys
    /// are set through the indexer, so a repeated key would silently replace the earlier drawing
    /// instead of throwing. Nested lambdas reuse the name b, and the innermost one is meant.
    /// Positions are given as a flat run of x, y pairs: in "rust_cloud", Beads(Orange, 3, -34, 12,
    /// 34, 10, 36, 24) puts beads at (-34, 12), (34, 10) and (36, 24), so dropping one number
    /// shifts those after it.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["battle_cry"] = Badge.Of(Red, b => b
            .Solid("M-38 24Q-6 24 6-22L30 4Q4 42-38 32Z", Cream).Streak("M-14 12L-8 38M0-2L14 26", Gold, 5)
            .At(18, -9, b => b.Metal(Oval(0, 0, 21, 8), Gold).Inlay(Oval(0, 0, 16, 4.5f), Cocoa)
                .Line("M-14-14L-19-24M0-16V-30M14-14L19-24", Yellow, 4), 47)),
        ["shield_wall"] = Badge.Of(Blue.Dark(), b => b
            .Both(b => b.At(23, -4, b => Shields.Heater(b, Steel, Teal), 0, 0.52f))
            .At(0, 6, b => Shields.Heater(b, Gold, Blue).Cog(0, 0, 18, Gold), 0, 0.68f)),
        ["stiff_upper_lip"] = Badge.Of(Teal, b => b
            .Both(b => b.Gloss("M0 10C14-2 22 20 34 14Q40 10 37 2C54 24 22 42 0 22Z", Rust))
            .Line("M30-14Q44-10 40 0", Gold, 2).Metal(Circle(15, -18, 16), Gold).Gloss(Circle(15, -18, 11), Sky)
            .Rod("M-30-20Q-18-30-8-20", Rust, 5)),
        ["hawk_eye"] = Badge.Of(Green.Dark(), b => b
            .Solid("M-54 54V-10Q-36-42 0-34Q20-30 24-12L16 18Q0 26 4 54Z", Brown).Patch("M-30 56Q-24 6 20 2V56Z", Cream)
            .Gloss("M18-16Q48-12 40 22Q34 8 10 10Z", Gold).Beads(Yellow, 11, -2, -10).Dots(Ink, 5.5f, 0, -9)
            .Rod("M-18-24L14-14", Cocoa, 4)),
        ["fair_wind"] = Badge.Of(Blue, b => b
            .Rod("M-40-8H14C38-8 34-36 18-32Q10-28 15-21M-34 8H26C46 8 42 34 28 30M-40 24H0C14 24 12 40 2 38", Snow, 5)
            .Leaf(-28, -18, 60, 28, Lime)),
        ["dry_powder"] = Badge.Of(Orange.Dark(0.3f), b => b.Rod("M0-20Q2-38 20-30", Canvas, 3)
            .Tube("M-22-18Q-36 10-22 36Q0 44 22 36Q36 10 22-18Z", Tan).Detail("M-10-18Q-16 10-10 40M10-18Q16 10 10 40")
            .Streak("M-30-4Q0 4 30-4M-30 24Q0 32 30 24", Iron, 5).Flat(Oval(0, -18, 22, 7), Coal)
            .Flat(Star(24, -30, 15, 6, 7), Yellow)),
        ["high_pressure"] = Badge.Of(Rust, b => b.Tube(Box(-8, 20, 16, 36), Copper).Cloud(-30, 26, 0.9f)
            .Cloud(30, 26, 0.9f).Gauge(0, -6, 32)),
        ["smoke_screen"] = Badge.Of(Slate, b => b.Cloud(16, -18, 1.3f, Silver).Cloud(-18, -6, 1.3f).Cloud(18, 14, 1.2f)
            .Tube(Box(-14, 6, 12, 12, 2), Brass).Beads(Coal, 15, -8, 28)),
        ["barding"] = Badge.Of(Teal, b => Attacks.Horse(b, Brown.Lit(), Cocoa)
            .At(-22, 30, b => b.Row(3, 3, -15, b => b.Metal("M-8-6L26 0L28 14L-12 10Z", Gold).Rivets(8, 4)))
            .Metal("M0-32L14-30L38-2L28 2L6-8Z", Gold).Dots(Ink, 3.4f, 14, -15)),
        ["bugle_call"] = Badge.Of(Navy, b => b
            .At(0, 0, b => b.Solid("M-20 10H12V38L-4 30L-20 38Z", Red).Rod(Box(-26, -6, 44, 22, 11), Gold, 4)
                .Metal("M-40-10H4Q26-10 36-28V16Q26-2 4-2H-40Z", Gold).Flat(Oval(36, -6, 6, 22), Brass.Dark())
                .Metal(Box(-44, -13, 7, 14, 3), Silver), -20)),
        ["rust_cloud"] = Badge.Of(Curse, b => b.Metal(Gear(0, 16, 28, 8), Steel).Specks(Rust, 22, 4)
            .Flat(Circle(0, 16, 8), Coal).Cloud(0, -20, 1.7f, Rust.Lit(0.15f))
            .Beads(Orange, 3, -34, 12, 34, 10, 36, 24)),
        ["flare"] = Badge.Of(Curse, b => b.Line("M-34 44Q-26 4 8-10", Pink, 6).Cloud(-30, 32, 0.6f)
            .Glow(10, -10, 50, Red).Flat(Star(10, -10, 33, 12, 8), Red.Lit()).Fill(Star(10, -10, 22, 8, 8), Cream)
            .Sparkles(-26, -24, 28, 28)),
        ["caltrops"] = Badge.Of(Curse, b => b.At(26, -20, Caltrop, 24, 0.62f).At(-26, -22, Caltrop, -20, 0.5f)
            .At(-2, 16, Caltrop, 4, 1.05f)),
        ["marked_man"] = Badge.Of(Curse, b => b.Solid("M-32 54Q-34 14 0 14Q34 14 32 54Z", Ash)
            .Solid(Circle(0, -4, 18), Ash.Lit()).Rod(Circle(0, -2, 30), Red, 4)
            .At(0, -2, b => b.Ring(4, b => b.Rod("M0-40V-20", Red, 4))).Beads(Red, 4, 0, -2)),
        ["dread"] = Badge.Of(Curse, b => b.Glow(0, 0, 50, Lime)
            .Solid("M-16 34V22C-48 10-36-36 0-36C36-36 48 10 16 22V34Q0 40-16 34Z", Cream)
            .Detail("M-8 26V36M0 26V38M8 26V36M6-36L2-26L8-20")
            .Both(b => b.Flat("M5-2L25-11Q28 10 12 9Z", Coal).Dots(Lime, 3, 16, 2)).Flat("M0 9L5 19H-5Z", Coal)),
    };

    /// <summary>
    /// Has the shape of a Motif, so "caltrops" can pass it to At by name. One upright spike is
    /// repeated three times round the origin, then the bead hides the joint where their bases meet.
    /// The spike is 40 long, so the scales 0.62, 0.5 and 1.05 give about 25, 20 and 42 units, with
    /// the largest painted last, in front.
    /// </summary>
    private static Brush Caltrop(Brush b) =>
        b.Ring(3, b => b.Metal("M-8 0L0-40L8 0Z", Silver)).Beads(Steel, 9, 0, 0).Metal("M-5-3L16-14L4 5Z", Snow);
}
