/*
 * Draws made objects for the "item" icons, as a table from key to a Motif that paints from the
 * centre outwards with y growing downwards. Unlike a skill scene, these drawings stand alone with
 * no tile behind them. Long, thin things such as the spoon, spyglass and sceptre are drawn upright
 * and handed to Swords.Slanted, while others tilt themselves through At. Two helpers are shared
 * here: Dial paints the case and blank face for the compass and the watch, and Blossom makes the
 * flower on the teapot and the teacup. Chained calls paint in order, so parts that must show come
 * after those they cover.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>Museum pieces that somebody made: china, instruments, toys and regalia.</summary>
internal sealed class Antiques() : IconSet("item")
{
    /// <summary>
    /// In "pocket_watch" the chain is heaped on the brush before that brush goes to Dial, so the
    /// case covers the chain, and the ticks and hands follow on top of the face. Heap reads its
    /// numbers in threes, x, y and turn: the 18 values give six links, from (14, -54) at 0 degrees
    /// to (50, -14) at 90. Ticks end 28 from the centre and so stay on the face, whose radius is
    /// 32. In "treasure_map", one box minus a narrower one leaves two upright strips, 3 wide from x
    /// -16 and 2 wide from x 14.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["teapot"] = b => b.Rod("M26-8C60-20 56 30 26 26", Gold, 5)
            .Gloss("M-26 28C-50 24-40-4-54-14L-42-16C-34-6-36 6-24 4Z", Snow).Solid(Oval(0, 38, 22, 7), Gold)
            .Gloss(Oval(0, 10, 35, 30), Snow).Streak("M-36-6Q0 6 36-6M-32 30Q0 42 32 30", Blue, 4)
            .At(0, 17, Blossom(Blue)).Beads(Gold, 6, 0, -34).Gloss("M-20-16Q0-44 20-16Q0-9-20-16Z", Blue),
        ["teacup"] = b => Drinks.Cup(b, Snow, Rust).At(0, 18, Blossom(Pink), 0, 0.85f).Sparkles(-30, -14),
        ["silver_spoon"] = Swords.Slanted(b => b.Metal("M-3-14H3L5 26Q20 46 0 60Q-20 46-5 26Z", Silver)
            .Gem(0, 43, 4, Blue)
            .Metal(Oval(0, -34, 21, 28), Silver).Inlay(Oval(0, -35, 15, 21), Steel).Shine("M8-44Q12-30 4-20")
            .Beads(Silver, 6, 0, -3).Sparkles(-16, -46)),
        ["compass"] = b => Dial(b, Brass).Flat(Star(0, 0, 27, 7, 8), Canvas)
            .At(0, 0, b => b.Flat("M0-30L8 0L0 30L-8 0Z", Blue).Patch(Box(-9, -32, 18, 32), Red), 35)
            .Beads(Gold, 4, 0, 0),
        ["spyglass"] = Swords.Slanted(b => b.Tube(Box(-8, 20, 16, 32), Gold).Tube(Box(-11, 48, 22, 8, 3), Brass)
            .Tube(Box(-12, -4, 24, 30, 2), Gold).Tube(Box(-16, -42, 32, 44, 2), Wine).Tube(Box(-18, -4, 36, 7, 2), Gold)
            .Drum(0, -48, 20, 10, Gold).Gloss(Oval(0, -48, 15, 5), Sky)),
        ["sextant"] = b => b.Rod("M-34 26L0-40L34 26M-20 2H20", Brass, 5).Rod(Circle(0, 16, 10), Brass, 3)
            .Metal("M-40 18Q0 48 40 18L48 30Q0 64-48 30Z", Gold)
            .Detail("M-32 25l-3 6M-20 30l-2 6M-7 33v6M7 33v6M32 25l3 6").Rod("M0-40L20 44", Silver, 5)
            .Beads(Coal, 5, 20, 42).Gem(0, -40, 6, Sky).At(-6, -6, b => Guns.Barrel(b, 46, 11, Copper))
            .Gloss(Box(-36, -24, 12, 20, 3), Sky),
        ["treasure_map"] = b => b
            .At(0, 0, b => b.Solid("M-48-34L-16-40L16-34L48-40V-6L42-2L48 4V36L16 42L-16 36L-48 42Z", Parchment)
                .Inlay(Box(-41, -29, 82, 60, 4), Sky)
                .Inlay("M-34 14C-42-14-16-10-10-20C6-30 40-26 36-2C34 22 10 12 0 24Q-24 32-34 14Z", Dough)
                .Patch(Box(-16, -42, 32, 86).Minus(Box(-13, -42, 27, 86)), Canvas)
                .Dots(Brown, 2, -24, 14, -16, 16, -8, 13, -3, 7, 3, 2, 10, 1).Flat("M-20 2L-11-14L-2 0Z", Green)
                .Line("M14-16L28-2M28-16L14-2", Red, 5), -10),
        ["pocket_watch"] = b => Dial(b.Heap(b => b
            .Rod(Oval(0, 0, 6, 4), Gold, 2), 14, -54, 0, 25, -52, 20, 35, -46, 40, 43, -37, 55, 48, -26, 75, 50, -14,
                90), Silver)
            .Ring(12, b => b.Line("M0-28V-24", Ink, 2)).Cog(0, 13, 8, Gold).Line("M-12-10L0 0L15-17", Ink, 3)
            .Beads(Gold, 3, 0, 0),
        ["music_box"] = b => b
            .Solid("M-24-6L-20-46H48L44-6Z", Wine).Inlay("M-17-12L-14-40H41L38-12Z", Sky).Shine("M-8-14L14-40")
            .Block(-42, 10, 66, 34, 20, Wine).Streak(Box(-37, 15, 56, 24, 3), Gold, 2).Gem(-9, 27, 4, Jade)
            .Solid(Box(-22, -6, 48, 13, 6), Gold).Specks(Cocoa, 24, 1).Rod("M35 20H50V32H58", Gold, 3)
            .Rod("M-44-16V-38L-30-42V-22", Yellow, 2.5f).Beads(Yellow, 5, -48, -15, -34, -21),
        ["clockwork_bird"] = b => b.Rod("M-4 26V44H-14M8 26V44H0", Copper, 3).Rod("M12-6L22-26", Silver, 4)
            .Metal(Circle(16, -33, 8).Plus(Circle(31, -26, 8)), Silver).Dots(Ink, 2.5f, 16, -33, 31, -26)
            .Feather(20, 14, 60, 38, Jade).Feather(20, 16, 88, 36, Blue).Flat("M-36-26L-54-18L-36-13Z", Orange)
            .Metal("M-38-14C-42-44-6-44-6-16Q14-8 32 10C20 40-42 38-38-14Z", Gold).Wing(-10, 8, 52, 0.8f, Verdigris)
            .Cog(-11, 7, 10, Copper).Beads(Coal, 4.5f, -24, -22),
        ["tin_soldier"] = b => b.Drum(0, 48, 26, 5, Green).Rod("M25 30V-30", Brown, 4)
            .Metal("M23-30L25-50L29-30Z", Silver)
            .Both(b => b.Tube(Box(1, 22, 12, 26, 3), Navy).Rod("M17 0L22 18", Red, 7).Beads(Snow, 4.5f, 23, 21))
            .Tube(Box(-16, -6, 32, 32, 6), Red).Streak("M-14-4L14 22M14-4L-14 22", Snow, 4)
            .Solid(Circle(0, -17, 15), Dough).Dots(Pink, 3.5f, -9, -11, 9, -11).Dots(Ink, 2, -5, -16, 5, -16)
            .Gloss("M-16-21L-18-48Q0-55 18-48L16-21Q0-26-16-21Z", Coal).Metal(Star(0, -37, 9, 4), Gold),
        ["crown"] = b => b.Gloss("M-36 14C-52-42 52-42 36 14Z", Wine)
            .Metal("M-40 26L-50-20L-28 2L-22-26L-10 0L0-36L10 0L22-26L28 2L50-20L40 26Z", Gold)
            .Beads(Snow, 5.5f, -50, -22, -22, -28, 22, -28, 50, -22).Cog(0, -38, 10, Gold).Gem(0, 11, 7, Red)
            .Beads(Blue, 5, -25, 14, 25, 14).Solid("M-44 22Q0 32 44 22Q50 32 42 38Q0 48-42 38Q-50 32-44 22Z", Snow)
            .Detail("M-30 30v5M-10 33v5M10 33v5M30 30v5").Sparkles(-34, -4),
        ["sceptre"] = Swords.Slanted(b => b.Tube(Box(-5, -20, 10, 74), Gold)
            .Tube(Box(-7, 16, 14, 26, 3), Wine).Stripes(Gold, 7, 2, 25).Gem(0, 56, 5, Red)
            .Both(b => b.Wing(4, -6, 10, 0.7f, Silver)).Cog(0, -36, 26, Gold, 10).Gem(0, -36, 11, Blue)
            .Beads(Gold, 8, 0, -6).Sparkles(-22, -50)),
        ["royal_orb"] = b => b.Cog(0, -36, 16, Gold).Beads(Red, 5, 0, -36)
            .Gloss(Circle(0, 14, 37), Blue.Dark(0.15f)).Inlay("M-6-26H6V20H-6Z", Gold)
            .Inlay("M-40 6Q0 22 40 6V20Q0 36-40 20Z", Gold).Gem(0, 21, 6, Red)
            .Beads(Snow, 3.5f, -17, 19, 17, 19, -30, 16, 30, 16, 0, 2, 0, -10).Sparkles(22, -8),
        ["royal_seal"] = b => b.Solid(Gear(20, 26, 27, 11, 0.1f), Red).Inlay(Circle(20, 26, 18), Red.Dark(0.25f))
            .Flat("M9 34L7 18L15 25L20 15L25 25L33 18L31 34Z", Gold)
            .At(-16, -6, b => b.Drum(0, 22, 23, 10, Gold)
                .Gloss("M-8 20C-2-4-18-12-18-28C-18-52 18-52 18-28C18-12 2-4 8 20Z", Jade.Dark(0.2f))
                .Tube(Box(-12, 10, 24, 12, 4), Gold).Gem(0, -28, 5, Red), -16),
    };

    /// <summary>
    /// Returns a Motif for At to place, so a caller can move or shrink the whole flower: "teacup"
    /// does so at 0.85. The leaves come first and lie under the petals. Petals of radius 5 sit 7
    /// from the centre, so neighbours are about 8.2 apart and overlap, while a hole of radius 2
    /// stays open in the middle. The gold bead of radius 3.5 covers that hole and so must come
    /// last. The flower reaches 12 out, or about 10 at the teacup's scale.
    /// </summary>
    private static Motif Blossom(SKColor petals) => b => b.Both(b => b.Leaf(6, 2, 80, 17))
        .Ring(5, b => b.Flat(Circle(0, -7, 5), petals)).Beads(Gold, 3.5f, 0, 0);

    /// <summary>A round case with a bow on top and a blank face.</summary>
    private static Brush Dial(Brush b, SKColor metal) => b.Rod(Circle(0, -51, 8), metal, 3)
        .Tube(Box(-7, -47, 14, 10, 2), metal).Metal(Circle(0, 0, 40), metal).Flat(Circle(0, 0, 32), Cream);
}
