namespace Brasswick.Engine.Graphics;

/// <summary>A picture for the renderer to load when first drawn: a file of the content, or pixels in memory.</summary>
public sealed class Texture
{
    public Texture(string file, int width, int height, TextureLook look)
    {
        (File, Width, Height, Look) = (file, width, height, look);
        Sizes = [this];
    }

    public Texture(int width, int height, byte[] pixels)
    {
        (Width, Height, Pixels) = (width, height, pixels);
        Sizes = [this];
    }

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public int Width { get; }

    public int Height { get; }

    /// <summary>A PNG file, relative to the content folder.</summary>
    public string? File { get; }

    /// <summary>What the renderer does to <see cref="File"/> as it loads it.</summary>
    public TextureLook Look { get; }

    /// <summary>
    /// The same picture in the same look at every size that is stored, largest first, this one among them. They share
    /// texture coordinates, so one can stand in for another.
    /// </summary>
    public IReadOnlyList<Texture> Sizes { get; internal set; }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public byte[]? Pixels { get; }

    /// <summary>Rises whenever <see cref="Pixels"/> has changed and must be uploaded again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}

/// <summary>The variants of a picture that stand in for shaders.</summary>
public enum TextureLook
{
    Normal,
    Grey,

    /// <summary>White wherever the picture is solid, clear where it is faint, as shadows and steam are.</summary>
    Silhouette,
}
