/*
 * Builds a lodge and a round tower that grow with the look, from 1 to 3. Build picks the roofing
 * once and shares it with Tower, so both roofs match. The lodge variable is replaced when a storey
 * is added, and the gable, crest and chimney then go on whichever block is on top.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Homes;

/// <summary>
/// The hero house: a lodge with a tower and a crest. Its flag flies and its chimney smokes while a hero is in.
/// </summary>
internal sealed class HeroHouse() : Model("hero_house", cells: 1, looks: 3, "empty", "occupied")
{
    protected override void Build(Site site, int look)
    {
        Material roofing = Tiles.In(look switch { 1 => Blue, 2 => Blue.Shaded(0.1f), _ => Red });
        site.Yard(Lawn);
        site.Patch(28, 74, 26, 22, Paving);
        Tower(site, look, roofing);

        Block lodge = site.Box((14, 26, 0), (54, 54, 36), look == 3 ? Marble : Stone.In(Palette.Hex(0xc9c0ae)));
        lodge.Left.Door(27, Beam.Lit(), 17, 26).Lantern(44, 18).Ivy(4, 28);
        lodge.Right.Window(16, 11, 10, 16, flowers: true);
        // Passes always: false, as the chimney and the tower's flag do, so these three follow the
        // running clip together.
        site.Glow(lodge.Right.At(16, 19), 24, always: false);
        if (look > 1)
        {
            // From here the name means the upper storey, so the balcony of look 3 hangs there and
            // not over the front door.
            lodge = lodge.Storey(26, Timber, 3).Walls(wall => wall.Windows(2, 7, 9, 14));
            if (look == 3)
                lodge.Left.Balcony(30, 3, 46, 6);
        }

        lodge.Gable(Side.Left, 42, roofing, trim: look == 3 ? Gold : Beam).Paint(lodge.Left.Middle, 13, Crest, 6);
        site.Chimney(lodge.Top + (6, 8, 30), 16, always: false);
        site.Prop((84, 84, 0), 44, PracticeDummy.Draw);
    }

    private static void Tower(Site site, int look, Material roofing)
    {
        Spot foot = (75, 25, 0);
        // Gives 68, 90 and 112 for looks 1 to 3.
        float height = 46 + look * 22;
        Spot top = site.Cylinder(foot, 18, height, look == 3 ? Marble : Stone.In(Palette.Hex(0xc9c0ae)));
        // Windows are placed from the top down, 34 apart, while the sill is above 6: at 44 and 10
        // for look 1, 66 and 32 for look 2, and 88, 54 and 20 for look 3.
        for (float sill = height - 24; sill > 6; sill -= 34)
            site.Tangent(foot, 18, 20).Window(0, sill, 8, 15);
        Spot eaves = site.Turned(top, look == 3 ? Gold : Palette.Wood, (18, 0), (21, 4));
        site.Flag(site.Cone(eaves, 24, 42, roofing).Raised(-3), look == 3 ? Gold : Red, 22, always: false);
    }

    private static void Crest(Pen pen)
    {
        pen.Rod(Shapes.Outline("M-15 -15L13 13M15 -15L-13 13"), Palette.Steel.Lit(0.5f), 2.4f);
        pen.Rod(Shapes.Outline("M-14 8L-8 14M14 8L8 14"), Gold, 1.6f);
        pen.Solid(Shapes.Outline("M0 -13Q5 -10 11 -11Q12 7 0 14Q-12 7 -11 -11Q-5 -10 0 -13Z"), Red);
        pen.Fill(Shapes.Star(0, -1, 7.5f, 3.2f), Gold);
    }
}
