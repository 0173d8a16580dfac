/*
 * Maps equipment names to the drawings of shirts, coats, cloaks, mail and plate armour. Most
 * motifs start from Torso, Mail, Cuirass or Cloak and add trim, belts and ornaments on top. Parts
 * to the side, such as sleeves and shoulder plates, are drawn for positive x only and mirrored
 * with Both. Whatever belongs behind the garment is chained onto the brush passed to the helper,
 * and cloth markings must come before a collar or belt, since those become the last body.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>Coats and armour.</summary>
internal sealed class Clothes() : IconSet("equip")
{
    /// <summary>
    /// In work_shirt the stripes, seam and pocket follow Torso at once and are cut to it, and the
    /// collar comes last. The duellist's coat tails are drawn inside the argument to Sleeves, so
    /// they lie under everything else. scrap_mail runs Pauldron through With instead of Both, which
    /// gives it one shoulder plate.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["work_shirt"] = b => Torso(Sleeves(b, Sky.Dark(0.1f), Snow), Sky.Dark(0.1f))
            .Stripes(White.Faded(0.5f), 7, 1.5f, 90).Detail("M0-26V44").Inlay(Box(9, -10, 13, 14, 2), Tan)
            .Dots(Cream, 2.2f, -3, -10, -3, 6, -3, 22).With(Collar(Snow)),
        ["leather_jerkin"] = b => Torso(Sleeves(b, Cream, Canvas), Brown.Lit(0.1f)).Inlay("M-11-38L0 10L11-38Z", Cream)
            .Line("M-7-22L5-14L-4-6M7-22L-5-14L4-6", Cocoa, 2).With(Belt(Cocoa, Steel)),
        ["sailor_coat"] = b => Torso(Sleeves(b, Navy, Snow), Navy).Inlay("M-14-38L0-8L14-38Z", Snow)
            .Streak("M-8-26H8M-4-19H4", Blue, 3)
            .Both(b => b.Solid("M12-42L28-34L20-16L0-6Z", Blue).Shine("M23-33L17-20L4-11", 1.6f)
                .Beads(Gold, 3.5f, 10, 8, 10, 20, 10, 32))
            .Solid("M0-10L-8 6L0 2L8 6Z", Red),
        ["duellist_coat"] = b => Torso(Sleeves(b.Both(b => b.Solid("M4 20H26L36 56L14 52Z", Wine)), Wine, Gold), Wine)
            .Inlay("M-12-38L-6 46H6L12-38Z", Coal)
            .Both(b => b.Line("M9-12H20M9-3H20M9 6H20", Gold, 3).Solid(Oval(29, -32, 12, 6), Gold))
            .With(Belt(Violet, Gold)).With(Collar(Gold)).Cloud(0, -22, 0.5f),
        ["wyvern_cloak"] = b => Cloak(b, Jade.Dark(0.2f), Teal.Dark(), b => b.Scales(11))
            .Both(b => b.Solid("M18-30L34-48L32-24Z", Cream)
                .Metal("M2-24L12-38Q34-32 40-12L26-16L22-8Z", Teal.Lit(0.1f)))
            .Gem(0, -22, 7, Violet),
        ["phoenix_mantle"] = b => Cloak(b.Glow(0, 0, 56, Orange), Red, Wine.Dark(), b => b
            .Streak("M-50 40Q0 60 50 40", Gold, 9))
            .Both(b => b.Feather(26, 6, 160, 44, Orange).Feather(6, -24, 130, 50, Orange).Wing(6, -24, 22, 1, Gold))
            .Gem(0, -22, 8, Red).Sparkles(-30, 16),
        ["smith_apron"] = b => b.Rod("M-15-28C-18-58 18-58 15-28", Cocoa, 4)
            .Both(b => b.Rod("M28 2Q48-4 44 20", Cocoa, 3.5f))
            .Solid("M-20-30H20Q20-4 33 0L36 46Q0 54-36 46L-33 0Q-20-4-20-30Z", Tan.Dark(0.12f))
            .Specks(Cocoa.Faded(0.4f), 9, 2.5f).Rivets(-14, -24, 14, -24).Rod("M6 20L10-2", Dough, 4)
            .Metal(Box(0, -10, 21, 10, 2), Steel).Solid(Box(-21, 14, 42, 25, 5), Brown).Detail("M0 14V39"),
        ["scrap_mail"] = b => Mail(b, Steel.Dark(0.15f))
            .Metal("M-22-18L2-22L4 4L-20 6Z", Rust).Rivets(-16, -13, -2, -16, -1, 0, -15, 1)
            .Metal(Box(4, -8, 19, 20, 2), Verdigris).Rivets(9, -3, 18, 7).With(Belt(Straw, Iron))
            .With(b => Pauldron(b, Iron.Lit())),
        ["guard_cuirass"] = b => Cuirass(b, Silver, Blue).Both(b => Pauldron(b, Steel))
            .At(0, -4, b => Shields.Heater(b, Gold, Blue), 0, 0.3f),
        ["boiler_plate"] = b => Cuirass(b, Copper, Iron).Rivets(-18, -18, 18, -18, -19, -4, 19, -4, -15, 12, 15, 12)
            .Both(b => Pauldron(b, Iron.Lit())).Gauge(0, -4, 14),
        ["steam_harness"] = b => Cuirass(b.Both(b => b.Drum(25, -48, 7, 24, Copper, Coal)
            .Cloud(38, -54, 0.5f)), Iron.Lit(0.15f), Brass)
            .Both(b => Pauldron(b.Rod("M8 0Q36 22 32-16", Copper, 5), Brass)).Cog(0, -5, 18, Gold)
            .Beads(Orange, 9, 0, -5).Glow(0, -5, 18, Yellow),
        ["titan_armour"] = b => Cuirass(b.Glow(0, 0, 56, Yellow), Gold, Red)
            .Both(b => Pauldron(b.Metal("M26-34L38-56L40-32L56-38L46-18Z", Cream), Gold).Gem(35, -22, 4, Red))
            .Both(b => b.Wing(3, 0, 10, 0.55f, Cream)).Gem(0, -3, 9, Aether).Sparkles(-18, 16),
    };

    /// <summary>
    /// The dark oval is the inside of the neck. The front's neckline dips to y -32.5 and covers the
    /// oval's lower edge, leaving the rest visible above. Sleeves should already be on the brush,
    /// so that the torso overlaps their inner ends.
    /// </summary>
    public static Brush Torso(Brush b, SKColor cloth) => b.Flat(Oval(0, -37, 14, 6), cloth.Dark(0.6f))
        .Solid("M-13-39Q0-26 13-39L29-33Q22-6 24 12L29 42Q0 50-29 42L-24 12Q-22-6-29-33Z", cloth);

    /// <summary>
    /// The crease comes between sleeve and cuff because a marking goes to the last body; after the
    /// cuff it would be cut to the cuff.
    /// </summary>
    public static Brush Sleeves(Brush b, SKColor cloth, SKColor cuff) => b.Both(b => b
        .Solid("M26-34Q42-30 50 20L34 24L22-8Z", cloth).Detail("M32-2L40-5").Solid("M32 19L50 14L53 26L35 30Z", cuff));

    /// <summary>
    /// The two halves meet at x 0, y -27, on the fold line of the mirror.
    /// </summary>
    public static Motif Collar(SKColor cloth) => b => b.Both(b => b.Solid("M0-27L12-43L21-35L12-19Z", cloth));

    /// <summary>
    /// The strap is a body of its own and is not trimmed to the coat. The buckle stands 2 above and
    /// below it, and both are centred on y 22, where the dot goes.
    /// </summary>
    public static Motif Belt(SKColor strap, SKColor buckle) => b => b.Solid(Box(-27, 17, 54, 10, 3), strap)
        .Metal(Box(-7, 15, 14, 14, 3), buckle).Dots(Ink, 2.5f, 0, 22);

    /// <summary>
    /// Scales marks only the last body, so it is called once inside Both for the sleeves and again
    /// for the torso. The same size of 6 in both places keeps the rings matched.
    /// </summary>
    public static Brush Mail(Brush b, SKColor metal) =>
        Torso(b.Both(b => b.Solid("M26-34Q42-28 48-2L28 6L20-12Z", metal).Scales(6)), metal).Scales(6);

    /// <summary>
    /// Plates are laid from the hem up, so the upper ones overlap the lower. The hem trim is 6 wide
    /// but runs 1 above the edge, so about 4 of it shows. The patch darkens the breastplate from x
    /// 0 rightwards, which gives it a central ridge. The neck trim is the last body on return, so
    /// callers add ornaments as bodies.
    /// </summary>
    public static Brush Cuirass(Brush b, SKColor metal, SKColor trim) => b
        .Metal("M-26 28H26L32 44Q0 56-32 44Z", metal).Streak("M-32 43Q0 55 32 43", trim, 6)
        .Metal("M-22 18H22L28 32Q0 44-28 32Z", metal).Flat(Oval(0, -37, 16, 7), Coal)
        .Metal("M-15-38Q0-24 15-38L29-33Q34-6 22 20Q0 32-22 20Q-34-6-29-33Z", metal)
        .Patch("M0-40H40V34H0Z", metal.Dark(0.15f)).Rod("M-15-37Q0-21 15-37", trim, 5);

    /// <summary>
    /// The lower plate goes first so that the upper one laps over it.
    /// </summary>
    public static Brush Pauldron(Brush b, SKColor metal) => b.Metal("M28-20L48-18L50-2Q38 2 30-4Z", metal)
        .Metal("M20-35Q48-44 51-12Q32-6 24-18Z", metal).Rivets(30, -29, 43, -18);

    /// <summary>
    /// The pattern runs inside Both, directly after a front panel, so its markings are cut to that
    /// panel and appear on both sides. The panels part towards the hem, and the lining drawn first
    /// shows in the gap.
    /// </summary>
    private static Brush Cloak(Brush b, SKColor cloth, SKColor lining, Motif pattern) => b
        .Flat("M-20-20H20L30 44H-30Z", lining)
        .Solid("M-20-28C-26-60 26-60 20-28L0-18Z", cloth).Inlay(Oval(0, -33, 12, 12), lining)
        .Both(b => b.Solid("M0-24L22-32Q40-10 48 42L36 38L28 50L14 44Q14 6 0-24Z", cloth).With(pattern));
}
