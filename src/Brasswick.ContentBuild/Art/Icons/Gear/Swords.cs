/*
 * Draws two-handed swords point up, then turns them with Slanted, which other weapon sets use too.
 * A sword is painted as blade, grip and guard, with the guard after both because the blade ends at
 * y 26 and the grip starts at 28. Glows go on the brush before the blade, and gems and sparkles
 * come last.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>Two-handed swords, drawn upright and then laid across the cell.</summary>
internal sealed class Swords() : IconSet("equip")
{
    /// <summary>
    /// The teeth of sawtooth_sword are six mirrored pairs, 12 apart from y -54 to 6. They are
    /// painted before the blade, whose edge at x 13 covers their roots at x 10.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["practice_sword"] = Slanted(b => b
            .Solid("M0-70L12-58V26H-12V-58Z", Tan.Lit(0.15f)).Detail("M-4-52V-14M4-30V18M12-40L7-37L12-34")
            .With(Grip(Canvas, Brown)).Solid(Box(-24, 22, 48, 11, 3), Brown).Rivets(0, 27)),
        ["iron_claymore"] = Slanted(b => Blade(b, 11, Steel).With(Grip(Brown, Steel))
            .Rod("M-26 16L0 28L26 16", Iron.Lit(), 7).Beads(Steel, 6, -27, 15, 27, 15)),
        ["officer_blade"] = Slanted(b => Blade(b, 10, Silver).Streak("M0-24V22", Blue, 5)
            .Rod("M20 28Q30 56 2 60", Gold, 4).With(Grip(Navy, Gold)).Rod("M-24 20Q-20 30 0 27T24 32", Gold, 6)
            .Gem(0, 26, 5, Blue).Solid("M-8 32L-22 52L-12 56Z", Red)),
        ["sawtooth_sword"] = Slanted(b => b
            .At(0, -54, b => b.Row(6, 0, 12, b => b.Both(b => b.Flat("M10 0L22-4L12 12Z", Silver))))
            .Metal(Box(-13, -68, 26, 92, 13), Steel).Inlay(Box(-5, -58, 10, 80, 5), Copper)
            .Rivets(0, -50, 0, -32, 0, -14, 0, 4).With(Grip(Coal, Brass)).Metal(Box(-27, 20, 54, 12, 4), Copper)
            .Cog(0, 23, 17, Gold)),
        ["aether_edge"] = Slanted(b => Blade(b.Glow(0, -20, 44, Aether), 15, Aether).Shine("M0-54L-4-34L4-22L-4-6L0 14")
            .With(Grip(Violet, Silver)).Metal("M0 14L16 20L30 6L28 28L0 38L-28 28L-30 6L-16 20Z", Navy.Lit())
            .Gem(0, 26, 6, Aether).Sparkles(-20, -36, 22, -12)),
        ["daybreak"] = Slanted(b => Blade(b.Glow(0, -14, 50, Yellow), 16, Cream).Inlay("M0-52L7-40V20H-7V-40Z", Orange)
            .With(Grip(Red, Gold)).Both(b => b.Wing(6, 30, 14, 0.85f, Gold)).Metal(Star(0, 22, 22, 12, 10), Gold)
            .Gem(0, 22, 7, Red).Sparkles(-22, -40, 24, -22)),
    };

    /// <summary>
    /// Turns clockwise about (0, 0), so the point ends up at the top right.
    /// </summary>
    public static Motif Slanted(Motif upright) => b => b.At(0, 0, upright, 45);

    /// <summary>
    /// Half is the half-width at the shoulders, narrowing to 0.85 of it at the guard: 10 becomes
    /// 8.5. The darker right side makes a ridge down the middle. Its box is 30 wide, far more than
    /// the blade, so it relies on Patch marking just the shape painted before it.
    /// </summary>
    public static Brush Blade(Brush b, float half, SKColor metal) => b
        .Metal(Polygon(new(0, -74), new(half, -54), new(half * 0.85f, 26), new(-half * 0.85f, 26), new(-half, -54)),
            metal)
        .Patch(Box(0, -80, 30, 110), metal.Dark(0.22f));

    public static Motif Grip(SKColor wrap, SKColor pommel) => b =>
        b.Tube(Box(-5.5f, 28, 11, 28, 2), wrap).Stripes(Ink.Faded(0.5f), 6, 1.4f, 20).Beads(pommel, 8, 0, 59);
}
