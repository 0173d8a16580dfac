/*
 * Builds a row of houses from a table, one step of Frontage apart, then goes along the row again
 * to plant the front gardens. Both loops use the same index and spacing, so paths, doors, bushes
 * and fences stay in line.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Homes;

/// <summary>The garden terrace: three painted gables in a row behind their front gardens.</summary>
internal sealed class GardenTerrace() : Model("garden_terrace", cells: 2, looks: 1)
{
    private static readonly (Material Walls, Material Roofing, SKColor Paint)[] Houses =
    [
        (Plaster.In(Palette.Hex(0xbfe0e0)), Slates, Red),
        (Plaster.In(Palette.Hex(0xfadf95)), Verdigris, Blue),
        (Plaster.In(Palette.Hex(0xf7c3ae)), Tiles, Green),
    ];

    protected override void Build(Site site, int look)
    {
        const float Frontage = 54;
        site.Yard(Lawn);
        site.Patch(30, 174, 24, 22, Paving);
        foreach ((int i, (Material walls, Material roofing, SKColor paint)) in Houses.Index())
        {
            // The houses start at y = 14, 68 and 122 and touch each other. Their heights fall by 5
            // each time, 74, 69, 64, and only the last has its left wall free.
            float y = 14 + i * Frontage;
            site.Patch(68, y + 28, 28, 18, Paving);
            Block house = site.Box((12, y, 0), (58, Frontage, 74 - i * 5), walls)
                .Walls(wall => wall.Band(0, 6, Stone).Band(34, 3, Ivory));
            house.Right.Door(17, paint, 13, 24).Window(39, 11, 12, 16).Windows(2, 43, 9, 15, flowers: true);
            house.Left.Door(30, paint, 14, 25).Ivy(8, 44).Windows(2, 41, 8, 13, arched: false, paint);
            house.Gable(Side.Right, 32, roofing, eaves: 2, trim: Ivory).Porthole(Frontage / 2, 11, 4.5f);
            site.Chimney(house.Top + (-16, 6, 24), 14, always: i != 1);
        }

        for (int i = 0; i < Houses.Length; i++)
        {
            site.Bush((82, 28 + i * Frontage, 0), 13, i == 1 ? Gold : Pink);
            // Fences run 28 and leave 26 open, such as y 38 to 64. The first door is in the middle
            // of that gap, at 14 + 54 - 17 = 51.
            site.Fence(Ivory, (93, 10 + i * Frontage, 0), (93, 38 + i * Frontage, 0));
        }

        site.Bush((16, 186, 0), 11, Red);
        site.Tree((82, 184, 0), 18, fruit: Red);
    }
}
