namespace Brasswick.Engine.Input;

/// <summary>The mouse in this step.</summary>
public static class Pointer
{
    /// <summary>A screen point.</summary>
    public static Vector2 Position => Runtime.Current.Input.Position;

    /// <summary>How far the wheel turned in this step, in notches.</summary>
    public static float Wheel => Runtime.Current.Input.Wheel;

    public static bool IsOverInterface => WidgetAt(Position) is not null;

    public static bool IsDown(MouseButton button = MouseButton.Left) => Runtime.Current.Input.Buttons.IsDown(button);

    public static bool WasPressed(MouseButton button = MouseButton.Left) => Runtime.Current.Input.Buttons.WasPressed(button);

    public static bool WasReleased(MouseButton button = MouseButton.Left) => Runtime.Current.Input.Buttons.WasReleased(button);

    /// <summary>The topmost widget that blocks the pointer at a screen point.</summary>
    public static Widget? WidgetAt(Vector2 point) => Runtime.Current.Input.HitTest.Topmost(point);

    /// <summary>The widget that a press at a screen point would reach: the topmost of those that take presses.</summary>
    public static Widget? PressedAt(Vector2 point) => Runtime.Current.Input.HitTest.Topmost(point, forPress: true);
}
