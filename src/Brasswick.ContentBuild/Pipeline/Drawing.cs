using Brasswick.Engine.Graphics;

namespace Brasswick.ContentBuild.Pipeline;

/// <summary>A sprite yet to be painted. Sizes are art pixels from the top left corner.</summary>
internal sealed class Drawing(string name, float width, float height, Action<SKCanvas> paint)
{
    public string Name => name;

    public float Width => width;

    public float Height => height;

    public SKPoint Pivot { get; private set; } = new(width / 2, height / 2);

    public Insets Border { get; private set; }

    public float Density { get; private set; } = 1;

    public bool HasOwnPage { get; private set; }

    /// <summary>Sets the point that sits on the object's position or on the bone; the centre otherwise.</summary>
    public Drawing PivotAt(float x, float y)
    {
        Pivot = new SKPoint(x, y);
        return this;
    }

    /// <summary>Makes it a frame that stretches in the middle and keeps these edges.</summary>
    public Drawing Sliced(Insets border)
    {
        Border = border;
        return this;
    }

    /// <summary>Bakes this many texels to an art pixel: more for crisp interface pieces, fewer for hazy backdrops.</summary>
    public Drawing AtDensity(float density)
    {
        Density = density;
        return this;
    }

    /// <summary>Keeps a large picture out of the atlas, so that it is loaded only when shown.</summary>
    public Drawing OnOwnPage()
    {
        HasOwnPage = true;
        return this;
    }

    public SKBitmap Bake()
    {
        var bitmap = Bitmaps.Create((int)MathF.Ceiling(width * Density), (int)MathF.Ceiling(height * Density));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / width, bitmap.Height / height);
        paint(canvas);
        return bitmap;
    }
}
