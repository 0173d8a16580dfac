/*
 * Shows one reward as a row of icon, name and amount. Show takes a hero's look from the role table
 * and any other item's from RewardCell.Describe, then fills the widgets that the constructor laid
 * out.
 */
namespace Brasswick.Game.Quests;

/// <summary>One thing that a sign-in box holds.</summary>
internal sealed class PackageLine : Card
{
    private readonly ItemCell cell;
    private readonly Label txtName;
    private readonly Label txtCount;

    public PackageLine() => Hold(Kit.Row(
        Kit.Cell(88).As(out cell),
        Kit.Heading().Grow().As(out txtName),
        Kit.Text("", Theme.Accent).AtEnd().Wide(180).As(out txtCount)));

    public string Text => txtName.Text;

    public void Show(OnhookGrid line)
    {
        (string name, string icon, int quality) = line.itemtype == GameConfig.ITEMTYPE_HERO ? Hero(line) : RewardCell.Describe(line);
        cell.Show(Kit.Sprite(icon), quality);
        UIBase.SetText(txtName, name, quality);
        txtCount.Text = $"x{Numbers.Amount(line.count)}";
    }

    /// <summary>
    /// The name comes from GetRandomName by the role's sex, not from the role's row. An unknown
    /// role gives an empty name and icon with quality 0.
    /// </summary>
    private static (string Name, string Icon, int Quality) Hero(OnhookGrid line) =>
        RolePropertyTemplateManager.GetRoleInfoTemplate(line.itemId) is { } role
            ? (GameConfig.GetRandomName(role.sex), role.GetRoleData().icon ?? "", role.quality)
            : ("", "", 0);
}
