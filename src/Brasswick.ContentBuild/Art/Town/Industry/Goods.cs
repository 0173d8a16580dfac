/*
 * Builds drawing actions for the goods that works such as the mine, smeltery and textile mill pass
 * to their Factory base, and holds the metal colours they share. Most methods take a colour and
 * return a closure, so nothing is drawn until a Pen is supplied. Paths stand near y 0 and rise
 * into negative y, and later shapes cover earlier ones.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Industry;

/// <summary>Small drawings of what leaves the works, each standing on its origin.</summary>
internal static class Goods
{
    public static readonly SKColor RedMetal = Palette.Hex(0xe58a48);
    public static readonly SKColor GreyMetal = Palette.Hex(0x8796ac);
    public static readonly SKColor Silver = Palette.Hex(0xe6edf5);

    public static Action<Pen> Bag(SKColor cloth) => pen => Clutter.DrawSack(pen, cloth);

    public static Action<Pen> Bottle(SKColor content) => pen =>
    {
        pen.Solid(Shapes.Outline("M-8 1V-12Q-8 -16 -4 -19V-23H4V-19Q8 -16 8 -12V1Q0 5 -8 1Z"), content);
        pen.Flat(Shapes.Box(-5, -26, 10, 4, 1), Blue);
    };

    public static Action<Pen> Bar(SKColor color) => pen =>
    {
        pen.Flat(Shapes.Outline("M-15 -3L-12 -11L-4 -15L13 -7L15 2L6 7Z"), color.Shaded(0.12f));
        // Lies over the shaded silhouette drawn just before, which stays visible around it as the
        // darker sides.
        pen.Fill(Shapes.Outline("M-11 -10.5L-4 -14L12 -6.5L5 -3Z"), color.Lit(0.45f));
    };

    public static Action<Pen> Cog(SKColor metal) => pen =>
        pen.Solid(Shapes.Gear(0, -11, 13, 8, 0.28f).Minus(Shapes.Circle(0, -11, 4)), metal);

    public static Action<Pen> Bolt(SKColor cloth) => pen => pen.At(0, -6, () =>
    {
        pen.Solid(Shapes.Box(-15, -7, 28, 14, 5), cloth);
        pen.Flat(Shapes.Oval(11, 0, 4.5f, 7), cloth.Lit(0.4f));
        pen.Detail(Shapes.Oval(11, 0, 1.6f, 3));
    }, 26);

    public static void Cheese(Pen pen) => pen.Solid(Shapes.Outline("M-14 -9L6 -19Q14 -16 14 -10V2L-14 3Z"), Gold, () =>
        pen.Fill(Shapes.Circle(-4, -3, 2.6f).Plus(Shapes.Circle(7, -6, 3)), Palette.Autumn));

    public static Action<Pen> OreCart(SKColor ore) => pen =>
    {
        // The lumps come first so that the cart body drawn after them hides their lower parts and
        // they seem to lie inside.
        foreach ((float x, float y) in ((float, float)[])[(2, -28), (-9, -23), (10, -23), (0, -19)])
            pen.Solid(Shapes.Star(x, y, 8, 6.5f, 3), pen.Vary(ore, 0.15f));
        pen.Solid(Shapes.Outline("M-20 -21L-5 -14L21 -26L18 -8L-5 3L-17 -4Z"), Palette.Hex(0x7a6a70));
        pen.Detail(Shapes.Outline("M-5 -14V3"));
        pen.Flat(Shapes.Oval(1, 1, 4, 5), Palette.Brass);
        pen.Flat(Shapes.Oval(14, -5, 4, 5), Palette.Brass);
    };
}
