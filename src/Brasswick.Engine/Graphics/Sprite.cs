namespace Brasswick.Engine.Graphics;

/// <summary>A picture on an atlas page. Its rectangles are art pixels from its pivot, y up.</summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture)
        : this(Whole(name, new PixelRect(0, 0, texture.Width, texture.Height)), new Page(texture))
    {
    }

    internal Sprite(SpriteData data, Page page)
    {
        (Name, Border, Page) = (data.Name, data.Border, page);
        (PixelRect trimmed, PixelRect texels) = (data.Trimmed, data.Texels);
        Bounds = new Rect(-data.PivotX, data.PivotY - data.Height, data.Width, data.Height);
        Painted = new Rect(trimmed.X - data.PivotX, data.PivotY - trimmed.Y - trimmed.Height, trimmed.Width, trimmed.Height);
        Uv = new Rect(new Vector2(texels.X, texels.Y + texels.Height) / page.Size, new Vector2(texels.Width, -texels.Height) / page.Size);
        Density = texels.Width / trimmed.Width;
    }

    public string Name { get; }

    /// <summary>The whole drawing, transparent margin included.</summary>
    public Rect Bounds { get; }

    /// <summary>The part of the drawing that has paint on it.</summary>
    public Rect Painted { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The edges that keep their size when the sprite is stretched; none for most.</summary>
    public Insets Border { get; }

    internal Page Page { get; }

    /// <summary>Where <see cref="Painted"/> lies on the page. Its height is negative, because pages count from the top.</summary>
    internal Rect Uv { get; }

    internal float Density { get; }

    public override string ToString() => Name;

    private static SpriteData Whole(string name, PixelRect all) =>
        new(name, name, all, all, all.Width, all.Height, all.Width / 2, all.Height / 2, default);
}
