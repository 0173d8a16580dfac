/*
 * Builds a timbered house on a lawn, with its gable, dormer and chimney, and then sets bushes and
 * fences around it.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Homes;

/// <summary>The cottage: thatch, roses and a picket fence.</summary>
internal sealed class Cottage() : Model("cottage", cells: 1, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Lawn);
        site.Patch(48, 70, 22, 26, Paving);
        Block house = site.Box((16, 18, 0), (62, 54, 38), Timber).Walls(wall => wall.Band(0, 9, Stone));
        house.Left.Door(43, Red, 15, 25).Window(17, 13, 10, 13, arched: false, Green, flowers: true);
        house.Right.Window(27, 13, 12, 15, arched: false, Green, flowers: true).Ivy(50, 34);
        house.Gable(Side.Right, 42, Thatch, eaves: 7).Porthole(27, 15, 5);
        site.Dormer((54, 70, 47), Side.Left, Thatch);
        site.Chimney((28, 50, 68), 20);
        site.Bush((20, 82, 0), 11, Pink);
        site.Bush((87, 34, 0), 11, Gold);
        // The fence along y = 92 stops at x = 44 and resumes at 75, leaving a gateway for the path
        // at 48 to 70. The door is centred on that path: 16 + 43 = 59.
        site.Fence(Ivory, (9, 92, 0), (44, 92, 0));
        site.Fence(Ivory, (92, 56, 0), (92, 92, 0), (75, 92, 0));
    }
}
