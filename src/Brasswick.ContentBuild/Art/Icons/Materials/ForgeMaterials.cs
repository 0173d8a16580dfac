/*
 * Paints the item icons for forging materials, from scrap iron to feathers, one motif per item
 * key. Each motif takes a brush, stacks shapes from back to front and returns the brush, so
 * whatever should be partly hidden has to come earlier in the chain. Lambdas nested in At draw in
 * a local frame, which lets one shift and tilt carry a whole group.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>What the smithy forges equipment from.</summary>
internal sealed class ForgeMaterials() : IconSet("item")
{
    /// <summary>
    /// In spring_steel five coils start at y 32 and step by -16, so they stand at 32, 16, 0, -16
    /// and -32, centred before the tilt of 30. Each coil paints its thin dark strand before the
    /// thicker one, which makes the wire seem to wind round. In phoenix_feather the lengths 108, 80
    /// and 52 share one foot and go longest first; in the other order the red feather would cover
    /// the rest.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["scrap_iron"] = b => b
            .At(-12, -8, b => b
                .Metal("M-28-28L14-34L10-20L26-14L22 28L-26 24Z", Steel.Dark(0.2f)).Specks(Rust, 16, 3.5f)
                .Rivets(-20, -20, -19, -2, -18, 16, 2, -24), -12)
            .Rod("M14 10L32-22L46-26", Iron.Lit(), 7).Cog(22, 22, 26, Rust)
            .Rod("M-42 40C-54 4-4 0-14 40", Steel, 8).Rivets(-42, 28, -30, 13, -15, 28),
        ["spring_steel"] = b => b
            .At(0, 0, b => b
                .At(0, 32, b => b
                    .Row(5, 0, -16, b => b.Rod("M-26 0Q0-20 26-14", Slate, 5)
                        .Rod("M-26 0Q0 16 26 2", Sky.Mix(Steel, 0.6f), 7).Shine("M-20 2Q-8 7 2 6", 2))), 30),
        ["silver_wire"] = b => b.Drum(0, 30, 37, 6, Brown)
            .Tube("M-28-30H28V28Q0 42-28 28Z", Silver).Stripes(Slate.Faded(0.7f), 5, 1.3f, 6).Drum(0, -36, 37, 6, Brown)
            .Flat(Oval(0, -36, 9, 3.5f), Coal).Rod("M28 4C56 6 34 34 52 42", Silver, 2.5f).Sparkles(-16, -6),
        ["amber"] = b => b.Gloss("M4-48C26-40 44-6 38 22C30 54-32 54-39 20C-42-6-18-42 4-48Z", Orange.Mix(Gold, 0.4f))
            .Glow(0, 14, 36, Yellow)
            .At(0, 10, b => b.Both(b => b.Line("M0-4L14-10L17-17M0 2H19M0 6L14 13L16 20M2-14L7-23", Brown, 2))
                .Beads(Brown, 6, 0, -12).Solid(Oval(0, 3, 10, 14), Brown).Detail("M0-10V17"), 20)
            .Sparkles(24, -18),
        ["aether_crystal"] = b => b.Glow(0, 0, 54, Aether).Crystal(-10, 40, -30, 1.25f, Violet.Lit())
            .Crystal(10, 40, 30, 1.35f, Blue.Lit()).Crystal(0, 42, 0, 1.95f, Aether)
            .Crystal(-14, 46, -58, 0.65f, Aether).Crystal(12, 46, 52, 0.7f, Aether).Sparkles(-8, -26, 30, -8),
        ["wyvern_scale"] = b => b
            .At(0, 0, b => b.Heap(Scale, 0, 30, 0, -18, 6, 8, 18, 6, -8, -32, -20, 16, 32, -20, -16, 0, -22, 0), 12)
            .Sparkles(-4, -30),
        ["star_iron"] = b => b.Flame(4, -4, 1.9f, 45)
            .Solid("M-44 8L-32-16L-6-24L18-10L24 18L6 42L-26 40Z", Navy.Mix(Coal, 0.4f))
            .Patch("M-44 8L-32-16L-6-24L18-10L-14-6Z", Navy.Lit(0.3f)).Specks(Sky, 20, 1).Glow(-10, 12, 28, Sky)
            .Flat(Star(-10, 12, 18, 8), Yellow.Lit(0.5f)).Sparkles(-34, -20),
        ["phoenix_feather"] = b => b.Glow(4, -4, 50, Orange)
            .At(-28, 36, b => b.Feather(0, 0, -14, 66, Orange).Feather(0, 0, 26, 70, Orange).Feather(0, 0, 0, 108, Red)
                .Feather(0, 0, 0, 80, Orange).Feather(0, 0, 0, 52, Yellow).Rod("M-2 14L1-16", Cream, 2.5f), 28)
            .Sparkles(-22, -22, 32, 14),
    };

    /// <summary>
    /// The shading box reaches x 30 while the scale stays within 24, so it counts on Patch keeping
    /// to the shape painted just before; leave it directly after Metal. The caller lists the lowest
    /// scale first, so that upper rows overlap lower ones.
    /// </summary>
    private static Brush Scale(Brush b) => b.Metal("M-18-18Q0-26 18-18C24 2 12 16 0 26C-12 16-24 2-18-18Z", Jade)
        .Patch(Box(0, -30, 30, 60), Jade.Dark(0.3f)).Streak("M-20 0Q-14 16 0 25Q14 16 20 0", Violet.Lit(), 6);
}
