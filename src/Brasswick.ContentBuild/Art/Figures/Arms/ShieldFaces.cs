/*
 * Paints each shield from back to front: the full outline, smaller panels inside it, then rivets,
 * cogs or lamps. The designs are centred on x = 3 and not on the origin, so a new part has to be
 * placed about that line. Position in All sets the grade, and Heater, which takes its colours from
 * the caller, has none.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Shields, seen from the front.</summary>
internal static class ShieldFaces
{
    public static Action<Pen>[] All => [BarrelLid, Buckler, BoilerDoor, CogShield, AetherWard, Bastion];

    /// <summary>
    /// The field is inset by 4 at the top and 7 at the point, which leaves the shape beneath it
    /// visible as a rim.
    /// </summary>
    public static void Heater(Pen pen, SKColor field, SKColor rim)
    {
        pen.Shape("M-20-24Q4-33 26-24Q29 16 3 33Q-23 16-20-24Z", rim);
        pen.Trim("M-15-20Q4-27 21-20Q22 12 3 26Q-17 12-15-20Z", field);
        pen.Cog(3, -3, 11, rim);
    }

    private static void BarrelLid(Pen pen)
    {
        pen.Solid(Oval(3, 0, 21, 24), Tan, () =>
        {
            pen.Crease("M-9-24V24M3-24V24M14-24V24");
            pen.Trim(Box(-20, -4, 46, 8), Wood);
        });
        pen.Studs(Steel, 1.5f, -11, 0, 3, 0, 17, 0);
    }

    /// <summary>
    /// The outer rivets sit halfway across the rim: at y = ±22, between the panel's 19 and the
    /// edge's 25, and 19 to either side of x = 3.
    /// </summary>
    private static void Buckler(Pen pen)
    {
        pen.Solid(Oval(3, 0, 22, 25), Iron.Lit());
        pen.Trim(Oval(3, 0, 16, 19), Steel);
        pen.Ball(4, 0, 7, Silver);
        pen.Studs(Silver, 1.4f, 3, -22, 3, 22, -16, 0, 22, 0);
        pen.Crease("M-6-13 0-9M10 10 14 5");
    }

    private static void BoilerDoor(Pen pen)
    {
        pen.Shape("M-19-12C-19-36 25-36 25-12V27H-19Z", Copper);
        pen.Trim(Box(-10, -14, 26, 18, 3), Charcoal);
        pen.Gleam("M-4-10V0M3-10V0M10-10V0", Fire, 1.6f);
        pen.Bar("M-6 14H14", Brass, 3);
        // Studs reads these numbers as x, y pairs, so their count must be even; fourteen give
        // seven rivets.
        pen.Studs(Gold, 1.5f, -14, 22, 20, 22, -14, 4, 20, 4, -12, -19, 18, -19, 3, -25);
    }

    private static void CogShield(Pen pen)
    {
        // Gear is called directly, since Cog would pass 10 instead of 12 at this radius and add a
        // dark hub.
        pen.Solid(Gear(3, 0, 30, 12), Brass);
        pen.Trim(Circle(3, 0, 18), Livery);
        pen.Cog(3, 0, 11, Silver);
    }

    private static void AetherWard(Pen pen)
    {
        pen.Glow(3, 0, 42, Aether);
        pen.Shape("M3-34 27-18V16L3 35-21 16V-18Z", Silver);
        pen.Trim("M3-27 21-15V13L3 28-15 13V-15Z", Blue);
        pen.Gleam("M3-17 13 0 3 17-7 0Z", Aether, 1.6f);
        pen.Lamp(3, 0, 3.5f, Aether);
    }

    /// <summary>
    /// The door is drawn after the masonry lines and hides those behind it.
    /// </summary>
    private static void Bastion(Pen pen)
    {
        pen.Shape("M-22-35H-11V-28H-3V-35H9V-28H17V-35H28V22L3 39-22 22Z", Gold);
        pen.Trim("M-16-22H22V19L3 32-16 19Z", Linen);
        pen.Crease("M-16-12H22M-16-2H22M-16 8H22M-6-22v10M12-22v10");
        pen.Trim("M-6 20V2C-6-10 12-10 12 2V20L3 26Z", Red);
        pen.Lamp(3, 5, 4, Gold);
    }
}
