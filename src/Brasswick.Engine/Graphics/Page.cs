namespace Brasswick.Engine.Graphics;

/// <summary>One picture in all its sizes and looks. They share texture coordinates, and only those drawn are ever loaded.</summary>
internal sealed class Page
{
    private static readonly TextureLook[] Looks = Enum.GetValues<TextureLook>();

    private readonly Texture[] textures;

    public Page(PageData data)
    {
        textures = [.. Enumerable.Range(0, AtlasData.Levels).SelectMany(level => Looks.Select(look =>
            new Texture(AtlasData.PageFile(data.Name, level), data.Width >> level, data.Height >> level, look)))];
        foreach (TextureLook look in Looks)
        {
            Texture[] sizes = [.. Enumerable.Range(0, AtlasData.Levels).Select(level => textures[level * Looks.Length + (int)look])];
            foreach (Texture size in sizes)
                size.Sizes = sizes;
        }
    }

    public Page(Texture only)
    {
        textures = [.. Enumerable.Repeat(only, AtlasData.Levels * Looks.Length)];
    }

    public Vector2 Size => new(textures[0].Width, textures[0].Height);

    /// <summary>The largest size that filtering can shrink to this scale without shimmering.</summary>
    public Texture Pick(float pixelsPerTexel, TextureLook look)
    {
        int level = pixelsPerTexel > 0.56f ? 0 : pixelsPerTexel > 0.27f ? 1 : 2;
        return textures[level * Looks.Length + (int)look];
    }
}
