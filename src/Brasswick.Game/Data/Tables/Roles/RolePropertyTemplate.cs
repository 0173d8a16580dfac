namespace Brasswick.Game.Data;

/// <summary>A kind of hero, from which every recruit is made.</summary>
internal sealed class RolePropertyTemplate
{
    private const int NoSkill = -1;

    public int id;
    public string name = "";

    /// <summary>The hero's race.</summary>
    public int personType;

    public string roleModels = "";
    public int sex;
    public int quality;
    public int level;
    public int clazz;
    public int limitStars;
    public string LimitLevelStr = "";

    /// <summary>The starting and highest strength.</summary>
    public int powermax;

    public int hpmax;
    public int attackmax;
    public int defensemax;
    public int critmax;
    public int critSubMax;
    public string upgradeRatioStr = "";
    public int specialityskills;
    public int roleType;
    public string attackEffect = "";

    // Columns that no rule reads.
    public int skill1;
    public int skill2;
    public int skill3;
    public string attackEfeect = "";

    /// <summary>The appearances among which a new hero's is drawn.</summary>
    public int[] modelIds { get; private set; } = [];

    /// <summary>The growth of strength, health, attack, defence, crit and crit resistance.</summary>
    public int[] upgradeRatio { get; private set; } = [];

    public int[] LimitLevel { get; private set; } = [];

    public void ProcessData()
    {
        LimitLevel = Packed.Ints(LimitLevelStr, '|');
        roleType = (int)RoleType.Hero;
        upgradeRatio = Packed.Ints(upgradeRatioStr, '|');
        modelIds = Packed.Ints(roleModels);
    }

    /// <summary>A new hero of this kind with skills and an appearance drawn at random. The caller names it.</summary>
    public HeroData GetRoleData()
    {
        int modelId = modelIds[MathTools.GetRandom(modelIds.Length)];
        return new HeroData
        {
            templateId = id,
            type = roleType,
            name = name,
            sex = sex,
            personType = personType,
            level = level,
            stars = 1,
            quality = quality,
            clazz = clazz,
            starsLimit = limitStars,
            skill1 = GetRandomBuffId(),
            skill2 = GetRandomDeBuffId(),
            skill3 = NoSkill,
            upgradeStrength = upgradeRatio[0],
            upgradeHp = upgradeRatio[1],
            upgradeAttack = upgradeRatio[2],
            upgradeDefense = upgradeRatio[3],
            upgradeCrit = upgradeRatio[4],
            upgradeCritSub = upgradeRatio[5],
            attackEffect = attackEffect,
            strength = powermax,
            strengthMax = powermax,
            hp = hpmax,
            attack = attackmax,
            defense = defensemax,
            crit = critmax,
            critSub = critSubMax,
            roleModelId = modelId,
            icon = CharacterModelTemplateManager.GetTemplate(modelId)?.icon,
            specialitySkill = specialityskills,
        };
    }

    public int GetRandomBuffId() => GameSkillTemplateManager.RandomBuffTemplate(clazz)?.id ?? NoSkill;

    public int GetRandomDeBuffId() => GameSkillTemplateManager.RandomDeBuffTemplate(clazz)?.id ?? NoSkill;
}
