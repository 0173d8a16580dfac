/*
 * Adds fittings to a wall: awnings, signs, pipes, gears, steps and balconies. Positions are u
 * along the wall and v up it, with an optional reach outward, and At turns them into spots on the
 * site. Flat fittings go through Paint, whose pen has its origin at the given point and y pointing
 * down, while those that stand out from the wall are built on Site. Each public method returns a
 * Face, so calls can be chained.
 */
namespace Brasswick.ContentBuild.Art.Town.Iso;

internal sealed partial record Face
{
    /// <summary>A striped, scalloped awning hung from the height <paramref name="v"/>.</summary>
    public Face Awning(float u, float v, float width, SKColor color, float reach = 11)
    {
        const float Drop = 6;
        // The count is odd, so both outer stripes take the awning's own colour: width 30 gives 5
        // stripes of 6, and a width below 12 gives a single one.
        int stripes = (int)(width / 12) * 2 + 1;
        float stripe = width / stripes;
        float left = u - width / 2;
        // The awning's shadow on the wall, fading downward. It is painted before the cloth, which
        // covers its upper part.
        Paint(left, v, pen =>
            pen.FillDown(Shapes.Box(0, 0, width, 22), Palette.Shadow.Faded(0.6f), Palette.Shadow.Faded(0)));
        Site.Draw(pen =>
        {
            // The triangular side pieces come before the cloth, so that the sloping stripes
            // overlap them.
            foreach (float end in (float[])[left, left + width])
                pen.Flat(Spot.Polygon(At(end, v), At(end, v - Drop, reach), At(end, v - Drop)), color.Shaded(0.35f));
            for (int i = 0; i < stripes; i++)
            {
                (float from, SKColor cloth) = (left + i * stripe, Tone(i % 2 == 0 ? color : Palette.Cream));
                pen.Fill(Spot.Polygon(At(from, v), At(from + stripe, v), At(from + stripe, v - Drop, reach),
                    At(from, v - Drop, reach)), cloth.Lit(0.12f));
                // The plane's second direction is down, so positive y hangs below the front edge.
                // The arc's radius of 1 is too small for a usual stripe, and SVG rules then
                // enlarge it to a half circle.
                InPlane(pen, At(from, v - Drop, reach), Along, (0, 0, -1), _ =>
                    pen.Flat(Shapes.Outline($"M0 0V1.5A1 1 0 0 0 {stripe} 1.5V0"), cloth.Shaded(0.1f)));
            }

            pen.Ink(Spot.Line(
                At(left, v - Drop, reach), At(left, v), At(left + width, v), At(left + width, v - Drop, reach)));
        });
        return this;
    }

    /// <summary>
    /// Drawn at radius 12 and scaled to the wanted one, so hands and hour marks keep their
    /// proportions.
    /// </summary>
    public Face Clock(float u, float v, float radius) => Paint(u, v, pen =>
    {
        pen.Flat(Shapes.Circle(0, 0, 12), Tone(Materials.Gold));
        pen.Flat(Shapes.Circle(0, 0, 9.6f), Palette.Cream.Under(Normal.Light / 3));
        for (int hour = 0; hour < 12; hour++)
            pen.Stroke(Shapes.Polyline(Shapes.Around(0, 0, 7.2f, hour * 30), Shapes.Around(0, 0, 8.2f, hour * 30)),
                Palette.Ink, 0.8f);
        pen.Stroke(Shapes.Outline("M-3.5 -2.5L0 0L4 -5.5"), Palette.Ink, 1.5f);
    }, 1, radius / 12);

    /// <summary>A pressure gauge.</summary>
    public Face Gauge(float u, float v, float radius = 7) => Paint(u, v, pen =>
    {
        pen.Flat(Shapes.Circle(0, 0, 10), Materials.Gold);
        pen.Flat(Shapes.Circle(0, 0, 7.4f), Palette.Cream);
        pen.Stroke(Shapes.Outline("M1.5 -5A5 5 0 0 1 5 1"), Materials.Red, 2);
        pen.Stroke(Shapes.Outline("M0 1L-3 -4"), Palette.Ink, 1.6f);
    }, 1, radius / 10);

    /// <summary>A swallow-tailed banner hanging from the height <paramref name="v"/>.</summary>
    public Face Banner(float u, float v, SKColor color, float length = 26) => Paint(u, v, pen =>
    {
        // Positive y hangs downward. At length 26 the tails reach 26 and the notch is cut up to
        // 21, so a length of 5 or less leaves no cloth in the middle.
        SKPath cloth = Shapes.Outline($"M-5.5 0H5.5V{length}L0 {length - 5}L-5.5 {length}Z");
        pen.Fill(cloth.Moved(1.5f, 1.5f), Palette.Shadow.Faded(0.3f));
        pen.Flat(cloth, Tone(color));
        pen.Fill(Shapes.Gear(0, length * 0.4f, 3.8f, 6, 0.3f).Minus(Shapes.Circle(0, length * 0.4f, 1.2f)), Materials.Gold);
        pen.Rod(Shapes.Outline("M-7 0H7"), Materials.Gold, 1);
    }, 1);

    /// <summary>A round sign with an emblem, which is drawn to fill a circle of radius 20.</summary>
    public Face Plaque(float u, float v, float radius, SKColor color, Action<Pen> emblem) => Paint(u, v, pen =>
    {
        pen.Fill(Shapes.Circle(2, 3, 26), Palette.Shadow.Faded(0.3f));
        pen.Flat(Shapes.Circle(0, 0, 26), Materials.Gold);
        pen.Flat(Shapes.Circle(0, 0, 22), color);
        // Runs on the same scaled pen after the disc. Nothing clips it here, so a drawing wider
        // than radius 22 would run over the golden rim.
        emblem(pen);
    }, 2, radius / 26);

    public Face Lantern(float u, float v)
    {
        // The bracket starts 10 above the lamp and reaches 5 out, the same distance at which the
        // lamp hangs.
        Site.Rod(Palette.Iron, 1, At(u, v + 10), At(u, v + 11, 5));
        Site.Lantern(At(u, v, 5));
        return this;
    }

    /// <summary>A copper steam pipe up the wall, with a gauge on it and a wisp at its whistle.</summary>
    public Face SteamPipe(float u, float height)
    {
        // The pipe leaves the wall at height 5 and climbs 7 in front of it. The gauge is painted
        // on a copy of the face moved 9 outward, otherwise it would lie behind the pipe.
        Site.Pipe(4.5f, At(u, 5), At(u, 5, 7), At(u, height * 0.5f, 7), At(u, height, 7));
        (this with { Corner = At(0, 0, 9) }).Gauge(u, height * 0.5f, 5);
        Site.Steam(Site.Turned(At(u, height, 7), Materials.Gold, (2, 0), (3.6f, 3), (3.6f, 7)), 0.4f);
        return this;
    }

    public Face Ivy(float u, float height) => Paint(u, 0, pen =>
    {
        for (int i = 0; i < height * 1.8f; i++)
        {
            // One value drives height, sway and spread, so the ivy narrows as it climbs: leaves
            // stray up to 8 at the foot and 2 at the top.
            float up = pen.Between(0, 1);
            SKPath leaf = Shapes.Circle(
                MathF.Sin(up * 6) * 2.5f + pen.Between(-1, 1) * (8 - up * 6), -up * height - 2, pen.Between(1.5f, 2.6f));
            pen.Fill(leaf.Moved(0.6f, 0.8f), Palette.Foliage.Shaded(0.55f));
            pen.Fill(leaf, Tone(pen.Vary(Palette.Hex(0x62a548), 0.2f)));
        }
    }, 1);

    /// <summary>A gear that turns on the wall: always, or only while the building works.</summary>
    public Face Gear(float u, float v, float radius, bool steel = false, bool always = false)
    {
        // The still gear hides behind the hub of the turning one, and stands in for it in the picture.
        Paint(u + 1, v - 1, pen => pen.Fill(Shapes.Circle(0, 0, radius * 0.9f), Palette.Shadow.Faded(0.3f)));
        // Scaled to 78% of the turning gear, so at radius 8 it measures 6.24 and stays covered.
        Paint(u, v, pen => MovingParts.DrawGear(pen, steel), 2, radius * 0.78f / MovingParts.GearRadius);
        Site.Rotor(this, At(u, v, 2), steel ? MovingParts.SteelGear : MovingParts.BrassGear,
            radius / MovingParts.GearRadius, steel ? 360 : -216, always);
        return this;
    }

    /// <summary>Steps that lead up to the wall's foot from the ground.</summary>
    public Face Steps(float u, float width, int count)
    {
        // The lowest step reaches furthest: with three steps the reaches are 12, 8 and 4. Each is
        // Corner.Z / count high, so the top one ends level with the wall's foot, and the wall must
        // stand above the ground.
        for (int i = 0; i < count; i++)
        {
            (Spot a, Spot b) = (At(u - width / 2, 0), At(u + width / 2, 0, (count - i) * 4));
            // A wall may run toward smaller coordinates, as the right wall of a Block does, so the
            // box's corner and size are taken with Min and Abs.
            Spot corner = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Corner.Z * i / count);
            Site.Box(corner, (Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y), Corner.Z / count), Materials.Paving.Color.Lit());
        }

        return this;
    }

    /// <summary>A balcony with brass railings.</summary>
    public Face Balcony(float u, float v, float width, float reach = 8)
    {
        (Spot a, Spot b) = (At(u - width / 2, v), At(u + width / 2, v, reach));
        // The slab lies 3 below v, so that its upper side is level with the railing's base.
        Site.Box((Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), a.Z - 3), (Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y), 3),
            Materials.Ivory);
        // Follows the three open sides and leaves out the one along the wall.
        Site.Railing(a, At(u - width / 2, v, reach), b, At(u + width / 2, v));
        return this;
    }
}
