/*
 * Shows an item id as a cell with its name and an amount. List fills a list view with such rows,
 * and Show looks the id up in Goods each time it is called.
 */
namespace Brasswick.Game.Battle;

/// <summary>An item that a stage gives or may give, with its name and an amount or a chance.</summary>
internal sealed class LootRow : Widget
{
    private readonly ItemCell cell;
    private readonly Label txtName;
    private readonly Label txtAmount;

    public LootRow(float size = 96) => this.Fill().Untouchable().With(Kit.Row(
        Kit.Cell(size).As(out cell),
        Kit.Lines(Kit.Paragraph("", Theme.Note).As(out txtName), Kit.Text("", Theme.Accent).As(out txtAmount)))
        .Gap(Theme.SmallGap));

    public static void List(ListView list, IEnumerable<(int ItemId, string Amount)> lines) =>
        list.Show(lines, () => new LootRow(), (row, line) => row.Show(line.ItemId, line.Amount));

    public void Show(int itemId, string amount = "")
    {
        Goods? goods = Goods.Find(GameConfig.ITEMTYPE_ITEM, itemId);
        if (goods is null)
            Log.Info($"gameitem.id  =={itemId}");
        // The cell is cleared before the item is drawn, so an unknown id leaves an empty cell and
        // a blank name, while the amount still appears.
        cell.Clear();
        goods?.ShowIn(cell);
        (txtName.Text, txtAmount.Text, txtAmount.Active) = (goods?.Name ?? "", amount, amount.Length > 0);
    }
}
