namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>A smooth line through places on a map: a road, a river, a coast.</summary>
internal sealed class Trail
{
    private const float Step = 12;

    public Trail(SKPoint[] places)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(places[0]);
        for (int i = 1; i < places.Length; i++)
            builder.CubicTo(places[i - 1] + Heading(i - 1), places[i] - Heading(i), places[i]);
        Line = builder.Detach();
        using var measure = new SKPathMeasure(Line);
        Points = [.. Enumerable.Range(0, (int)(measure.Length / Step)).Select(i => measure.GetPosition(i * Step))];

        SKPoint Heading(int i)
        {
            SKPoint span = places[Math.Min(i + 1, places.Length - 1)] - places[Math.Max(i - 1, 0)];
            return new SKPoint(span.X / 6, span.Y / 6);
        }
    }

    public SKPath Line { get; }

    /// <summary>Places at even steps along it.</summary>
    public SKPoint[] Points { get; }

    public float DistanceTo(SKPoint place) => Points.Min(point => SKPoint.Distance(point, place));

    /// <summary>Degrees clockwise from level at one of its <see cref="Points"/>.</summary>
    public float SlopeAt(SKPoint point)
    {
        int index = Array.IndexOf(Points, point);
        SKPoint way = Points[Math.Min(index + 1, Points.Length - 1)] - Points[Math.Max(index - 1, 0)];
        return float.RadiansToDegrees(MathF.Atan(way.Y / way.X));
    }

    /// <summary>Lays it on a map as a band of one colour, in short lengths that share one sprite.</summary>
    public void Lay(ArtBook book, Collage map, string sprite, SKColor color, float width)
    {
        const int Stride = 2;
        const float Length = Stride * Step;
        book.Sprite(sprite, 128, 128, pen =>
            pen.Stroke(Shapes.Polyline(new(64 - Length / 2, 64), new(64 + Length / 2, 64)), color, width))
            .AtDensity(0.6f);
        foreach (SKPoint point in Points.Where((_, i) => i % Stride == 0))
            map.Put(sprite, point.X, point.Y, degrees: SlopeAt(point));
    }

    /// <summary>Marks it on a map with a line of dashes.</summary>
    public void Dot(Collage map, Func<SKPoint, bool> skip)
    {
        foreach (SKPoint point in Points.Where((point, i) => i % 3 == 0 && point.X > Step && !skip(point)))
            map.Put(WorldMap.Dash.Sprite, point.X, point.Y, degrees: SlopeAt(point));
    }
}
