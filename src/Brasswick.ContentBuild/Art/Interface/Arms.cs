/*
 * Registers interface icons with an ArtBook: classes, figures, equipment slots and a few single
 * signs. Declare is the way in, and it hands the book a name and an Action that draws on a Pen.
 * Unlike a Motif, such an action returns nothing, so the drawing is a run of statements in which
 * later shapes cover earlier ones. Slanted and Crossed wrap one drawing in another, and Sword,
 * Shield and Burst are reused at other angles, sizes or colours.
 */
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Interface.Finish;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>The signs of a hero's class, figures and equipment slots.</summary>
internal sealed class Arms : IArtSet
{
    public void Declare(ArtBook book)
    {
        // The place in the array becomes the number in the name, so Crossed(Sword) is "class_0"
        // and Helm is "class_5". Inserting or reordering entries would put other pictures under
        // the existing names, so new ones belong at the end.
        Action<Pen>[] classes = [Crossed(Sword), Slanted(Axe), Slanted(Bow), Slanted(Rifle), Pistols, Helm];
        foreach ((int index, Action<Pen> draw) in classes.Index())
            book.Icon($"class_{index}", draw);

        // Numbered by place in the same way, from "stat_0" for Heart to "stat_4" for Ward.
        Action<Pen>[] stats = [Heart, Slanted(Sword), pen => Shield(pen, Blue), Burst, Ward];
        foreach ((int index, Action<Pen> draw) in stats.Index())
            book.Icon($"stat_{index}", draw);

        // An alias gives a second name to a picture already declared, here the crossed swords.
        // Both sides are full paths, whereas Icon takes the bare name.
        book.Alias("UI/icon/battle", "UI/icon/class_0");
        book.Icon("power", Flame);
        book.Icon("strength", pen => pen.Emblem(Outline("M16-55L-36 10H-6L-16 55L38-14H6Z"), Gold));
        book.Icon("experience", pen =>
        {
            pen.Solid("M-30-56H30L18-8H-18Z", Blue, () => pen.Fill(Box(-7, -56, 14, 50), Cream));
            pen.Metal(Circle(0, 20, 37), Gold, 4);
            pen.Fill(Star(0, 21, 26, 12), Amber.Deep(0.25f));
        });
        book.Icon("skull", Skull);
        book.Icon("flag", pen =>
        {
            pen.Solid("M-34-42Q-10-54 10-42T54-42L42-16L54 10Q30 22 10 10T-34 10Z", Red);
            // The pole follows the cloth so that it covers the cloth's left edge, and the knob
            // then caps the pole.
            pen.Rod(Outline("M-38-46V52"), Wood, 7);
            pen.Metal(Circle(-38, -49, 9), Gold);
        });
        book.Icon("hat", Hat);
        book.Icon("coat", Coat);
        book.Icon("boot", Boot);
        book.Alias("UI/ui_fight/ui_fight_image_noboss", "UI/icon/skull");
    }

    public static void Sword(Pen pen)
    {
        pen.Solid("M0-68L12-52V24H-12V-52Z", Silver);
        pen.Line("M0-50V20", Slate.Faded(0.6f), 2.5f);
        pen.Solid(Box(-6, 30, 12, 26), Hide);
        // The guard comes after blade and grip because it hides their join: the blade ends at y
        // 24, the grip starts at 30 and the guard spans 22 to 34.
        pen.Metal(Box(-26, 22, 52, 12, 6), Gold);
        pen.Metal(Circle(0, 59, 8), Gold);
    }

    public static void Shield(Pen pen, SKColor field)
    {
        // One outline serves for both rim and field. The field is the same path at 0.77, so its
        // widest point falls from 48 to about 37 and the metal beneath shows as an even-looking
        // border.
        const string Heater = "M0-56Q22-42 48-42Q54 32 0 58Q-54 32-48-42Q-22-42 0-56Z";
        pen.Metal(Outline(Heater), bevel: 4);
        pen.At(0, 0, () => pen.Solid(Heater, field), scale: 0.77f);
        pen.Fill(Gear(0, -1, 21, 8, 0.28f).Minus(Circle(0, -1, 7)), Gold.Lit(0.4f));
    }

    /// <summary>
    /// Returns a new action and draws nothing itself. The drawing should be upright and centred on
    /// 0,0, as it is turned about that point: the sword's tip, 68 out, lands about 50 from the
    /// centre on both axes.
    /// </summary>
    private static Action<Pen> Slanted(Action<Pen> draw) => pen => pen.At(0, 0, () => draw(pen), 45, 1.05f);

    /// <summary>
    /// Draws the slanted version and its mirror image, so the two cross at the centre.
    /// </summary>
    private static Action<Pen> Crossed(Action<Pen> draw) => pen => pen.BothSides(0, 0, () => Slanted(draw)(pen));

    private static void Axe(Pen pen)
    {
        pen.Solid(Box(-6, -54, 12, 118, 5), Wood);
        pen.BothSides(0, -20, () => pen.Solid("M6-10Q22-12 30-30Q56 0 30 30Q22 12 6 10Z", Silver));
        // The collar spans x -9 to 9 and covers the line where both blades meet the haft at 6.
        pen.Metal(Box(-9, -34, 18, 28, 4));
    }

    private static void Bow(Pen pen)
    {
        pen.Line("M-54 14L0 34L54 14", Ink, 3.5f);
        pen.Rod(Outline("M-56 14Q-44 12-36-6Q0-44 36-6Q44 12 56 14"), Wood.Lit(0.15f), 9);
        pen.Rod(Outline("M0-40V52"), Plaster, 4);
        pen.Solid("M0-66L13-38H-13Z", Silver);
        pen.Solid("M0 34L12 46V64L0 54L-12 64V46Z", Red);
    }

    private static void Rifle(Pen pen)
    {
        pen.Metal(Outline("M-8 10V-40Q-8-52-17-62H13Q4-52 4-40V10Z"));
        pen.Rod(Outline("M10 8Q26 14 10 28"), Brass, 3);
        pen.Solid("M0-26H11V22L22 62L-6 66L-9 22V2H0Z", Hide);
        pen.Metal(Box(-13, 0, 20, 18, 4), Silver);
    }

    private static void Pistols(Pen pen)
    {
        // The mirrored pistol goes first, so the other lies over it. Offset and turn change sign
        // with the flag, 4 and 40 against -4 and -40, which keeps the pair balanced.
        foreach (bool mirrored in (bool[])[true, false])
        {
            pen.At(mirrored ? 4 : -4, 0, () =>
            {
                pen.Solid("M-24-8Q-52-8-54 28L-32 32Q-30 12-12 10Z", Hide);
                pen.Solid(Box(-10, -13, 66, 14, 3), Silver);
                pen.Metal(Box(-28, -17, 32, 26, 6));
            }, mirrored ? 40 : -40, 0.95f, mirrored);
        }
    }

    private static void Helm(Pen pen)
    {
        pen.Solid("M-6-30Q-10-60 20-58Q50-56 54-24Q34-40 12-28Z", Red);
        pen.Solid("M-40 44V4Q-40-38 0-38Q40-38 40 4V44L0 57Z", Silver);
        pen.Fill(Box(-31, 0, 62, 12, 5), Ink);
        pen.Line("M-24 26V36M-14 28V40M24 26V36M14 28V40", Ink, 3.5f);
        // This is state on the pen and applies to what is drawn after it, so it is set just before
        // the last bar, leaving the larger shapes with the width they had.
        pen.InkWidth = 3;
        pen.Metal(Box(-5, -38, 10, 93, 3));
    }

    private static void Heart(Pen pen)
    {
        pen.Solid("M0 52C-74 4-60-48-26-48Q-8-48 0-28Q8-48 26-48C60-48 74 4 0 52Z", Hex(0xe8483c));
        pen.Line("M-40-18Q-38-32-26-34", White.Faded(0.8f), 7);
    }

    private static void Burst(Pen pen)
    {
        pen.Solid(Star(0, 0, 58, 30, 9), Hex(0xf06a28));
        // Has the same nine points as the star beneath, so the light centre lines up with the
        // outer rays.
        pen.Fill(Star(0, 0, 34, 17, 9), Gold.Lit(0.4f));
    }

    private static void Ward(Pen pen)
    {
        // Burst goes first and the shield overlaps it, both shrunk and pushed to opposite corners
        // so that they share the icon.
        pen.At(14, -14, () => Burst(pen), scale: 0.78f);
        pen.At(-12, 10, () => Shield(pen, Purple), scale: 0.82f);
    }

    private static void Flame(Pen pen)
    {
        pen.Solid("M-2-58Q26-40 22-12Q32-16 34-30Q62 22 26 50Q0 62-26 50Q-58 24-32-18Q-28-6-22-4Q-2-26-2-58Z", Hex(0xf0602a));
        pen.FillDown(Outline("M2-10Q30 22 16 42Q0 52-16 42Q-28 26-12 12Q-8 18-4 16Q4 6 2-10Z"), Gold, Cream);
    }

    private static void Skull(Pen pen)
    {
        pen.BothSides(0, 0, () => pen.Solid("M24-34Q46-36 50-56Q66-20 38-8Z", Red));
        pen.Solid("M0-44Q44-44 44 0Q44 22 26 28V52H-26V28Q-44 22-44 0Q-44-44 0-44Z", Cream);
        pen.BothSides(0, 0, () => pen.Fill(Outline("M6 2L32-10Q36 16 18 16Q6 16 6 2Z"), Ink));
        pen.Line("M-10 40V51M10 40V51M0 22V27", Ink, 4.5f);
    }

    private static void Hat(Pen pen)
    {
        pen.Solid("M-57 24Q0 38 57 24Q54 52 0 52Q-54 52-57 24Z", Slate);
        // The red band is passed in as part of the crown and not drawn afterwards, since its path
        // runs to 40 on either side, wider than the crown itself.
        pen.Solid("M-32 32L-38-42Q0-56 38-42L32 32Q0 42-32 32Z", Slate, () => pen.Flat(Outline("M-40 8Q0 20 40 8V44H-40Z"), Red));
        pen.Cog(12, 22, 14, 8, Brass, holes: 0);
    }

    private static void Coat(Pen pen)
    {
        pen.Solid("M-18-50L-44-38L-58 22L-38 26L-32-6L-38 54H38L32-6L38 26L58 22L44-38L18-50Z", Lagoon);
        pen.Flat(Outline("M-18-50H18L0-8Z"), Cream);
        pen.Line("M0-8V54", Ink, 3);
        // Three rows with a rivet 12 to either side of the front seam, six in total.
        foreach (float y in (float[])[4, 20, 36])
            pen.BothSides(0, y, () => pen.Rivet(12, 0));
    }

    private static void Boot(Pen pen)
    {
        pen.Solid("M-38-40H8V2Q18 14 38 16Q56 22 54 44H-42Z", Hide);
        pen.Solid(Box(-45, -54, 60, 22, 5), Hide.Lit(0.3f));
        pen.Flat(Box(-45, 42, 102, 12, 5), Leather);
        // Cutting the 6 by 6 box from the middle of the 20 by 20 one leaves a buckle with walls 7
        // thick.
        pen.Metal(Box(-12, -6, 20, 20, 4).Minus(Box(-5, 1, 6, 6)), Gold);
    }
}
