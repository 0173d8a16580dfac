/*
 * Builds the crew of five pirates from shared heads, striped jerseys and hats. All adds the pieces
 * up and pairs them with a build and a stance; the captain gets a suit of his own and several
 * slots set through With. The drawing methods hold no state and paint from back to front in their
 * slot's coordinates. Crossbones and EyePatch are also called from other drawings, so changing
 * them alters more than one pirate.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Figures.Tailoring;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>The crew of Smugglers' Cove, in stripes, and their captain.</summary>
internal static class Pirates
{
    /// <summary>
    /// Copies Build.Hulk and replaces only the values named here, so later changes to the others in
    /// Hulk reach the captain too.
    /// </summary>
    private static readonly Build Portly = Build.Hulk with { Name = "portly", Scale = 1.4f, Shoulders = 1.6f, Head = 0.9f };

    private static readonly Piece RedStripes = Jersey("red_stripes", Red);
    private static readonly Piece BlueStripes = Jersey("blue_stripes", Blue);
    /// <summary>
    /// The head of the deckhand, the crab rider and the captain. The other two have faces of their
    /// own.
    /// </summary>
    private static readonly Piece Salt = Heads.Human + Faces.Scowling + Hairstyles.Cropped;
    private static readonly Piece Bandana = Hats.Hat("bandana", DrawBandana);

    /// <summary>
    /// The calls to With on the captain belong to his suit, not to the whole sum, and the suit is
    /// added to Salt afterwards.
    /// </summary>
    public static Troop[] All =>
    [
        new("pirate_deckhand", Build.Average, Stance.Sword,
            Salt + BlueStripes + Bandana + new Piece("eye_patch", (Slot.Muzzle, EyePatch))
                + Armoury.Held("cutlass", Blades.Cutlass)),
        new("pirate_harpooner", Build.Broad, Stance.Rifle, Heads.Dark + Faces.Scowling + RedStripes
            + Hats.Hat("sou_wester", SouWester) + Armoury.Held("harpoon_gun", HarpoonGun)),
        new("pirate_gunner", Build.Runt, Stance.Pistols, Heads.Tanned + Faces.Bold + Hairstyles.Cropped + RedStripes
            + Armoury.Pistols[0] + Hats.Hat("stocking_cap", StockingCap).With(Slot.Pack, PowderKeg)),
        new("crab_rider", Build.Average, Stance.Lance, Salt + BlueStripes + Mounts.Crab
            + Hats.Hat("diving_helmet", DivingHelmet) + Armoury.Held("trident", Polearms.Trident)),
        new("captain_barnacle", Portly, Stance.Rifle, Salt
            + Suit("captain_barnacle", CaptainsCoat, new(Wine, Wine, Gold, Epaulette, Size: 1.35f),
                    Boots(Navy, Charcoal, Hide, 1.3f))
                .With(Slot.FarLeg, PegLeg).With(Slot.Hat, Tricorne).With(Slot.Muzzle, Beard).With(Slot.Weapon, HandCannon)
                .With(Slot.Hand, Heads.Fist(Peach, 1.25f))),
    ];

    /// <summary>
    /// The stripe colour is captured by both the body and the sleeve drawing, so they match. The
    /// loose ends of the sash are painted before the sash, which hides where they start, and the
    /// baldric crosses over both.
    /// </summary>
    private static Piece Jersey(string name, SKColor stripe) => Suit(name, pen =>
    {
        pen.Shape(Jacket, Linen, () => pen.Line("M-26-46Q2-40 26-46M-26-35Q2-29 26-35M-26-24Q2-18 26-24", stripe, 5.5f));
        pen.Shape("M-16-6-28 18-18 15-13 21-8-4Z", Gold.Shaded(0.15f));
        pen.Shape("M-23-14Q2-8 23-14L24 3Q2 9-24 3Z", Gold.Shaded(0.1f), () => pen.Crease("M-20-7Q2 0 20-6"));
        Baldric(pen, Leather);
    }, new(Linen, Bronzed, Leather, pen => pen.Line("M-6 1H6M-5 11H5", stripe, 5)), Boots(Navy, Leather, Linen));

    /// <summary>
    /// Draws around the given point, with the bones first so that the skull covers their crossing.
    /// Callers resize it by wrapping it in an At with a scale.
    /// </summary>
    private static void Crossbones(Pen pen, float x, float y) => pen.At(x, y, () =>
    {
        pen.Line("M-12 2 12 13M12 2-12 13", Linen, 3);
        pen.Trim("M-8 0C-10-13 10-13 8 0L4 3V7H-4V3Z", Linen);
        pen.Fill(Circle(-3.2f, -2, 2.2f).Plus(Circle(3.2f, -2, 2.2f)), Ink);
    });

    private static void DrawBandana(Pen pen)
    {
        // The knot's tails come first, to hang from behind the cloth.
        pen.Shape("M-42-12Q-62-26-72-14Q-60-8-48-8Q-66 2-62 16Q-46 10-40-8Z", Red);
        pen.Shape("M-44-4C-52-36-26-50 2-50C30-50 48-36 45-14Q0-26-44-4Z", Red, () =>
        {
            foreach (SKPoint dot in (SKPoint[])[new(-28, -24), new(-14, -38), new(0, -27), new(14, -40), new(28, -27)])
                pen.Fill(Circle(dot.X, dot.Y, 3.4f), Linen);
        });
        // A nearly full circle: the arc ends one unit from its start, because an arc between equal
        // points would not be drawn.
        pen.Bar("M-39 20a5 5 0 1 0 1 0", Gold, 1.2f);
    }

    private static void EyePatch(Pen pen)
    {
        // The strap runs across the whole face and the patch then covers its middle.
        pen.Line("M-34 20 22-18", 2.6f);
        pen.Shape("M-14 3 7-5Q11 18-2 19Q-13 18-14 3Z", Charcoal);
    }

    private static void SouWester(Pen pen)
    {
        pen.Shape(Hats.Dome, Gold, () => pen.Crease("M0-58Q-20-44-22-24M0-58Q22-46 22-26"));
        // The brim follows the dome to cover its lower edge.
        pen.Shape("M-48-28Q4-38 48-30L62-18Q10-26-24-12Q-34 14-70 16Q-56-6-48-28Z", Gold.Shaded(0.08f));
    }

    private static void StockingCap(Pen pen)
    {
        pen.Shape("M46-22C44-66-20-74-52-50Q-74-34-72-4Q-60-22-46-26Z", Navy,
            () => pen.Line("M18-66Q0-50 2-28M-20-66Q-30-48-24-26M-56-50-44-28", Linen, 8));
        // The pompom sits near the drooping tip of the cap, which reaches (-72, -4). The red band
        // comes last and hides the cap's lower edge.
        pen.Ball(-72, 0, 8, Red);
        pen.Shape("M-46-26Q2-38 47-27L46-15Q2-26-44-12Z", Red);
    }

    private static void PowderKeg(Pen pen) => pen.At(-42, -26, () =>
    {
        // The fuse starts at y -24, the top of the keg, and ends at (-14, -32), close to the
        // flame. Moving one means moving the other.
        pen.Line("M0-24Q-4-34-14-32", 2.2f);
        pen.Flame(-15, -30, 0.5f);
        pen.Shape("M-15-24H15Q23 0 15 24H-15Q-23 0-15-24Z", Wood, () => pen.Line("M-20-15H20M-20 15H20", Iron, 4));
        pen.At(-2, -2, () => Crossbones(pen, 0, 0), scale: 0.8f);
    }, degrees: -16);

    private static void DivingHelmet(Pen pen)
    {
        // One path serves as the glass, the hole in the copper and the brass rim, so the three
        // always fit. The face shows through the hole because the glass is only a faint tint.
        SKPath window = Oval(13, 9, 32, 29);
        pen.Bar("M-30-40Q-66-60-58 10", Hide, 5);
        pen.Solid(Box(-9, -62, 18, 14, 3), Brass);
        pen.Fill(window, Aether.Faded(0.22f));
        pen.Solid(Circle(1, -2, 52).Minus(window), Copper,
            () => pen.Fill(Oval(-24, -34, 16, 8), Verdigris.Faded(0.8f), blur: 2));
        pen.Rod(window, Brass, 4);
        pen.Ball(-38, 6, 10, Brass);
        pen.Trim(Circle(-38, 6, 5.5f), Water);
    }

    private static void HarpoonGun(Pen pen)
    {
        // The harpoon's shaft starts at x 60, inside the barrel that ends at 74, and is drawn
        // first so that it seems to come out of the muzzle.
        pen.Bar("M60-8H104", Steel, 2.6f);
        pen.Shape("M96-19 120-8 96 3 102-8Z", Silver);
        LongGuns.Stock(pen, Wood, Iron);
        pen.Solid(Box(6, -14, 68, 11, 3), Verdigris);
        // The rope hangs from the shaft and ends in a coil, again an arc whose end is one unit
        // from its start.
        pen.Bar("M90-7Q80 24 58 10a8 8 0 1 1 1 0", Parchment, 1.4f);
    }

    private static void CaptainsCoat(Pen pen)
    {
        pen.Shape("M-28-54Q0-64 28-54Q44-30 37-6L44 26 26 28 12 8-8 30-48 24-36-8Q-42-34-28-54Z", Wine, () =>
        {
            // Shirt, stripes and braid are painted inside the coat's outline. The braid follows
            // the stripes, to cover their ends at the coat's opening.
            pen.Trim("M-6-60H22Q36-26 28 8H-6Q-14-26-6-60Z", Linen);
            pen.Line("M-8-34H30M-8-23H30", Blue, 5);
            pen.Line("M-8-56Q-16-20-8 26L-46 21M24-56Q38-24 28 24L42 22", Gold, 3.4f);
            pen.Studs(Gold, 2.4f, -19, -34, -19, -22, -19, 8);
            pen.Studs(Plaster, 3, -34, 12, -28, 17, -38, 18);
        });
        Belt(pen, Charcoal, 37);
    }

    private static void PegLeg(Pen pen)
    {
        pen.Shape("M-7 20H7L3 44 5 50H-5L-3 44Z", Tan);
        pen.Shape("M-13-6Q0-12 13-6Q15 10 10 23H-10Q-15 10-13-6Z", Navy);
        // The ring spans y 20 to 26 and hides the joint, where the peg starts at 20 and the
        // breeches end at 23.
        pen.Trim(Box(-10, 20, 20, 6, 2), Brass);
    }

    private static void Tricorne(Pen pen)
    {
        pen.Shape("M-30-50Q-50-92-86-74L-76-68-86-58Q-66-60-54-42Z", Red);
        // The upper edge is kept apart because it is used twice: closed with a lower edge it makes
        // the hat, and left open it carries the gold braid. The braid is drawn inside the hat, so
        // only the inner half of its width of 9 shows.
        const string Brim = "M-76-26Q-50-34-40-56Q6-86 48-56Q56-36 78-30";
        pen.Shape(Brim + "Q60-10 12-20Q-50-6-76-26Z", Charcoal, () => pen.Line(Brim, Gold, 9));
        pen.At(8, -46, () => Crossbones(pen, 0, 0), scale: 1.3f);
        pen.Studs(Plaster, 3.6f, -46, -26, -38, -22, -39, -31, 52, -28);
    }

    private static void Beard(Pen pen)
    {
        // The oval is cut out of the beard so that the mouth painted beneath can be seen. The
        // outline is split into strings that join into a single path.
        pen.Solid(
            Outline("M-34 8Q-22 28 2 24Q14 19 26 24Q40 24 45 12Q56 36 44 50Q48 60 38 64L32 54"
                + "Q30 74 18 72L14 58Q6 74-4 66L-4 54Q-18 62-22 48"
                + "Q-42 36-34 8Z").Minus(Oval(14, 31, 10, 4.5f)),
            Moonlight.Mix(Verdigris, 0.35f),
            () => pen.Crease("M-18 32-14 48M4 42V56M26 42V56M38 32V46"));
        pen.Trim(Star(-18, 38, 8, 3.6f), Fire);
        // The patch and the beard both belong to Slot.Muzzle, so the beard's drawing paints the
        // patch itself.
        EyePatch(pen);
    }

    private static void HandCannon(Pen pen)
    {
        LongGuns.Stock(pen, Hide, Gold);
        pen.Line("M14-20Q10-30 2-28", 2);
        pen.Flame(1, -26, 0.45f);
        pen.Shape("M16-22 84-20 94-26V10L84 4 16 4C-2 4-2-22 16-22Z", Iron,
            () => pen.Line("M24-24V6M56-24V6M83-24V6", Brass, 4));
        // The muzzle fits the flared end of the barrel: centre -8 and half height 18 give y -26 to
        // 10, the same as the barrel at x 94.
        pen.Solid(Oval(94, -8, 5, 18), Charcoal);
    }
}
