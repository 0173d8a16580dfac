namespace Brasswick.Game.Quests;

/// <summary>One line of a parcel: its picture, count and name. A line that the tables cannot show stays hidden.</summary>
internal sealed class AttachmentCell : Widget
{
    /// <summary>Room under the picture for a name in two lines, where a smaller hand on one line is not enough.</summary>
    public static readonly Vector2 Room = new(190, 172);

    private readonly ItemCell cell;
    private readonly Label txtName;

    public AttachmentCell() => this.Sized(Room.X, Room.Y).With(Kit.Column(
        Kit.Cell(104).As(out cell),
        Kit.Text("", Theme.Note).Centred().Grow().As(out txtName)).Gap(4));

    public void Show(OnhookGrid? line)
    {
        (string name, string icon, int quality) = line is null ? ("", "", 0) : Describe(line);
        Active = icon.Length > 0 && Kit.Sprite(icon) is not null;
        if (!Active || line is null)
            return;

        cell.Show(icon, quality, "x " + line.count);
        UIBase.SetText(txtName, name, quality);
    }

    /// <summary>What the item, equipment or role table says of the line.</summary>
    private static (string Name, string Icon, int Quality) Describe(OnhookGrid line)
    {
        if (line.itemtype != GameConfig.ITEMTYPE_HERO)
            return RewardCell.Describe(line);

        if (RolePropertyTemplateManager.GetRoleInfoTemplate(line.itemId) is not { } row)
            return ("", "", 0);

        HeroData hero = row.GetRoleData();
        return (GameConfig.GetRandomName(hero.sex), hero.icon ?? "", hero.quality);
    }
}
