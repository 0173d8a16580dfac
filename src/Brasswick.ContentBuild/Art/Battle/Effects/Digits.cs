/*
 * Draws each digit twice, as a plain and as a larger critical sprite, by laying strokes of falling
 * width over one centre line.
 */
using Brasswick.ContentBuild.Art.Figures;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>The numerals of damage. They are strokes, so that baking needs no installed font.</summary>
internal sealed class Digits : IArtSet
{
    /// <summary>
    /// The position in the list is the digit, so the order must stay. Each path is centred on zero,
    /// reaching from about -19 to 19 in height, and Add moves it to its place in the sprite.
    /// </summary>
    private static readonly string[] Strokes =
    [
        "M0-19C-15-19-15 19 0 19S15-19 0-19", "M-7-12 2-19V19", "M-10-12C-6-24 16-20 8-4L-10 19H11",
        "M-9-16C8-26 18-4-1-2 20 0 10 27-10 16", "M5 19V-19L-12 8H12", "M9-19H-7L-9-2C18-10 16 27-10 16",
        "M7-19C-16-16-14 19 0 19 16 19 14-10-9 1", "M-10-19H11L-3 19",
        "M0-2C-15-6-10-19 0-19S15-6 0-2-13 19 0 19 15 2 0-2", "M-7 19C16 16 14-19 0-19-16-19-14 10 9-1",
    ];

    public void Declare(ArtBook book)
    {
        foreach ((int digit, string strokes) in Strokes.Index())
        {
            Add($"normal_{digit}", strokes, SKColors.White, Palette.Plaster, scale: 0.95f);
            Add($"critical_{digit}", strokes, Palette.Hex(0xfff07a), Dyes.Fire, scale: 1.15f);
        }

        void Add(string name, string strokes, SKColor top, SKColor bottom, float scale) =>
            book.Sprite($"Digits/{name}", 56, 76, pen => pen.At(28, 36, () =>
            {
                SKPath line = Shapes.Outline(strokes);
                // Widest goes first, as each stroke covers the one before. This one, 2 lower,
                // thickens the outline's foot.
                pen.Stroke(line.Moved(0, 2), Palette.Ink, 17);
                pen.Stroke(line, Palette.Ink, 16);
                // At 9.5 over 16, it leaves 3.25 of ink showing on either side.
                pen.Stroke(line, bottom, 9.5f);
                // Narrower and shifted up and left, so the bottom colour remains as shading at the
                // lower right.
                pen.Stroke(line.Moved(-0.8f, -1.4f), top, 6);
            }, degrees: 5, scale));
    }
}
