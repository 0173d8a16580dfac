/*
 * Holds the notice pictures as named drawings, which ServerStage looks up by the picture cell of a
 * notice and then bakes. Poster supplies the shared sky and frame and calls a subject method in
 * between; the subject paints in art pixels with y down, on the fixed size given in All. Nothing
 * is painted until Drawing.Bake runs the stored action.
 */
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Server;

/// <summary>
/// The pictures of the town board's notices, in the style of the town's posters: a wide banner for a notice that is
/// all picture, and a smaller one for a notice with its text beside it.
/// </summary>
internal static class NoticePictures
{
    /// <summary>
    /// The key is what the notices table writes, and the name passed to Poster matches it. Resizing
    /// a poster means moving its subject's coordinates too, since those are plain numbers.
    /// </summary>
    public static IReadOnlyDictionary<string, Drawing> All { get; } = new Dictionary<string, Drawing>
    {
        ["airship"] = Poster("airship", 1100, 250, Hex(0x3f95d8), Hex(0xfff0c8), Airship),
        ["gears"] = Poster("gears", 640, 400, Hex(0x55509a), Hex(0xe88a7a), Foundry),
        ["fair"] = Poster("fair", 1000, 400, Hex(0x6fbde6), Hex(0xffe2a8), SteamFair.Draw),
    };

    /// <summary>A sky from top to horizon, the subject, and a brass frame round it all.</summary>
    private static Drawing Poster(string name, float width, float height, SKColor top, SKColor bottom, Action<Pen> subject) =>
        new(name, width, height, canvas =>
        {
            var pen = new Pen(canvas, name) { InkWidth = 4 };
            // The clip keeps sky and subject inside the rounded card. It is lifted before the
            // frame is drawn, so the outline along the card's edge is not cut by it.
            SKPath card = Box(0, 0, width, height, 26);
            canvas.Save();
            canvas.ClipPath(card, antialias: true);
            pen.FillDown(Box(0, 0, width, height), top, top.Mix(bottom, 0.6f), bottom);
            subject(pen);
            canvas.Restore();
            pen.Stroke(Box(10, 10, width - 20, height - 20, 20), Brass, 12);
            pen.Stroke(Box(10, 10, width - 20, height - 20, 20), Brass.Shaded(0.4f), 3);
            pen.Ink(card);
            foreach ((float x, float y) in new[] { (34f, 34f), (width - 34, 34f), (34f, height - 34), (width - 34, height - 34) })
                pen.Flat(Circle(x, y, 9), Brass.Lit());
        });

    private static void Airship(Pen pen)
    {
        // The clouds sit at x 110, 340, 570, 800 and 1030, with y alternating between 60 and 110.
        for (int i = 0; i < 5; i++)
            pen.Fill(Oval(110 + i * 230, 60 + i % 2 * 50, 80, 22), Cream.Faded(0.7f));
        // The ground reaches y 252, just past the poster's height of 250, so no gap shows below
        // it.
        pen.Fill(Box(0, 212, 1100, 40), Grass.Shaded(0.1f));
        for (int i = 0; i < 9; i++)
            pen.Flat(Polygon(new(50 + i * 125, 222), new(100 + i * 125, 222), new(75 + i * 125, 178)), i % 2 == 0 ? Tile : Plaster);

        // Bunting from the mooring mast.
        pen.Flat(Box(36, 40, 12, 180), Wood);
        pen.Stroke(Polyline(new(42, 44), new(200, 84), new(360, 50)), Ink, 3);
        for (int i = 0; i < 7; i++)
        {
            // The pennants follow the sagging rope: y runs 48, 58, 68, 78, 78, 68, 58, lowest near
            // x 200, where the rope bends at y 84.
            float x = 62 + i * 44, y = 48 + (i < 4 ? i * 10 : (7 - i) * 10);
            pen.Flat(Polygon(new(x - 13, y), new(x + 13, y), new(x, y + 26)), i % 3 == 0 ? Brick : i % 3 == 1 ? Brass : Verdigris);
        }

        SKPath envelope = Oval(650, 100, 280, 72);
        pen.FillDown(envelope, Copper.Lit(0.3f), Copper, Copper.Shaded());
        for (int i = -2; i <= 2; i++)
            pen.Detail(Oval(650, 100, 280 - Math.Abs(i) * 56, 72).Op(Box(364 + (i + 2) * 116, 20, 4, 170), SKPathOp.Intersect));
        pen.Ink(envelope);
        pen.Flat(Polygon(new(918, 100), new(985, 44), new(995, 100), new(985, 156)), Copper.Shaded(0.2f));

        pen.Stroke(Polyline(new(560, 166), new(585, 190)), Ink, 3);
        pen.Stroke(Polyline(new(740, 166), new(715, 190)), Ink, 3);
        // Drawn after the two ropes, so that the gondola, whose top is at y 186, hides their lower
        // ends at y 190.
        pen.FillDown(Box(560, 186, 180, 40, 12), Wood.Lit(), Wood.Shaded());
        pen.Ink(Box(560, 186, 180, 40, 12));
        for (int i = 0; i < 4; i++)
            pen.Flat(Box(578 + i * 40, 195, 26, 16, 5), LitGlass);
        pen.Flat(Gear(530, 206, 20, 6), Steel);
        pen.Flat(Circle(530, 206, 6), Iron);
    }

    private static void Foundry(Pen pen)
    {
        pen.Fill(Box(0, 300, 640, 100), Iron.Shaded(0.2f));
        for (int i = 0; i < 3; i++)
        {
            // Each chimney starts 20 lower than the one to its left. Their feet at y 320, 340 and
            // 360 overlap the floor, which begins at 300, so they appear to stand on it.
            float x = 50 + i * 95;
            pen.Fill(Oval(x + 28, 90 + i * 20, 50, 26), Steel.Lit(0.4f).Faded(0.8f));
            pen.FillDown(Box(x, 130 + i * 20, 44, 190), Brick.Lit(), Brick.Shaded());
            pen.Ink(Box(x, 130 + i * 20, 44, 190));
        }

        (float X, float Y, float Radius, int Teeth, SKColor Color)[] gears =
            [(440, 200, 120, 14, Brass), (575, 80, 58, 9, Copper), (575, 330, 66, 10, Steel), (300, 330, 46, 8, Verdigris)];
        // Positions and radii belong together: the first two gears have centres about 181 apart
        // and radii that add up to 178, so they all but touch. Change one and its neighbours need
        // moving.
        foreach ((float x, float y, float radius, int teeth, SKColor color) in gears)
        {
            // The hub is cut out of the shape itself, so the glow painted next shows through the
            // hole.
            SKPath gear = Gear(x, y, radius, teeth).Minus(Circle(x, y, radius * 0.22f));
            pen.Glow(x - radius * 0.3f, y - radius * 0.3f, radius * 1.3f, LitGlass.Faded(0.25f));
            pen.FillDown(gear, color.Lit(), color, color.Shaded());
            pen.Ink(gear);
            pen.Detail(Circle(x, y, radius * 0.55f));
        }

        for (int i = 0; i < 24; i++)
            pen.Fill(Circle(pen.Between(260, 630), pen.Between(30, 380), pen.Between(2, 6)), LitGlass.Faded(pen.Between(0.5f, 1)));
    }
}
