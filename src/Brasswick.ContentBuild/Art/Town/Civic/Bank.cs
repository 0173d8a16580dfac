/*
 * Models a bank in three looks that grow from a short hall with a tree to a two-storey one with a
 * gilded dome. Build works upwards: podium, hall, cornice and roof, where each step returns the
 * block or spot that the next one stands on. The portico and coin piles are placed by fixed site
 * coordinates instead, so moving the hall means moving them too. VaultDoor and Coin are flat
 * drawings painted onto walls or stood up as props.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Civic;

/// <summary>The bank: a marble temple with a vault door in its side and a great coin on its roof.</summary>
internal sealed class Bank() : Model("bank", cells: 4, looks: 3, IdleAndWorking)
{
    private static readonly Material Roofing = Slates.In(Palette.Hex(0x3d7d68));

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        if (look == 1)
            site.Tree((26, 110, 0), 30);
        // The right edge stays at x 184 whatever the length, as 180 - length + length + 4. The
        // shorter hall starts at x 56 rather than 28, which frees the ground for the tree.
        float length = look == 1 ? 124 : 152;
        Block podium = site.Box((180 - length, 24, 0), (length + 4, 122, 9), Stone);
        Block hall = podium.Storey(58, Marble, -6).Quoins(Sandstone.Color);
        hall.Left.Row(look == 1 ? 4 : 5, u => hall.Left.Window(u, 14, 11, 28));
        hall.Right.Window(16, 14, 10, 28).Window(94, 14, 10, 28).Paint(55, 28, VaultDoor, 2).Gear(55, 28, 12, always: true);
        // From here hall means the upper storey, so ground-floor windows and the vault must be
        // added before. The window count follows the wall: a width of 138 gives 6, one of 104
        // gives 4.
        if (look == 3)
            hall = hall.Cornice(Gold).Storey(30, Marble, -3).Walls(wall => wall.Windows((int)(wall.Width / 22), 6, 9, 17));

        Spot top = hall.Cornice(look == 1 ? Ivory : Gold, 4)
            .Hip(20, Roofing, Pitch.Straight, eaves: 0, reach: 0.5f, trim: Ivory);
        if (look > 1)
            top = site.Dome(
                site.Cylinder(top, 30, 8, Marble), 28, 24, look == 3 ? Gilding : Roofing with { Finish = Finish.Seams });
        site.Prop(site.Turned(top.Raised(-1), Palette.Brass, (14, 0), (9, 6)), 100, Coin, 0.9f + look * 0.07f);
        site.Glow(top + (-10, 10, 56), 20);

        Portico(site);
        site.PottedTree((84, 178, 0));
        site.LampPost((190, 160, 0));
        // Runs to look inclusive, giving look + 1 piles. In look 3 they hold 5, 4, 3 and 5 coins,
        // and odd piles sit 14 further forward.
        for (int pile = 0; pile <= look; pile++)
            CoinPile(site, (24 + pile * 15, 166 + pile % 2 * 14, 0), 5 - pile % 3);
    }

    private static void Portico(Site site)
    {
        Block floor = site.Box((98, 140, 0), (78, 34, 9), Stone.In(Ivory));
        floor.Left.Steps(39, 56, 3);
        site.Box((104, 138, 9), (66, 4, 48), Marble.In(Sandstone.Color)).Left.Door(40, Palette.Brass, 22, 32);
        // Columns stand 13 and 32 either side of x 137, the middle of the floor. They rise from 9
        // by 46 to 55, exactly where the lintel starts.
        foreach (float x in (float[])[105, 124, 150, 169])
            site.Column((x, 168, 9), 46, Ivory, 4.2f);
        Block lintel = site.Box((99, 140, 55), (76, 34, 7), Ivory);
        lintel.Gable(Side.Left, 24, Roofing, Pitch.Straight, 3, Gold)
            .Paint(38, 1, pen => pen.At(0, 0, () => Coin(pen), scale: 0.18f));
    }

    private static void CoinPile(Site site, Spot foot, int coins)
    {
        for (int i = 0; i < coins; i++)
            site.Cylinder(foot + (i % 2, 0, i * 3.6f), 8, 3, Gold);
    }

    private static void VaultDoor(Pen pen)
    {
        pen.Flat(Shapes.Circle(0, 0, 24), Palette.Iron);
        pen.Solid(Shapes.Circle(0, 0, 19.5f), Palette.Steel);
        // Twelve bolts run from radius 17 to 22, across the door's edge at 19.5 and into the iron
        // frame.
        for (int degrees = 0; degrees < 360; degrees += 30)
            pen.Stroke(Shapes.Polyline(Shapes.Around(0, 0, 17, degrees), Shapes.Around(0, 0, 22, degrees)), Gold, 2.2f);
    }

    /// <summary>
    /// The origin lies at the coin's foot, so it stands on the spot it is given. The darker oval,
    /// shifted 10 to the right, shows as the coin's thickness.
    /// </summary>
    private static void Coin(Pen pen)
    {
        pen.Flat(Shapes.Oval(8, -46, 42, 46), Palette.Hex(0xb87a26));
        pen.Solid(Shapes.Oval(-2, -45, 42, 46), Gold);
        pen.Stroke(Shapes.Oval(-2, -45, 33, 37), Palette.Hex(0xc98d2b), 3);
        SKPath gear = Shapes.Gear(-2, -45, 25, 8, 0.26f).Minus(Shapes.Circle(-2, -45, 9));
        pen.Fill(gear.Moved(2, 2.5f), Palette.Hex(0xa86d20));
        pen.Fill(gear, Gold.Lit(0.55f));
        pen.Fill(Shapes.Star(-28, -74, 15, 3, 4), SKColors.White);
    }
}
