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

    /// <summary>The rows that show, in order.</summary>
    public IEnumerable<Widget> Rows => Content.Children.OfType<Widget>().Where(row => row is { Active: true, IsDoomed: false });

    public T Append<T>(T row)
        where T : Widget => Content.Add(row);

    public void Clear() => Content.DestroyChildren();

    /// <summary>Shows a row for each item, using the rows that it has again and hiding those left over.</summary>
    public void Show<TRow, TItem>(IEnumerable<TItem> items, Func<TRow> create, Action<TRow, TItem> fill)
        where TRow : Widget
    {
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
        emptyNotice.Active = EmptyLabel.Text.Length > 0 && !Rows.Any();
    }
}
