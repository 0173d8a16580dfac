namespace Brasswick.Game.Core;

/// <summary>What kind of fighter a role is.</summary>
internal enum RoleType
{
    Hero = 0,
    Soldier = 1,
    Monster = 2,
    Boss = 3,
}

/// <summary>The branches of the army.</summary>
internal enum SoldierType
{
    infantry = 0,
    archer = 1,
    gunner = 2,
    cavalry = 3,
}

/// <summary>Hero classes: swordsman, warrior, archer, gunner, twin gunner and knight.</summary>
internal enum ClazzType
{
    JIANSHI = 0,
    YONGSHI = 1,
    GONGJIANSHOU = 2,
    QIANGSHOU = 3,
    SHUANGQIANGSHOU = 4,
    QISHI = 5,
    NONE = 6,
}

/// <summary>Which share of a property is meant: the bonus, the base or their sum.</summary>
internal enum AttrType
{
    AddValue = 0,
    OrgValue = 1,
    AllValue = 2,
}

/// <summary>The order in which a role lists its properties.</summary>
internal enum ROLEPROPERTY
{
    HP = 0,
    ATTACK = 1,
    DEFENSE = 2,
    CRIT = 3,
    AVOIDCRIT = 4,
}

/// <summary>What a hero is busy with; <see cref="Onhook"/> is an idle run.</summary>
internal enum HeroWorkState
{
    NONE = 0,
    Rest = 1,
    Work = 2,
    Onhook = 3,
}

/// <summary>What a hero's speciality improves in a building.</summary>
internal enum SpecialSkillEffect
{
    NONE = 0,
    TIME = 1,
    PRODUCE = 2,
}

/// <summary>Whether heroes are picked for a stage battle (tuitu) or an idle run (guaji).</summary>
internal enum SelectHeroUIType
{
    TuiTu = 0,
    GuaJi = 1,
}

/// <summary>The actions of a figure, as indexes into its list of animation names.</summary>
internal enum ActionType
{
    Stand = 0,
    WalkLeftUp = 1,
    WalkRightUp = 2,
    WalkLeftDown = 3,
    WalkRightDown = 4,
    AttackStandby = 5,
    TakeOutWeapon = 6,
    Buff = 7,
    AttackReady = 8,
    AttackRun = 9,
    Attack = 10,
    BeAttack = 11,
    Dead = 12,
    OnhookWalk = 13,
    Win = 14,
    Lose = 15,
    Common = 16,
}
