/*
 * Declares small pieces, one stretchable tag and two large light sprites, with callbacks that draw
 * in canvas coordinates from the top left corner. RatingStar and Point take a colour, so that
 * their variants keep exactly the same outline and can replace one another in place. The remaining
 * shapes have one look and are drawn either inline or by a method of their own.
 */
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Interface.Finish;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>Small things that draw the eye: stars, points, tags, the pointing hand and light.</summary>
internal sealed class Markers : IArtSet
{
    public void Declare(ArtBook book)
    {
        book.Piece("star", 64, 64, pen => RatingStar(pen, Gold));
        book.Piece("star_empty", 64, 64, pen => RatingStar(pen, Hex(0x857567)));
        book.Piece("point_red", 36, 36, pen => Point(pen, Hex(0xf03a28)));
        book.Piece("point_blue", 36, 36, pen => Point(pen, Hex(0x2f9cf0)));
        book.Frame("tag", 48, 36, 17, Tag);
        book.Piece("badge", 64, 64, pen =>
        {
            pen.Metal(Gear(32, 32, 30, 10, 0.14f), bevel: 2);
            pen.Jewel(32, 32, 21, Red.Deep(0.1f));
        });
        // The pivot lies at the fingertip, whose outline peaks at (42, 5), so the hand is placed
        // by the point it indicates.
        book.Piece("hand", 130, 150, Hand).PivotAt(42, 6);
        book.Piece("ring", 128, 128, pen =>
        {
            pen.Fill(Thick(Circle(64, 64, 52), 10), Gold, 3);
            pen.Stroke(Circle(64, 64, 52), Cream, 5);
        });
        book.Piece("sparkle", 48, 48, pen =>
        {
            pen.Glow(24, 24, 22, Gold);
            pen.Sparkle(24, 24, 22);
        });
        book.Sprite("UI/kit/rays", 600, 600, Rays).AtDensity(0.5f);
        book.Sprite("UI/kit/glow", 256, 256, pen => pen.Glow(128, 128, 128, White)).AtDensity(0.5f);
    }

    private static void RatingStar(Pen pen, SKColor color)
    {
        // The centre is 2 units below the canvas middle because a five-pointed star reaches 28 up
        // but only about 22.7 down.
        SKPath star = Star(32, 34, 28, 14.5f);
        pen.Stroke(star, Ink, 7);
        pen.FillDown(star, color.Lit(0.5f), color, color.Deep(0.08f));
        // Shades one half of each point: a triangle from the centre to the tip and on to the notch
        // 36 degrees further round.
        for (int turn = -90; turn < 270; turn += 72)
            pen.Fill(Polygon(new(32, 34), Around(32, 34, 28, turn), Around(32, 34, 14.5f, turn + 36)), Copper.Faded(0.35f));
    }

    private static void Point(Pen pen, SKColor color)
    {
        pen.Flat(Circle(18, 18, 16), Cream);
        // Set after the cream disc, so the thin outline applies to the jewel alone.
        pen.InkWidth = 0.5f;
        pen.Jewel(18, 18, 12, color);
    }

    private static void Tag(Pen pen)
    {
        // The corners end at 1.5 + 14 = 15.5, inside the frame's inset of 17, so stretching leaves
        // them round.
        SKPath tag = Inset(48, 36, 1.5f, 14);
        pen.FillDown(tag, Red.Lit(0.3f), Red, Red.Deep(0.15f));
        pen.Bevel(tag, 2.5f, light: 0.4f);
        pen.Ink(tag);
    }

    private static void Hand(Pen pen)
    {
        pen.InkWidth = 4;
        SKPath glove = Outline("M30 18Q30 5 42 5Q54 5 54 18V52Q70 42 76 58Q92 50 97 66Q114 62 114 82Q114 106 100 120H46"
            + "Q30 108 10 82Q4 70 14 66Q22 64 30 78Z");
        pen.DropShadow(glove, 6);
        pen.Solid(glove, Hex(0xfffaf0));
        pen.Line("M54 52V70M76 58V74M97 66V78", Ink, 3);
        pen.Line("M58 92L60 106M73 92V106M88 92L86 106", Ink.Faded(0.35f), 2.5f);
        // The cuff starts at 117 and so covers the glove's open lower edge at 120.
        pen.Solid(Box(38, 117, 70, 26, 8), Lagoon);
        pen.Rivet(92, 130, 5);
    }

    private static void Rays(Pen pen)
    {
        var centre = new SKPoint(300, 300);
        SKColor[] fade = [Cream, Gold.Lit(0.3f).Faded(0.5f), Gold.Faded(0)];
        // The light fades out at 298, just before the wedges' flat outer edges, which at their
        // middle are 300 * cos(5.5°), about 298.6, from the centre. No hard edge shows.
        using var light = SKShader.CreateRadialGradient(centre, 298, fade, SKShaderTileMode.Clamp);
        for (int i = 0; i < 20; i++)
        {
            // Wide rays of 11 degrees alternate with narrow ones of 5. At a step of 18 degrees, 10
            // degrees stay dark between neighbours, and 20 rays close the circle.
            float spread = i % 2 == 0 ? 5.5f : 2.5f;
            pen.Fill(Polygon(centre, Around(300, 300, 300, i * 18 - spread), Around(300, 300, 300, i * 18 + spread)), light);
        }

        pen.Glow(300, 300, 220, Gold.Lit(0.5f).Faded(0.8f));
    }
}
