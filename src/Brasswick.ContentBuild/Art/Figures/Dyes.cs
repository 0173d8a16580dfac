/*
 * Holds the named colours that the figure drawings share, which they import with using static.
 * Lighter, darker and fainter tones are made where they are needed with Lit, Shaded and Faded, so
 * changing a value here shifts those tones too. Names tell where a colour began and not where it
 * ends: several serve cloth, metal, eyes and light alike.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>The colours of cloth, skin, hair and magic, beyond the town's palette.</summary>
internal static class Dyes
{
    public static readonly SKColor Red = Hex(0xcb4036);
    public static readonly SKColor Wine = Hex(0x8c2f45);
    public static readonly SKColor Blue = Hex(0x3d69b8);
    public static readonly SKColor Navy = Hex(0x343f68);
    public static readonly SKColor Green = Hex(0x4a914a);
    public static readonly SKColor Plum = Hex(0x74488f);
    /// <summary>
    /// Ties the town troops together: tabard, cloak, beret, shield and pennant take it, and so does
    /// the mayor's hat.
    /// </summary>
    public static readonly SKColor Livery = Hex(0x2f8f88);
    public static readonly SKColor Charcoal = Hex(0x3f3a48);
    public static readonly SKColor Linen = Hex(0xf4ecd9);
    public static readonly SKColor Sacking = Hex(0xb99a66);
    public static readonly SKColor Tan = Hex(0xb07a45);
    public static readonly SKColor Hide = Hex(0x74492f);

    /// <summary>
    /// Used for buttons and trim, and also for the cat's irises and the foreman's glowing eyes.
    /// </summary>
    public static readonly SKColor Gold = Hex(0xf5c242);
    public static readonly SKColor Silver = Hex(0xc6d2dd);
    public static readonly SKColor Rust = Hex(0xa5532e);
    public static readonly SKColor Frost = Hex(0xbfe6f5);
    public static readonly SKColor Aether = Hex(0x5fe0f0);
    public static readonly SKColor Fire = Hex(0xff7a26);
    /// <summary>
    /// Serves as a faint tint in the baron's monocle.
    /// </summary>
    public static readonly SKColor Menace = Hex(0xff3b30);

    public static readonly SKColor Peach = Hex(0xf7c9a0);
    public static readonly SKColor Fair = Hex(0xfce0c4);
    public static readonly SKColor Bronzed = Hex(0xdc9f6e);
    public static readonly SKColor Umber = Hex(0xad7249);
    public static readonly SKColor Blush = Hex(0xf0706a);
    public static readonly SKColor GoblinSkin = Hex(0x8fbb4a);

    /// <summary>
    /// A hair colour by its place here, but also the leather of the flying jacket and the iris of
    /// some eyes.
    /// </summary>
    public static readonly SKColor Chestnut = Hex(0x84502e);
    public static readonly SKColor Raven = Hex(0x3a3550);
    public static readonly SKColor Ginger = Hex(0xd9572b);
    public static readonly SKColor Blonde = Hex(0xf2c65a);
    public static readonly SKColor Moonlight = Hex(0xdcdff0);
    public static readonly SKColor WolfFur = Hex(0x8590a8);
    public static readonly SKColor FoxFur = Hex(0xec8434);
}
