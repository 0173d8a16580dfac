/*
 * Holds a box as its lower left corner and size, and derives the rest from these two. The
 * constructors take a size as given, so Between is the way in for two corners in unknown order.
 * Transformed bounds the turned box: 4 by 2 after a quarter turn becomes 2 by 4.
 */
namespace Brasswick.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float left, float bottom, float width, float height)
        : this(new Vector2(left, bottom), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public float Left => Min.X;

    public float Right => Min.X + Size.X;

    public float Bottom => Min.Y;

    public float Top => Min.Y + Size.Y;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 corner, Vector2 opposite) => new(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Strict, unlike Contains: boxes spanning 0 to 2 and 2 to 4 share an edge but do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>The point at fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Boxes that lie apart give a size of zero: for 0 to 2 and 5 to 8, 2 - 5 = -3 is raised to
        // 0.
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    /// <summary>
    /// The corner moves by the full insets even where the size stops at zero.
    /// </summary>
    public Rect Shrunk(Insets by) =>
        new(Left + by.Left, Bottom + by.Bottom, Math.Max(0, Width - by.Horizontal), Math.Max(0, Height - by.Vertical));

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Centre, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height);
}
