namespace Brasswick.Engine.Widgets;

// Glyphs are made at their size in window pixels and, while the label is at rest, laid on whole pixels.
public partial class Label
{
    private const float OutlineShare = 0.085f;

    /// <summary>How far the outline is repeated below the letters, as a share of its width, to give them weight.</summary>
    private const float OutlineDrop = 0.6f;

    private const int LargestGlyph = 400;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;

        Matrix3x2 matrix = painter.Matrix;
        float zoom = painter.PixelsPerUnit / Screen.PixelsPerUnit;
        bool snaps = matrix is { M12: 0, M11: > 0 } && Math.Abs(zoom - 1) < 0.001f;

        // A label that swells or shrinks borrows the nearest of a few sizes instead of filling the cache.
        float density = Screen.PixelsPerUnit * Math.Max(0.5f, MathF.Round(zoom * 2) / 2);
        if (Outline is { } outline)
            DrawGlyphs(painter, matrix, density, snaps, outline);
        DrawGlyphs(painter, matrix, density, snaps, null);
        painter.Matrix = matrix;
    }

    private void DrawGlyphs(Painter painter, Matrix3x2 matrix, float density, bool snaps, Color? outline)
    {
        (TextLayout layout, Rect box, GlyphCache cache) = (Fitted.Layout, Box.Shrunk(Padding), GlyphCache.Current);
        float top = box.Top - (box.Height - layout.Height) * (1 - Alignment.Y);
        Matrix3x2 glyphMatrix = Matrix3x2.CreateScale(1 / density) * matrix;
        foreach (PlacedRune rune in layout.Runes)
        {
            int size = Math.Clamp((int)MathF.Round(rune.Size * density), 1, LargestGlyph);
            float thickness = outline is null ? 0 : Math.Max(1, MathF.Round(size * OutlineShare * 4) / 4);
            CachedGlyph glyph = cache.Get(rune.Rune, size, thickness);

            var pen = new Vector2(box.Left + (box.Width - rune.LineWidth) * Alignment.X + rune.X, top - rune.Baseline);
            pen = Vector2.Transform(pen, matrix);
            glyphMatrix.Translation = snaps ? Vector2.Round(pen) : pen;
            painter.Matrix = glyphMatrix;

            Color color = (outline ?? ColorOf(rune)) * Tint;
            if (outline is not null)
                painter.Quad(glyph.Page, glyph.Box with { Min = glyph.Box.Min - Vector2.UnitY * thickness * OutlineDrop }, glyph.Uv, color);
            painter.Quad(glyph.Page, glyph.Box, glyph.Uv, color);
        }
    }

    private Color ColorOf(PlacedRune rune) => rune.Color is { } tagged ? Style.Recolor?.Invoke(tagged) ?? tagged : Color;
}
