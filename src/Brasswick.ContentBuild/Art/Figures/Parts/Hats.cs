/*
 * Draws headgear in layers from back to front and wraps each drawing as a one-slot piece through
 * Hat. The drawing methods take a pen and, apart from the goggles, the colours to use, so the same
 * cut can be reused in other colours. The coordinates are those of the head, with y growing
 * downwards. ForHeroes gathers the ready-made pieces.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Headgear, sitting on the brow about 24 above the middle of the skull.</summary>
internal static class Hats
{
    public const string Dome = "M-49-16C-52-46-28-58 0-58C30-58 52-44 50-18Q4-30-49-16Z";

    public static readonly Piece Helmet = Hat("helmet", pen => SteelCap(pen, Red));
    public static readonly Piece TopHat = Hat("top_hat", pen => Topper(pen, Charcoal, Wine));
    public static readonly Piece Goggles = Hat("goggles", RaisedGoggles);
    public static readonly Piece FeatherCap = Hat("feather_cap", pen => HuntersCap(pen, Green, Red));
    public static readonly Piece Shako = Hat("shako", pen => ParadeCap(pen, Navy, Red));

    public static Piece[] ForHeroes => [Helmet, TopHat, Goggles, FeatherCap, Shako];

    public static Piece Hat(string name, Action<Pen> draw) => new(name, (Slot.Hat, draw));

    public static void SteelCap(Pen pen, SKColor plume)
    {
        // The plume comes first so that the dome hides its root, and the brim goes on after the
        // dome to cover the dome's lower edge.
        pen.Shape("M4-60C2-84-34-88-56-62L-47-63-58-47Q-44-56-38-54L-40-47Q-22-62-6-56Z", plume,
            () => pen.Crease("M-2-64Q-20-78-47-63M-8-62Q-24-66-38-54"));
        pen.Shape("M-50-22-55 10Q-44 16-30 6L-26-24Z", Steel);
        pen.Shape(Dome, Silver, () =>
        {
            pen.Trim("M0-60Q14-46 14-22H23Q24-46 9-60Z", Brass);
            pen.Shine("M-36-36Q-28-50-12-52", 4);
        });
        pen.Shape("M-52-24Q4-38 52-26L54-16Q4-28-52-13Z", Brass);
        // After the colour and size come x, y pairs, so keep the count even. Five studs follow the
        // brim; the last, at (-42, 2), sits on the neck guard.
        pen.Studs(Gold, 1.7f, -43, -21, -26, -24, -8, -26, 18, -26, 40, -24, -42, 2);
    }

    /// <summary>
    /// Inside At the origin is 28 above the middle of the skull and the whole hat leans by 5
    /// degrees, so the numbers below are relative to the brim.
    /// </summary>
    public static void Topper(Pen pen, SKColor felt, SKColor band) => pen.At(0, -28, () =>
    {
        pen.Shape("M-60-2Q-52-12-36-10H38Q54-14 62-6Q54 8 2 7Q-50 10-60-2Z", felt);
        pen.Shape("M-38-6Q-34-32-41-54Q0-66 42-54Q35-32 39-6Q0 3-38-6Z", felt, () =>
        {
            pen.Trim("M-42-21Q0-12 42-21V4H-42Z", band);
            pen.Line("M-25-50Q-22-36-24-24", Cream.Faded(0.22f), 6);
            pen.Crease("M-41-54Q0-46 42-54");
        });
        pen.Cog(-14, -13, 7, Copper);
        // The bigger cog follows the smaller one and overlaps it: their centres are about 12.4
        // apart, less than 7 + 10.
        pen.Cog(-26, -16, 10, Brass);
    }, degrees: -5);

    public static void RaisedGoggles(Pen pen)
    {
        pen.Shape("M-47-24Q-4-46 44-37L48-27Q-4-35-49-13Z", Hide, () => pen.Trim(Box(-36, -33, 7, 16, 1), Brass));
        // The far lens comes first, then the larger near one. Radius 12 leaves a glass of 7.5
        // inside the brass rim, radius 14 one of 9.5.
        foreach ((float x, float radius) in ((float, float)[])[(30, 12), (2, 14)])
        {
            pen.Ball(x, -37, radius, Brass);
            pen.Trim(Circle(x + 1, -37, radius - 4.5f), Water.Lit(0.3f));
            pen.Shine($"M{x - 4} -37 {x + 2} -43");
        }
    }

    public static void HuntersCap(Pen pen, SKColor felt, SKColor feather)
    {
        pen.Shape("M-50-20Q-48-50-18-68Q24-62 50-26Z", felt, () => pen.Crease("M-18-68Q-10-54 6-48"));
        // The quill ends at (-24, -34), just below the upper edge of the brim. The brim is drawn
        // later and hides that end, and the cog then sits over the spot.
        pen.Shape("M-24-34Q-32-72-70-82Q-68-68-60-62L-54-64-56-57Q-46-40-24-34Z", feather,
            () => pen.Shine("M-26-36Q-42-62-66-78", 1.3f));
        pen.Shape("M-55-14-52-42Q-10-30 66-27Q50-18 20-21Q-20-22-55-14Z", felt.Shaded(0.18f));
        pen.Cog(-28, -29, 6.5f, Gold);
    }

    public static void ParadeCap(Pen pen, SKColor felt, SKColor plume)
    {
        // The plume's foot at y = -72 is hidden by the cap drawn over it. The pale patch colours
        // it from about y = -94 upwards.
        pen.Shape("M14-72C2-86 10-102 18-106C28-98 32-84 22-72Z", plume,
            () => pen.Patch("M0-94 18-90 36-94V-110H0Z", Linen));
        pen.Shape("M-45-20-43-70Q0-82 45-72L46-24Q0-31-45-20Z", felt, () =>
        {
            pen.Trim("M-48-62Q0-73 48-64V-84H-48Z", Brass);
            pen.Trim("M-48-30Q0-40 48-33V-16H-48Z", Charcoal);
            pen.Line("M-43-58Q-20-30 10-46M26-46Q38-44 45-58", Gold, 2.4f);
        });
        pen.Shape("M-12-26Q24-33 46-26Q58-22 60-15Q24-22-12-26Z", Charcoal);
        pen.Cog(18, -51, 11, Gold);
        pen.Studs(plume, 4, 18, -73);
    }
}
