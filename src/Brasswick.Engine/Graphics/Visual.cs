namespace Brasswick.Engine.Graphics;

/// <summary>
/// A node that draws. In the world, visuals are sorted by order and then by depth; below a canvas they are drawn in
/// the order of the tree.
/// </summary>
public abstract class Visual(string name = "") : Node(name)
{
    /// <summary>Greater orders are drawn over lesser ones, whatever their depth.</summary>
    public int Order { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether this node itself is drawn. Unlike <see cref="Node.Active"/>, it stops nothing and spares the children.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>The colour of a line around the picture, as for a selected building.</summary>
    public Color? Outline { get; set; }

    /// <summary>Art pixels, or canvas units, around everything that <see cref="Draw"/> may touch.</summary>
    public abstract Rect DrawnBounds { get; }

    /// <summary>Draws in art pixels, which the world scales down to its own units.</summary>
    protected internal abstract void Draw(Painter painter);
}
