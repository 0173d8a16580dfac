/*
 * Draws the walls, floors and props that several room pictures use. The methods keep no state:
 * they take a pen and draw at its current origin, so callers place and scale the props with
 * Pen.At. Those that vary their colours or spacing take numbers from the pen's random sequence, so
 * adding, removing or reordering calls changes the look of what is drawn later in the same sprite.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Pictures;

/// <summary>Walls, floors and furniture that the rooms in the panels share. Furniture stands on its origin.</summary>
internal static class Furnishings
{
    public static readonly SKColor Oak = Wood.Shaded(0.3f);
    public static readonly SKColor Velvet = Hex(0x8e2f3c);
    public static readonly SKColor Daylight = Hex(0x9fd4e6);

    /// <summary>
    /// The wall is first filled with a dark shade, which shows through as mortar in the 3 pixels
    /// left between bricks. Rows are laid over the path's whole bounding box and the clip gives
    /// them its shape, so any outline will do.
    /// </summary>
    public static void Bricks(Pen pen, SKPath wall, SKColor color) => pen.Inside(wall, () =>
    {
        const float Length = 62, Course = 27;
        pen.Fill(wall, color.Shaded(0.35f));
        // Odd rows start 31 pixels, half a brick, further left. A wall with bounds 177 high gets
        // rows 0 to 6, as 6 * 27 = 162 is still inside and 189 is not.
        for (int row = 0; row * Course < wall.Bounds.Height; row++)
        {
            for (float x = wall.Bounds.Left - row % 2 * Length / 2; x < wall.Bounds.Right; x += Length)
                pen.Fill(Box(x, wall.Bounds.Top + row * Course, Length - 3, Course - 3, 3), pen.Vary(color, 0.1f));
        }
    });

    public static void Panelling(Pen pen, float left, float top, float width, float height, SKColor color)
    {
        const float Panel = 100;
        pen.Flat(Box(left, top, width, height), color);
        // Panels are 80 wide with gaps of 20, and one that would cross the right edge is left out.
        // From left -5 and width 600 they start at 5, 105 and so on up to 505, which makes six.
        for (float x = left + 10; x + Panel - 20 < left + width; x += Panel)
        {
            pen.Fill(Box(x, top + 18, Panel - 20, height - 32, 4), pen.Vary(color.Shaded(0.2f)));
            pen.Detail(Box(x, top + 18, Panel - 20, height - 32, 4));
        }

        // The rail comes last, to cover the top edge of the boarding.
        pen.Solid(Box(left - 8, top - 10, width + 16, 18, 5), color.Lit());
    }

    /// <summary>Boards that run away from the viewer.</summary>
    public static void Floor(Pen pen, float width, float top, float bottom, SKColor color)
    {
        const float Board = 56, Spread = 1.5f;
        // The last board may pass the given width: at 590 there are eleven boards, and the last
        // ends at 616. The edge of the picture has to cut it.
        for (float x = 0; x < width; x += Board)
        {
            SKPath board = Polygon(new(x, top), new(x + Board, top), new(Near(x + Board), bottom), new(Near(x), bottom));
            pen.Fill(board, pen.Vary(color));
            pen.Detail(board);
        }

        pen.FillDown(Box(0, top, width, 60), Shadow.Faded(0.4f), Shadow.Faded(0));
        pen.Ink(Polyline(new(0, top), new(width, top)));

        // Pushes a point on the near edge away from the middle, which makes the boards fan out. At
        // width 590, x 0 becomes -147.5 and 590 becomes 737.5.
        float Near(float x) => width / 2 + (x - width / 2) * Spread;
    }

    public static void Window(Pen pen, SKColor sky)
    {
        // The origin is the middle of the sill. The arch rises to about -167, which the upright
        // bar below just meets.
        SKPath pane = Outline("M-56 0V-110C-56-186 56-186 56-110V0Z");
        pen.FillDown(pane, sky, sky.Lit(0.6f));
        // Roofs and clouds are cut to the pane, and the bars and frame then go over them.
        pen.Inside(pane, () =>
        {
            pen.Fill(Outline("M-60 0V-40L-36-62L-12-40V-28H4V-84H16V-28H24L44-50L64-28V0Z"), Slate.Mix(sky, 0.4f));
            pen.Fill(Circle(18, -104, 11).Plus(Circle(32, -120, 15)), Cream.Faded(0.8f));
        });
        pen.Rod(Outline("M0 0V-166M-56-56H56M-56-110H56"), Oak, 5);
        pen.Rod(pane, Oak, 10);
        pen.Solid(Box(-72, 0, 144, 15, 4), Wood);
    }

    /// <summary>Hangs on a chain from the origin.</summary>
    public static void Lantern(Pen pen, float drop)
    {
        // The glow is drawn first, so that it lies behind the lantern and does not wash out its
        // colours.
        pen.Glow(0, drop + 36, 170, LitGlass.Faded(0.5f));
        pen.Rod(Polyline(new(0, 0), new(0, drop)), Iron, 3);
        pen.At(0, drop, () =>
        {
            pen.Solid(Outline("M-20 14H20L15 58H-15Z"), LitGlass.Lit());
            pen.Fill(Oval(0, 38, 6, 12), Cream, 2);
            pen.Solid(Outline("M-28 16L-8-4H8L28 16Z"), Brass);
            pen.Solid(Box(-18, 56, 36, 8, 3), Brass);
        });
    }

    public static void Barrel(Pen pen)
    {
        pen.Fill(Oval(8, 0, 58, 11), Shadow.Faded(0.3f), 4);
        pen.Solid(Outline("M-40 0Q-58-56-40-112H40Q58-56 40 0Q0 9-40 0Z"), Wood, () =>
        {
            // Staves and hoops are details, cut to the barrel. The hoops run out to x 54 while the
            // belly is about 49 wide at most, so they end cleanly at its sides.
            pen.Detail(Outline("M-22 4Q-32-56-22-112M0 6V-112M22 4Q32-56 22-112"));
            pen.Rod(Outline("M-54-28Q0-16 54-28M-54-88Q0-76 54-88"), Iron, 7);
        });
        pen.Flat(Oval(0, -112, 40, 8), Wood.Lit());
    }

    public static void BottleShelf(Pen pen, float width)
    {
        SKColor[] glass = [Foliage, Velvet, Autumn, Water, Verdigris];
        // The step is drawn afresh after each bottle, so their number varies with the sprite's
        // name as well as the width.
        for (float x = 20; x < width - 14; x += pen.Between(28, 42))
        {
            pen.At(x, 0, () =>
            {
                // The cast drops the fraction, and Between stays below its upper end here, so the
                // index runs from 0 to 4. The scale is an argument of At and is therefore drawn
                // from the sequence before this colour.
                pen.Solid(Outline("M-11 0V-30Q-11-37-4-41V-56H4V-41Q11-37 11-30V0Z"),
                    glass[(int)pen.Between(0, glass.Length)]);
                pen.Fill(Box(-8, -24, 16, 14, 2), Parchment);
            }, scale: pen.Between(0.8f, 1.1f));
        }

        pen.Solid(Box(0, 0, width, 12, 3), Wood);
    }

    public static void Shield(Pen pen, SKColor field)
    {
        // The swords go first and cross behind the shield, which hides the crossing.
        foreach (float degrees in (float[])[-42, 42])
        {
            pen.At(0, 0, () =>
            {
                pen.Solid(Outline("M-6 44V-62L0-76L6-62V44Z"), Steel.Lit());
                pen.Rod(Outline("M-14 46H14M0 46V66"), Brass, 5);
            }, degrees);
        }

        pen.Solid(Outline("M-32-34H32V2Q30 30 0 42Q-30 30-32 2Z"), field);
        pen.Flat(Gear(0, 0, 19, 8).Minus(Circle(0, 0, 6)), Brass);
    }

    public static void Bunting(Pen pen, float width, float sag)
    {
        SKColor[] cloths = [Tile, Parchment, Verdigris, Brass];
        // Rounded down, so flags are at least 46 wide: a width of 540 gives 11 of about 49. The
        // width must allow one flag at least, because Knot divides by this count.
        int flags = (int)(width / 46);
        pen.Ink(Polyline([.. Enumerable.Range(0, flags + 1).Select(Knot)]));
        for (int flag = 0; flag < flags; flag++)
        {
            (SKPoint from, SKPoint to) = (Knot(flag), Knot(flag + 1));
            // Each flag hangs between two neighbouring knots of the string itself, its tip 40
            // below their midpoint.
            pen.Flat(Polygon(from, to, new((from.X + to.X) / 2, (from.Y + to.Y) / 2 + 40)), cloths[flag % cloths.Length]);
        }

        // Half a sine wave: no drop at either end and the full sag in the middle.
        SKPoint Knot(int index) => new(width * index / flags, sag * MathF.Sin(MathF.PI * index / flags));
    }
}
