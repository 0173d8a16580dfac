/*
 * Stacks a sandstone ground floor, two brick storeys and a mansard roof, then adds the roof
 * fittings and a tree.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Homes;

/// <summary>The apartment house: three storeys of balconies under a mansard.</summary>
internal sealed class Apartment() : Model("apartment", cells: 1, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        Block floor = site.Box((15, 15, 0), (68, 66, 36), Sandstone);
        floor.Left.Door(34, Blue, 16, 26).Window(12, 11, 8).Window(56, 11, 8);
        floor.Right.Windows(3, 11, 8);
        for (int storey = 0; storey < 2; storey++)
        {
            // The variable moves up to the new storey each time round, so the windows and balcony
            // land on that one. After the loop it holds the top storey, which carries the roof and
            // dormers.
            floor = floor.Cornice(Ivory, 2).Storey(30, Brick, -2).Quoins(Ivory);
            floor.Right.Windows(2, 7, 11, 17, flowers: true);
            floor.Left.Windows(2, 3, 11, 21).Balcony(34, 2, 50, 7);
        }

        Spot top = floor.Cornice(Ivory).Hip(32, Slates, Pitch.Mansard, eaves: 1, trim: Ivory);
        site.Chimney(top + (-12, 8, -6), 14);
        site.Tank(top + (12, -12, -6), 9, 12, Copper);
        // A height of 37 on a wall of 30 puts the dormers on the roof slope.
        site.Dormer(floor.Left.At(34, 37, 2), Side.Left, Slates);
        site.Dormer(floor.Right.At(33, 37, 2), Side.Right, Slates);
        site.PottedTree((90, 88, 0));
    }
}
