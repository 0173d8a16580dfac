namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>
/// A point over a plot, in hundredths of a cell from its far corner: x runs down-right, y down-left and z up.
/// </summary>
internal readonly record struct Spot(float X, float Y, float Z)
{
    public static readonly Spot AlongX = new(1, 0, 0);
    public static readonly Spot AlongY = new(0, 1, 0);
    public static readonly Spot Up = new(0, 0, 1);

    private const float Across = 1.28f;
    private const float Rise = 1.4f;

    /// <summary>Art pixels from the far corner.</summary>
    public SKPoint Screen => new((X - Y) * Across, (X + Y) * Across / 2 - Z * Rise);

    public float Length => MathF.Sqrt(X * X + Y * Y + Z * Z);

    /// <summary>Whether a surface with this normal is turned toward the viewer.</summary>
    public bool FacesViewer => X + Y + Z * Across / Rise > 0;

    /// <summary>How much a surface with this normal is lit (above 0) or shaded (below 0).</summary>
    public float Light => (0.22f * Z - 0.33f * X + 0.2f * Math.Min(Y, 0)) / Length;

    public static implicit operator Spot((float X, float Y, float Z) at) => new(at.X, at.Y, at.Z);

    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Spot operator -(Spot a, Spot b) => a + b * -1;

    public static Spot operator *(Spot a, float factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    public static SKPath Polygon(params IEnumerable<Spot> corners) => Shapes.Polygon([.. corners.Select(at => at.Screen)]);

    public static SKPath Line(params IEnumerable<Spot> points) => Shapes.Polyline([.. points.Select(at => at.Screen)]);

    /// <summary>The smallest convex outline around the points, as seen on screen.</summary>
    public static SKPath Hull(IEnumerable<Spot> spots)
    {
        SKPoint[] sorted = [.. spots.Select(at => at.Screen).OrderBy(point => point.X).ThenBy(point => point.Y)];
        return Shapes.Polygon([.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))]);
    }

    public Spot Toward(Spot other, float amount) => this + (other - this) * amount;

    public Spot Raised(float height) => this with { Z = Z + height };

    private static IEnumerable<SKPoint> HalfHull(IEnumerable<SKPoint> points)
    {
        List<SKPoint> chain = [];
        foreach (SKPoint next in points)
        {
            while (chain is [.., var a, var b] && (b.X - a.X) * (next.Y - a.Y) <= (b.Y - a.Y) * (next.X - a.X))
                chain.RemoveAt(chain.Count - 1);
            chain.Add(next);
        }

        return chain.SkipLast(1);
    }
}
