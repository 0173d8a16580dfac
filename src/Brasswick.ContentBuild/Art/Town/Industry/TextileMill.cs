/*
 * Composes the textile mill from three equal weaving bays, a giant spool with its needle, dye vats
 * and a rack of dyed cloth. Build sets the bays side by side along Y, each with its own gable,
 * which gives the saw-toothed roof line. The look adds storeys, vats, and height to chimney and
 * plinth. Thread is the spool's colour and also the first dye, so the two match.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Industry.Goods;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Industry;

/// <summary>The textile mill: a saw-toothed weaving shed, dye vats, and a great spool with its needle.</summary>
internal sealed class TextileMill() : Factory(
    "textile_mill",
    Working("act_B_TM_", "loom_cotton loom_linen loom_silk CottonMill_woolen curriery_leather_1", rest: "common_normal"),
    Bolt(SKColors.White), Bolt(Straw.Lit()), Bolt(Pink), Bolt(Blue), Bolt(Palette.Wood))
{
    private static readonly SKColor Thread = Palette.Hex(0xdb4a78);
    private static readonly SKColor[] Dyes = [Thread, Blue, Gold];

    protected override void Build(Site site, int look)
    {
        const float Bay = 36;
        site.Yard(Paving);
        site.Steam(site.Stack((62, 24, 0), 11, 110 + look * 24, Brick));
        Spool(site, (42, 124, 0), look);
        for (int bay = 0; bay < 3; bay++)
        {
            Block shed = site.Box((84, 22 + bay * Bay, 0), (98, Bay, 46), Brick.In(Palette.Hex(0xd9a05f)))
                .Walls(wall => wall.Band(0, 7, Stone));
            shed.Right.Window(Bay / 2, 13, 16, 26);
            // Storey returns the block it adds, so shed moves up and the gable lands on the
            // topmost one. Look 1 adds none, look 3 adds two.
            for (int storey = 1; storey < look; storey++)
                shed = shed.Storey(25, Brick.In(Palette.Hex(0xd9a05f)))
                    .Walls(wall => wall.Band(0, 3, Ivory).Windows((int)(wall.Width / 16), 7, 8, 14));
            shed.Gable(Side.Right, 24, Slates.In(Plum), Pitch.Straight, eaves: 1, trim: Ivory)
                .Gear(Bay / 2, 8, 8, steel: bay == 1);
        }

        // The three bays run from y 22 to 22 + 3 * 36 = 130, so this is the front wall of the last
        // one. Change it along with Bay or the starting y.
        Face front = Face.Left(site, (84, 130, 0));
        front.Door(76, Plum, 18, 30).Lantern(54, 24);
        Conveyor(site, front, 32, 58);
        // Shows as many vats as the look, in the order of Dyes, while the rack further down shows
        // every dye.
        foreach ((int i, SKColor dye) in Dyes.Take(look).Index())
            site.Disc(site.Cylinder((24 + i * 28, 176, 0), 13, 13, Planks), 10.5f, dye);
        site.Rod(Palette.Wood, 3, (186, 140, 0), (186, 140, 34), (186, 188, 34), (186, 188, 0));
        foreach ((int i, SKColor dye) in Dyes.Index())
            Face.Right(site, (187, 186, 0))
                .Paint(i * 15, 35, pen => pen.Solid(Shapes.Outline("M1 0H13V24q-3 3 -6 0t-6 0Z"), dye));
    }

    private static void Spool(Site site, Spot foot, int look)
    {
        Spot plinth = site.Box(foot - (30, 30, 0), (60, 60, 8 + look * 8), Stone).Top;
        // The flange narrows to radius 24 at its top, the same as the thread cylinder that stands
        // on it.
        Spot core = site.Turned(plinth, Straw, (30, 0), (30, 5), (24, 9));
        Spot top = site.Cylinder(core, 24, 50, Thread);
        // Seven windings, at heights 2 to 44, inside the thread's height of 50.
        for (float turn = 2; turn < 48; turn += 7)
            site.Hoop(core.Raised(turn), 24, Thread.Lit(0.1f), 3.5f, riveted: false);
        Spot lid = site.Turned(top, Straw, (24, 0), (30, 4), (30, 9));
        site.Disc(lid, 8, Beam);
        site.Prop(lid, 80, pen =>
        {
            pen.Solid(Shapes.Outline("M-2 2L-6 -60Q-6 -76 0 -76Q6 -76 6 -60L2 2Z")
                .Minus(Shapes.Oval(0, -62, 2, 8)), Silver);
            // The thread starts at y -62, the middle of the eye cut from the needle, and hangs
            // past the lid. Both tilt together by 12 degrees.
            pen.Rod(Shapes.Outline("M0 -62C-34 -66 -14 -26 -40 -18Q-56 -10 -36 40"), Thread, 2.4f);
        }, degrees: 12);
    }
}
