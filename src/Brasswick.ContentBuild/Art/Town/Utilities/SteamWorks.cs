/*
 * Works from the back forward: chimneys, boiler house, the two boilers that come out of its front,
 * and then the engine house beside them with its gears. The boilers come from
 * Plumbing.LyingBoiler, whose returned spot carries a steam dome.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Utilities;

/// <summary>The steam works: two long boilers before an engine house with its flywheel.</summary>
internal sealed class SteamWorks() : Model("steam_works", cells: 4, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        site.Steam(site.Stack((34, 34, 0), 15, 184, Brick), 1.3f);
        site.Steam(site.Stack((76, 24, 0), 13, 164, Brick), 1.1f);
        Block boilerHouse = site.Box((18, 52, 0), (102, 44, 92), Brick).Quoins(Stone.Color);
        boilerHouse.Gable(Side.Right, 26, Slates);
        // The boilers start at y = 98, just past the boiler house's front at 52 + 44 = 96.
        foreach (float x in (float[])[40, 92])
        {
            Spot dome = site.Tank(site.LyingBoiler((x, 98, 0), 21, 80), 8, 8, Brass);
            // The dome stands at y = 138, so going back 41 brings the pipe to 97, at the house's
            // wall.
            site.Pipe(7, dome, dome.Raised(3), dome + (0, -41, 3));
        }

        Block engine = site.Box((122, 22, 0), (60, 120, 66), Brick).Quoins(Stone.Color)
            .Walls(wall => wall.Band(0, 8, Stone));
        engine.Left.Door(30, Palette.Teal, 22, 32).Windows(2, 42, 9, 15);
        engine.Right.Gear(46, 32, 27, always: true).Gear(83, 22, 16, steel: true, always: true).Window(102, 38, 9, 17);
        engine.Gable(Side.Left, 34, Slates, trim: Ivory).Gauge(30, 12, 10);
        // The gable rises 34, so a height of 31 sets the tank 3 deep into the ridge.
        site.Steam(site.Tank(engine.Top + (0, -16, 31), 7, 10, Copper), 0.6f);
        site.Heap((178, 174, 0), 24, Palette.Iron);
    }
}
