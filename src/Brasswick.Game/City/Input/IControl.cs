namespace Brasswick.Game.City;

/// <summary>One way of reading gestures on the map. <see cref="ControlManager"/> has one current at a time.</summary>
internal interface IControl
{
    /// <summary>Another controller takes over.</summary>
    void Detach() { }

    void OnTap(Gesture tap);

    void OnDoubleTap(Gesture tap) { }

    void OnLongPress(Gesture press) { }

    void OnDrag(Gesture drag) { }

    void OnPinch(Gesture pinch) { }
}
