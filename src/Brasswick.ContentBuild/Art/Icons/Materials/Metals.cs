/*
 * Paints ores, ingots, metal parts and fine metalwork as item icons. Ores, ingots and filigree
 * each come from one drawing with parameters, so their entries differ mainly in the colours they
 * pass and the crystals or sparkles they add. Where a glow must lie behind, the entry passes
 * b.Glow(...) as the brush argument, because that call runs before the helper paints anything.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>Ores, and what the smeltery makes of them.</summary>
internal sealed class Metals() : IconSet("item")
{
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["copper_ore"] = b => Ore(b, Cocoa.Mix(Ash, 0.4f), Copper.Mix(Orange, 0.5f), Jade),
        ["iron_ore"] = b => Ore(b, Iron.Lit(0.08f), Steel, Rust),
        ["silver_ore"] = b => Ore(b, Slate.Lit(0.2f), Snow, Sky).Sparkles(-18, -18),
        ["gold_ore"] = b => Ore(b, Cobble.Dark(0.35f), Gold, Yellow).Sparkles(-18, -18, 26, 6),
        ["aether_ore"] = b => Ore(b.Glow(0, 0, 56, Aether), Navy.Mix(Violet, 0.4f), Aether, Aether)
            .Crystal(24, 24, 24, 1.1f, Aether).Sparkles(-14, 2),
        ["copper_ingot"] = b => Ingots(b, Copper),
        ["steel_ingot"] = b => Ingots(b, Steel.Dark(0.15f)),
        ["silver_ingot"] = b => Ingots(b, Silver.Lit()).Sparkles(-18, -24),
        ["gold_ingot"] = b => Ingots(b, Gold).Sparkles(-18, -24, 34, 12),
        ["aether_alloy"] = b => Ingots(b.Glow(0, 0, 54, Aether), Aether.Dark(0.1f)).Sparkles(34, 12),
        ["copper_parts"] = b => b.Rod("M-34 34V0Q-34-24-10-24H16", Copper, 19).Shine("M-39 24V0Q-39-28-10-29H8")
            .Metal(Box(12, -40, 11, 32, 3), Brass).Metal(Box(-50, 28, 32, 11, 3), Brass)
            .At(22, 20, b => Nut(b, Copper)),
        ["steel_parts"] = b => b.Cog(-12, -12, 37, Steel, 10).At(26, 8, Screw, 30)
            .At(-16, 32, b => Nut(b, Silver), 10, 0.75f),
        ["aether_parts"] = b => b.Cog(28, 26, 23, Violet).Cog(-10, -8, 41, Aether.Dark(0.2f), 10)
            .Gem(-10, -8, 14, Aether).Glow(-10, -8, 22, White).Sparkles(30, -30),
        ["fine_silver"] = b => Filigree(b, Silver, Blue, 6),
        ["fine_gold"] = b => Filigree(b, Gold, Red, 8),
    };

    /// <summary>
    /// The light and dark faces reuse corners of the rock's outline, so reshape them together. The
    /// band across the rock takes the metal colour; vein tints only the specks. Nugget is 27 wide
    /// in its own frame, so scale 1.55 makes the front one about 42 wide and 0.65 makes the
    /// smallest about 18.
    /// </summary>
    private static Brush Ore(Brush b, SKColor rock, SKColor metal, SKColor vein) => b
        .Flat("M-42 24L-38-6L-22-14L-12-42L14-46L28-22L42-12L46 22L20 38L-22 38Z", rock)
        .Patch("M-38-6L-22-14L-12-42L14-46L6-20L-8-2Z", rock.Lit(0.3f))
        .Patch("M14-46L28-22L42-12L46 22L20 38L18 4L6-20Z", rock.Dark(0.35f))
        .Inlay("M-40 10L-20-4L-6 0L6-20L26-30L32-18L14-12L2 12L-16 8L-38 22Z", metal)
        .Detail("M2 12L18 4L20 38M-16 8L-22 38").Specks(vein, 22, 1.6f).At(-6, -28, b => Nugget(b, metal), 10, 0.85f)
        .At(-30, 34, b => Nugget(b, metal), 40).At(26, 26, b => Nugget(b, metal), 0, 1.55f)
        .At(0, 41, b => Nugget(b, metal), 70, 0.65f);

    /// <summary>
    /// The lit facet repeats the outline's first three corners, so a change to those belongs in
    /// both strings.
    /// </summary>
    private static Brush Nugget(Brush b, SKColor metal) =>
        b.Metal("M-13-3L-5-13L9-11L14 2L5 12L-9 10Z", metal).Patch("M-13-3L-5-13L9-11L3-1Z", metal.Lit(0.5f));

    /// <summary>
    /// A bar is a dark side, a lit top and a plain front that meet at 15, 0, so the three strings
    /// change together. The front is 42 wide at its foot and the lower bars stand 43 apart, at x
    /// -30 and 13, which leaves a gap of one. Stretched wraps the whole Heap, so bar heights and
    /// the spacing between rows grow alike.
    /// </summary>
    private static Brush Ingots(Brush b, SKColor metal) => b
        .Stretched(1, 1.25f, b => b
            .Heap(b => b.Flat("M15 0L35-26L40-8L21 22Z", metal.Dark(0.35f))
                .Metal("M-15 0L7-26H35L15 0Z", metal.Lit(0.25f)).Detail("M-3-6L9-20H23L12-6Z")
                .Metal("M-15 0H15L21 22H-21Z", metal), -30, 16, 0, 13, 16, 0, -8, -7, 0));

    /// <summary>
    /// Star gets 25 for both of its radii, so three points and three notches lie at one distance
    /// and form a hexagon. The darker copy, shifted by 2, 5 and painted first, shows as the nut's
    /// thickness.
    /// </summary>
    private static Brush Nut(Brush b, SKColor metal) => b.Flat(Star(2, 5, 25, 25, 3), metal.Dark(0.4f))
        .Metal(Star(0, 0, 25, 25, 3), metal).Detail(Circle(0, 0, 16)).Flat(Circle(0, 0, 11), Coal);

    /// <summary>
    /// The head is painted last and overlaps the shaft from y -20 to -17, so no gap shows between
    /// them.
    /// </summary>
    private static Brush Screw(Brush b) => b.Tube(Box(-8, -20, 16, 58, 3), Silver).Stripes(Slate, 6, 1.8f, -12)
        .Tube(Box(-17, -32, 34, 15, 3), Silver).Detail("M-7-32V-17M7-32V-17");

    /// <summary>
    /// A petal is drawn once, pointing up with its foot 8 from the centre, and Ring repeats it as
    /// many times as petals says. Minus cuts a real hole in it instead of painting one. The gear of
    /// radius 23 hides the feet, so it has to follow the ring.
    /// </summary>
    private static Brush Filigree(Brush b, SKColor metal, SKColor jewel, int petals) => b
        .Ring(petals, b => b.Metal(Outline("M0-8C-26-26-12-40 0-50C12-40 26-26 0-8Z").Minus(Oval(0, -31, 5, 8)), metal))
        .Metal(Gear(0, 0, 23, 16, 0.12f), metal).Beads(jewel, 13, 0, 0).Sparkles(-26, -28, 30, 20);
}
