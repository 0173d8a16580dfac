/*
 * Walks the running nodes and has each visible one paint itself into a draw list, where later
 * additions lie on top. Draw takes window cameras first, then canvases, then the lifted widgets
 * that were set aside on the way. DrawInterface recurses through the children, passing matrix,
 * alpha and grey down as arguments, while the clip travels in the shared painter and must be put
 * back.
 */
namespace Brasswick.Engine.Graphics;

/// <summary>Turns the scene into a draw list: the cameras' views first, the canvases over them.</summary>
internal sealed class SceneRenderer
{
    private readonly Painter painter = new();
    private readonly WorldRenderer world = new();
    private readonly List<Widget> lifted = [];

    public void Draw(SceneTree tree, DrawList list)
    {
        list.Clear();
        list.Window = new PixelRect(0, 0, Screen.PixelSize.X, Screen.PixelSize.Y);
        (painter.List, painter.Clip) = (list, new Rect(Vector2.Zero, Screen.PixelSize));
        foreach (Camera camera in tree.Cameras)
        {
            (painter.Alpha, painter.Look) = (1, TextureLook.Normal);
            if (camera.Target is null)
                world.Draw(camera, painter);
        }

        foreach (Canvas canvas in tree.Canvases)
        {
            if (canvas.IsShown)
                DrawInterface(canvas, Screen.ToPixels, 1, grey: false);
        }

        // Goes by index because drawing a lifted widget can append more to this list. The parent's
        // matrix is passed since DrawInterface applies the widget's own.
        for (int i = 0; i < lifted.Count; i++)
            DrawInterface(lifted[i], lifted[i].Parent!.WorldMatrix * Screen.ToPixels, lifted[i].AlphaAbove, grey: false);
        lifted.Clear();
    }

    /// <summary>Draws the children of one widget, whether or not it is shown itself.</summary>
    public void DrawAlone(Widget widget, float alpha, DrawList list)
    {
        (painter.List, painter.Clip) = (list, new Rect(Vector2.Zero, Screen.PixelSize));
        foreach (Node child in widget.Children.Where(child => child.IsRunning))
            DrawInterface(child, widget.WorldMatrix * Screen.ToPixels, alpha, grey: false);
    }

    private void DrawInterface(Node node, in Matrix3x2 above, float alpha, bool grey)
    {
        // Alpha multiplies down the tree, 0.5 under 0.5 giving 0.25, and zero skips the whole
        // subtree, lifted widgets included.
        alpha *= node.Alpha;
        if (alpha <= 0)
            return;

        grey |= node.Grey;
        Matrix3x2 matrix = node.LocalMatrix * above;
        Rect clip = painter.Clip;
        // Only the node's own drawing is skipped outside the clip; its children are still visited,
        // as they may lie elsewhere.
        if (node is Visual { Visible: true } visual && visual.DrawnBounds.Transformed(matrix).Overlaps(clip))
        {
            (painter.Matrix, painter.Alpha, painter.Look) = (matrix, alpha, grey ? TextureLook.Grey : TextureLook.Normal);
            painter.List.Drawing = node;
            visual.Draw(painter);
            painter.List.Drawing = null;
            if (node is CameraView { Camera: { IsRunning: true } camera })
                world.Draw(camera, painter);
        }

        // Narrows the clip after the node has drawn, so it binds the children but not the node
        // itself.
        if (node is Widget { ClipsChildren: true } frame)
            painter.Clip = clip.Intersect(frame.Box.Transformed(matrix));

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is Widget { IsRunning: true, IsLifted: true } widget)
                lifted.Add(widget);
            else if (node.Children[i].IsRunning)
                DrawInterface(node.Children[i], matrix, alpha, grey);
        }

        // Siblings drawn next need the clip that this node was given.
        painter.Clip = clip;
    }
}
