/*
 * Supplies torso outlines, limb drawings and accessories from which outfits are put together. Suit
 * pairs a free torso drawing with a Sleeves record and a leg action and assigns them to four
 * slots. Methods that return an action fix the colours now and draw later; the others draw at
 * once, in torso or local coordinates. The limb drawings scale the canvas without restoring it, so
 * the caller has to save and restore it around each one.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>The cuts that all clothes are made from. The front seam of a coat runs at x = 6.</summary>
internal static class Tailoring
{
    /// <summary>
    /// The three cuts share their line from the shoulders to the waist at y = -12 and differ below
    /// it, so belts and straps fit each of them. The jacket's sides end at y = 4, the tunic's at 9
    /// and the long coat's at 24 or 22.
    /// </summary>
    public const string Tunic = "M-19-52Q0-60 19-52Q26-44 24-28L22-12 28 9Q2 17-28 9L-22-12-24-28Q-26-44-19-52Z";
    public const string Jacket = "M-19-52Q0-60 19-52Q26-44 24-28L22-12 23 4Q2 10-23 4L-22-12-24-28Q-26-44-19-52Z";
    public const string LongCoat =
        "M-19-52Q0-60 19-52Q26-44 24-28L22-12Q30 6 32 24L14 27 6 2-2 28Q-22 30-36 22Q-30 4-22-12L-24-28Q-26-44-19-52Z";

    /// <summary>A suit of clothes. The trunk is drawn freely; the limbs are cut to pattern.</summary>
    public static Piece Suit(string name, Action<Pen> torso, Sleeves sleeves, Action<Pen> leg) => new(
        name, (Slot.Torso, torso), (Slot.Sleeve, sleeves.DrawUpper), (Slot.Forearm, sleeves.DrawLower), (Slot.Leg, leg));

    public static Action<Pen> Boots(SKColor trousers, SKColor boot, SKColor top, float size = 1) => pen =>
    {
        // Widens the leg but keeps its height. The scale stays on the canvas after this action
        // ends, and Greaves relies on that.
        pen.Canvas.Scale(size, 1);
        pen.Shape("M-10-6Q0-12 10-6Q12 12 8 28H-8Q-12 12-10-6Z", trousers, () => pen.Crease("M-6 17Q0 20 5 17"));
        pen.Shape("M-8 26H8L8 37Q20 38 20 47V50H-10Q-11 42-8 37Z", boot, () =>
        {
            pen.Patch("M-12 46.5H22V52H-12Z", Ink.Faded(0.6f));
            pen.Shine("M9 41Q14 41 16 43", 1.6f);
            pen.Line("M-9 38Q0 41 8 37", boot.Shaded(0.45f), 2.4f);
            pen.Studs(Brass, 1.4f, -1, 39.5f);
        });
        // Covers the join, where the boot starts at y = 26 and the trousers end at 28.
        pen.Shape("M-10 22Q0 25 10 22L9.5 30Q0 33-9.5 30Z", top);
    };

    public static Action<Pen> Greaves(SKColor metal, SKColor trim, float size = 1) => pen =>
    {
        // Must run first: it leaves the canvas scaled by size, so the knee plate and its stud
        // widen along with the leg.
        Boots(Iron, metal, metal, size)(pen);
        pen.Ball(2, 23, 7.5f, metal);
        pen.Studs(trim, 2.2f, 3, 23);
    };

    /// <summary>A cloak that hangs from the neck.</summary>
    public static Action<Pen> Cape(SKColor cloth, SKColor hem) => pen => pen.Shape(
        "M-18-4Q-38 24-48 76Q-34 86-22 80Q-6 88 8 81Q20 84 28 76Q28 24 16-4Z", cloth.Shaded(0.14f), () =>
        {
            pen.Line("M-48 72Q-34 82-22 76Q-6 84 8 77Q20 80 28 72", hem, 3);
            pen.Crease("M-24 24Q-32 50-34 76M-14 40-20 76");
        });

    /// <summary>
    /// The cuts are 22 wide on each side at the waist, so the default of 23 overhangs by 1. The
    /// buckle stays centred at x = 7, near the front seam, whatever the width.
    /// </summary>
    public static void Belt(Pen pen, SKColor leather, float halfWidth = 23)
    {
        pen.Trim($"M{-halfWidth}-15Q2-10 {halfWidth}-15V-7Q2-2 {-halfWidth}-7Z", leather);
        pen.Trim(Box(1, -14, 12, 11, 2), Gold);
        pen.Fill(Box(4, -11, 6, 5, 1), leather.Shaded());
    }

    /// <summary>A strap from the far shoulder to the near hip.</summary>
    public static void Baldric(Pen pen, SKColor leather) => pen.Trim("M13-55 22-50-16-9-24-15Z", leather);

    /// <summary>
    /// The point (x, y) is the middle of the pouch's top edge, so it can be hung straight from a
    /// belt.
    /// </summary>
    public static void Pouch(Pen pen, float x, float y) => pen.At(x, y, () =>
    {
        pen.Trim(Box(-6, 0, 12, 13, 3), Tan);
        pen.Trim("M-6 0H6V5L0 8-6 5Z", Hide);
        pen.Studs(Gold, 1.1f, 0, 5);
    });

    public static void Neckerchief(Pen pen, SKColor cloth)
    {
        // The hanging ends come first, so the band round the neck covers their tops.
        pen.Shape("M4-46 0-31 8-35 16-32 11-46Z", cloth.Shaded(0.1f));
        pen.Shape("M-19-56Q2-50 20-56L20-48Q4-39-19-48Z", cloth);
    }

    public static void Epaulette(Pen pen)
    {
        pen.Trim("M-11-3H11L12 7H-12Z", Brass);
        pen.Crease("M-8 0V7M-4 0V7M0 0V7M4 0V7M8 0V7");
        pen.Solid(Oval(0, -4, 11.5f, 5.5f), Gold);
    }

    public static Action<Pen> Pauldron(SKColor metal, SKColor trim) => pen =>
    {
        // The lower plate starts at y = 4, under the rim of the dome, which is drawn over it.
        pen.Shape("M-11 4H11L10 14Q0 17-10 14Z", metal.Shaded(0.1f));
        pen.Shape("M-13 7C-16-15 16-15 13 7Q0 11-13 7Z", metal, () => pen.Line("M-13 5Q0 9 13 5", trim, 3.2f));
        pen.Shine("M-7-2Q-5-6 0-6", 2);
    };
}

/// <summary>The two halves of a sleeve, and what is worn on the shoulder.</summary>
internal sealed record Sleeves(SKColor Upper, SKColor Lower, SKColor Cuff, Action<Pen>? Shoulder = null, float Size = 1)
{
    public void DrawUpper(Pen pen)
    {
        // Height grows by the square root of Size: 1.44 makes the arm 1.44 times as wide but 1.2
        // times as long. Size must not be negative. The shoulder piece is drawn under the same
        // scale and grows with the arm.
        pen.Canvas.Scale(Size, MathF.Sqrt(Size));
        pen.Shape("M-9 0C-9-11 9-11 9 0L7.5 20C7 28-7 28-7.5 20Z", Upper, () => pen.Crease("M-4 17Q0 20 4 17"));
        Shoulder?.Invoke(pen);
    }

    /// <summary>
    /// Scales the width only, so the forearm keeps its length. The cuff goes over its last 7 units
    /// and is slightly wider.
    /// </summary>
    public void DrawLower(Pen pen)
    {
        pen.Canvas.Scale(Size, 1);
        pen.Shape("M-7 0C-7-8 7-8 7 0V16H-7Z", Lower);
        pen.Shape("M-8.5 9H8.5L9 16H-9Z", Cuff);
    }
}
