/*
 * Measures and rasterizes single characters with typefaces found on the machine. Advance and
 * Rasterize both ask a Script for a font; the Script settles on a face for each character once,
 * from its preferred families or else from the system's fallback, and remembers it. Advances are
 * cached as fractions of the font size, whereas images are drawn afresh at each call.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Brasswick.Desktop.Graphics;

/// <summary>Glyphs from the machine's fonts: bold Noto Sans CJK where it is installed. Safe on any thread.</summary>
internal sealed class SystemGlyphs : IGlyphSource
{
    private const float MeasuringSize = 1000;

    private static readonly GlyphImage Blank = new([], 0, 0, 0, 0);

    private readonly Script simplified =
        new("zh-Hans", "Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC");
    private readonly Script traditional =
        new("zh-Hant", "Noto Sans CJK TC", "Noto Sans TC", "Microsoft JhengHei", "PingFang TC");
    /// <summary>
    /// A null is stored as well, so a character that no font has is not searched for again.
    /// </summary>
    private readonly ConcurrentDictionary<Rune, float?> advances = [];

    public static SystemGlyphs Shared { get; } = new();

    /// <summary>
    /// Threads that race here merely measure the same character twice and store the same result.
    /// </summary>
    public float? Advance(Rune character) =>
        advances.TryGetValue(character, out float? advance) ? advance : advances[character] = Measure(character);

    public GlyphImage Rasterize(Rune character, int size, float outline, bool traditional)
    {
        // Latin letters keep one shape, and with it one advance, in every language.
        Script script = traditional && !character.IsAscii ? this.traditional : simplified;
        using SKFont? font = script.FontFor(character, size);
        using SKPath? shape = font?.GetGlyphPath(font.GetGlyph(character.Value));
        // No font was found, or the glyph has no outline, as with a space.
        if (shape is null || shape.IsEmpty)
            return Blank;

        // Makes room for the outline and one pixel of smoothing, then widens to whole pixels. With
        // an outline of 1.5, a shape from 2.3 to 10.6 grows to -0.2 to 13.1, and the box runs from
        // -1 to 14.
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outline + 1, outline + 1), outwards: true);
        // Rows are exactly as long as the box is wide, so the bytes handed out hold one coverage
        // value per pixel with no padding.
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), box.Width);
        using var canvas = new SKCanvas(bitmap);
        // A stroke lies half inside the shape's edge, so twice the width leaves the full outline
        // outside it.
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2 * outline, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        // Skia draws a stroke of zero width as a hairline, which would thicken a glyph that wants
        // no outline.
        if (outline > 0)
        {
            paint.IsStroke = true;
            canvas.DrawPath(shape, paint);
        }

        // Left and Top tell where the image lies relative to the glyph's origin, undoing the
        // translation above.
        return new GlyphImage(bitmap.Bytes, box.Width, box.Height, box.Left, box.Top);
    }

    private float? Measure(Rune character)
    {
        using SKFont? font = simplified.FontFor(character, MeasuringSize);
        // A width of 550 at the measuring size gives 0.55, to be multiplied by whatever size is
        // drawn.
        return font?.MeasureText(character.ToString()) / MeasuringSize;
    }

    /// <summary>The typefaces for one way of writing Chinese, best first.</summary>
    private sealed class Script(string language, params string[] families)
    {
        /// <summary>
        /// Chinese fonts draw the apostrophe as wide as a character, which would tear English words apart.
        /// </summary>
        private static readonly Rune Apostrophe = new('’');

        /// <summary>
        /// Families that are not installed come back null and are dropped, while the order of
        /// preference is kept.
        /// </summary>
        private readonly Lazy<SKTypeface[]> preferred = new(() => [.. families.Select(Named).OfType<SKTypeface>()]);
        private readonly ConcurrentDictionary<Rune, SKTypeface?> faces = [];

        /// <summary>
        /// Without hinting and with linear metrics, widths grow in proportion to size, which the
        /// advances measured at one size depend on.
        /// </summary>
        public SKFont? FontFor(Rune character, float size) => faces.GetOrAdd(character, Choose) is { } face
            ? new SKFont(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true }
            : null;

        private SKTypeface? Choose(Rune character)
        {
            if (character == Apostrophe && Named("Noto Sans CJK JP") is { } proportional)
                return proportional;

            // The fallback may still find nothing, and that null is cached like a face.
            return Array.Find(preferred.Value, face => Has(face, character))
                ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character.Value);
        }

        private static bool Has(SKTypeface face, Rune character)
        {
            using var font = new SKFont(face);
            return font.ContainsGlyph(character.Value);
        }

        /// <summary>
        /// The font manager may answer with a substitute for a family it lacks, so the face counts
        /// only if its name is the one asked for.
        /// </summary>
        private static SKTypeface? Named(string family) =>
            SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family ? face : null;
    }
}
