/*
 * Makes the clothing pieces for heroes, and offers some cuts as factories that troops and
 * townsfolk use in colours of their own. Suit takes a name, a drawing of the torso, a set of
 * sleeve values and a pair of boots, and With adds a slot such as the cape. Torso drawings build
 * up from the back: tails or lining first, then the main garment, then collar, belt and pouch.
 * Their shared outlines and fittings come from Tailoring.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Figures.Tailoring;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>What heroes wear.</summary>
internal static class Clothes
{
    /// <summary>
    /// The names matter beyond this class. CastCheck compares the names of a look's painted pieces
    /// with the cloth column of the looks sheet.
    /// </summary>
    public static readonly Piece RedTunic =
        Suit("red_tunic", Frogged, new(Red, Red, Navy, Epaulette), Boots(Linen, Charcoal, Gold));

    public static readonly Piece BlueUniform = Uniform("blue_uniform", Blue, Red);

    public static readonly Piece Breastplate = Armour("breastplate", Blue).With(Slot.Cape, Cape(Red, Gold));

    public static readonly Piece LeatherJerkin = Suit(
        "leather_jerkin", Jerkin, new(Linen, Hide, Tan, Pauldron(Hide, Brass)), Boots(Green.Shaded(), Hide, Parchment));

    /// <summary>
    /// Where other suits pass a shoulder piece, this one passes a plain arm band, 17 wide and
    /// centred on the arm, from -8.5 to 8.5.
    /// </summary>
    public static readonly Piece Waistcoat = Suit(
        "waistcoat", Dandy, new(Linen, Linen, Wine, pen => pen.Trim(Box(-8.5f, 8, 17, 4), Wine)),
        Boots(Charcoal, Leather, Linen));

    public static readonly Piece FlyingJacket =
        Suit("flying_jacket", Flier, new(Chestnut, Chestnut, Parchment), Boots(Sacking, Hide, Parchment))
            .With(Slot.Cape, Scarf);

    public static readonly Piece GreenCloak = Woodland("green_cloak", Green);

    public static readonly Piece Greatcoat = Coat("greatcoat", Slate, Wine);

    /// <summary>
    /// Lists the ready-made fields. Suits that other classes make through the factories, such as
    /// guard_uniform, are not in it.
    /// </summary>
    public static Piece[] ForHeroes =>
        [RedTunic, BlueUniform, Breastplate, LeatherJerkin, Waistcoat, FlyingJacket, GreenCloak, Greatcoat];

    public static Piece Uniform(string name, SKColor cloth, SKColor facing) => Suit(name, pen =>
    {
        // The coat tail comes first, so that the jacket covers its upper end.
        pen.Shape("M-22-12Q-32 6-35 26Q-20 24-10 2Z", cloth.Shaded(0.12f), () => pen.Trim("M-36 28-8-2-8 28Z", facing));
        pen.Shape(Jacket, cloth, () =>
        {
            pen.Trim("M-7-54H20L15-14H-2Z", Linen);
            // After the radius come pairs of x and y. They form two columns of three buttons that
            // close in towards the waist, from 15 apart at y = -42 to 11 apart at y = -24.
            pen.Studs(Gold, 1.9f, -1, -42, 0, -33, 1, -24, 14, -42, 13, -33, 12, -24);
            pen.Trim("M-14-58H20V-49Q4-44-14-49Z", facing);
        });
        Belt(pen, Charcoal);
    }, new(cloth, cloth, facing, Epaulette), Boots(Linen, Charcoal, Charcoal));

    /// <summary>
    /// Layers run from the inside out: mail, tabard, breastplate, badge, belt. The tabard colour is
    /// the sole colour a caller can choose, and the metals stay the same.
    /// </summary>
    public static Piece Armour(string name, SKColor tabard) => Suit(name, pen =>
    {
        pen.Shape(Tunic, Steel, () => pen.Crease("M-26-1Q2 6 26-1M-27 5Q2 12 27 5"));
        pen.Shape("M-4-8H17L18 17 7 23-5 17Z", tabard, () => pen.Line("M-5 14 7 20 18 14", Gold, 2));
        pen.Shape("M-20-52Q0-58 20-52Q31-36 22-13Q2-7-22-13Q-27-34-20-52Z", Silver, () =>
        {
            pen.Patch("M8-56Q13-32 7-8H32V-56Z", Shadow.Faded(0.14f));
            pen.Line("M-18-50Q4-40 21-50", Brass, 4);
            pen.Shine("M-6-38Q-8-30-5-21", 3);
        });
        pen.Cog(9, -30, 8, Gold);
        Belt(pen, Hide);
    }, new(Iron, Silver, Brass, Pauldron(Silver, Brass)), Greaves(Silver, Gold));

    public static Piece Woodland(string name, SKColor cloak) => Suit(name, pen =>
    {
        // The coloured line follows the zigzag hem 4 or 5 units higher up, as at (9, 12) above the
        // point (9, 17). Move the points of both paths together.
        pen.Shape("M-19-52Q0-60 19-52Q26-44 24-28L21-12 28 10 16 7 9 17-1 8-12 15-18 7-28 10-21-12Q-28-44-19-52Z",
            Sacking.Lit(),
            () => pen.Line("M-27 6-18 3-12 10-1 4 9 12 16 3 27 6", cloak, 2));
        Baldric(pen, Hide);
        Belt(pen, Hide);
        // This is the part of the cloak that lies on the shoulders. The part behind is added below
        // through the Cape slot in the same colour, so the two read as one garment.
        pen.Shape("M-24-56Q2-50 24-56L28-38Q16-34 7-45Q-8-30-28-38Z", cloak);
        pen.Trim("M7-50Q15-45 7-36Q-1-45 7-50Z", Gold);
    }, new(cloak, Hide, Tan), Boots(cloak.Shaded(0.45f), Tan, Hide)).With(Slot.Cape, Cape(cloak, Gold));

    public static Piece Coat(string name, SKColor cloth, SKColor lining) => Suit(name, pen =>
    {
        // A darkened panel of lining lies under the coat and shows where the skirts part.
        pen.Shape("M-20-10H20L26 22H-24Z", lining.Shaded(0.3f));
        pen.Shape(LongCoat, cloth, () =>
        {
            pen.Line("M-36 19Q-22 27-4 25L6-2 15 24 32 21", Brass, 2);
            pen.Crease("M6-30V0M-14-2Q-20 10-21 22");
            pen.Trim("M-4-56 6-32 16-56Z", Linen);
            pen.Studs(Gold, 1.9f, 0, -27, 0, -19, 13, -27, 13, -19);
        });
        // The two lapels are drawn apart but meet at (6, -31), just above the top buttons at -27.
        // They come after the coat so that the lining colour folds over it.
        pen.Shape("M-20-60-5-54 6-31-11-39-8-44-18-46Z", lining);
        pen.Shape("M24-59 15-54 6-31 20-39 18-44 25-47Z", lining);
        Belt(pen, Leather);
    }, new(cloth, cloth, lining), Boots(Charcoal, Leather, Hide));

    private static void Frogged(Pen pen)
    {
        pen.Shape(Tunic, Red, () =>
        {
            pen.Line("M-28 6Q2 14 28 6M7-6V12", Gold, 2.4f);
            pen.Line("M-6-42Q7-39 19-42M-5-34Q7-31 18-34M-3-26Q7-23 17-26", Gold, 2.4f);
            // The first three studs run down the middle of the cords, and the last three sit on
            // their left ends.
            pen.Studs(Gold, 1.8f, 7, -40, 7, -32, 7, -24, -6, -42, -5, -34, -3, -26);
            pen.Trim("M-14-58H20V-49Q4-44-14-49Z", Navy);
        });
        Belt(pen, Linen);
    }

    private static void Jerkin(Pen pen)
    {
        pen.Shape(Tunic, Tan, () =>
        {
            pen.Trim("M-1-54 7-24 14-54Z", Linen);
            // The laces narrow with the neck opening, whose point is at (7, -24): the upper cross
            // is 12 wide and the lower one 8.
            pen.Line("M1-44 12-39M13-44 3-39M3-36 10-31M11-36 4-31", Leather, 1.3f);
            pen.Crease("M-14-6-17 12M-4-4-5 14M8-4 9 14M17-6 20 12M-12-46Q-8-30-12-16");
            pen.Studs(Silver, 1.4f, -21, 6, -10, 8, 2, 9, 14, 8, 23, 6);
        });
        pen.Shape("M-22-56H22L25-47 19-48 16-43 12-50H0L-4-42-9-47-15-42-18-47-25-45Z", Parchment);
        Belt(pen, Leather);
        Pouch(pen, -14, -9);
    }

    private static void Dandy(Pen pen)
    {
        // Below y = -8 the shirt shape is painted charcoal, which matches the charcoal given to
        // Boots and makes that part read as trousers.
        pen.Shape(Jacket, Linen, () => pen.Patch("M-26-8H26V12H-26Z", Charcoal));
        pen.Shape("M-18-53-5-54 6-30 16-54 21-51Q27-36 22-14L23-4 13 2 6-6-2 3-23-4Q-20-14-23-26Z", Plum, () =>
        {
            pen.Line("M-16-50V0M-10-50V0M-4-44V0M14-40V0M19-50V0", Plum.Lit(0.25f), 1);
            pen.Crease("M6-30V-6");
            // The watch chain hangs between two studs, at (6, -18) and (-11, -17), which are drawn
            // after it to cover its ends.
            pen.Line("M6-18Q-2-8-11-17", Gold, 1.5f);
            pen.Studs(Gold, 1.8f, 6, -26, 6, -18, 6, -11, -11, -17);
        });
        pen.Trim("M6-47-3-52V-41ZM6-47 15-52V-41Z", Red);
        // The knot covers the point (6, -47) where the two halves of the bow meet.
        pen.Studs(Red, 2, 6, -47);
    }

    private static void Flier(Pen pen)
    {
        pen.Shape(Jacket, Chestnut, () =>
        {
            pen.Line("M4-44Q12-28 8-4", Brass, 2);
            pen.Trim("M-26-3Q2 3 26-3V12H-26Z", Parchment);
            pen.Trim("M11-33 16-31 22-33 19-28H14Z", Gold);
        });
        Belt(pen, Leather);
        Pouch(pen, -13, -8);
        pen.Shape("M-24-56H24Q30-46 22-41Q14-38 7-47Q0-34-10-38Q-28-38-24-56Z", Parchment);
        // The band round the neck. The loose end is drawn by Scarf in the Cape slot, and both use
        // Red to look like one cloth.
        pen.Shape("M-16-57Q2-52 18-57V-50Q2-43-16-50Z", Red);
    }

    private static void Scarf(Pen pen) => pen.Shape(
        "M-12-6Q-32-6-42 6Q-52 14-66 10L-61 17-66 25Q-46 28-36 16Q-26 6-12 6Z", Red,
        () => pen.Line("M-55 10-54 27", Linen, 3));
}
