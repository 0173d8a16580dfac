namespace Brasswick.Game.Battle;

/// <summary>Calls out the names of skills as they are used: the heroes' on the left, the boss's on the right.</summary>
internal sealed class UI_tuitu_SkillTipScr : Widget
{
    private const float Left = 60, Top = -140, Pitch = 76;

    private readonly SkillTipScr[] HeroTipParent;
    private readonly SkillTipScr[] BossTipParent;

    public UI_tuitu_SkillTipScr() => this.Fill().Untouchable()
        .With(Kit.Many(out HeroTipParent, BattleGrid.Max_Row, i =>
            new SkillTipScr().Pin(Anchors.TopLeft, Left, Top - i * Pitch)))
        .With(Kit.Many(out BossTipParent, 1, _ => new SkillTipScr().Pin(Anchors.TopRight, -Left, Top)));

    public static UI_tuitu_SkillTipScr? Instance => Scene.Find<UI_tuitu_SkillTipScr>();

    protected override bool IsFindable => true;

    /// <summary>Shows nothing while all the side's slots are in use.</summary>
    public void SetSkillTipShow(GameSkillTemplate skill, bool isEnemy) =>
        Array.Find(isEnemy ? BossTipParent : HeroTipParent, slot => !slot.Active)?.Show(skill);
}
