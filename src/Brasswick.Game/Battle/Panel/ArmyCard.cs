/*
 * Builds a card once and then fills it from an ArmyInfoData. The constructor lays out the name,
 * level, picture, buff icons and health bar, with a hidden glow and battle icon over them that
 * IsFighting switches. Show fills the card and leaves the bar and the buff icons on the block,
 * through which UI_pve_tuitu starts the bar.
 */
namespace Brasswick.Game.Battle;

/// <summary>One block of soldiers in the battle panel: who they are, their buffs and their health.</summary>
internal sealed class ArmyCard : Card
{
    private const int BuffPlaces = 6, BuffsPerRow = 3;

    private readonly Label name_text;
    private readonly Label lv_text;
    private readonly Image troops_act;
    private readonly Image[] grid_buff;
    private readonly SoliderHpTweenScr hp_panel;
    private readonly Widget fight;

    public ArmyCard(Tone tone)
        : base(CardLook.Dark)
    {
        Hold(Kit.Column(
            Kit.Row(Kit.Text("", Theme.LightNote).As(out name_text), Kit.Text("", Theme.LightNote).As(out lv_text))
                .Gap(Theme.SmallGap).Centred().Tall(28).Apart(Insets.Of(-10, 0)),
            Kit.Row(
                Kit.Icon(size: 70).As(out troops_act),
                Kit.Grid(BuffsPerRow, Kit.Many(out grid_buff, BuffPlaces, _ => Kit.Icon(size: 32).Hidden()))
                    .Set(it => it.Gap = 1).Grow()).Gap(4),
            hp_panel = new SoliderHpTweenScr(tone)).Gap(3));
        this.Wide(208).Untouchable().With(
            Kit.Layers(Kit.Highlight(), Kit.Icon("battle", 56).Pin(Anchors.Top, 0, 44).Bobbing())
                .Over().As(out fight).Hidden());
    }

    /// <summary>Marks the card whose step it is.</summary>
    public bool IsFighting
    {
        get => fight.Active;
        set => fight.Active = value;
    }

    /// <summary>
    /// A block that is not in the battle hides the card and is given no bar or buff icons here, so
    /// users of hpScr must be ready for null.
    /// </summary>
    public void Show(ArmyInfoData block)
    {
        Active = !block.notBattle;
        if (!Active)
            return;

        name_text.Text = block.name;
        (lv_text.Text, lv_text.Color) = (string.Format(TextConstant.tuitu_xlevel, block.level), Theme.Gold);
        // The level is shown for the player's own armies alone.
        lv_text.Active = !block.GetisEnmey();
        troops_act.Sprite = ResourcesManager.LoadIconSprite(block.icon);
        hp_panel.SetDelf(troops_act);
        (block.hpScr, block.buffGrid) = (hp_panel, grid_buff);
    }
}
