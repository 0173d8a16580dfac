/*
 * Draws hammers, axes and a wrench upright, heads at the top, and lets Swords.Slanted turn each by
 * 45 degrees. Most start with Haft, which paints shaft, wrap and end knob, and then put a head
 * over the shaft's upper part. Heads are centred near y -30, so bolts, gems and gauges placed
 * there land in the middle.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>What a warrior swings.</summary>
internal sealed class Hammers() : IconSet("equip")
{
    /// <summary>
    /// The heads of mallet and piston_hammer are drawn standing and turned 90 degrees about (0,
    /// -30), so their 64-long and 82-long sides lie across the shaft. The star in earthshaker is
    /// painted between Haft and Head, which leaves just its points showing.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["mallet"] = Swords.Slanted(b => Haft(b, Tan, Canvas).At(0, -30, b => b.Tube(Box(-19, -32, 38, 64, 7), Tan)
            .Detail("M-8-32V32M6-32V32").Inlay(Box(-20, -25, 40, 7), Iron).Inlay(Box(-20, 18, 40, 7), Iron), 90)),
        ["pipe_wrench"] = Swords.Slanted(b => b
            .Metal("M6-8V-42H-26V-52Q-22-60 4-60Q20-60 20-44V-8Z", Steel).Detail("M-20-42v-5M-12-42v-5M-4-42v-5")
            .Gloss("M-24-22H14V0L7 10L9 50Q0 62-10 50L-8 4Z", Red).Metal(Box(-26, -30, 28, 9, 2), Silver)
            .Tube(Box(2, -22, 24, 13, 3), Brass).Stripes(Brown, 4, 1.2f, 90).Dots(Ink, 3.5f, 0, 48)),
        ["boarding_axe"] = Swords.Slanted(b => Haft(b, Brown, Navy).Metal("M6-44L36-28L6-26Z", Steel)
            .Metal("M-4-42Q-20-42-30-58C-50-42-48-12-28 0Q-22-22-4-24Z", Steel).Patch(Oval(-52, -30, 20, 40), Snow)
            .Tube(Box(-9, -48, 18, 28, 3), Brass).Rivets(0, -41, 0, -28)),
        ["piston_hammer"] = Swords.Slanted(b => Haft(b, Steel, Coal)
            .At(0, -30, b => b.Tube(Box(-7, -36, 14, 72), Silver).Tube(Box(-18, -20, 36, 42, 5), Copper)
                .Tube(Box(-21, 30, 42, 12, 3), Steel).Tube(Box(-15, -40, 30, 10, 3), Steel), 90)
            .Gauge(0, -30, 12).Cloud(8, -56, 0.55f)),
        ["thunder_maul"] = Swords.Slanted(b => Head(Haft(b, Silver, Violet), Navy.Lit(0.15f), Silver)
            .Bolt(0, -30, 0.95f, Aether).Bolt(-26, 10, 0.55f, Aether).Bolt(26, 10, 0.55f, Aether)),
        ["earthshaker"] = Swords.Slanted(b => Head(Haft(b.Glow(0, -24, 52, Orange), Gold, Red)
            .Metal(Star(0, -30, 36, 18, 8), Gold), Coal, Gold)
            .Line("M-22-42L-12-34L-20-20M22-44L13-32L21-18", Orange, 2.5f).Gem(0, -30, 9, Orange)
            .Glow(0, -30, 18, Yellow).Sparkles(-32, -48)),
    };

    private static Brush Haft(Brush b, SKColor shaft, SKColor wrap) => b.Tube(Box(-5.5f, -54, 11, 104, 4), shaft)
        .Tube(Box(-7, 18, 14, 30, 3), wrap).Stripes(Ink.Faded(0.5f), 6, 1.4f, 20).Beads(shaft, 8, 0, 52);

    /// <summary>
    /// Only the right face is drawn; Both supplies its mirror image. Each face starts at x 24, 4
    /// units inside the core's edge at 28, so the joint stays closed. The full width is 82.
    /// </summary>
    private static Brush Head(Brush b, SKColor core, SKColor faces) => b.Metal(Box(-28, -50, 56, 40, 3), core)
        .Both(b => b.Metal("M24-54H34L41-47V-13L34-6H24Z", faces).Rivets(31, -44, 31, -16));
}
