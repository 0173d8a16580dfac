namespace Brasswick.Engine.Widgets;

/// <summary>How a picture meets a box of another shape. A sliced sprite always stretches.</summary>
public enum ImageFit
{
    /// <summary>The whole drawing, as large as fits.</summary>
    Contain,

    /// <summary>The painted part alone, as large as fits.</summary>
    Painted,

    /// <summary>Fills the box, and cuts off what sticks out.</summary>
    Cover,
    Stretch,
}

/// <summary>Which way a partly filled picture grows.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,

    /// <summary>Round from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A picture. With a sliced sprite it is a frame, which takes its size from its children.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set => Relayout(ref field, value); } = sprite;

    public ImageFit Fit { get; set => Relayout(ref field, value); }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0)
            return;

        if (Sprite.Border != default)
        {
            DrawSliced(painter, Sprite);
            return;
        }

        (Rect part, Rect box) = Framing(Sprite);
        if (FillDirection == FillDirection.Clockwise && FillAmount < 1)
            DrawSweep(painter, Sprite, part, box);
        else
            painter.Draw(Sprite, Filled(part), Filled(box), Tint);
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Sprite is null || Sprite.Border != default)
            return base.MeasureContent(room);

        Vector2 size = Source(Sprite).Size, scales = room / size;
        return size * (Width is not null ? scales.X : Height is not null ? scales.Y : Math.Min(1, Math.Min(scales.X, scales.Y)));
    }

    private Rect Source(Sprite picture) => Fit == ImageFit.Painted ? picture.Painted : picture.Bounds;

    private (Rect Part, Rect Box) Framing(Sprite picture)
    {
        (Rect part, Rect box) = (Source(picture), Box);
        Vector2 scales = box.Size / part.Size;
        return Fit switch
        {
            ImageFit.Stretch => (part, box),
            ImageFit.Cover => (Rect.Around(part.Centre, box.Size / Math.Max(scales.X, scales.Y)), box),
            _ => (part, Rect.Around(box.Centre, part.Size * Math.Min(scales.X, scales.Y))),
        };
    }

    private Rect Filled(Rect whole, float leastLength = 0)
    {
        Vector2 size = Vector2.Min(whole.Size, Vector2.Max(whole.Size * FillAmount, new Vector2(leastLength)));
        return FillDirection switch
        {
            FillDirection.Upward => new Rect(whole.Left, whole.Bottom, whole.Width, size.Y),
            FillDirection.Leftward => new Rect(whole.Right - size.X, whole.Bottom, size.X, whole.Height),
            _ => new Rect(whole.Left, whole.Bottom, size.X, whole.Height),
        };
    }

    /// <summary>A filling shorter than it is thick is cut off rather than squeezed, which keeps its round end in its track.</summary>
    private void DrawSliced(Painter painter, Sprite picture)
    {
        (Rect box, Rect clip) = (Box, painter.Clip);
        Rect drawn = Filled(box, Math.Min(box.Width, box.Height)), shown = Filled(box);
        if (drawn != shown)
            painter.Clip = clip.Intersect(shown.Transformed(painter.Matrix));
        painter.Draw(picture, drawn, Tint);
        painter.Clip = clip;
    }

    /// <summary>Draws a triangle from the middle for each eighth of the turn, so that each lies along one edge.</summary>
    private void DrawSweep(Painter painter, Sprite picture, Rect part, Rect box)
    {
        const int Eighths = 8;
        painter.Matrix = Matrix3x2.CreateTranslation(-part.Centre) * Matrix3x2.CreateScale(box.Size / part.Size)
            * Matrix3x2.CreateTranslation(box.Centre) * painter.Matrix;
        for (float start = 0; start < FillAmount; start += 1f / Eighths)
            painter.Draw(picture, [picture.Painted.Centre, Edge(start), Edge(Math.Min(FillAmount, start + 1f / Eighths))], Tint);

        Vector2 Edge(float turn)
        {
            (float x, float y) = MathF.SinCos(turn * MathF.Tau);
            return picture.Painted.Centre + new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) * picture.Painted.Size / 2;
        }
    }
}
