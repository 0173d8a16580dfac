using SkiaSharp;

namespace Brasswick.Desktop.Graphics;

/// <summary>Decodes picture files into premultiplied RGBA. Safe on any thread.</summary>
internal static class Picture
{
    /// <summary>No atlas page is larger; a downloaded file that claims to be is not worth the memory.</summary>
    private const int MaxSide = 8192;

    /// <summary>
    /// Between these alphas a silhouette goes from clear to solid, which drops shadows and keeps edges smooth.
    /// </summary>
    private const int Faint = 128;
    private const int Solid = 224;

    /// <summary>Null when the file is missing or is not a picture.</summary>
    public static SKBitmap? Load(string path, TextureLook look)
    {
        using SKCodec? codec = SKCodec.Create(path);
        SKBitmap? bitmap = Decode(codec);
        if (bitmap is not null)
            Apply(look, bitmap.GetPixelSpan());
        return bitmap;
    }

    /// <summary>
    /// The most pixels that a picture from outside the game may have: 8 MB once decoded, several times the notices'
    /// own pictures, the largest of which is 1100 × 400.
    /// </summary>
    public const int MaxOutsidePixels = 2048 * 1024;

    /// <summary>Null when the bytes are not a picture, or one larger than <see cref="MaxOutsidePixels"/>.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is { Info: var size } && (long)size.Width * size.Height > MaxOutsidePixels)
            return null;

        using SKBitmap? bitmap = Decode(codec);
        return bitmap is null ? null : new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKBitmap? Decode(SKCodec? codec) => codec is { Info: { Width: <= MaxSide, Height: <= MaxSide } size }
        ? SKBitmap.Decode(codec, Format(size.Width, size.Height))
        : null;

    private static void Apply(TextureLook look, Span<byte> pixels)
    {
        if (look == TextureLook.Normal)
            return;

        for (int i = 0; i < pixels.Length; i += 4)
        {
            Span<byte> pixel = pixels.Slice(i, 4);
            if (pixel[3] == 0)
                continue;

            if (look == TextureLook.Grey)
                pixel[0] = pixel[1] = pixel[2] = (byte)((77 * pixel[0] + 150 * pixel[1] + 29 * pixel[2]) >> 8);
            else
                pixel.Fill((byte)Math.Clamp((pixel[3] - Faint) * byte.MaxValue / (Solid - Faint), 0, byte.MaxValue));
        }
    }
}
