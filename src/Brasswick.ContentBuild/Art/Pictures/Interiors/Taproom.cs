/*
 * Paints the tavern's bar from back to front: wall and floor, wall fittings, still, counter, and
 * near the end the beam with what hangs from it. Later layers hide the ends of earlier ones, so
 * the order of calls in Draw matters. Still and Tankard draw around an origin of their own, and
 * Draw places them with the pen's At.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Pictures;

/// <summary>The tavern's bar, in front of which the heroes on offer stand.</summary>
internal static class Taproom
{
    public const int Width = 1404;
    public const int Height = 668;

    private const float FloorLine = 335;

    public static void Draw(Pen pen)
    {
        Furnishings.Bricks(pen, Box(0, 0, Width, FloorLine), Brick.Shaded(0.18f));
        Furnishings.Panelling(pen, 0, 250, Width, FloorLine - 250, Furnishings.Oak);
        Furnishings.Floor(pen, Width, FloorLine, Height, Wood);
        pen.At(130, 222, () => Furnishings.Window(pen, Slate));
        pen.At(1270, 150, () => Furnishings.Shield(pen, Teal));
        pen.Flat(Box(450, 70, 504, 180), Leather);
        pen.At(450, 146, () => Furnishings.BottleShelf(pen, 504));
        pen.At(450, 222, () => Furnishings.BottleShelf(pen, 504));
        pen.At(1030, 250, () => Still(pen));
        // Put after the still, whose left edge it overlaps, and run down to y 352, 17 past the
        // floor line.
        Furnishings.Panelling(pen, 400, 256, 600, 96, Wood);
        foreach (float x in (float[])[450, 505, 930])
            pen.At(x, 246, () => Tankard(pen));
        pen.At(56, 372, () => Furnishings.Barrel(pen));
        pen.At(1345, 372, () => Furnishings.Barrel(pen));
        // The overhang of 10 keeps the beam's ends and top edge out of the picture. The beam also
        // covers the top of the still's pipe, which reaches y 10 (250 - 240).
        pen.Solid(Box(-10, -10, Width + 20, 40), Furnishings.Oak);
        pen.At(20, 30, () => Furnishings.Bunting(pen, 400, 26));
        pen.At(984, 30, () => Furnishings.Bunting(pen, 400, 26));
        foreach (float x in (float[])[372, 1140])
            pen.At(x, 30, () => Furnishings.Lantern(pen, 70));
    }

    private static void Still(Pen pen)
    {
        // Drawn before the body, which then covers the pipes' lower ends: its dome peaks near
        // -132, and the upright starts at -130.
        pen.Rod(Outline("M0-130V-240M-30-40H-70V-10"), Copper, 12);
        pen.Solid(Outline("M-44 84V-90C-44-146 44-146 44-90V84Z"), Copper,
            () => pen.Rod(Outline("M-50-84H50M-50-6H50M-50 60H50"), Brass, 7));
        pen.Solid(Circle(0, -46, 22), Brass);
        pen.Flat(Circle(0, -46, 15), Cream);
        pen.Stroke(Outline("M0-46L9-55"), Tile, 3);
    }

    private static void Tankard(Pen pen)
    {
        pen.Rod(Outline("M12-28H24V-10H12"), Steel, 4);
        pen.Solid(Box(-14, -36, 28, 36, 3), Brass);
        pen.Flat(Circle(-9, -38, 8).Plus(Circle(1, -42, 9)).Plus(Circle(10, -37, 7)), Cream);
    }
}
