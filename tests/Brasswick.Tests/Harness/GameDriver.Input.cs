namespace Brasswick.Tests.Harness;

// The mouse and the keys. A Vector2 is a screen point.
internal sealed partial class GameDriver
{
    /// <summary>A player's pause after each action: panels finish easing, and two clicks are no double tap.</summary>
    private const double Pause = 0.4;
    private const double HoldSeconds = 1;
    private const int DragSteps = 20;

    public void MoveTo(Vector2 point) => Send(new InputEvent.PointerMoved(Screen.PixelOf(point)));

    public void Press(Vector2 point, MouseButton button = MouseButton.Left) =>
        Send(new InputEvent.ButtonChanged(button, IsDown: true, Screen.PixelOf(point)));

    public void Release(MouseButton button = MouseButton.Left) =>
        Send(new InputEvent.ButtonChanged(button, IsDown: false, Screen.PixelOf(Pointer.Position)));

    /// <summary>A click with no pause after it.</summary>
    public void Tap(Vector2 point, MouseButton button = MouseButton.Left)
    {
        Press(point, button);
        Release(button);
    }

    /// <summary>Clicks whatever is there.</summary>
    public void Click(Vector2 point, MouseButton button = MouseButton.Left)
    {
        Tap(point, button);
        Wait(Pause);
    }

    public void Hold(Vector2 point, double seconds = HoldSeconds)
    {
        Press(point);
        Wait(seconds);
        Release();
        Wait(Pause);
    }

    /// <summary>Comes to rest before letting go, so nothing is flung.</summary>
    /// <param name="holdFirst">Begins with a long press, as for picking a building up.</param>
    public void Drag(Vector2 from, Vector2 to, bool holdFirst = false)
    {
        Press(from);
        if (holdFirst)
            Wait(HoldSeconds);
        Glide(to);
        Wait(Pause);
        Release();
        Wait(Pause);
    }

    /// <summary>Moves the pointer a little in each step, held or not.</summary>
    public void Glide(Vector2 to)
    {
        Vector2 from = Pointer.Position;
        for (int i = 1; i <= DragSteps; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / DragSteps));
    }

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(Vector2 point, float notches)
    {
        MoveTo(point);
        Send(new InputEvent.WheelTurned(notches));
        Wait(Pause);
    }

    /// <summary>The screen point of a place in the world. Fails when it is out of view or behind the interface.</summary>
    public Vector2 PointOf(Vector3 world)
    {
        Vector2 point = (Camera.Main ?? throw new InvalidOperationException("The scene has no camera.")).WorldToScreen(world);
        if (!Screen.Bounds.Contains(point))
            throw new RefusedClick(Refusal.WorldPointHidden, $"The world point {world} is out of view.");
        if (Pointer.WidgetAt(point) is { } cover)
            throw new RefusedClick(Refusal.Covered, $"The world point {world} is covered by {cover}.", PanelOf(cover));
        return point;
    }

    public void ClickWorld(Vector3 world) => Click(PointOf(world));

    public void SetKey(Key key, bool isDown, bool withControl = false) =>
        Send(new InputEvent.KeyChanged(key, isDown, withControl));

    public void PressKey(Key key, bool withControl = false)
    {
        SetKey(key, isDown: true, withControl);
        SetKey(key, isDown: false, withControl);
        Wait(Pause);
    }

    /// <summary>Types into the field that was clicked.</summary>
    public void Type(string text)
    {
        Assert.True(Platform.IsTyping, "No text field has the keyboard.");
        Send(new InputEvent.TextTyped(text));
    }

    public void Send(InputEvent input)
    {
        runtime.Enqueue(input);
        Step();
    }
}
