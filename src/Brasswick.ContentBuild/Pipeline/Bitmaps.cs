/*
 * Helpers that treat a bitmap as rows of 32-bit pixels: creating, measuring, halving and saving
 * it. Create gives the four-byte format that Row relies on, and PaintedBounds scans through Row.
 */
using System.Runtime.InteropServices;

namespace Brasswick.ContentBuild.Pipeline;

/// <summary>Pixel work shared by the atlases and the contact sheets.</summary>
internal static class Bitmaps
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKBitmap Create(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>
    /// A live view, not a copy: writing to it changes the bitmap, and it must not outlive it. The
    /// pixels must be four bytes wide, with no padding between rows.
    /// </summary>
    public static Span<uint> Row(this SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

    /// <summary>The smallest rectangle around everything painted, with a clear margin where the picture has one.</summary>
    public static SKRectI PaintedBounds(this SKBitmap bitmap, int margin)
    {
        // Starts inside out, so that the first painted row sets all four sides through Min and
        // Max.
        SKRectI bounds = new(bitmap.Width, bitmap.Height, 0, 0);
        for (int y = 0; y < bitmap.Height; y++)
        {
            Span<uint> row = bitmap.Row(y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                int end = row.LastIndexOfAnyExcept(0u) + 1;
                bounds = new SKRectI(Math.Min(bounds.Left, first), Math.Min(bounds.Top, y), Math.Max(bounds.Right, end), y + 1);
            }
        }

        // A blank picture yields one pixel rather than nothing, so a caller such as MoveTo still
        // has an edge to repeat. Otherwise the margin is cut off at the bitmap's own edges.
        return bounds.Right == 0
            ? new SKRectI(0, 0, 1, 1)
            : SKRectI.Intersect(SKRectI.Inflate(bounds, margin, margin), bitmap.Info.Rect);
    }

    /// <summary>
    /// Returns a new bitmap that the caller must dispose; the source is left alone.
    /// </summary>
    public static SKBitmap Halved(this SKBitmap bitmap) =>
        bitmap.Resize(bitmap.Info.WithSize(bitmap.Width / 2, bitmap.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));

    public static void SavePng(this SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using FileStream file = File.Create(path);
        using SKPixmap pixels = bitmap.PeekPixels();
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1)))
            throw new IOException($"Could not encode {path}.");
    }
}
