namespace Brasswick.Engine.Input;

/// <summary>A touch gesture made with the mouse. Gestures are reported over widgets too; the listener decides.</summary>
/// <param name="Position">A screen point. For a drag that starts, where the button went down.</param>
/// <param name="Selection">For taps and long presses, the node whose shape is topmost in the world at that point.</param>
/// <param name="Moved">How far a drag went since its last report, or a swipe in all.</param>
/// <param name="PinchCentimetres">How far a pinch spread; positive zooms in.</param>
/// <param name="BeganOverInterface">Whether the button went down on a widget.</param>
public readonly record struct Gesture(
    Vector2 Position,
    GesturePhase Phase = GesturePhase.Ended,
    Node? Selection = null,
    Vector2 Moved = default,
    float PinchCentimetres = 0,
    bool BeganOverInterface = false);

/// <summary>How far along a drag or a pinch is.</summary>
public enum GesturePhase
{
    Started,
    Updated,
    Ended,
}

/// <summary>A node or component with this interface hears every gesture while it is running.</summary>
public interface IGestureListener
{
    /// <summary>Also follows a long press, on release, and comes before each double tap.</summary>
    void OnTap(Gesture tap) { }

    void OnDoubleTap(Gesture tap) { }

    void OnLongPress(Gesture press) { }

    /// <summary>Reported in every step while the button is held, moving or not.</summary>
    void OnDrag(Gesture drag) { }

    void OnPinch(Gesture pinch) { }

    void OnSwipe(Gesture swipe) { }
}
