/*
 * Draws swords along the x axis, with the hand near the origin and the point to the right. Each
 * listed sword starts with Hilt, then lays down a blade, then covers the joint of the two with a
 * guard. Later strokes hide earlier ones, so the order of calls is part of the picture. Positive y
 * is downwards, as in SVG.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Two-handed swords.</summary>
internal static class Blades
{
    /// <summary>
    /// Position sets the grade: Armoury names Practice sword_1 and Daybreak sword_6.
    /// </summary>
    public static Action<Pen>[] All => [Practice, Claymore, OfficersBlade, Sawtooth, AetherEdge, Daybreak];

    public static void Cutlass(Pen pen)
    {
        Armoury.Grip(pen, -10, 10, Hide);
        Blade(pen, "M10-4Q44-4 64-16L68-10 82-20Q72 14 10 5Z", Silver);
        pen.Bar("M11-9V8Q0 18-11 5", Brass, 3);
    }

    /// <summary>
    /// The pommel spans x = -28 to -18 and so overlaps the grip's end at -20, leaving no gap.
    /// </summary>
    private static void Hilt(Pen pen, SKColor wrap, SKColor pommel)
    {
        Armoury.Grip(pen, -20, 10, wrap);
        pen.Ball(-23, 0, 5, pommel);
    }

    /// <summary>
    /// The shadow fills the half below y = 0, and two pale bands slant across x = 34 to 59. Both
    /// reach past the outlines and depend on the pen keeping details inside the shape.
    /// </summary>
    private static void Blade(Pen pen, string outline, SKColor metal) => pen.Shape(outline, metal, () =>
    {
        pen.Patch("M0 0H130V20H0Z", Shadow.Faded(0.16f));
        pen.Patch("M44-14H52L42 14H34ZM56-14H59L49 14H46Z", Cream.Faded(0.4f));
    });

    private static void Practice(Pen pen)
    {
        Hilt(pen, Linen, Wood);
        pen.Shape("M12-6H84Q96 0 84 6H12Z", Tan.Lit(), () => pen.Crease("M20-2H50M40 2H78M64-6l2 4"));
        pen.Solid(Box(9, -14, 7, 28, 2), Wood);
    }

    private static void Claymore(Pen pen)
    {
        Hilt(pen, Hide, Steel);
        Blade(pen, "M12-7H90L106 0 90 7H12Z", Silver);
        pen.Crease("M18 0H76");
        pen.Bar("M19-18 12-4V4L19 18", Iron.Lit(), 4);
    }

    private static void OfficersBlade(Pen pen)
    {
        Hilt(pen, Navy, Gold);
        Blade(pen, "M12-5Q70-3 110-14Q90 10 12 6Z", Silver.Lit());
        pen.Bar("M16-15Q10-10 12 10Q-4 22-21 5", Gold, 3.4f);
        pen.Trim("M-25 3-33 16-24 18Z", Red);
    }

    /// <summary>
    /// The teeth go down first: their valleys at y = 8 meet the blade's lower edge, and their tips
    /// at 16 stay visible beneath it.
    /// </summary>
    private static void Sawtooth(Pen pen)
    {
        Hilt(pen, Charcoal, Copper);
        pen.Shape("M20 6 24 16 32 8 36 16 44 8 48 16 56 8 60 16 68 8 72 16 80 8 84 16 92 8 98 14 102 2Z", Silver);
        Blade(pen, "M12-9H94L110-2 100 8H12Z", Steel);
        pen.Trim(Box(22, -4, 62, 6, 3), Copper);
        pen.Cog(16, 0, 15, Brass);
    }

    /// <summary>
    /// The blurred oval precedes the blade, so that it shows around the metal as a halo.
    /// </summary>
    private static void AetherEdge(Pen pen)
    {
        Hilt(pen, Plum, Aether);
        pen.Fill(Oval(66, 0, 50, 11), Aether.Faded(0.6f), blur: 4);
        Blade(pen, "M14-6 30-11 36-7 92-9 116 0 92 9 36 7 30 11 14 6Z", Aether.Lit(0.3f));
        pen.Gleam("M26 0H96", Aether, 1.6f);
        pen.Shape("M8-6 14-22 26-18 18-8V8L26 18 14 22 8 6Z", Silver);
        pen.Lamp(14, 0, 4.5f, Plum.Lit(0.4f));
    }

    private static void Daybreak(Pen pen)
    {
        Hilt(pen, Red, Gold);
        pen.Fill(Oval(70, 0, 52, 14), Gold.Faded(0.7f), blur: 4);
        Blade(pen, "M14-9Q60-7 96-13L122 0 96 13Q60 7 14 9Z", Gold.Lit(0.6f));
        pen.Gleam("M30 0H100", Fire, 2);
        pen.Solid(Star(18, 0, 24, 11, 10), Gold);
        pen.Lamp(18, 0, 6.5f, Fire);
    }
}
