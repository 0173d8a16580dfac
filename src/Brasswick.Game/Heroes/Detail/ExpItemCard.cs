/*
 * Shows one experience item template with its icon, name, experience value and the count held in
 * the bag.
 */
namespace Brasswick.Game.Heroes;

/// <summary>A kind of experience item, with what one gives and how many the bag holds.</summary>
internal sealed class ExpItemCard : Card
{
    private readonly ItemCell cell;
    private readonly Label txtName;
    private readonly Label txtExp;

    public ExpItemCard() => Hold(Kit.Row(
        Kit.Cell(124).As(out cell),
        Kit.Paragraph("", Theme.Heading).At(Anchors.Left).Grow().As(out txtName),
        Kit.Text("", Theme.Good).Centred().Wide(110).As(out txtExp),
        Kit.Icon("experience", 56)).Gap(12).Grow());

    public void Show(GameItemTemplate item)
    {
        int count = GameDataManager.bag.GetItemCountByTemplateId(item.id);
        // An item that the bag lacks stays listed, but greyed with a count of zero.
        cell.Show(item.icon, item.quality, $"X{Numbers.Amount(count)}").Grey = count == 0;
        txtName.Text = item.name;
        // The first use value is the experience given, so the template must have at least one.
        UIBase.SetText(txtExp, string.Format(TextConstant.ExpAddWithEnter, Numbers.Amount(item.useValues[0])));
    }
}
