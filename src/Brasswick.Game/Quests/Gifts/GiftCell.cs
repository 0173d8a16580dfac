namespace Brasswick.Game.Quests;

/// <summary>One thing in a gift: its picture, name, what it is for and how many.</summary>
internal sealed class GiftCell : Card
{
    private readonly ItemCell cell;
    private readonly Label txtName;
    private readonly Label txtDesc;
    private readonly Label txtCount;

    public GiftCell() => Hold(Kit.Row(
        Kit.Cell(96).As(out cell),
        Kit.Lines(Kit.Heading().As(out txtName), Kit.Note().As(out txtDesc)),
        Kit.Text("", Theme.Accent).AtEnd().Wide(170).As(out txtCount)));

    public string Text => txtName.Text;

    public void Show(string name, string description, Sprite? icon, string count)
    {
        cell.Show(icon);
        (txtName.Text, txtDesc.Text, txtCount.Text) = (name, description, count);
    }
}
