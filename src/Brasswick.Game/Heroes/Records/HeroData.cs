namespace Brasswick.Game.Heroes;

/// <summary>One hero, owned by the player or on offer in the tavern.</summary>
internal sealed partial class HeroData : RoleData
{
    public const int EquipSlots = 5;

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
    public HeroWorkState state;

    /// <summary>The pieces worn, by <see cref="BODYEQUIPPOS"/>.</summary>
    public GameItem?[] equipIds = new GameItem?[EquipSlots];

    /// <summary>Whole seconds of rest toward the next gain of strength.</summary>
    public int restTimer;
    public int recoverStrengthTime;
    public int recoverStrengthValue;

    /// <summary>The experience that the next level needs.</summary>
    public int expMax => GetTargetLeveExp(level);

    public int power => GetAllPower();

    public RolePropertyTemplate? GetRolePropertyTemplate() =>
        RolePropertyTemplateManager.GetRoleInfoTemplate(templateId);

    public string[] animationsName() => CharacterModelTemplateManager.GetTemplate(roleModelId)?.animationNames ?? [];
}
