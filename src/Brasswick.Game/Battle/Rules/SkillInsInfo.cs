/*
 * Keeps the cooldown of one attack skill and deals its damage. BattleRules calls SkillCdCount for
 * the living at each round start, and ArmyClazz calls ReleaseSkills just before the hero's
 * ordinary blow. If IsCanRelease agrees, SkillsTarget has Hits work out army, damage and kind for
 * each hit, and AttackTarget passes them to ChangeDamageValue, without the formula of
 * GetActionDamageValue.
 */
namespace Brasswick.Game.Battle;

/// <summary>A hero's or the boss's attack skill: when it is ready, and whom it strikes. It ignores defence and buffs.</summary>
internal sealed class SkillInsInfo(int skillId)
{
    public readonly GameSkillTemplate? skillInfo = GameSkillTemplateManager.GetGameSkillTemplate(skillId);

    /// <summary>Round starts still to wait.</summary>
    public int currCD = 1;

    /// <summary>What a hit strikes in an army.</summary>
    public enum AttackType
    {
        All = 1,
        Solider = 2,
        Hero = 3,
    }

    public int maxCD => skillInfo?.roundCD ?? 0;

    /// <summary>Whether the figure's attack shows the skill in this round.</summary>
    public SkilluseState skillUse { get; private set; }

    /// <summary>An army without soldiers is immune, heroes and all.</summary>
    public static void AttackTarget(ArmyClazz target, float damage, AttackType attackType)
    {
        if (!target.HasSoldiers)
            return;

        // All passes both tests: the block and then each living hero take the full damage, which
        // is not divided among them.
        if (attackType != AttackType.Hero)
            target.currArmyInfo.ChangeDamageValue(damage);
        if (attackType == AttackType.Solider)
            return;

        foreach (LocalRoleInfo hero in target.LivingHeroes)
            hero.ChangeDamageValue(damage);
    }

    public void SetSkillState(SkilluseState state) => skillUse = state;

    public void SkillCdCount()
    {
        skillUse = SkilluseState.Null;
        currCD--;
    }

    /// <summary>
    /// The health limit is inclusive: 300 of 1000 is 30 percent and meets a conditionValue of 30.
    /// Until it is met, currCD may sink below 0 and the skill stays ready.
    /// </summary>
    public bool IsCanRelease(LocalRoleInfo hero) =>
        skillInfo is { type: (int)SkillType.Skill }
        && currCD <= 0
        && (skillInfo.conditionType != (int)SkillTrrigerCondtion.HpBelow
            || (float)hero.Hp / hero.MaxHp * 100 <= skillInfo.conditionValue);

    public void ReleaseSkills(LocalRoleInfo hero, List<ArmyClazz> target)
    {
        if (!IsCanRelease(hero))
            return;

        hero.SetSkillEffectState(true);
        SkillsTarget(hero, target);
        // Counted down from the next round start: with a roundCD of 3, a skill used in round 1
        // stands at 2, 1 and 0 in rounds 2, 3 and 4, and is ready again in round 4.
        currCD = maxCD;
    }

    public void SkillsTarget(LocalRoleInfo hero, List<ArmyClazz> target)
    {
        if (skillInfo is null)
            return;

        foreach (Hit hit in Hits(skillInfo, hero, target))
            AttackTarget(hit.Army, hit.Damage, hit.Kind);
    }

    private static IEnumerable<Hit> Hits(GameSkillTemplate skill, LocalRoleInfo hero, List<ArmyClazz> target)
    {
        (int crit, int attack) = (hero.property[(int)ROLEPROPERTY.CRIT], hero.property[(int)ROLEPROPERTY.ATTACK]);
        int[] percents = [skill.skillValue1, skill.skillValue2, skill.skillValue3, skill.skillValue4];
        // Arrays fix the choice of armies before the first hit lands. The queries below run only
        // while the hits are being dealt, when heroes may already have died.
        ArmyClazz[] front = [.. target.Where(army => army.IsCanFight())];
        ArmyClazz[] rear = [.. target.Where(army => army.HasSoldiers).Reverse()];
        return (SkillAttackFuncEnum)skill.skillType switch
        {
            SkillAttackFuncEnum.Acher1 => Deal(rear.Take(1), Evenly(crit), AttackType.Solider),
            SkillAttackFuncEnum.Acher2 => Deal(rear, Evenly(crit), AttackType.Solider),
            SkillAttackFuncEnum.Acher3 => Deal(rear.Take(2), Waning(crit), AttackType.Solider),
            SkillAttackFuncEnum.gun1 => Deal(target, Evenly(attack), AttackType.Hero),
            SkillAttackFuncEnum.gun2 => Deal(front.Take(2), Waning(attack)),
            SkillAttackFuncEnum.gun3 => Deal(front.Take(3), Waning(attack)),
            SkillAttackFuncEnum.rider1 => Deal(front, Evenly(attack)),
            SkillAttackFuncEnum.rider2 => Deal(front, Evenly(hero.Hp)),
            SkillAttackFuncEnum.footman2 => Deal(front.Take(1), Evenly(attack)),
            SkillAttackFuncEnum.gun4 => Deal(front, percents.Select(percent => Share(attack, percent))),
            SkillAttackFuncEnum.gun5 => Deal(front.Take(1), Evenly(attack), AttackType.Hero)
                .Concat(Deal(front.Take(1), [Share(crit, percents[1])], AttackType.Solider)),
            _ => [],
        };

        IEnumerable<float> Evenly(float strength) => Enumerable.Repeat(Share(strength, percents[0]), target.Count);

        // Each army takes a share of what the one before took.
        IEnumerable<float> Waning(float strength) => percents.Select(percent => strength = Share(strength, percent));
    }

    /// <summary>
    /// Rounds up: 30 percent of 55 is 16.5 and becomes 17. In Waning, a strength of 200 with
    /// percentages of 50 and 50 gives 100 and then 50.
    /// </summary>
    private static float Share(float strength, int percent) => MathF.Ceiling(percent * strength / 100);

    /// <summary>
    /// Zip ends with the shorter list, so four percentages reach four armies at most.
    /// </summary>
    private static IEnumerable<Hit> Deal(
        IEnumerable<ArmyClazz> armies, IEnumerable<float> damages, AttackType kind = AttackType.All) =>
        armies.Zip(damages, (army, damage) => new Hit(army, damage, kind));

    private readonly record struct Hit(ArmyClazz Army, float Damage, AttackType Kind);
}
