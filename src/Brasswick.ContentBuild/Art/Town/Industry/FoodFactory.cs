/*
 * Builds a works that grows with the look: more chimneys, an extra storey from look 2 and a dormer
 * at look 3. The base Factory registers a sprite for each drawing passed to the constructor, and
 * Conveyor sends the one for the running clip along the belt. Clip names and drawings are matched
 * by position, eight of each, so a product must be added or moved in both lists at the same place.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Industry.Goods;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Industry;

/// <summary>The food factory: a giant cooking pot on the boil beside a cream-and-red works.</summary>
internal sealed class FoodFactory() : Factory(
    "food_factory",
    Working("act_Build_p_", "flour cream sugar dy butter cheese juice bacon"),
    Bag(Ivory), Bottle(SKColors.White), Bag(Pink.Lit(0.5f)), Bottle(Gold), Bar(Gold.Lit(0.3f)), Cheese, Bottle(Fire),
        Bar(Red.Lit(0.2f)))
{
    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        // One chimney for each look, 34 apart and each 14 lower than the last: at look 3 they are
        // 174, 160 and 146 high. Only the first steams always.
        for (int stack = 0; stack < look; stack++)
            site.Steam(site.Stack((34 + stack * 34, 22, 0), 11, 126 + look * 16 - stack * 14, Brick), always: stack == 0);

        Block works = site.Box((22, 42, 0), (76, 74, 44), Brick).Quoins(Ivory);
        works.Left.Windows(3, 14, 11, 20);
        works.Gable(Side.Right, 30, Tiles);

        Block hall = site.Box((98, 22, 0), (84, 108, 52), Brick).Quoins(Ivory).Walls(wall => wall.Band(0, 7, Stone));
        hall.Left.Door(62, Green, 18, 30).Awning(62, 42, 28, Red, 8);
        // The gears sit about 24 apart, less than 17 + 11, so their rims overlap as if meshed.
        hall.Right.Window(16, 14, 12, 26).Window(92, 14, 12, 26).Gear(46, 29, 17).Gear(68, 19, 11, steel: true);
        if (look > 1)
            hall = hall.Cornice(Ivory).Storey(look * 11 + 6, Plaster, -2.5f)
                .Walls(wall => wall.Windows((int)(wall.Width / 24), 6, 10, look * 7));
        Face gable = hall.Gable(Side.Left, 44, Tiles, trim: Ivory);
        gable.Plaque(gable.Middle, 15, 15, Palette.Teal, Loaf);
        if (look == 3)
            site.Dormer(hall.Right.At(54, hall.Size.Z + 7, -1), Side.Right, Tiles);

        Pot(site, (46, 154, 0), look);
        // Makes a fresh wall at ground level where the hall's front ends (22 + 108 = 130), as hall
        // may by now be the upper storey. The belt covers x 111 to 133, clear of the door around
        // 160.
        Conveyor(site, Face.Left(site, (98, 130, 0)), 24, 58);
        site.Sack((176, 152, 0));
        site.Sack((184, 166, 0));
        site.Sack((170, 170, 0));
    }

    /// <summary>
    /// The stove, the pot and its contents are stacked from foot, each on the spot the last one
    /// returned. Glow and steam pass always: false, so they depend on the clip.
    /// </summary>
    private static void Pot(Site site, Spot foot, int look)
    {
        Spot stove = site.Cylinder(foot, 30, 20, Brick);
        site.Tangent(foot, 30, 55).Arch(0, 1, 16, 14, fiery: true);
        site.Glow(foot + (17, 25, 8), 28, always: false);
        // Pairs of radius and height: the pot swells to 35, narrows to 30 and flares to a lip of
        // 34 at 41. The soup disc of 29 fits inside that neck.
        Spot rim = site.Turned(
            stove, (look == 3 ? Brass : Copper).Color, (22, 0), (31, 7), (35, 19), (33, 31), (30, 37), (34, 41));
        site.Disc(rim, 29, Palette.Hex(0xf6b73c));
        site.Prop(rim, 66, pen =>
        {
            foreach ((float x, float y, SKColor color) in ((float, float, SKColor)[])[(-26, 2, Red), (14, 12, Green),
                (-8, 12, Ivory), (30, 0, Fire)])
                pen.Solid(Shapes.Oval(x, y, 7, 4.5f), color);
            pen.Rod(Shapes.Outline("M-4 -2L-32 -58"), Palette.Wood.Lit(), 7);
            pen.Rod(Shapes.Outline("M-16 44q0 16 16 16t16 -16"), Palette.Iron, 3.5f);
        });
        site.Steam(rim + (6, -6, 4), 1.2f, always: false);
    }

    /// <summary>
    /// Drawn around its own origin, as the plaque places it at the middle of the gable.
    /// </summary>
    private static void Loaf(Pen pen) => pen.Solid(Shapes.Outline("M-18 6C-22 -16 22 -16 18 6Q0 14 -18 6Z"), Palette.Hex(0xe3a04e), () =>
        pen.Stroke(Shapes.Outline("M-11 -1l4 -7M-2 0l4 -8M7 0l3 -6"), Palette.Cream, 2.6f));
}
