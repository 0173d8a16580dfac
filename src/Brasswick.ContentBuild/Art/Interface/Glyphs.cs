/*
 * Draws the plain signs used as icons. Simple ones live in two tables: Marks holds open lines that
 * are thickened to a width, and Emblems holds closed outlines that are filled as they stand.
 * Declare loops over both, then registers the signs that need a drawing method of their own, and
 * last gives some icons a second name. Icon puts the origin at the centre, so coordinates run
 * around zero and should stay within 60 of it, line width and ink included.
 */
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Interface.Finish;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>Plain signs for buttons and labels.</summary>
internal sealed class Glyphs : IArtSet
{
    private const string Arrow = "M0-52L48 0H21V48H-21V0H-48Z";
    /// <summary>
    /// The last stroke is one unit long, and the round nib swells it into the dot: at width 19 it
    /// becomes 19 wide and 20 tall.
    /// </summary>
    private const string Question = "M-22-24Q-20-46 2-46Q26-44 24-22Q22-10 2-2V12M2 42V43";

    /// <summary>
    /// Width adds to a line's reach. The minus ends at 38, half its width of 24 takes it to 50, and
    /// the 4.5 of ink outside that makes 54.5, within the limit of 60.
    /// </summary>
    private static readonly (string Name, string Line, SKColor Color, float Width)[] Marks =
    [
        ("tick", "M-42 4L-14 34L44-34", Green, 24),
        ("cross", "M-34-34L34 34M34-34L-34 34", Red, 24),
        ("confirm", "M-36 4L-12 30L38-28", Cream, 21),
        ("cancel", "M-29-29L29 29M29-29L-29 29", Cream, 21),
        ("plus", "M-38 0H38M0-38V38", Cream, 24),
        ("minus", "M-38 0H38", Cream, 24),
        ("left", "M16-38L-22 0L16 38", Cream, 22),
        ("right", "M-16-38L22 0L-16 38", Cream, 22),
        ("up", "M-38 16L0-22L38 16", Cream, 22),
        ("down", "M-38-16L0 22L38-16", Cream, 22),

        // A fold button's two chevrons read as a way in or out, where a single one beside a label can pass for a tick.
        ("fold_up", "M-36 4L0-30L36 4M-36 38L0 4L36 38", Cream, 17),
        ("fold_down", "M-36-38L0-4L36-38M-36-4L0 30L36-4", Cream, 17),
        ("menu", "M-36-30H36M-36 0H36M-36 30H36", Cream, 15),
        ("question", Question, Cream, 19),
        ("exclaim", "M0-42V10M0 42V43", Gold, 23),
    ];

    /// <summary>
    /// These paths have to be closed shapes, since no width is added. A path may hold several, as
    /// the two bars of "pause" do.
    /// </summary>
    private static readonly (string Name, string Outline, SKColor Color)[] Emblems =
    [
        ("upgrade", Arrow, Green.Lit(0.1f)),
        ("arrow_down", "M0 52L48 0H21V-48H-21V0H-48Z", Gold),
        ("arrow_right", "M52 0L0-44V-19H-48V19H0V44Z", Amber),
        ("downgrade", "M0 52L48 0H21V-48H-21V0H-48Z", Red),
        ("speed", "M-48-36L0 0L-48 36ZM4-36L52 0L4 36Z", Gold),
        ("play", "M-28-42L44 0L-28 42Z", Cream),
        ("pause", "M-34-40H-10V40H-34ZM10-40H34V40H10Z", Cream),
        ("skip", "M-42-38L20 0V-38H40V38H20V0L-42 38Z", Cream),
        ("move", "M0-55L20-32H8V-8H32V-20L55 0L32 20V8H8V32H20L0 55L-20 32H-8V8H-32V20L-55 0L-32-20V-8H-8V-32H-20Z", Cream),
        ("swap", "M-44-32H18V-48L52-24L18 0V-16H-44ZM44 16H-18V0L-52 24L-18 48V32H44Z", Cream),
    ];

    public void Declare(ArtBook book)
    {
        // The table's name becomes the end of the path UI/icon/, which Currencies also uses, so a
        // new name should differ from those there too.
        foreach ((string name, string line, SKColor color, float width) in Marks)
            book.Icon(name, pen => pen.Mark(line, color, width));
        foreach ((string name, string outline, SKColor color) in Emblems)
            book.Icon(name, pen => pen.Emblem(Outline(outline), color));

        // Plus joins the arc and the arrowhead into one shape before inking, so the outline runs
        // around both with no seam where they meet.
        book.Icon("rotate", pen => pen.Emblem(Thick(Outline("M32 22A38 38 0 1 1 24-28"), 17).Plus(Outline("M44-50L50-4L4-12Z")), Cream));
        book.Icon("info", pen => Roundel(pen, Blue, "M0-34V-33M0-2V38"));
        book.Icon("help", pen => Roundel(pen, Lagoon, Question));
        book.Icon("warning", Warning);
        book.Icon("lock", Lock);
        book.Icon("clock", Clock);
        book.Icon("hourglass", Hourglass);
        book.Icon("eye", Eye);
        book.Icon("eye_off", pen =>
        {
            Eye(pen);
            pen.Mark("M-42 42L42-42", Red, 11);
        });
        book.Icon("pencil", Pencil);
        book.Icon("search", Search);
        book.Icon("bin", Bin);
        book.Icon("sleep", pen => pen.Mark("M-46-4H-6L-46 44H-6M16-44H44L16-12H44", Hex(0xa9d8f5), 13));
        // Aliases refer to icons by full path, and fold_up and fold_down come from the Marks
        // table, so renaming an entry there means changing its alias as well.
        book.Alias("UI/ui_main_menu_up_button", "UI/icon/fold_up");
        book.Alias("UI/ui_main_menu_down_button", "UI/icon/fold_down");
        book.Alias("UI/ui_set_Reset_icon", "UI/icon/rotate");
        book.Alias("UI/ui_set_help_icon", "UI/icon/help");
        book.Alias("UI/ui_build_soldier_icon", "UI/icon/battle");
    }

    private static void Roundel(Pen pen, SKColor color, string mark)
    {
        pen.Metal(Circle(0, 0, 56), bevel: 4);
        pen.Jewel(0, 0, 45, color);
        // Marks are written at full icon size and shrunk to fit the disc. The question's top at
        // -46 comes to about -28, and half the scaled width of 12 takes it to -34, inside the
        // radius of 45.
        pen.At(0, 0, () => pen.Mark(mark, Cream, 20), scale: 0.6f);
    }

    private static void Warning(Pen pen)
    {
        pen.Emblem(Outline("M-8-46Q0-58 8-46L54 36Q60 48 44 48H-44Q-60 48-54 36Z"), Gold);
        pen.Line("M0-18V12M0 32V32.5", Ink, 13);
    }

    private static void Lock(Pen pen)
    {
        // The shackle's ends at -4 lie behind the body, which starts at -12, so the body has to be
        // drawn after it.
        pen.Rod(Outline("M-24-4V-26A24 24 0 0 1 24-26V-4"), Steel, 11);
        pen.Metal(Box(-43, -12, 86, 68, 15), bevel: 5);
        pen.Fill(Circle(0, 14, 10).Plus(Outline("M-4 14L-8 40H8L4 14Z")), Ink);
        pen.BothSides(0, 0, () => pen.Rivet(29, 2, 3.5f));
    }

    private static void Clock(Pen pen)
    {
        // The crown reaches down to -39 and the case begins at -44, so the case hides its foot.
        pen.Metal(Box(-13, -59, 26, 20, 6), Copper);
        pen.Metal(Circle(0, 7, 51), bevel: 4);
        pen.Recess(Circle(0, 7, 39), Cream, 2);
        // The counter is in degrees, not hours: steps of 90 give four ticks, a quarter of the dial
        // apart.
        for (int hour = 0; hour < 360; hour += 90)
            pen.Stroke(Polyline(Around(0, 7, 29, hour), Around(0, 7, 34, hour)), Ink, 4);
        // Both hands are one line bent at the dial's centre, 0, 7, and the red hub covers the
        // bend.
        pen.Line("M0-16V7L17 18", Ink, 6.5f);
        pen.Fill(Circle(0, 7, 5.5f), Red);
    }

    private static void Hourglass(Pen pen)
    {
        // The sand goes in as a detail of the glass, not as a later layer. Its foot is 34 to each
        // side where the glass is about 30, so it relies on Solid to keep it inside.
        pen.Solid("M-30-44Q-32-12-7 0Q-32 12-30 44H30Q32 12 7 0Q32-12 30-44Z", Hex(0xd5f0f5),
            () => pen.Fill(Outline("M-30-22H30L2 2V18L34 38V46H-34V38L-2 18V2Z"), Amber));
        pen.Metal(Box(-40, -56, 80, 15, 6));
        pen.Metal(Box(-40, 41, 80, 15, 6));
    }

    private static void Eye(Pen pen)
    {
        // The lids curve only halfway to their control points, to about 33 above and below the
        // middle, which leaves room for the iris of 24.
        pen.Solid("M-57 0Q0-66 57 0Q0 66-57 0Z", Cream);
        pen.Jewel(0, 0, 24, Lagoon);
        pen.Fill(Circle(0, 1, 11), Ink);
        pen.Fill(Circle(-7, -7, 5), White);
    }

    /// <summary>
    /// Drawn upright and then turned 45 degrees. The tip at 66 ends up about 47 along each axis, so
    /// the pencil can be longer than 60 and still fit. The metal band comes last to cover the joint
    /// between the red end and the shaft.
    /// </summary>
    private static void Pencil(Pen pen) => pen.At(0, 0, () =>
    {
        pen.Solid(Box(-15, -62, 30, 30, 9), Red.Lit(0.25f));
        pen.Solid(Box(-15, -36, 30, 68), Amber);
        pen.Flat(Outline("M-15 32L0 66L15 32Z"), Plaster);
        pen.Flat(Outline("M-5 54L0 66L5 54Z"), Ink);
        pen.Metal(Box(-16, -44, 32, 12, 2), Silver);
    }, 45);

    private static void Search(Pen pen)
    {
        pen.Rod(Outline("M18 18L46 46"), Hide, 15);
        pen.Metal(Circle(-14, -14, 42), bevel: 4);
        pen.Jewel(-14, -14, 30, Hex(0x9fdcf0));
    }

    private static void Bin(Pen pen)
    {
        pen.Rod(Outline("M-14-38V-50H14V-38"), Steel, 5);
        pen.Solid("M-38-26L-31 48Q-30 56-22 56H22Q30 56 31 48L38-26Z", Silver);
        pen.Line("M-17-8L-14 40M0-8V40M17-8L14 40", Slate, 5);
        // The lid spans -40 to -23 and is drawn last, hiding both the handle's feet at -38 and the
        // top edge of the bin at -26.
        pen.Solid(Box(-47, -40, 94, 17, 7), Silver);
    }
}
