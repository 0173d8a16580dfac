/*
 * Builds named hair pieces, each a set of slots paired with drawing actions. The front hair in the
 * Hair slot goes through Fringe, except for the cropped style, which draws its own shape. Longer
 * styles add a BackHair action in a darker shade or the same dye. Colours and paths are captured
 * in lambdas, so drawing waits until a pen is passed in. Tousled, Swept, Long and Bob take a name
 * and a colour; Ponytail and Braid have theirs fixed.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Hair. On top it keeps close to the skull, so that any hat fits over it.</summary>
internal static class Hairstyles
{
    /// <summary>From the nape over the crown to the far temple; each style closes it with a fringe of its own.</summary>
    private const string Crown = "M-42 8C-56-24-36-53 0-53C34-53 53-32 47-4";

    public static readonly Piece ShortBrown = Tousled("short_brown", Chestnut);
    public static readonly Piece SweptBlack = Swept("swept_black", Raven);

    public static readonly Piece PonytailRed = new("ponytail_red", (Slot.BackHair, Ponytail), (Slot.Hair, pen => Fringe(
        pen, Ginger, "Q49 8 44 17Q42-6 34-20Q30-12 20-9Q23-16 22-24Q10-9-8-8Q-2-14-1-21Q-10-10-22-6"
            + "Q-24 12-20 26Q-33 16-33 0Z",
        "M22-24Q22-36 14-46M-1-21Q2-34 4-44M-22-6Q-24-26-12-42")));

    /// <summary>
    /// The far braid goes in the back slot and the near one in the front slot, so the two can lie
    /// on different sides of whatever is drawn between those slots.
    /// </summary>
    public static readonly Piece BraidsBlonde = new(
        "braids_blonde", (Slot.BackHair, pen => Braid(pen, 39, 12)), (Slot.Hair, pen =>
        {
            // Comes before Fringe so that the hair over the temple covers the top of the braid.
            Braid(pen, -34, 12);
            Fringe(pen, Blonde, "L44 10Q40-12 16-28Q14-16 4-11L5-19Q-8-6-24-3Q-24 10-30 18Z",
                "M16-28Q14-42 8-52M8-34Q-14-28-34-4M22-34Q36-26 42-12");
        }
    ));

    public static readonly Piece LongSilver = Long("long_silver", Moonlight);

    /// <summary>Only what shows under a tight cap.</summary>
    public static readonly Piece Cropped = new("cropped", (Slot.Hair, pen =>
        pen.Shape("M-40-26H-16L-22-8-21 18-31 14-33 0-43 4-50-2-45-8-52-14Z", Raven)));

    public static Piece[] ForHeroes => [ShortBrown, SweptBlack, PonytailRed, BraidsBlonde, LongSilver];

    public static Piece Tousled(string name, SKColor color) => new(name, (Slot.Hair, pen =>
    {
        // Loose tufts at the back, slightly darker. Fringe follows and covers their inner ends, so
        // they seem to stick out from under the hair.
        pen.Shape("M-38-36-56-30-47-22-58-11-48-7-53 5-40 4Z", color.Shaded(0.12f));
        Fringe(pen, color, "L41-14 39-7Q33-13 31-22Q27-13 18-9Q19-16 16-23Q8-12-4-10Q0-16-1-22Q-10-12-22-10L-25 10-33 0Z",
            "M16-23Q16-36 6-46M-1-22Q-2-34-10-42M31-22Q32-32 26-42M-22-10Q-30-22-28-34");
    }
    ));

    public static Piece Swept(string name, SKColor color) => new(name, (Slot.Hair, pen => Fringe(
        pen, color, "L42-16Q54-22 53-36Q44-24 30-24Q28-14 20-9Q22-18 18-24Q0-19-18-22Q-24-10-22 17L-30 15-33 0Z",
        "M30-24Q20-44-6-48M8-23Q-8-38-28-36M-20-20Q-34-22-44-12")));

    public static Piece Long(string name, SKColor color) => new(
        name,
        (Slot.BackHair, pen => pen.Shape(
            "M-44-16Q-58 24-54 50Q-54 64-62 72Q-46 73-41 62Q-38 76-26 80L-20 60H28L36 68Q52 40 46-12Z",
            color.Shaded(0.14f),
            () => pen.Crease("M-46 14Q-48 40-41 62M-34 30Q-36 50-30 66"))),
        (Slot.Hair, pen => Fringe(
            pen, color, "Q52 20 42 42Q44 4 32-16Q22-20 16-32Q14-14 4-6L3-17Q-8-8-20-5Q-24 24-18 48Q-36 32-35 4Z",
            "M16-32Q14-44 10-52M6-34Q-22-26-28 14M24-34Q42-18 45 10")));

    public static Piece Bob(string name, SKColor color) => new(
        name,
        (Slot.BackHair, pen => pen.Shape(
            "M-44-16Q-54 8-52 20Q-54 28-61 29Q-52 38-42 33Q-36 42-22 38H30Q44 40 47 32Q54 34 58 26Q50 22 47-12Z",
            color.Shaded(0.18f))),
        (Slot.Hair, pen =>
        {
            // A side lock shaded between the back hair (0.18) and the unshaded fringe. It must
            // come before Fringe, which overlaps its upper part.
            pen.Shape("M-44-14Q-53 16-42 32Q-34 30-28 24V-14Z", color.Shaded(0.08f));
            Fringe(
                pen,
                color,
                "Q51 12 43 26Q43-2 35-17Q32-11 26-9Q27-16 24-22Q18-10 6-7Q10-14 8-21Q-4-9-20-7Q-23 14-16 30Q-35 26-42 8Z",
                "M24-22Q24-36 16-46M8-21Q6-34 0-44M-20-7Q-26-24-16-42M-33-8Q-35 10-28 20");
        }
    ));

    /// <summary>
    /// The edge carries on from the end of Crown at (47, -4), so it must begin with a drawing
    /// command such as Q or L, not M, and finish with Z to close at (-42, 8).
    /// </summary>
    private static void Fringe(Pen pen, SKColor color, string edge, string strands)
    {
        SKPath hair = Outline(Crown + edge);
        // The hair's own outline, moved 1 right and 4 down, tints the skin below the fringe. It is
        // painted first, so the hair hides all but the shifted rim.
        pen.Inside(Outline(Heads.Skull), () => pen.Fill(hair.Moved(1, 4), Wine.Faded(0.18f)));
        pen.Solid(hair, color, () =>
        {
            pen.Patch("M-38-24Q-28-44 0-45Q22-46 34-35L24-37 22-33 12-38 6-33-2-38-10-32-16-36-24-28-28-31Z",
                color.Lit(0.38f));
            pen.Line(strands, color.Shaded(0.4f), 1.2f);
        });
    }

    private static void Ponytail(Pen pen)
    {
        pen.Shape(
            "M-38-34C-56-58-84-44-80-12C-78 8-76 22-88 34Q-74 36-68 26Q-68 42-74 50C-46 40-50 8-46-16Z",
            Ginger,
            () => pen.Line("M-52-34Q-72-32-68 0Q-66 14-68 26M-52-24Q-60-4-58 22", Ginger.Shaded(0.4f), 1.2f));
        pen.Bar("M-43-38-51-24", Livery, 5);
    }

    private static void Braid(Pen pen, float x, float y) => pen.At(x, y, () =>
    {
        pen.Shape("M-4 40Q-11 52-3 60L0 55 4 59Q9 50 3 40Z", Blonde);
        // Runs from the lowest knot up, so each knot overlaps the one below it. The sideways
        // offset alternates: knot 3 gives 1, knot 2 gives -1. Knot 3 sits at y = 35 with width
        // value 6.7, knot 0 at y = 5 with 8.5, which tapers the braid.
        for (int knot = 3; knot >= 0; knot--)
            pen.Solid(Oval(knot % 2 * 2 - 1, 5 + knot * 10, 8.5f - knot * 0.6f, 7.5f), Blonde);
        pen.Bar("M-4 42H4", Red, 3);
    });
}
