/*
 * Draws hats and helmets facing the viewer, built up from back to front. Soft hats and a few
 * others go through Tipped for a slight tilt, while the remaining helmets stay level. Dome, Topper
 * and Goggles are shapes that several drawings share, and ShopWares builds on Dome, Topper and
 * Tipped as well, so a change to one of those alters shop icons too.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>Hats and helmets.</summary>
internal sealed class Hats() : IconSet("equip")
{
    /// <summary>
    /// Things behind a hat, such as feathers, wings or the smoke stack of inventor_topper, are
    /// painted before it. Heap takes its numbers in threes, x, y and turn, so admiral_bicorne gets
    /// plumes at -45, 45 and 0 degrees. The dark box in winged_helm comes before the metal and
    /// shows through the face opening. Its two path strings form one outline, so the second must
    /// carry on where the first stops. In titan_visor the right half is darkened before the slit
    /// and eyes are added, which keeps their colours even. The rivets of diving_helmet sit at 22.5,
    /// midway between glass (19) and rim (26).
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["straw_hat"] = Tipped(b => b.Solid(Oval(0, 14, 52, 23), Straw).Weave(Tan.Faded(0.7f), 6)
            .Solid("M-26 10C-30-44 30-44 26 10Q0 24-26 10Z", Straw).Weave(Tan.Faded(0.7f), 6)
            .Inlay("M-28-2Q0 12 28-2V24H-28Z", Red).Feather(20, 8, 20, 38, Yellow)),
        ["newsboy_cap"] = Tipped(b => b.Solid("M-32 10Q-46 38-6 34Q20 32 30 12Z", Brown)
            .Solid("M-34 14C-72-6-30-32 2-30C40-32 68 0 34 16Q0 6-34 14Z", Tan.Dark(0.1f)).Weave(Cream.Faded(0.3f), 6)
            .Detail("M2-28Q-30-20-32 10M2-28Q-8-10-6 10M2-28Q24-14 22 12").Beads(Brown, 5, 2, -30)),
        ["flying_goggles"] = b => b.Flat("M-30 0H30V30H-30Z", Cocoa)
            .Solid("M-38 44C-58-62 58-62 38 44Q22 48 24 14Q0 2-24 14Q-22 48-38 44Z", Brown.Lit(0.1f))
            .Detail("M-8-36V0M8-36V0").Rod("M-34 44Q-22 46-24 16Q0 4 24 16Q22 46 34 44", Cream, 6)
            .Rod("M-40-4H40", Cocoa, 9).At(0, -8, Goggles),
        ["plumed_tricorne"] = Tipped(b => b.Feather(10, -4, 40, 58, Pink).Feather(8, -4, 12, 54, Snow)
            .Solid("M-28 2C-28-40 28-40 28 2Z", Violet.Dark(0.4f))
            .Solid("M-52-8Q-14-18 0 16Q14-18 52-8Q44 26 0 34Q-44 26-52-8Z", Violet.Dark(0.25f))
            .Rod("M-52-8Q-14-18 0 22Q14-18 52-8", Gold, 4).Gem(24, 9, 5, Red)),
        ["admiral_bicorne"] = Tipped(b => b.Heap(b => b.Cloud(0, 0, 0.8f), -22, -22, -45, 22, -22, 45, 0, -36, 0)
            .Solid("M-54 22Q-34 8-26-16Q0-48 26-16Q34 8 54 22Q0 12-54 22Z", Navy)
            .Streak("M-52 20Q-32 8-24-14Q0-45 24-14Q32 8 52 20", Gold, 8).Rod("M0-2V16", Gold, 6)
            .Flat(Gear(0, -8, 14, 12, 0.15f), Red).Gem(0, -8, 4.5f, Snow).Both(b => b.Solid("M50 22L44 42H56Z", Gold))),
        ["inventor_topper"] = Tipped(b => Topper(b.Drum(32, -36, 6, 44, Copper, Coal).Cloud(40, -48, 0.55f), Wine, Gold)
            .Cog(-12, -16, 12, Gold).Gauge(12, -14, 11).At(0, 16, Goggles, 0, 0.75f).Glow(0, -52, 22, Yellow)
            .Tube(Box(-5, -46, 10, 9, 2), Silver).Beads(Yellow, 9, 0, -53).Sparkles(-32, -30)),
        ["saucepan"] = Tipped(b => b.Rod("M30 14L60 2", Cocoa, 8)
            .Tube("M-32-24L-36 22Q0 38 36 22L32-24Z", Steel).Detail("M-16 0q8-6 10 6M12 14l8-8").Specks(Rust, 6, 2)
            .Flat(Oval(0, -24, 32, 11), Copper).Detail(Oval(0, -24, 20, 6))
            .Rod("M-38 22Q0 38 38 22", Silver, 4).Rivets(28, 6, 28, 14)),
        ["miner_helmet"] = Tipped(b => b.Solid(Oval(0, 22, 50, 15), Gold.Dark(0.15f))
            .Gloss(Dome, Gold).Inlay("M-7-44H7V30H-7Z", Orange).Streak("M-40 8Q0 20 40 8", Cocoa, 7)
            .Metal(Circle(0, 0, 18), Steel).Beads(Cream, 12, 0, 0).Glow(0, 0, 30, Yellow.Lit(0.6f)).Sparkles(0, 0)),
        ["constable_helmet"] = b => b.Rod("M-28 26Q0 66 28 26", Coal, 4)
            .Solid("M-32 14L-44 30Q0 44 44 30L32 14Z", Navy.Dark()).Beads(Silver, 7, 0, -48)
            .Gloss("M-33 20C-36-66 36-66 33 20Q0 32-33 20Z", Navy).Streak("M-34 15Q0 27 34 15", Silver, 5)
            .Metal(Star(0, -8, 20, 12, 8), Silver).Gem(0, -8, 5, Blue),
        ["diving_helmet"] = b => b.Metal("M-26 22H26L44 42Q0 58-44 42Z", Brass).Rivets(-32, 40, -12, 45, 12, 45, 32, 40)
            .Tube(Box(-8, -52, 16, 12, 3), Brass).Both(b => b.Metal(Box(32, -20, 13, 28, 5), Brass))
            .Gloss(Circle(0, -6, 38), Copper).Metal(Circle(0, -3, 26), Gold)
            .Gloss(Circle(0, -3, 19), Teal.Lit(0.1f)).Weave(Brass, 13.3f, 2.5f, 0)
            .At(0, -3, b => b.Ring(8, b => b.Rivets(0, -22.5f))),
        ["winged_helm"] = b => b.Both(b => b.Wing(24, 0, -22, 1.15f, Snow)).Flat(Box(-24, 0, 48, 34), Coal)
            .Metal("M0-40C30-32 36-8 32 34L14 46L12 22L22 12L5 8L0 26L-5 8L-22 12L-12 22L-14 46L-32 34"
                + "C-36-8-30-32 0-40Z", Silver)
            .Inlay("M-36-6L0-12L36-6V3L0-2L-36 3Z", Gold).Gem(0, -10, 6, Aether),
        ["titan_visor"] = b => b.Glow(0, 0, 56, Yellow)
            .Heap(b => b.Feather(0, 0, 0, 36, Red), -4, -26, -40, 4, -26, 20, 0, -28, -10)
            .Both(b => b.Solid("M26-4Q56-10 46-48Q42-24 24-24Z", Cream))
            .Metal("M0-36Q34-32 33 4L28 36L0 50L-28 36L-33 4Q-34-32 0-36Z", Gold)
            .Patch(Box(0, -40, 40, 92), Gold.Dark(0.18f)).Flat("M-27-6L0 2L27-6L24 9L0 15L-24 9Z", Coal)
            .Both(b => b.Glow(13, 5, 13, Aether).Line("M7 7L19 3", Aether, 4).Line("M7 24V37M16 21V32", Cocoa, 3))
            .Gem(0, -17, 6, Red),
    };

    /// <summary>
    /// The control points at y -54 are not reached: the curve peaks at y -36, which is what a badge
    /// or band has to fit.
    /// </summary>
    public static Form Dome => "M-36 18C-42-54 42-54 36 18Q0 34-36 18Z";

    /// <summary>
    /// A negative angle turns anticlockwise, so the right side of the brim rises.
    /// </summary>
    public static Motif Tipped(Motif level) => b => b.At(0, 0, level, -12);

    /// <summary>
    /// The brim is painted first and the crown stands on it. The closing oval has the half-width,
    /// 31, and height, y -36, of the crown's top edge, and must move with it. The band crosses the
    /// front between about y 14 and the brim, which is where callers put goggles or a buckle.
    /// </summary>
    public static Brush Topper(Brush b, SKColor felt, SKColor band) => b
        .Solid("M-50 20Q-40 12 0 16Q40 12 50 20Q46 44 0 44Q-46 44-50 20Z", felt)
        .Tube("M-31-36H31Q25 0 27 24Q0 36-27 24Q-25 0-31-36Z", felt).Inlay("M-30 8Q0 20 30 8V40H-30Z", band)
        .Flat(Oval(0, -36, 31, 9), felt.Lit(0.15f));

    /// <summary>
    /// The rims, of radius 16 at x -18 and 18, leave a gap of 4. The bridge is 12 long and painted
    /// first, so its ends vanish under them. Glass of radius 11 leaves 5 of rim.
    /// </summary>
    private static Brush Goggles(Brush b) => b.Rod("M-6 0H6", Brass, 4)
        .Both(b => b.Metal(Circle(18, 0, 16), Gold).Gloss(Circle(18, 0, 11), Sky.Dark(0.1f)));
}
