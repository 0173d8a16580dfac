namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>
/// An upright wall to put things on. Places are given from its left end (u) and from its foot (v), in plot units.
/// </summary>
internal sealed partial record Face(Site Site, Spot Corner, Spot Along, float Width, float Height)
{
    public Spot Normal => (-Along.Y, Along.X, 0);

    public float Middle => Width / 2;

    /// <summary>A plane through a point, facing down-left, for what hangs in the air.</summary>
    public static Face Left(Site site, Spot at) => new(site, at, Spot.AlongX, 0, 0);

    /// <summary>A plane through a point, facing down-right.</summary>
    public static Face Right(Site site, Spot at) => new(site, at, (0, -1, 0), 0, 0);

    /// <summary>Draws with the canvas laid into a plane: one unit right is <paramref name="right"/>, and so on.</summary>
    public static void InPlane(Pen pen, Spot origin, Spot right, Spot down, Action<Pen> draw)
    {
        (SKPoint o, SKPoint x, SKPoint y, float ink) = (origin.Screen, right.Screen, down.Screen, pen.InkWidth);
        pen.Canvas.Save();
        pen.Canvas.Concat(new SKMatrix(x.X, y.X, o.X, x.Y, y.Y, o.Y, 0, 0, 1));
        pen.InkWidth = 1.1f;
        draw(pen);
        pen.InkWidth = ink;
        pen.Canvas.Restore();
    }

    public Spot At(float u, float v, float outward = 0) => Corner + Along * u + Normal * outward + (0, 0, v);

    /// <summary>Where a point falls on the wall's canvas, which has y down.</summary>
    public SKPoint Local(Spot at) => new((at - Corner).X * Along.X + (at - Corner).Y * Along.Y, Corner.Z - at.Z);

    /// <summary>Paints on the wall around a place, with y down.</summary>
    public Face Paint(float u, float v, Action<Pen> draw, float outward = 0, float scale = 1)
    {
        Site.Draw(pen => InPlane(pen, At(u, v, outward), Along * scale, (0, 0, -scale), _ =>
        {
            pen.InkWidth /= scale;
            draw(pen);
        }));
        return this;
    }

    /// <summary>Covers a shape on the wall with a material, in the wall's light.</summary>
    public Face Clad(Material material, SKPath shape, bool grounded = true) => Paint(0, 0, pen =>
    {
        pen.Inside(shape, () => Texture.Paint(pen, material, shape.Bounds));
        pen.Fill(shape, Materials.WarmShade.Faded(Math.Max(0, -Normal.Light)));
        SKColor shade = Materials.WarmShade;
        if (grounded && Height > 12)
            pen.FillDown(shape, shade.Faded(0), shade.Faded(0.02f), shade.Faded(Corner.Z < 8 ? 0.18f : 0.06f));
    });

    /// <summary>Darkens the strip under an overhang.</summary>
    public Face ShadeTop(float depth) => Paint(0, Height, pen => pen.FillDown(
        Shapes.Box(0, 0, Width, Math.Min(depth, Height)), Palette.Shadow.Faded(0.45f), Palette.Shadow.Faded(0.32f),
            Palette.Shadow.Faded(0)));

    public Face Quoins(SKColor color) => Paint(0, 0, pen =>
    {
        int rows = Math.Max(1, (int)(Height / 6));
        for (int row = 0; row < rows; row++)
        {
            (float length, float top) = (row % 2 == 0 ? 7 : 4.5f, -(row + 1) * Height / rows);
            foreach (SKPath stone in (SKPath[])[Shapes.Box(0.5f, top, length, Height / rows),
                Shapes.Box(Width - length - 0.5f, top, length, Height / rows)])
            {
                pen.Fill(stone, Tone(pen.Vary(color)));
                pen.Detail(stone);
            }
        }
    });

    /// <summary>A strip across the whole wall: a plinth, a string course, a fascia.</summary>
    public Face Band(float v, float height, Material material)
    {
        SKPath strip = Shapes.Box(0.5f, -v - height, Width - 1, height);
        return Clad(material, strip, grounded: false).Paint(0, 0, pen => pen.Detail(strip));
    }

    /// <summary>Spreads something evenly along the wall.</summary>
    public Face Row(int count, Action<float> place, float margin = 3)
    {
        for (int i = 0; i < count; i++)
            place(margin + (Width - 2 * margin) * (i + 0.5f) / count);
        return this;
    }

    private SKColor Tone(SKColor color) => color.Under(Normal.Light);
}
