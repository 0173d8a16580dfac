/*
 * Shows one line's cell, name, description and count. List builds the rows and fills each through
 * Show, which looks the goods up by kind and id.
 */
namespace Brasswick.Game.Heroes;

/// <summary>One line of a pack's contents.</summary>
internal sealed class GoodsRow : Card
{
    private readonly ItemCell cell;
    private readonly Label txtName;
    private readonly Label txtDescription;
    private readonly Label txtCount;

    public GoodsRow() => Hold(Kit.Row(
        Kit.Cell(96).As(out cell),
        Kit.Lines(Kit.Heading().As(out txtName), Kit.Paragraph("", Theme.Note).As(out txtDescription)),
        Kit.Heading().As(out txtCount)));

    public static void List(ListView list, IEnumerable<OnhookGrid> lines) =>
        list.Show(lines, () => new GoodsRow(), (row, line) => row.Show(line));

    private void Show(OnhookGrid line)
    {
        Goods? goods = Goods.Find(line.itemtype, line.itemId);
        // Cleared first, because ShowIn is skipped when the lookup finds nothing.
        cell.Clear();
        goods?.ShowIn(cell);
        txtName.Text = goods?.ColouredName ?? "";
        // Set before the next statement, which reads the text back to hide an empty description.
        UIBase.SetText(txtDescription, goods?.Description);
        (txtDescription.Active, txtCount.Text) = (txtDescription.Text.Length > 0, $"x{Numbers.Amount(line.count)}");
    }
}
