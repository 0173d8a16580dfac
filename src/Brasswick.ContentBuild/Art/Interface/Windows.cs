/*
 * Declares the frames and loose pieces that windows are built from, and draws them with code.
 * Declare gives the book a size and a drawing method for each picture, with insets for the frames,
 * so a drawing's coordinates have to agree with the size and insets declared there. Drawings are
 * layered from back to front: a base of metal, leather, paper or cloth, then shading, then ink and
 * fittings. InkWidth is set before the shapes it should affect, because the pen keeps it until it
 * is changed.
 */
using Brasswick.Engine.Graphics;
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Interface.Finish;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>The window's frame, its paper, its title plate and the machinery that peeps out behind it.</summary>
internal sealed class Windows : IArtSet
{
    /// <summary>
    /// Shared by the declaration and the drawing, so that the turned corner plates land on the true
    /// corners of the picture.
    /// </summary>
    private const float FrameSize = 240;

    public void Declare(ArtBook book)
    {
        // The corner plates reach 96 pixels along each edge, and half an ink line more, which
        // keeps them within the inset of 100. That leaves a plain strip of 40 in the middle.
        book.Frame("window", FrameSize, FrameSize, 100, Frame);
        book.Frame("parchment", 320, 240, 44, Paper).AtDensity(1);
        // Insets of 130 at both ends leave 40 of the 300 pixels, x 130 to 170, where the plate's
        // long edges are straight.
        book.Frame("title", 300, 104, Insets.Of(130, 51), TitlePlate);
        book.Frame("ribbon", 260, 96, Insets.Of(110, 47), Ribbon);
        // A radius of 72 about a centre of 75 leaves 3 pixels on every side for the outline. The
        // steel gear keeps the same margin with 47 about 50.
        book.Piece("gear_brass", 150, 150, pen => pen.Cog(75, 75, 72, 14, Brass));
        book.Piece("gear_copper", 150, 150, pen => pen.Cog(75, 75, 72, 12, Copper, holes: 6));
        book.Piece("gear_steel", 100, 100, pen => pen.Cog(50, 50, 47, 9, Steel, holes: 4));
        book.Piece("pipes", 84, 300, Pipes);
    }

    private static void Frame(Pen pen)
    {
        pen.InkWidth = 3.4f;
        pen.Metal(Inset(FrameSize, FrameSize, 5, 26), bevel: 4);
        SKPath leather = Inset(FrameSize, FrameSize, 17, 16);
        pen.FillDown(leather, Hex(0x654334), Hex(0x4d3229), Hex(0x452c25));
        pen.Vignette(leather, Soot.Faded(0.7f), 4, 2);
        pen.Stroke(leather, Ink, 2.5f);
        pen.Stroke(Inset(FrameSize, FrameSize, 25, 10), Brass.Faded(0.3f), 1.4f);

        pen.InkWidth = 2.8f;
        // One plate, drawn for the top left corner, serves all four. It is turned about the origin
        // first and moved afterwards; the other order would swing it out of the picture.
        foreach ((float x, float y, float turn) in (ReadOnlySpan<(float, float, float)>)
                 [(0, 0, 0), (FrameSize, 0, 90), (FrameSize, FrameSize, 180), (0, FrameSize, 270)])
            CornerPlate(pen, SKMatrix.CreateRotationDegrees(turn).PostConcat(SKMatrix.CreateTranslation(x, y)));
    }

    /// <summary>The outline is turned rather than the pen, so that the light still falls from above.</summary>
    private static void CornerPlate(Pen pen, SKMatrix place)
    {
        SKPath plate = Outline("M2 28Q2 2 28 2H82Q96 2 96 12Q96 23 82 23H62Q58 33 46 31Q34 34 31 46Q33 58 23 62V82Q23 96 12 96Q2 96 2 82Z");
        plate.Transform(place);
        pen.Metal(plate, Brass.Lit(0.08f));
        // Only the centres go through the matrix. At the top right corner, turned by 90 and moved
        // by 240, the rivet at (82, 12.5) becomes (-12.5, 82) and lands at (227.5, 82).
        foreach (SKPoint rivet in place.MapPoints([new(82, 12.5f), new(12.5f, 82), new(54, 14), new(14, 54)]))
            pen.Rivet(rivet.X, rivet.Y, 3.4f);
        SKPoint jewel = place.MapPoint(21, 21);
        pen.Jewel(jewel.X, jewel.Y, 9, Lagoon);
    }

    private static void Paper(Pen pen)
    {
        SKPath sheet = Inset(320, 240, 1.5f, 12);
        pen.FillDown(sheet, Hex(0xfaf0d7), Parchment, Hex(0xefdfba));
        // Stains may be centred right at the edge and reach 20 pixels beyond it, so they are cut
        // to the sheet.
        pen.Inside(sheet, () =>
        {
            for (int i = 0; i < 70; i++)
            {
                // Each stain takes four numbers from the pen's sequence: x, y and the two radii.
                // The sequence is seeded by the sprite's name, so an extra call to Between here
                // would shift all the stains after it.
                SKPath stain = Oval(pen.Between(0, 320), pen.Between(0, 240), pen.Between(4, 20), pen.Between(3, 12));
                pen.Fill(stain, (i % 2 == 0 ? Hex(0xe9d3a0) : Cream).Faded(0.25f), 5);
            }
        });
        pen.Vignette(sheet, Tan.Faded(0.6f), 12);
        pen.Vignette(sheet, Soot.Faded(0.4f), 3, 3);
        pen.Ink(sheet);
    }

    private static void TitlePlate(Pen pen)
    {
        pen.InkWidth = 3;
        // The strips are drawn before the rim, which hides their inner ends at x 70.
        pen.BothSides(150, 50, () =>
        {
            pen.Metal(Outline("M-80 8H-122Q-120 28-96 28H-80Z"), Brass.Deep(0.12f));
            pen.Metal(Outline("M-80-10H-136Q-134 13-106 13H-80Z"));
            pen.Metal(Outline("M-80-26H-120Q-138-26-147-33Q-146-4-112-4H-80Z"), Brass.Lit(0.1f));
        });
        SKPath rim = Outline("M88 6H212Q216 18 230 20Q246 50 230 80Q216 82 212 94H88Q84 82 70 80Q54 50 70 20Q84 18 88 6Z");
        pen.DropShadow(rim, 5, 0.5f);
        pen.Metal(rim, bevel: 3.5f);
        SKPath face = Outline("M94 15H206Q212 25 224 28Q235 50 224 72Q212 75 206 85H94Q88 75 76 72Q65 50 76 28Q88 25 94 15Z");
        pen.FillDown(face, Lagoon.Lit(0.15f), Teal, Teal.Shaded(0.35f));
        // The gloss is a plain box over the upper 30 pixels of the face, wider than the plate, and
        // takes its shape from the clip.
        pen.Inside(face, () => pen.FillDown(Box(0, 15, 300, 30), White.Faded(0.2f), White.Faded(0.04f)));
        pen.Vignette(face, Soot.Faded(0.55f), 3, 2);
        pen.Stroke(face, Ink, 2.2f);
        pen.BothSides(150, 50, () => pen.Rivet(-66, 0, 4.5f));
    }

    private static void Ribbon(Pen pen)
    {
        pen.InkWidth = 3;
        // The tails run in to x 70, under the band that starts at 42. The darker triangle fills x
        // 42 to 70 below the band's lower edge, and so reads as the fold between the two.
        pen.BothSides(130, 0, () =>
        {
            pen.Flat(Outline("M-60 26H-126L-108 57L-126 90H-60Z"), Red.Deep(0.28f));
            pen.Flat(Outline("M-88 74L-60 90V74Z"), Red.Deep(0.6f));
        });
        SKPath band = Box(42, 4, 176, 71, 5);
        pen.FillDown(band, Red.Lit(0.2f), Red, Red.Deep(0.2f));
        pen.Line("M43 12H217M43 67H217", Gold, 2.5f);
        // Inked after the gold lines, so that the outline covers their round ends.
        pen.Ink(band);
    }

    private static void Pipes(Pen pen)
    {
        // Both ends of the pipe stop at x 84, the full width of the piece, so it seems to run on
        // behind whatever stands to its right.
        pen.Rod(Outline("M84 22H56Q36 22 36 42V258Q36 278 56 278H84"), Copper, 17);
        foreach (float y in (float[])[54, 176, 238])
            pen.Metal(Box(22, y, 28, 11, 3));
        pen.Rod(Outline("M36 207H14"), Steel, 5);
        pen.Solid(Box(5, 190, 10, 34, 5), Red);
        pen.At(36, 118, () => Hud.Dial(pen, Red), scale: 0.58f);
        // The hand and its pin share the dial's centre but are drawn outside its scaling, so their
        // widths are in full pixels.
        pen.Line("M36 118L48 103", Ink, 3);
        pen.Rivet(36, 118, 3);
    }
}
