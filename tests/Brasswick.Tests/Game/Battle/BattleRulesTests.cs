/*
 * Pins down the arithmetic of a battle: damage, losses, targets, skills, buffs and the settling of
 * a skipped fight. Block, Hero and Skill make bare units and skill rows, and Battle sets them
 * against each other after replacing GameMain.player, whose soldier stock the losses are taken
 * from. Some tests let BattleRules begin rounds, others call an attack or skill directly, and they
 * then read the units' health and buffs. The player and the skill table are static, so the tests
 * rely on Scenario.WithEngine around them.
 */
using static Brasswick.Game.Core.ClazzType;

namespace Brasswick.Tests.Game;

public sealed class BattleRulesTests
{
    private const int SoldierHp = 30;
    /// <summary>
    /// High enough that a hero survives a blow of 1500 and the loss can be read in full.
    /// </summary>
    private const int LeaderHp = 100_000;

    [Fact]
    public void Damage_is_attack_squared_over_attack_and_defence_and_never_nothing() => Scenario.WithEngine(static _ =>
    {
        // The first two rows follow the formula: 100 * 100 / (100 + 100) = 50. With hit at 0 the
        // third gives 50, where the formula alone would give 33.3. The rest fall below 1 and are
        // raised to it, including 0 against 0, which would divide by zero.
        foreach ((float attack, float defence, int hit, float damage) in new[]
            { (100f, 0f, 1, 100f), (100, 100, 1, 50), (100, 200, 0, 50), (3, 1000, 1, 1), (0, 50, 1, 1), (0, 0, 1, 1) })
        {
            Assert.Equal(damage, LoaclArmyBase.GetDamageValue(attack, defence, hit));
        }

        (ArmyInfoData own, ArmyInfoData enemy) = (Block(RoleType.Soldier, 0, 10, attack: 10), Block(RoleType.Monster, 0, 10));
        (own.buffGainIns.Damage_Up, enemy.buffGainIns.otehr_Damange, enemy.buffGainIns.otehr_Mitigation) = (50, 25, 50);
        // Ten soldiers of attack 10 deal 100 against no defence. The percentages are added before
        // they are applied: 50 + 25 - 50 = 25, hence 125. Multiplied one after another they would
        // give 93.75.
        Assert.Equal(125, own.GetActionDamageValue(enemy));
    });

    [Fact]
    public void Only_a_hero_and_the_boss_hit_each_other_critically() => Scenario.WithEngine(static _ =>
    {
        LocalRoleInfo hero = Hero(JIANSHI, attack: 100, crit: 40);
        var boss = new LocalRoleInfo(new SoldierData { hp = LeaderHp, critSub = 20 }, "");
        // A critical blow is one and a half times the plain 100. Crits are random, so the count
        // over 2000 blows is held to a range, 8 to 13 percent.
        int Crits(LoaclArmyBase target) => Enumerable.Range(0, 2000).Count(_ => hero.GetActionDamageValue(target) == 150);
        Assert.InRange(Crits(boss), 160, 260);
        Assert.Equal(0, Crits(Block(RoleType.Monster, 0, 1)));
    });

    [Fact]
    public void Losses_leave_the_stock_once_and_the_ledger_shows_their_average() => Scenario.WithEngine(static _ =>
    {
        ArmyInfoData block = Battle([10, 0, 0, 0], [1, 0, 0, 0]).SelfArmyDataList[0].currArmyInfo;
        block.ChangeDamageValue(45.7f);
        // The fraction of the damage is dropped, 300 - 45 = 255. That is 8.5 soldiers' worth of
        // health, and the wounded one still counts, so 9 remain.
        Assert.Equal((255, 9), (block.Hp, block.count));
        Assert.InRange(FightDamageManager.GetRoleTypeDmageValue(false, 0, isHero: false), 5, 9);
        Assert.Equal(0, FightDamageManager.GetRoleTypeDmageValue(false, 0, isHero: true));

        block.ChangeSoliderCount();
        block.ChangeDamageValue(2 * SoldierHp);
        block.ChangeSoliderCount();
        // Called again with no new damage, this must take nothing more: the stock goes from 10 to
        // 9, then to 7 for the 195 health left, and stays there.
        block.ChangeSoliderCount();
        Assert.Equal(7, GameMain.player.soldierUpgradeInstances[0].soldierCount);
    });

    [Fact]
    public void Each_kind_of_soldier_and_hero_has_its_own_targets() => Scenario.WithEngine(static _ =>
    {
        // The victims: infantry, two heroes of the archers without soldiers, gunners with a hero, and no cavalry.
        string Victims(Action<List<ArmyClazz>> attack)
        {
            LocalRoleInfo[] heroes = [Hero(GONGJIANSHOU), Hero(GONGJIANSHOU), Hero(QIANGSHOU)];
            // Each attack meets a fresh battle, so wounds never carry over from one case to the
            // next.
            List<ArmyClazz> side = Battle([10, 0, 5, 0], [0, 0, 0, 0], heroes).SelfArmyDataList;
            attack(side);
            LoaclArmyBase[] units = [side[0].currArmyInfo, heroes[0], heroes[1], side[2].currArmyInfo, heroes[2]];
            // Even the weakest blow deals 1, so any unit that was struck shows less than full
            // health.
            return string.Concat(units.Select(unit => unit.Hp < unit.MaxHp ? 'x' : '-'));
        }

        // Archers' heroes have no soldiers before them and are struck in their army's place, while
        // the gunners' hero stays covered by his block. Piercing lets the gunners of slot 2 reach
        // one army further.
        foreach ((int slot, int pierce, string struck) in new[]
            { (0, 0, "x----"), (1, 0, "---x-"), (2, 0, "xxx--"), (2, 3, "xxxx-"), (3, 0, "xxxx-") })
        {
            var army = new ArmyClazz(Block(RoleType.Monster, slot, 1));
            army.currArmyInfo.buffGainIns.PenetrateNum = pierce;
            Assert.Equal(struck, Victims(army.SoliderAttackContorllor));
        }

        foreach ((ClazzType clazz, string struck) in new[]
        {
            (YONGSHI, "x----"), (GONGJIANSHOU, "----x"), (QIANGSHOU, "xxx--"), (SHUANGQIANGSHOU, "x----"),
            (QISHI, "xxxxx"), (NONE, "-----"),
        })
        {
            // The block is empty, so whatever is struck is the hero's doing.
            var army = new ArmyClazz(Block(RoleType.Monster, 0, 0));
            army.AddHero(Hero(clazz));
            Assert.Equal(struck, Victims(army.HeroAttackContorllor));
        }
    });

    [Fact]
    public void A_charge_recoils_by_the_number_ridden_down() => Scenario.WithEngine(static _ =>
    {
        BattleRules battle = Battle([0, 0, 0, 12], [300, 0, 110, 0]);
        ArmyInfoData riders = battle.SelfArmyDataList[3].currArmyInfo;
        riders.buffGainIns.ThornsDamageDefen = 50;
        battle.SelfArmyDataList[3].SoliderAttackContorllor(battle.EnemyArmyDataList);
        // The enemy blocks hold 410 soldiers between them. With ThornsDamageDefen at 50 the riders
        // lose 4 of their 360 health.
        Assert.Equal(4, riders.MaxHp - riders.Hp);
    });

    [Fact]
    public void Skills_strike_by_their_pattern_and_spare_an_army_without_soldiers() => Scenario.WithEngine(static _ =>
    {
        // What the four blocks take, and then the heroes of the first army and of the second, which has no soldiers.
        (int Pattern, int[] Taken)[] cases =
        [
            (1, [0, 0, 0, 300, 0, 0]), (2, [300, 0, 300, 300, 0, 0]), (3, [0, 0, 150, 300, 0, 0]), (4, [0, 0, 0, 0, 0, 0]),
            (5, [0, 0, 0, 0, 1500, 0]), (6, [1500, 0, 0, 0, 1500, 0]), (7, [1500, 0, 248, 0, 1500, 0]),
            (8, [1500, 0, 1500, 1500, 1500, 0]), (9, [15, 0, 15, 15, 15, 0]), (10, [1500, 0, 0, 0, 1500, 0]),
            (11, [1500, 0, 330, 100, 1500, 0]), (12, [100, 0, 0, 0, 1500, 0]),
        ];
        foreach ((int pattern, int[] taken) in cases)
        {
            // The four values differ so that the result shows which one was used. With an attack
            // of 1000, 150 percent gives 1500, 33 percent 330 and 10 percent 100.
            int skill = Skill(new() { type = 1, skillType = pattern, skillValue1 = 150, skillValue2 = 50, skillValue3 = 33, skillValue4 = 10 });
            LocalRoleInfo[] heroes = [Hero(JIANSHI), Hero(GONGJIANSHOU)];
            List<ArmyClazz> side = Battle([99, 0, 99, 99], [0, 0, 0, 0], heroes).SelfArmyDataList;
            LocalRoleInfo caster = Hero(QISHI, attack: 1000, crit: 200, skill: skill);
            // Pattern 9 deals 15, which is 150 percent of these 10 health points and not of the
            // attack.
            caster.Hp = 10;
            caster.skillIns.SkillsTarget(caster, side);
            // The caster's crit of 200 leaves no trace: the full blow is still just 1500.
            Assert.Equal(taken, side.Select(army => army.currArmyInfo).Concat<LoaclArmyBase>(heroes).Select(unit => unit.MaxHp - unit.Hp));
        }
    });

    [Fact]
    public void A_skill_waits_for_its_cool_down_and_perhaps_for_wounds() => Scenario.WithEngine(static _ =>
    {
        LocalRoleInfo steady = Hero(JIANSHI, skill: Skill(new() { type = 1, roundCD = 3 }));
        LocalRoleInfo desperate = Hero(JIANSHI, skill: Skill(new() { type = 1, conditionType = 2, conditionValue = 50 }));
        BattleRules battle = Battle([1, 0, 0, 0], [1, 0, 0, 0], steady, desperate);
        List<int> rounds = [];
        while (battle.CurrFigfhtRound < BattleRules.Max_Round)
        {
            battle.BeginRound();
            if (steady.skillIns.IsCanRelease(steady))
                rounds.Add(battle.CurrFigfhtRound);
            // It is called in rounds when the skill is not ready too, and must then not start the
            // cool-down again; otherwise round 4 would be missed.
            steady.skillIns.ReleaseSkills(steady, battle.EnemyArmyDataList);
        }

        Assert.Equal([1, 4, 7, 10], rounds);
        Assert.False(desperate.skillIns.IsCanRelease(desperate));
        // Exactly half the health already meets the condition of 50.
        desperate.Hp = LeaderHp / 2;
        Assert.True(desperate.skillIns.IsCanRelease(desperate));
    });

    [Fact]
    public void The_strongest_buff_of_the_living_counts_and_a_debuff_goes_to_the_other_side() => Scenario.WithEngine(static _ =>
    {
        int Buff(int value) => Skill(new() { type = 0, buffType = 2, buffTargetStr = "1|2", buffValue = $"{value}" });
        int debuff = Skill(new() { type = 2, buffType = 8, buffTargetStr = "3|0|0|1", buffValue = "15" });
        LocalRoleInfo[] heroes = [Hero(JIANSHI, buff: Buff(30)), Hero(GONGJIANSHOU, buff: Buff(20)), Hero(QISHI, buff: debuff)];
        BattleRules battle = Battle([1, 1, 1, 1], [1, 1, 1, 1], heroes);
        battle.BeginRound();
        // Buffs of 30 and 20 on the same target give 30, not 50.
        Assert.Equal([30, 0, 0, 0], battle.SelfArmyDataList.Select(army => army.currArmyInfo.buffGainIns.Damage_Up));
        Assert.Equal([30, 30, 0], heroes.Select(hero => hero.buffGainIns.Damage_Up));
        Assert.Equal([15, 0, 0, 15], battle.EnemyArmyDataList.Select(army => army.currArmyInfo.buffGainIns.otehr_Damange));

        heroes[0].Hp = 0;
        // Buffs are worked out again as the round begins. With the first hero dead his 30 is gone,
        // and the second hero's own 20 takes its place.
        battle.BeginRound();
        Assert.Equal(20, heroes[1].buffGainIns.Damage_Up);
    });

    [Fact]
    public void A_skip_halves_the_winners_and_costs_the_losers_nothing_more() => Scenario.WithEngine(static _ =>
    {
        // Half of 7 is 3.5, and the loss is rounded up: 4 fall and 3 stay in stock. A defeat shows
        // all 7 as lost but leaves the stock as it was.
        foreach ((bool isWon, int shownLoss, int stock) in new[] { (true, 4, 3), (false, 7, 7) })
        {
            BattleRules battle = Battle([7, 0, 0, 0], [1, 0, 0, 0]);
            battle.SettleSkipped(isWon);
            Assert.Equal((shownLoss, stock), (battle.SelfArmyDataList[0].GetLoss(), GameDataManager.SoldiersCount));
        }
    });

    /// <summary>
    /// Adds a row to the static skill table and returns its id. Ids made here start at 1 or above,
    /// so the 0 that Hero uses by default never names one of them.
    /// </summary>
    private static int Skill(GameSkillTemplate row)
    {
        GameSkillTemplateManager.skilltemplates.Add(row.id = GameSkillTemplateManager.skilltemplates.Count + 1, row);
        return row.id;
    }

    /// <summary>
    /// The health given is that of one soldier; the block's total is this times its count.
    /// </summary>
    private static ArmyInfoData Block(RoleType type, int slot, int count, int attack = 1) =>
        new(new SoldierData { clazz = slot, hp = SoldierHp, attack = attack }, type, count);

    /// <summary>
    /// An active skill goes in skill3 and a buff in skill1.
    /// </summary>
    private static LocalRoleInfo Hero(ClazzType clazz, int attack = 1, int crit = 0, int skill = 0, int buff = 0) =>
        new(new HeroData { clazz = (int)clazz, hp = LeaderHp, attack = attack, crit = crit, skill3 = skill, skill1 = buff });

    /// <summary>
    /// The player's stock is set to the same counts as the own blocks, so losses can be checked
    /// against it. The heroes are used as they are given, which lets a test change or read them
    /// during the battle.
    /// </summary>
    private static BattleRules Battle(int[] own, int[] enemy, params LocalRoleInfo[] heroes)
    {
        GameMain.player = new PlayerData { soldierUpgradeInstances = [.. own.Select(count => new SoldierUpgradeInstance { soldierCount = count })] };
        return new BattleRules(new BattleOrder(Blocks(RoleType.Soldier, own), Blocks(RoleType.Monster, enemy), heroes, null));

        // A count's place in the array becomes the block's slot, and a count of 0 still makes a
        // block, so indexes 0 to 3 stay valid.
        static ArmyInfoData[] Blocks(RoleType type, int[] counts) => [.. counts.Select((count, slot) => Block(type, slot, count))];
    }
}
