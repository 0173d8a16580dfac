/*
 * Draws boulders, ore, crystals and a scrap heap from a few shared shapes. Each scene begins with
 * its ground shadow and then paints from back to front, so a later call hides what lies behind it.
 * Rock is the main building block: it varies its corners through pen.Between and can take
 * markings, such as moss or veins, that are clipped to the stone. Cog and Crystal do the same
 * service for metal and crystal.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Town.Nature;

/// <summary>Stone, ore, crystal and scrap, each lying on the origin.</summary>
internal static class Rocks
{
    private static readonly SKColor Granite = Hex(0xa9a49c);

    public static void Boulder(Pen pen)
    {
        pen.GroundShadow(62);
        Rock(pen, 34, -8, 0.62f, Granite);
        // The moss is placed in the rock's own measures at scale 1; Rock moves, scales and clips
        // it.
        Rock(pen, -8, 0, 1.15f, Granite, () => pen.Fill(pen.Scalloped(-24, -58, 20), Palette.Foliage.Sunned(0.2f)));
        Rock(pen, 34, 16, 0.34f, Granite);
        Rock(pen, -52, 12, 0.25f, Granite);
        pen.Grass(-28, 18);
        pen.Grass(56, 8);
    }

    public static void Ore(Pen pen)
    {
        SKColor stone = Hex(0x7d7078);
        // Both large stones use these veins. The copper line is the same on each, but the nuggets
        // are strewn afresh at every call.
        void Veins()
        {
            pen.Stroke(Outline("M-38-14-22-26-14-20 2-36 16-30 34-38"), Copper.Lit(0.1f), 3.5f);
            pen.Strew(-2, -24, 28, 24, 6, (x, y) => pen.At(x, y, degrees: pen.Between(0, 90), draw: () =>
                pen.Solid(Outline("M-6-2-1-6 6-3 5 4-3 5Z"), Brass.Mix(Copper, pen.Between(0, 0.7f)).Lit(0.15f))));
        }

        pen.GroundShadow(64);
        Rock(pen, -34, -6, 0.7f, stone, Veins);
        Rock(pen, 10, 0, 1.2f, stone, Veins);
        Rock(pen, -26, 18, 0.36f, Copper);
        Rock(pen, 52, 16, 0.26f, Brass);
        // The glint comes last so that no stone covers it.
        pen.Fill(Star(-8, -52, 10, 2, 4), Cream);
    }

    public static void Crystals(Pen pen)
    {
        SKColor stone = Hex(0x757a96);
        SKColor blue = Hex(0x62cfe6);
        pen.GroundShadow(58);
        Rock(pen, 0, -2, 0.95f, stone);
        // The crystals stand between the stone behind and the two small ones in front, which hide
        // some of their feet. Those on the left lean left and those on the right lean right.
        Crystal(pen, 18, -14, 28, 0.85f, Hex(0x9d95f2));
        Crystal(pen, -20, -12, -30, 0.75f, blue);
        Crystal(pen, -2, -10, -4, 1.2f, blue);
        Crystal(pen, 14, 4, 42, 0.5f, blue);
        Rock(pen, -22, 12, 0.48f, stone);
        Rock(pen, 10, 17, 0.32f, stone);
        pen.Fill(Star(-12, -84, 11, 2, 4), SKColors.White);
    }

    public static void Scrap(Pen pen)
    {
        SKColor rust = Hex(0xa3603a);
        pen.GroundShadow(66);
        // The pipe and the large cog come before the mound, which then buries their lower parts.
        pen.Rod(Outline("M22-24V-72Q22-82 32-82H42"), Verdigris, 10);
        pen.Solid(Box(40, -92, 7, 20, 2), Brass);
        Cog(pen, -14, -46, 33, rust);
        // The flecks are drawn within the mound's outline, so those strewn near its edge are cut
        // off there.
        pen.Solid(Outline("M-62 4Q-50-26-20-30Q10-42 36-24Q58-16 62 4Q0 30-62 4Z"), Hex(0x6e5850), () =>
            pen.Strew(0, -4, 54, 20, 22, (x, y) => pen.Fill(Box(x, y, 8, 4, 1), rust.Mix(Steel, pen.Between(0, 1)))));
        // The straps and stain are given in the barrel's own measures, so they tilt with it.
        pen.At(28, -14, degrees: 20, draw: () => pen.Solid(Box(-26, -15, 52, 30, 10), Copper, () =>
        {
            pen.Stroke(Outline("M-13-16V16M13-16V16"), Iron, 4);
            pen.Fill(pen.Scalloped(2, 10, 9), Verdigris);
        }));
        pen.At(-38, -4, degrees: -24, draw: () => pen.Solid(Box(-19, -12, 38, 24, 2), Slate.Lit(0.2f), () =>
            pen.Strew(0, 0, 16, 9, 4, (x, y) => pen.Fill(Circle(x, y, 1.6f), Ink))));
        Cog(pen, -2, 2, 18, Brass);
        pen.Rod(Outline("M30 18q2-14 6 0 2-15 6-2 2-15 6-2"), Steel, 1.6f);
        pen.Grass(-50, 14);
    }

    public static void Cog(Pen pen, float x, float y, float radius, SKColor metal)
    {
        // The last number grows with the radius: 33 gives 6 + 4 = 10, and 18 gives 6 + 2 = 8.
        pen.Solid(Gear(x, y, radius, 6 + (int)(radius / 8)), metal);
        pen.Detail(Circle(x, y, radius * 0.52f));
        pen.Flat(Circle(x, y, radius * 0.22f), metal.Shaded(0.6f));
    }

    /// <summary>A faceted stone about 80 wide and 60 high at scale 1.</summary>
    public static void Rock(Pen pen, float x, float y, float scale, SKColor color, Action? markings = null)
    {
        // The shift of up to 4 is added before scaling, so small stones are no more ragged than
        // large ones: at scale 0.25 a corner moves by at most 1.
        SKPoint Corner(float right, float down) =>
            new(x + (right + pen.Between(-4, 4)) * scale, y + (down + pen.Between(-4, 4)) * scale);
        (SKPoint left, SKPoint shoulder, SKPoint peak, SKPoint ridge) =
            (Corner(-42, -2), Corner(-33, -40), Corner(-6, -60), Corner(26, -50));
        (SKPoint right, SKPoint foot, SKPoint toe, SKPoint boss) =
            (Corner(42, -6), Corner(16, 12), Corner(-20, 11), Corner(4, -32));

        // The boss is left out because it lies inside the stone, where the faces meet. Outline and
        // faces must share the same corner values, as a second call to Corner would give another
        // point and open gaps.
        SKPath outline = Polygon(left, shoulder, peak, ridge, right, foot, toe);
        pen.FillDown(outline, color.Lit(0.1f), color.Shaded(0.15f));
        pen.Fill(Polygon(shoulder, peak, ridge, boss), color.Lit(0.38f));
        pen.Fill(Polygon(left, shoulder, toe), color.Lit(0.14f));
        // Markings go on after the lit faces but before the shadow, so the dark side of the stone
        // dims them as well. They are drawn around the stone's origin at its scale.
        if (markings is not null)
            pen.Inside(outline, () => pen.At(x, y, markings, scale: scale));
        pen.Fill(Polygon(boss, ridge, right, foot), Shadow.Faded(0.33f));
        pen.Detail(Polyline(shoulder, boss, foot));
        pen.Detail(Polyline(boss, ridge));
        pen.Ink(outline);
    }

    /// <summary>
    /// A crystal is 78 high at scale 1 and turns about its foot, which is the origin. The lit left
    /// face and the dark right face leave a strip of the base colour between them.
    /// </summary>
    private static void Crystal(Pen pen, float x, float y, float lean, float scale, SKColor color) =>
        pen.At(x, y, degrees: lean, scale: scale, draw: () =>
        {
            SKPath outline = Outline("M-9 0-14-58 0-78 14-58 9 0Z");
            pen.FillDown(outline, color.Lit(0.4f), color);
            pen.FillDown(Outline("M0-78-14-58-9 0H-4L-5-55Z"), color.Lit(0.8f), color.Lit(0.25f));
            pen.FillDown(Outline("M0-78 14-58 9 0H4L6-55Z"), color.Shaded(0.15f), color.Shaded(0.45f));
            // Dividing by the scale undoes the scaling of the pen, so small and large crystals get
            // equally thick outlines.
            pen.Stroke(outline, Ink, pen.InkWidth / scale);
        });
}
