namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>
/// A large picture pasted together from sprites, back to front. As a rig it costs no texels of its own, and can move.
/// Places are art pixels from the top left corner; the rig's origin is the middle.
/// </summary>
internal sealed class Collage(float width, float height, float seconds = 8)
{
    public const string Clip = "idle";

    /// <summary>The side of a sprite that is made to be stretched.</summary>
    public const float Swatch = 32;

    private readonly List<Cutting> cuttings = [];

    public static void DeclareSwatch(ArtBook book, string name, params SKColor[] topToBottom) => book
        .Sprite(name, Swatch, Swatch, pen => pen.FillDown(Shapes.Box(0, 0, Swatch, Swatch), topToBottom))
        .PivotAt(0, 0).AtDensity(topToBottom.Length > 2 ? 3 : 1);

    public Cutting Put(string sprite, float x, float y, float scale = 1, float degrees = 0)
    {
        cuttings.Add(new Cutting($"part{cuttings.Count}", sprite, x, y, new Vector2(scale), degrees));
        return cuttings[^1];
    }

    /// <summary>Stands a prop on a place, with whatever moves on it.</summary>
    public void Put(Prop prop, float x, float y, float scale = 1)
    {
        Put(prop.Sprite, x, y, scale).Moving(prop.Motion);
        foreach (Fitting fitting in prop.Fittings)
            Put(fitting.Sprite, x + fitting.X * scale, y + fitting.Y * scale, scale * fitting.Scale)
                .Moving(fitting.Motion);
    }

    /// <summary>Pastes a sprite through a rig's matrix, which has y up from the given place.</summary>
    public Cutting Put(string sprite, float x, float y, Matrix3x2 pose)
    {
        float length = new Vector2(pose.M11, pose.M12).Length();
        return Put(sprite, x + pose.M31, y - pose.M32, degrees: -float.RadiansToDegrees(MathF.Atan2(pose.M12, pose.M11)))
            .Stretched(length, pose.GetDeterminant() / length);
    }

    /// <summary>Stretches a swatch over a box, a little wider so that no seam opens beside it.</summary>
    public Cutting Wash(string swatch, float left, float top, float boxWidth, float boxHeight) =>
        Put(swatch, left, top).Stretched((boxWidth + 1) / Swatch, boxHeight / Swatch);

    /// <summary>Names a place that the game looks up.</summary>
    public void Mark(string name, SKPoint place) =>
        cuttings.Add(new Cutting(name, null, place.X, place.Y, Vector2.One, 0));

    public void Declare(ArtBook book, string name)
    {
        RigBuilder rig = book.Rig(name);
        foreach (Cutting it in cuttings)
        {
            rig.Part(it.Name, it.Sprite, it.X - width / 2, height / 2 - it.Y,
                rotation: -it.Degrees, scale: it.Scale.X, scaleY: it.Scale.Y, alpha: it.Alpha);
        }

        rig.Loop(Clip, seconds, clip => cuttings.ForEach(it => it.Motion?.Invoke(clip, it.Name)));
    }

    /// <summary>Paints it at rest onto a sprite. Everything in it must be drawn in <paramref name="book"/>.</summary>
    public void Paint(Pen pen, ArtBook book)
    {
        Dictionary<string, SKImage> baked = [];
        foreach (Cutting it in cuttings)
        {
            Drawing drawing = book.Drawings.First(drawing => drawing.Name == it.Sprite);
            if (!baked.TryGetValue(drawing.Name, out SKImage? image))
                baked[drawing.Name] = image = SKImage.FromBitmap(drawing.Bake());
            using var paint = new SKPaint { ColorF = new SKColorF(0, 0, 0, it.Alpha) };
            pen.At(it.X, it.Y, () =>
            {
                pen.Canvas.Scale(it.Scale.X, it.Scale.Y);
                var box = SKRect.Create(-drawing.Pivot.X, -drawing.Pivot.Y, drawing.Width, drawing.Height);
                pen.Canvas.DrawImage(image, box, Bitmaps.Smooth, paint);
            }, it.Degrees);
        }
    }
}

/// <summary>One sprite of a collage.</summary>
internal sealed record Cutting(string Name, string? Sprite, float X, float Y, Vector2 Scale, float Degrees)
{
    public Vector2 Scale { get; private set; } = Scale;

    public float Alpha { get; private set; } = 1;

    public Motion? Motion { get; private set; }

    public Cutting Stretched(float x, float y)
    {
        Scale *= new Vector2(x, y);
        return this;
    }

    public Cutting Faded(float alpha)
    {
        Alpha = alpha;
        return this;
    }

    public Cutting Moving(Motion? motion)
    {
        Motion += motion;
        return this;
    }
}
