/*
 * Plays staged battles in a bare town and checks that each comes to a result, and that the result
 * is settled once. Several tests wait for a certain step or melee and then write hit points or
 * counts straight into the battle's rules, to reach line-ups that ordinary play seldom gives. Held
 * and Against build the enemy side, and Leave has to close one battle before the next is started
 * in the same game.
 */
using static Brasswick.Game.Core.ClazzType;

namespace Brasswick.Tests.Scenarios;

/// <summary>A step ends only by its figures' reports, so these play awkward line-ups through the real staging.</summary>
public sealed class BattleEndingTests
{
    /// <summary>
    /// The loop varies by remainders of 4, 2 and 3, and twelve is their least common multiple, so
    /// each combination they can form comes up once. Battle 8, for example, has no soldiers, runs
    /// sped up and is skipped.
    /// </summary>
    private const int Battles = 12;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Any_battle_ends_and_pays_once_at_most(int seed) => Scenario.Play(Towns.Bare with { Seed = seed }, static game =>
    {
        for (int i = 0; i < Battles; i++)
        {
            MapcopyLevelTemplate stage = Troops.Stage(Rng.Range(2, 15));
            List<HeroData> heroes = [.. Enumerable.Range(0, Rng.Range(1, 6)).Select(_ => Troops.Hero((ClazzType)Rng.Range(0, 6), Rng.Range(1, 4)))];
            // Every fourth battle is fought by heroes alone; in the others each slot draws its own
            // number, with 0 twice as likely as 1, 6 or 40.
            int[] soldiers = [.. Enumerable.Range(0, 4).Select(_ => i % 4 == 0 ? 0 : Rng.Source.GetItems([0, 0, 1, 6, 40], 1)[0])];
            // A stage may be drawn again after it was won, so its state is set back; IsPassed then
            // speaks for this battle only.
            GameMain.player.GetMapcopy(stage.id)!.lockState = MapCopyManager.LOCKSTATE_UNLOCK;
            int gold = game.Gold;

            CombatSceneManager battle = game.StartBattle(stage, heroes, soldiers);
            battle.fightSpeedup = i % 2 == 0;
            if (i % 3 == 2)
                SkipAfter(game, Rng.Range(0f, 40f));
            game.WaitForResult();
            int steps = battle.Rules.CurrFigfhtIndex;
            // Six more seconds give a late report time to move the step counter or pay again,
            // which the comparison below would show.
            game.Wait(6, step: 0.05);

            bool won = GameMain.player.GetMapcopy(stage.id)!.IsPassed;
            // A win adds the count of the stage's first product to the gold, once; a defeat adds
            // nothing.
            Assert.Equal((steps, gold + (won ? stage.ProduceItems[0].count : 0)), (battle.Rules.CurrFigfhtIndex, game.Gold));
            Leave(game);
        }
    });

    [Fact]
    public void Figures_fall_only_when_they_must_and_every_melee_ends() => Scenario.Play(Towns.Bare, static game =>
    {
        // A fallen hero must not take the block's last figure with it.
        CombatSceneManager battle = game.StartBattle(Troops.Stage(2), [Troops.Hero(JIANSHI)], [1, 0, 0, 0]);
        game.WaitUntil(() => game.Shows("RoundTip"), within: 20);
        Formation infantry = battle.Side(isEnemy: false)[0];
        infantry.Army.currHeroInfoLis[0].Hp = 0;
        // The block has two figures, the hero and one soldier. One death is carried out, and the
        // figure that remains must be the soldier.
        Assert.True(infantry.SoliderInsDeath(new StandPlace(0, 0)));
        Assert.False(Assert.Single(infantry.AllSoliderScrList).isHero);
        game.WaitForResult();
        Leave(game);

        // The only attacker strikes in row 1, and the only enemy stands in row 0.
        battle = game.StartBattle(Against(1), [Troops.Hero(JIANSHI), Troops.Hero(YONGSHI)], [0, 0, 0, 0]);
        battle.Rules.SelfArmyDataList[0].currHeroInfoLis[0].Hp = 0;
        game.WaitUntil(() => battle.IsMelee, within: 30);
        game.WaitForResult();
        // The battle was decided in its first round, although the attacker's row and the enemy's
        // differ.
        Assert.Equal(1, battle.Rules.CurrFigfhtRound);
        Leave(game);

        // The only attacker strikes in row 1, and the archers who must fall stand in the other rows.
        battle = game.StartBattle(Held(0, 7), [Troops.Hero(JIANSHI, 3, level: 20), Troops.Hero(YONGSHI, 3, level: 20)], [0, 0, 0, 0]);
        // The small step keeps the wait from jumping past index 3, since the condition tests for
        // equality.
        game.WaitUntil(() => battle.Rules.CurrFigfhtIndex == 3, within: 40, step: 0.05);
        battle.Rules.SelfArmyDataList[0].currHeroInfoLis[0].Hp = 0;
        game.WaitUntil(() => battle.IsMelee, within: 30);
        // The data is cut to a single archer while more figures still stand, so the melee may end
        // only when the surplus figures have fallen.
        ArmyInfoData archers = battle.Rules.EnemyArmyDataList[1].currArmyInfo;
        (archers.count, archers.Hp) = (1, archers.oneMonsterHp);
        game.WaitUntil(() => !battle.IsMelee, within: 15);
        Assert.Single(battle.Side(isEnemy: true)[1].AllSoliderScrList);
    });

    [Fact]
    public void When_the_last_two_fell_each_other_the_empty_steps_run_out() => Scenario.Play(Towns.Bare, static game =>
    {
        CombatSceneManager battle = game.StartBattle(Against(1), [], [1, 0, 0, 0]);
        game.WaitUntil(() => battle.IsMelee, within: 30);
        // Empties both sides in the middle of the melee, so neither has anyone left to strike or
        // to win.
        foreach (ArmyInfoData block in battle.Rules.Armies.Select(army => army.currArmyInfo))
            block.Hp = block.count = block.oldCount = 0;
        game.WaitForResult();
        // The counter runs on to step 40, and the battle is then booked as one defeat of stage 2.
        Assert.Equal((40, 1), (battle.Rules.CurrFigfhtIndex, GameMain.player.GetMapcopy(2)!.defeatCount));
    });

    [Fact]
    public void Reports_that_come_after_the_result_change_nothing() => Scenario.Play(Towns.Bare, static game =>
    {
        CombatSceneManager battle = game.StartBattle(Troops.Stage(1), [Troops.Hero(JIANSHI, 3)], [20, 0, 0, 0]);
        game.WaitForResult();
        game.Wait(1);
        // Taken a second after the result, when the settlement is over; steps, gold, soldiers and
        // standing figures must all stay as they are here.
        Formation infantry = battle.Side(isEnemy: false)[0];
        (int, int, int, int) settled = (battle.Rules.CurrFigfhtIndex, game.Gold, GameDataManager.SoldiersCount, infantry.AllSoliderScrList.Count);
        foreach (Action report in new Action[]
        {
            () => battle.OnFootManAttackCallBack(new StandPlace(0, 0)), battle.RiderFinishCallBack,
            battle.RemoteAttackFinishCallBack, () => battle.RiderAttackCallBack(0, new StandPlace(0, 0), TargetisEnemy: false),
        })
        {
            // Each report is followed by four seconds of play, so that anything it sets off with a
            // delay shows as well.
            report();
            game.Wait(4);
        }

        Assert.Equal(settled, (battle.Rules.CurrFigfhtIndex, game.Gold, GameDataManager.SoldiersCount, infantry.AllSoliderScrList.Count));
    });

    [Fact]
    public void Heroes_who_close_ranks_before_the_first_round_start_no_melee() => Scenario.Play(Towns.Bare, static game =>
    {
        CombatSceneManager battle = game.StartBattle(Troops.Stage(9), [Troops.Hero(QIANGSHOU), Troops.Hero(QIANGSHOU)], [0, 0, 1, 0]);
        List<SoliderScr> gunners = battle.Side(isEnemy: false)[2].AllSoliderScrList;
        // Reaching column 0 shows that the third figure has closed ranks. That arrival must leave
        // it standing rather than be taken for a charge.
        game.WaitUntil(() => gunners[2].standPosIdx.Column == 0);
        game.Wait(1);
        Assert.Equal(SoliderState.Stand, gunners[2].currSoliderState);
    });

    /// <summary>The second stage, held by so many of its infantry alone.</summary>
    private static MapcopyLevelTemplate Against(int infantry) => Held(infantry);

    /// <summary>The second stage, held by so many of its troops of each slot.</summary>
    private static MapcopyLevelTemplate Held(params int[] counts)
    {
        MapcopyLevelTemplate stage = Troops.Stage(2);
        // Writes the "id,count" pairs joined by bars. Slots without a number get 0, so Held(0, 7)
        // leaves only the second slot manned.
        stage.monstersStr = string.Join('|', stage.Monsters.Select((troop, slot) => $"{troop.id},{counts.ElementAtOrDefault(slot)}"));
        // The text alone changes nothing in Monsters; this reads it back into the list.
        stage.SetMonsters();
        return stage;
    }

    private static void SkipAfter(GameDriver game, float seconds)
    {
        // Opens the question of quitting first and confirms it only after the wait, so that the
        // random delay varies the moment of the skip.
        game.Click("BtnQuit");
        game.Wait(seconds, step: 0.05);
        game.Click("btn_ok");
    }

    private static void Leave(GameDriver game)
    {
        game.Wait(1);
        game.Click("BtnEndQuit");
        // The unlimited radius covers the whole field: no figure may be left over for the next
        // battle to meet.
        Assert.Empty(InstanceManager.Instance.GetTransListByPos(default, float.MaxValue));
    }
}
