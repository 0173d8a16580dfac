namespace Brasswick.Engine.Graphics;

/// <summary>What a <see cref="Visual"/> draws with, in its own coordinates (y up).</summary>
public sealed class Painter
{
    /// <summary>From the visual's coordinates to window pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    public float Alpha { get; set; }

    public TextureLook Look { get; set; }

    /// <summary>The window pixels that drawing may touch.</summary>
    public Rect Clip { get; set; }

    /// <summary>Window pixels to one unit of the visual's coordinates.</summary>
    public float PixelsPerUnit => new Vector2(Matrix.M11, Matrix.M12).Length();

    internal DrawList List { get; set; } = new();

    /// <summary>The scale that picks a sprite's size level, when one level serves a whole view so that it batches.</summary>
    internal float? FixedScale { get; set; }

    /// <summary>Replaces every tint while an outline is drawn.</summary>
    internal Color? OutlineColor { get; set; }

    /// <summary>Draws a sprite at its own size, with its pivot on the origin.</summary>
    public void Draw(Sprite sprite, Color tint) => Quad(TextureOf(sprite, 1), sprite.Painted, sprite.Uv, tint);

    /// <summary>Stretches a sprite's whole drawing over a box. A sliced sprite keeps its borders.</summary>
    public void Draw(Sprite sprite, Rect box, Color tint)
    {
        if (sprite.Border == default)
            Draw(sprite, sprite.Bounds, box, tint);
        else
            DrawSliced(sprite, box, tint);
    }

    /// <summary>Stretches a part of a sprite, given in its own coordinates, over a box.</summary>
    public void Draw(Sprite sprite, Rect part, Rect box, Color tint) =>
        DrawPart(TextureOf(sprite, box.Width / part.Width), sprite, part, box, tint);

    public void Fill(Rect box, Color color) => Quad(Texture.White, box, new Rect(0, 0, 1, 1), color);

    /// <summary>Fills a convex polygon.</summary>
    public void Fill(ReadOnlySpan<Vector2> corners, Color color)
    {
        Span<Vertex> vertices = stackalloc Vertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            vertices[i] = new Vertex(corners[i], color, new Vector2(0.5f));
        Polygon(Texture.White, vertices);
    }

    /// <summary>Draws the convex part of a sprite that has these corners, in its own coordinates and within its paint.</summary>
    public void Draw(Sprite sprite, ReadOnlySpan<Vector2> corners, Color tint)
    {
        Span<Vertex> vertices = stackalloc Vertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            vertices[i] = new Vertex(corners[i], tint, UvOf(sprite, corners[i]));
        Polygon(TextureOf(sprite, 1), vertices);
    }

    /// <param name="uv">Its minimum goes to the box's bottom left corner, so an upright picture has a negative height.</param>
    public void Quad(Texture texture, Rect box, Rect uv, Color tint)
    {
        Color color = Premultiplied(tint, texture);
        if (color.A <= 0)
            return;

        Add(texture,
        [
            new Vertex(Vector2.Transform(new Vector2(box.Left, box.Top), Matrix), color, new Vector2(uv.Left, uv.Top)),
            new Vertex(Vector2.Transform(box.Max, Matrix), color, uv.Max),
            new Vertex(Vector2.Transform(new Vector2(box.Right, box.Bottom), Matrix), color, new Vector2(uv.Right, uv.Bottom)),
            new Vertex(Vector2.Transform(box.Min, Matrix), color, uv.Min),
        ]);
    }

    /// <summary>Draws a convex polygon whose corners have their own colours, not yet premultiplied.</summary>
    public void Polygon(Texture texture, ReadOnlySpan<Vertex> corners)
    {
        Span<Vertex> placed = stackalloc Vertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = new Vertex(Vector2.Transform(corners[i].Position, Matrix), Premultiplied(corners[i].Color, texture), corners[i].Uv);
        Add(texture, placed);
    }

    private static Vector2 UvOf(Sprite sprite, Vector2 point) => sprite.Uv.At((point - sprite.Painted.Min) / sprite.Painted.Size);

    private void DrawSliced(Sprite sprite, Rect box, Color tint)
    {
        (Insets border, Rect whole) = (sprite.Border, sprite.Bounds);

        // A box too small for the borders shrinks them all alike, which keeps round corners round.
        float scale = Math.Min(1, Math.Min(box.Width / Math.Max(1, border.Horizontal), box.Height / Math.Max(1, border.Vertical)));
        ReadOnlySpan<Vector2> from =
            [whole.Min, whole.Min + new Vector2(border.Left, border.Bottom), whole.Max - new Vector2(border.Right, border.Top), whole.Max];
        ReadOnlySpan<Vector2> to = [box.Min, box.Min + (from[1] - from[0]) * scale, box.Max - (from[3] - from[2]) * scale, box.Max];

        Texture texture = TextureOf(sprite, scale);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                DrawPart(texture, sprite, Cell(from, column, row), Cell(to, column, row), tint);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
    }

    private void DrawPart(Texture texture, Sprite sprite, Rect part, Rect box, Color tint)
    {
        Rect painted = part.Intersect(sprite.Painted);
        if (painted.Width <= 0 || painted.Height <= 0 || box.Width <= 0 || box.Height <= 0)
            return;

        Vector2 stretch = box.Size / part.Size;
        Vector2 uv = UvOf(sprite, painted.Min);
        Quad(texture, new Rect(box.Min + (painted.Min - part.Min) * stretch, painted.Size * stretch), new Rect(uv, UvOf(sprite, painted.Max) - uv), tint);
    }

    private Texture TextureOf(Sprite sprite, float stretch) => sprite.Page.Pick(FixedScale ?? PixelsPerUnit * stretch / sprite.Density, Look);

    private Color Premultiplied(Color tint, Texture texture)
    {
        Color color = Look == TextureLook.Grey ? tint.Grey : tint;
        if (OutlineColor is { } outline)
            color = outline.WithAlpha(texture.Look == TextureLook.Silhouette && tint.A * Alpha > 0.9f ? outline.A : 0);

        float alpha = Math.Clamp(color.A * Alpha, 0, 1);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
    }

    private void Add(Texture texture, ReadOnlySpan<Vertex> corners) =>
        List.Add(texture, new PixelRect(Clip.Min.X, Clip.Min.Y, Clip.Width, Clip.Height), corners);
}
