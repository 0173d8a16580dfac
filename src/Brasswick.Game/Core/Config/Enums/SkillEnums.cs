namespace Brasswick.Game.Core;

/// <summary>The value on which a skill acts.</summary>
internal enum SkillEffectType
{
    None = 0,
    Damage = 1,
    Combo = 2,
    Attack = 3,
    Hp = 4,
    Defenes = 5,
    Crit = 6,
    Avoidcrit = 7,
    HIT = 8,
    DODGE = 9,
    Puncture = 10,
}

/// <summary>When a skill may fire.</summary>
internal enum SkillTrrigerCondtion
{
    Null = 0,
    Round = 1,
    HpBelow = 2,
    HpAbov = 3,
    SoliderDeath = 4,
}

/// <summary>How an attack is staged.</summary>
internal enum SkillAttackFuncEnum
{
    Acher1 = 1,
    Acher2 = 2,
    Acher3 = 3,
    Acher4 = 4,
    gun1 = 5,
    gun2 = 6,
    gun3 = 7,
    rider1 = 8,
    rider2 = 9,
    footman2 = 10,
    gun4 = 11,
    gun5 = 12,
}

/// <summary>The effect of a buff or debuff.</summary>
internal enum SkillBuffEffectType
{
    None = 0,
    CritSub_Up = 1,
    Damage_Up = 2,
    Crit_Up = 3,
    Penetrate_Up = 4,
    Mitigation_Up = 5,
    ThornsDamage_Down = 6,
    PenetrateDamage_Up = 7,
    Mitigation_Down = 8,
}

/// <summary>The slot that a skill fills.</summary>
internal enum SkillType
{
    Buff = 0,
    Skill = 1,
    DeBuff = 2,
}

/// <summary>Whether a skill is acting.</summary>
internal enum SkilluseState
{
    Null = 0,
    Useing = 1,
}
