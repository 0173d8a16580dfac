namespace Brasswick.ContentBuild.Art.Kit;

/// <summary>Draws one sprite in the house style: flat colour, a soft light from the upper left, an ink outline.</summary>
internal sealed class Pen(SKCanvas canvas, string spriteName)
{
    private readonly Random random = new(spriteName.Aggregate(17, (hash, letter) => hash * 31 + letter));

    public SKCanvas Canvas => canvas;

    /// <summary>The width of outlines, about a hundredth of a tile.</summary>
    public float InkWidth { get; set; } = 2.6f;

    /// <summary>A number for natural variation. Each sprite draws the same ones in every build.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>The colour made a little lighter or darker, so that no two bricks are alike.</summary>
    public SKColor Vary(SKColor color, float amount = 0.08f) =>
        Between(-amount, amount) is var shift && shift > 0 ? color.Lit(shift) : color.Shaded(-shift);

    public void Fill(SKPath shape, SKColor color, float blur = 0)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        if (blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(shape, paint);
    }

    public void Fill(SKPath shape, SKShader shader)
    {
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills with colours that run from the shape's top to its bottom.</summary>
    public void FillDown(SKPath shape, params SKColor[] colors) =>
        Gradient(shape, new SKPoint(0, shape.TightBounds.Top), new SKPoint(0, shape.TightBounds.Bottom), colors);

    /// <summary>Fills with colours that run from the shape's left to its right.</summary>
    public void FillAcross(SKPath shape, params SKColor[] colors) =>
        Gradient(shape, new SKPoint(shape.TightBounds.Left, 0), new SKPoint(shape.TightBounds.Right, 0), colors);

    public void Gradient(SKPath shape, SKPoint from, SKPoint to, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
        Fill(shape, shader);
    }

    /// <summary>A round light that fades to nothing at its edge.</summary>
    public void Glow(float x, float y, float radius, SKColor color)
    {
        SKColor[] colors = [color, color.Faded(0.35f), color.Faded(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp);
        Fill(Shapes.Circle(x, y, radius), shader);
    }

    public void Stroke(SKPath line, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(line, paint);
    }

    public void Ink(SKPath shape) => Stroke(shape, Palette.Ink, InkWidth);

    /// <summary>An inner line: thinner and fainter than an outline.</summary>
    public void Detail(SKPath line) => Stroke(line, Palette.Ink.Faded(0.45f), InkWidth * 0.5f);

    /// <summary>An outlined shape of one colour.</summary>
    public void Flat(SKPath shape, SKColor color)
    {
        Fill(shape, color);
        Ink(shape);
    }

    /// <summary>An outlined shape with volume: a lit rim at the upper left and a crescent of shade at the lower right.</summary>
    /// <param name="details">Drawn on the shape and cut to it, under the shading.</param>
    public void Solid(SKPath shape, SKColor color, Action? details = null)
    {
        SKRect bounds = shape.TightBounds;
        float depth = Math.Min(bounds.Width, bounds.Height) * 0.15f;
        Gradient(shape, bounds.Location, new SKPoint(bounds.Right, bounds.Bottom), color.Lit(0.18f), color, color.Shaded(0.12f));
        Inside(shape, () =>
        {
            details?.Invoke();
            Fill(Surround(shape.Moved(-depth, -depth)), Palette.Shadow.Faded(0.22f));
            Fill(Surround(shape.Moved(depth * 0.55f, depth * 0.55f)), Palette.Sunlight.Faded(0.3f));
        });
        Ink(shape);
    }

    /// <summary>An outlined line with thickness: a pipe, a handle, a stalk.</summary>
    public void Rod(SKPath line, SKColor color, float width)
    {
        Stroke(line, Palette.Ink, width + InkWidth * 2);
        Stroke(line, color, width);
        Stroke(line.Moved(-width * 0.15f, -width * 0.15f), color.Lit(0.35f), width * 0.3f);
    }

    /// <summary>Draws with everything cut to a shape.</summary>
    public void Inside(SKPath shape, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws around another origin, turned clockwise and scaled.</summary>
    public void At(float x, float y, Action draw, float degrees = 0, float scale = 1, bool mirrored = false)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        draw();
        canvas.Restore();
    }

    private static SKPath Surround(SKPath shape) => new(shape) { FillType = SKPathFillType.InverseWinding };
}
