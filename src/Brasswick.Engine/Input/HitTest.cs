/*
 * Walks every shown canvas in drawing order and lets each later hit replace the earlier one, so
 * the last one left is the topmost. Hits inside lifted widgets are kept apart and win over all
 * others. EscapeTarget uses the same search to check that a widget is not covered at its centre.
 */
namespace Brasswick.Engine.Input;

/// <summary>Finds widgets under a point, in the reverse of the order in which they are drawn.</summary>
internal sealed class HitTest
{
    private Widget? found;
    private Widget? foundLifted;

    /// <param name="forPress">Passes through widgets that let presses through.</param>
    public Widget? Topmost(Vector2 point, bool forPress = false)
    {
        (found, foundLifted) = (null, null);
        foreach (Canvas canvas in Runtime.Current.Tree.Canvases)
        {
            if (canvas.IsShown)
                Visit(canvas, point, clipped: false, lifted: false, forPress);
        }

        return foundLifted ?? found;
    }

    /// <summary>The topmost widget with an Escape action that nothing covers.</summary>
    public Widget? EscapeTarget() => Runtime.Current.Tree.Canvases
        .SelectMany(canvas => canvas.GetAllBelow<Widget>())
        .LastOrDefault(widget => widget is { EscapeAction: not null, CanInteract: true }
            && Topmost(widget.ScreenBounds.Centre)?.IsWithin(widget) == true);

    private void Visit(Node node, Vector2 inParent, bool clipped, bool lifted, bool forPress)
    {
        // A node that fails here takes its whole branch with it, as does one whose matrix has no
        // inverse, such as a scale of zero.
        if (!node.IsRunning || node is Widget { ReceivesPointer: false } || forPress && node is Widget { TakesPresses: false }
            || !Matrix3x2.Invert(node.LocalMatrix, out Matrix3x2 toLocal))
            return;

        Vector2 local = Vector2.Transform(inParent, toLocal);
        if (node is Widget widget)
        {
            // A lifted widget escapes the clipping of its ancestors, but clipping within it still
            // counts.
            if (widget.IsLifted)
                (clipped, lifted) = (false, true);
            if (widget.BlocksPointer && !clipped && widget.Covers(local))
                (lifted ? ref foundLifted : ref found) = widget;
            // This comes after the widget's own test, because it clips its children and not
            // itself.
            clipped |= widget.ClipsChildren && !widget.Box.Contains(local);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], local, clipped, lifted, forPress);
    }
}
