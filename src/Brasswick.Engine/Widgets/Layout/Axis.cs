namespace Brasswick.Engine.Widgets;

/// <summary>The direction in which a stack or a scroll view runs. The values index a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lets layout code be written once for both directions.</summary>
internal static class Axes
{
    extension(Axis axis)
    {
        /// <summary>The way from the first child to the last: rightward or downward.</summary>
        public Vector2 Forward => axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

        public float Along(Vector2 size) => size[(int)axis];

        public float Across(Vector2 size) => size[1 - (int)axis];

        public Vector2 Size(float along, float across) => axis == Axis.Horizontal ? new(along, across) : new(across, along);

        /// <summary>The slice of a box that begins some way from its left or top edge.</summary>
        public Rect Slice(Rect box, float start, float length) => axis == Axis.Horizontal
            ? new Rect(box.Left + start, box.Bottom, length, box.Height)
            : new Rect(box.Left, box.Top - start - length, box.Width, length);
    }
}
