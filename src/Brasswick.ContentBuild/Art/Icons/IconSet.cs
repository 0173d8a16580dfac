/*
 * Turns each drawing of a derived set into a finished sprite. Declare registers one sprite per
 * entry, and its callback, Paint, runs the drawing twice: once at full size to measure it, then
 * again scaled to fit the cell. Eight shifted ink silhouettes under the result form the outline. A
 * drawing must therefore give the same picture on both runs.
 */
namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>
/// A family of icons named <c>UI/folder/key</c>. Each is drawn roughly 100 units wide, then centred, fitted to its cell
/// and given a bold outline, so a drawing need not mind its exact size or place.
/// </summary>
internal abstract class IconSet(string folder) : IArtSet
{
    private const int Cell = 120;
    private const float Margin = 5;
    private const float Contour = 1.3f;
    private const int ContourSteps = 8;
    /// <summary>
    /// Leaves 110 units on each side of the centre; anything drawn further out is not measured.
    /// </summary>
    private const int Sketchpad = 220;
    private const int Origin = Sketchpad / 2;
    private const byte SolidAlpha = 215;

    protected abstract Dictionary<string, Motif> Icons { get; }

    public void Declare(ArtBook book)
    {
        foreach ((string key, Motif motif) in Icons)
            book.Sprite($"UI/{folder}/{key}", Cell, Cell, pen => Paint(pen.Canvas, key, motif));
    }

    private static void Paint(SKCanvas canvas, string key, Motif motif)
    {
        using SKBitmap sketch = Render(key, motif, Sketchpad, SKMatrix.CreateTranslation(Origin, Origin));
        SKRect extent = SolidExtent(sketch);
        // One unit is one pixel in the sketch, so taking off the origin gives drawing units.
        extent.Offset(-Origin, -Origin);
        // The longer side fills 110 of the 120 pixels: an extent of 100 by 80 is scaled by 1.1.
        float scale = (Cell - Margin * 2) / Math.Max(extent.Width, extent.Height);
        var fit = SKMatrix.CreateScaleTranslation(
            scale, scale, Cell / 2 - extent.MidX * scale, Cell / 2 - extent.MidY * scale);
        using SKBitmap fitted = Render(key, motif, Cell, fit);
        using var image = SKImage.FromBitmap(fitted);

        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var silhouette = new SKPaint { ColorFilter = Silhouette() };
        for (int step = 0; step < ContourSteps; step++)
        {
            // The circle's centre lies 0.4 lower, so the outline is heavier below (1.7) than above
            // (0.9).
            SKPoint shift = Shapes.Around(0, 0.4f, Contour, step * 360f / ContourSteps);
            canvas.DrawImage(image, shift.X, shift.Y, smooth, silhouette);
        }

        canvas.DrawImage(image, 0, 0, smooth);
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    private static SKBitmap Render(string key, Motif motif, int size, SKMatrix placement)
    {
        SKBitmap bitmap = Bitmaps.Create(size, size);
        using var canvas = new SKCanvas(bitmap);
        motif(new Brush(new Pen(canvas, key), placement));
        return bitmap;
    }

    /// <summary>The box around everything opaque; glows and vapour do not count.</summary>
    private static SKRect SolidExtent(SKBitmap bitmap)
    {
        ReadOnlySpan<byte> bytes = bitmap.GetPixelSpan();
        (int width, int left, int top, int right, int bottom) = (bitmap.Width, int.MaxValue, int.MaxValue, 0, 0);
        // Counts on four bytes per pixel, alpha last, and rows without padding. Rows come in
        // order, so the latest y is also the lowest edge.
        for (int pixel = 0; pixel < bytes.Length / 4; pixel++)
        {
            if (bytes[pixel * 4 + 3] < SolidAlpha)
                continue;

            (int y, int x) = Math.DivRem(pixel, width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
        }

        return new SKRect(left, top, right, bottom);
    }

    /// <summary>Turns what is opaque to ink and drops the rest.</summary>
    private static SKColorFilter Silhouette() => SKColorFilter.CreateColorMatrix(
    [
        0, 0, 0, 0, Palette.Ink.Red / 255f,
        0, 0, 0, 0, Palette.Ink.Green / 255f,
        0, 0, 0, 0, Palette.Ink.Blue / 255f,
        0, 0, 0, 3.5f, -2.5f,
    ]);
}
