using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>
/// Paints an icon back to front in one chain of calls. A body (<see cref="Solid"/>, <see cref="Metal"/>...) is shaded,
/// inked and shadows what lies under it; markings (<see cref="Patch"/>, <see cref="Detail"/>...) stay on the last body.
/// The light and the ink's width are the same however a part is turned or scaled.
/// </summary>
internal sealed partial class Brush(Pen pen, SKMatrix placement)
{
    private const float InkWidth = 2.3f;

    private SKPath body = new();
    private SKColor bodyColor;
    private Action<SKColor> shadeBody = _ => { };

    private float Scale => MathF.Sqrt(placement.ScaleX * placement.ScaleX + placement.SkewY * placement.SkewY);

    /// <summary>A soft, rounded body: cloth, wood, bread.</summary>
    public Brush Solid(Form form, SKColor color) => Body(form, color, Round);

    /// <summary>A rounded body with a wet highlight: fruit, glaze, polished leather.</summary>
    public Brush Gloss(Form form, SKColor color) => Body(form, color, (shape, paint) =>
    {
        Round(shape, paint);
        float depth = Math.Min(Depth(shape), 6);
        SKRect box = shape.TightBounds;
        pen.Inside(shape.Moved(depth * 0.8f, depth * 0.8f), () => pen.Inside(shape.Moved(-depth, -depth), () =>
            pen.Gradient(Outside(shape.Moved(depth * 1.6f, depth * 1.6f)), box.Location, new(box.MidX, box.MidY),
                White, White.Faded(0.85f), White.Faded(0))));
    });

    /// <summary>A bevelled body with bands of reflection.</summary>
    public Brush Metal(Form form, SKColor color) => Body(form, color, (shape, paint) =>
    {
        SKRect box = shape.TightBounds;
        pen.Gradient(shape, box.Location, new(box.Right, box.Bottom),
            paint.Lit(0.3f), paint.Lit(0.1f), paint.Lit(0.6f), paint, paint.Dark(0.25f), paint, paint.Dark(0.4f));
        float bevel = Math.Min(Depth(shape) + 0.8f, 3);
        pen.Fill(Outside(shape.Moved(bevel, bevel)), White.Faded(0.5f));
        pen.Fill(Outside(shape.Moved(-bevel, -bevel)), paint.Dark(0.6f).Faded(0.6f));
    });

    /// <summary>A body turned about its upright axis: a pipe, a bottle, a cake's side.</summary>
    public Brush Tube(Form form, SKColor color) => Body(form, color, (shape, paint) =>
    {
        SKRect box = form.Path.TightBounds;
        pen.Gradient(shape, placement.MapPoint(box.Left, 0), placement.MapPoint(box.Right, 0),
            paint.Dark(0.08f), paint.Lit(0.5f), paint.Lit(0.1f), paint,
            paint.Dark(0.2f), paint.Dark(0.42f), paint.Dark(0.25f));
    });

    /// <summary>A plane face.</summary>
    public Brush Flat(Form form, SKColor color) => Body(form, color,
        (shape, paint) => pen.FillDown(shape, paint.Lit(0.12f), paint.Dark(0.06f)), castsShadow: false);

    /// <summary>A body that is a thick line: a handle, a stalk, a strap.</summary>
    public Brush Rod(Form line, SKColor color, float width)
    {
        using var nib = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width + InkWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return Solid(nib.GetFillPath(line.Path, 4).Simplify(), color);
    }

    /// <summary>A part of the last body in another colour, shaded with it.</summary>
    public Brush Patch(Form form, SKColor color) => Mark(() => pen.Inside(Placed(form), () => shadeBody(color)));

    /// <summary>A patch with a fine line round it: a band, a trim, a panel.</summary>
    public Brush Inlay(Form form, SKColor color) => Patch(form, color).Streak(form, Ink.Faded(0.75f), 1.4f);

    public Brush Streak(Form line, SKColor color, float width) =>
        Mark(() => pen.Stroke(Placed(line), color, width * Scale));

    /// <summary>Folds, grain and seams, in a dark tone of the last body.</summary>
    public Brush Detail(Form line) => Streak(line, bodyColor.Dark(0.7f).Faded(0.7f), 1.7f);

    public Brush Shine(Form line, float width = 3) => Streak(line, White.Faded(0.75f), width);

    public Brush Specks(SKColor color, int count, float radius = 1.3f) => Mark(() =>
    {
        SKRect box = body.TightBounds;
        for (int i = 0; i < count; i++)
        {
            (float x, float y) = (pen.Between(box.Left, box.Right), pen.Between(box.Top, box.Bottom));
            pen.Fill(Circle(x, y, radius * pen.Between(0.7f, 1.3f)), color);
        }
    });

    /// <summary>Parallel lines over the last body, turned clockwise from level.</summary>
    public Brush Stripes(SKColor color, float gap, float width, float degrees = 0) => Mark(() => At(0, 0, _ =>
    {
        for (float y = -80; y < 80; y += gap)
            pen.Stroke(Placed(Polyline(new(-80, y), new(80, y))), color, width * Scale);
        return this;
    }, degrees));

    public Brush Weave(SKColor color, float gap, float width = 1.2f, float degrees = 45) =>
        Stripes(color, gap, width, degrees).Stripes(color, gap, width, degrees + 90);

    /// <summary>Overlapping rows of scales or mail rings over the last body.</summary>
    public Brush Scales(float size) => Mark(() =>
    {
        SKPath scale = Outline(FormattableString.Invariant($"M0 0Q{size / 2} {size} {size} 0"));
        for (int row = 0; row * size * 0.6f < 110; row++)
        {
            for (float x = -56 - row % 2 * size / 2; x < 56; x += size)
            {
                SKPath edge = Placed(scale.Moved(x, row * size * 0.6f - 55));
                pen.Stroke(edge.Moved(0, -1.3f), White.Faded(0.3f), 1.2f);
                pen.Stroke(edge, bodyColor.Dark(0.7f).Faded(0.7f), 1.2f);
            }
        }
    });

    /// <summary>Plain colour without ink.</summary>
    public Brush Fill(Form form, SKColor color) => Then(() => pen.Fill(Placed(form), color));

    public Brush Line(Form line, SKColor color, float width) =>
        Then(() => pen.Stroke(Placed(line), color, width * Scale));

    public Brush Glow(float x, float y, float radius, SKColor color) => Then(() =>
    {
        SKPoint centre = placement.MapPoint(x, y);
        pen.Glow(centre.X, centre.Y, radius * Scale, color.Faded(0.75f));
    });

    /// <summary>Draws a part around another origin, turned clockwise and scaled.</summary>
    public Brush At(float x, float y, Motif part, float degrees = 0, float scale = 1) => Under(SKMatrix
        .CreateTranslation(x, y).PreConcat(SKMatrix.CreateRotationDegrees(degrees))
        .PreConcat(SKMatrix.CreateScale(scale, scale)), part);

    public Brush Stretched(float across, float down, Motif part) => Under(SKMatrix.CreateScale(across, down), part);

    public Brush Flipped(Motif part) => Stretched(-1, 1, part);

    /// <summary>Draws a part and its mirror image.</summary>
    public Brush Both(Motif part) => part(Flipped(part));

    /// <summary>Draws a part at each place; the places are triples of x, y and degrees.</summary>
    public Brush Heap(Motif part, params float[] places) =>
        places.Chunk(3).Aggregate(this, (_, place) => At(place[0], place[1], part, place[2]));

    /// <summary>Draws a part several times, each a step from the last.</summary>
    public Brush Row(int count, float stepX, float stepY, Motif part) =>
        Enumerable.Range(0, count).Aggregate(this, (_, i) => At(i * stepX, i * stepY, part));

    /// <summary>Draws a part several times, evenly round the origin.</summary>
    public Brush Ring(int count, Motif part) =>
        Enumerable.Range(0, count).Aggregate(this, (_, i) => At(0, 0, part, i * 360f / count));

    /// <summary>Draws a part cut to an outline.</summary>
    public Brush Within(Form form, Motif part) => Then(() => pen.Inside(Placed(form), () => part(this)));

    public Brush With(Motif part) => part(this);

    public Brush When(bool wanted, Motif part) => wanted ? part(this) : this;

    private static float Depth(SKPath shape) => Math.Min(shape.TightBounds.Width, shape.TightBounds.Height) * 0.13f;

    private static SKPath Outside(SKPath shape) => new(shape) { FillType = SKPathFillType.InverseWinding };

    private Brush Body(Form form, SKColor color, Action<SKPath, SKColor> shade, bool castsShadow = true)
    {
        SKPath shape = Placed(form);
        (body, bodyColor, shadeBody) = (shape, color, paint => shade(shape, paint));
        if (castsShadow)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
            using var shadow = new SKPaint { Color = Ink.Faded(0.3f), MaskFilter = blur };
            shadow.BlendMode = SKBlendMode.SrcATop;
            pen.Canvas.DrawPath(shape.Moved(1.5f, 3), shadow);
        }

        pen.Inside(shape, () => shadeBody(color));
        return Inked();
    }

    private void Round(SKPath shape, SKColor color)
    {
        SKRect box = shape.TightBounds;
        float depth = Math.Clamp(Depth(shape), 1.8f, 7);
        pen.Gradient(shape, box.Location, new(box.Right, box.Bottom), color.Lit(0.32f), color, color.Dark(0.16f));
        pen.Fill(Outside(shape.Moved(-depth, -depth * 1.1f)), color.Dark(0.55f).Faded(0.5f));
        pen.Fill(Outside(shape.Moved(2.2f, 2.4f)), color.Lit(0.7f).Faded(0.55f));
    }

    private Brush Mark(Action draw)
    {
        pen.Inside(body, draw);
        return Inked();
    }

    /// <summary>Small bodies get a finer line, or they would be all ink.</summary>
    private Brush Inked() => Then(() => pen.Stroke(body, Ink.Mix(bodyColor.Dark(0.8f), 0.25f),
        Math.Clamp(Math.Max(body.TightBounds.Width, body.TightBounds.Height) * 0.1f, 1.3f, InkWidth)));

    private Brush Under(SKMatrix change, Motif part)
    {
        SKMatrix outer = placement;
        placement = outer.PreConcat(change);
        part(this);
        placement = outer;
        return this;
    }

    private SKPath Placed(Form form)
    {
        var placed = new SKPath(form.Path);
        placed.Transform(placement);
        return placed;
    }

    private Brush Then(Action draw)
    {
        draw();
        return this;
    }
}
