namespace Brasswick.Engine.Widgets;

// How a widget meets the pointer and the keys. An event goes to the topmost widget under the pointer, and from there
// up through its parents until one takes it.
public partial class Widget
{
    /// <summary>Whether the pointer stops at this widget's box instead of reaching what lies behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When off, the pointer passes through this widget and all below it.</summary>
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>
    /// When off, a press or release passes through this widget and all below it to what lies behind, though they still
    /// cover it for hovering and for any look at what is in front.
    /// </summary>
    public bool TakesPresses { get; set; } = true;

    /// <summary>When off, this widget and all below it still block the pointer, but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Draws it, and lets it be clicked, above everything else, as the tutorial does with a button behind its mask.</summary>
    public bool IsLifted { get; set; }

    /// <summary>What Escape does while this is the topmost such widget that the pointer could reach.</summary>
    public Action? EscapeAction { get; set; }

    public bool CanInteract => IsRunning && !IsDoomed && Interactable && (Parent?.GetAbove<Widget>()?.CanInteract ?? true);

    /// <summary>How opaque its ancestors leave it.</summary>
    public float AlphaAbove
    {
        get
        {
            float alpha = 1;
            for (Node? node = Parent; node is not null; node = node.Parent)
                alpha *= node.Alpha;
            return alpha;
        }
    }

    /// <summary>Makes the widget and all below it visible and usable, or neither, without stopping any of them.</summary>
    public void SetShown(bool shown) => (Alpha, Interactable, ReceivesPointer) = (shown ? 1 : 0, shown, shown);

    /// <summary>Whether a point in the widget's own coordinates is on it.</summary>
    protected internal virtual bool Covers(Vector2 local) => Box.Contains(local);

    /// <summary>The pointer came onto this widget or one below it, or left.</summary>
    protected internal virtual void OnHover(bool isOver) { }

    /// <summary>Return true to take the press; <see cref="OnRelease"/> then follows.</summary>
    protected internal virtual bool OnPress(Vector2 point) => false;

    /// <param name="isClick">False when the pointer has left the widget, or another has begun to drag.</param>
    protected internal virtual void OnRelease(Vector2 point, bool isClick) { }

    /// <summary>The held pointer has begun to move. Return true to take the drag.</summary>
    protected internal virtual bool OnDragStart(Vector2 from, Vector2 to) => false;

    /// <summary>Called in every step of a drag that this widget took.</summary>
    protected internal virtual void OnDrag(Vector2 point, Vector2 moved) { }

    protected internal virtual void OnDragEnd(Vector2 point) { }

    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>Keys and typed text, while this is <see cref="Keyboard.Focus"/>. Return true when the event was used.</summary>
    protected internal virtual bool OnTyping(InputEvent input) => false;

    protected internal virtual void OnFocusChanged(bool hasFocus) { }
}
