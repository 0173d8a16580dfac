namespace Brasswick.Engine.Input;

/// <summary>The keys in this step. Keys that a text field used do not show here.</summary>
public static class Keyboard
{
    /// <summary>The widget that typing goes to. A press elsewhere takes it away.</summary>
    public static Widget? Focus
    {
        get => Runtime.Current.Input.Focus;
        set => Runtime.Current.Input.Focus = value;
    }

    public static bool IsDown(Key key) => Runtime.Current.Input.Keys.IsDown(key);

    public static bool WasPressed(Key key) => Runtime.Current.Input.Keys.WasPressed(key);

    public static bool WasReleased(Key key) => Runtime.Current.Input.Keys.WasReleased(key);
}
