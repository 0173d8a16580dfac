namespace Brasswick.Engine;

/// <summary>
/// The window as the game sees it. A screen point is in canvas units from the bottom left corner, y up, so pointer
/// positions, widget positions and what a camera converts to are all the same kind of number.
/// </summary>
public static class Screen
{
    /// <summary>The canvas is never smaller than this, and grows along one side to fill the window.</summary>
    public static readonly Vector2 Reference = new(1920, 1080);

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float PixelsPerUnit => Math.Min(PixelSize.X / Reference.X, PixelSize.Y / Reference.Y);

    public static Vector2 PixelSize => Runtime.Current.PixelSize;

    public static Vector2 Size => PixelSize / PixelsPerUnit;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>Turns screen points into window pixels, which count from the top.</summary>
    public static Matrix3x2 ToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, 0, PixelSize.Y);

    public static Vector2 PixelOf(Vector2 point) => Vector2.Transform(point, ToPixels);

    public static Vector2 PointOf(Vector2 pixel) => new Vector2(pixel.X, PixelSize.Y - pixel.Y) / PixelsPerUnit;
}
