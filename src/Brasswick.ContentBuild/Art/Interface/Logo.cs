/*
 * Builds a lettered sign in three scripts, a loose cog and the window icon from stroke data held
 * in static tables. For a sign, the callback that Declare registers first runs Lettering, which
 * turns a table of letters into one path centred on the origin, and then Sign, which paints the
 * skyline, cogs and rim and lays that path on top. Sign scales the path in place, so it needs a
 * newly built one for each drawing, and gets it because Lettering is called inside the callback.
 * WindowIcon reuses Lettering for a single letter.
 */
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Interface.Finish;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>The game's name on an enamel sign. The letters are strokes, so that baking needs no installed font.</summary>
internal sealed class Logo : IArtSet
{
    private const float Width = 1000;
    private const float Height = 420;
    /// <summary>
    /// Strokes are plotted in a box this tall with y running downward. Lettering shifts them up by
    /// half of it, so that a letter scales and turns about its middle.
    /// </summary>
    private const float LetterHeight = 100;

    /// <summary>
    /// Must stay above English: static fields are initialised in textual order, so the table would
    /// pick up null twice if this came later.
    /// </summary>
    private static readonly Letter S = new(52, "M50 20V6Q6-12 3 22Q2 42 26 49T52 76Q48 112 2 94V80");

    private static readonly Letter[] English =
    [
        new(64, "M8 0V100M-2 0H30Q58 0 58 23T28 46H8M28 46Q64 46 64 73T32 100H-2", Scale: 1.3f),
        new(64, "M6 0V100M-2 100H14M-2 0H28Q56 0 56 26T26 52H6M30 52Q44 56 56 100H66"),
        new(66, "M5 100L33 0L61 100M17 70H49M-2 100H14M52 100H68M22 0H33"),
        S,
        S,
        new(100, "M4 0L26 100L50 14L74 100L96 0M-3 0H12M88 0H103"),
        new(18, "M9 0V100M0 0H18M0 100H18"),
        new(58, "M58 22V6Q2-18 2 50T58 90"),
        new(68, "M6 0V100M-2 0H14M-2 100H14M58 0L10 56M30 40L62 100M50 0H66M54 100H72", Scale: 1.3f),
    ];

    private static readonly Letter[] Chinese =
    [
        new(100, "M15 0Q10 16 0 27M13 14H33M9 37H31M3 59H33M17 37V97L33 84M47 100V6H100V92Q100 100 88 100M62 27H85M63 47H84V74H63Z"),
        new(100, "M4 26L1 46M37 22L31 37M18 2V52Q17 82 0 100M19 64L33 82M70 0L75 12M53 25H98V59H53M53 25V60Q53 86 43 100"),
        new(100, "M14 0Q9 16 0 27M12 14H30M8 37H28M2 59H29M15 37V97L29 86M44 12H100M72-2L70 28M53 80V28H91V80M53 45H91M53 62H91"
            + "M42 80H102M60 91L46 101M84 91L99 101"),
    ];

    /// <summary>The left-hand metal of the traditional script, where the simplified one writes three strokes.</summary>
    private const string Metal = "M18 0L0 26M18 0L35 22M8 36H29M4 54H33M18 36V90M8 64L12 76M29 64L25 76M1 97L34 86";

    /// <summary>The same name in the traditional script: the full metal beside 同 and 真, and fire beside 盧.</summary>
    private static readonly Letter[] ChineseTraditional =
    [
        new(100, Metal + "M47 100V6H100V92Q100 100 88 100M62 27H85M63 47H84V74H63Z"),
        new(100, "M4 26L1 46M32 24L28 38M16 2V52Q15 82 0 100M17 64L31 82"
            + "M70 0V13M70 6H86M47 17H97L94 25M47 17V37Q46 49 39 57M58 27H90"
            + "M56 36H92V60H56ZM74 36V60M56 48H92"
            + "M50 69H96V94M50 69V94M65 69V94M81 69V94M41 98H104"),
        new(100, Metal + "M44 12H100M72-2L70 28M53 80V28H91V80M53 45H91M53 62H91M42 80H102M60 91L46 101M84 91L99 101"),
    ];

    public void Declare(ArtBook book)
    {
        book.Sprite("UI/logo_en", Width, Height, pen => Sign(pen, Lettering(English, gap: 26, nib: new SKSize(21, 14), arch: 26), 0.99f))
            .OnOwnPage();
        book.Sprite("UI/logo_zh", Width, Height, pen => Sign(pen, Lettering(Chinese, gap: 46, nib: new SKSize(14, 9.5f), arch: 12), 1.52f))
            .OnOwnPage();
        // Strokes lie closer here than in the simplified script. Bars 12 units apart, as at 36 and
        // 48 in the second character, keep 4.5 clear with a nib 7.5 tall, but would keep only 2.5
        // with one of 9.5.
        book.Sprite("UI/logo_zht", Width, Height,
                pen => Sign(pen, Lettering(ChineseTraditional, gap: 46, nib: new SKSize(11, 7.5f), arch: 12), 1.52f))
            .OnOwnPage();
        book.Sprite("UI/logo_gear", 400, 400, pen =>
        {
            pen.InkWidth = 5;
            pen.Cog(200, 200, 196, 20, Copper, holes: 6);
        }).AtDensity(0.8f);
        book.Sprite("UI/window_icon", 128, 128, WindowIcon);
    }

    /// <summary>Sets the letters along a low arch around the origin, with a nib that is wider than it is tall.</summary>
    private static SKPath Lettering(Letter[] letters, float gap, SKSize nib, float arch)
    {
        // The sum adds a gap after the last letter too, hence the subtraction. The English table
        // gives 581.6 of letters and eight gaps of 26, 789.6 in all, so half is 394.8.
        float half = (letters.Sum(letter => letter.Width * letter.Scale + gap) - gap) / 2;
        float left = -half;
        SKPath word = new();
        foreach (Letter letter in letters)
        {
            float width = letter.Width * letter.Scale;
            // Runs from -1 at the word's left end to 1 at its right; the first English letter is
            // centred at (-394.8 + 41.6) / 394.8, about -0.89.
            float along = (left + width / 2) / half;
            SKPath line = Outline(letter.Strokes).Moved(-letter.Width / 2, -LetterHeight / 2);
            // Squeezing the line, thickening it evenly and stretching it back gives the flat nib:
            // at 21 by 14 the line shrinks to two thirds, gets a 14-unit stroke and widens by 1.5,
            // so upright stems are 21 wide and crossbars 14 tall.
            line.Transform(SKMatrix.CreateScale(letter.Scale * nib.Height / nib.Width, letter.Scale));
            SKPath shape = Thick(line, nib.Height * letter.Scale);
            // The stretch has to precede the turn, or the letter would be skewed. The angle is the
            // slope of the arch at this letter, about -6.75 degrees for the first English one.
            shape.Transform(SKMatrix.CreateScale(nib.Width / nib.Height, 1)
                .PostConcat(SKMatrix.CreateRotationDegrees(float.RadiansToDegrees(2 * arch * along / half))));
            // The drop grows with the square of the distance from the middle, so the first English
            // letter hangs about 21 units below the crown of the arch.
            word = word.Plus(shape.Moved(left + width / 2, arch * along * along));
            left += width + gap;
        }

        return word;
    }

    /// <summary>
    /// With the origin at 256 the drawing just fits the height of 420: the tower's ball and the
    /// tallest smoke reach up to -252, and the gold cog reaches down to 160.
    /// </summary>
    private static void Sign(Pen pen, SKPath word, float scale) => pen.At(Width / 2, 256, () =>
    {
        pen.InkWidth = 5;
        Skyline(pen);
        pen.BothSides(0, 0, () => pen.Cog(130, 100, 54, 10, Steel));
        SKPath rim = Outline("M-440-78Q0-170 440-78Q444-48 474-40Q504 34 456 98Q428 96 418 128Q0 84-418 128Q-428 96-456 98Q-504 34-474-40Q-444-48-440-78Z");
        pen.DropShadow(rim, 10);
        pen.Metal(rim, bevel: 6);
        // A 34-unit stroke lies half inside the rim's outline, so removing it leaves a metal
        // border 17 units wide around the enamel.
        SKPath face = rim.Minus(Thick(rim, 34));
        pen.FillDown(face, Lagoon.Lit(0.1f), Teal, Teal.Shaded(0.5f));
        pen.Vignette(face, Soot.Faded(0.7f), 9, 5);
        pen.Stroke(face, Ink, 3.5f);
        pen.Cog(0, 122, 38, 10, Gold, holes: 0);

        // The scale comes first, so the lift of 14 is in sign units whatever the script's scale.
        word.Transform(SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateTranslation(0, -14)));
        // Shadow, outline, copper edge and gold face go down in this order. The face hides the
        // inner half of the ink stroke, leaving 5.5 units showing around the letters.
        pen.Stroke(word.Moved(2, 8), Soot, 12);
        pen.Stroke(word, Ink, 11);
        pen.Fill(word.Moved(1, 5), Copper.Deep(0.2f));
        pen.FillDown(word, Hex(0xfffbe0), Hex(0xffe488), Gold, Amber);
        pen.Bevel(word, 3.5f, light: 0.8f, dark: 0.15f);
        pen.Sparkle(word.TightBounds.Left + 34, word.TightBounds.Top + 8, 26);
    });

    private static void Skyline(Pen pen)
    {
        pen.InkWidth = 4;
        foreach ((float x, float top) in (ReadOnlySpan<(float, float)>)[(-290, -176), (-246, -158), (268, -170)])
        {
            // The far puff is painted first so that nearer ones overlap it. Puff 2 sits 36 right
            // of the chimney and 50 above its top, with radius 26 and opacity 0.51.
            foreach (int puff in (int[])[2, 1, 0])
                pen.Fill(Circle(x + puff * puff * 9, top - 12 - puff * 19, 14 + puff * 6), Cream.Faded(0.95f - puff * 0.22f));
            pen.Solid(Box(x - 14, top, 28, 100), Brick);
            pen.Metal(Box(x - 19, top - 4, 38, 14, 4));
        }

        // The outer two houses precede the inner two, which overlap them. Their walls end below
        // the rim's top edge, and Sign paints the rim later, so the feet stay hidden.
        foreach ((float x, float eaves, SKColor roof) in (ReadOnlySpan<(float, float, SKColor)>)
                 [(-170, -146, Slate), (182, -142, Tile), (-92, -158, Tile), (96, -156, Slate)])
        {
            pen.At(x, eaves, () =>
            {
                pen.Solid(Box(-40, 0, 80, 60), Plaster);
                pen.Solid("M-50 4L-28-34H28L50 4Z", roof);
                pen.BothSides(0, 0, () => pen.Flat(Box(9, 13, 16, 26, 7), LitGlass));
            });
        }

        pen.Solid(Box(-38, -198, 76, 100), Plaster.Lit(0.2f));
        pen.Solid("M-44-198Q-42-230 0-240Q42-230 44-198Z", Verdigris);
        pen.Metal(Circle(0, -245, 7), Gold);
        pen.Metal(Box(-48, -203, 96, 11, 4));
        pen.Metal(Circle(0, -160, 27));
        pen.Recess(Circle(0, -160, 20), Cream, 2);
        pen.Line("M0-173V-160L10-154", Ink, 4);
    }

    private static void WindowIcon(Pen pen) => pen.At(64, 64, () =>
    {
        pen.InkWidth = 4;
        pen.Metal(Gear(0, 0, 61, 12, 0.16f), bevel: 4);
        pen.Jewel(0, 0, 42, Lagoon);
        pen.InkWidth = 7;
        // The letter comes out about (130 + 16 * 1.3) * 0.37 = 56 units tall, inside a jewel 84
        // across.
        pen.At(0, 0, () => pen.Emblem(Lettering(English[..1], gap: 0, nib: new SKSize(23, 16), arch: 0), Gold), scale: 0.37f);
    });

    /// <summary>
    /// Width is the advance before scaling, not the extent of the ink: serifs may start at -2 or
    /// end past it, and the gap takes them up. Scale enlarges both directions and the nib, so 64 at
    /// 1.3 takes 83.2.
    /// </summary>
    private sealed record Letter(float Width, string Strokes, float Scale = 1);
}
