/*
 * Declares the pressable and fillable pieces of the widget kit and draws them with a pen. Declare
 * hands the ArtBook a name, a size and a drawing method for each sprite, and the static methods
 * below paint it in layers from back to front, so later calls cover earlier ones. Frame adds
 * borders for stretching, while Piece keeps its shape. Coordinates are pixels from the sprite's
 * top left, except in Corner, which moves the origin to its wheel.
 */
using Brasswick.Engine.Graphics;
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Interface.Finish;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>Everything that is pressed, dragged or filled: buttons, tabs, bars, switches and fields.</summary>
internal sealed class Controls : IArtSet
{
    /// <summary>
    /// Each tone yields three sprites, so "green" gives button_green, bar_green and round_green.
    /// Renaming a tone renames all three.
    /// </summary>
    private static readonly (string Name, SKColor Color)[] Tones =
        [("green", Green), ("blue", Blue), ("amber", Amber), ("red", Red), ("teal", Lagoon)];

    public void Declare(ArtBook book)
    {
        foreach ((string name, SKColor color) in Tones)
        {
            book.Frame($"button_{name}", 96, 88, new Insets(32, 36, 32, 36), pen => Button(pen, color));
            // Borders of 20 and 19.5 leave a stretchable middle of 16 by 1 in a 56 by 40 sprite.
            // The rounded ends reach 19.5 pixels in, so they stay within the side borders.
            book.Frame($"bar_{name}", 56, 40, Insets.Of(20, 19.5f), pen => BarFill(pen, color));
            book.Piece($"round_{name}", 132, 136, pen => RoundButton(pen, color)).AtDensity(1.25f);
        }

        book.Frame("bar", 64, 48, Insets.Of(24, 23.5f), Track);
        book.Frame("tab", 96, 72, new Insets(30, 30, 30, 20), pen => Tab(pen, chosen: false));
        book.Frame("tab_chosen", 96, 72, new Insets(30, 30, 30, 20), pen => Tab(pen, chosen: true));
        book.Piece("close", 92, 96, pen => Corner(pen, Red, "M-13-13L13 13M13-13L-13 13"));
        book.Piece("back", 92, 96, pen => Corner(pen, Blue, "M-2-15L-17 0L-2 15M-15 0H17"));
        // The knob stops at 31 and 89, each 29 pixels from the middle of the 120 pixel sprite.
        book.Piece("switch_off", 120, 60, pen => Switch(pen, Hex(0x77675c), knobX: 31));
        book.Piece("switch_on", 120, 60, pen => Switch(pen, Green, knobX: 89));
        book.Piece("check_off", 60, 60, CheckBox);
        book.Piece("check_on", 60, 60, pen =>
        {
            CheckBox(pen);
            pen.Mark("M16 30L27 42L51 11", Green, 9);
        });
        book.Piece("knob", 60, 60, pen => Knob(pen, 30, 29));
        book.Frame("field", 72, 72, 22, pen => pen.Recess(Inset(72, 72, 2, 12), Hex(0xfffcf0), 2));
        book.Frame("thumb", 12, 40, Insets.Of(5.5f, 12), pen =>
        {
            pen.InkWidth = 1.5f;
            pen.Metal(Inset(12, 40, 1, 5), bevel: 1.5f);
        });
    }

    private static void Button(Pen pen, SKColor color)
    {
        SKPath body = Box(2, 2, 92, 80, 21);
        pen.DropShadow(body, 3, 0.35f);
        pen.Fill(body, color.Deep(0.45f));
        // The face is 9 pixels shorter than the body, ending at 73 instead of 82, so a strip of
        // the darkened body shows below as the button's thickness.
        SKPath face = Box(2, 2, 92, 71, 21);
        pen.FillDown(face, color.Mix(Hex(0xfff7b0), 0.35f), color, color.Deep(0.1f));
        pen.Vignette(face, color.Lit(0.6f).Faded(0.7f), 2.5f, -2);
        pen.FillDown(Box(9, 7, 78, 27, 14), White.Faded(0.42f), White.Faded(0.04f));
        pen.At(18, 14, () => pen.Fill(Oval(0, 0, 6, 3.2f), White.Faded(0.85f)), -35);
        // Stroked last and around the body, so the outline covers the edges of both face and lip.
        pen.Stroke(body, Ink, 3);
    }

    private static void RoundButton(Pen pen, SKColor color)
    {
        pen.InkWidth = 3.2f;
        pen.DropShadow(Circle(66, 65, 61), 5);
        pen.Metal(Circle(66, 65, 62), bevel: 3.5f);
        SKPath face = Circle(66, 65, 49);
        pen.Dome(face, color);
        pen.Vignette(face, Soot.Faded(0.55f), 3, 3);
        pen.Stroke(face, Ink, 2.4f);
        for (int turn = 0; turn < 360; turn += 45)
        {
            // Eight rivets start at 22.5 degrees and sit about midway across the rim, between the
            // face at 49 and the edge at 62.
            SKPoint rivet = Around(66, 65, 55.4f, turn + 22.5f);
            pen.Rivet(rivet.X, rivet.Y, 2.3f);
        }
    }

    private static void Corner(Pen pen, SKColor color, string mark) => pen.At(46, 45, () =>
    {
        SKPath wheel = Gear(0, 0, 44, 12, 0.13f);
        pen.DropShadow(wheel, 4);
        pen.Metal(wheel);
        pen.Jewel(0, 0, 31, color);
        // Mark strokes at twice this width and then fills over the inner half, which leaves 2.2
        // pixels of ink outside the glyph.
        pen.InkWidth = 2.2f;
        pen.Mark(mark, Cream, 9);
    });

    private static void Track(Pen pen)
    {
        pen.InkWidth = 2;
        // The box is 46 high with a corner of 23, so its ends are half circles. The recess below
        // repeats this with 38 and 19.
        pen.Metal(Inset(64, 48, 1, 23), Brass.Deep(0.12f), 1.5f);
        pen.Recess(Inset(64, 48, 5, 19), Hex(0x3a2723));
    }

    private static void BarFill(Pen pen, SKColor color)
    {
        SKPath fill = Inset(56, 40, 0.5f, 19);
        pen.FillDown(fill, color.Mix(Hex(0xfff7b0), 0.5f), color.Lit(0.1f), color.Deep(0.18f));
        pen.FillDown(Box(9, 4, 38, 12, 6), White.Faded(0.6f), White.Faded(0.1f));
    }

    private static void Tab(Pen pen, bool chosen)
    {
        // At 100 high the shape runs past the 72 pixel sprite, which leaves the tab open at its
        // foot. An unchosen tab starts 6 pixels lower.
        SKPath tab = Box(2, chosen ? 2 : 8, 92, 100, 18);
        if (chosen)
        {
            pen.Metal(tab);
            SKPath face = Box(8, 8, 80, 100, 12);
            pen.FillDown(face, Lagoon.Lit(0.25f), Teal, Teal.Shaded(0.4f));
            pen.Stroke(face, Ink, 2);
        }
        else
        {
            pen.FillDown(tab, Hex(0xa17c55), Hex(0x7a573c), Hex(0x4a3026));
            pen.Bevel(tab, 3, light: 0.3f);
            pen.Ink(tab);
        }
    }

    private static void Switch(Pen pen, SKColor color, float knobX)
    {
        pen.Metal(Box(3, 6, 114, 46, 23));
        pen.Recess(Box(9, 12, 102, 34, 17), color);
        Knob(pen, knobX, 29);
    }

    private static void Knob(Pen pen, float x, float y)
    {
        SKPath wheel = Gear(x, y, 27, 12, 0.12f);
        pen.DropShadow(wheel, 2);
        pen.Metal(wheel, Brass.Lit(0.15f));
        pen.Jewel(x, y, 12, Lagoon);
    }

    private static void CheckBox(Pen pen)
    {
        pen.Metal(Box(4, 7, 49, 49, 12));
        pen.Recess(Box(10, 13, 37, 37, 7), Cream, 2);
    }
}
