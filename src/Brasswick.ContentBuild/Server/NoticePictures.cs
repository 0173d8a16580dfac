using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Server;

/// <summary>The pictures of the town board's notices: wide banners in the style of the town's posters.</summary>
internal static class NoticePictures
{
    public const float Width = 900, Height = 360;

    public static IReadOnlyDictionary<string, Drawing> All { get; } = new Dictionary<string, Drawing>
    {
        ["airship"] = Poster("airship", Hex(0x3f95d8), Hex(0xfff0c8), Airship),
        ["gears"] = Poster("gears", Hex(0x55509a), Hex(0xe88a7a), Foundry),
    };

    /// <summary>A sky from top to horizon, the subject, and a brass frame round it all.</summary>
    private static Drawing Poster(string name, SKColor top, SKColor bottom, Action<Pen> subject) =>
        new(name, Width, Height, canvas =>
        {
            var pen = new Pen(canvas, name) { InkWidth = 4 };
            SKPath card = Box(0, 0, Width, Height, 26);
            canvas.Save();
            canvas.ClipPath(card, antialias: true);
            pen.FillDown(Box(0, 0, Width, Height), top, top.Mix(bottom, 0.6f), bottom);
            subject(pen);
            canvas.Restore();
            pen.Stroke(Box(10, 10, Width - 20, Height - 20, 20), Brass, 12);
            pen.Stroke(Box(10, 10, Width - 20, Height - 20, 20), Brass.Shaded(0.4f), 3);
            pen.Ink(card);
            foreach ((float x, float y) in new[] { (34f, 34f), (Width - 34, 34f), (34f, Height - 34), (Width - 34, Height - 34) })
                pen.Flat(Circle(x, y, 9), Brass.Lit());
        });

    private static void Airship(Pen pen)
    {
        for (int i = 0; i < 4; i++)
            pen.Fill(Oval(120 + i * 230, 80 + i % 2 * 60, 90, 26), Cream.Faded(0.7f));
        pen.Fill(Box(0, 290, Width, 70), Grass.Shaded(0.1f));
        for (int i = 0; i < 7; i++)
            pen.Flat(Polygon(new(60 + i * 130, 300), new(110 + i * 130, 300), new(85 + i * 130, 250)), i % 2 == 0 ? Tile : Plaster);

        // Bunting from the mooring mast.
        pen.Stroke(Polyline(new(40, 60), new(260, 110), new(470, 70)), Ink, 3);
        for (int i = 0; i < 9; i++)
        {
            float x = 60 + i * 46, y = 64 + MathF.Sin(i * 0.7f) * 18 + (i < 5 ? i * 9 : (9 - i) * 9);
            pen.Flat(Polygon(new(x - 14, y), new(x + 14, y), new(x, y + 28)), i % 3 == 0 ? Brick : i % 3 == 1 ? Brass : Verdigris);
        }

        SKPath envelope = Oval(560, 150, 250, 82);
        pen.FillDown(envelope, Copper.Lit(0.3f), Copper, Copper.Shaded());
        for (int i = -2; i <= 2; i++)
            pen.Detail(Oval(560, 150, 250 - Math.Abs(i) * 50, 82).Op(Box(300 + (i + 2) * 104, 60, 4, 190), SKPathOp.Intersect));
        pen.Ink(envelope);
        pen.Flat(Polygon(new(800, 150), new(860, 90), new(870, 150), new(860, 210)), Copper.Shaded(0.2f));

        pen.Stroke(Polyline(new(470, 225), new(500, 262)), Ink, 3);
        pen.Stroke(Polyline(new(650, 225), new(620, 262)), Ink, 3);
        pen.FillDown(Box(470, 258, 180, 48, 12), Wood.Lit(), Wood.Shaded());
        pen.Ink(Box(470, 258, 180, 48, 12));
        for (int i = 0; i < 4; i++)
            pen.Flat(Box(488 + i * 40, 268, 26, 18, 5), LitGlass);
        pen.Flat(Gear(440, 282, 22, 6), Steel);
        pen.Flat(Circle(440, 282, 7), Iron);
    }

    private static void Foundry(Pen pen)
    {
        pen.Fill(Box(0, 250, Width, 110), Iron.Shaded(0.2f));
        for (int i = 0; i < 3; i++)
        {
            float x = 90 + i * 140;
            pen.FillDown(Box(x, 70 + i * 20, 46, 200), Brick.Lit(), Brick.Shaded());
            pen.Ink(Box(x, 70 + i * 20, 46, 200));
            pen.Fill(Oval(x + 30, 40 + i * 20, 60, 30), Steel.Lit(0.4f).Faded(0.8f));
        }

        (float X, float Y, float Radius, int Teeth, SKColor Color)[] gears =
            [(620, 170, 120, 14, Brass), (780, 90, 62, 9, Copper), (770, 270, 72, 10, Steel), (470, 265, 50, 8, Verdigris)];
        foreach ((float x, float y, float radius, int teeth, SKColor color) in gears)
        {
            SKPath gear = Gear(x, y, radius, teeth).Minus(Circle(x, y, radius * 0.22f));
            pen.Glow(x - radius * 0.3f, y - radius * 0.3f, radius * 1.3f, LitGlass.Faded(0.25f));
            pen.FillDown(gear, color.Lit(), color, color.Shaded());
            pen.Ink(gear);
            pen.Detail(Circle(x, y, radius * 0.55f));
        }

        for (int i = 0; i < 24; i++)
            pen.Fill(Circle(pen.Between(380, 880), pen.Between(40, 330), pen.Between(2, 6)), LitGlass.Faded(pen.Between(0.5f, 1)));
    }
}
