/*
 * Makes face pieces from an eye drawing, a drawing for brows and mouth, and a pained and a glad
 * look. Face serves living faces, LensFace those with lenses, and Glowing those with lit eyes
 * alone. Eye and brow drawings are written for one eye about its own centre, and BothEyes places
 * them twice, the second time mirrored. Mouths are drawn once, in the coordinates of the head.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Eyes, brows and mouths. Each face also has a pained and a glad look.</summary>
internal static class Faces
{
    private static readonly SKColor Lips = Hex(0xb8453f);

    /// <summary>
    /// Must stay above the faces. Static fields are set in the order they are written, and Face and
    /// LensFace add these pieces while the fields below are being set, so further down they would
    /// still be null.
    /// </summary>
    private static readonly Piece Moods = new("moods", (Slot.PainedFace, Pained), (Slot.GladFace, Glad));
    private static readonly Piece LensMoods = new(
        "lens_moods",
        (Slot.PainedFace, pen => LensSigns(pen, "M-5-5 5 5M5-5-5 5", Fire)),
        (Slot.GladFace, pen => LensSigns(pen, "M-6 3Q0-8 6 3", Aether)));

    public static readonly Piece Bold = Face("bold", Eyes(Hex(0x3f7fc4), outerLid: -8, innerLid: -4), pen =>
    {
        Brows(pen, "M-10-15Q0-14 9-8L8-5Q0-9-10-11Z");
        pen.Line("M5 28Q14 32 22 26");
        pen.Crease("M21 24 24 27");
    });

    public static readonly Piece Bright = Face("bright", Eyes(Hex(0x3fa35c), -12, -12, hasLashes: true), pen =>
    {
        Brows(pen, "M-8-14Q0-19 7-15Q0-17-8-14Z");
        OpenMouth(pen, "M6 25Q13 27 20 25Q19 34 13 34Q7 33 6 25Z");
        // Three freckles fall on the near cheek and two on the far one, as the head is partly
        // turned.
        foreach (SKPoint freckle in (SKPoint[])[new(-12, 21), new(-7, 23), new(-14, 25), new(33, 22), new(37, 20)])
            pen.Fill(Circle(freckle.X, freckle.Y, 0.8f), Chestnut.Faded(0.6f));
    });

    public static readonly Piece Calm = Face("calm", Eyes(Hex(0x9160c9), -5, -5, hasLashes: true), pen =>
    {
        Brows(pen, "M-9-12Q0-16 7-12Q0-14-9-12Z");
        pen.Patch("M9 29Q13 33 17 29Z", Blush);
        pen.Line("M7 27Q13 30 19 27", Lips.Shaded(0.4f), 1.6f);
    });

    /// <summary>
    /// The mouth is a short line at y = 33, low enough to show under the moustache.
    /// </summary>
    public static readonly Piece Whiskered = Face("whiskered", Eyes(Chestnut, -4, -6), pen =>
    {
        Brows(pen, "M-11-10Q-2-18 8-12L7-8Q-2-12-11-10Z");
        pen.Line("M9 33Q14 35 19 33");
    }).With(Slot.Muzzle, Moustache(Hide.Shaded(0.15f)));

    /// <summary>
    /// The lid drops 7 units towards the nose, from -7 to 0, a steeper frown than Bold's 4. Worried
    /// slopes the other way, from -7 up to -12.
    /// </summary>
    public static readonly Piece Scowling = Face("scowling", Eyes(Hex(0xd99a2b), -7, 0), pen =>
    {
        Brows(pen, "M-12-15 10-4 9 0-12-9Z");
        pen.Trim("M2 27Q14 24 25 26L23 33Q13 31 3 34Z", Cream);
        pen.Crease("M8 26V32M14 25V31M19 26V32");
    });

    public static readonly Piece Worried = Face("worried", Eyes(Hex(0x3fa35c), -7, -12, hasLashes: true), pen =>
    {
        Brows(pen, "M-9-11Q1-12 7-18Q2-10-9-11Z");
        OpenMouth(pen, "M8 32Q9 26 13 26Q18 26 18 32Q13 31 8 32Z");
        pen.Trim("M-22 2Q-28 12-22 14Q-16 12-22 2Z", Frost);
    });

    public static readonly Piece Lenses = LensFace("lenses", Aether, pen =>
    {
        pen.Trim(Box(0, 26, 28, 8, 3), Iron);
        pen.Line("M6 27v6M11 27v6M17 27v6M22 27v6", Silver, 1.6f);
    });

    public static readonly Piece Lamps = LensFace("lamps", Hex(0xff9ec4), pen =>
    {
        pen.Line("M-13-2-19-6M-9-5-13-11M36-2 42-6M33-5 36-10", 2);
        pen.Trim("M7 28Q10 25 13 27Q16 25 19 28Q13 36 7 28Z", Red);
        pen.Studs(Copper, 3.4f, -11, 26, 35, 26);
    });

    /// <summary>
    /// Scowling and Worried are left out of this list.
    /// </summary>
    public static Piece[] ForHeroes => [Bold, Bright, Calm, Whiskered, Lenses, Lamps];

    /// <summary>
    /// Returns a drawing instead of drawing at once, so it can fill a Muzzle slot or be called
    /// inside a larger beard.
    /// </summary>
    public static Action<Pen> Moustache(SKColor color) => pen => pen.Shape(
        "M15 22Q6 18 0 24Q-5 27-9 21Q-9 33 3 31Q11 30 15 26Q19 30 26 30Q37 31 36 20Q33 26 29 23Q23 18 15 22Z", color);

    /// <summary>A face of lit eyes only, for things of iron: they narrow in pain and flare in triumph.</summary>
    public static Piece Glowing(string name, SKColor light) => new(
        name,
        (Slot.Eyes, pen => BothEyes(pen, () => pen.Gleam("M-6-3 6 1 4 4-4 2Z", light, 3))),
        (Slot.PainedFace, pen => BothEyes(pen, () => pen.Gleam("M-5 2H5", light.Shaded(), 1.6f))),
        (Slot.GladFace, pen => BothEyes(pen, () => pen.Gleam("M-6 3Q0-6 6 3", light, 3))));

    /// <summary>
    /// The moods are shared, so faces made here look alike in pain and in joy. Those looks bring
    /// their own eyes, brows and mouth.
    /// </summary>
    public static Piece Face(string name, Action<Pen> eyes, Action<Pen> rest) =>
        new Piece(name, (Slot.Eyes, eyes), (Slot.Face, rest)) + Moods;

    /// <summary>The lids cut the eye along a line from its outer to its inner corner, which sets the temper.</summary>
    public static Action<Pen> Eyes(SKColor iris, float outerLid, float innerLid, bool hasLashes = false) => pen =>
    {
        // Since y grows downwards, the oval spans -10 to 10 and the polygon removes what lies
        // above the lid line. Bold's -8 and -4 lower the lid towards the nose. With -12 and -12
        // the polygon ends above the oval, and the eye stays whole.
        SKPath white = Oval(0, 0, 8.5f, 10)
            .Minus(Polygon(new(-10, outerLid), new(10, innerLid), new(10, -20), new(-10, -20)));
        BothEyes(pen, side =>
        {
            // The second eye is mirrored, so the sign of side undoes the mirroring and both irises
            // shift the same way: 1.4 to the right for the first, and -1.4 times -0.86, about 1.2
            // to the right, for the second.
            float gaze = 1.4f * side;
            pen.Fill(white, SKColors.White);
            pen.Inside(white, () =>
            {
                pen.FillDown(Oval(gaze, 0.5f, 6.2f, 9), iris.Shaded(0.6f), iris, iris.Lit(0.5f));
                pen.Fill(Oval(gaze, 0, 3.2f, 5), Ink);
                // Keeps the glint below the lid. Bold's inner lid of -4 puts it at -1, while a
                // wide eye at -12 would give -9 and is held at -3.5.
                pen.Fill(Circle(gaze - 2.4f * side, Math.Max(-3.5f, innerLid + 3), 2.4f), SKColors.White);
                pen.Fill(Circle(gaze + 2.6f * side, 4.5f, 1.1f), SKColors.White);
            });
            pen.Stroke(white, Ink.Faded(0.55f), 0.9f);
            // The box ends at y = 1, so the heavy line falls on the upper rim alone and reads as
            // the edge of the lid.
            pen.Inside(Box(-14, -16, 28, 17), () => pen.Stroke(white.Moved(0, -0.6f), Ink, 2.6f));
            if (hasLashes)
                pen.Patch("M-6-6-13-7-9.5-3.5-13-2-8 0Z", Ink);
        });
    };

    /// <summary>
    /// Takes the outline of one brow relative to the eye's centre. The line over the patch thickens
    /// it slightly, so that thin brows still show.
    /// </summary>
    public static void Brows(Pen pen, string outline) => BothEyes(pen, () =>
    {
        pen.Patch(outline, Ink.Lit(0.08f));
        pen.Line(outline, Ink.Lit(0.08f), 1.1f);
    });

    private static Piece LensFace(string name, SKColor light, Action<Pen> mouth) =>
        new Piece(name, (Slot.Eyes, pen => BothEyes(pen, () => pen.Lamp(0, 0, 6.5f, light))), (Slot.Face, pen =>
        {
            // The ring has a hole of radius 8 round a lamp of 6.5, which leaves a narrow gap. It
            // belongs to the Face slot, while the lamp is in Eyes.
            BothEyes(pen, () => pen.Solid(Circle(0, 0, 12.5f).Minus(Circle(0, 0, 8)), Iron.Lit(0.15f)));
            mouth(pen);
        }
    )) + LensMoods;

    private static void LensSigns(Pen pen, string sign, SKColor light)
    {
        BothEyes(pen, () =>
        {
            // The ball has the socket's outer radius of 12.5, so it covers ring and lens before
            // the sign is lit on it.
            pen.Ball(0, 0, 12.5f, Iron);
            pen.Gleam(sign, light);
        });
        pen.Trim(Box(4, 26, 20, 8, 4), Iron);
    }

    /// <summary>Draws an eye with its outer corner on the left, and again mirrored and foreshortened.</summary>
    private static void BothEyes(Pen pen, Action<int> eye)
    {
        // These two centres fix where eyes sit on a head. Drawings elsewhere, such as the baron's
        // monocle, rely on them.
        pen.At(-3, 7, () => eye(1));
        pen.At(28, 7, () =>
        {
            // The negative scale swaps left and right, so an outer corner at x = -10 lands at 28 +
            // 8.6 = 36.6, on the far side of the face.
            pen.Canvas.Scale(-0.86f, 0.97f);
            eye(-1);
        });
    }

    /// <summary>
    /// For drawings that look the same from either side and need not know which eye they are.
    /// </summary>
    private static void BothEyes(Pen pen, Action eye) => BothEyes(pen, _ => eye());

    private static void OpenMouth(Pen pen, string outline)
    {
        pen.Patch(outline, Wine.Shaded(0.3f));
        // The tongue has a fixed place, from y = 30 to 40 about x = 12, and is clipped to the
        // mouth. An outline that ends above 30 would show none of it.
        pen.Inside(Outline(outline), () => pen.Fill(Oval(12, 35, 6, 5), Blush));
        pen.Line(outline, 1.4f);
    }

    private static void Pained(Pen pen)
    {
        // Closed eyes take the place of the usual ones here, as bent strokes that point towards
        // the nose. Glad uses raised arcs in the same way.
        BothEyes(pen, () => pen.Line("M-7-5 6 1-7 5", 2.6f));
        Brows(pen, "M-9-10Q1-10 7-16Q2-8-9-10Z");
        OpenMouth(pen, "M5 33Q6 25 13 26Q21 25 21 33Q13 30 5 33Z");
    }

    private static void Glad(Pen pen)
    {
        BothEyes(pen, () => pen.Line("M-8 3Q0-8 7 3", 2.8f));
        Brows(pen, "M-8-13Q0-18 7-14Q0-16-8-13Z");
        OpenMouth(pen, "M3 23Q13 26 23 23Q22 36 13 36Q4 35 3 23Z");
    }
}
