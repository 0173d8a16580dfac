/*
 * Draws the sawmill in three looks, with the saw blade as a separate wheel that Declare registers
 * and Build mounts on the gable. Build sets the ground and the tree or chimney, raises the mill
 * storey by storey, then lays out timber in front. The grove comes last, borrowed from Woods for
 * the picture alone.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Country;

/// <summary>The sawmill: a huge circular saw, log piles and a cabin behind a grove.</summary>
internal sealed class Sawmill() : Model("sawmill", cells: 4, looks: 3, IdleAndWorking)
{
    private static readonly Wheel Blade = new("Building/parts/saw", 52, DrawBlade);

    public override void Declare(ArtBook book)
    {
        base.Declare(book);
        Blade.Declare(book);
    }

    protected override void Build(Site site, int look)
    {
        site.Yard(Dirt);
        Field.Cover(site, Lawn.In(Palette.Hex(0x6ea548)));
        if (look == 1)
            site.Tree((104, 34, 0), 34, Palette.Autumn);
        else
            site.Steam(site.Stack((100, 22, 0), 11, 70 + look * 26, look == 2 ? Iron : Brick));

        Block mill = site.Box((12, 30, 0), (66, 100, 42), look == 3 ? Brick : Planks.In(Palette.Hex(0xcf9a58)))
            .Walls(wall => wall.Band(0, 7, Stone));
        // Windows and arch have to be placed before a storey is added, because mill then stands
        // for the upper block and the gable goes on whichever block is on top.
        mill.Right.Windows(3, 15, 12, 16, arched: false);
        mill.Left.Arch(32, 0, 32, 34);
        if (look > 1)
            mill = mill.Storey(26, look == 2 ? Planks.In(Straw.Shaded(0.1f)) : Timber, 3)
                .Walls(wall => wall.Windows(3, 7, 9, 13, arched: false));
        Face gable = mill.Gable(Side.Left, 44, Shingles.In(Palette.Hex(0xc4702f)), eaves: 6);
        Blade.Mount(site, gable, gable.At(gable.Middle, 14, 8), 28 + look * 3, -1440);

        site.Logs((128, 22, 0), Spot.AlongX, 58, look + 2, look == 3 ? 5.5f : 6.5f);
        // One board more than the look number, each 3.5 thick and 4 above the last, shifted by 2
        // in turn so that the pile looks loose.
        for (int board = 0; board <= look; board++)
            site.Box((10 + board % 2 * 2, 148, board * 4), (16, 42, 3.5f), Palette.Hex(0xeccb8c));
        site.Box((32, 130, 0), (24, 58, 9), Planks.In(Beam.Lit()));
        site.Logs((44, 130, 9), Spot.AlongY, 52, 1, 10);
        site.Steam((44, 136, 30), 0.6f, always: false);
        site.Logs((160, 184, 0), Spot.AlongX, 26, 1, 5);
        new Woods().Picture(site);
    }

    private static void DrawBlade(Pen pen)
    {
        const int Teeth = 18;
        // Integer division gives both points of a pair the same angle: points 0 and 1 lie at 0
        // degrees with radii 50 and 39, points 2 and 3 at 20 degrees. Each tooth so has one
        // straight radial edge and one slope.
        SKPath blade = Shapes.Polygon([.. Enumerable.Range(0, Teeth * 2)
            .Select(i => Shapes.Around(0, 0, i % 2 == 0 ? 50 : 39, i / 2 * 360f / Teeth))]);
        pen.Flat(blade, Palette.Hex(0xdbe4ec));
        pen.Fill(Shapes.Outline("M0 0L14 -34L28 -24ZM0 0L-14 34L-28 24Z"), SKColors.White);
        pen.Stroke(Shapes.Circle(0, 0, 29), Palette.Steel, 2.4f);
        pen.Solid(Shapes.Gear(0, 0, 13, 6), Gold);
    }
}
