/*
 * Builds a marble house with a mansard roof, then a porch between two equal towers against its
 * front, and last the fountain, bushes and railings of the forecourt. Positions are fixed numbers
 * that depend on one another, so moving the house means moving the porch, dormers and towers too.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Homes;

/// <summary>The mansion: a blue-roofed palace with two towers, a fountain and gilded railings.</summary>
internal sealed class Mansion() : Model("mansion", cells: 4, looks: 1)
{
    private static readonly Material Roofing = Slates.In(Palette.Hex(0x4466ad));

    protected override void Build(Site site, int look)
    {
        site.Yard(Lawn);
        site.Patch(58, 104, 104, 92, Paving.In(Ivory));
        Block house = site.Box((24, 20, 0), (154, 84, 80), Marble);
        // The cast drops the fraction, so the wall of 154 gets 6 windows in a row and the wall of
        // 84 gets 3. The rows stand at 10 and 49, on either side of the gold band at 39.
        house.Walls(wall => wall.Band(0, 6, Stone).Band(39, 3, Gold).Windows((int)(wall.Width / 24), 10, 10, 22)
            .Windows((int)(wall.Width / 24), 49, 10, 22));
        Spot top = house.Cornice(Ivory).Hip(38, Roofing, Pitch.Mansard, eaves: 1, trim: Gold);
        site.Chimney(top + (-50, 6, -6), 18);
        site.Flag(top + (36, 0, 0), Gold, 32);
        site.Dormer((180, 44, 88), Side.Right, Roofing);
        site.Dormer((180, 76, 88), Side.Right, Roofing);

        Tower(site, (30, 108, 0));
        // The porch starts at y = 104, where the house front ends (20 + 84), and both are centred
        // on x = 101.
        Block porch = site.Box((74, 104, 0), (54, 14, 92), Marble);
        porch.Left.Door(27, Blue, 22, 32).Window(27, 47, 18, 30).Balcony(27, 44, 44, 10).Lantern(6, 22).Lantern(48, 22);
        // The finial stands at the middle of the gable, 27 of 54, and at 25, just above its height
        // of 24.
        site.Finial(porch.Gable(Side.Left, 24, Roofing, Pitch.Vault, 3, Gold).Clock(27, 9, 9).At(27, 25, 3));
        Tower(site, (170, 108, 0));

        site.Fountain((104, 160, 0), 21);
        foreach (Spot bush in (Spot[])[(22, 150, 0), (22, 178, 0), (46, 178, 0), (180, 150, 0), (180, 178, 0)])
            site.Bush(bush, 13, Red);
        // The two railings leave the front open from x = 124 to 160, and the lamp posts mark that
        // gateway.
        site.Railing((8, 136, 0), (8, 192, 0), (124, 192, 0));
        site.Railing((192, 130, 0), (192, 192, 0), (160, 192, 0));
        site.LampPost((126, 192, 0));
        site.LampPost((160, 192, 0));
    }

    private static void Tower(Site site, Spot foot)
    {
        const float Radius = 21;
        Spot top = site.Cylinder(foot, Radius, 100, Marble);
        // The hoop is at 39 to carry on the line of the house's gold band.
        site.Hoop(foot.Raised(39), Radius, Gold);
        foreach (float degrees in (float[])[15, 75])
            site.Tangent(foot, Radius, degrees).Window(0, 11, 8, 20).Window(0, 56, 8, 24);
        // Reads from the inside out: a gold collar 3 wider than the shaft, a cone 5 wider, and a
        // finial sunk 3 below its tip.
        site.Finial(site.Cone(site.Cylinder(top, Radius + 3, 3, Gold), Radius + 5, 54, Roofing).Raised(-3));
    }
}
