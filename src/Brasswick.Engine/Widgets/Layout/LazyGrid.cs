namespace Brasswick.Engine.Widgets;

/// <summary>
/// The content of a scroll view whose items take cells of one size, <see cref="Columns"/> to a line: only the items in
/// view have widgets, which are used again for other items as the view moves. It measures as long as all its lines,
/// so the scroll view's range, thumb, wheel and drag are those of the whole list.
/// </summary>
/// <remarks>
/// A line is as long as the longest item that has been in view since the items were last shown, so a taller item
/// lengthens every line as it comes into view rather than spilling over the next one.
/// </remarks>
public sealed class LazyGrid(Axis axis) : Widget
{
    private readonly SortedDictionary<int, Widget> built = [];
    private readonly Stack<Widget> spare = [];
    private readonly List<int> leaving = [];
    private Func<Widget>? create;
    private Action<Widget, int>? fill;
    private float lineLength;

    /// <summary>Items side by side in a line: across a vertical list, down a horizontal one.</summary>
    public int Columns { get; set => Relayout(ref field, Math.Max(1, value)); } = 1;

    public float Gap { get; set => Relayout(ref field, value); }

    public int Count { get; private set; }

    /// <summary>The widgets of the items in view, by the items' order.</summary>
    public IEnumerable<Widget> Built => built.Values;

    private ScrollView? View => Parent as ScrollView;

    private float Pitch => lineLength + Gap;

    private float LeadingPadding => axis == Axis.Vertical ? Padding.Top : Padding.Left;

    /// <summary>Shows this many items, filling the widget of item i with <paramref name="fill"/> as it comes into view.</summary>
    public void Show(int count, Func<Widget> make, Action<Widget, int> fillItem)
    {
        (Count, create, fill, lineLength) = (Math.Max(0, count), make, fillItem, 0);
        foreach (int index in built.Keys.Where(index => index >= Count).ToList())
            Retire(index);

        // Those that stay in view show their new items at once.
        foreach ((int index, Widget row) in built)
            fillItem(row, index);

        InvalidateLayout();
        Update();
    }

    /// <summary>Shows nothing, and destroys every widget that it made.</summary>
    public void Clear()
    {
        (Count, create, fill, lineLength) = (0, null, null, 0);
        built.Clear();
        spare.Clear();
        DestroyChildren();
        InvalidateLayout();
    }

    /// <summary>The item that a widget shows, or null when it shows none.</summary>
    public int? IndexOf(Widget row)
    {
        foreach ((int index, Widget shown) in built)
        {
            if (shown == row)
                return index;
        }

        return null;
    }

    /// <summary>Moves the view the least that shows an item, and gives its widget.</summary>
    public Widget? Bring(int index)
    {
        if (index < 0 || index >= Count)
            return null;

        if (View is { } view)
        {
            Update();
            float start = LeadingPadding + index / Columns * Pitch, end = start + lineLength;
            float offset = view.Offset, length = view.ViewLength;
            offset = start < offset ? start : end > offset + length ? end - length : offset;
            view.Offset = offset;
        }

        Update();
        return built.GetValueOrDefault(index);
    }

    /// <summary>Builds the widgets that the view now shows and puts away the others.</summary>
    internal void Update()
    {
        if (create is null || fill is null)
            return;

        // The first item measures a line before any can be placed.
        if (Count > 0 && lineLength <= 0)
        {
            Take(0);
            MeasureLines();
        }

        (int first, int end) = InView();
        leaving.Clear();
        foreach (int index in built.Keys)
        {
            if (index < first || index >= end)
                leaving.Add(index);
        }

        leaving.ForEach(Retire);
        bool added = false;
        for (int i = first; i < end; i++)
        {
            if (!built.ContainsKey(i))
                added |= Take(i) is not null;
        }

        if (!added)
            return;

        InItemOrder();
        MeasureLines();
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Count == 0)
            return default;

        float across = axis.Across(room);
        float widest = built.Values.Select(row => axis.Across(row.Measure(Vector2.PositiveInfinity))).DefaultIfEmpty(0).Max();
        float used = float.IsFinite(across) ? Math.Min(across, Columns * (widest + Gap) - Gap) : Columns * (widest + Gap) - Gap;
        float line = LineAt(CellAcross(float.IsFinite(across) && StretchAcross ? across : used));
        int lines = (Count + Columns - 1) / Columns;
        return axis.Size(lines * (line + Gap) - Gap, used);
    }

    protected override void Arrange(Rect content)
    {
        float cell = CellAcross(axis.Across(content.Size)), length = LineAt(cell);
        foreach ((int index, Widget row) in built)
        {
            Rect line = axis.Slice(content, index / Columns * (length + Gap), length);
            float from = index % Columns * (cell + Gap);
            row.PlaceWithin(axis == Axis.Vertical
                ? new Rect(line.Left + from, line.Bottom, cell, line.Height)
                : new Rect(line.Left, line.Top - from - cell, line.Width, cell));
        }
    }

    /// <summary>Showing or putting away a widget changes no size but its own place.</summary>
    protected override void OnChildrenChanged() => ArrangeAgain();

    private bool StretchAcross => axis == Axis.Vertical ? StretchX : StretchY;

    private float CellAcross(float across) => (across + Gap) / Columns - Gap;

    /// <summary>The length of a line, were its cells this wide; only <see cref="MeasureLines"/> keeps it.</summary>
    private float LineAt(float cell) => Math.Max(lineLength, LongestAt(cell));

    private float LongestAt(float cell) =>
        built.Values.Select(row => axis.Along(row.Measure(axis.Size(float.PositiveInfinity, cell)))).DefaultIfEmpty(0).Max();

    /// <summary>Lengthens the lines when an item that came into view needs more room than the others did.</summary>
    private void MeasureLines()
    {
        float before = lineLength;
        lineLength = Math.Max(lineLength, LongestAt(CellAcross(axis.Across(Box.Shrunk(Padding).Size))));
        if (lineLength != before)
            InvalidateLayout();
        ArrangeAgain();
    }

    /// <summary>The items of the lines that overlap the view, or all of them outside a scroll view.</summary>
    private (int First, int End) InView()
    {
        if (View is not { } view)
            return (0, Count);
        if (lineLength <= 0)
            return (0, Math.Min(Count, Columns));

        float from = view.Offset - LeadingPadding, to = from + Math.Max(view.ViewLength, 1);
        int firstLine = Math.Max(0, (int)MathF.Floor(from / Pitch)), lastLine = (int)MathF.Floor(to / Pitch);
        return (Math.Min(Count, firstLine * Columns), Math.Min(Count, (lastLine + 1) * Columns));
    }

    /// <summary>Keeps the widgets in view first among the children, in the items' order, as a plain list has them.</summary>
    private void InItemOrder()
    {
        int place = 0;
        foreach (Widget row in built.Values)
        {
            if (Children[place] != row)
                row.SiblingIndex = place;
            place++;
        }
    }

    private Widget? Take(int index)
    {
        if (built.ContainsKey(index) || create is null || fill is null)
            return null;

        if (!spare.TryPop(out Widget? row))
            row = Add(create());

        row.Active = true;
        built.Add(index, row);
        fill(row, index);
        return row;
    }

    private void Retire(int index)
    {
        if (!built.Remove(index, out Widget? row))
            return;

        row.Active = false;
        spare.Push(row);
    }
}
