/*
 * Declare registers frames and pieces with the book as drawing callbacks, which receive the pen
 * they paint on. Dial is public and draws around the origin, so its caller places it with pen.At
 * and picks the colour of the band. The gauge and the needle share one 112 by 112 canvas, so
 * laying one over the other puts the needle's rivet on the dial's centre.
 */
using Brasswick.Engine.Graphics;
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Interface.Finish;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>The main screen's frames: the portrait's cogwheel, counters and gauges.</summary>
internal sealed class Hud : IArtSet
{
    public void Declare(ArtBook book)
    {
        // The side insets of 32 clear the round ends, which finish at 2 + 28 = 30, so sideways
        // only the straight 20 units between them stretch.
        book.Frame("pill", 84, 64, Insets.Of(32, 31.5f), Pill);
        book.Piece("portrait", 168, 172, Portrait);
        book.Piece("gauge", 112, 112, pen => pen.At(56, 56, () => Dial(pen, Green)));
        book.Piece("needle", 112, 112, pen =>
        {
            pen.InkWidth = 1.6f;
            pen.Flat(Outline("M56 20L61 58L56 68L51 58Z"), Red);
            pen.Rivet(56, 56, 5);
        });
    }

    /// <summary>A pressure dial of radius 53 around the origin, without its needle.</summary>
    public static void Dial(Pen pen, SKColor band)
    {
        pen.InkWidth = 3.6f;
        pen.Metal(Circle(0, 0, 53), bevel: 4);
        pen.Recess(Circle(0, 0, 42), Cream, 2);
        pen.Line("M0-31A31 31 0 0 1 27 15", band, 8);
        // Nine ticks run clockwise from 150 to 390 degrees, from lower left over the top to lower
        // right, where the coloured band also ends.
        for (int turn = 150; turn <= 390; turn += 30)
            pen.Stroke(Polyline(Around(0, 0, 28, turn), Around(0, 0, 36, turn)), Ink, 2.4f);
    }

    private static void Pill(Pen pen)
    {
        SKPath rim = Box(2, 2, 80, 56, 28);
        pen.DropShadow(rim);
        pen.Metal(rim, bevel: 2.4f);
        pen.Recess(Box(8, 8, 68, 44, 22), Hex(0x412c27));
    }

    private static void Portrait(Pen pen)
    {
        pen.InkWidth = 3.2f;
        SKPath wheel = Gear(84, 83, 81, 16, 0.13f);
        pen.DropShadow(wheel, 4);
        pen.Metal(wheel, bevel: 3.5f);
        pen.Metal(Circle(84, 83, 64), Copper);
        pen.Dome(Circle(84, 83, 57), Hex(0x5fa8cf));
        pen.Vignette(Circle(84, 83, 57), Soot.Faded(0.5f), 3, 3);
        pen.Ink(Circle(84, 83, 57));
    }
}
