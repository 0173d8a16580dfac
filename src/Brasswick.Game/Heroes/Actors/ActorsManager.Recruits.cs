namespace Brasswick.Game.Heroes;

internal static partial class ActorsManager
{
    /// <summary>The best quality that a tavern offers until it has been paid for enough refreshes.</summary>
    private const int EarlyQualityCap = 4;
    private const int EarlyRefreshes = 4;

    private static readonly ClazzType[] AllClasses =
    [
        ClazzType.JIANSHI, ClazzType.YONGSHI, ClazzType.GONGJIANSHOU,
        ClazzType.QIANGSHOU, ClazzType.SHUANGQIANGSHOU, ClazzType.QISHI,
    ];

    private static readonly ClazzType[][] ClassesByPersonType =
    [
        AllClasses,
        [ClazzType.JIANSHI, ClazzType.YONGSHI, ClazzType.QISHI],
        [ClazzType.GONGJIANSHOU],
        [ClazzType.QIANGSHOU, ClazzType.SHUANGQIANGSHOU],
    ];

    /// <summary>A random recruit, still without an instance id.</summary>
    public static HeroData SpawnHero(int qualityMin, int[] weights) =>
        NamedHero(GetRandomRolePropertyTemplate(qualityMin, weights));

    /// <summary>The hero of a role row, still without an instance id.</summary>
    /// <exception cref="ArgumentException">The role table has no such row.</exception>
    public static HeroData SpawnGuideHero(int tempId) => NamedHero(
        RolePropertyTemplateManager.GetRoleInfoTemplate(tempId)
        ?? throw new ArgumentException($"There is no role {tempId}.", nameof(tempId)));

    /// <summary>The hero of a role row, numbered and ready for <see cref="AddHero"/>.</summary>
    public static HeroData SpawnGiftHero(int templateId)
    {
        HeroData hero = SpawnGuideHero(templateId);
        hero.instanceId = GetHeroNewInstanceId();
        return hero;
    }

    /// <summary>Draws a race, a class and a quality, and then a row that has them. The minimum is not applied.</summary>
    public static RolePropertyTemplate GetRandomRolePropertyTemplate(int qualityMin, int[] weights)
    {
        int personType = GetRandomPersonType();
        int clazz = (int)GetRandomClazz(personType);
        int quality = GetRandomNum(weights) + 1;
        if ((GameDataManager.GetStructureData(SMALLTYPES.Tavern)?.jiuguanData.refreshCount ?? 0) <= EarlyRefreshes)
            quality = Math.Min(quality, EarlyQualityCap);

        // Should the table lack that combination, the nearest rows stand in, the quality mattering most.
        RolePropertyTemplate[] nearest =
        [
            .. RolePropertyTemplateManager.roleinfos.Values
                .GroupBy(row => (Math.Abs(row.quality - quality), row.personType != personType, row.clazz != clazz))
                .OrderBy(group => group.Key)
                .First(),
        ];
        return nearest[GetRandom(nearest.Length)];
    }

    public static int GetRandomPersonType() => GetRandom(TextConstant.personTypes.Length);

    public static ClazzType GetRandomClazz(int personType)
    {
        ClazzType[] classes = ClassesByPersonType.ElementAtOrDefault(personType) ?? AllClasses;
        return classes[GetRandom(classes.Length)];
    }

    public static int GetRandom(int max) => MathTools.GetRandom(max);

    public static int GetRandomSeed() => MathTools.GetRandomSeed();

    /// <summary>A weighted index. The first entry has one chance more than its weight, the last one fewer.</summary>
    public static int GetRandomNum(IReadOnlyList<int> weights) => IndexOfRoll(weights, GetRandom(weights.Sum()));

    /// <summary>The first index at which the running sum of the weights reaches the roll.</summary>
    internal static int IndexOfRoll(IReadOnlyList<int> weights, int roll)
    {
        int sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (sum >= roll)
                return i;
        }

        return 0;
    }

    private static HeroData NamedHero(RolePropertyTemplate row)
    {
        HeroData hero = row.GetRoleData();
        hero.name = GameConfig.GetRandomName(hero.sex);
        return hero;
    }
}
