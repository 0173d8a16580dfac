/*
 * Turns presses, drags and keyboard events into changes of the editor and the composition. Edit
 * wraps them, so that each redraws the text, restarts the caret's blink and raises Changed if the
 * text differs. A press takes the keyboard focus; Enter or Escape gives it up. Composed text is
 * only shown at the caret, outside Text, until typed text takes its place.
 */
namespace Brasswick.Engine.Widgets;

// The pointer and the keys.
public partial class TextField
{
    protected internal override bool OnPress(Vector2 point)
    {
        Keyboard.Focus = this;
        Edit(() => editor.MoveTo(IndexAt(point)));
        return true;
    }

    protected internal override bool OnDragStart(Vector2 from, Vector2 to) => true;

    protected internal override void OnDrag(Vector2 point, Vector2 moved) => Edit(() => editor.MoveTo(IndexAt(point), selecting: true));

    protected internal override void OnFocusChanged(bool hasFocus)
    {
        Edit(() => composition = "");
        if (!hasFocus)
            EditingEnded?.Invoke(Text);
    }

    protected internal override bool OnTyping(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.TextTyped typed:
                // Cleared before the typed text goes in, or the redraw would show the composed
                // text beside it.
                composition = "";
                Edit(() => Type(typed.Text));
                return true;
            case InputEvent.TextComposed composed:
                Edit(() => composition = composed.Text);
                return true;
            // Shift alone falls to the default case and is not taken; Press asks the keyboard
            // whether it is down.
            case InputEvent.KeyChanged { Key: not Key.Shift } change:
                // While an input method composes, the keys are its own.
                if (composition.Length == 0)
                    Edit(() => Press(change));
                return true;
            default:
                return false;
        }
    }

    private void Press(InputEvent.KeyChanged change)
    {
        bool selecting = Keyboard.IsDown(Key.Shift);
        switch (change.Key)
        {
            case Key.Left: editor.MoveTo(editor.Caret - 1, selecting); break;
            case Key.Right: editor.MoveTo(editor.Caret + 1, selecting); break;
            case Key.Home: editor.MoveTo(0, selecting); break;
            case Key.End: editor.MoveTo(editor.Length, selecting); break;
            case Key.Backspace: editor.Erase(-1); break;
            case Key.Delete: editor.Erase(1); break;
            case Key.A when change.WithControl: editor.SelectAll(); break;
            case Key.V when change.WithControl: Type(Device.Clipboard); break;
            case Key.C or Key.X when change.WithControl && editor.SelectedText.Length > 0:
                // Copied first, since cutting then replaces the selection with nothing.
                Device.Clipboard = editor.SelectedText;
                if (change.Key == Key.X)
                    editor.Insert("");
                break;
            case Key.Enter or Key.Escape:
                // Given up before Submitted is raised, so a handler can focus the field again.
                Keyboard.Focus = null;
                if (change.Key == Key.Enter)
                    Submitted?.Invoke(Text);
                break;
        }
    }

    private void Type(string text)
    {
        if (!editor.Insert(text))
            Overfilled?.Invoke();
    }

    /// <summary>
    /// Counts the characters whose middle lies left of the point: with three of width 10, 24 gives
    /// 2 and 26 gives 3.
    /// </summary>
    private int IndexAt(Vector2 point)
    {
        float remaining = label.ToLocal(point).X - label.Box.Left;
        return Text.EnumerateRunes().Select(AdvanceOf).TakeWhile(advance => (remaining -= advance) > -advance / 2).Count();
    }
}
