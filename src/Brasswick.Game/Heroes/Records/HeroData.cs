namespace Brasswick.Game.Heroes;

/// <summary>One hero, owned by the player or on offer in the tavern.</summary>
internal sealed partial class HeroData : RoleData
{
    public int exp;

    /// <summary>1 is female.</summary>
    public int sex;
    public int personType;
    public int stars;
    public int quality;
    public int strength;
    public int strengthMax;
    public int specialitySkill;

    /// <summary>The highest grade from which a star break is still allowed.</summary>
    public int starsLimit;
    public int upgradeStrength;
    public int upgradeHp;
    public int upgradeAttack;
    public int upgradeDefense;
    public int upgradeCrit;
    public int upgradeCritSub;
    public int upgradeHit;
    public float upgradeRatio;
    public int upgradeDodge;
}
