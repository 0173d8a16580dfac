/*
 * Models a walled fort in three looks, with keep, quarters and a tower around a yard with a
 * cannon. Build places the parts by fixed site coordinates and chains upwards from the block or
 * spot that the last call returned. Look 1 has a tent and wooden stakes where the later looks have
 * a second tower and stone walls. Tower, Tent, Cannon and Palisade take the Site and add to it, so
 * they share nothing else.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Civic;

/// <summary>The barracks: a fort with red banners around a drill yard and its cannon.</summary>
internal sealed class Barracks() : Model("barracks", cells: 4, looks: 3, IdleAndWorking)
{
    private static readonly Material Granite = Stone.In(Palette.Hex(0xc4beb2));
    private static readonly Material Roofing = Tiles.In(Red);

    protected override void Build(Site site, int look)
    {
        site.Yard(Dirt);
        Block keep = site.Box((16, 16, 0), (76, 72, 56 + look * 24), Granite);
        keep.Walls(wall => wall.Banner(wall.Middle, wall.Height - 6, Red, 38).Window(14, wall.Height - 32, 7, 16)
            .Window(wall.Width - 14, wall.Height - 32, 7, 16));
        Spot roof = keep.Storey(9, Granite, 4).Battlements().Top;
        // Subtracting 20 on both axes centres the 40 by 40 turret on the keep. Without a turret,
        // look 1 gets the longer flagpole.
        if (look > 1)
            roof = site.Box(roof - (20, 20, 0), (40, 40, 22), Timber).Hip(30, Roofing, trim: Gold);
        site.Flag(roof, Red, look == 1 ? 48 : 26);

        Block quarters = site.Box((92, 20, 0), (70, 50, 42), look == 1 ? Planks : Sandstone);
        quarters.Left.Door(22, Red, 18, 27).Window(50, 12);
        if (look == 3)
            quarters = quarters.Storey(28, Timber, 2).Walls(wall => wall.Windows(3, 8, 8, 13));
        quarters.Gable(Side.Right, 30, Roofing);
        // The wall starts at y 88, where the keep ends (16 + 72), and leads to the second tower.
        // The tent covers the same ground, so the two cases exclude each other.
        if (look > 1)
        {
            site.Box((16, 88, 0), (20, 74, 34), Granite).Battlements();
            Tower(site, (32, 168, 0), look);
        }
        else
        {
            Tent(site, (18, 112, 0));
        }

        Tower(site, (168, 32, 0), look);
        site.Prop((172, 92, 0), 44, PracticeDummy.Draw, 1.15f);
        site.Prop((176, 126, 0), 44, PracticeDummy.Draw, 1.15f);
        Cannon(site, (104, 124, 0), look == 3 ? Gold : look == 2 ? Palette.Brass : Palette.Iron.Lit(0.1f));
        site.Heap((140, 128, 0), 15, Palette.Iron);
        Palisade(site, look);
    }

    private static void Tower(Site site, Spot foot, int look)
    {
        // Gives 54, 68 and 82 for the three looks. The profile, window and banner are measured
        // down from it, so they keep their distance from the top.
        float height = 40 + look * 14;
        Spot top = site.Turned(foot, Granite, (22, 0), (19, height - 12), (23, height - 7), (23, height));
        site.Tangent(foot, 20, 45).Window(0, height - 34, 6, 15);
        if (look == 3)
        {
            // The banner goes on before top is moved up onto the extra brass drum, which then
            // carries the cone and flag.
            site.Tangent(foot, 22, 45).Banner(0, height - 8, Blue, 40);
            top = site.Cylinder(top, 25, 12, Brass);
        }

        site.Flag(site.Cone(top, 27, 26 + look * 9, Roofing).Raised(-3), look == 3 ? Gold : Blue, 20);
    }

    private static void Tent(Site site, Spot corner)
    {
        Face flap = site.Box(corner, (52, 56, 8), Ivory).Gable(Side.Left, 36, Tin.In(Ivory), eaves: 2, trim: Red);
        flap.Paint(26, -8, pen => pen.Flat(Shapes.Outline("M-11 0Q-3 -12 0 -30Q3 -12 11 0Z"), Soot));
    }

    private static void Cannon(Site site, Spot foot, SKColor metal)
    {
        site.Box(foot + (-10, -26, 4), (20, 44, 12), Planks.In(Red));
        // The profile is turned along y, so its second numbers are distances along the barrel. The
        // returned spot is the mouth, where the dark bore and the steam go.
        Spot muzzle = site.Turned(
            foot + (0, -26, 26), Spot.AlongY, metal, (4, -5), (11, 0), (12, 8), (8.5f, 58), (11, 60), (11, 65));
        Face.Left(site, muzzle).Paint(0, 0, pen => pen.Flat(Shapes.Circle(0, 0, 7), Soot));
        // The hub sits 16 above the ground and the rim reaches 15 plus half its stroke, 16.5, so
        // the wheel touches the ground. Eight spokes end at 14, under the rim.
        Face.Right(site, foot + (14, 0, 0)).Paint(0, 16, pen =>
        {
            for (int degrees = 0; degrees < 360; degrees += 45)
                pen.Rod(Shapes.Polyline(default, Shapes.Around(0, 0, 14, degrees)), Palette.Wood, 1.6f);
            pen.Rod(Shapes.Circle(0, 0, 15), Palette.Wood, 3);
            pen.Flat(Shapes.Circle(0, 0, 3.6f), Gold);
        });
        site.Steam(muzzle, 0.6f, always: false);
    }

    private static void Palisade(Site site, int look)
    {
        if (look > 1)
        {
            site.Box((54, 180, 0), (62, 11, 13), Granite).Battlements();
            site.Box((181, 146, 0), (11, 30, 13), Granite).Battlements();
        }

        // Runs in look 1 alone. Twelve stakes stand from x 14 to 107.5; the next would fall on
        // 116, where the gate pillar is.
        for (float x = 14; look == 1 && x < 116; x += 8.5f)
            site.Turned((x, 186, 0), Planks, (3.8f, 0), (3.8f, 16), (0, 23));
        // The pillars cover x 116 to 132 and 176 to 192, leaving a gateway 44 wide.
        foreach (float x in (float[])[116, 176])
            site.Lantern(site.Box((x, 177, 0), (16, 16, 26), Granite).Cornice(Red, 1.5f).Top);
    }
}
