/*
 * Adds up opposite edges and builds insets from fewer numbers: Of(8, 4) has 8 left and right, so
 * Horizontal is 16.
 */
namespace Brasswick.Engine.Graphics;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static Insets Of(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public static implicit operator Insets(float all) => new(all, all, all, all);
}
