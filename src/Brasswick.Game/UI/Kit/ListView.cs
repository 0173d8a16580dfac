namespace Brasswick.Game.UI;

/// <summary>A scrolling list, grid or strip that says so when it is empty. It takes the room that its neighbours leave.</summary>
internal sealed class ListView : ScrollView
{
    private const float ThumbLane = 18;
    private const float ThumbWidth = 12;

    /// <summary>Room for red points and for rows that swell under the pointer.</summary>
    private const float Slack = 5;

    private readonly Widget emptyNotice;

    public ListView(Axis axis, Widget content, string emptyText)
        : base(axis, content.Pad(Slack))
    {
        bool vertical = axis == Axis.Vertical;
        this.Fill().Grow().Pad(new Insets(0, 0, vertical ? ThumbLane - Slack : 0, vertical ? 0 : ThumbLane - Slack));
        Thumb = vertical ? Kit.Piece("thumb").Wide(ThumbWidth) : Kit.Piece("thumb").Tall(ThumbWidth);
        emptyNotice = Add(Kit.Column(
            Kit.Piece("gear_steel").Set(it => it.Alpha = 0.3f),
            EmptyLabel = Kit.Paragraph(emptyText, Theme.Note).Centred()).Gap(Theme.SmallGap).Centred().Pad(Theme.Gap).Over().Hidden());
    }

    public Label EmptyLabel { get; }

    /// <summary>The rows that show, in order; in a long list, only those in view.</summary>
    public IEnumerable<Widget> Rows => Content is LazyGrid lazy
        ? lazy.Built
        : Content.Children.OfType<Widget>().Where(row => row is { Active: true, IsDoomed: false });

    /// <summary>How many items it shows, whether or not their rows are built.</summary>
    public int Count => Lazy?.Count ?? Rows.Count();

    /// <summary>In a long list, the rows are the list's own, made for the items in view; elsewhere null.</summary>
    public LazyGrid? Lazy => Content as LazyGrid;

    public T Append<T>(T row)
        where T : Widget => Lazy is null ? Content.Add(row) : throw new InvalidOperationException("A long list makes its own rows.");

    public void Clear()
    {
        if (Lazy is { } lazy)
            lazy.Clear();
        else
            Content.DestroyChildren();
    }

    /// <summary>
    /// Shows a row for each item, using the rows that it has again and hiding those left over. A long list fills only
    /// the rows in view, and fills others as they come into view.
    /// </summary>
    public void Show<TRow, TItem>(IEnumerable<TItem> items, Func<TRow> create, Action<TRow, TItem> fill)
        where TRow : Widget
    {
        if (Lazy is { } lazy)
        {
            IReadOnlyList<TItem> shown = items as IReadOnlyList<TItem> ?? [.. items];
            lazy.Show(shown.Count, create, (row, i) => fill((TRow)row, shown[i]));
            return;
        }

        Queue<TRow> spare = new(Content.Children.OfType<TRow>().Where(row => !row.IsDoomed));
        foreach (TItem item in items)
        {
            TRow row = spare.TryDequeue(out TRow? old) ? old : Append(create());
            row.Active = true;
            fill(row, item);
        }

        foreach (TRow row in spare)
            row.Active = false;
    }

    protected override void OnLateStep()
    {
        base.OnLateStep();
        emptyNotice.Active = EmptyLabel.Text.Length > 0 && (Lazy is { } lazy ? lazy.Count == 0 : !Rows.Any());
    }
}
