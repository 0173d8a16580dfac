namespace Brasswick.Engine.Scenes;

// Where a node is and how it looks. All of it passes on to the children.
public partial class Node
{
    /// <summary>Relative to the parent, y up. A greater z is farther from the viewer.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>A negative x mirrors the node and its children.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public float Alpha { get; set; } = 1;

    /// <summary>Draws the node and its children without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Which cameras see the node, from 0 to 31; null takes the parent's, and 0 at the top.</summary>
    public int? Layer { get; set; }

    /// <summary>In the world; for a widget, the screen point of its pivot.</summary>
    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, Depth);
        set
        {
            Vector2 inParent = Parent?.ToLocal(value.XY()) ?? value.XY();
            LocalPosition = new Vector3(inParent - Origin, value.Z - (Parent?.Depth ?? 0));
        }
    }

    public Matrix3x2 LocalMatrix => Geometry.Transform(Origin + LocalPosition.XY(), Rotation, Scale);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The point of the parent from which <see cref="LocalPosition"/> counts.</summary>
    protected virtual Vector2 Origin => Vector2.Zero;

    private float Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) => Vector2.Transform(world, WorldMatrix.Inverse());
}
