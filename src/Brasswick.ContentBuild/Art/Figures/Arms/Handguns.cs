/*
 * Draws pistols as pairs of near and far drawings, which Armoury puts in the weapon and off-hand
 * slots. Gun supplies trigger guard, butt and barrel; a part drawn before it sits behind the
 * barrel, and one drawn after it sits in front. The first four pairs repeat one drawing, and the
 * last two vary its colours or emblem.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Pairs of pistols. The barrel lies 9 above the grip.</summary>
internal static class Handguns
{
    public static (Action<Pen> Near, Action<Pen> Far)[] All =>
    [
        (Flintlock, Flintlock),
        (Derringer, Derringer),
        (SixShooter, SixShooter),
        (Clockwork, Clockwork),
        (pen => Charged(pen, Silver, Aether), pen => Charged(pen, Charcoal, Fire)),
        (pen => Heavenly(pen, Gold, Star(14, -10, 13, 7, 9)), pen => Heavenly(pen, Moonlight, Crescent)),
    ];

    private static SKPath Crescent => Circle(14, -10, 12).Minus(Circle(20, -14, 9));

    /// <summary>
    /// The barrel stays centred on y = -9 whatever its bore: 6 gives -12 to -6, and 11 gives -14.5
    /// to -3.5. The length is the x of the muzzle.
    /// </summary>
    private static void Gun(Pen pen, SKColor butt, SKColor metal, float length, float bore)
    {
        pen.Line("M5 2Q15 5 14-6M-1-11-6-17", 2.2f);
        pen.Shape("M-3-12H20V-4H7Q3 2 3 12Q-4 17-10 11Q-9-4-3-12Z", butt);
        pen.Solid(Box(4, -9 - bore / 2, length - 4, bore, 2), metal, () => pen.Trim(Box(length - 5, -20, 6, 20), Brass));
    }

    private static void Flintlock(Pen pen) => Gun(pen, Wood, Steel, 44, 6);

    /// <summary>
    /// The line runs along the centre of the wide barrel and splits it into two.
    /// </summary>
    private static void Derringer(Pen pen)
    {
        Gun(pen, Linen, Brass, 33, 11);
        pen.Line("M10-9H32", 1.2f);
    }

    private static void SixShooter(Pen pen)
    {
        Gun(pen, Chestnut, Silver, 50, 6);
        pen.Solid(Box(7, -16, 16, 14, 3), Steel, () => pen.Line("M10-12H20M10-7H20", Iron, 1.6f));
    }

    /// <summary>
    /// The steel cog lies behind the barrel, so it shows only above y = -13.5.
    /// </summary>
    private static void Clockwork(Pen pen)
    {
        pen.Cog(24, -16, 7, Steel);
        Gun(pen, Charcoal, Copper, 48, 9);
        pen.Cog(11, -11, 10, Gold);
    }

    private static void Charged(Pen pen, SKColor metal, SKColor light)
    {
        Gun(pen, Navy, metal, 50, 11);
        pen.Gleam("M20-9 26-12 31-6 41-9", light, 1.4f);
        pen.Lamp(12, -10, 5.5f, light);
    }

    private static void Heavenly(Pen pen, SKColor metal, SKPath emblem)
    {
        pen.Glow(26, -10, 28, metal.Faded(0.7f));
        pen.Shape("M24-6H50L58 2 28 0Z", metal.Lit());
        Gun(pen, Plum, metal, 54, 9);
        pen.Solid(emblem, metal.Lit(0.3f));
    }
}
