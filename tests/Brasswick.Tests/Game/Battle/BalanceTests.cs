using static Brasswick.Game.Core.ClazzType;

namespace Brasswick.Tests.Game;

public sealed class BalanceTests
{
    private const int Tries = 8;

    /// <summary>From this chapter on, garrisons are big enough that the listed power can be read as the army needed.</summary>
    private const int FirstHonestChapter = 4;

    /// <summary>How much more than a stage's listed power an even army may need.</summary>
    private const float PowerMargin = 1.25f;

    /// <summary>The team of the first stage, and then that of each chapter's last, as chapters.csv has them.</summary>
    private static readonly (float Barracks, float Army, float Heroes, float Quality, float Level)[] Expected =
    [
        (1, 30, 1, 1, 1), (3, 65, 3, 1.3f, 6), (5, 115, 5, 1.8f, 14), (7, 190, 7, 2.3f, 24),
        (9, 290, 9, 2.8f, 34), (12, 400, 10, 3.3f, 44), (14, 470, 10, 3.7f, 54),
    ];

    [Fact]
    public void The_expected_team_wins_every_stage_and_half_of_it_beats_no_boss() => Scenario.WithTables(static _ =>
    {
        foreach (MapcopyLevelTemplate stage in MapcopyLevelTemplateManager.mapcopyLevels.Values)
        {
            string label = $"Stage {stage.ChapterNumber}-{stage.mapcopyNum}";
            Assert.True(Wins(stage, 1) == Tries, $"{label} is too hard.");
            Assert.True(stage.bossid == 0 || Wins(stage, 0.5f) == 0, $"{label} is too easy.");
        }
    });

    /// <summary>
    /// A garrison packed into few ranks hits harder than its power says: a gunner block deals its whole damage to each of
    /// the two armies in front, so a stage of mostly gunners wiped out armies well above its listed power.
    /// </summary>
    [Fact]
    public void An_even_army_a_little_above_the_listed_power_wins_every_later_stage() => Scenario.WithTables(static _ =>
    {
        const int SoldierLevel = 10;
        ClazzType[] classes = [JIANSHI, YONGSHI, GONGJIANSHOU, QIANGSHOU, SHUANGQIANGSHOU, QISHI];
        foreach (MapcopyLevelTemplate stage in MapcopyLevelTemplateManager.mapcopyLevels.Values
            .Where(stage => stage.ChapterNumber >= FirstHonestChapter))
        {
            BattleRules Muster(int each)
            {
                GameMain.player = new PlayerData();
                List<HeroData> heroes = [.. classes.Select(clazz => Troops.Hero(clazz, level: 20))];
                return new BattleRules(BattleOrder.Muster(stage, heroes, Troops.Soldiers([each, each, each, each], SoldierLevel)));
            }

            int each = Enumerable.Range(1, 1000).First(each => Muster(each).PowerOf(false) >= stage.fightNeedPower * PowerMargin);
            int wins = Enumerable.Range(0, Tries).Count(_ => Fought(Muster(each)));
            Assert.True(wins == Tries, $"Stage {stage.ChapterNumber}-{stage.mapcopyNum} beats {Tries - wins} of {Tries} armies of "
                + $"{Muster(each).PowerOf(false):0} against its {stage.fightNeedPower}.");
        }
    });

    private static int Wins(MapcopyLevelTemplate stage, float share) =>
        Enumerable.Range(0, Tries).Count(_ => Fight(stage, share));

    /// <summary>Fights with a share of the expected team, unequipped: heroes of random classes, and soldiers of all kinds alike.</summary>
    private static bool Fight(MapcopyLevelTemplate stage, float share)
    {
        int stages = MapcopyLevelTemplateManager.mapcopyLevels.Values.Count(other => other.ChapterNumber == stage.ChapterNumber);
        float progress = (stage.mapcopyNum - 1f) / (stages - 1);
        var (before, after) = (Expected[stage.ChapterNumber - 1], Expected[stage.ChapterNumber]);
        float At(float first, float last) => float.Lerp(first, last, progress);

        GameMain.player = new PlayerData();
        ClazzType[] classes = [JIANSHI, YONGSHI, GONGJIANSHOU, QIANGSHOU, SHUANGQIANGSHOU, QISHI];
        Rng.Source.Shuffle(classes);
        List<HeroData> heroes =
        [
            .. classes.Concat(classes).Take(Math.Max(1, (int)(At(before.Heroes, after.Heroes) * share))).Select(clazz => Troops.Hero(
                clazz, (int)(At(before.Quality, after.Quality) + Rng.Range(0f, 1f)), (int)At(before.Level, after.Level))),
        ];
        int each = (int)(At(before.Army, after.Army) * share / 4);
        return Fought(new BattleRules(BattleOrder.Muster(
            stage, heroes, Troops.Soldiers([each, each, each, each], (int)At(before.Barracks, after.Barracks)))));
    }

    private static bool Fought(BattleRules rules)
    {
        do
        {
            if (rules.StepsLeft == 0)
                rules.BeginRound();
            rules.BeginStep();
            rules.CombatCalculate();
        }
        while (rules.CheckFightIsFinish() == FightState.Fight_Continue);

        return rules.CheckFightIsFinish() == FightState.Fight_Victory;
    }
}
