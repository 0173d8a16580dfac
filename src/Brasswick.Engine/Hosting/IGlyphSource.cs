using System.Text;

namespace Brasswick.Engine.Hosting;

/// <summary>The game's one bold typeface, with whatever fallbacks it takes to cover both Chinese scripts.</summary>
public interface IGlyphSource
{
    /// <summary>The glyph's advance as a fraction of the font size, or null when no font has it.</summary>
    float? Advance(Rune character);

    /// <param name="size">The font size in window pixels.</param>
    /// <param name="outline">How many pixels to thicken it by on every side; 0 for the glyph itself.</param>
    /// <param name="traditional">Whether to prefer the traditional Chinese form of a character.</param>
    GlyphImage Rasterize(Rune character, int size, float outline, bool traditional);
}

/// <summary>A glyph's coverage, a byte a pixel, and where its top left corner lies from the pen on the baseline (y down).</summary>
public sealed record GlyphImage(byte[] Coverage, int Width, int Height, int Left, int Top);
