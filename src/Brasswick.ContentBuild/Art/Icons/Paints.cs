/*
 * Holds the fixed colours that the icon sets share, and the shading that derives a darker tone
 * from a colour. The icon files import this class, Palette and Shapes with using static and write
 * bare names, so a colour added here under a name that one of the others also has would be
 * ambiguous there.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>The icons' colours: brighter than the town's, because they must carry on a coloured cell.</summary>
internal static class Paints
{
    public static readonly SKColor White = Hex(0xffffff);
    public static readonly SKColor Snow = Hex(0xf8f5ee);
    public static readonly SKColor Coal = Hex(0x3d3846);
    public static readonly SKColor Ash = Hex(0x8f8d98);
    public static readonly SKColor Red = Hex(0xdd4034);
    public static readonly SKColor Wine = Hex(0x962a45);
    public static readonly SKColor Pink = Hex(0xf59aa6);
    public static readonly SKColor Orange = Hex(0xf58a2b);
    public static readonly SKColor Yellow = Hex(0xffd84a);
    public static readonly SKColor Lime = Hex(0x9ed454);
    public static readonly SKColor Green = Hex(0x55ad45);
    public static readonly SKColor Jade = Hex(0x45bf94);
    public static readonly SKColor Sky = Hex(0x9adcf5);
    public static readonly SKColor Blue = Hex(0x3d84d6);
    public static readonly SKColor Navy = Hex(0x34477f);
    public static readonly SKColor Violet = Hex(0x8d58c9);

    public static readonly SKColor Gold = Hex(0xf7bd32);
    public static readonly SKColor Silver = Hex(0xd3deea);
    public static readonly SKColor Bronze = Hex(0xb5773d);
    public static readonly SKColor Rust = Hex(0xa9532f);
    public static readonly SKColor Aether = Hex(0x52e8e0);
    public static readonly SKColor Glass = Hex(0xcdeef2);

    public static readonly SKColor Straw = Hex(0xecc463);
    public static readonly SKColor Crust = Hex(0xdc9240);
    public static readonly SKColor Dough = Hex(0xf7dda0);
    public static readonly SKColor Tan = Hex(0xc68b4e);
    public static readonly SKColor Brown = Hex(0x86502e);
    public static readonly SKColor Cocoa = Hex(0x5c3625);
    public static readonly SKColor Canvas = Hex(0xdfcba0);

    /// <summary>The colour in shade. It multiplies, because mixing would turn gold grey, not amber.</summary>
    public static SKColor Dark(this SKColor color, float amount = 0.3f)
    {
        // The lead of red over blue sets the warmth. Equal values give 0.3, a lead of 63 or more
        // gives 1, and blue ahead by 27 or more gives 0. Gold, with red 247 and blue 50, comes to
        // 2.49 before the clamp, so it takes the reddish shade in full.
        float warmth = Math.Clamp((color.Red - color.Blue) / 90f + 0.3f, 0, 1);
        SKColor shade = Hex(0x1c2c66).Mix(Hex(0x6b1c14), warmth);
        // For Gold the red channel becomes 247 * 107 / 255 = 103. This constructor sets full
        // alpha.
        SKColor darkest = new(Times(color.Red, shade.Red), Times(color.Green, shade.Green), Times(color.Blue, shade.Blue));
        return color.Mix(darkest, amount);

        // The product is an int of at most 255 * 255, so the quotient fits a byte; its fraction is
        // dropped.
        static byte Times(byte first, byte second) => (byte)(first * second / 255);
    }
}
