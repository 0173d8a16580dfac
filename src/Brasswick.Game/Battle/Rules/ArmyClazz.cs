namespace Brasswick.Game.Battle;

/// <summary>One slot of one side: a block of soldiers, and the heroes or the boss who fight with it.</summary>
internal sealed class ArmyClazz
{
    /// <summary>The damage that a charging unit takes for each fighter that it rides down.</summary>
    private const float Rider_Damage_Rote = 0.02f;
    private const int UsualPenetration = 2;

    public readonly ArmyInfoData currArmyInfo;

    /// <summary>The dead stay in it, and blows are wasted on them.</summary>
    public readonly List<LocalRoleInfo> currHeroInfoLis = [];

    public ArmyClazz(ArmyInfoData data)
    {
        currArmyInfo = data;
        data.Army = this;
    }

    public bool isEnemy => currArmyInfo.GetisEnmey();

    public SoldierType Slot => (SoldierType)currArmyInfo.clazz;

    /// <summary>As it was at the start of the step.</summary>
    public bool HasSoldiers => currArmyInfo.oldCount > 0;

    public IEnumerable<LocalRoleInfo> LivingHeroes => currHeroInfoLis.Where(hero => hero.IsAlive);

    private int Penetration => currArmyInfo.buffGainIns.PenetrateNum is not 0 and var armies ? armies : UsualPenetration;

    private LoaclArmyBase[] Block => HasSoldiers ? [currArmyInfo] : [];

    private LoaclArmyBase[] Leaders => [.. currHeroInfoLis];

    /// <summary>Whom soldiers strike here.</summary>
    private LoaclArmyBase[] SoldiersFirst => HasSoldiers ? Block : Leaders;

    /// <summary>Whom heroes strike here.</summary>
    private LoaclArmyBase[] HeroesFirst => currHeroInfoLis.Count > 0 ? Leaders : Block;

    public void AddHero(LocalRoleInfo data)
    {
        currHeroInfoLis.Add(data);
        data.Army = this;
    }

    public int GetInsHeroCount() => LivingHeroes.Count();

    public int GetLoss() => currArmyInfo.maxcount - currArmyInfo.count;

    public bool IsCanFight() => HasSoldiers || LivingHeroes.Any();

    /// <summary>The power of those left, without the heroes' equipment.</summary>
    public float GetAllFightPower() => PowerOfRow(currArmyInfo.templateId) * currArmyInfo.count
        + LivingHeroes.Sum(hero => isEnemy ? PowerOfRow(hero.templateId) : hero.GetHeroInfo()?.GetHeroPowerValue() ?? 0);

    public void SoliderAttackContorllor(List<ArmyClazz> target)
    {
        IEnumerable<ArmyClazz> able = target.Where(army => army.IsCanFight());
        IEnumerable<ArmyClazz> struck = Slot switch
        {
            SoldierType.infantry => able.Take(1),
            SoldierType.archer => able.TakeLast(1),
            SoldierType.gunner => able.Take(Penetration),
            _ => able,
        };
        Strike(currArmyInfo, [.. struck.SelectMany(army => army.SoldiersFirst)], Slot == SoldierType.cavalry);
    }

    public void HeroAttackContorllor(List<ArmyClazz> target)
    {
        foreach (LocalRoleInfo hero in LivingHeroes)
        {
            hero.skillIns.ReleaseSkills(hero, target);

            // The boss's slot is read as a class too.
            var clazz = (ClazzType)hero.clazz;
            Strike(hero, [.. VictimsOf(clazz, target.Where(army => army.IsCanFight()))], clazz == ClazzType.QISHI);
        }
    }

    private static float PowerOfRow(int templateId) =>
        SoldierUpgradeTemplateManager.GetGameItemTemplate(templateId)?.GetSoldierData().power ?? 0;

    private static void Strike(LoaclArmyBase attacker, LoaclArmyBase[] victims, bool isCharge)
    {
        foreach (LoaclArmyBase victim in victims)
            attacker.LaunchingAttack(victim);
        if (!isCharge)
            return;

        int riddenDown = victims.Sum(victim => victim.oldCount);
        attacker.ChangeDamageValue(Rider_Damage_Rote * riddenDown * (1 - attacker.buffGainIns.ThornsDamageDefen / 100f));
    }

    private IEnumerable<LoaclArmyBase> VictimsOf(ClazzType clazz, IEnumerable<ArmyClazz> able) => clazz switch
    {
        ClazzType.JIANSHI or ClazzType.YONGSHI => able.Take(1).SelectMany(army => army.HeroesFirst),
        ClazzType.GONGJIANSHOU => able.TakeLast(1).SelectMany(army => army.HeroesFirst),
        ClazzType.QIANGSHOU => able.Take(Penetration).SelectMany(army => army.HeroesFirst),
        ClazzType.SHUANGQIANGSHOU => able.Take(1).SelectMany(army => army.HeroesFirst).Take(1),
        ClazzType.QISHI => able.SelectMany(army => army.Leaders.Concat(army.Block)),
        _ => [],
    };
}
