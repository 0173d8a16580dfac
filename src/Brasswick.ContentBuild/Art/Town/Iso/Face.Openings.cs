/*
 * Paints the openings in a wall: windows, portholes, doors, arches and shop fronts. Opening
 * supplies the outline, standing on the origin, and is called again with larger measures to make
 * the surround. Painting goes from back to front: surround, filling, details clipped to the
 * outline, and ink last, so the line stays whole. Glaze is the shared glass painter, and Windows
 * repeats Window at the positions that Row hands out.
 */
namespace Brasswick.ContentBuild.Art.Town.Iso;

internal sealed partial record Face
{
    /// <summary>An opening with its foot on the origin, round-headed or square.</summary>
    public static SKPath Opening(float width, float height, bool arched = true) => arched
        ? Shapes.Outline(
            $"M{-width / 2} 0V{width / 2 - height}A{width / 2} {width / 2} 0 0 1 {width / 2} {width / 2 - height}V0Z")
        : Shapes.Box(-width / 2, -height, width, height, 0.8f);

    public Face Windows(int count, float v, float width = 10, float height = 17, bool arched = true,
        SKColor? shutters = null, bool flowers = false) =>
        Row(count, u => Window(u, v, width, height, arched, shutters, flowers));

    public Face Window(float u, float v, float width = 10, float height = 17, bool arched = true,
        SKColor? shutters = null, bool flowers = false)
    {
        Paint(u, v, pen =>
        {
            // The shutters are one board behind the window. At width 10 it spans 21, and the
            // surround of 13.6 covers its middle, leaving a strip on either side.
            if (shutters is { } paint)
                pen.Flat(Shapes.Box(-width - 0.5f, -height, width * 2 + 1, height, 1), Tone(paint));

            SKPath surround = Opening(width + 3.6f, height + 1.8f, arched);
            pen.Fill(surround, Tone(Materials.Ivory));
            pen.Detail(surround);
            // Width 10 asks for two upright bars, which Glaze reduces to one because the glass is
            // narrower than 15. Height 17 gives one crossbar.
            Glaze(pen, Opening(width, height, arched), (int)(width / 8) + 1, (int)(height / 10));
        });
        // A second layer, set further out, for the sill. With flowers it becomes a wooden box
        // twice as deep, which the blooms then overlap.
        Paint(u, v, pen => pen.Flat(Shapes.Box(-width / 2 - 2.5f, -0.5f, width + 5, flowers ? 4 : 2, 0.6f),
            Tone(flowers ? Palette.Wood : Materials.Ivory)), 1);
        return flowers ? Paint(u, v, pen => Blooms(pen, width), 2) : this;
    }

    public Face Porthole(float u, float v, float radius = 5.5f) => Paint(u, v, pen =>
    {
        pen.Flat(Shapes.Circle(0, 0, radius + 2), Tone(Palette.Brass));
        Glaze(pen, Shapes.Circle(0, 0, radius), 1, 1);
    });

    /// <summary>A planked door in a stone arch; wide ones have two leaves.</summary>
    public Face Door(float u, SKColor color, float width = 15, float height = 26, bool arched = true) => Paint(u, 0, pen =>
    {
        SKPath leaf = Opening(width, height, arched);
        pen.Flat(Opening(width + 5, height + 2.5f, arched), Tone(Materials.Sandstone.Color));
        pen.Inside(leaf, () =>
        {
            // The texture fills the rectangular bounds, so the clip is needed to keep planks out
            // of the corners beside a round head.
            Texture.Paint(pen, Materials.Planks.In(Tone(color)), leaf.Bounds);
            foreach (float strap in (float[])[0.2f, 0.58f])
                pen.Fill(Shapes.Box(-width / 2, -height * strap, width, 1.5f), Palette.Ink.Faded(0.55f));
            // Moved right and down inside the clip, the stroke leaves a shadow along the left and
            // upper edges, which makes the door look recessed.
            pen.Stroke(leaf.Moved(1, 1.5f), Palette.Shadow.Faded(0.4f), 3.5f);
        });
        pen.Ink(leaf);
        // From width 20 a middle line parts two leaves, and the knob sits just beside it. Narrower
        // doors get a small round lit window instead.
        if (width >= 20)
            pen.Ink(Shapes.Polyline(new(0, 0), new(0, -height)));
        else
            pen.Flat(Shapes.Circle(0, -height * 0.74f, 2.4f), Palette.LitGlass);
        pen.Fill(Shapes.Circle(width >= 20 ? 2.5f : width * 0.28f, -height * 0.4f, 1.3f), Materials.Gold);
    });

    /// <summary>An open arch into darkness, or into the light of a fire.</summary>
    public Face Arch(float u, float v, float width, float height, bool fiery = false) => Paint(u, v, pen =>
    {
        // With 7 more width and 3.5 more height, the rim's round head has the same centre as the
        // hole's, so the stone ring is evenly 3.5 thick.
        SKPath rim = Opening(width + 7, height + 3.5f);
        SKPath hole = Opening(width, height);
        pen.Flat(rim, Tone(Materials.Sandstone.Color));
        // Seven joints fan out from that centre. They cross the opening too, but the filling
        // painted next hides the inner part.
        for (int degrees = 180; degrees <= 360; degrees += 30)
            pen.Detail(Shapes.Polyline(
                new(0, width / 2 - height), Shapes.Around(0, width / 2 - height, width / 2 + 3.5f, degrees)));
        pen.FillDown(hole, fiery
            ? [Materials.Soot, Materials.Red, Materials.Fire, Palette.Hex(0xffe98a)]
            : [Materials.Soot, Palette.Leather]);
        pen.Ink(hole);
    });

    /// <summary>A wide lit window with wares on show, drawn around the middle of its sill.</summary>
    public Face ShopWindow(float u, float width, SKColor frame, Action<Pen> wares) => Paint(u, 7, pen =>
    {
        const float Tall = 19;
        SKPath glass = Opening(width, Tall, arched: false);
        // The frame reaches 6.5 below the sill, which is at height 7, so it stops just above the
        // wall's foot.
        pen.Flat(Shapes.Box(-width / 2 - 2, -Tall - 2, width + 4, Tall + 8.5f, 1), Tone(frame));
        // No bars, so the wares, drawn after the glass and clipped to it, stay unobstructed.
        Glaze(pen, glass, 0, 0);
        pen.Inside(glass, () => wares(pen));
        pen.Detail(Shapes.Box(-width / 2, 2, width, 3));
    });

    private static void Glaze(Pen pen, SKPath glass, int mullions, int transoms)
    {
        SKRect box = glass.TightBounds;
        pen.FillDown(glass, Palette.Hex(0xf29a3a), Palette.LitGlass, Palette.Hex(0xffeeaa));
        pen.Inside(glass, () =>
        {
            pen.Stroke(glass.Moved(0.8f, 1), Palette.Hex(0x9a4a26).Faded(0.55f), 2.2f);
            // Narrow glass gets at most one upright bar, as two would crowd it.
            int upright = mullions > 1 && box.Width < 15 ? 1 : mullions;
            // Bars divide the width evenly: two bars in a width of 24 stand at 8 and 16, each
            // moved back by half its thickness. Zero draws none.
            for (int i = 1; i <= upright; i++)
                pen.Fill(Shapes.Box(box.Left + box.Width * i / (upright + 1) - 0.5f, box.Top, 1, box.Height),
                    Materials.Beam);
            for (int i = 1; i <= transoms; i++)
                pen.Fill(Shapes.Box(box.Left, box.Top + box.Height * i / (transoms + 1) - 0.5f, box.Width, 1),
                    Materials.Beam);
        });
        pen.Ink(glass);
    }

    private static void Blooms(Pen pen, float width)
    {
        // Goes slightly past both ends of the box. Width 10 gives five plants, at -6 to 5.2.
        for (float x = -width / 2 - 1; x <= width / 2 + 1; x += 2.8f)
        {
            pen.Fill(Shapes.Circle(x, pen.Between(-1.5f, 0.5f), 2.4f), pen.Vary(Palette.Foliage, 0.2f));
            // The flower comes after its leaf and a little to the upper left, so some green still
            // shows. Red and pink are about equally likely.
            pen.Fill(Shapes.Circle(x - 0.8f, pen.Between(-3, -0.5f), 1.4f),
                pen.Between(0, 1) < 0.5f ? Materials.Red : Materials.Pink);
        }
    }
}
