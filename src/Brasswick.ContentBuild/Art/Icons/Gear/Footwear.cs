/*
 * Draws pairs of shoes and boots, each under the key that names its sprite. An entry hands one
 * shoe, drawn around (0, 0), to Pair or LowPair, which runs it twice. Shoe, Boot and Armoured
 * paint the body on the brush they are given and return it for more calls. Paint order is depth:
 * what is on the brush beforehand ends up behind the body, and what is chained afterwards lies on
 * top.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>Shoes and boots, shown in pairs with the toes to the right.</summary>
internal sealed class Footwear() : IconSet("equip")
{
    /// <summary>
    /// The whole drawing runs twice, so extras inside it, such as the glow and sparkles of
    /// seven_league_boots, appear once per boot.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["canvas_shoes"] = LowPair(b => Shoe(b, Canvas, Snow).Inlay(Circle(42, 16, 18), Snow).With(Laces(Brown))),
        ["buckled_shoes"] = LowPair(b => Shoe(Heel(b, Red), Coal.Lit(0.08f), Cocoa).At(6, -2, Buckle, 28)),
        ["deck_shoes"] = LowPair(b => Shoe(b, Blue.Dark(0.15f), Snow).Streak("M-40 2Q-14 10 4 4", Snow, 3)
            .Inlay("M0-16L44 2Q24 14-2 2Z", Tan).With(Laces(Snow))),
        ["spring_heels"] = LowPair(b => Shoe(b.Rod("M-34 24L-16 29L-34 34L-16 39L-34 44H-16", Silver, 3.5f), Violet,
            Brass)
            .Inlay(Circle(42, 16, 16), Brass).Cog(-20, 6, 10, Gold)),
        ["cloud_walkers"] = LowPair(b => Shoe(b, Sky, Gold).With(Laces(Gold)).Cloud(-22, 28, 0.85f).Cloud(22, 28, 0.85f)
            .Flipped(b => b.Wing(16, 6, 0, 0.85f, Snow))),
        ["seven_league_boots"] = Pair(b => Boot(b.Glow(0, 0, 46, Yellow), Red, Gold)
            .Solid("M-36-46H12L6-22L-12-30L-30-22Z", Gold).Metal("M26 14Q46 14 48 0Q58 24 36 36Z", Gold)
            .Flipped(b => b.Wing(16, 12, 0, 0.8f, Snow)).Gem(-14, 12, 5, Jade).Sparkles(20, -8)),
        ["rubber_boots"] = Pair(b => Boot(b, Green.Dark(0.1f), Coal).Inlay(Box(-40, -46, 60, 13), Yellow)
            .Patch("M0 36Q6 22 16 30Q26 18 44 28V40Z", Soil)),
        ["hobnail_boots"] = Pair(b => Boot(b.Beads(Steel, 3.5f, -24, 46, -14, 46, 10, 44, 21, 44, 32, 44), Brown, Cocoa)
            .Inlay(Circle(38, 30, 19), Steel).Line("M-4-26H5M-4-17H5M-3-8H6M0 2L8-1", Dough, 2.5f)
            .Solid(Box(-32, -44, 40, 11, 5), Cream)),
        ["cavalry_boots"] = Pair(b => Boot(b, Coal.Lit(0.06f), Cocoa)
            .Solid("M-33-42Q-6-40 10-52L8-22Q-12-16-30-22Z", Tan).With(Spur(Silver))),
        ["brass_greaves"] = Pair(b => Armoured(b, Brass, Copper).Cog(-14, 16, 10, Copper)),
        ["piston_boots"] = Pair(b => Armoured(b, Slate.Lit(0.15f), Brass).Tube(Box(-38, -4, 6, 38), Silver)
            .Tube(Box(-42, -30, 14, 32, 4), Copper).Gauge(-12, -8, 10).Cloud(-42, 34, 0.5f)),
        ["titan_treads"] = Pair(b => Armoured(b.Glow(0, 0, 46, Yellow).Metal("M-24-4L-48-30L-26-24Z", Cream), Gold, Red)
            .Solid(Box(-36, 30, 84, 19, 9), Coal).Beads(Gold, 5, -26, 39.5f, -10, 39.5f, 6, 39.5f, 22, 39.5f, 38, 39.5f)
            .Gem(-10, -6, 6, Aether)),
    };

    /// <summary>
    /// The far boot, at 0.92 size, is painted first so that the near one covers it.
    /// </summary>
    public static Motif Pair(Motif one) => b => b.At(14, -14, one, 0, 0.92f).At(-4, 6, one);

    /// <summary>Shoes stand further apart than boots, and on tiptoe, to fill the cell's height.</summary>
    public static Motif LowPair(Motif one) => b => b.At(8, -22, one, 14, 0.92f).At(-4, 14, one, 14);

    /// <summary>
    /// The sole starts at y 16 and the upper comes down to 19, so no gap shows between them. The
    /// dark oval must precede the upper, whose dipping top edge hides its front and leaves the rest
    /// as the opening.
    /// </summary>
    public static Brush Shoe(Brush b, SKColor upper, SKColor sole) => b.Solid(Box(-40, 16, 86, 11, 5), sole)
        .Flat(Oval(-20, -13, 17, 6), upper.Dark(0.65f))
        .Gloss("M-37-14Q-18-2-6-20Q8-6 28-2Q46 0 44 19H-38Q-42 2-37-14Z", upper);

    public static Brush Boot(Brush b, SKColor upper, SKColor sole) => b.Solid("M-31 30H44V41H2L-8 38V44H-31Z", sole)
        .Flat(Oval(-12, -41, 18, 5), upper.Dark(0.65f))
        .Gloss("M-30-41Q-12-34 6-41L4-2Q8 8 26 11Q45 13 43 34H-30Q-33 18-27 4Z", upper)
        .Detail("M-8 2Q-2-2 4 0M-4 9Q2 4 8 5");

    public static Motif Laces(SKColor lace) => b => b.Line("M-7-5L-1-12M0 0L6-7M8 3L13-4", lace, 2.8f);

    public static Motif Spur(SKColor metal) => b => b.Metal(Star(-40, 22, 10, 4, 6), metal)
        .Rod("M-38 22L-12 20L6 6M-12 20V33", metal, 3);

    /// <summary>
    /// Must be painted before Shoe, whose sole covers it down to y 27 and leaves the last 9 units
    /// showing.
    /// </summary>
    private static Brush Heel(Brush b, SKColor color) => b.Solid("M-38 22H-16L-18 36H-35Z", color);

    /// <summary>
    /// Cutting 12 by 8 out of 22 by 18 leaves a frame 5 wide all round, with the shoe showing
    /// through.
    /// </summary>
    private static Brush Buckle(Brush b) => b.Metal(Box(-11, -9, 22, 18, 4).Minus(Box(-6, -4, 12, 8, 1)), Gold);

    /// <summary>
    /// The plates stop at y 34, where Boot's upper ends, so the sole stays in view. The trim comes
    /// last to cover the top edge of the shin tube.
    /// </summary>
    private static Brush Armoured(Brush b, SKColor plate, SKColor trim) => Boot(b, plate, Coal)
        .Metal("M20 10Q46 12 44 34H16Z", plate).Metal("M4 2L22 9L18 34H2Z", plate)
        .Tube("M-30-34H8L6 8Q-12 14-28 8Z", plate).Rivets(-22, 2, 0, 2)
        .Metal("M-33-42L-8-40L8-52L12-30L-6-22L-31-28Z", trim);
}
