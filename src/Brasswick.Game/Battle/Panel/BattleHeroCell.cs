namespace Brasswick.Game.Battle;

/// <summary>A hero in the battle panel: a portrait over a health bar, which glows while the hero's skill is in use.</summary>
internal sealed class BattleHeroCell : Widget
{
    private const float Side = 70;

    private readonly ItemCell portrait;
    private readonly Bar hp_panel;
    private readonly Image ui_fight_effect_skill_hero;
    private LocalRoleInfo? hero;

    public BattleHeroCell() => this.Wide(Side).Untouchable().With(
        Kit.Column(Kit.Cell(Side).As(out portrait), Kit.Bar(Tone.Green, 20).As(out hp_panel)).Tight(),
        Kit.Highlight().As(out ui_fight_effect_skill_hero).Hidden());

    public void Show(LocalRoleInfo? shown)
    {
        (hero, Active) = (shown, shown is not null);
        if (hero is null)
            return;

        portrait.ShowBust(hero.roleModeId, hero.name, hero.quality).Stars.Count = hero.stars;
        hero.HpHandEffectObj = ui_fight_effect_skill_hero;
    }

    public void Refresh()
    {
        if (hero is not null)
            (portrait.PictureGrey, hp_panel.Value) = (!hero.IsAlive, (float)hero.Hp / hero.MaxHp);
    }
}
