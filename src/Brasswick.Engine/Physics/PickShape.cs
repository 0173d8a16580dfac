namespace Brasswick.Engine.Physics;

/// <summary>The outline within which a tap selects its node. Corners are world units from the node.</summary>
public sealed class PickShape(params Vector2[] corners) : Component
{
    public PickShape(Rect box)
        : this(box.Min, new Vector2(box.Right, box.Bottom), box.Max, new Vector2(box.Left, box.Top))
    {
    }

    public Vector2[] Corners { get; set; } = corners;

    /// <summary>Where shapes overlap, the greatest order wins, and then the nearest node.</summary>
    public int Order { get; set; }

    public static PickShape? TopmostAt(Vector2 world) => Runtime.Current.Physics.Shapes
        .Where(shape => !shape.IsDoomed && shape.Contains(world))
        .MaxBy(shape => (shape.Order, -shape.Node.Position.Z));

    public bool Contains(Vector2 world)
    {
        Vector2 point = Node.ToLocal(world);
        bool inside = false;
        for (int i = 0; i < Corners.Length; i++)
        {
            (Vector2 from, Vector2 to) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
        }

        return inside;
    }

    protected override void OnEnable() => Runtime.Current.Physics.Shapes.Add(this);

    protected override void OnDisable() => Runtime.Current.Physics.Shapes.Remove(this);
}
