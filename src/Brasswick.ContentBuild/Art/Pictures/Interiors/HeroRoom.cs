/*
 * Paints one square room whose furnishing depends on the level. Draw works from back to front,
 * walls and floor first, then the window, rug, bed and stove, and the ceiling beam and lantern
 * last. One cloth colour, chosen by level, ties the rug, quilt, shield and curtains together. The
 * bed, stove and other props are drawn around their own origins, and Draw puts them in place with
 * Pen.At.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Pictures;

/// <summary>The inside of a hero house, better furnished at each level.</summary>
internal static class HeroRoom
{
    public const int Side = 590;
    /// <summary>
    /// Also the level that brings the curtains and the green wall paint.
    /// </summary>
    public const int Levels = 3;

    /// <summary>
    /// The lower walls are placed by plain numbers that end here, 338 + 82 for the bricks and 320 +
    /// 100 for the panelling, so they have to move with this line.
    /// </summary>
    private const float FloorLine = 420;

    public static void Draw(Pen pen, int level)
    {
        Walls(pen, level);
        Furnishings.Floor(pen, Side, FloorLine, Side, Wood);
        pen.At(130, 270, () => Furnishings.Window(pen, Furnishings.Daylight));
        SKColor cloth = level switch { 1 => Autumn, 2 => Teal, _ => Furnishings.Velvet };
        // The rug widens by 24 to each side per level, to a radius of 174, 198 and then 222. The
        // border stays 18 inside its ends.
        pen.Flat(Oval(295, 532, 150 + level * 24, 42), cloth);
        pen.Stroke(Oval(295, 532, 132 + level * 24, 31), Parchment, 4);
        pen.At(0, 466, () => Bed(pen, cloth));
        pen.At(505, 462, () => Stove(pen));
        if (level > 1)
            pen.At(385, 140, () => Furnishings.Shield(pen, cloth), scale: 0.85f);
        else
            pen.At(330, 160, () => Furnishings.BottleShelf(pen, 130));
        if (level == Levels)
        {
            // One curtain is drawn left of the window's middle and mirrored for the other side.
            // The rod follows, to cover the tops of both.
            foreach (bool mirrored in (bool[])[false, true])
                pen.At(130, 90, () => pen.Solid(Outline("M-84 0H-8Q-16 80-62 120L-54 196H-84Z"), cloth),
                    mirrored: mirrored);
            pen.Rod(Outline("M38 90H222"), Brass, 7);
        }

        // The beam hides the top of the stove pipe, which ends near y -8, and its lower edge at 28
        // is where the lantern's chain begins.
        pen.Solid(Box(-10, -10, Side + 20, 38), Furnishings.Oak);
        pen.At(270, 28, () => Furnishings.Lantern(pen, 26));
    }

    private static void Walls(Pen pen, int level)
    {
        SKColor paint = level == Levels ? Verdigris.Lit(0.35f) : Plaster;
        pen.FillDown(Box(0, 0, Side, FloorLine), paint.Shaded(0.15f), paint);
        if (level == 1)
        {
            Furnishings.Bricks(pen, Box(0, 338, Side, 82), Brick);
            // Covers the uneven join between the plaster and the top of the bricks.
            pen.Solid(Box(-10, 326, Side + 20, 16), Furnishings.Oak);
            return;
        }

        for (float x = 10; x < Side; x += 48)
            pen.Fill(Box(x, 0, 18, FloorLine), Cream.Faded(0.25f));
        // Starts 5 pixels outside the picture and ends 5 beyond it, so that the outlines at the
        // sides do not show.
        Furnishings.Panelling(pen, -5, 320, Side + 10, 100, Furnishings.Oak);
    }

    private static void Bed(Pen pen, SKColor quilt)
    {
        pen.Fill(Oval(120, 0, 125, 13), Shadow.Faded(0.3f), 5);
        pen.Solid(Box(20, -72, 200, 42, 8), Cream);
        pen.Solid(Box(28, -98, 62, 34, 16), Cream);
        pen.Solid(Outline("M82-84Q150-96 218-78V-22H82Z"), quilt,
            () => pen.Detail(Outline("M116-92V-20M150-92V-20M184-92V-20M80-54H220")));
        // The frame and both end boards come after the bedding and hide its edges.
        pen.Solid(Box(14, -32, 210, 16, 3), Wood);
        pen.Solid(Box(10, -140, 18, 140, 8), Wood);
        pen.Solid(Box(212, -96, 18, 96, 8), Wood);
    }

    private static void Stove(Pen pen)
    {
        // The pipe goes first, so that the top plate covers its foot.
        pen.Rod(Outline("M0-140V-470"), Copper, 24);
        pen.Rod(Outline("M-15-220H15M-15-340H15"), Brass, 7);
        pen.Rod(Outline("M-30-24L-42 0M30-24L42 0"), Iron, 9);
        pen.Solid(Outline("M-36-20Q-72-80-36-136H36Q72-80 36-20Z"), Iron);
        pen.Solid(Box(-48, -148, 96, 16, 5), Brass);
        pen.Flat(Box(-27, -102, 54, 52, 12), Tile);
        pen.Fill(Outline("M-20-53Q-24-76-9-84Q-6-72 2-96Q26-74 20-53Z"), LitGlass);
        // The bars are inked over the flame, which places the fire behind them.
        pen.Ink(Outline("M-10-102V-50M10-102V-50"));
        // Last of all, so that the firelight falls on the stove itself as well as on the wall
        // around it.
        pen.Glow(0, -72, 120, LitGlass.Faded(0.35f));
    }
}
