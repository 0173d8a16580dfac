/*
 * Maps item names to the drawings of teas, medicines, wines and other drinks. The table's motifs
 * start from Cup, Bottle or Stem, or draw their vessel directly, then add contents, labels and
 * ornaments. Liquids are mostly inlays: oversized boxes cut to the glass drawn just before, so the
 * top of the box sets the liquid's level. An inlay must therefore come before the next body in the
 * chain.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>The cups and bottles of the drugstore and the chateau.</summary>
internal sealed class Drinks() : IconSet("item")
{
    /// <summary>
    /// In brandy the inlay runs from y -4 to 42 and is 100 wide; the flask trims its sides, and a
    /// strip of bare glass is left above the flask's base at 46. In red_wine the box starts at -22,
    /// below the glass's rim at -34, and the curved bowl cuts off its lower part.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["herbal_tea"] = b => Cup(b, Jade.Lit(0.4f), Lime.Dark(0.15f)).Leaf(-6, 22, 40, 22).Leaf(-24, 36, -60, 28)
            .Wisps(0, -24),
        ["liniment"] = b => b.Drum(0, -18, 35, 50, Blue, Blue.Dark())
            .Drum(0, -30, 38, 12, Silver).Detail(Oval(0, -30, 28, 9)).Flat("M-26 4Q0 13 26 4V32Q0 42-26 32Z", Parchment)
            .Leaf(0, 34, -35, 24).Leaf(0, 34, 35, 24),
        ["cough_syrup"] = b => b.Tube(Box(-9, -54, 18, 14, 3), Tan)
            .Gloss("M-10-40H10V-28Q28-26 28-12V40Q28 48 20 48H-20Q-28 48-28 40V-12Q-28-26-10-28Z", Rust)
            .Tube(Box(-14, -44, 28, 8, 3), Rust).Flat(Box(-19, -6, 38, 42, 4), Parchment)
            .Flat(Box(-4, 2, 8, 26).Plus(Box(-13, 11, 26, 8)), Green).Rod("M36 24L46-22", Silver, 4)
            .Metal(Oval(35, 34, 12, 15), Silver).Inlay(Oval(35, 34, 8, 11), Wine),
        ["elixir"] = b => b.Glow(0, 12, 54, Yellow).Crystal(0, -34, 0, 0.5f, Red)
            .Gloss(Circle(0, 15, 35).Plus(Box(-9, -34, 18, 24)), Glass).Inlay("M-40 2Q-20-8 0 0T40-2V60H-40Z", Gold)
            .Glow(0, 22, 26, White).Dots(Cream, 3, -12, 22, 14, 12, 8, 34).Both(b => b.Wing(10, -22, 30, 0.7f, Gold))
            .Metal(Box(-14, -37, 28, 10, 4), Gold).Sparkles(22, 26, -20, -4),
        ["cider"] = b => b.Rod("M22-14C54-18 54 30 22 26", Glass, 7)
            .Tube("M-30-26H28V40Q0 50-30 40Z", Gold).Detail("M-15-6V32M0-4V35M14-6V32").Specks(Cream, 20)
            .Cloud(-1, -28, 1.55f, Cream).At(-28, 32, b => Crops.Apple(b, Lime), 0, 0.6f),
        ["red_wine"] = b => b
            .At(-16, 0, b => Bottle(b, Wine.Dark(), Red)
                .Beads(Violet, 3.6f, -5, 14, 5, 14, 0, 13, -2, 20, 3, 20, 0, 26))
            .At(24, 14, b => Stem(b).Gloss("M-15-34H15C26 6-26 6-15-34Z", Glass).Inlay(Box(-22, -22, 44, 30), Wine)),
        ["brandy"] = b => b.Gloss(Circle(0, -44, 11), Glass)
            .Gloss("M-8-34H8V-20C52-14 48 36 24 46H-24C-48 36-52-14-8-20Z", Glass)
            .Inlay(Box(-50, -4, 100, 46), Orange.Dark(0.15f)).Detail("M-22-10Q-36 16-18 44M22-10Q36 16 18 44")
            .Metal(Box(-13, -35, 26, 9, 3), Gold).Metal(Oval(0, 17, 17, 15), Gold).Inlay(Oval(0, 17, 13, 11), Coal)
            .Fill(Star(0, 17, 9, 4), Gold),
        ["sparkling_wine"] = b => b
            .At(-14, 2, b => Bottle(b, Green.Dark(0.4f), Gold).Flat(Star(0, 19, 11, 5), Gold), -12)
            .At(26, 14, b => Stem(b).Gloss("M-11-48H11C16 14-16 14-11-48Z", Glass).Inlay(Box(-20, -38, 40, 44), Yellow)
                .Specks(White, 14), 8)
            .Beads(Cream, 3.5f, 26, -42, 38, -48, 12, -50).Sparkles(-2, -36),
    };

    /// <summary>
    /// The handle goes before the cup, so that the cup's wall hides both its ends. The tea oval is
    /// smaller than the rim oval and sits 1.5 lower, leaving 5.5 of rim showing at the back and 2.5
    /// at the front. The tea is the last body on return, so a marking added by the caller lands on
    /// it.
    /// </summary>
    public static Brush Cup(Brush b, SKColor china, SKColor tea) => b
        .Solid(Oval(0, 32, 48, 14), china).Streak(Oval(0, 31, 42, 10), Gold, 2).Rod("M30-6C58-14 52 22 22 20", china, 5)
        .Gloss("M-36-12C-36 48 36 48 36-12Z", china).Streak("M-36-4Q0 16 36-4", Gold, 3)
        .Flat(Oval(0, -12, 36, 12), Snow).Flat(Oval(0, -10.5f, 30, 8), tea);

    /// <summary>
    /// The neck is 14 wide down to y -28, where the shoulders begin; Bottle ends its foil at that
    /// height, so change the two together.
    /// </summary>
    public static Form BottleOutline => "M-7-52H7V-28Q19-20 19-6V44Q0 52-19 44V-6Q-19-20-7-28Z";

    /// <summary>
    /// Foil and label are wider than the glass and are trimmed by it. The shine must come before
    /// the cap, which becomes the last body; callers therefore decorate the label with new bodies,
    /// such as a star, instead of markings.
    /// </summary>
    private static Brush Bottle(Brush b, SKColor glass, SKColor foil) => b
        .Tube(BottleOutline, glass).Inlay(Box(-20, -54, 40, 26), foil)
        .Inlay("M-20 2Q0 8 20 2V33Q0 39-20 33Z", Parchment).Shine("M-12-4Q-12-14-6-19")
        .Tube(Box(-9, -55, 18, 8, 3), foil);

    /// <summary>
    /// Only the foot and stem are drawn. The stem's top is at y -6, and the caller's bowl, added
    /// afterwards, reaches down far enough to cover it.
    /// </summary>
    private static Brush Stem(Brush b) => b.Solid(Oval(0, 31, 15, 5), Glass).Tube(Box(-3, -6, 6, 37, 2), Glass);
}
