/*
 * Turns a pointer position into a value within limits, and that value back into places for the
 * knob and the fill. Presses and drags end in the Value setter, which rounds, clamps, asks for a
 * new layout and then raises Changed; Arrange reads Value to place the parts.
 */
namespace Brasswick.Engine.Widgets;

/// <summary>A number between two limits, set by pressing or dragging. It tells of every change, also by code.</summary>
public class Slider : Widget
{
    private readonly Image fill;
    private readonly Widget knob;

    /// <param name="fill">A picture somewhere within <paramref name="track"/> that fills up to the knob.</param>
    public Slider(Widget track, Image fill, Widget knob)
    {
        BlocksPointer = true;
        Add(track);
        (this.fill, this.knob) = (fill, Add(knob));
    }

    public event Action<float>? Changed;

    public float Min { get; set => Constrain(ref field, value); }

    public float Max { get; set => Constrain(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Constrain(ref field, value); }

    public float Value
    {
        get;
        set
        {
            // Math.Clamp throws on crossed limits, so the upper one is never below Min: with Min
            // at 5 and Max still 1, the value becomes 5.
            float allowed = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            if (allowed == field)
                return;

            field = allowed;
            InvalidateLayout();
            Changed?.Invoke(allowed);
        }
    }

    protected internal override bool OnPress(Vector2 point)
    {
        OnDrag(point, default);
        return true;
    }

    protected internal override bool OnDragStart(Vector2 from, Vector2 to) => true;

    /// <summary>
    /// Counts from the knob's middle: at width 220, knob 20 and limits 0 to 10, a point 60 in gives
    /// 50 / 200, so 2.5.
    /// </summary>
    protected internal override void OnDrag(Vector2 point, Vector2 moved) =>
        Value = float.Lerp(Min, Max, (ToLocal(point).X - Box.Left - knob.Size.X / 2) / Math.Max(1, Size.X - knob.Size.X));

    protected override void Arrange(Rect content)
    {
        base.Arrange(content);
        float fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Vector2 size = knob.Measure(content.Size);
        knob.PlaceAt(new Rect(content.Min + (content.Size - size) * new Vector2(fraction, 0.5f), size));
        fill.FillAmount = (fraction * (content.Width - size.X) + size.X / 2) / content.Width;
    }

    /// <summary>
    /// Assigning Value to itself puts it through the new limits, which may raise Changed.
    /// </summary>
    private void Constrain<T>(ref T limit, T value)
    {
        Relayout(ref limit, value);
        Value = Value;
    }
}
