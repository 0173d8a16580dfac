/*
 * Holds the shared colours and the pairs of colour and finish that walls, roofs and turned bodies
 * are made of. A bare colour also serves where a Material is expected, through the implicit
 * conversion to a smooth one. Under ties them to the light: a positive value lightens a colour,
 * and otherwise WarmShade is mixed in by the size of the value, so -0.3 mixes in 0.3.
 */
namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>The builder's yard: the town's usual materials, and paints that the palette lacks.</summary>
internal static class Materials
{
    public static readonly SKColor Beam = Palette.Hex(0x6b4229);
    /// <summary>
    /// Gilding copies this value during static initialisation, which runs from top to bottom, so
    /// Gold must stay above it.
    /// </summary>
    public static readonly SKColor Gold = Palette.Hex(0xf5c344);
    public static readonly SKColor Red = Palette.Hex(0xcf4436);
    public static readonly SKColor Blue = Palette.Hex(0x3f74b8);
    public static readonly SKColor Green = Palette.Hex(0x4c8f55);
    public static readonly SKColor Plum = Palette.Hex(0x84509c);
    public static readonly SKColor Pink = Palette.Hex(0xf08fa6);
    public static readonly SKColor Ivory = Palette.Hex(0xf6ecd4);
    public static readonly SKColor Straw = Palette.Hex(0xe2b654);
    public static readonly SKColor Fire = Palette.Hex(0xff8a2b);
    /// <summary>
    /// Used for openings and undersides, such as the mouth of a stack or the dark beneath a gable's
    /// far slope.
    /// </summary>
    public static readonly SKColor Soot = Palette.Hex(0x2e2430);
    public static readonly SKColor Aether = Palette.Hex(0x7fe6f0);

    /// <summary>Shade on masonry, which catches light from the ground: plain violet would turn pale walls grey.</summary>
    public static readonly SKColor WarmShade = Palette.Hex(0x481c46);

    public static readonly Material Plaster = new(Palette.Hex(0xf0dfb8), Finish.Plaster);
    public static readonly Material Timber = new(Palette.Hex(0xf3e4c0), Finish.Timber);
    public static readonly Material Brick = new(Palette.Hex(0xc05e40), Finish.Brick);
    public static readonly Material Stone = new(Palette.Hex(0xb5ae9f), Finish.Stone);
    public static readonly Material Sandstone = new(Palette.Hex(0xe6cf9f), Finish.Stone);
    public static readonly Material Marble = new(Palette.Hex(0xf1eadb), Finish.Stone);
    public static readonly Material Planks = new(Palette.Hex(0xb47c46), Finish.Planks);
    public static readonly Material Copper = new(Palette.Hex(0xd57d3e), Finish.Plates);
    public static readonly Material Brass = new(Palette.Brass, Finish.Plates);
    public static readonly Material Iron = new(Palette.Hex(0x666b7c), Finish.Plates);
    public static readonly Material Glass = new(Palette.Hex(0x8fd3dc), Finish.Glass);

    /// <summary>
    /// On a roof, the scale, slate and thatch finishes are laid tile by tile with a stagger, while
    /// seams are left to Texture. Changing a finish here therefore changes how the roof is drawn,
    /// not just its look up close.
    /// </summary>
    public static readonly Material Tiles = new(Palette.Hex(0xcf5636), Finish.Scales);
    public static readonly Material Slates = new(Palette.Hex(0x526590), Finish.Slates);
    public static readonly Material Verdigris = new(Palette.Hex(0x35988c), Finish.Scales);
    public static readonly Material Shingles = new(Palette.Hex(0x96592f), Finish.Slates);
    public static readonly Material Tin = new(Palette.Hex(0x7d93a6), Finish.Seams);
    public static readonly Material Gilding = new(Gold, Finish.Seams);
    public static readonly Material Thatch = new(Palette.Hex(0xdba844), Finish.Thatch);

    /// <summary>
    /// These borrow wall and roof finishes: Lawn has the thatch pattern in green.
    /// </summary>
    public static readonly Material Paving = new(Palette.Hex(0xd3c4a2), Finish.Stone);
    public static readonly Material Lawn = new(Palette.Hex(0x86bb50), Finish.Thatch);
    public static readonly Material Dirt = new(Palette.Hex(0xbf9a63), Finish.Plaster);

    /// <summary>The colour under a <see cref="Spot.Light"/>.</summary>
    public static SKColor Under(this SKColor color, float light) =>
        light > 0 ? color.Lit(light) : color.Mix(WarmShade, -light);
}
