namespace Brasswick.ContentBuild.Art.Kit;

/// <summary>The town's colours, and the one light that falls on everything: warm from the upper left, violet in shade.</summary>
internal static class Palette
{
    public static readonly SKColor Ink = Hex(0x33221c);
    public static readonly SKColor Sunlight = Hex(0xfff6df);
    public static readonly SKColor Shadow = Hex(0x291f4d);

    public static readonly SKColor Grass = Hex(0x7db04c);
    public static readonly SKColor Foliage = Hex(0x4f9440);
    public static readonly SKColor Autumn = Hex(0xc9902f);
    public static readonly SKColor Soil = Hex(0x8a5a35);
    public static readonly SKColor Cobble = Hex(0xb0a691);
    public static readonly SKColor Water = Hex(0x3f9fbf);

    public static readonly SKColor Plaster = Hex(0xe6d3ab);
    public static readonly SKColor Brick = Hex(0xb8573c);
    public static readonly SKColor Tile = Hex(0xc4563a);
    public static readonly SKColor Slate = Hex(0x55627a);
    public static readonly SKColor Verdigris = Hex(0x3f9188);
    public static readonly SKColor Copper = Hex(0xc8743a);
    public static readonly SKColor Brass = Hex(0xd9a441);
    public static readonly SKColor Steel = Hex(0x9aa7b5);
    public static readonly SKColor Iron = Hex(0x4d4f5c);
    public static readonly SKColor Wood = Hex(0x9c6a3c);
    public static readonly SKColor LitGlass = Hex(0xffc857);

    public static readonly SKColor Leather = Hex(0x4a342c);
    public static readonly SKColor Parchment = Hex(0xf3e6c8);
    public static readonly SKColor Teal = Hex(0x2f6f6c);
    public static readonly SKColor Cream = Hex(0xfff6df);

    public static SKColor Hex(uint rgb) => new(0xff000000 | rgb);

    public static SKColor Mix(this SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount),
        from.Alpha);

    /// <summary>The colour of a surface that faces the light, such as a top.</summary>
    public static SKColor Lit(this SKColor color, float amount = 0.25f) => color.Mix(Sunlight, amount);

    /// <summary>The colour of a surface turned from the light, such as a right face.</summary>
    public static SKColor Shaded(this SKColor color, float amount = 0.33f) => color.Mix(Shadow, amount);

    public static SKColor Faded(this SKColor color, float alpha) => color.WithAlpha((byte)(color.Alpha * alpha));
}
