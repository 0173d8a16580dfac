namespace Brasswick.Engine.Widgets;

/// <summary>
/// A box in the interface. A plain one draws nothing and stacks its children, each at its own anchor. Layout decides
/// where a widget rests; <see cref="Node.LocalPosition"/> is an offset from there, free for animation.
/// </summary>
public partial class Widget : Visual
{
    /// <summary>Rows and columns ask more than once, with less room each time, so one remembered answer is not enough.</summary>
    private const int RememberedSizes = 8;

    private readonly List<(Vector2 Room, Vector2 Size)> measured = [];
    private Rect place;
    private bool needsArranging = true;

    /// <summary>A fixed width; otherwise the widget is as wide as its content, or stretches.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    public float? Height { get; set => Relayout(ref field, value); }

    /// <summary>Takes the whole width that the parent offers.</summary>
    public bool StretchX { get; set => Relayout(ref field, value); }

    public bool StretchY { get; set => Relayout(ref field, value); }

    /// <summary>This widget's share of the room left over in a row or column.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>Where it sits in the room that the parent offers; see <see cref="Anchors"/>.</summary>
    public Vector2 Anchor { get; set => Relayout(ref field, value); } = Anchors.Centre;

    /// <summary>The point of its box that <see cref="Node.Position"/> names, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = Anchors.Centre;

    public Insets Margin { get; set => Relayout(ref field, value); }

    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>Leaves it out of its parent's size and rows, as for a badge: it only sits at its anchor.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    public bool ClipsChildren { get; set; }

    public Vector2 Size => Place.Size;

    /// <summary>The widget's box in its own coordinates, whose origin is the pivot.</summary>
    public Rect Box
    {
        get
        {
            // Size asks for the parent's box, so reading it twice would double the work at every level of the tree.
            Vector2 size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public Rect ScreenBounds => Box.Transformed(WorldMatrix);

    public override Rect DrawnBounds => Box;

    protected override Vector2 Origin => Place.At(Pivot);

    /// <summary>The place of a widget that has no widget above it to give it one.</summary>
    private protected virtual Rect OwnPlace
    {
        get
        {
            Vector2 size = Measure(Screen.Size);
            return new Rect(-Pivot * size, size);
        }
    }

    private Rect Place
    {
        get
        {
            if (Parent is Widget parent)
                parent.ArrangeIfNeeded();
            else
                SetPlace(OwnPlace);
            return place;
        }
    }

    /// <summary>The size it wants, margin included, given the room on offer. The room may be infinite.</summary>
    public Vector2 Measure(Vector2 room)
    {
        foreach ((Vector2 Room, Vector2 Size) known in measured)
        {
            if (known.Room == room)
                return known.Size;
        }

        Vector2 margin = new(Margin.Horizontal, Margin.Vertical), padding = new(Padding.Horizontal, Padding.Vertical);
        Vector2 box = new(Width ?? room.X - margin.X, Height ?? room.Y - margin.Y);
        Vector2 content = Width is null || Height is null ? MeasureContent(Vector2.Max(Vector2.Zero, box - padding)) + padding : default;
        Vector2 size = new Vector2(Width ?? content.X, Height ?? content.Y) + margin;
        if (measured.Count == RememberedSizes)
            measured.RemoveAt(0);
        measured.Add((room, size));
        return size;
    }

    /// <summary>Tells layout that something which decides this widget's size has changed.</summary>
    public void InvalidateLayout()
    {
        for (Widget? widget = this; widget is not null; widget = widget.Parent as Widget)
        {
            widget.measured.Clear();
            widget.needsArranging = true;
        }
    }

    /// <summary>Called by the parent as it arranges: takes a place within the room, by size, stretch, anchor and margin.</summary>
    protected internal void PlaceWithin(Rect room)
    {
        Vector2 wanted = StretchX && StretchY ? room.Size : Measure(room.Size);
        Vector2 size = new(StretchX ? room.Width : wanted.X, StretchY ? room.Height : wanted.Y);
        PlaceAt(new Rect(room.Min + (room.Size - size) * Anchor, size));
    }

    /// <summary>Called by the parent as it arranges: takes exactly this place, less the margin.</summary>
    protected internal void PlaceAt(Rect room) => SetPlace(room.Shrunk(Margin));

    /// <summary>The size of what is inside the padding.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        Vector2 size = default;
        foreach (Node child in Children)
        {
            if (child is Widget { Active: true, Floats: false } widget)
                size = Vector2.Max(size, widget.Measure(room));
        }

        return size;
    }

    /// <summary>Places the children that do not float, within the box less its padding.</summary>
    protected virtual void Arrange(Rect content)
    {
        foreach (Node child in Children)
        {
            if (child is Widget { Floats: false } widget)
                widget.PlaceWithin(content);
        }
    }

    /// <summary>The children that take up room: those that are active and do not float.</summary>
    protected Widget[] LaidOutChildren() => [.. Children.OfType<Widget>().Where(static child => child is { Active: true, Floats: false })];

    /// <summary>The setter of a property that layout depends on.</summary>
    protected void Relayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        InvalidateLayout();
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    /// <summary>Places the children again at the next layout, where nothing that decides this widget's size has changed.</summary>
    private protected void ArrangeAgain() => needsArranging = true;

    protected internal override void Draw(Painter painter) { }

    private void SetPlace(Rect value)
    {
        needsArranging |= value.Size != place.Size;
        place = value;
    }

    private void ArrangeIfNeeded()
    {
        Rect box = Box;
        if (!needsArranging)
            return;

        needsArranging = false;
        Arrange(box.Shrunk(Padding));
        foreach (Node child in Children)
        {
            if (child is Widget { Floats: true } widget)
                widget.PlaceWithin(box);
        }
    }
}
