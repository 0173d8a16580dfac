namespace Brasswick.Game.Heroes;

/// <summary>The base of the dialogs about one item: its cell, name, type and description, and where it comes from.</summary>
internal abstract partial class ItemDialog : UIBase
{
    private const int PlaceholderLines = 30;

    /// <summary>Stands in for the source text in the dialogs that nothing fills yet.</summary>
    protected static string PlaceholderSource { get; } =
        string.Join('\n', Enumerable.Repeat("道具出处的测试文字", PlaceholderLines).Prepend("道具出处1"));

    /// <param name="count">Null writes none.</param>
    public void SetItemIcon(string icon, int quality, int stars = 0, int? count = null) =>
        GoItem.Show(icon, quality, count is null ? "" : $"X{Numbers.Amount(count.Value)}").Stars.Count = Math.Max(0, stars);

    protected void Describe(string name, string type, string description)
    {
        (TxtItemName.Text, TxtItemType.Text) = (name, type);
        SetText(TxtItemDescript, description);
    }

    protected void SetSource(string text) => SetScrollViewText(scrollRect, TxtItemGetPath, text);

    protected void ClickClose() => CloseSelf();
}
