namespace Brasswick.Engine.Widgets;

/// <summary>
/// A row or a column. Children that <see cref="Widget.Grow"/> share what the others leave; when room is short, the
/// longest children without a fixed size give way first.
/// </summary>
public class Stack(Axis axis) : Widget
{
    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set => Relayout(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        Widget[] items = LaidOutChildren();
        float fixedLength = Gaps(items), share = 0, shares = 0;
        foreach (Widget item in items)
        {
            float length = axis.Along(item.Measure(room));
            if (item.Grow > 0)
                (share, shares) = (Math.Max(share, length / item.Grow), shares + item.Grow);
            else
                fixedLength += length;
        }

        // A stretched stack will be given all the room, and its text must be wrapped to that.
        float along = Math.Min(axis.Along(room), fixedLength + share * shares);
        bool fillsRoom = axis == Axis.Horizontal && (StretchX || Width is not null) && float.IsFinite(room.X);
        float[] lengths = Lengths(items, fillsRoom ? room : axis.Size(along, axis.Across(room)));
        float across = 0;
        foreach ((Widget item, float length) in items.Zip(lengths))
            across = Math.Max(across, axis.Across(item.Measure(axis.Size(length, axis.Across(room)))));
        return axis.Size(along, across);
    }

    protected override void Arrange(Rect content)
    {
        Widget[] items = LaidOutChildren();
        float[] lengths = Lengths(items, content.Size);
        float start = (axis.Along(content.Size) - lengths.Sum() - Gaps(items)) * Justify;
        foreach ((Widget item, float length) in items.Zip(lengths))
        {
            Rect slot = axis.Slice(content, start, length);
            bool stretches = axis == Axis.Horizontal ? item.StretchY : item.StretchX;
            Vector2 size = stretches ? slot.Size : axis.Size(length, axis.Across(item.Measure(slot.Size)));
            item.PlaceAt(new Rect(slot.Min + (slot.Size - size) * item.Anchor, size));
            start += length + Gap;
        }
    }

    private float Gaps(Widget[] items) => Gap * Math.Max(0, items.Length - 1);

    private float[] Lengths(Widget[] items, Vector2 room)
    {
        float[] lengths = Array.ConvertAll(items, item => item.Grow > 0 ? 0 : axis.Along(item.Measure(room)));
        float spare = axis.Along(room) - Gaps(items) - lengths.Sum();
        if (spare < 0)
        {
            Squeeze(items, lengths, -spare);
            return lengths;
        }

        float shares = items.Sum(static item => item.Grow);
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].Grow > 0)
                lengths[i] = spare * items[i].Grow / shares;
        }

        return lengths;
    }

    private void Squeeze(Widget[] items, float[] lengths, float excess)
    {
        int[] yielding = [.. Enumerable.Range(0, items.Length)
            .Where(i => (axis == Axis.Horizontal ? items[i].Width : items[i].Height) is null)
            .OrderBy(i => lengths[i])];
        float budget = Math.Max(0, yielding.Sum(i => lengths[i]) - excess);
        foreach ((int done, int i) in yielding.Index())
        {
            lengths[i] = Math.Min(lengths[i], budget / (yielding.Length - done));
            budget -= lengths[i];
        }
    }
}
