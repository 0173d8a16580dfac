/*
 * Raises a timber house with a pagoda roof and lays a serving board on top for the sushi. At look
 * 3 a skirt roof and a smaller upper floor come between, and floor is reassigned so that the main
 * roof lands on the higher block. The roll is solid geometry, while the nigiri, curtain and
 * lantern are pen drawings.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Shops;

/// <summary>The Japanese restaurant: paper walls, a cherry tree, and a board of sushi on the roof.</summary>
internal sealed class JapaneseRestaurant() : Shop("japanese_restaurant")
{
    private static readonly SKColor Indigo = Palette.Hex(0x34477f);
    private static readonly Material Roofing = Tin.In(Palette.Hex(0x5b6488));

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving.In(Palette.Hex(0xd9d3c0)));
        if (look > 1)
            site.Tree((86, 14, 0), 14 + look * 6, Palette.Hex(0xf5b0c4), SKColors.White);

        Block floor = site.Box((14, 22, 0), (66, 58, 42), Planks.In(Beam.Lit(0.1f)));
        floor.Right.Window(29, 10, 40, 20, arched: false);
        // The curtain shares the door's position at 47 and is painted after it, so it hangs over
        // the doorway.
        floor.Left.Window(17, 10, 22, 20, arched: false).Door(47, Straw, 22, 28, arched: false).Paint(47, 29, Curtain, 1);
        site.Glow(floor.Left.At(17, 18), 30, always: false);
        if (look == 3)
        {
            Spot skirt = floor.Hip(10, Roofing, Pitch.Straight, eaves: 8, reach: 0.38f);
            // Half the box's size, 27 and 23, is taken off the roof's top spot to centre the upper
            // floor; the board below is centred the same way with 26 and 15.
            floor = site.Box(skirt - (27, 23, 0), (54, 46, 28), Timber.In(Ivory));
            floor.Walls(wall => wall.Window(wall.Middle, 5, 28, 13, arched: false));
        }

        Spot top = floor.Hip(18, Roofing, Pitch.Pagoda, eaves: 8, reach: 0.6f, trim: Ivory);
        Spot board = site.Box(top - (26, 15, 0), (52, 30, 5), Palette.Hex(0xe2b878)).Top;
        if (look > 1)
            Roll(site, board + (-15, -3, 0));
        // Alone at look 1, the nigiri stands near the middle at 1.15. Later it moves to 12 and
        // shrinks to 0.95 to leave room for the roll at -15.
        site.Prop(board + (look > 1 ? 12 : 2, 3, 0), 60, Nigiri, look > 1 ? 0.95f : 1.15f);
        site.Prop((84, 84, 36), 0, PaperLantern);
    }

    private static void Curtain(Pen pen)
    {
        // Panels 8.4 wide at steps of 8.7 leave a slit of 0.3 between them. Y grows downwards, so
        // they hang from the origin.
        for (int i = 0; i < 3; i++)
            pen.Flat(Shapes.Box(-13 + i * 8.7f, 0, 8.4f, 13), Indigo);
        pen.Fill(Shapes.Circle(0, 6.5f, 3), SKColors.White);
    }

    /// <summary>
    /// The shape lies below its origin, so the prop's spot, 36 above the ground, is where the
    /// lantern hangs from.
    /// </summary>
    private static void PaperLantern(Pen pen) => pen.Solid(Shapes.Box(-7, 2, 14, 22, 6), Red, () =>
        pen.Detail(Shapes.Outline("M-7 7H7M-7 11H7M-7 15H7M-7 19H7")));

    private static void Roll(Site site, Spot foot)
    {
        Spot top = site.Cylinder(foot, 14, 26, Plaster.In(Palette.Hex(0x2c4a38)));
        site.Disc(top, 12, SKColors.White);
        site.Disc(top, 5.5f, Fire);
    }

    private static void Nigiri(Pen pen)
    {
        pen.Solid(Shapes.Box(-30, -26, 60, 28, 13), SKColors.White, () =>
        {
            // Each grain is 4 wide, so a start of at most 24 ends by 28, inside the rice's edge at
            // 30.
            for (int grain = 0; grain < 16; grain++)
                pen.Detail(Shapes.Outline($"M{pen.Between(-28, 24)} {pen.Between(-16, -1)}q2 2 4 0"));
        });
        pen.Solid(Shapes.Outline("M-38 -14C-40 -52 36 -56 40 -16Q34 -11 24 -18Q0 -24 -24 -16Q-33 -9 -38 -14Z"), Palette.Hex(0xfa7f4a), () =>
            pen.Stroke(Shapes.Outline(
                "M-30 -16q2 -14 12 -26M-17 -18q2 -14 10 -28M12 -18q2 -14 8 -24M25 -16q1 -10 6 -18"), Palette.Cream, 2.4f));
        // The seaweed band comes last because it wraps over both fish and rice.
        pen.Flat(Shapes.Outline("M-6 2V-30Q-6 -42 -3 -45H9Q6 -40 6 -30V2Z"), Palette.Hex(0x2c4a38));
    }
}
