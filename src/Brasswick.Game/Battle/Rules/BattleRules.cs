namespace Brasswick.Game.Battle;

/// <summary>How a battle stands after a step.</summary>
internal enum FightState
{
    Fight_Defeat = 1,
    Fight_Victory = 2,
    Fight_Continue = 3,
}

/// <summary>A battle as numbers alone: ten rounds of four steps, in each of which the two armies of one slot strike.</summary>
internal sealed class BattleRules
{
    public const int Max_Round = 10;
    public const int Max_FightRound = 4;

    private static readonly SoldierType[] sortList =
        [SoldierType.archer, SoldierType.gunner, SoldierType.infantry, SoldierType.cavalry];

    public BattleRules(BattleOrder order)
    {
        SelfArmyDataList = [.. order.SelfArmyDic.Select(block => new ArmyClazz(block))];
        EnemyArmyDataList = [.. order.EenemyArmyDic.Select(block => new ArmyClazz(block))];
        foreach (LocalRoleInfo leader in order.heroInfoList.Append(order.BossInfo).OfType<LocalRoleInfo>())
        {
            if (leader.Slot is { } slot)
                Side(leader.GetisEnmey())[(int)slot].AddHero(leader);
        }
    }

    /// <summary>The player's armies by slot, which is also front to back.</summary>
    public List<ArmyClazz> SelfArmyDataList { get; }

    public List<ArmyClazz> EnemyArmyDataList { get; }

    /// <summary>All eight armies by slot, the player's before the enemy's.</summary>
    public IEnumerable<ArmyClazz> Armies =>
        SelfArmyDataList.Zip(EnemyArmyDataList).SelectMany(pair => new[] { pair.First, pair.Second });

    /// <summary>The number of steps begun.</summary>
    public int CurrFigfhtIndex { get; private set; }

    public int CurrFigfhtRound { get; private set; }

    public SoldierType CurrFightSoliderType { get; private set; }

    /// <summary>The two armies whose step it is.</summary>
    public (ArmyClazz Own, ArmyClazz Enemy) Acting =>
        (SelfArmyDataList[(int)CurrFightSoliderType], EnemyArmyDataList[(int)CurrFightSoliderType]);

    /// <summary>How many steps of the round are still to come.</summary>
    public int StepsLeft => CurrFigfhtRound * Max_FightRound - CurrFigfhtIndex;

    public static bool ArmyIsCanFight(List<ArmyClazz> DataList) => DataList.Exists(army => army.IsCanFight());

    public List<ArmyClazz> Side(bool isEnemy) => isEnemy ? EnemyArmyDataList : SelfArmyDataList;

    public float PowerOf(bool isEnemy) => Side(isEnemy).Sum(army => army.GetAllFightPower());

    public void BeginRound()
    {
        CurrFigfhtRound++;
        AllArmyBuffInfoCheck();
        UpdateAllSkillRoundCD();
        FightDamageManager.ClearDic();
    }

    public void BeginStep() => CurrFightSoliderType = sortList[CurrFigfhtIndex++ % Max_FightRound];

    /// <summary>Deals all the damage of the step: soldiers before heroes, and the player's before the enemy's.</summary>
    public void CombatCalculate()
    {
        (ArmyClazz own, ArmyClazz enemy) = Acting;
        own.SoliderAttackContorllor(EnemyArmyDataList);
        enemy.SoliderAttackContorllor(SelfArmyDataList);
        UpdateSoliderCount(changOldCount: false);
        own.HeroAttackContorllor(EnemyArmyDataList);
        enemy.HeroAttackContorllor(SelfArmyDataList);
        UpdateSoliderCount(changOldCount: true);
    }

    /// <summary>A battle that nobody has won by its last step is lost, even when nobody is left.</summary>
    public FightState CheckFightIsFinish() => (ArmyIsCanFight(SelfArmyDataList), ArmyIsCanFight(EnemyArmyDataList)) switch
    {
        (true, false) => FightState.Fight_Victory,
        (false, true) => FightState.Fight_Defeat,
        _ => CurrFigfhtIndex < Max_Round * Max_FightRound ? FightState.Fight_Continue : FightState.Fight_Defeat,
    };

    /// <summary>A skipped victory costs half of those left. A skipped defeat shows all as lost, but costs no more.</summary>
    public void SettleSkipped(bool isWon)
    {
        foreach (ArmyInfoData block in SelfArmyDataList.Select(army => army.currArmyInfo))
        {
            if (isWon)
                block.count /= 2;
            else
                (block.count, block.tempOldReduceCount) = (0, block.maxcount);
            block.ChangeSoliderCount();
        }
    }

    private static IEnumerable<BuffSkillTeamplate> BuffsOf(List<ArmyClazz> side) =>
        from hero in side.SelectMany(army => army.LivingHeroes)
        from skill in new[] { hero.skill1, hero.skill2 }.Select(GameSkillTemplateManager.GetGameSkillTemplate)
        where skill is not null
        select new BuffSkillTeamplate(hero.quality, skill);

    private void AllArmyBuffInfoCheck()
    {
        foreach (LoaclArmyBase unit in Armies.SelectMany(army => army.LivingHeroes.Append<LoaclArmyBase>(army.currArmyInfo)))
            unit.buffGainIns.ResetData();
        foreach (BuffSkillTeamplate buff in BuffsOf(SelfArmyDataList))
            BuffManager.AddBuffDataToBuffIns(buff, SelfArmyDataList, EnemyArmyDataList);
        foreach (BuffSkillTeamplate buff in BuffsOf(EnemyArmyDataList))
            BuffManager.AddBuffDataToBuffIns(buff, EnemyArmyDataList, SelfArmyDataList);
    }

    private void UpdateAllSkillRoundCD()
    {
        foreach (LocalRoleInfo hero in Armies.SelectMany(army => army.LivingHeroes))
            hero.skillIns.SkillCdCount();
    }

    private void UpdateSoliderCount(bool changOldCount)
    {
        foreach (ArmyInfoData block in Armies.Select(army => army.currArmyInfo))
        {
            block.ChangeSoliderCount();
            if (changOldCount)
                block.ChangeOldCount();
        }
    }
}
