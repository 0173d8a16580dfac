/*
 * Adds yard clutter to a Site through extension methods that take a foot or corner and derive
 * their measures from it. Solid things are built from turned shapes and boxes, and each further
 * piece stands on the spot returned by the one below. Irregular things such as heaps, sacks and
 * greenery are painted as upright props, with the pen varying their shapes and colours. Crown is
 * the shared foliage painter for bushes and trees.
 */
namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>What stands about in yards: barrels, crates, sacks, logs and greenery.</summary>
internal static class Clutter
{
    /// <summary>
    /// The profile scales with the radius: narrow ends of 0.82, a full belly between 0.7 and 1.4,
    /// and a height of 2.1, so radius 7 stands 14.7 high. Returns the top, so that something can be
    /// set on it.
    /// </summary>
    public static Spot Barrel(this Site site, Spot foot, float radius = 7)
    {
        Spot top = site.Turned(foot, Materials.Planks, (radius * 0.82f, 0), (radius, radius * 0.7f),
            (radius, radius * 1.4f), (radius * 0.82f, radius * 2.1f));
        site.Hoop(foot.Raised(radius * 0.4f), radius * 0.96f, Palette.Iron, 1.3f);
        site.Hoop(foot.Raised(radius * 1.45f), radius, Palette.Iron, 1.3f);
        return top;
    }

    public static Block Crate(this Site site, Spot corner, float size = 14, SKColor? color = null) =>
        site.Box(corner, (size, size, size), Materials.Planks.In(color ?? Palette.Hex(0xd09c58)))
            .Walls(wall => wall.Paint(0, 0, pen =>
        {
            // Closing the frame with Z returns to its lower left corner, so the L after it draws
            // the diagonal brace up to the opposite corner. Size 14 frames from 1.5 to 12.5.
            SKPath battens = Shapes.Outline($"M1.5 -1.5H{size - 1.5f}V{1.5f - size}H1.5ZL{size - 1.5f} {1.5f - size}");
            pen.Stroke(battens, Materials.Beam.Faded(0.75f), 1.6f);
        }));

    public static void Sack(this Site site, Spot foot, SKColor? color = null) =>
        site.Prop(foot, 26, pen => DrawSack(pen, color ?? Palette.Hex(0xe9d5a5)));

    /// <summary>
    /// Kept apart from Sack so that it can draw without a Site, as Goods.Bag does.
    /// </summary>
    public static void DrawSack(Pen pen, SKColor cloth)
    {
        pen.Solid(Shapes.Outline("M-4 -18L-7 -24Q0 -27 7 -24L4 -18Q14 -10 11 0Q0 5 -11 0Q-14 -10 -4 -18Z"), cloth);
        pen.Stroke(Shapes.Outline("M-4 -18H4"), Materials.Red, 2);
    }

    /// <summary>A pyramid of logs with their cut ends toward the viewer.</summary>
    public static void Logs(this Site site, Spot foot, Spot axis, float length, int rows, float radius = 5)
    {
        // Logs are stacked at right angles to their axis. Any axis other than AlongX counts as
        // lying along Y.
        Spot across = axis == Spot.AlongX ? Spot.AlongY : Spot.AlongX;
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < rows - row; i++)
            {
                // Each row shifts by one radius and rises by 1.7 radii, so logs settle in the
                // hollows below. With radius 5, row 0 sits at 0, 10, 20 and height 5, row 1 at 5,
                // 15 and height 13.5.
                Spot start = foot + across * (radius * (2 * i + row)) + (0, 0, radius * (1 + row * 1.7f));
                Spot end = site.Turned(start, axis, Materials.Planks.In(Palette.Soil), (radius, 0), (radius, length));
                // Turned returns the far end of the log, where the cut wood and its ring are drawn
                // in the plane across the log.
                site.Draw(pen => Face.InPlane(pen, end, across, Spot.Up, _ =>
                {
                    pen.Fill(Shapes.Circle(0, 0, radius * 0.85f), Palette.Hex(0xeccb8c));
                    pen.Detail(Shapes.Circle(0, 0, radius * 0.42f));
                }));
            }
        }
    }

    /// <summary>A heap of lumps: coal, ore, coins.</summary>
    public static void Heap(this Site site, Spot foot, float size, SKColor color) => site.Prop(foot, size, pen =>
    {
        // Goes from the top row of two lumps down to the bottom row of five, so that lower lumps
        // overlap those behind.
        for (int row = 3; row >= 0; row--)
        {
            for (int i = 0; i < 5 - row; i++)
            {
                (float x, float y) = ((i - (4 - row) / 2f) * size * 0.4f, -row * size * 0.22f + pen.Between(-2, 2));
                // A six-cornered lump with uneven corners. Adding x to the angle turns neighbours
                // differently.
                pen.Solid(Shapes.Polygon([.. Enumerable.Range(0, 6).Select(k =>
                    Shapes.Around(x, y, size * pen.Between(0.22f, 0.3f), k * 60 + x))]), pen.Vary(color, 0.18f));
            }
        }
    });

    public static void Bush(this Site site, Spot foot, float radius = 12, SKColor? blossom = null)
    {
        site.CastShadow([foot + (-radius / 2, 0, 0), foot + (0, radius / 2, 0), foot + (radius / 2, 0, radius),
            foot + (0, -radius / 2, radius)]);
        site.Prop(foot, radius * 2, pen =>
        {
            pen.InkWidth = 1.3f;
            // The smaller crown goes behind, without blossom; the larger one overlaps it and
            // carries the flowers.
            Crown(pen, -radius * 0.7f, -radius * 0.4f, radius * 0.75f, Palette.Foliage);
            Crown(pen, radius * 0.1f, -radius * 0.65f, radius * 1.1f, Palette.Hex(0x63ad48), blossom);
        });
    }

    public static void Tree(this Site site, Spot foot, float radius = 26, SKColor? leaves = null, SKColor? fruit = null)
    {
        site.CastShadow(Enumerable.Range(0, 8).Select(i => Site.OnCircle(foot.Raised(radius), radius / 2, i * 45)));
        site.Prop(foot, radius * 2.9f, pen =>
        {
            // The trunk ends at 1.3 radii, inside the crown centred at 1.7, which is painted over
            // it and hides the cut.
            pen.Solid(Shapes.Outline($"M-6 1Q-3 -6 -3 {-radius * 1.3f}H3Q3 -6 6 1Q0 4 -6 1Z"), Palette.Soil);
            Crown(pen, 0, -radius * 1.7f, radius, leaves ?? Palette.Foliage, fruit);
        });
    }

    /// <summary>A clipped evergreen in a pot.</summary>
    public static void PottedTree(this Site site, Spot foot)
    {
        Spot rim = site.Turned(foot, Palette.Tile, (3.4f, 0), (4.8f, 7));
        site.Prop(rim, 30, pen =>
            pen.Solid(Shapes.Outline("M0 -28Q10 -12 8 -3Q0 3 -8 -3Q-10 -12 0 -28Z"), Palette.Foliage));
    }

    /// <summary>A ball of foliage, dotted with flowers or fruit.</summary>
    public static void Crown(Pen pen, float x, float y, float radius, SKColor leaves, SKColor? dots = null)
    {
        // Starts from a disc of 0.7 radius and joins nine lobes about 40 degrees apart into one
        // path, so the ink follows only the outer edge.
        SKPath crown = Enumerable.Range(0, 9)
            .Select(i => Shapes.Around(x, y, radius * 0.64f, i * 40 + pen.Between(-8, 8)))
            .Aggregate(Shapes.Circle(x, y, radius * 0.7f), (shape, lobe) =>
                shape.Plus(Shapes.Circle(lobe.X, lobe.Y, radius * pen.Between(0.33f, 0.42f))));
        pen.Solid(crown, leaves, () =>
        {
            for (int i = 0; i < 14; i++)
            {
                // Steps of 137.5 degrees with a square-root distance spread the tufts evenly, like
                // seeds in a sunflower. The furthest lies at 0.85 radius.
                SKPoint tuft = Shapes.Around(x, y, radius * MathF.Sqrt(i / 18f), i * 137.5f);
                pen.Fill(Shapes.Oval(tuft.X + 1, tuft.Y + 1.5f, radius * 0.22f, radius * 0.16f), leaves.Shaded(0.2f));
                pen.Fill(Shapes.Oval(tuft.X, tuft.Y, radius * 0.22f, radius * 0.16f),
                    leaves.Mix(Palette.Hex(0xd8ec7a), pen.Between(0.05f, 0.3f)));
            }
        });
        // Without a colour there are no dots. Radius 26 gets eight, radius 13.2 five; starting at
        // 1 keeps the centre free.
        for (int i = 1; dots is { } color && i < Math.Min(9, radius * 0.45f); i++)
        {
            SKPoint dot = Shapes.Around(x, y, radius * MathF.Sqrt(i / Math.Min(13, radius * 0.75f)), i * 137.5f + 50);
            pen.Fill(Shapes.Circle(dot.X, dot.Y, 1.9f + radius * 0.045f), pen.Vary(color, 0.2f));
        }
    }

    /// <summary>A round basin with a tiered spout.</summary>
    public static void Fountain(this Site site, Spot foot, float radius)
    {
        Spot rim = site.Cylinder(foot, radius, 6, Materials.Ivory);
        site.Disc(rim, radius - 3, Palette.Water.Lit(0.15f));
        // The bowl stands on the rim's top at the basin's centre, so it rises out of the water
        // disc.
        Spot bowl = site.Turned(rim, Materials.Ivory, (3, 0), (2, 8), (radius * 0.45f, 12));
        site.Disc(bowl, radius * 0.35f, Palette.Water.Lit(0.3f));
        site.Prop(bowl, 20, pen =>
            pen.Rod(Shapes.Outline("M-9 -2Q-5 -22 0 -6V0V-6Q5 -22 9 -2"), Materials.Aether.Lit(0.5f), 2));
    }
}
