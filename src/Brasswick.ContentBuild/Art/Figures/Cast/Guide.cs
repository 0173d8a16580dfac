/*
 * Declares the speaker pictures of the tutorial under names that start with UI/player_. Three are
 * painted here from the Engineer piece, in differing moods and with posed arms; the rest are
 * aliases of heads and portraits that are declared under other names. Declare drives both: its
 * local function Picture sets up the canvas and stacks the body, and Arm bends sleeve, forearm and
 * hand as a chain of nested transforms.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Figures.Tailoring;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>The young engineer who shows the new mayor round, and the other speakers of the tutorial.</summary>
internal static class Guide
{
    /// <summary>
    /// The gloves are Tan, the colour that Arm uses for the pointing finger, so the two must change
    /// together.
    /// </summary>
    public static readonly Piece Engineer = Heads.Human + Faces.Bright + Hats.Goggles
        + Hairstyles.Bob("engineer", Ginger.Mix(Chestnut, 0.55f))
        + Suit("engineer", Dungarees, new(Linen, Peach, Hide), Boots(Livery, Hide, Hide)).With(Slot.Hand, Heads.Fist(Tan));

    /// <summary>
    /// Canvas size in sprite units. At the zoom of 2.7 it shows about 148 by 163 units of the
    /// figure.
    /// </summary>
    private const float Width = 400;
    private const float Height = 440;
    private const float Zoom = 2.7f;

    /// <summary>The tutorial's further speakers, by the names that it knows them by.</summary>
    private static readonly (string Name, string Picture)[] Speakers =
    [
        ("15", "head/baker"), ("04", "head/captain"), ("09", "head/aviator"), ("21", "head/cat"), ("25", "head/mayoress"),
        ("28", "head/mayor"), ("30", "head/automaton"), ("36", "head/engineer"), ("29", "portrait/infantry"),
        ("33", "portrait/archers"), ("45", "portrait/gunners"), ("22", "portrait/cavalry"), ("02", "portrait/fencer"),
        ("01", "portrait/duellist"), ("05", "portrait/gamekeeper"), ("32", "portrait/big_bramble"),
        ("51", "portrait/captain_barnacle"), ("37", "portrait/baron_rust"), ("50", "portrait/mother_toadstool"),
        ("vip", "head/mayor"),
    ];

    public static void Declare(ArtBook book)
    {
        // Near forearm: 42 at the shoulder and -92 at the elbow add up to -50, so the hand comes
        // back to the front of the body. The far one adds up to -142, which points up and ahead.
        Picture("13", Engineer, Mood.Plain, tilt: -3, new(42, -92), new(-62, -80, Points: true));
        Picture("11", Engineer, Mood.Glad, tilt: -8, new(62, 95, HoldsSpanner: true), new(-62, -85));
        Picture("03", Engineer + Faces.Worried, Mood.Plain, tilt: 6, new(16, -112, HoldsSpanner: true), new(-14, 100));
        // Several names may share a picture: 28 and vip both lead to UI/head/mayor.
        foreach ((string name, string picture) in Speakers)
            book.Alias($"UI/player_{name}", $"UI/{picture}");

        // The origin of the figure stands 4 of its own units above the lower edge, at 440 - 4 *
        // 2.7 = 429.2, in the middle of the width.
        void Picture(string name, Piece sitter, Mood mood, float tilt, Gesture near, Gesture far) =>
            book.Sprite($"UI/player_{name}", Width, Height, pen => pen.At(Width / 2, Height - 4 * Zoom, () =>
            {
                // Portraits.Head sets no ink width of its own, so this one holds for the head as
                // well as the body.
                pen.InkWidth = 1.6f;
                // The back hair must turn about the same point and by the same tilt as the head
                // below, or the two would come apart. It is drawn before the torso so as to hang
                // behind it.
                pen.At(2, -92, () => sitter.Draw(pen, Slot.BackHair), tilt);
                sitter.Draw(pen, Slot.Torso);
                pen.At(2, -92, () => Portraits.Head(pen, sitter, mood), tilt);
                // Both arms follow the head, so that a raised hand can pass in front of the face.
                // The near arm is last and lies over the far one.
                pen.At(22, -43, () => Arm(pen, far));
                pen.At(-22, -43, () => Arm(pen, near));
            }, scale: Zoom)).AtDensity(0.85f);
    }

    /// <summary>
    /// Each joint is placed inside the transform of the one before, so the elbow's angle adds to
    /// the shoulder's and the hand follows both. The parts come from Engineer and not from the
    /// sitter, so a sitter in other clothes would still get these sleeves.
    /// </summary>
    private static void Arm(Pen pen, Gesture gesture) => pen.At(0, 0, () =>
    {
        pen.At(0, 0, () => Engineer.Draw(pen, Slot.Sleeve));
        pen.At(0, Skeleton.ArmBone, () =>
        {
            Engineer.Draw(pen, Slot.Forearm);
            pen.At(0, Skeleton.ArmBone, () =>
            {
                // Spanner and finger go down before the hand, so that the fist closes over them.
                if (gesture.HoldsSpanner)
                    pen.At(0, 0, () => Spanner(pen), degrees: 10);
                if (gesture.Points)
                    pen.Shape("M-9 0V14C-9 18-3 18-3 14V0Z", Tan);
                Engineer.Draw(pen, Slot.Hand);
            });
        }, gesture.Elbow);
    }, gesture.Shoulder);

    /// <summary>
    /// The cut runs from y 29 to 43, past the end of the round head at 40, and so leaves an open
    /// jaw.
    /// </summary>
    private static void Spanner(Pen pen) => pen.Solid(
        Box(-3.5f, -14, 7, 42, 3).Plus(Circle(0, 30, 10)).Minus(Box(-4, 29, 8, 14, 1)), Silver);

    private static void Dungarees(Pen pen)
    {
        pen.Shape(Tunic, Linen, () =>
        {
            pen.Trim("M-10-38H18L20-18 30-14V20H-30V-14L-12-18Z", Livery);
            pen.Trim("M-14-56H-8L-4-36H-10ZM14-56H20L18-36H12Z", Livery);
            // The gold line ends at y -29, one unit under the top of the pocket at -30, so the
            // pocket has to be drawn after it.
            pen.Line("M7-29 9-36", Gold, 2);
            pen.Trim("M-3-30H12V-22L4.5-19-3-22Z", Teal);
            // The buttons sit where the braces end: at y -36 these span -10 to -4 and 12 to 18,
            // with their middles at -7 and 15.
            pen.Studs(Gold, 2, -7, -36, 15, -36);
        });
        Belt(pen, Hide);
        Pouch(pen, -16, -10);
        pen.Shape("M-16-56Q2-50 18-56V-49L6-41-16-49Z", Fire);
    }

    /// <summary>An arm, in degrees clockwise from hanging straight.</summary>
    private sealed record Gesture(float Shoulder, float Elbow, bool HoldsSpanner = false, bool Points = false);
}
