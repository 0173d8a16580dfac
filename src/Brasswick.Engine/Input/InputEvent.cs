namespace Brasswick.Engine.Input;

/// <summary>Something the player did. Pointer positions are window pixels from the top left corner.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Pixel) : InputEvent;

    public sealed record ButtonChanged(MouseButton Button, bool IsDown, Vector2 Pixel) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record WheelTurned(float Notches) : InputEvent;

    /// <summary>A held key repeats its down event.</summary>
    public sealed record KeyChanged(Key Key, bool IsDown, bool WithControl = false) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>What an input method is still composing; empty when it has finished.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}

/// <summary>The left button is the game's touch; the tools use the others too.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The keys that the game and its tools read.</summary>
public enum Key
{
    Escape, Enter, Backspace, Delete, Tab, Space, Home, End, Left, Right, Up, Down, Shift, Control, Alt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
