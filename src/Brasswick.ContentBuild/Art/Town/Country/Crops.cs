/*
 * Supplies the drawings of the farm's eight crops to the Plantation base class through Plants.
 * Sprouting wraps a crop's drawing in the common steps and reduces the growth stage to a ripe
 * flag, so the crop methods do not deal with stages. Some of them repeat a stem or leaf through
 * Fan, while the bushy ones start from Clutter.Crown. Plants stand at about y 0 and grow towards
 * negative y.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Country;

/// <summary>The farm's crops, in the order of its products.</summary>
internal sealed class Crops() : Plantation("crop", ["sow", "water", "hoe", "idle", "harvest"])
{
    private static readonly SKColor Leaf = Palette.Hex(0x62b246);

    /// <summary>
    /// Entries must keep the order of the product names in Farm, from wheat to chili.
    /// </summary>
    protected override IReadOnlyList<Plant> Plants { get; } =
    [
        new(7, 5, Sprouting(Wheat)),
        new(5, 5, Sprouting(Cabbage)),
        new(5, 5, Sprouting(Potato)),
        new(5, 5, Sprouting(Sugarcane)),
        new(5, 5, Sprouting(Cotton)),
        new(5, 5, Sprouting(Herb)),
        new(3, 3, Sprouting(FruitTree)),
        new(5, 5, Sprouting(Chili)),
    ];

    /// <summary>Every crop starts as the same seedling, and shows its fruit only when ripe.</summary>
    private static Action<Pen, int> Sprouting(Action<Pen, bool> draw) => (pen, stage) => Grown(pen, stage, () =>
    {
        // The shadow goes down first so the plant covers it. Stage 0 skips draw, so crop methods
        // see just growing and ripe.
        Field.Shadow(pen, 13);
        if (stage == 0)
            pen.Flat(Shapes.Outline("M0 0Q-18 -6 -16 -22Q-2 -20 0 -6Q4 -26 18 -26Q20 -8 0 0Z"), Leaf.Lit(0.2f));
        else
            draw(pen, stage == Ripe);
    });

    private static void Fan(Pen pen, int count, float spread, Action draw)
    {
        // Spreads the copies evenly from -spread to spread: 5 and 20 give -20, -10, 0, 10 and 20.
        // Sorting by the angle's size draws the outer ones first and the innermost last, on top.
        // The count must be at least 2, because 1 gives 0 / 0, which is NaN.
        foreach (float degrees in Enumerable.Range(0, count).Select(i => spread * (2f * i / (count - 1) - 1))
            .OrderByDescending(Math.Abs))
            pen.At(degrees * 0.2f, 0, draw, degrees, pen.Between(0.88f, 1));
    }

    private static void Wheat(Pen pen, bool ripe) => Fan(pen, 5, 20, () =>
    {
        // Picked inside the fan's callback, so each stalk gets its own shade.
        SKColor color = pen.Vary(ripe ? Palette.Hex(0xf7c94e) : Palette.Hex(0x86cc48), 0.12f);
        SKPath ear = Shapes.Outline("M0 -42Q8 -28 0 -18Q-8 -28 0 -42Z");
        pen.Stroke(Shapes.Outline("M0 0V-20"), color.Mix(Beam, 0.25f), 2.4f);
        pen.FillDown(ear, color.Lit(0.45f), color);
        pen.Stroke(ear, color.Mix(Beam, 0.75f), 1.1f);
        pen.Stroke(Shapes.Outline("M-3 -32l3 3l3 -3M-3 -27l3 3l3 -3"), color.Mix(Beam, 0.4f), 0.9f);
    });

    private static void Cabbage(Pen pen, bool ripe)
    {
        Fan(pen, 4, 75, () => pen.Flat(Shapes.Oval(0, -10, 8, 10), Palette.Foliage));
        pen.Solid(Shapes.Circle(0, -9, ripe ? 11 : 7), Palette.Hex(0xb5e07a), () =>
            pen.Detail(Shapes.Outline("M-9 -14Q2 -12 3 2M9 -15Q2 -14 -1 -9")));
    }

    private static void Potato(Pen pen, bool ripe)
    {
        Clutter.Crown(pen, 0, -14, 14, Palette.Foliage, ripe ? Ivory : null);
        // With ripe false the loop body never runs; otherwise three potatoes land at x -9, 0 and
        // 9, the middle one 3 lower.
        for (int i = 0; ripe && i < 3; i++)
            pen.Solid(Shapes.Oval(i * 9 - 9, i % 2 * 3 - 2, 6.5f, 5), Palette.Hex(0xdcb070));
    }

    private static void Sugarcane(Pen pen, bool ripe) => Fan(pen, 3, 11, () =>
    {
        pen.Flat(Shapes.Box(-2.5f, -44, 5, 44, 2), ripe ? Palette.Hex(0xd3cf68) : Leaf.Lit());
        pen.Stroke(Shapes.Outline("M-2 -10h4M-2 -21h4M-2 -32h4"), Beam, 1.2f);
        pen.Flat(Shapes.Outline("M0 -41Q-6 -50 -16 -46Q-8 -58 0 -48Q4 -62 16 -56Q6 -52 0 -41Z"), Leaf);
    });

    private static void Cotton(Pen pen, bool ripe)
    {
        Clutter.Crown(pen, 0, -13, 14, Palette.Hex(0x6f9448));
        foreach ((float x, float y) in ((float, float)[])[(0, -25), (-9, -14), (8, -12)])
        {
            SKPath boll = Shapes.Circle(x - 3, y, 4).Plus(Shapes.Circle(x + 3, y, 4)).Plus(Shapes.Circle(x, y - 3.5f, 4));
            pen.Flat(ripe ? boll : Shapes.Circle(x, y, 3), ripe ? SKColors.White : Leaf.Lit());
        }
    }

    private static void Herb(Pen pen, bool ripe)
    {
        if (ripe)
            Fan(pen, 3, 22, () => pen.Solid(Shapes.Oval(0, -25, 4, 12), Palette.Hex(0xa57be0)));
        Fan(pen, 5, 65, () => pen.Flat(Shapes.Outline("M0 0Q-9 -12 0 -21Q9 -12 0 0Z"), Palette.Hex(0x5cb58c)));
    }

    private static void FruitTree(Pen pen, bool ripe)
    {
        pen.Solid(Shapes.Outline("M-5 1Q-2 -6 -3 -26H3Q2 -6 5 1Z"), Palette.Soil);
        Clutter.Crown(pen, 0, -40, 25, Leaf.Shaded(0.1f), ripe ? null : Pink.Lit());
        for (int i = 1; ripe && i < 7; i++)
        {
            // Steps of 137 degrees, close to the golden angle, and a radius growing with the
            // square root scatter six apples evenly. The last sits 17.1 from the centre, inside
            // the crown's 25.
            SKPoint apple = Shapes.Around(0, -40, 7 * MathF.Sqrt(i), i * 137);
            pen.Solid(Shapes.Circle(apple.X, apple.Y, 4.4f), Red);
        }
    }

    private static void Chili(Pen pen, bool ripe)
    {
        Clutter.Crown(pen, 0, -17, 14, Palette.Foliage);
        // The pod's path starts and ends at (x - 3, y), and its tip hangs 16 below that point.
        foreach ((float x, float y) in ((float, float)[])[(-9, -18), (0, -24), (8, -16)])
            pen.Flat(Shapes.Outline($"M{x - 3} {y}q3 -4 6 0q1 11 -6 16q2 -8 0 -16Z"),
                ripe ? Palette.Hex(0xee3b2a) : Leaf.Lit());
    }
}
