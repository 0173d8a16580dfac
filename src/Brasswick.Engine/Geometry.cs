namespace Brasswick.Engine;

/// <summary>The little vector arithmetic that the class library lacks.</summary>
public static class Geometry
{
    /// <summary>Scales, then turns counter-clockwise, then moves.</summary>
    public static Matrix3x2 Transform(Vector2 position, float degrees, Vector2 scale)
    {
        (float sin, float cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    /// <summary>The inverse, or a matrix that maps everything to the origin when a scale of zero leaves none.</summary>
    public static Matrix3x2 Inverse(this Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out Matrix3x2 inverse) ? inverse : default;

    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z) => new(point, z);

    /// <summary>Goes at most <paramref name="distance"/> toward the target, and never past it.</summary>
    public static Vector3 MoveToward(this Vector3 from, Vector3 target, float distance)
    {
        float length = Vector3.Distance(from, target);
        return length <= distance || length == 0 ? target : from + (target - from) / length * distance;
    }
}
