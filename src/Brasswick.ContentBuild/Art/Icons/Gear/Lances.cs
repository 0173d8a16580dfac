/*
 * Draws spears, lances and polearms upright, to be turned 45 degrees by Swords.Slanted. Each
 * starts with Pole, whose shaft begins at y -46, and the head painted afterwards supplies the
 * point above it. The two classic lances share Cone and then Vamplate, in that order.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>What a knight carries into the charge.</summary>
internal sealed class Lances() : IconSet("equip")
{
    /// <summary>
    /// The pennant of iron_lance is painted before the cone, which then covers its inner edge. The
    /// collar of drill_lance, half-width 23, likewise hides the drill's base, 21 at y 8.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["ash_spear"] = Swords.Slanted(b => Pole(b, Tan)
            .Metal("M0-72Q24-42 4-24H-4Q-24-42 0-72Z", Ash.Lit()).Detail("M0-66V-26")
            .Rod("M-6-22H6M-6-16H6M-6-10H6", Canvas, 4)),
        ["iron_lance"] = Swords.Slanted(b => Pole(b, Brown).Solid("M2-46L38-30L24-24L34-10L4-20Z", Red)
            .Tube(Cone, Silver).Streak("M-20-6H20", Iron, 4).With(Vamplate(Steel))),
        ["guard_halberd"] = Swords.Slanted(b => Pole(b, Navy).Metal("M0-76L9-54L4-44H-4L-9-54Z", Silver)
            .Metal("M4-40L28-26L4-26Z", Silver).Metal("M-4-38Q-16-38-22-52C-42-38-40-14-22-4Q-18-24-4-24Z", Silver)
            .Tube(Box(-7, -46, 14, 28, 3), Gold).Solid("M2-16L20 4L8 10Z", Red)),
        ["drill_lance"] = Swords.Slanted(b => Pole(b, Iron).Tube("M0-74L21 8H-21Z", Silver).Stripes(Slate, 12, 4, -24)
            .Tube(Box(-23, 6, 46, 22, 6), Copper).Gauge(0, 17, 9).Cloud(28, 34, 0.5f)),
        ["storm_pike"] = Swords.Slanted(b => Pole(b.Glow(0, -40, 38, Aether), Violet.Dark())
            .Both(b => b.Metal("M0-12Q28-14 24-54L16-40L18-36Q14-24 0-24Z", Silver)).Crystal(0, -20, 0, 1.15f, Aether)
            .Gem(0, -17, 6, Violet).Bolt(20, 14, 0.7f, Aether).Sparkles(-20, 6)),
        ["skypiercer"] = Swords.Slanted(b => Pole(b.Glow(0, -10, 50, Yellow), Red)
            .Both(b => b.Wing(10, 22, -4, 0.95f, Snow)).Tube(Cone, Cream).Stripes(Gold, 17, 7, -32).With(Vamplate(Gold))
            .Gem(0, 24, 6, Blue).Sparkles(-14, -44, 16, -28)),
    };

    public static Form Cone => "M0-76L15 20H-15Z";

    /// <summary>
    /// Must follow Cone, whose flat base lies at y 20 and is 15 wide on either side. The guard is
    /// about 16.7 there, so it hides that edge.
    /// </summary>
    public static Motif Vamplate(SKColor metal) => b => b.Tube("M-13 14H13L24 32Q0 40-24 32Z", metal);

    private static Brush Pole(Brush b, SKColor wood) => b.Tube(Box(-5.5f, -46, 11, 104, 3), wood)
        .Tube(Box(-7.5f, 52, 15, 10, 3), Brass);
}
