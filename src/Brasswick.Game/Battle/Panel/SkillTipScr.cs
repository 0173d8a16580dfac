/*
 * Plays one timed callout, and its Active flag doubles as the mark of a slot in use:
 * UI_tuitu_SkillTipScr hands a skill to the first inactive tip.
 */
namespace Brasswick.Game.Battle;

/// <summary>One skill's name, which springs up, stands for a moment and fades.</summary>
internal sealed class SkillTipScr : Widget
{
    private const float PeakScale = 1.3f, RestScale = 1.1f;
    private const float GrowSeconds = 0.13f, ShrinkSeconds = 0.04f, standTime = 1, FadeSeconds = 0.45f;

    private readonly Image icon = Kit.Icon(size: 52);
    private readonly Label caption = Kit.Text("", Theme.LightAccent);

    public SkillTipScr() => this.Hidden().With(Kit.Shade(Kit.Row(icon, caption).Gap(Theme.SmallGap)));

    public void Show(GameSkillTemplate skill)
    {
        (icon.Sprite, caption.Text) = (ResourcesManager.LoadIconSprite(skill.icon), skill.name);
        (Active, Scale, Alpha) = (true, Vector2.Zero, 1);
        // The steps add up to 0.13 + 0.04 + 1 + 0.45 = 1.62 seconds; switching Active off at the
        // end frees the slot for another skill.
        this.Sequence()
            .Then(this.ScaleTo(PeakScale, GrowSeconds).Eased(Ease.Linear))
            .Then(this.ScaleTo(RestScale, ShrinkSeconds).Eased(Ease.Linear))
            .Pause(standTime)
            .Then(this.FadeTo(0, FadeSeconds).Eased(Ease.Linear))
            .OnComplete(() => Active = false);
    }
}
