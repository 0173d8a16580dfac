/*
 * Draws lances and other long weapons along the x axis, with the hand near the origin and the
 * point to the right. Spear, Halberd, Drill and StormPike set a head on the shaft from Pole,
 * whereas IronLance and Skypiercer share Cone, which has a shorter shaft of its own. Trident and
 * Pennant stand outside All and so get no grade number.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>What riders couch.</summary>
internal static class Polearms
{
    public static Action<Pen>[] All => [Spear, IronLance, Halberd, Drill, StormPike, Skypiercer];

    /// <summary>
    /// The shaft ends at x = 116, so a head has to start before that to leave no gap; Spear's
    /// starts at 112. The bandits' pitchfork uses this shaft too.
    /// </summary>
    public static void Pole(Pen pen, SKColor color) => pen.Bar("M-38 0H116", color, 3.6f);

    public static void Trident(Pen pen)
    {
        Pole(pen, Wood);
        pen.Bar("M138-13H120Q106 0 120 13H138M112 0H144", Verdigris, 3);
        pen.Trim("M136-18 148-13 136-9ZM136 18 148 13 136 9ZM142-5 155 0 142 5Z", Silver);
    }

    /// <summary>
    /// Draws only the cloth, from y = 2 downwards; the caller supplies the pole.
    /// </summary>
    public static void Pennant(Pen pen, SKColor cloth) =>
        pen.Shape("M108 2H78Q74 16 62 26L80 22 82 34Q102 22 108 2Z", cloth,
            () => pen.Line("M94 2Q90 14 80 22", Gold, 2.4f));

    private static void Spear(Pen pen)
    {
        Pole(pen, Tan);
        pen.Shape("M112 0Q122-12 146 0Q122 12 112 0Z", Silver, () => pen.Crease("M114 0H142"));
        // The grip serves as a binding here: it ends at 114 and covers the start of the head.
        Armoury.Grip(pen, 102, 114, Red);
    }

    /// <summary>
    /// The stripes overshoot the cone, which at x = 46 is only about 7 to either side of the axis
    /// while they reach 10, so they fill its width once cut to the outline. The guard spans x = 11
    /// to 28 and hides the joint at 20.
    /// </summary>
    private static void Cone(Pen pen, SKColor metal, SKColor stripe, SKColor guard)
    {
        pen.Bar("M-34 0H20", Hide, 4.5f);
        pen.Shape("M20-9 152 0 20 9Z", metal, () => pen.Line("M36-10 46 10M60-10 70 10M84-8 92 8M108-6 114 6", stripe, 7));
        pen.Shape("M11-16Q18-9 28-8V8Q18 9 11 16Z", guard);
    }

    private static void IronLance(Pen pen) => Cone(pen, Silver, Blue, Steel);

    private static void Halberd(Pen pen)
    {
        Pole(pen, Wine);
        pen.Shape("M104-3 106-20 116-4 124-5 154 0 124 5 116 4Q118 14 130 20Q110 34 90 20Q104 14 104-3Z", Silver);
        pen.Cog(110, 2, 6, Gold);
    }

    private static void Drill(Pen pen)
    {
        Pole(pen, Iron);
        pen.Shape("M76-16 150 0 76 16Z", Steel,
            () => pen.Line("M80-16 92 14M94-13 104 11M108-10 116 8M122-7 128 5", Iron, 2.4f));
        pen.Solid(Box(54, -12, 24, 24, 5), Copper);
        pen.Cog(64, 0, 8, Gold);
    }

    private static void StormPike(Pen pen)
    {
        Pole(pen, Navy);
        foreach (float x in (float[])[88, 96, 104])
            pen.Solid(Oval(x, 0, 3, 9), Copper);
        pen.Shape("M108-3 124-14 125-5 160 0 132 13 131 5 108 4Z", Aether.Lit(0.4f));
        pen.Gleam("M84-12 96-18 104-11 116-20M92 13 104 19 112 11 124 18", Aether, 1.2f);
    }

    /// <summary>
    /// Halo and wings go first, so that the shaft and guard from Cone cover the wing roots.
    /// </summary>
    private static void Skypiercer(Pen pen)
    {
        pen.Fill(Oval(90, 0, 66, 9), Gold.Faded(0.7f), blur: 4);
        pen.Shape("M36-6Q30-28 2-32L10-23 0-21 12-14V14L0 21 10 23 2 32Q30 28 36 6Z", Linen,
            () => pen.Crease("M10-23 26-12M10 23 26 12"));
        Cone(pen, Linen, Gold, Gold);
        pen.Lamp(24, 0, 4.5f, Aether);
    }
}
