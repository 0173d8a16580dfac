namespace Brasswick.Game.UI;

/// <summary>One reward in the reward pop-up: its picture or figure, its count and its name.</summary>
internal sealed class RewardCell : Widget
{
    public static readonly Vector2 Room = new(210, 240);

    private const int CheeringClip = 8;

    private readonly ItemCell cell;
    private readonly Label txtName;

    public RewardCell(OnhookGrid reward)
    {
        this.Sized(Room.X, Room.Y).With(Kit.Column(
            Kit.Cell(160).As(out cell),
            Kit.Paragraph("", Theme.Light).Centred().Grow().As(out txtName)).Gap(4));
        (string name, string icon, int quality) = reward.itemtype == GameConfig.ITEMTYPE_HERO ? ShowHero(reward) : Describe(reward);
        cell.Show(ResourcesManager.LoadIconSprite(icon), quality, $"x{Numbers.Amount(reward.count)}");
        UIBase.SetText(txtName, string.IsNullOrEmpty(reward.name) ? name : reward.name, quality);
        Scale = Vector2.Zero;
        this.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>What the tables say of an item or a piece of equipment; blanks for anything else.</summary>
    public static (string Name, string Icon, int Quality) Describe(OnhookGrid reward) => reward.itemtype switch
    {
        GameConfig.ITEMTYPE_ITEM when ItemTemplateManager.GetGameItemTemplate(reward.itemId) is { } item =>
            (item.name, item.icon, item.quality),
        GameConfig.ITEMTYPE_EQUIP when GameEquipTemplateManager.GetGameEquipTemplate(reward.itemId) is { } equip =>
            (equip.GetName(), equip.icon, equip.quality),
        _ => ("", "", 0),
    };

    private (string Name, string Icon, int Quality) ShowHero(OnhookGrid reward)
    {
        HeroData hero = GivenHero(reward) ?? ActorsManager.SpawnGiftHero(reward.itemId);
        FigureView view = cell.Icon.Add(Kit.Figure().Over(8));
        view.Figure = ActorsManager.SpawnActorModel(hero.roleModelId, true, hero);
        if (hero.animationsName().ElementAtOrDefault(CheeringClip) is { } clip)
            view.Figure?.Play(clip);
        return (hero.name ?? "", "", hero.quality);
    }

    /// <summary>
    /// The hero that the caller has just given, which a line names: the latest of the player's heroes of its row and
    /// name, so that the figure wears that hero's own look and dress. Without a name there is no telling which it is.
    /// </summary>
    private static HeroData? GivenHero(OnhookGrid reward) => string.IsNullOrEmpty(reward.name)
        ? null
        : GameMain.player.herosData.LastOrDefault(hero => hero.templateId == reward.itemId && hero.name == reward.name);
}
