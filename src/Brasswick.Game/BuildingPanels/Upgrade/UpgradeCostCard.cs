namespace Brasswick.Game.BuildingPanels;

/// <summary>One part of an upgrade's price: the count it asks for, in red when the player is short of it. A click tells where to get it.</summary>
internal sealed class UpgradeCostCard : Card
{
    private readonly ItemCell cell;
    private readonly Label txtName;
    private readonly Label txtCount;

    public UpgradeCostCard() => Hold(Kit.Row(
        Kit.Cell(92).Untouchable().As(out cell),
        Kit.Lines(Kit.Text().As(out txtName), Kit.Text().As(out txtCount))).Grow());

    public void Show(BuildingNeed need)
    {
        Interactable = txtCount.Active = need.Item is not null;
        if (need.Item is not { } item)
        {
            (Look, txtName.Text, txtName.Style) = (CardLook.Locked, TextConstant.NullText, Theme.Note);
            return;
        }

        cell.Show(item.icon, item.quality);
        (Name, txtName.Text) = ($"{item.id}", item.name);
        txtCount.Text = Numbers.Amount(need.Count);
        txtCount.Style = need.IsMet ? Theme.Good : Theme.Bad;
        SetClick(() => need.ShowSource(TextConstant.GetPathTitleWithColor));
    }
}
