/*
 * Assembles the bandit troops from shared pieces and from the drawings further down. Each Troop
 * joins a name, a build and a stance to one Piece, which is summed with + from head, clothes and
 * weapon, and in some cases a hat or a mount. The drawing methods are handed over as delegates for
 * a slot and paint when called with a pen. Masks, hoods and beard are drawn to fit the same face,
 * so their coordinates have to agree with each other.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Figures.Tailoring;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>The robbers of Bramble Downs, in sacking and masks, and their chief.</summary>
internal static class Bandits
{
    private static readonly Piece Rags =
        Suit("rags", Sack, new(Sacking, Bronzed, Hide), Boots(Green.Shaded(0.5f), Hide, Sacking));

    /// <summary>
    /// Has to precede Masked and Muffled, which add to it, because static fields are initialised
    /// from the top.
    /// </summary>
    private static readonly Piece Rogue = Heads.Tanned + Faces.Scowling;
    private static readonly Piece Masked = Rogue + Hairstyles.Cropped + new Piece("robber_mask", (Slot.Muzzle, EyeMask));
    private static readonly Piece Muffled = Rogue + Hairstyles.Cropped
        + new Piece("robber_scarf", (Slot.Muzzle, FaceScarf));

    /// <summary>
    /// Some equipment is picked by index: Shields[0] is BarrelLid, Bows[0] is ShortBow and
    /// Rifles[1] is Blunderbuss, so reordering those lists would rearm the bandits. In big_bramble
    /// the With calls bind before +, and so apply to the suit and not to Rogue. He gets no Cropped,
    /// as Mane fills the hair slot.
    /// </summary>
    public static Troop[] All =>
    [
        new("bandit_thug", Build.Broad, Stance.Hammer,
            Rogue + Rags + Hats.Hat("sack_hood", SackHood) + Armoury.Held("cudgel", Cudgel) + Armoury.Shields[0]),
        new("bandit_poacher", Build.Slight, Stance.Bow, Masked + Rags + Hats.Hat("fur_cap", FurCap) + Armoury.Bows[0]),
        new("bandit_gunner", Build.Average, Stance.Rifle,
            Muffled + Clothes.Coat("riding_coat", Hide, Sacking) + Hats.Hat("slouch_hat", SlouchHat) + Armoury.Rifles[1]),
        new("boar_rider", Build.Average, Stance.Lance, Masked + Rags + Hats.Hat("horned_cap", HornedCap) + Mounts.Boar
            + Armoury.Held("pitchfork", Pitchfork)),
        new("big_bramble", Build.Hulk, Stance.Hammer, Rogue
            + Suit("big_bramble", Belly, new(Bronzed, Bronzed, Hide, FurShoulder, Size: 1.6f),
                    Boots(Green.Shaded(), Hide, Sacking, 1.4f))
                .With(Slot.Muzzle, Beard).With(Slot.Hair, Mane).With(Slot.Hand, Heads.Fist(Bronzed, 1.5f))
                .With(Slot.Weapon, pen => pen.At(0, 0, () => Bludgeons.ThornClub(pen), scale: 1.2f))),
    ];

    /// <summary>
    /// EyeMask and SackHood both subtract this, so that the eyes of the face beneath show through
    /// at the same places. The ovals span x = -13 to 7 and 19.5 to 36.5.
    /// </summary>
    private static SKPath EyeHoles => Oval(-3, 8, 10, 9.5f).Plus(Oval(28, 8, 8.5f, 9));

    /// <summary>
    /// The outline is split over two literals, and the space that opens the second matters: without
    /// it, -28 and 6 would join into -286. Rope and neckerchief come later, to lie over the
    /// sacking.
    /// </summary>
    private static void Sack(Pen pen)
    {
        pen.Shape("M-19-52Q0-60 19-52Q26-44 24-28L22-12 28 10 18 6 12 15 3 7-6 16-12 7-22 13-28"
            + " 6-22-12Q-28-44-19-52Z", Sacking, () =>
        {
            pen.Trim("M4-38 18-40 19-26 6-24Z", Wine);
            pen.Crease("M2-34h5M3-28h5M16-36h5M10-42v5M-14-4v8M-17 0h6");
        });
        pen.Bar("M-22-11Q2-6 22-11M8-8 4 4M8-8 14 3", Parchment, 2.4f);
        Neckerchief(pen, Wine);
    }

    /// <summary>
    /// The loose ends behind the head are drawn first, so that the mask covers the place where they
    /// start.
    /// </summary>
    private static void EyeMask(Pen pen)
    {
        pen.Shape("M-38 2-58-6-53 4-60 14Z", Charcoal);
        pen.Solid(Outline("M-40-4Q4-12 44-6L45 16Q28 24 14 14Q-8 26-38 10Z").Minus(EyeHoles), Charcoal);
    }

    /// <summary>
    /// The upper edge dips to about y = 19 under the left eye, whose oval in EyeHoles ends at 17.5,
    /// so the scarf needs no holes.
    /// </summary>
    private static void FaceScarf(Pen pen) =>
        pen.Shape("M-36 14Q-8 24 14 16Q30 20 46 16Q44 40 18 58Q-26 44-36 14Z", Red,
            () => pen.Crease("M-14 30Q10 40 34 30M0 42Q14 47 26 42"));

    /// <summary>
    /// Goes on in three layers: the gathered top, the hood over its base, and the cord over the
    /// fold between them.
    /// </summary>
    private static void SackHood(Pen pen)
    {
        pen.Shape("M-16-44-34-68-18-64-12-74 0-62 10-66 4-44Z", Sacking);
        pen.Solid(Outline("M-48 4C-54-36-24-50-4-50C30-50 52-32 48 6"
            + "L50 22 38 19 30 24 14 19 0 24-10 22-20 36-32 30-50 36Z").Minus(EyeHoles),
            Sacking,
            () => pen.Crease("M-26-40Q-36-10-28 24M-35-24l9 3M-37-10h10M-36 4h10M-12-8 8-1M36-8 20-1"));
        pen.Bar("M-18-47Q-6-53 6-50", Hide, 3);
    }

    /// <summary>
    /// The tail goes first and the cap covers its root. A literal that starts with a minus sign
    /// needs no leading space, as the sign itself separates the numbers.
    /// </summary>
    private static void FurCap(Pen pen)
    {
        pen.Shape("M-44-28C-74-28-78 10-66 34C-48 22-52 0-40-12Z", Tan,
            () => pen.Line("M-76-12-48-6M-78 6-48 8M-74 24-50 22", Leather, 7));
        pen.Shape("M-48-12-53-26-47-30-50-44-38-46-34-57-20-54-8-62 4-56 18-60 26-52 40-50 42-40"
            + " 51-34 48-18 36-22 26-16 14-22 0-17"
            + "-12-21-24-14-34-18Z", Tan, () => pen.Crease("M-30-40l4 8M-10-46l2 9M12-44v9M30-38l-2 8"));
    }

    /// <summary>
    /// The band is wider than the crown and is cut to it. The brim then covers the lower edge of
    /// the crown, and the buckle goes on last.
    /// </summary>
    private static void SlouchHat(Pen pen)
    {
        pen.Shape("M-40-24-30-66Q-10-58 22-70L40-28Z", Charcoal, () => pen.Trim("M-42-38Q0-32 42-42V-20H-42Z", Wine));
        pen.Shape("M-72 0Q-60-32-30-30Q14-26 40-32Q66-32 76-12L60-16 57-21 53-16Q-10-24-72 0Z", Charcoal.Lit(0.08f));
        pen.Trim(Box(10, -39, 11, 10, 2), Gold);
    }

    /// <summary>
    /// The right horn is drawn before the dome and the left one after it, which puts one behind the
    /// cap and the other in front.
    /// </summary>
    private static void HornedCap(Pen pen)
    {
        pen.Shape("M38-34Q66-38 58-72Q54-52 32-50Z", Linen);
        pen.Shape(Hats.Dome, Hide, () => pen.Line("M-50-20Q4-33 50-22M10-58Q20-44 18-28", Iron.Lit(), 7));
        pen.Shape("M-32-30Q-72-30-64-74Q-56-48-28-48Q-22-38-32-30Z", Linen);
        pen.Studs(Silver, 1.6f, -12, -27, 18, -27, 38, -25, 16, -44);
    }

    /// <summary>
    /// The nails start inside the club's outline, so the wood drawn over them hides their inner
    /// ends.
    /// </summary>
    private static void Cudgel(Pen pen)
    {
        pen.Line("M50-8 48-19M62 8 66 19M66-6 74-15", Iron, 2.6f);
        pen.Shape("M-12-4 54-11Q72-12 72 0Q72 12 54 11L-12 4Z", Wood, () => pen.Crease("M22 0 50-4M48 4H64"));
    }

    /// <summary>
    /// The curve that joins the outer tines reaches back to x = 115 and so meets the pole, which
    /// ends at 116.
    /// </summary>
    private static void Pitchfork(Pen pen)
    {
        Polearms.Pole(pen, Wood);
        pen.Bar("M146-12H122Q108 0 122 12H146M114 0H148", Steel, 2.2f);
    }

    /// <summary>
    /// The green jacket is one path with two panels that leave the belly bare between them. The
    /// trousers start at y = -2, and the belt is drawn later to cover that seam, with buckle and
    /// pouch on top of it.
    /// </summary>
    private static void Belly(Pen pen)
    {
        pen.Shape("M-34-56Q0-68 34-56Q56-30 46 0L44 14Q0 24-44 14Q-54-26-34-56Z", Bronzed, () =>
        {
            pen.Trim("M-60-70H-8Q-22-36-12 0H-60ZM60-70H26Q42-36 38 0H60Z", Green.Shaded(0.3f));
            pen.Trim("M-60-2Q0 8 60-2V30H-60Z", Sacking);
            pen.Line("M12-14q2 3 5 0");
            pen.Crease("M-34-30h12M-30-34v8M-25-34v8");
        });
        pen.Shape("M-47-8Q0 2 48-8L47 4Q0 14-46 4Z", Leather);
        pen.Solid(Oval(12, 2, 12, 10), Brass);
        Pouch(pen, -28, 2);
    }

    private static void FurShoulder(Pen pen) =>
        pen.Shape("M-12 8-14-4-9-7-8-14-2-10 3-15 6-9 12-10 11-3 14 7 8 4 4 10-1 5-6 10Z", WolfFur.Shaded(0.15f));

    /// <summary>
    /// The oval cut from the outline leaves the mouth open between x = 3 and 25. The nose follows
    /// the beard, so that it lies over the hair.
    /// </summary>
    private static void Beard(Pen pen)
    {
        SKColor red = Ginger.Shaded(0.2f);
        pen.Solid(
            Outline("M-36 4Q-24 26 0 22Q14 16 26 22Q40 22 45 10"
                + "L56 30 49 32 54 50 44 49 42 68 32 62 22 82 12 70-2 78-8 62-24 66-25 52-42 48"
                + "-36 36-48 26Z").Minus(Oval(14, 31, 11, 5)),
            red,
            () => pen.Crease("M-22 34Q-16 46-16 54M0 44 2 62M20 44 20 64M36 36 36 52"));
        pen.Ball(15, 17, 6.5f, Bronzed.Mix(Blush, 0.5f));
        pen.Trim("M28 50Q36 40 44 46Q38 56 28 50Z", Foliage);
    }

    /// <summary>
    /// The vine runs over the thorns, and the berries go on last. Each T in its path mirrors the
    /// previous control point: (-34, -34) reflected about (-20, -28) gives (-6, -22), so the line
    /// bends up and down by turns.
    /// </summary>
    private static void Mane(Pen pen)
    {
        pen.Shape("M-38 10-56 8-48-4-64-14-50-22-60-40-42-40-42-60-24-52-14-70 0-56 16-68 22-52"
            + " 42-56 40-40 56-32 46-14 34-20 24-14 12-22"
            + "-4-14-14-20-28-10Z", Ginger.Shaded(0.2f));
        pen.Trim("M-36-28-36-44-26-31ZM-8-34-2-50 3-34ZM24-33 34-46 34-30Z", Parchment);
        pen.Bar("M-48-20Q-34-34-20-28T8-32T46-26", Foliage.Shaded(0.2f), 4);
        pen.Studs(Plum, 3.4f, -18, -32, -13, -27, 16, -33, 21, -29);
    }
}
