/*
 * Builds the paths that the drawing code fills, strokes and clips with. Circle rests on Oval,
 * while Star and Gear work out their corners with Around and hand them to Polygon. Plus, Minus and
 * Moved return a new path and leave their inputs as they were, so calls can be chained and a shape
 * can be used again after it was combined or shifted.
 */
namespace Brasswick.ContentBuild.Art.Kit;

/// <summary>Outlines for a <see cref="Pen"/> to fill and ink. Art pixels, y down.</summary>
internal static class Shapes
{
    /// <summary>An outline in SVG path notation.</summary>
    public static SKPath Outline(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}", nameof(data));

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Box(float left, float top, float width, float height, float corner = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    public static SKPath Polygon(params SKPoint[] points) => Built(path => path.AddPoly(points, close: true));

    /// <summary>
    /// Left open, so that stroking it draws no line from the last point back to the first.
    /// </summary>
    public static SKPath Polyline(params SKPoint[] points) => Built(path => path.AddPoly(points, close: false));

    /// <summary>
    /// Corners alternate between the two radii, 180 / points degrees apart, and the first outer one
    /// points straight up. Five points give ten corners at steps of 36 degrees.
    /// </summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon([.. Enumerable.Range(0, points * 2).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, i * 180f / points - 90))]);

    /// <summary>
    /// Each tooth has four corners, root, tip, tip, root, placed by phases that are fractions of
    /// the pitch. With 8 teeth, radius 31 and depth 0.2, the pitch is 45 degrees and the root
    /// radius 24.8; the first tooth's tip spans 7.65 degrees either side of straight up, and its
    /// foot 13.5.
    /// </summary>
    public static SKPath Gear(float x, float y, float radius, int teeth, float toothDepth = 0.22f)
    {
        float root = radius * (1 - toothDepth);
        (float Radius, float Phase)[] tooth = [(root, -0.3f), (radius, -0.17f), (radius, 0.17f), (root, 0.3f)];
        return Polygon([.. Enumerable.Range(0, teeth).SelectMany(i =>
            tooth.Select(corner => Around(x, y, corner.Radius, (i + corner.Phase) * 360 / teeth - 90)))]);
    }

    /// <summary>The point at a distance and a clockwise angle from three o'clock.</summary>
    public static SKPoint Around(float x, float y, float radius, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(x + cos * radius, y + sin * radius);
    }

    public static SKPath Plus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Union);

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference);

    public static SKPath Moved(this SKPath shape, float x, float y)
    {
        // Transform changes a path in place, so it works on a copy; Pen.Solid shifts the same
        // shape twice and then inks it unmoved.
        var moved = new SKPath(shape);
        moved.Transform(SKMatrix.CreateTranslation(x, y));
        return moved;
    }

    private static SKPath Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        // Detach hands the finished path to the caller, so disposing of the builder does not take
        // the path with it.
        return builder.Detach();
    }
}
