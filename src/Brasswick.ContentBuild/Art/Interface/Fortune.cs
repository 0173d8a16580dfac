/*
 * Draws the parts of the prize wheel, from its face, gear and prize sockets to its glow and bulbs,
 * and also a stamp. Declare registers each part as its own sprite, and the methods below paint
 * them from back to front in pixels from the top left. WheelFace takes its centre from Face and
 * its angles from Slots, so segments, spokes and lamps stay aligned only while those constants and
 * the Segments table agree.
 */
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Interface.Finish;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>The lucky wheel's brass and lamps, and the stamp of the sign-in book.</summary>
internal sealed class Fortune : IArtSet
{
    private const float Face = 660;
    private const int Slots = 8;

    /// <summary>
    /// One colour for each slot, in order around the wheel. The length must equal Slots, because
    /// the wedges are counted from this table and the spokes from Slots.
    /// </summary>
    private static readonly SKColor[] Segments = [Red, Lagoon, Amber, Purple, Green, Blue, Red.Deep(0.1f), Lagoon.Lit(0.1f)];

    public void Declare(ArtBook book)
    {
        book.Sprite("UI/kit/wheel_face", Face, Face, WheelFace).AtDensity(0.9f);
        book.Sprite("UI/kit/wheel_gear", 300, 300, pen => pen.Cog(150, 150, 146, 22, Brass.Deep(0.1f), holes: 7)).AtDensity(0.8f);
        book.Piece("wheel_socket", 160, 160, Socket);
        book.Sprite("UI/kit/wheel_glow", 190, 190, Glow).AtDensity(0.8f);
        book.Piece("wheel_bulb", 60, 60, pen => Bulb(pen, lit: false));
        book.Piece("wheel_bulb_on", 60, 60, pen => Bulb(pen, lit: true));
        book.Piece("stamp", 120, 120, Stamp);
    }

    /// <summary>A brass disc with enamel segments between spokes, a ring of unlit lamps and a geared rim.</summary>
    private static void WheelFace(Pen pen)
    {
        const float c = Face / 2;
        pen.DropShadow(Circle(c, c, 322), 8, 0.45f);
        pen.Metal(Gear(c, c, 326, 48, 0.035f), Brass, bevel: 5);
        pen.Metal(Circle(c, c, 300), Copper, bevel: 4);
        pen.Recess(Circle(c, c, 282), Leather, 5);
        pen.Inside(Circle(c, c, 276), () =>
        {
            foreach ((int i, SKColor color) in Segments.Index())
            {
                float middle = i * 360f / Slots - 90;
                // The corners lie at 400, well beyond the clip at 276, so the polygon's straight
                // outer edges are cut away and the segment ends in a true arc.
                SKPath wedge = Polygon(new SKPoint(c, c), Around(c, c, 400, middle - 22.5f), Around(c, c, 400, middle), Around(c, c, 400, middle + 22.5f));
                pen.Dome(wedge, pen.Vary(color, 0.05f));
            }

            pen.Vignette(Circle(c, c, 276), Soot.Faded(0.5f), 10, 4);
            for (int ring = 0; ring < 3; ring++)
                pen.Stroke(Circle(c, c, 120 + ring * 70), White.Faded(0.12f), 3);
        });
        for (int i = 0; i < Slots; i++)
        {
            // Half a step back from the segment's middle, on the border with its neighbour:
            // segment 0 is centred on -90 and its spoke is at -112.5.
            float angle = i * 360f / Slots - 22.5f - 90;
            // The inner end at 96 disappears under the hub disc of radius 112, which is drawn
            // later.
            pen.Rod(Polyline(Around(c, c, 96, angle), Around(c, c, 278, angle)), Brass.Lit(0.1f), 12);
        }

        for (int i = 0; i < 24; i++)
        {
            // Lamps 15 degrees apart give each segment three, at its middle and 15 degrees to
            // either side, so none falls on a spoke's line.
            SKPoint lamp = Around(c, c, 318 - 20, i * 15f - 90);
            pen.Rivet(lamp.X, lamp.Y, 5);
        }

        pen.Metal(Circle(c, c, 112), Brass, bevel: 4);
        pen.Cog(c, c, 104, 18, Copper, holes: 6);
        // Covers the cog out to 92, holes included, so only its toothed band up to 104 still
        // shows.
        pen.Recess(Circle(c, c, 92), Soot, 4);
        // With c at 330 this reads M300 8H360L330 64Z. Whole numbers keep the path text free of a
        // decimal separator, which could vary with the culture.
        pen.Metal(Outline($"M{c - 30} 8H{c + 30}L{c} 64Z"), Gold, 3);
        pen.Jewel(c, 26, 11, Red);
    }

    /// <summary>The brass cup that a prize sits in.</summary>
    private static void Socket(Pen pen)
    {
        pen.DropShadow(Circle(80, 80, 74), 4);
        pen.Metal(Gear(80, 80, 76, 16, 0.08f), Brass, bevel: 3);
        pen.Recess(Circle(80, 80, 64), Leather.Lit(0.1f), 5);
        for (int i = 0; i < 4; i++)
        {
            SKPoint rivet = Around(80, 80, 70, i * 90 + 45);
            pen.Rivet(rivet.X, rivet.Y, 4);
        }
    }

    /// <summary>The running light: a gold halo with a bright rim.</summary>
    private static void Glow(Pen pen)
    {
        SKColor[] colors = [Gold.Faded(0), Gold.Faded(0), Gold.Faded(0.9f), Gold.Faded(0)];
        // Clear out to 57 pixels so that whatever lies beneath shows through, brightest at about
        // 74, then fading to nothing at 95. The two strokes below run along that peak.
        using var halo = SKShader.CreateRadialGradient(new SKPoint(95, 95), 95, colors, [0, 0.6f, 0.78f, 1], SKShaderTileMode.Clamp);
        pen.Fill(Circle(95, 95, 95), halo);
        pen.Stroke(Circle(95, 95, 74), White.Faded(0.9f), 8);
        pen.Stroke(Circle(95, 95, 74), Gold.Lit(0.2f), 4);
        foreach (int turn in new[] { 0, 90, 180, 270 })
        {
            SKPoint tip = Around(95, 95, 84, turn);
            pen.Sparkle(tip.X, tip.Y, 12);
        }
    }

    private static void Bulb(Pen pen, bool lit)
    {
        // Only the halo and the glass colour depend on lit, so the two sprites line up when one
        // replaces the other.
        if (lit)
        {
            pen.Glow(30, 30, 30, Gold);
            pen.Glow(30, 30, 30, Gold);
            pen.Glow(30, 30, 16, White);
        }

        pen.Metal(Circle(30, 30, 12), Brass, 1.5f);
        pen.Jewel(30, 30, 9, lit ? LitGlass.Lit(0.55f) : Amber.Deep(0.6f));
    }

    /// <summary>A red ink stamp with a cog's rim and a tick, pressed a little unevenly.</summary>
    private static void Stamp(Pen pen)
    {
        // The ink is translucent, so overlapping strokes would show darker. Rim, ring and tick are
        // kept apart: the tick reaches about 33 from the centre, and the ring starts at 38.
        SKColor ink = Red.Deep(0.12f).Faded(0.85f);
        pen.Stroke(Gear(60, 60, 54, 20, 0.08f), ink, 6);
        pen.Stroke(Circle(60, 60, 40), ink, 3.5f);
        pen.Stroke(Outline("M40 60L54 75L82 44"), ink, 11);
        for (int i = 0; i < 14; i++)
        {
            SKPoint speck = Around(60, 60, pen.Between(20, 52), pen.Between(0, 360));
            // Specks in paper colour go on last, over the ink, to look like spots the stamp
            // missed.
            pen.Fill(Circle(speck.X, speck.Y, pen.Between(0.8f, 2)), Parchment.Faded(0.7f));
        }
    }
}
