/*
 * Paints a parade ground in one call to Draw, from back to front: sky, cloud, wall, ground,
 * pebbles, then the props. Bricks and pebbles draw on the same random sequence of the pen, so a
 * change to the wall also moves the pebbles.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Pictures;

/// <summary>The yard of the barracks, where the chosen soldier parades.</summary>
internal static class DrillYard
{
    public const int Width = 500;
    public const int Height = 470;

    /// <summary>
    /// The wall reaches down to 315, a little below this line, and the ground painted over it hides
    /// its foot.
    /// </summary>
    private const float GroundLine = 310;

    public static void Draw(Pen pen)
    {
        pen.FillDown(Box(0, 0, Width, GroundLine), Furnishings.Daylight, Cream);
        pen.Fill(Oval(370, 70, 70, 18).Plus(Circle(350, 54, 26)).Plus(Circle(390, 58, 20)), Cream);
        // Seven battlements, 48 wide and 78 apart, are merged into the wall from x -8 to 508. As
        // one path they share a single outline, with no line where they join.
        SKPath wall = Enumerable.Range(0, 7)
            .Aggregate(Box(-5, 170, Width + 10, 145), (all, i) => all.Plus(Box(i * 78 - 8, 138, 48, 40)));
        Furnishings.Bricks(pen, wall, Cobble);
        pen.Ink(wall);
        pen.FillDown(Box(0, GroundLine, Width, Height - GroundLine), Soil.Lit(0.3f), Plaster.Mix(Autumn, 0.3f));
        pen.Ink(Polyline(new(0, GroundLine), new(Width, GroundLine)));
        for (int pebble = 0; pebble < 40; pebble++)
            pen.Fill(Oval(pen.Between(0, Width), pen.Between(GroundLine + 10, Height), pen.Between(3, 9), 3),
                Soil.Faded(0.3f));
        // The string runs from x -20 to 520, so both its ends hang outside the picture.
        pen.At(-20, 70, () => Furnishings.Bunting(pen, Width + 40, 30));
        pen.At(68, 350, () => Target(pen));
        pen.At(420, 215, () => Furnishings.Shield(pen, Tile), scale: 0.7f);
        pen.At(450, 352, () => Furnishings.Barrel(pen), scale: 0.7f);
    }

    private static void Target(Pen pen)
    {
        pen.Rod(Outline("M-34 0L0-120L34 0"), Wood, 7);
        // Largest ring first, since each smaller one is painted over the one before.
        foreach ((float radius, SKColor color) in ((float, SKColor)[])[(48, Autumn), (38, Cream), (26, Tile), (12, Brass)])
            pen.Flat(Circle(0, -84, radius), color);
        pen.Rod(Outline("M3-86L46-104"), Wood, 2.5f);
        pen.Flat(Outline("M40-102L48-116L60-110L56-98Z"), Teal);
    }
}
