/*
 * Builds the town hall in four looks, with the look number steering sizes, materials and added
 * parts. Build lays the ground, then calls the methods for the hall, wing, clock tower and
 * forecourt, which share nothing but the site and fit together through fixed coordinates. From
 * look 3 on, Hall adds the turret and ClockTower hands its upper end to Belfry. Blocks are stacked
 * by keeping the block that a Storey call returns, so later roofs and fittings sit on the newest
 * one.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Civic;

/// <summary>The town hall: a brick hall under verdigris, known by its clock tower.</summary>
internal sealed class TownHall() : Model("town_hall", cells: 4, looks: 4, IdleAndWorking)
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        site.Patch(12, 150, 92, 38, Lawn);
        // From look 3 the turret, centred at (176, 30) with radius 17, takes this ground, so the
        // tree must go.
        if (look < 3)
            site.Tree((170, 20, 0), 32);
        Hall(site, look);
        if (look >= 3)
            Wing(site, look);
        else
            site.Bush((26, 164, 0), 14, Pink);
        ClockTower(site, look);
        Forecourt(site, look);
    }

    private static void Hall(Site site, int look)
    {
        (float length, float far) = look switch { 1 => (150, 48), 2 => (154, 44), _ => (158, 42) };
        Block hall = site.Box((22, far, 0), (length, 136 - far, 44), look == 1 ? Brick : Sandstone);
        hall.Walls(wall =>
            wall.Band(0, 7, Stone).Quoins(Ivory).Windows((int)(wall.Width / 24), 11, 11, 21, flowers: look == 1));
        // Integer division gives no extra storey at look 1, one at looks 2 and 3, and two at look
        // 4. Reassigning hall makes the eaves and roof below follow the topmost storey.
        for (int storey = 0; storey < look / 2; storey++)
        {
            hall = hall.Cornice(Ivory).Storey(34, Brick, -2.5f).Quoins(Ivory);
            hall.Walls(wall => wall.Windows((int)(wall.Width / 24), 7, 10, 18, flowers: true));
        }

        float eaves = hall.Top.Z;
        if (look < 3)
        {
            hall.Gable(Side.Right, 48, Verdigris, trim: Ivory).Gear(hall.Size.Y / 2, 17, 13, always: true);
        }
        else
        {
            hall.Cornice(Ivory).Hip(40, Verdigris, Pitch.Mansard, eaves: 2, trim: Gold);
            site.Chimney((46, 104, eaves + 34), 20);
            Turret(site, hall.Top.Z + 14, look);
            site.Dormer((180, 90, eaves + 8), Side.Right, Verdigris);
        }

        site.Dormer((92, 134, eaves + 8), Side.Left, Verdigris);
        if (look < 3)
        {
            // The wing of looks 3 and 4 spans x 20 to 70 in front of this wall, so a dormer at x
            // 56 would end up behind it.
            site.Dormer((56, 134, eaves + 8), Side.Left, Verdigris);
            site.Chimney((40, hall.Top.Y + 10, eaves + 32), 24);
        }
    }

    private static void Turret(Site site, float height, int look)
    {
        Spot foot = (176, 30, 0);
        Spot top = site.Cylinder(foot, 17, height, Sandstone);
        // Sills climb by 36 and stop 24 short of the top: a height of 92 gives 12 and 48, as 84 is
        // past the limit of 68.
        for (float sill = 12; sill < height - 24; sill += 36)
            site.Tangent(foot, 17, 35).Window(0, sill, 8, 17);
        Material roofing = look == 4 ? Gilding : Copper with { Finish = Finish.Seams };
        site.Flag(site.Onion(site.Cylinder(top, 20, 4, Ivory), 20, 42, roofing).Raised(-3), Blue, 20);
    }

    private static void Wing(Site site, int look)
    {
        Block wing = site.Box((20, 136, 0), (50, 30, look == 3 ? 74 : 110), Brick).Quoins(Ivory);
        wing.Walls(wall => wall.Band(0, 42, Sandstone).Band(42, 3.5f, Ivory));
        wing.Left.Window(25, 10, 18, 26).Window(25, 49, 14, 21).Balcony(25, 47, 30);
        wing.Right.Window(15, 11, 9, 20);
        // A sill at 84 fits the 110 high wing of look 4, while the look 3 wing ends at 74.
        if (look == 4)
            wing.Left.Windows(2, 84, 9);
        Face gable = wing.Gable(Side.Left, 32, Verdigris, trim: Ivory).Gear(25, 11, 10, always: true);
        site.Finial(gable.At(25, 33, 4));
    }

    private static void ClockTower(Site site, int look)
    {
        float height = 66 + look * 24;
        Block shaft = site.Box((120, 122, 6), (46, 46, height), look == 1 ? Plaster : Sandstone).Quoins(Ivory);
        // The shaft starts 6 above the ground; this slab and the stone band below zero on the
        // right face close that gap on the two visible sides.
        site.Box((119, 168, 0), (48, 1, 6), Stone);
        shaft.Right.Band(-6, 6, Stone).Window(23, 12, 11, 21);
        shaft.Left.Steps(23, 36, 3).Door(23, Palette.Teal, 24, 34);
        shaft.Walls(wall => wall.Band(44, 3, Ivory).Window(23, 54, 12, 22));
        shaft.Left.Balcony(23, 51, 30).Lantern(4, 24).Lantern(42, 24);
        // The banner's last value is 22, 46 and 70 at looks 2 to 4; look 1, with height 90, would
        // give -2, hence the condition.
        if (look > 1)
            shaft.Walls(wall => wall.Banner(23, height - 8, Red, height - 92));

        Block clock = shaft.Cornice(Ivory, 4).Storey(40, Brick, -1)
            .Walls(wall => wall.Quoins(Ivory).Clock(wall.Middle, 19, 17));
        Block cornice = clock.Cornice(look > 2 ? Gold : Ivory, 3);
        Spot top = look < 3
            ? cornice.Hip(30 + look * 12, Verdigris, Pitch.Bell, eaves: 1, trim: Gold)
            : Belfry(site, cornice, look);
        site.Flag(top, Red);
    }

    private static Spot Belfry(Site site, Block cornice, int look)
    {
        Block belfry = cornice.Storey(26, Ivory, -12).Walls(wall => wall.Arch(wall.Middle, 2, 16, 19));
        belfry.Walls(wall => wall.Paint(wall.Middle, 5, pen =>
            pen.Flat(Shapes.Outline("M-6 0Q-4 -3 -4 -7A4 4 0 0 1 4 -7Q4 -3 6 0Z"), Gold)));
        // The far corner (-24, -24) is left out because the belfry stands between it and the
        // viewer.
        foreach (Spot corner in (Spot[])[(-24, 24, 0), (24, -24, 0), (24, 24, 0)])
            site.Finial(cornice.Top + corner);
        Material roofing = look == 4 ? Gilding : Verdigris;
        return site.Onion(belfry.Cornice(Gold).Top, 23, 46, roofing).Raised(-3);
    }

    private static void Forecourt(Site site, int look)
    {
        if (look > 1)
            site.Fountain((88, 174, 0), 17);
        else
            site.Bush((84, 160, 0), 13, Gold);
        site.Bush((184, 150, 0), 11, Red);
        site.LampPost((14, 186, 0));
        site.PottedTree((180, 182, 0));
    }
}
