/*
 * Builds the pump house, tanks and basins as a still picture and mounts a separately declared
 * wheel on the house's right side, so that it can turn. Declare therefore covers both the building
 * and the wheel. Within Build the race and axle come before the wheel, which hangs in front of
 * them.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Utilities;

/// <summary>The waterworks: a pump house with a turning water wheel, settling basins and tall tanks.</summary>
internal sealed class Waterworks() : Model("waterworks", cells: 4, looks: 1)
{
    private static readonly Wheel Paddles = new("Building/parts/water_wheel", 56, DrawPaddles);

    /// <summary>
    /// Build only mounts the wheel, so its own art has to be declared here beside the building's.
    /// </summary>
    public override void Declare(ArtBook book)
    {
        base.Declare(book);
        Paddles.Declare(book);
    }

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        Spot tall = site.Tank((44, 42, 0), 28, 124, Plumbing.Enamel);
        site.Flag(tall, Blue, 22);
        Spot low = site.Tank((38, 102, 0), 24, 76, Plumbing.Enamel);
        site.Tangent((38, 102, 0), 24, 55).Paint(0, 48, Plumbing.Drop, scale: 0.9f);
        // Leads from the low tank at y = 102 to 66, which is inside the tall tank's edge at about
        // 69, so no open end shows.
        site.Pipe(8, low, low.Raised(12), low + (0, -36, 12));

        Block house = site.Box((92, 22, 0), (74, 118, 72), Marble).Quoins(Sandstone.Color)
            .Walls(wall => wall.Band(0, 9, Stone));
        house.Left.Door(44, Blue, 22, 32).Windows(2, 44, 11, 19);
        house.Right.Window(14, 34, 10, 24).Window(104, 34, 10, 24);
        house.Gable(Side.Left, 38, Verdigris, Pitch.Vault, 3, Gold).Plaque(37, 15, 13, Blue, Plumbing.Drop);
        site.Steam(site.Stack(house.Top + (0, -24, 36), 7, 24, Copper), 0.7f);

        Block race = site.Box((166, 26, 0), (26, 112, 8), Stone);
        // Centred on the race, the water leaves a stone border of 4 all round.
        site.Box(race.Top - (9, 52, 0), (18, 104, 0.5f), Plumbing.Pool);
        site.Rod(Palette.Iron, 7, (166, 81, 46), (180, 81, 46));
        // Hub and axle end share one point, and they have to move together. With 38 as its radius
        // the wheel reaches down to 46 - 38 = 8, the top of the race.
        Paddles.Mount(site, house.Right, (180, 81, 46), 38, 180, always: true);
        site.Steam((180, 104, 10), 0.4f);

        Spot basin = site.Basin((38, 160, 0), 28, 12);
        site.Gush(basin.Raised(22), 22);
        site.Pipe(8, (38, 124, 46), (38, 160, 46), basin.Raised(24));
        site.Basin((92, 170, 0), 20, 8);
        site.Bush((182, 166, 0), 13, Aether);
    }

    private static void DrawPaddles(Pen pen)
    {
        // Twelve turns of 30 degrees close the circle. The paddles reach 55 from the hub, within
        // the 56 given to Wheel.
        for (int paddle = 0; paddle < 12; paddle++)
        {
            pen.At(0, 0, () =>
            {
                pen.Rod(Shapes.Outline("M0 0V-42"), Palette.Wood, 2);
                pen.Flat(Shapes.Box(-6, -55, 12, 14, 2), Palette.Verdigris);
            }, paddle * 30);
        }

        // The rim covers the joints between spokes and paddles, and the gear covers the spokes'
        // inner ends, so both come last.
        pen.Rod(Shapes.Circle(0, 0, 41), Palette.Copper, 6);
        pen.Solid(Shapes.Gear(0, 0, 14, 8), Gold);
    }
}
