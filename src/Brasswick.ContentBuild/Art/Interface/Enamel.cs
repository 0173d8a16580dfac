namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>The interface's own colours, brighter than the town's so that they stand out against it.</summary>
internal static class Enamel
{
    public static readonly SKColor Green = Palette.Hex(0x5cae3a);
    public static readonly SKColor Blue = Palette.Hex(0x3f93cf);
    public static readonly SKColor Amber = Palette.Hex(0xf0a028);
    public static readonly SKColor Red = Palette.Hex(0xd6492f);
    public static readonly SKColor Purple = Palette.Hex(0x9659cc);
    public static readonly SKColor Gold = Palette.Hex(0xffc933);
    public static readonly SKColor Silver = Palette.Hex(0xc9d3dc);
    public static readonly SKColor Lagoon = Palette.Hex(0x2c8580);
    public static readonly SKColor Tan = Palette.Hex(0xb98f55);
    public static readonly SKColor Hide = Palette.Hex(0xa4602f);
    public static readonly SKColor Skin = Palette.Hex(0xf6c9a0);
    public static readonly SKColor Soot = Palette.Hex(0x231714);
    public static readonly SKColor White = SKColors.White;

    /// <summary>Darkens toward brown, which keeps gold and paper warm where the town's violet shade would grey them.</summary>
    public static SKColor Deep(this SKColor color, float amount = 0.3f) => color.Mix(Palette.Hex(0x3a1608), amount);
}
