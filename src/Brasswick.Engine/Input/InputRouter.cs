namespace Brasswick.Engine.Input;

/// <summary>Hands the host's input to the gesture listeners and the widgets.</summary>
internal sealed class InputRouter
{
    /// <summary>How far the held pointer must move, in canvas units, before it drags instead of clicking.</summary>
    public const float DragThreshold = 12;

    private readonly Queue<InputEvent> queue = [];
    private readonly GestureRecognizer gestures = new();
    private readonly WidgetPointer widgets = new();

    public HitTest HitTest { get; } = new();

    public Switches<MouseButton> Buttons { get; } = new();

    public Switches<Key> Keys { get; } = new();

    /// <summary>Off the screen until the pointer first moves.</summary>
    public Vector2 Position { get; private set; } = new(-1);

    public float Wheel { get; private set; }

    public Widget? Focus
    {
        get;
        set
        {
            if (field == value)
                return;

            Widget? old = field;
            field = value;
            old?.OnFocusChanged(false);
            value?.OnFocusChanged(true);
            Rect? pixels = value?.ScreenBounds.Transformed(Screen.ToPixels);
            Runtime.Current.Host.Platform.SetTextInput(pixels is { } box ? new PixelRect(box.Min.X, box.Min.Y, box.Width, box.Height) : null);
        }
    }

    public void Enqueue(InputEvent input) => queue.Enqueue(input);

    /// <summary>Handles the queue up to one press or release, so that the game sees each of them in a step of its own.</summary>
    public void Step()
    {
        Buttons.BeginStep();
        Keys.BeginStep();
        Wheel = 0;
        try
        {
            if (Focus is { IsRunning: false })
                Focus = null;

            while (queue.TryDequeue(out InputEvent? input))
            {
                Handle(input);
                if (input is InputEvent.ButtonChanged or InputEvent.KeyChanged)
                    break;
            }

            gestures.Step(Position);
            widgets.Step(Position);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, "Handling input failed");
        }
    }

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                MoveTo(moved.Pixel);
                break;
            case InputEvent.ButtonChanged change:
                MoveTo(change.Pixel);
                if (Buttons.Set(change.Button, change.IsDown) && change.Button == MouseButton.Left)
                    Touch(change.IsDown);
                break;
            case InputEvent.WheelTurned wheel:
                Wheel += wheel.Notches;
                if (!WidgetPointer.Scroll(Position, wheel.Notches))
                    GestureRecognizer.Pinch(Position, wheel.Notches);
                break;
            case not InputEvent.KeyChanged { IsDown: false } when Focus?.OnTyping(input) == true:
                break;
            case InputEvent.KeyChanged change:
                if (Keys.Set(change.Key, change.IsDown) && change is { Key: Key.Escape, IsDown: true })
                    HitTest.EscapeTarget()?.EscapeAction!();
                break;
        }
    }

    private void MoveTo(Vector2 pixel)
    {
        Position = Screen.PointOf(pixel);
        gestures.Move(Position);
        widgets.Move(Position);
    }

    // Gestures come first: once a button has closed its panel, the tap would no longer seem to be over the interface.
    private void Touch(bool isDown)
    {
        if (isDown)
        {
            if (Focus is { } focus && HitTest.Topmost(Position)?.IsWithin(focus) != true)
                Focus = null;
            gestures.Press(Position);
            widgets.Press(Position);
        }
        else
        {
            Widget? under = HitTest.Topmost(Position, forPress: true);
            gestures.Release(Position);
            widgets.Release(Position, under);
        }
    }
}
