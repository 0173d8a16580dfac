/*
 * Routes gestures from the map to one current controller, with the tutorial taking precedence for
 * taps and drags. ControlAttach swaps controllers and detaches the old one. Double taps, long
 * presses and pinches count only on the player's own town and off the interface. Long presses,
 * pinches and drags leave state behind that decides what happens to the gestures that follow them.
 */
namespace Brasswick.Game.City;

/// <summary>Hands each gesture on the map to the tutorial or to the current controller.</summary>
internal sealed class ControlManager : Component, IGestureListener
{
    private IControl? currentControl;
    /// <summary>
    /// Set by a long press and cleared by the next tap or drag start, so that the tap ending the
    /// press does not count as a tap of its own.
    /// </summary>
    private bool isLongPress;
    private bool pinching;

    /// <summary>Who accepted the start of the present drag, and so gets the rest of it wherever the pointer goes.</summary>
    private Action<Gesture>? dragOwner;

    public static ControlManager manager => Scene.Require<ControlManager>();

    public void ControlAttach(IControl control)
    {
        // Attaching the current controller again must not detach it, or it would drop what it
        // holds. The old one is detached while it is still current.
        if (currentControl != control)
            currentControl?.Detach();
        currentControl = control;
    }

    public bool IsCurrentControl(IControl control) => currentControl == control;

    public void OnTap(Gesture tap)
    {
        // Read and cleared before the early return, so the flag does not linger when there is no
        // controller.
        bool endsLongPress = isLongPress;
        isLongPress = false;
        if (currentControl is null)
            return;

        UIManager.Instance.DestroyTempFinger();
        FingerDownController.Instance?.CanShow = false;
        // A running guide gets the tap even over the interface or after a long press.
        if (UI_Guide.Instance is { isGuide: true } guide)
            guide.OnTap(tap);
        else if (!IsOnInterface(tap) && !endsLongPress)
            currentControl.OnTap(tap);
    }

    public void OnDoubleTap(Gesture tap)
    {
        if (IsOnOwnTown(tap))
            currentControl?.OnDoubleTap(tap);
    }

    public void OnLongPress(Gesture press)
    {
        if (!IsOnOwnTown(press))
            return;

        isLongPress = true;
        currentControl?.OnLongPress(press);
    }

    public void OnDrag(Gesture drag)
    {
        if (drag.Phase == GesturePhase.Started)
        {
            // A long press that turns into a drag is not followed by a tap.
            isLongPress = false;
            // Chosen once, at the start: the guide while its mask shows, nobody if the drag began
            // on the interface or no controller is set, otherwise the current controller. With
            // null, the rest of the drag is dropped.
            dragOwner = UI_Guide.Instance is { IsMaskShown: true } guide ? guide.OnDrag
                : drag.BeganOverInterface || currentControl is null ? null
                : currentControl.OnDrag;
        }

        dragOwner?.Invoke(drag);
    }

    public void OnPinch(Gesture pinch)
    {
        if (currentControl is null || !IsOnOwnTown(pinch))
            return;

        // An accepted start sets the flag and an accepted end clears it. Updates without an
        // accepted start, such as those of a pinch begun over a widget, do not zoom.
        if (pinch.Phase != GesturePhase.Updated)
            pinching = pinch.Phase == GesturePhase.Started;
        else if (pinching)
            CameraManager.Instance.setCameraScale(pinch.PinchCentimetres);
    }

    protected override void OnCreate() => Node.SurvivesSceneChange = true;

    /// <summary>
    /// Checks both where the gesture began and what lies under it now, so sliding onto or off a
    /// widget counts as touching the interface.
    /// </summary>
    private static bool IsOnInterface(Gesture gesture) => gesture.BeganOverInterface || Pointer.WidgetAt(gesture.Position) is not null;

    private static bool IsOnOwnTown(Gesture gesture) => MapBuildingManager.Instance.IsMyScene && !IsOnInterface(gesture);
}
