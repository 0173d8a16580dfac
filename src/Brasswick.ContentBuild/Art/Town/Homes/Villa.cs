/*
 * Lays out lawn, paths and pool first, then the house, the porch on its front, the turret at its
 * corner and the planting. Ripples and Cypress are drawing callbacks: the first paints straight on
 * the ground in site coordinates, the second is drawn about its own foot and placed as a prop.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Homes;

/// <summary>The villa: white walls, a turret and a pool among cypresses.</summary>
internal sealed class Villa() : Model("villa", cells: 4, looks: 1)
{
    protected override void Build(Site site, int look)
    {
        Material walls = Plaster.In(Ivory);
        site.Yard(Lawn);
        site.Patch(118, 100, 32, 96, Paving);
        site.Patch(22, 124, 90, 62, Paving.In(Ivory));
        // The water lies inside the pale terrace of the patch before it and leaves a border of 8
        // to 10, so it has to come second.
        site.Patch(30, 134, 74, 44, Plaster.In(Palette.Hex(0x58c2dc)));
        site.OnGround(Ripples);
        site.Tree((20, 96, 0), 30);

        Block house = site.Box((38, 24, 0), (122, 74, 72), walls).Quoins(Sandstone.Color);
        // Whole windows only: 122 / 30 gives 4 on the long wall and 74 / 30 gives 2 on the short
        // one.
        house.Walls(wall => wall.Band(36, 3, Sandstone.Color)
            .Windows((int)(wall.Width / 30), 45, 10, 16, arched: false, Green, flowers: true));
        house.Right.Windows(2, 10, 12, 20);
        // The awning is centred at 33, midway between the windows at 18 and 48, and its 58 covers
        // both.
        house.Left.Window(18, 4, 14, 26).Window(48, 4, 14, 26).Awning(33, 36, 58, Green);
        house.Hip(34, Tiles, eaves: 7);
        site.Chimney((66, 66, 96), 18);

        Block porch = site.Box((110, 98, 0), (48, 22, 70), walls).Quoins(Sandstone.Color);
        // The door is at x = 110 + 24 = 134, the middle of the paved path from 118 to 150.
        porch.Left.Door(24, Green, 20, 28).Window(24, 41, 16, 23).Balcony(24, 39, 34).Ivy(46, 50);
        porch.Gable(Side.Left, 24, Tiles, trim: Ivory).Porthole(24, 8, 4);

        Spot turret = (168, 34, 0);
        Spot top = site.Cylinder(turret, 19, 104, walls);
        foreach (float sill in (float[])[12, 46, 78])
            site.Tangent(turret, 19, 40).Window(0, sill, 9, 17);
        site.Finial(site.Cone(top, 26, 42, Tiles).Raised(-2));

        foreach (float y in (float[])[90, 126, 162])
            site.Prop((180, y, 0), 76, Cypress);
        site.Bush((112, 186, 0), 12, Pink);
        site.Bush((160, 186, 0), 12, Pink);
        site.Fence(Ivory, (8, 120, 0), (8, 192, 0), (100, 192, 0));
    }

    /// <summary>
    /// These coordinates belong to the pool at (30, 134), 74 by 44; if the pool moves, they must
    /// move with it. The darker stroke follows two of its edges, 3 inside them.
    /// </summary>
    private static void Ripples(Pen pen)
    {
        pen.Stroke(Shapes.Outline("M33 174V137H100"), Palette.Water.Shaded(0.2f), 5);
        pen.Stroke(Shapes.Outline("M44 166q6 -2 8 -8M80 152q6 -2 8 -8M84 172q6 -2 8 -8"), SKColors.White.Faded(0.7f), 1.4f);
        pen.Rod(Shapes.Circle(64, 154, 6), Red, 3.5f);
        // The four white marks lie on the ring's radius of 6 around (64, 154), at x 58 and 70 and
        // at y 148 and 160.
        pen.Stroke(Shapes.Outline("M58 153v2M70 153v2M63 148h2M63 160h2"), SKColors.White, 3.5f);
    }

    /// <summary>
    /// The foot is at the origin and the tip at -72, within the height of 76 that Build gives the
    /// prop.
    /// </summary>
    private static void Cypress(Pen pen) => pen.Solid(Shapes.Outline("M0 -72C10 -52 20 -8 0 0C-20 -8 -10 -52 0 -72Z"), Palette.Hex(0x3b7d48), () =>
        pen.Detail(Shapes.Outline("M-5 -44q2 4 5 3M0 -28q3 4 6 1M-8 -18q2 4 6 3")));
}
