/*
 * Turns presses, moves and releases into gestures and reports them to the running listeners. A
 * press goes from Pressed to Held once it has lasted long enough, or from either to Dragging once
 * it has moved far enough, and a release returns it to Up. InputRouter calls Press, Move and
 * Release as events arrive, and then Step once in each step, which times long presses and keeps
 * drags reporting. Pinches come whole from the wheel and touch none of this state.
 */
namespace Brasswick.Engine.Input;

/// <summary>Reads the left button as a finger and the wheel as a pinch.</summary>
internal sealed class GestureRecognizer
{
    private const double LongPressSeconds = 0.6;
    private const double DoubleTapSeconds = 0.3;
    private const double SwipeSeconds = 0.4;
    private const float SwipeDistance = 150;
    private const float CentimetresPerNotch = 0.5f;

    private State state;
    private Vector2 pressedAt;
    private double pressedTime;
    private bool beganOverInterface;
    private Vector2 lastReported;
    private (Vector2 Position, double Time)? lastTap;

    private enum State
    {
        Up,
        Pressed,
        Held,
        Dragging,
    }

    /// <summary>
    /// Each turn of the wheel is a complete pinch, and only the middle report carries a distance: 2
    /// notches give 1 centimetre.
    /// </summary>
    public static void Pinch(Vector2 point, float notches)
    {
        Report(new Gesture(point, GesturePhase.Started), static (to, pinch) => to.OnPinch(pinch));
        Report(new Gesture(point, GesturePhase.Updated, PinchCentimetres: notches * CentimetresPerNotch), static (to, pinch) => to.OnPinch(pinch));
        Report(new Gesture(point), static (to, pinch) => to.OnPinch(pinch));
    }

    /// <summary>
    /// Whether the press is over the interface is settled here, because the widget may be gone by
    /// the release. It is asked at the router's Position, which must be up to date first.
    /// </summary>
    public void Press(Vector2 point) =>
        (state, pressedAt, pressedTime, beganOverInterface) = (State.Pressed, point, Time.Played, Pointer.IsOverInterface);

    public void Move(Vector2 point)
    {
        if (state is not (State.Pressed or State.Held) || Vector2.Distance(point, pressedAt) < InputRouter.DragThreshold)
            return;

        (state, lastReported) = (State.Dragging, pressedAt);
        // The start is reported where the button went down, with no movement. After a press at
        // (100, 100) and a move to (120, 100), the next Step reports the missing (20, 0).
        Drag(pressedAt, GesturePhase.Started);
    }

    public void Step(Vector2 point)
    {
        if (state == State.Dragging)
        {
            Drag(point, GesturePhase.Updated);
        }
        else if (state == State.Pressed && Time.Played - pressedTime >= LongPressSeconds)
        {
            // Leaving Pressed keeps the long press from being reported again in the next step.
            state = State.Held;
            Report(Touch(point), static (to, press) => to.OnLongPress(press));
        }
    }

    public void Release(Vector2 point)
    {
        State before = state;
        state = State.Up;
        if (before == State.Dragging)
            EndDrag(point);
        else if (before != State.Up)
            Tap(point);
    }

    private static void Report(Gesture gesture, Action<IGestureListener, Gesture> call)
    {
        // The loop runs over a copy, as a handler may start or stop listeners; one that has
        // stopped meanwhile is passed over.
        foreach (SceneObject listener in Runtime.Current.LifeCycle.GestureListeners.ToArray())
        {
            if (listener.IsRunning)
                Log.Guard(() => call((IGestureListener)listener, gesture), "Handling a gesture");
        }
    }

    private void Tap(Vector2 point)
    {
        bool isSecond = lastTap is { } first
            && Time.Played - first.Time <= DoubleTapSeconds
            && Vector2.Distance(first.Position, point) < InputRouter.DragThreshold;
        // A second tap clears the memory, so of three quick taps the third counts as a first one
        // again.
        lastTap = isSecond ? null : (point, Time.Played);

        Gesture gesture = Touch(point);
        Report(gesture, static (to, tap) => to.OnTap(tap));
        if (isSecond)
            Report(gesture, static (to, tap) => to.OnDoubleTap(tap));
    }

    private void EndDrag(Vector2 point)
    {
        // Any remaining movement goes out as an update, so the end of a drag always has a Moved of
        // zero.
        if (point != lastReported)
            Drag(point, GesturePhase.Updated);
        Drag(point, GesturePhase.Ended);
        // The time runs from the press: 180 units in 0.3 seconds also make a swipe, in 0.5 seconds
        // only a drag.
        if (Time.Played - pressedTime <= SwipeSeconds && Vector2.Distance(point, pressedAt) >= SwipeDistance)
            Report(new Gesture(point, Moved: point - pressedAt, BeganOverInterface: beganOverInterface), static (to, swipe) => to.OnSwipe(swipe));
    }

    private void Drag(Vector2 point, GesturePhase phase)
    {
        var gesture = new Gesture(point, phase, Moved: point - lastReported, BeganOverInterface: beganOverInterface);
        lastReported = point;
        Report(gesture, static (to, drag) => to.OnDrag(drag));
    }

    private Gesture Touch(Vector2 point) => new(
        point,
        Selection: Camera.Main is { } camera ? PickShape.TopmostAt(camera.ScreenToWorld(point))?.Node : null,
        BeganOverInterface: beganOverInterface);
}
