/*
 * Models an inn in three looks, gaining a storey each time, with a giant tankard on a brick tower
 * beside it. Build raises the inn by replacing its block with the storey above, so roof, dormer
 * and chimney land on whichever is topmost. The taproom, garden and tower have fixed places; the
 * tower's height alone follows the look. Tankard and Table add their pieces to the same Site and
 * return nothing.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Civic;

/// <summary>The tavern: a jettied inn with a beer garden, under a foaming tankard.</summary>
internal sealed class Tavern() : Model("tavern", cells: 4, looks: 3, IdleAndWorking)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        site.Patch(12, 124, 94, 64, Planks);
        Block inn = site.Box((20, 34, 0), (122, 80, 40), Stone.In(Palette.Hex(0xc7b8a0)));
        inn.Left.Windows(4, 11, 14, 19).Ivy(3, 36);
        // Look 1 adds no storey, look 2 one and look 3 two. Each juts out 3 beyond the one below,
        // so the roof widens along with them.
        for (int storey = 1; storey < look; storey++)
            inn = inn.Storey(30, Timber, 3).Walls(wall => wall.Windows(4, 9, 10, 14, arched: false, Green, flowers: true));
        inn.Gable(Side.Right, 52, Tiles, eaves: 6);
        site.Dormer(inn.Left.At(30, inn.Size.Z + 8, -2), Side.Left, Tiles);
        site.Chimney(inn.Top + (-46, 8, 40), 22);

        Tankard(site, site.Box((134, 26, 0), (52, 56, 44 + look * 22), Brick).Quoins(Sandstone.Color), look);
        Block taproom = site.Box((108, 84, 0), (66, 68, 40), Stone.In(Palette.Hex(0xc7b8a0)));
        taproom.Left.Door(33, Red, 22, 30).Lantern(12, 22).Lantern(56, 22);
        taproom.Right.Windows(2, 11, 14, 19, flowers: true);
        site.Glow(taproom.Right.At(34, 20), 44, always: false);
        Block loft = taproom.Storey(28, Timber, 4)
            .Walls(wall => wall.Windows(2, 8, 10, 14, arched: false, Green, flowers: true));
        loft.Gable(Side.Left, 40, Tiles).Porthole(loft.Left.Middle, 14, 6);

        Table(site, (38, 152, 0));
        Table(site, (80, 168, 0));
        site.LampPost((14, 186, 0));
        // Strung from the lamp post at (14, 186) to (104, 156), which is the taproom's corner
        // (108, 152) moved out by the loft's overhang of 4. Move either building part and this end
        // must move too.
        if (look > 1)
            site.Bunting((14, 186, 40), (104, 156, 52));
        site.Barrel((186, 140, 0), 8);
        site.Barrel((184, 170, 0), 9);
    }

    /// <summary>
    /// Expects the finished tower block, since the porthole is set down from its height and the cup
    /// stands on its cornice. The window stays at 12 in each look.
    /// </summary>
    private static void Tankard(Site site, Block tower, int look)
    {
        const float Radius = 24;
        const float Height = 50;
        tower.Right.Window(28, 12, 14, 22).Porthole(28, tower.Size.Z - 16, 6);
        Spot foot = tower.Cornice(Sandstone.Color).Top;
        site.Prop(foot, 0, pen =>
            pen.Rod(Shapes.Outline("M38 -54H50Q64 -54 64 -40V-28Q64 -14 50 -14H38"), Palette.Brass, 8));
        // The cup narrows from radius 25 to 23 over its height of 50. At 30 up it measures 23.8,
        // so the upper hoop of 24 sits just outside the wall, as the lower one of 25 does at 3.
        Spot rim = site.Turned(
            foot, look == 3 ? Gilding : Planks.In(Palette.Hex(0xd2913f)), (Radius + 1, 0), (Radius - 1, Height));
        site.Hoop(foot.Raised(3), Radius + 1, Palette.Steel, 5);
        site.Hoop(foot.Raised(30), Radius, Palette.Steel, 5);
        // Foam hangs on the spot returned for the rim, so it follows a change of Height; its
        // outline drips below the origin, over the front of the cup.
        site.Prop(rim, 44, pen => pen.Solid(Shapes.Outline(
            "M-44 6C-56 -6 -46 -22 -34 -20C-32 -38 -12 -40 -4 -32C6 -46 28 -38 30 -24C48 -28 56 -6 44 6C42 18 30 20 24 16"
            + "C22 28 8 28 4 20Q-6 26 -14 20V40C-14 50 -28 50 -28 40V18Q-42 20 -44 6Z"),
                Palette.Cream.Mix(SKColors.White, 0.6f)));
    }

    /// <summary>
    /// A barrel carries the round top, and both mugs stand on the spot that the top returns. The
    /// stools are about 17.5 from the middle, so their radius of 4.5 clears the table's 12.
    /// </summary>
    private static void Table(Site site, Spot foot)
    {
        site.Cylinder(foot + (-17, 4, 0), 4.5f, 8, Palette.Wood);
        Spot top = site.Cylinder(site.Barrel(foot, 6), 12, 2, Straw.Shaded(0.1f));
        foreach (Spot mug in (Spot[])[top + (-4, 2, 0), top + (5, -1, 0)])
            site.Dome(site.Cylinder(mug, 2.4f, 5, Gold), 2.6f, 2.4f, SKColors.White);
        site.Cylinder(foot + (15, 9, 0), 4.5f, 8, Palette.Wood);
    }
}
