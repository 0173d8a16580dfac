namespace Brasswick.Engine.Widgets;

/// <summary>A window onto longer content, moved by the wheel, by dragging, by its thumb or by code.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 130;
    private const float GlideRate = 14;

    /// <summary>A flung list comes to rest as far on as it would travel in this time.</summary>
    private const float FlingSeconds = 0.14f;

    private const float ShortestThumb = 48;

    /// <summary>The step's share in the running average of a drag's speed, since a mouse does not report in every step.</summary>
    private const float SpeedSmoothing = 0.2f;

    private readonly Axis axis;
    private float offset;
    private float? destination;
    private float speed;
    private bool dragsThumb;

    public ScrollView(Axis axis, Widget content)
    {
        this.axis = axis;
        ClipsChildren = BlocksPointer = true;
        Content = Add(content);
    }

    /// <summary>What scrolls. Give it padding rather than a margin.</summary>
    public Widget Content { get; }

    /// <summary>Shows how far the view has moved. It lies along the far edge, in the padding.</summary>
    public Widget? Thumb
    {
        get;
        init
        {
            field = value;
            value?.BlocksPointer = true;
            if (value is not null)
                Add(value);
        }
    }

    /// <summary>How far the view can move; 0 when all the content shows.</summary>
    public float Range => Math.Max(0, axis.Along(Content.Size - Box.Shrunk(Padding).Size));

    /// <summary>How much of the content shows at once, along the axis.</summary>
    public float ViewLength => axis.Along(Box.Shrunk(Padding).Size);

    /// <summary>How far the view has moved from the top or left end.</summary>
    public float Offset
    {
        get => Math.Min(offset, Range);
        set
        {
            destination = null;
            MoveTo(value);
        }
    }

    /// <summary>The offset from 0, at the top or left end, to 1.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = value * Range;
    }

    public void GlideTo(float target) => destination = Math.Clamp(target, 0, Range);

    /// <summary>Moves the least that brings a widget of the content into view.</summary>
    public void Reveal(Widget target, bool glide = false)
    {
        MoveTo(offset);
        Rect view = Box.Shrunk(Padding), box = target.ScreenBounds.Transformed(WorldMatrix.Inverse());
        float start = Offset + (axis == Axis.Horizontal ? box.Left - view.Left : view.Top - box.Top);
        float nearest = Math.Min(start, Math.Max(Offset, start + axis.Along(box.Size - view.Size)));
        if (glide)
            GlideTo(nearest);
        else
            Offset = nearest;
    }

    protected internal override bool OnWheel(float notches)
    {
        GlideTo((destination ?? Offset) - notches * WheelStep);
        return Range > 0 || Parent?.GetAbove<ScrollView>() is null;
    }

    protected internal override bool OnDragStart(Vector2 from, Vector2 to)
    {
        (destination, speed, dragsThumb) = (null, 0, Thumb?.ScreenBounds.Shrunk(-8).Contains(from) == true);
        Vector2 moved = Vector2.Abs(to - from);
        return Range > 0 && (Parent?.GetAbove<ScrollView>() is null || axis.Along(moved) >= axis.Across(moved));
    }

    protected internal override void OnDrag(Vector2 point, Vector2 moved)
    {
        float forward = Vector2.Dot(ToLocal(point) - ToLocal(point - moved), axis.Forward);
        if (dragsThumb && Thumb is not null)
        {
            MoveTo(Offset + forward * Range / Math.Max(1, axis.Along(Size - Thumb.Size)));
            return;
        }

        MoveTo(Offset - forward);
        speed = float.Lerp(speed, -forward / Time.Delta, SpeedSmoothing);
    }

    protected internal override void OnDragEnd(Vector2 point) => GlideTo(Offset + speed * FlingSeconds);

    protected override void OnLateStep()
    {
        if (destination is not { } target)
            MoveTo(offset);
        else if (Math.Abs(Math.Min(target, Range) - offset) < 0.5f)
            Offset = target;
        else
            MoveTo(float.Lerp(offset, target, 1 - MathF.Exp(-GlideRate * Time.Delta)));
    }

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(room, MeasureUnbounded(room));

    protected override void Arrange(Rect content)
    {
        float view = axis.Along(content.Size), length = Math.Max(view, axis.Along(MeasureUnbounded(content.Size)));
        Content.PlaceAt(axis.Slice(content, 0, length));
        if (Thumb is null)
            return;

        Rect track = axis.Slice(Box, 0, Math.Max(ShortestThumb, axis.Along(Size) * view / Math.Max(1, length)));
        Thumb.Anchor = Anchors.BottomRight;
        (Thumb.StretchX, Thumb.StretchY) = (axis == Axis.Horizontal, axis == Axis.Vertical);
        Thumb.PlaceWithin(track);
        Thumb.SetShown(length > view + 1);
    }

    private Vector2 MeasureUnbounded(Vector2 room) => Content.Measure(axis.Size(float.PositiveInfinity, axis.Across(room)));

    private void MoveTo(float value)
    {
        float range = Range;
        offset = Math.Clamp(value, 0, range);
        Content.LocalPosition = (-axis.Forward * offset).WithZ(0);
        (Content as LazyGrid)?.Update();
        Thumb?.LocalPosition = (axis.Forward * axis.Along(Size - Thumb.Size) * offset / Math.Max(1, range)).WithZ(0);
    }
}
