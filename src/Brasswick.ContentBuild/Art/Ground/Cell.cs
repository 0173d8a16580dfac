namespace Brasswick.ContentBuild.Art.Ground;

/// <summary>
/// One map cell lying flat on its canvas. A spot on it runs from (0, 0) at the left corner to (1, 1) at the right:
/// X up and to the right, Y down and to the right, as the map's own axes do.
/// </summary>
internal static class Cell
{
    /// <summary>How far opaque ground reaches into its neighbours, so that no seam opens at any zoom.</summary>
    public const float Bleed = 0.05f;

    public static readonly Vector2 Middle = new(0.5f);

    /// <summary>Towards the four neighbours in the order of a road's mask: up-left, up-right, down-right, down-left.</summary>
    public static readonly Vector2[] Directions = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    private const int Width = 320;
    private const int Height = 160;
    private const float HalfTile = 128;
    private const float Supersampling = 1.5f;

    /// <summary>Declares a sprite whose pivot is the cell's centre.</summary>
    public static Drawing Tile(ArtBook book, string name, Action<Pen> draw) => book.Sprite(name, Width, Height, draw);

    /// <summary>Declares a sprite whose pivot is the cell's anchor, its lowest corner.</summary>
    public static Drawing Marking(ArtBook book, string name, Action<Pen> draw)
    {
        SKPoint anchor = OnCanvas(new Vector2(0, 1));
        return Tile(book, name, draw).PivotAt(anchor.X, anchor.Y);
    }

    public static SKPoint OnCanvas(Vector2 spot) =>
        new(Width / 2f + (spot.X + spot.Y - 1) * HalfTile, Height / 2f + (spot.Y - spot.X) * HalfTile / 2);

    /// <summary>How far a spot is from the nearest edge; negative outside the cell.</summary>
    public static float Inset(Vector2 spot) => 0.5f - Math.Max(Math.Abs(spot.X - 0.5f), Math.Abs(spot.Y - 0.5f));

    /// <summary>Lays an outline flat on the cell. It is given in hundredths of a cell around the centre.</summary>
    public static SKPath Flat(SKPath plan, float degrees = 0)
    {
        const float Step = HalfTile / 100;
        var flat = new SKPath(plan);
        flat.Transform(SKMatrix.CreateRotationDegrees(degrees));
        flat.Transform(new SKMatrix(Step, Step, Width / 2f, -Step / 2, Step / 2, Height / 2f, 0, 0, 1));
        return flat;
    }

    /// <summary>Colours the cell spot by spot, up to <paramref name="reach"/> beyond its edges.</summary>
    public static void Paint(Pen pen, Func<Vector2, SKColor> colorAt, float reach = Bleed)
    {
        float scale = pen.Canvas.TotalMatrix.ScaleX * Supersampling;
        (int columns, int rows) = ((int)(Width * scale), (int)(Height * scale));
        var pixels = new SKColor[columns * rows];
        for (int i = 0; i < pixels.Length; i++)
        {
            float across = ((i % columns + 0.5f) / columns - 0.5f) * Width / HalfTile;
            float down = ((i / columns + 0.5f) / rows - 0.5f) * Height / HalfTile * 2;
            Vector2 spot = Middle + new Vector2(across - down, across + down) / 2;
            if (Inset(spot) >= -reach)
                pixels[i] = colorAt(spot);
        }

        using SKBitmap bitmap = Bitmaps.Create(columns, rows);
        bitmap.Pixels = pixels;
        using var image = SKImage.FromBitmap(bitmap);
        pen.Canvas.DrawImage(image, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Draws a small thing at random spots that keep clear of the edges.</summary>
    public static void Scatter(Pen pen, int count, float margin, Action<Pen> draw, Func<Vector2, bool>? where = null)
    {
        Vector2[] spots = [.. Enumerable.Range(0, count)
            .Select(_ => new Vector2(pen.Between(margin, 1 - margin), pen.Between(margin, 1 - margin)))
            .Where(spot => where?.Invoke(spot) ?? true)];
        foreach (SKPoint point in spots.Select(OnCanvas).OrderBy(point => point.Y))
            pen.At(point.X, point.Y, () => draw(pen), scale: pen.Between(0.8f, 1.2f), mirrored: pen.Between(0, 1) < 0.5f);
    }
}
