/*
 * Draws the hammer grades and a separate thorn club along the x axis, gripped near the origin with
 * the head to the right. Haft lays shaft and grip, and the calling method then puts its head over
 * the shaft; Wrench and ThornClub shape their own handles. Armoury numbers the entries of All by
 * position, while ThornClub is called directly for the chief of the bandits.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>One-handed hammers, axes and clubs. The striking side is the lower one.</summary>
internal static class Bludgeons
{
    public static Action<Pen>[] All => [Mallet, Wrench, BoardingAxe, PistonHammer, ThunderMaul, Earthshaker];

    /// <summary>
    /// The length is the x at which the shaft ends, and it has to reach the head. The default 66
    /// stops under PistonHammer's head, which spans 44 to 72, while ThunderMaul's 80 comes out 2
    /// beyond its head.
    /// </summary>
    public static void Haft(Pen pen, SKColor shaft, SKColor wrap, float length = 66)
    {
        pen.Rod(Polyline(new(-13, 0), new(length, 0)), shaft, 4.5f);
        Armoury.Grip(pen, -12, 14, wrap);
    }

    /// <summary>
    /// The jaws open downwards, towards the striking side, with a gap from x = 63 to 73.
    /// </summary>
    public static void Wrench(Pen pen)
    {
        pen.Solid(Box(-14, -4.5f, 66, 9, 4), Red);
        pen.Shape("M44-9H76Q82-8 82 0V19H73V2H63V17H54Q44 10 44-9Z", Steel,
            () => pen.Crease("M73 8h3M73 13h3M60 8h3M60 13h3"));
        pen.Solid(Box(50, -13, 11, 10, 2), Brass, () => pen.Crease("M54-13v10M57-13v10"));
    }

    /// <summary>
    /// The thorns are drawn before the wood, which hides their bases.
    /// </summary>
    public static void ThornClub(Pen pen)
    {
        pen.Trim("M34-6 38-20 45-8ZM54-11 62-26 67-12ZM76-10 92-16 83-2ZM42 8 48 22 54 10ZM64 12 74 25 77 9Z", Parchment);
        pen.Shape("M-14-4Q24-4 52-12Q86-18 85 0Q86 18 52 12Q24 4-14 4Z", Wood, () =>
        {
            pen.Crease("M26 0Q50-4 62-8M52 6Q66 8 78 3");
            pen.Line("M28-8 36 10M46-14 56 14", Foliage, 2.6f);
        });
    }

    private static void Mallet(Pen pen)
    {
        Haft(pen, Wood, Linen);
        pen.Solid(Box(42, -19, 24, 38, 5), Tan.Lit(0.15f), () => pen.Line("M42-12H66M42 12H66", Hide, 2.4f));
    }

    private static void BoardingAxe(Pen pen)
    {
        Haft(pen, Wood, Navy, 72);
        pen.Shape("M52-5 58-22 65-5Q66 10 80 20Q58 36 36 22Q52 12 52-5Z", Steel,
            () => pen.Line("M79 20Q58 34 37 22", Cream, 6));
        pen.Studs(Brass, 2, 58, 0);
    }

    /// <summary>
    /// The silver rod goes in first. Copper covers it down to y = 14 and the steel face starts at
    /// 21, so it shows as a piston in the gap of 7 between them.
    /// </summary>
    private static void PistonHammer(Pen pen)
    {
        Haft(pen, Iron, Hide);
        pen.Bar("M58-26V24", Silver, 6);
        pen.Solid(Box(44, -19, 28, 33, 6), Copper, () => pen.Line("M44-12H72M44 8H72", Brass, 4));
        pen.Solid(Box(43, 21, 30, 10, 2), Steel);
        pen.Trim(Circle(58, -2, 6), Cream);
        pen.Line("M58-2 61-5", Red, 1.4f);
    }

    private static void ThunderMaul(Pen pen)
    {
        Haft(pen, Silver, Plum, 80);
        pen.Shape("M40-26H78L73-12V12L78 26H40L45 12V-12Z", Slate.Lit(0.1f),
            () => pen.Line("M40-23H78M40 23H78", Silver, 6));
        pen.Gleam("M63-15 53 1 65-1 55 15", Aether, 2.4f);
    }

    private static void Earthshaker(Pen pen)
    {
        Haft(pen, Gold, Red);
        pen.Shape("M76-8 94 0 76 8Z", Gold);
        pen.Shape("M44-30H74L81-20V20L74 30H44L37 20V-20Z", Charcoal.Lit(0.08f), () =>
        {
            pen.Gleam("M59 0 48-9 50-18M59 0 72-6 76-16M59 0 68 12 64 20M59 0 44 10", Fire, 1.4f);
            pen.Trim("M34-32H84V-20H34ZM34 20H84V32H34Z", Gold);
        });
        // Comes last to hide the point (59, 0), where the four cracks meet.
        pen.Lamp(59, 0, 6, Fire);
    }
}
