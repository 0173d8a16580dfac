/*
 * Lists the measures and materials that TownWalls and WallRun read for each grade.
 */
using Brasswick.ContentBuild.Art.Town.Iso;

namespace Brasswick.ContentBuild.Art.Town.Walls;

/// <summary>How the town's wall is built at one of its three grades.</summary>
internal sealed record WallStyle(int Grade, float Height, Material Masonry, SKColor Trim, Material Roofing, SKColor Colours)
{
    /// <summary>
    /// Both also branch on Grade as 1, 2 or 3 and build sprite names from it, so keep the numbers
    /// distinct.
    /// </summary>
    public static readonly WallStyle[] All =
    [
        new(1, 27, Materials.Stone.In(Palette.Hex(0xcdbd96)), Palette.Hex(0xe0d3ac), Materials.Tiles, Materials.Red),
        new(2, 32, Materials.Brick, Materials.Sandstone.Color, Materials.Slates, Materials.Blue),
        new(3, 36, Materials.Marble, Palette.Hex(0xe6b552), Materials.Verdigris, Materials.Plum),
    ];
}
