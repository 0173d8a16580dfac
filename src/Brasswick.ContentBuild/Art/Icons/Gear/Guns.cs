/*
 * Draws long guns, pairs of pistols and powder flasks from a few shared parts. A long gun is
 * layered from the inside out: the barrel goes onto the brush first, Stock lays lock and wood over
 * it, and Raised thickens and tilts the result. Pistol does the same work for a hand gun, and Pair
 * sets two of them at one slant. The parts fit because they agree on a barrel centred on y -7, so
 * moving that line means moving the wood, scope and fittings too.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>Rifles, pairs of pistols and powder flasks. Guns are drawn level, muzzle to the right.</summary>
internal sealed class Guns() : IconSet("equip")
{
    /// <summary>
    /// In steam_repeater the innermost call paints first: a steel barrel to x 62, a second one 9
    /// units higher, then a copper sleeve to x 40 over the lower one. Glow and sparkles of
    /// sun_and_moon sit outside the pistol drawings, so they appear once for the pair, whereas the
    /// gems of spark_and_cinder belong to each gun. Its crescent is a circle of radius 15 less one
    /// of radius 12 set 8.6 units off, which leaves 11.6 at the thickest.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["old_musket"] = Raised(b => Stock(Barrel(b, 64, 9, Iron.Lit(0.15f)), Tan, Iron)
            .Rod("M22-12V5M28-12V5", Canvas, 3)),
        ["blunderbuss"] = Raised(b => Stock(b.Metal("M-10-13H28Q46-13 56-26V12Q46-1 28-1H-10Z", Brass)
            .Flat(Oval(56, -7, 6, 19), Brass.Lit()).Patch(Oval(57, -7, 3.5f, 14), Coal), Brown, Steel)),
        ["long_rifle"] = Raised(b => Stock(Scope(Barrel(b, 70, 9, Silver)), Wine.Mix(Brown, 0.5f), Gold)),
        ["steam_repeater"] = Raised(b => Stock(Barrel(Barrel(b, 62, 9, Steel)
            .At(0, -9, b => Barrel(b, 62, 9, Steel)), 40, 10, Copper), Cocoa, Brass)
            .Cog(14, 10, 16, Brass).Metal(Box(-14, -30, 40, 18, 9), Copper).Gauge(-4, -26, 10).Cloud(32, -34, 0.55f)),
        ["arc_rifle"] = Raised(b => Stock(Barrel(b.Glow(34, -8, 36, Aether), 58, 9, Silver), Navy, Silver)
            .At(14, -7, b => b.Row(4, 11, 0, b => b.Gloss(Box(-4, -14, 8, 28, 4), Aether))).Beads(Aether, 8, 64, -7)
            .Bolt(34, -32, 0.6f, Aether, 70)),
        ["dragon_breath"] = Raised(b => Stock(Barrel(b.Flame(54, -7, 0.8f, 90), 40, 15, Gold)
            .Wing(-2, -12, -30, 0.7f, Red), Wine, Gold)
            .Metal("M24-16L16-32L34-21L58-20L60-12L44-8L56 0L52 7L26 4Z", Gold).Beads(Red, 3.5f, 39, -15)
            .Gem(-42, 9, 4, Red).Sparkles(10, -10)),
        ["flintlocks"] = b => Pair(b, b => Pistol(b, 44, Steel, Tan.Dark(0.1f))),
        ["derringers"] = b => Pair(b, b => Pistol(b.At(0, -9, b => Barrel(b, 28, 9, Silver)), 28, Silver, Rust)),
        ["six_shooters"] = b => Pair(b, b => Pistol(b, 46, Steel, Brown)
            .Metal(Box(-10, -17, 23, 22, 5), Silver).Detail("M-6-10H9M-6-2H9")),
        ["clockwork_pistols"] = b => Pair(b, b => Pistol(b, 44, Copper, Teal).Cog(-4, -6, 15, Gold)),
        ["spark_and_cinder"] = b => Pair(b,
            b => Pistol(b.Flame(46, -7, 0.55f, 90), 40, Orange, Coal).Gem(-6, -5, 5, Red),
            b => Pistol(b.Bolt(54, -7, 0.65f, Aether, 80), 40, Aether, Navy).Gem(-6, -5, 5, Aether)),
        ["sun_and_moon"] = b => Pair(b.Glow(0, 0, 54, Yellow),
            b => Pistol(b, 46, Gold, Red).Metal(Star(-12, -3, 18, 10, 10), Yellow).Beads(Orange, 7, -12, -3),
            b => Pistol(b, 46, Silver, Navy).Metal(Circle(-14, -3, 15).Minus(Circle(-7, -8, 12)), Snow))
            .Sparkles(0, -34),
        ["powder_horn"] = b => b.Rod("M-38 22Q-34-52 26-30", Brown, 3)
            .Gloss("M-44 20Q0 22 14-30L46-12C32 40-14 44-46 30Z", Cream).Inlay("M-50 10H-26V50H-50Z", Cocoa)
            .Streak("M8-16L42 2", Brown, 5).At(31, -23, b => b.Drum(0, -4, 20, 7, Brown), 30).Beads(Brass, 6, -47, 24),
        ["brass_flask"] = b => Flask(b, Brass).Cog(0, 17, 17, Copper),
        ["thunder_flask"] = b => Flask(b.Both(b => b.Wing(22, 4, -8, 0.8f, Silver)), Gold)
            .Gloss(Circle(0, 17, 24), Navy).Bolt(0, 17, 1, Yellow).Sparkles(-22, -8),
    };

    /// <summary>Lays a long gun across the cell, stouter than life so that it shows when small.</summary>
    public static Motif Raised(Motif level) => b => b.At(0, 0, b => b.Stretched(1, 1.3f, level), -42);

    /// <summary>
    /// Drawn pointing up and turned 90 degrees, so up becomes right and reach is the x of the
    /// muzzle. With reach 64 and bore 9 the tube is 10 thick and runs from x -14 to 64, and the
    /// muzzle ring covers 59 to 66.
    /// </summary>
    public static Brush Barrel(Brush b, float reach, float bore, SKColor metal) => b
        .At(0, -7, b => b.Tube(Box(-bore / 2 - 0.5f, -reach, bore + 1, reach + 14, 2), metal)
            .Tube(Box(-bore / 2 - 2, -reach - 2, bore + 4, 7, 2), metal), 90);

    /// <summary>
    /// Expects the barrel on the brush already. The wood's top edge at y -4 overlaps a 9-bore
    /// barrel, whose underside is at -2, so the two join without a gap.
    /// </summary>
    public static Brush Stock(Brush b, SKColor wood, SKColor fittings) => Lockwork(b, fittings)
        .Gloss("M-62 2L-34-4L-18-11L-8-4H38Q38 5 28 6L-16 8L-26 10L-56 28Z", wood)
        .Inlay("M-66 0L-56-2L-49 26L-58 32Z", fittings)
        .Metal(Box(-21, -6, 22, 10, 5), fittings).Rivets(-15, -1, -5, -1);

    /// <summary>
    /// The mounts end at y -12, the top edge of a 9-bore barrel; a thinner barrel would leave them
    /// hanging.
    /// </summary>
    public static Brush Scope(Brush b) => b.Rod("M4-20V-12M22-20V-12", Iron, 3)
        .Metal("M-6-27H20L34-30V-16L20-19H-6Z", Gold).Flat(Oval(34, -23, 3, 7), Sky);

    /// <summary>
    /// Unlike Stock, this paints its own barrel, after the lock and with a fixed bore of 10.
    /// </summary>
    public static Brush Pistol(Brush b, float reach, SKColor metal, SKColor wood) => Barrel(Lockwork(b, metal), reach,
        10, metal)
        .Gloss("M-16-12L-8-3H20Q20 6 10 6L-16 7Q-26 12-25 28L-42 26Q-42-6-16-12Z", wood)
        .Metal(Oval(-34, 27, 11, 6), metal).Metal(Box(-20, -7, 20, 10, 5), metal);

    /// <summary>The cock and the trigger guard.</summary>
    private static Brush Lockwork(Brush b, SKColor metal) => b.Rod("M-14-8Q-22-16-16-21L-9-19", metal, 3.5f)
        .Rod("M-22 8Q-16 24-2 6", metal, 2.5f);

    /// <summary>
    /// Without a back drawing, the front one is used twice. The back gun is painted first, so the
    /// front one overlaps it.
    /// </summary>
    private static Brush Pair(Brush b, Motif front, Motif? back = null) =>
        b.At(-8, -20, back ?? front, -20).At(10, 18, front, -20);

    /// <summary>
    /// The neck ends at y -30 and the body starts at -28; the collar, from -33 to -23, comes last
    /// to hide that gap. Emblems belong at (0, 17), the centre of the engraved ring.
    /// </summary>
    private static Brush Flask(Brush b, SKColor metal) => b.Tube("M-4-54H4L8-30H-8Z", Silver)
        .Rod("M10-30L24-40", Silver, 3)
        .Metal("M-13-28H13C18-10 35-4 35 20C35 60-35 60-35 20C-35-4-18-10-13-28Z", metal).Detail(Circle(0, 17, 27))
        .Tube(Box(-16, -33, 32, 10, 3), Copper);
}
