/*
 * Adds to LoaclArmyBase what a hero or the boss has beyond a block of soldiers: skills, a slot
 * derived from the class, and a glow in the battle panel. Both public constructors go through the
 * private one, which sets a count of 1; oneMonsterHp stays 0, so damage lowers Hp but leaves the
 * count alone.
 */
namespace Brasswick.Game.Battle;

/// <summary>One of the player's heroes in a battle, or the enemy's boss.</summary>
internal sealed class LocalRoleInfo : LoaclArmyBase
{
    private const float tweenScale = 0.2f;
    private const float PunchSeconds = 4;
    private const int PunchSwings = 2;

    /// <summary>The buff, the debuff and the attack skill.</summary>
    public readonly int skill1, skill2, skill3;
    public readonly SkillInsInfo skillIns;
    public readonly string normalAttackEffect;
    public readonly int roleModeId;
    public readonly int stars;
    public readonly int quality;

    /// <summary>The glow on the hero's slot in the battle panel.</summary>
    public Node? HpHandEffectObj;

    private Tween? handTween;

    public LocalRoleInfo(HeroData hero)
        : this(hero, RoleType.Hero, hero.GetAllPropertyValue(), hero.animationsName(), hero.attackEffect ?? "")
    {
        (roleModeId, stars, quality) = (hero.roleModelId, hero.stars, hero.quality);
    }

    public LocalRoleInfo(SoldierData boss, string attackEffect)
        : this(boss, RoleType.Boss, boss.GetAllPropertyValue(), boss.actions, attackEffect)
    {
    }

    private LocalRoleInfo(RoleData role, RoleType type, int[] property, string[] actions, string attackEffect)
        : base(role, type, property, actions, count: 1)
    {
        (skill1, skill2, skill3, normalAttackEffect) = (role.skill1, role.skill2, role.skill3, attackEffect);
        skillIns = new SkillInsInfo(skill3);
    }

    /// <summary>The army that it fights with; null for a hero of no class.</summary>
    public SoldierType? Slot => type == RoleType.Boss ? (SoldierType)clazz
        : GameConfig.HeroClazzTypeChange.TryGetValue((ClazzType)clazz, out SoldierType slot) ? slot
        : null;

    public HeroData? GetHeroInfo() => ActorsManager.GetHeroData(instanceId);

    public override void RecordDamage(int value)
    {
        if (Slot is not { } slot)
            return;

        // ChangeDamageValue records a blow before it lowers Hp, so a hero whom this blow kills is
        // still among those who share it. The ledger keeps the first count other than 0 that it
        // gets in a round.
        int sharing = Army is null ? 0 : type == RoleType.Boss ? 1 : Army.GetInsHeroCount();
        FightDamageManager.AddHeroDamageValue((int)slot, GetisEnmey(), value, sharing);
    }

    public void SetSkillEffectState(bool State)
    {
        if (HpHandEffectObj.Alive() is not { Parent: { } holder } glow)
            return;

        // The running punch is finished first, so that two never scale the same holder at once.
        handTween?.Finish();
        glow.Active = State;
        handTween = State ? holder.PunchScale(tweenScale, PunchSeconds, PunchSwings) : null;
    }
}
