/*
 * Declares the round portraits of people who are seen as faces and not as troops, passing a dress
 * and a colour for each. FigureArt calls Declare once the troops are done. Stock pieces are reused
 * where they fit, and the private methods draw what is special to one person. Coordinates follow
 * the shared head, whose eye centres are set in Faces.BothEyes, so moving those means checking the
 * drawings here.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Figures.Tailoring;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>The faces that give quests, write letters and stand for the player.</summary>
internal static class Townsfolk
{
    public static void Declare(ArtBook book)
    {
        Portraits.Round(book, "mayor", Heads.Human + Faces.Whiskered + Hairstyles.ShortBrown + Clothes.Waistcoat
            + Hats.Hat("mayor", pen => Hats.Topper(pen, Charcoal, Livery)), Water);
        // With binds tighter than +, so the hat goes into the coat piece first, and that piece is
        // then added to head, face and hair.
        Portraits.Round(book, "mayoress", Heads.Tanned + Faces.Calm + Hairstyles.Long("mayoress", Raven)
            + Clothes.Coat("mayoress", Plum, Gold).With(Slot.Hat, MarigoldHat), Hex(0xe58fa0));
        // Both lids are at -12, above the top of the eye at -10, so nothing is cut off and the
        // eyes are wide open.
        Portraits.Round(book, "baker", Heads.Human + Faces.Face("jolly", Faces.Eyes(Chestnut, -12, -12), Smile)
            + Hairstyles.Tousled("baker", Ginger)
            + Suit("baker", Whites, new(Linen, Linen, Linen), Boots(Linen, Hide, Hide))
                .With(Slot.Hat, Toque).With(Slot.Muzzle, Faces.Moustache(Ginger)), Autumn);
        // Shares the dress held by Guide, so a change to it shows in this portrait as well.
        Portraits.Round(book, "engineer", Guide.Engineer, Verdigris);
        Portraits.Round(book, "captain", Heads.Dark + Faces.Bold
            + Clothes.Uniform("captain", Navy, Gold).With(Slot.Hat, PeakedCap).With(Slot.Muzzle, Whiskers), Brick);
        Portraits.Round(book, "aviator", Heads.Tanned + Faces.Bright + Clothes.FlyingJacket
            + Hairstyles.Bob("aviator", Blonde).With(Slot.Hat, FlyingCap), Hex(0x6db6e8));
        // One piece fills head, torso and eyes. The eyes are the ones people have, so CatHead must
        // leave room for them at (-3, 7) and (28, 7).
        Portraits.Round(book, "cat", new Piece("cat", (Slot.Head, CatHead), (Slot.Torso, CatChest),
            (Slot.Eyes, Faces.Eyes(Gold, -12, -9))), Copper);
        Portraits.Round(book, "automaton", Heads.Automaton + Faces.Lenses + Clothes.Waistcoat, Plum);
    }

    private static void Smile(Pen pen)
    {
        Faces.Brows(pen, "M-9-13Q0-20 7-14Q0-16-9-13Z");
        // The brows are mirrored by Faces.Brows, but the mouth is drawn once, about x = 14, close
        // to the midpoint between the eyes.
        pen.Trim("M6 29H22Q20 38 14 38Q8 38 6 29Z", Wine);
    }

    private static void MarigoldHat(Pen pen)
    {
        pen.Shape("M-38-32Q-36-62 0-62Q36-62 40-34Z", Parchment);
        pen.Shape("M-68-14Q-50-40 0-38Q50-44 70-24Q40-20 2-26Q-36-24-68-14Z", Parchment);
        // The middle bloom comes last on purpose. Its centre is about 19 and 20 units from the
        // other two, less than two radii of 12, so it overlaps both and lies on top.
        foreach (SKPoint bloom in (SKPoint[])[new(6, -44), new(-32, -38), new(-14, -44)])
        {
            pen.Trim(Star(bloom.X, bloom.Y, 12, 9, 10), Fire.Lit(0.1f));
            pen.Trim(Circle(bloom.X, bloom.Y, 4), Gold);
        }
    }

    private static void Toque(Pen pen)
    {
        pen.Shape("M-40-34C-70-48-52-78-28-68C-18-88 20-88 28-68C54-78 70-48 42-34Z", SKColors.White,
            () => pen.Crease("M-28-68Q-22-56-22-44M28-68Q22-56 24-44M0-66V-46"));
        // The band follows the crown so that it covers the crown's lower edge at y = -34.
        pen.Shape("M-45-40Q0-50 46-40V-22Q0-32-45-20Z", Linen);
    }

    private static void Whites(Pen pen)
    {
        pen.Shape(Tunic, Linen);
        Neckerchief(pen, Red);
    }

    private static void PeakedCap(Pen pen)
    {
        pen.Shape("M-44-24-56-44Q0-76 58-50L46-26Z", Linen);
        pen.Shape("M-45-32Q0-42 47-34L46-22Q0-30-44-17Z", Navy, () => pen.Line("M-44-23Q0-34 46-26", Gold, 2));
        pen.Shape("M-16-24Q22-31 46-23Q58-18 58-12Q22-19-16-24Z", Charcoal);
        pen.Cog(16, -46, 10, Gold);
    }

    private static void Whiskers(Pen pen)
    {
        pen.Shape("M-34-16-24-18Q-24 20-6 28Q4 38 14 36Q26 38 34 28Q42 22 44 12Q52 44 14 54Q-40 46-34-16Z", Moonlight);
        // Moustache returns a drawing, so it is called at once with this pen. It comes after the
        // beard to lie over it, and both share the Muzzle slot.
        Faces.Moustache(Moonlight)(pen);
    }

    private static void FlyingCap(Pen pen)
    {
        // The parchment line repeats the front edge of the cap, from (49, -18) round to (-26, 26).
        // Change the two paths together.
        pen.Shape("M-50 2C-58-40-30-57 0-57C32-57 54-40 49-18Q4-30-26-14L-26 26Q-48 32-50 2Z", Chestnut,
            () => pen.Line("M49-18Q4-30-26-14V26", Parchment, 8));
        pen.Studs(Brass, 6, -39, 8);
        Hats.RaisedGoggles(pen);
    }

    private static void CatChest(Pen pen)
    {
        pen.Shape("M-30-60H34L44 0H-40Z", Charcoal.Lit(0.12f), () => pen.Fill(Oval(8, -24, 18, 30), Linen));
        pen.Bar("M-28-54Q4-40 32-54", Red, 6);
        pen.Cog(8, -39, 9, Gold);
    }

    private static void CatHead(Pen pen)
    {
        SKColor fur = Charcoal.Lit(0.2f);
        // Both ears are one path and are painted before the skull, which then covers their roots.
        pen.Shape("M-42-10-44-60-8-36ZM14-38 48-58 46-10Z", fur,
            () => pen.Patch("M-36-24-37-48-18-34ZM26-36 42-47 41-24Z", Blush.Lit()));
        pen.Shape("M-44-4C-42-30-20-38 2-38C26-38 46-28 47-4L56 12 49 14 53 23Q34 40 8 40"
            + "Q-28 40-50 23L-45 15-54 12Z", fur, () =>
        {
            pen.Patch("M13-8Q16 18 34 22Q40 40 10 44Q-20 40-10 24Q10 18 13-8Z", Linen);
            pen.Line("M-4-36-1-22M10-38V-22M24-36 21-22", Charcoal.Shaded(), 4);
        });
        pen.Trim("M8 18H19L13.5 24Z", Blush);
        pen.Line("M13.5 24V27M3 27Q8 33 13.5 27Q19 33 24 27");
        // The whiskers come last, over fur and muzzle. On the right they end at x = 60, beyond the
        // widest point of the face at 56.
        pen.Line("M-12 24-42 20M-12 29-40 33M34 24 60 19M34 29 58 32", Cream, 1.2f);
    }
}
