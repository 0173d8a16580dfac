/*
 * Draws long guns along the x axis, with the trigger hand near the origin and the muzzle to the
 * right. Stock comes first, because its fore-end rises to y = -9 and the barrel must lie over it.
 * Barrel then adds a straight, banded tube, except in Blunderbuss, which shapes its own flare.
 * Scope, boiler and coils follow on top.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Muskets and rifles. The barrel lies 8 above the grip and ends near x = 100.</summary>
internal static class LongGuns
{
    public static Action<Pen>[] All => [Musket, Blunderbuss, LongRifle, SteamRepeater, ArcRifle, DragonsBreath];

    public static void Stock(Pen pen, SKColor wood, SKColor fittings)
    {
        pen.Line("M4 2Q10 12 17 0", 2);
        pen.Shape("M-30-4-6-4 4-9H62V-2Q58 2 50 2H8L-6 5-27 14Q-32 6-30-4Z", wood,
            () => pen.Line("M-30-6Q-31 6-26 15", fittings, 6));
    }

    /// <summary>
    /// The bore is the full height of the tube, centred on y = -8. The last band ends at the
    /// muzzle: with end 98 it spans 93 to 98. The bands are 24 tall and are cut to the tube, so one
    /// box fits each bore used here.
    /// </summary>
    private static void Barrel(Pen pen, float end, float bore, SKColor metal, SKColor bands) =>
        pen.Solid(Box(6, -8 - bore / 2, end - 6, bore, 2), metal, () =>
        {
            foreach (float x in (float[])[30, 56, end - 3])
                pen.Trim(Box(x - 2, -20, 5, 24), bands);
        });

    private static void Musket(Pen pen)
    {
        Stock(pen, Wood, Iron);
        Barrel(pen, 98, 6, Steel, Iron);
        pen.Bar("M8-10 3-17 8-19", Iron, 1.6f);
    }

    /// <summary>
    /// The dark mouth has a half-height of 15 to match the flare, which runs from y = -23 to 7 at x
    /// = 94.
    /// </summary>
    private static void Blunderbuss(Pen pen)
    {
        Stock(pen, Chestnut, Brass);
        pen.Shape("M6-12H60Q82-12 94-23V7Q82-4 60-4H6Z", Brass, () => pen.Line("M30-14V0M56-14V0", Copper, 3));
        pen.Solid(Oval(94, -8, 4, 15), Brass.Shaded(0.45f));
    }

    /// <summary>
    /// The posts rise to y = -17, so the scope, whose lower edge is at -15, hides their tops.
    /// </summary>
    private static void LongRifle(Pen pen)
    {
        Stock(pen, Hide, Silver);
        Barrel(pen, 116, 5.5f, Iron.Lit(), Silver);
        pen.Line("M20-10V-17M38-10V-17", 3);
        pen.Shape("M10-21H40L50-23V-13L40-15H10Z", Brass);
    }

    private static void SteamRepeater(Pen pen)
    {
        Stock(pen, Chestnut, Brass);
        Barrel(pen, 102, 13, Steel, Brass);
        pen.Crease("M34-10H98M34-6H98");
        pen.Bar("M18-20Q28-30 44-15", Copper, 2.4f);
        pen.Solid(Box(8, -20, 26, 22, 8), Copper);
        pen.Trim(Circle(21, -10, 6), Cream);
        pen.Line("M21-10 24-13", Red, 1.4f);
    }

    private static void ArcRifle(Pen pen)
    {
        Stock(pen, Navy, Silver);
        Barrel(pen, 96, 7, Silver, Silver);
        // Coils shrink towards the muzzle: the half-heights are about 12.3, 10.5 and 8.7.
        foreach (float x in (float[])[58, 69, 80])
            pen.Solid(Oval(x, -8, 3.4f, 22 - x / 6), Copper);
        pen.Trim(Box(12, -17, 30, 12, 6), Aether);
        pen.Gleam("M17-11 23-14 28-8 37-12M58-22 65-26 70-19 80-22 98-10", Aether, 1.2f);
        pen.Lamp(100, -8, 5, Aether);
    }

    /// <summary>
    /// The barrel hides the bases of the spines drawn before it. The flame is turned to blow
    /// forwards and precedes the jaws, so that it comes out of the mouth.
    /// </summary>
    private static void DragonsBreath(Pen pen)
    {
        Stock(pen, Wine, Gold);
        pen.Trim("M20-14 24-24 32-14 38-25 46-14 52-25 60-14Z", Gold);
        Barrel(pen, 80, 15, Red, Gold);
        pen.Flame(94, -7, 0.8f, 90);
        pen.Shape("M70-16 62-31 80-21Q90-23 94-18L105-17V-11L88-8 102-2Q92 7 70 1Z", Gold);
        pen.Studs(Menace, 2.2f, 85, -15);
    }
}
