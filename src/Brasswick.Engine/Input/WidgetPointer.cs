/*
 * Follows the pointer through one press at a time and offers it to widgets from the innermost
 * outwards until one accepts. The widget under the press is remembered as touched until the
 * pointer has moved far enough to offer a drag; pressed and dragged are those that accepted, and
 * may differ. Step then feeds the drag and keeps hovering up to date.
 */
namespace Brasswick.Engine.Input;

/// <summary>Turns the pointer into hovering, pressing and dragging on widgets.</summary>
internal sealed class WidgetPointer
{
    /// <summary>Under a resting pointer, hovering is looked at again only every so many steps.</summary>
    private const int HoverInterval = 10;

    private List<Widget> hovered = [];
    private Widget? touched;
    private Widget? pressed;
    private Widget? dragged;
    private Vector2 pressedAt;
    private Vector2 lastPoint;

    public static bool Scroll(Vector2 point, float notches) => Offer(Pointer.WidgetAt(point), widget => widget.OnWheel(notches)) is not null;

    public void Press(Vector2 point)
    {
        (pressedAt, touched) = (point, Pointer.PressedAt(point));
        pressed = Offer(touched, widget => widget.OnPress(point));
    }

    public void Move(Vector2 point)
    {
        if (touched is null || Vector2.Distance(point, pressedAt) < InputRouter.DragThreshold)
            return;

        // A drag is offered once in a press, since touched is cleared whether or not a widget
        // accepts. Setting lastPoint back to the press lets the next OnDrag include the distance
        // covered so far.
        dragged = Offer(touched, widget => widget.OnDragStart(pressedAt, point));
        (touched, lastPoint) = (null, pressedAt);
        // When a list takes the drag from a button inside it, the button is released without a
        // click.
        if (dragged is not null && dragged != pressed)
            EndPress(point, isClick: false);
    }

    public void Release(Vector2 point, Widget? under)
    {
        Widget? wasDragged = dragged.Alive();
        (touched, dragged) = (null, null);
        wasDragged?.OnDrag(point, point - lastPoint);
        wasDragged?.OnDragEnd(point);
        EndPress(point, isClick: pressed is { CanInteract: true } && under?.IsWithin(pressed) == true);
    }

    public void Step(Vector2 point)
    {
        Vector2 moved = point - lastPoint;
        lastPoint = point;
        dragged.Alive()?.OnDrag(point, moved);
        if (moved != Vector2.Zero || Time.Frame % HoverInterval == 0)
            Hover(Pointer.WidgetAt(point));
    }

    private static IEnumerable<Widget> Upward(Widget? widget)
    {
        for (; widget is not null; widget = widget.Parent?.GetAbove<Widget>())
            yield return widget;
    }

    /// <summary>
    /// Widgets that cannot interact are passed over, but their ancestors are still asked.
    /// </summary>
    private static Widget? Offer(Widget? target, Func<Widget, bool> takes) => Upward(target).FirstOrDefault(widget => widget.CanInteract && takes(widget));

    private void EndPress(Vector2 point, bool isClick)
    {
        Widget? wasPressed = pressed.Alive();
        pressed = null;
        wasPressed?.OnRelease(point, isClick);
    }

    private void Hover(Widget? under)
    {
        // The list starts with the innermost widget, and its ancestors follow from that one, so
        // comparing the first is enough.
        if (under == (hovered is [var innermost, ..] ? innermost : null))
            return;

        List<Widget> before = hovered;
        hovered = [.. Upward(under)];
        // Moving between two buttons of one panel tells the old button, then the new one, and the
        // panel hears nothing.
        foreach (Widget widget in before.Except(hovered))
            widget.Alive()?.OnHover(false);
        foreach (Widget widget in hovered.Except(before))
            widget.OnHover(true);
    }
}
