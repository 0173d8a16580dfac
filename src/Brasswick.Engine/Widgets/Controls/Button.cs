namespace Brasswick.Engine.Widgets;

/// <summary>Something to click. While nobody listens to it, it leaves presses to the widgets around it.</summary>
public class Button : Widget
{
    private const float SpringSeconds = 0.08f;

    private bool isHovered;

    public Button()
    {
        BlocksPointer = true;
    }

    /// <summary>Handlers run in the order in which they were added.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every press, whether or not it ends as a click.</summary>
    public event Action? Released;

    public bool IsHeld { get; private set; }

    /// <summary>The child that swells under the pointer and sinks when pressed, while the button's box stays put.</summary>
    protected Widget? Face { get; init; }

    protected virtual bool IsListenedTo => Clicked is not null || Pressed is not null;

    /// <summary>Replaces every click handler.</summary>
    public void SetClick(Action? action) => Clicked = action;

    /// <summary>Does what a click does, if the button could be clicked.</summary>
    public void Click()
    {
        if (CanInteract)
            OnClick();
    }

    protected internal override void OnHover(bool isOver)
    {
        isHovered = isOver;
        Spring();
    }

    protected internal override bool OnPress(Vector2 point)
    {
        if (!IsListenedTo)
            return false;

        IsHeld = true;
        Spring();
        Pressed?.Invoke();
        return true;
    }

    protected internal override void OnRelease(Vector2 point, bool isClick)
    {
        IsHeld = false;
        Spring();
        Released?.Invoke();
        if (isClick)
            OnClick();
    }

    protected virtual void OnClick()
    {
        foreach (Action handler in Delegate.EnumerateInvocationList(Clicked))
            Log.Guard(handler, $"Clicking {this}");
    }

    private void Spring()
    {
        const float Swell = 8, MostSwell = 0.05f;
        if (Face is null)
            return;

        // By the same few units whatever its size, so that a long row does not lurch.
        float swell = Math.Min(MostSwell, Swell / Math.Max(1, Math.Max(Size.X, Size.Y)));
        float scale = !CanInteract || !IsListenedTo ? 1 : IsHeld ? 1 - swell * 1.2f : isHovered ? 1 + swell : 1;
        Face.StopTweens();
        Face.ScaleTo(scale, SpringSeconds);
    }
}
