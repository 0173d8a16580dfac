/*
 * Maps equipment names to the drawings of bows and quivers. A bow motif calls Bow for string,
 * limbs and grip, adds ornaments and lays an arrow over them, the whole passing through
 * Swords.Slanted. Effects meant to lie behind, such as a glow or wings, are chained onto the brush
 * before it is handed to Bow or Quiver. Arrow serves both kinds of icon.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>Bows and their quivers.</summary>
internal sealed class Bows() : IconSet("equip")
{
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["short_bow"] = Swords.Slanted(b => Bow(b, Plain, Tan, Canvas).With(Arrow(Ash, Snow))),
        ["hunting_bow"] = Swords.Slanted(b => Bow(b, Plain, Brown, Green)
            .Both(b => b.Rod("M32-16L28-8", Straw, 5).Leaf(22, -18, 50, 20)).With(Arrow(Steel, Green))),
        ["steel_recurve"] = Swords.Slanted(b => Bow(b, Recurved, Silver, Blue)
            .Both(b => b.Beads(Gold, 4.5f, 64, 6, 24, -17)).With(Arrow(Silver, Blue))),
        ["pulley_bow"] = Swords.Slanted(b => Bow(b.Line("M-50 8H50", Cream, 2), Plain, Copper, Coal)
            .Both(b => b.Cog(52, 10, 14, Gold).Rivets(22, -16, 34, -9)).With(Arrow(Brass, Violet))),
        ["gale_bow"] = Swords.Slanted(b => Bow(b.Glow(0, 0, 50, Aether)
            .Both(b => b.Wing(12, -20, 42, 0.95f, Snow)), Recurved, Jade, Silver)
            .With(Arrow(Aether, Sky)).Sparkles(-22, 10)),
        ["comet"] = Swords.Slanted(b => Bow(b.Both(b => b.Flame(24, -16, 0.85f, 62)), Recurved, Gold, Red)
            .Both(b => b.Gem(24, -17, 4, Red)).With(Arrow(Gold, Red)).Glow(0, -46, 26, Yellow)
            .Metal(Star(0, -46, 19, 9), Yellow).Sparkles(22, 10)),
        ["hide_quiver"] = b => Quiver(b, Tan, Brown, Snow, b => b
            .Line("M-5 2L5 10M5 2L-5 10M-5 16L5 24M5 16L-5 24", Cocoa, 2)),
        ["ranger_quiver"] = b => Quiver(b, Green.Dark(0.25f), Brass, Red, b => b.Leaf(0, 28, 0, 30, Gold)),
        ["endless_quiver"] = b => Quiver(b.Glow(12, -20, 46, Aether), Violet.Dark(), Gold, Aether, b => b
            .Metal(Star(0, 12, 16, 7, 6), Gold).Gem(0, 12, 4, Aether))
            .Sparkles(-10, -36, 38, -8),
    };

    /// <summary>
    /// Both limb outlines must cover the points (-52, 16) and (52, 16), where Bow ties the string,
    /// and stay within the grip's y range of -28 to -11 at the centre.
    /// </summary>
    private const string Plain = "M-56 16Q-42-26 0-26Q42-26 56 16Q54 20 50 16Q34-10 0-11Q-34-10-50 16Q-54 20-56 16Z";
    private const string Recurved =
        "M-66 4Q-50 16-44-4Q-30-30 0-24Q30-30 44-4Q50 16 66 4Q56 26 42 12Q26-18 0-12Q-26-18-42 12Q-56 26-66 4Z";

    /// <summary>
    /// Returns a motif holding the two colours, to be run through With or At. The arrow points up;
    /// the head goes last, to cover the shaft's end.
    /// </summary>
    public static Motif Arrow(SKColor head, SKColor fletching) => b => b
        .Both(b => b.Solid("M0 22L10 32V48L0 40Z", fletching)).Rod("M0 42V-36", Dough, 4)
        .Metal("M0-56L11-32L0-36L-11-32Z", head);

    private static Brush Bow(Brush b, Form limbs, SKColor wood, SKColor grip) => b
        .Line("M-52 16L0 34L52 16", Cream, 2.2f).Gloss(limbs, wood)
        .Solid(Box(-11, -28, 22, 17, 4), grip).Stripes(Ink.Faded(0.5f), 5, 1.2f, 90);

    /// <summary>
    /// Turning the arrows by 180 degrees puts the fletching on top, and the tube drawn after them
    /// hides the heads. The badge runs after the rim, so it must bring its own bodies or lines: a
    /// marking would not land on the leather.
    /// </summary>
    private static Brush Quiver(Brush b, SKColor leather, SKColor trim, SKColor fletching, Motif badge) => b
        .At(0, 0, b => b.Rod("M-16-14C-50-4-44 34-12 38", Brown, 5)
            .Heap(b => b.At(0, 0, Arrow(Steel, fletching), 180), -9, -10, -14, 9, -10, 14, 0, -16, 0)
            .Tube("M-20-20H20L16 46Q0 58-16 46Z", leather).Inlay(Box(-20, 37, 40, 24), trim)
            .Tube(Box(-23, -25, 46, 12, 4), trim).Rivets(-13, -19, 0, -19, 13, -19).With(badge), 32);
}
