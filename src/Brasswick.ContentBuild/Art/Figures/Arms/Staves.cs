/*
 * Draws bows upright with the grip at the origin, and also the arrow and quiver that Armoury adds
 * to each graded bow. A bow method describes just its upper limb, where y is negative; Limbs
 * repeats it below and wraps the grip over the joint. A limb has to cover the point (-13, -52), or
 * the string would hang loose beside it.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Bows without their strings, which the rig ties to the tips at (-13, ±52).</summary>
internal static class Staves
{
    private const string Plain = "M2 0Q4-30-13-52";
    /// <summary>
    /// At y = -52 the middle of this curve is at x = -11.5, so a bar 4 wide still covers the
    /// string's tie point, and the tips run on to -62.
    /// </summary>
    private const string Recurved = "M0 0Q12-22-6-42Q-16-52-8-62";

    public static Action<Pen>[] All => [ShortBow, HuntingBow, SteelRecurve, PulleyBow, GaleBow, Comet];

    /// <summary>
    /// The tail lies at the origin and the point at x = 73.
    /// </summary>
    public static void Arrow(Pen pen)
    {
        pen.Bar("M0 0H62", Tan, 1.2f);
        pen.Trim("M60-4 73 0 60 4Z", Silver);
        pen.Trim("M-1-5H9L15 0 9 5H-1L3 0Z", Red);
    }

    /// <summary>
    /// The shafts start at y = -20, under the body whose top is at -22, so their lower ends stay
    /// hidden.
    /// </summary>
    public static void Quiver(Pen pen) => pen.At(-28, -30, () =>
    {
        pen.Line("M-4-20V-36M3-20V-40", 2);
        pen.Trim("M-4-28-8-33V-43L-4-39 0-43V-33ZM3-31-1-36V-46L3-42 7-46V-36Z", Red);
        pen.Solid(Box(-8, -22, 16, 46, 5), Hide, () => pen.Line("M-8-17H8M-8 14H8", Brass, 3));
    }, degrees: -42);

    public static void Thornwood(Pen pen) => Limbs(pen, Wine, () =>
    {
        pen.Bar("M0 0 8-14 2-26 4-36-13-52-10-60", Hide, 4.5f);
        pen.Shape("M6-22Q12-36 21-24Z", Red);
        pen.Studs(Linen, 1.2f, 13, -27);
    });

    /// <summary>Draws the upper limb twice, mirrored about the grip.</summary>
    private static void Limbs(Pen pen, SKColor wrap, Action limb)
    {
        // The limb runs twice and must draw the same each time. The half turn and the mirroring
        // together keep x and negate y, so a tip at (-13, -52) lands at (-13, 52).
        limb();
        pen.At(0, 0, limb, degrees: 180, mirrored: true);
        // Grip draws along the x axis, hence the quarter turn.
        pen.At(1, 0, () => Armoury.Grip(pen, -12, 12, wrap), degrees: 90);
    }

    private static void ShortBow(Pen pen) => Limbs(pen, Linen, () => pen.Bar(Plain, Tan, 3.4f));

    private static void HuntingBow(Pen pen) => Limbs(pen, Green, () =>
    {
        pen.Bar(Recurved, Chestnut, 4.4f);
        pen.Line("M1-25 7-23M-1-30 5-27", Linen, 2);
    });

    private static void SteelRecurve(Pen pen) => Limbs(pen, Navy, () =>
    {
        pen.Bar(Recurved, Silver, 4);
        pen.Bar("M4-6Q13-18 8-31", Steel, 3);
        pen.Studs(Brass, 2, 6, -17);
    });

    private static void PulleyBow(Pen pen) => Limbs(pen, Charcoal, () =>
    {
        pen.Bar("M0 0 9-22-10-52", Copper, 5);
        pen.Cog(-10, -52, 9, Brass);
        pen.Cog(8, -22, 6, Steel);
    });

    private static void GaleBow(Pen pen) => Limbs(pen, Livery, () =>
    {
        pen.Shape("M4-12Q20-18 24-34L16-31Q20-40 17-50L10-42Q9-52 2-60L-4-42Z", Frost,
            () => pen.Crease("M6-20 16-31M4-30 10-42"));
        pen.Bar(Recurved, Livery.Lit(0.3f), 4);
        pen.Lamp(6, -16, 3, Aether);
    });

    private static void Comet(Pen pen)
    {
        Limbs(pen, Plum, () =>
        {
            pen.Flame(6, -30, 1, 25);
            pen.Shape("M-2-6Q8-28-15-52L-10-68Q-6-52 6-46Q22-28 6-4Z", Gold);
            pen.Gleam("M7-16Q11-30 0-43", Fire, 1.2f);
        });
        // Stays outside Limbs, since within the limb it would be drawn twice.
        pen.Solid(Star(13, 0, 11, 5), Gold.Lit(0.5f));
    }
}
