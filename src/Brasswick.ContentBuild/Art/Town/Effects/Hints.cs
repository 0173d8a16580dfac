/*
 * Draws five signs that share one drop shape and differ in rim colour and emblem. Declare sizes
 * each canvas, moves the origin to the centre of the round part and puts the pivot on the tip,
 * then DrawDrop paints rim, face and emblem in that order. Emblem methods draw around the same
 * centre and should stay within the face's radius of 39.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Town.Effects;

/// <summary>The drop-shaped signs over buildings that want attention. The pivot is the tip.</summary>
internal sealed class Hints : IArtSet
{
    /// <summary>
    /// The round part has a radius of 48, so 56 leaves a margin of 8 at the sides and top; the tip
    /// at 120 leaves 8 below as well.
    /// </summary>
    private const float Middle = 56;
    private const float TipToMiddle = 64;

    public void Declare(ArtBook book)
    {
        void Drop(string name, SKColor rim, Action<Pen>? emblem) => book
            .Sprite($"Hints/{name}", Middle * 2, 128, pen => pen.At(Middle, Middle, () => DrawDrop(pen, rim, emblem)))
            .PivotAt(Middle, Middle + TipToMiddle);

        Drop("empty", Palette.Brass, null);
        Drop("lacking", Materials.Red, null);
        Drop("museum", Palette.Brass, Diamond);
        Drop("technology", Palette.Verdigris, Bulb);
        Drop("full", Materials.Fire, Crates);
    }

    private static void DrawDrop(Pen pen, SKColor rim, Action<Pen>? emblem)
    {
        // Two curves rise from the tip to (-24, 42) and (24, 42), and the large arc between them
        // goes over the top. Both points lie close to the circle of radius 48, so moving them
        // changes its centre.
        pen.Solid(Outline($"M0 {TipToMiddle}Q-10 48-24 42A48 48 0 1 1 24 42Q10 48 0 {TipToMiddle}Z"), rim);
        pen.FillDown(Circle(0, 0, 39), Palette.Cream, Palette.Parchment.Shaded(0.06f));
        pen.Detail(Circle(0, 0, 39));
        emblem?.Invoke(pen);
    }

    private static void Diamond(Pen pen)
    {
        SKColor blue = Palette.Hex(0x5ccbee);
        SKPath gem = Outline("M-17-21H17L30-6 0 29-30-6Z");
        pen.FillAcross(gem, blue.Lit(0.3f), blue.Shaded(0.25f));
        pen.Fill(Outline("M0-21 12-6 0 29-12-6Z"), blue.Lit(0.55f));
        pen.Detail(Outline("M-30-6H30M-17-21-12-6 0-21 12-6 17-21M-12-6 0 29 12-6"));
        pen.Ink(gem);
    }

    private static void Bulb(Pen pen)
    {
        pen.Stroke(Outline("M-31-8h5M26-8h5M-25-24l4 3M25-24l-4 3"), Materials.Fire, 3.5f);
        pen.Solid(Box(-9, 14, 18, 16, 5), Palette.Steel);
        // The glass is drawn after the cap and reaches 3 into it, which hides the join.
        pen.Solid(Outline("M-10 17Q-10 9-16 2A20 20 0 1 1 16 2Q10 9 10 17Z"), Materials.Gold.Lit(0.2f));
        pen.Fill(Gear(0, -9, 11, 7, 0.3f).Minus(Circle(0, -9, 3.5f)), Palette.Copper);
    }

    private static void Crates(Pen pen)
    {
        foreach (SKPoint corner in (SKPoint[])[new(-26, -1), new(1, -1), new(-12, -27)])
        {
            // Closing the square returns the path to (4, 4), so the line after it is the crate's
            // diagonal brace.
            pen.Solid(Box(corner.X, corner.Y, 25, 25, 2), Palette.Hex(0xd09c58), () =>
                pen.Stroke(Outline("M4 4H21V21H4ZL21 21").Moved(corner.X, corner.Y), Materials.Beam, 2));
        }
    }
}
