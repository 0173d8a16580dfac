/*
 * Paints a frame into a new Skia bitmap, batch by batch in the frame's order. Paint makes one
 * shader for each texture in the frame and disposes them at the end, while decoded picture files
 * stay in a cache shared by all calls on the same painter. Each batch's indexed vertices are
 * unrolled into plain triangles, clipped and drawn with their colours multiplied into the texture.
 * Colours arrive premultiplied and are converted by Straight, since SKColor is not.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Brasswick.Desktop.Graphics;

/// <summary>
/// Draws a <see cref="DrawList"/> with no display, filtered as a graphics card would. SDL's software renderer snaps
/// corners to whole pixels, which leaves seams that no player would see. Safe on any thread.
/// </summary>
internal sealed class OffscreenPainter(string contentFolder)
{
    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    /// <summary>
    /// Skia skips a triangle that stretches one texel or one row of them, so its corners are kept just apart.
    /// </summary>
    private static readonly Vector2[] Spread = [new(0, 0), new(0.02f, 0.01f), new(0.01f, 0.03f)];

    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but only one Lazy is stored, so a page
    /// is decoded once. A failed load is remembered too, and thrown again at the next use.
    /// </summary>
    private readonly ConcurrentDictionary<(string File, TextureLook Look), Lazy<SKImage>> pages = [];

    public static OffscreenPainter Shared { get; } = new(DesktopGame.ContentFolder);

    public SKBitmap Paint(DrawList frame, int width, int height)
    {
        var bitmap = new SKBitmap(Picture.Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Straight(frame.Background.WithAlpha(1)));
        Dictionary<Texture, SKShader> shaders = [];
        foreach (DrawBatch batch in frame.Batches)
        {
            if (!shaders.TryGetValue(batch.Texture, out SKShader? shader))
                shaders[batch.Texture] = shader = ShaderOf(batch.Texture);
            Paint(canvas, batch, shader);
        }

        foreach (SKShader shader in shaders.Values)
            shader.Dispose();
        // The caller owns the bitmap and must dispose it.
        return bitmap;
    }

    private static void Paint(SKCanvas canvas, DrawBatch batch, SKShader shader)
    {
        ReadOnlySpan<int> indices = batch.Indices;
        var size = new Vector2(batch.Texture.Width, batch.Texture.Height);
        var points = new SKPoint[indices.Length];
        var texels = new SKPoint[indices.Length];
        var colors = new SKColor[indices.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            // Skia wants texture coordinates in texels, so a Uv of 0.5 on a texture 256 wide
            // becomes 128. The remainder picks the corner within its triangle: index 4 is a second
            // corner and is shifted by (0.02, 0.01).
            Vertex corner = batch.Vertices[indices[i]];
            (points[i], texels[i], colors[i]) = (corner.Position, corner.Uv * size + Spread[i % 3], Straight(corner.Color));
        }

        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, points, texels, colors);
        using var paint = new SKPaint { Shader = shader };
        // Clips only ever shrink by intersection, so without this restore the next batch would be
        // cut by this batch's clip as well.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    private SKShader ShaderOf(Texture texture)
    {
        using SKImage? own = texture.Pixels is { } pixels
            ? SKImage.FromPixelCopy(Picture.Format(texture.Width, texture.Height), pixels)
            : null;
        // A texture without pixels of its own must have a file. The cached image must not be
        // disposed here, unlike the one made from the texture's pixels.
        SKImage image = own
            ?? pages.GetOrAdd((texture.File!, texture.Look), page => new(() => Load(page.File, page.Look))).Value;
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Bilinear);
    }

    private SKImage Load(string file, TextureLook look)
    {
        using SKBitmap bitmap = Picture.Load(Path.Combine(contentFolder, file), look)
            ?? throw new FileNotFoundException($"The content has no picture {file}.");
        // An immutable bitmap lets the image share its pixels instead of copying them, and they
        // outlive the bitmap's disposal.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static SKColor Straight(Color premultiplied)
    {
        (float red, float green, float blue, float alpha) = premultiplied;
        // Divides the alpha out again: a red of 0.25 at alpha 0.5 becomes 0.5. Zero alpha is
        // handled apart to avoid dividing by zero.
        return alpha > 0 ? (SKColor)new SKColorF(red / alpha, green / alpha, blue / alpha, alpha) : SKColors.Transparent;
    }
}
