/*
 * Composes the basin first, because its returned water level carries the valve tower, then leads
 * the aqueduct to its edge and finishes with the small valve house in front. Positions are fixed
 * numbers that depend on one another, so moving the basin means moving the aqueduct, the fall and
 * the hoop too.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Utilities;

/// <summary>The reservoir: a great round basin, fed from an aqueduct and watched from a valve tower.</summary>
internal sealed class Reservoir() : Model("reservoir", cells: 4, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Lawn);
        site.Patch(130, 170, 44, 26, Paving);
        site.Tree((24, 26, 0), 34);
        site.Tree((180, 20, 0), 26);
        Spot water = site.Basin((100, 100, 0), 84, 24);
        site.Hoop((100, 100, 8), 84.5f, Palette.Verdigris, 4);

        Block aqueduct = site.Box((112, 8, 27), (22, 54, 40), Sandstone);
        aqueduct.Right.Row(2, u => aqueduct.Right.Arch(u, 0, 14, 28));
        // Subtracting half of 14 by 59 centres the strip of water on the aqueduct. It ends at y =
        // 65, just short of the spout.
        site.Box(aqueduct.Cornice(Ivory).Top - (7, 29, 0), (14, 59, 0.5f), Plumbing.Pool);
        // From 70 a fall of 43 lands at 27, the basin's 24 plus its rim of 3.
        site.Gush((123, 66, 70), 43);

        Spot tower = water + (-38, 14, 0);
        Spot top = site.Cylinder(tower, 19, 58, Sandstone);
        site.Tangent(tower, 19, 15).Window(0, 28, 8, 16);
        site.Tangent(tower, 19, 70).Plaque(0, 32, 10, Blue, Plumbing.Drop);
        site.Flag(site.Onion(site.Cylinder(top, 23, 4, Ivory), 22, 38, Verdigris).Raised(-3), Blue, 22);

        Block house = site.Box((128, 158, 0), (46, 28, 34), Brick).Quoins(Ivory);
        house.Left.Door(23, Blue, 16, 25);
        house.Gable(Side.Left, 20, Verdigris, trim: Ivory).Porthole(23, 7, 3.5f);
        site.Pipe(8, (176, 134, 16), (188, 140, 16), (188, 140, 0));
        Face.Right(site, (193, 140, 18)).Paint(0, 0, Plumbing.Valve);
        site.Bush((20, 178, 0), 15, Pink);
    }
}
