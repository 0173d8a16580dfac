/*
 * Places the cooling towers at the two side corners, then the hall, and builds the sphere up from
 * the hall's roof. The sphere's centre is the reference for its hoop, gauge and pipes, so these
 * follow when the roof's height changes, while the pipes' lower ends are fixed on the ground.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Utilities;

/// <summary>The steam centre: a huge pressure sphere between cooling towers, piped to the whole town.</summary>
internal sealed class SteamCentre() : Model("steam_centre", cells: 4, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        CoolingTower(site, (164, 36, 0));
        CoolingTower(site, (36, 164, 0));
        Block hall = site.Box((72, 72, 0), (100, 100, 50), Brick).Quoins(Ivory).Walls(wall => wall.Band(0, 8, Stone));
        hall.Left.Door(70, Palette.Teal, 24, 34).Window(20, 14, 12, 24).Window(42, 14, 12, 24);
        hall.Right.Gear(30, 26, 19, always: true).Gear(56, 18, 12, steel: true, always: true).Window(82, 14, 12, 24);
        Spot roof = hall.Cornice(Ivory).Hip(14, Verdigris, Pitch.Straight, eaves: 1, reach: 0.3f, trim: Gold);

        // A centre 36 above the collar sinks the sphere of radius 46 by 10. At that depth it is
        // about 28.6 wide from its axis, which closes over the collar's top radius of 28.
        Spot centre = site.Turned(roof, Iron, (34, 0), (28, 10)).Raised(36);
        Spot pole = site.Ball(centre, 46, Copper);
        site.Hoop(centre.Raised(-3), 46.5f, Gold, 6);
        site.Tangent(centre, 46, 45).Gauge(0, 20, 17);
        // Each pipe leaves the sphere level and then drops straight, as its last point has the x
        // and y of the one before.
        site.Pipe(10, centre + (-14, 42, 8), centre + (-14, 60, 8), (108, 182, 0));
        site.Pipe(10, centre + (42, -18, 8), centre + (62, -18, 8), (184, 104, 0));
        Face.Left(site, (108, 188, 30)).Paint(0, 0, Plumbing.Valve);
        site.Steam(site.Stack(pole.Raised(-2), 9, 20, Brass), 0.8f);
        site.Barrel((184, 150, 0));
    }

    private static void CoolingTower(Site site, Spot foot)
    {
        // The pairs are radius and height; the straight waist of 19 between 80 and 104 gives the
        // red hoop at 92 a level seat.
        Spot mouth = site.Turned(foot, Sandstone, (30, 0), (23, 40), (19, 80), (19, 104), (23, 128));
        site.Hoop(foot.Raised(92), 19.5f, Red, 9, riveted: false);
        site.Disc(site.Cylinder(mouth, 24, 4, Brass), 19, Soot);
        site.Steam(mouth.Raised(8), 1.6f);
    }
}
