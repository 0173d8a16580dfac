/*
 * Tests how stages unlock, what a run costs and drops, and how a run ends and pays. Most tests
 * enter a small world through Play, bring a stage forward with Pass and then drive MapCopyManager:
 * StartOnhook, time or a speed-up, GetOnHookRewardToBag, StopOnhook. Results are read back from
 * the shared Player and the stage instance, so the order of the calls matters.
 */
using static Brasswick.Tests.Game.SmallWorld;

namespace Brasswick.Tests.Game;

public sealed class StageTests
{
    private static MapCopyManager Stages => MapCopyManager.Instance;

    /// <summary>
    /// One digit per stage in list order: passing stage 1 turns "101" into "211", so 0 is locked, 1
    /// open and 2 passed.
    /// </summary>
    private static string Locks => string.Concat(Player.mapcopylevels.Select(stage => stage.lockState));

    [Fact]
    public void Passing_a_stage_opens_the_next_and_passing_all_clears_the_chapter() => Play(() =>
    {
        List<int> events = Heard<int>(EventType.OnhookFinish);
        Stages.InitLevels(500);
        Assert.Equal(("101", 1), (Locks, Player.GetPlayerCurrChapterID()));
        Assert.Empty(events);

        Pass(1);
        Assert.Equal(("211", false), (Locks, Player.MapcopyCanShow(1)));

        Pass(2);
        Assert.Equal(("221", true, 2), (Locks, Player.MapcopyCanShow(1), Player.GetPlayerCurrChapterID()));

        Pass(1);
        Assert.Equal("211", Locks);
    });

    [Theory]
    [InlineData(0, 1800, 11)]
    [InlineData(1, 10_800, 30)]
    [InlineData(3, 25_200, 63)]
    public void Longer_runs_cost_less_strength_an_hour(int length, int seconds, int strength)
    {
        var stage = new MapcopyLevelTemplate { strength2time = 11 };
        // Half an hour for 11 is 22 an hour, three hours for 30 is 10, and seven hours for 63 is
        // 9.
        Assert.Equal((seconds, strength), (MapCopyManager.RunSeconds(length), MapCopyManager.StrengthCost(stage, length)));
    }

    [Fact]
    public void A_drop_is_rolled_below_its_maximum() => Play(() =>
    {
        Case(0, [2, 3]);
        Case(1, [5]);
        Case(2, [0]);
        Case(3, [0, 9]);

        static void Case(int length, int[] counts)
        {
            // The counts fit pairs after the first number, then a chance per length: 2,4 at 100
            // rolls 2 or 3; 5,5 gives 5; 6,7 at 0 gives nothing; 9,1 at 50 gives 0 or 9.
            var drop = new OnhookRewardTemplate("1,2,4,5,5,6,7,9,1,100,100,0,50");
            Assert.Equal(counts, Enumerable.Range(0, 200).Select(_ => drop.GetCount(length)).Distinct().Order());
        }
    });

    [Fact]
    public void A_run_shortens_with_play_time_away_and_speed_ups_and_pays_once() => Play(() =>
    {
        QuestionInstance runs = Quest(QuestType.Daily, (QuestTrigger.OnhookComplate, QuestEventId.AnyStage, 9));
        HeroData hero = Recruit();
        MapcopyLevelInstance stage = Pass(1);
        Stages.StartOnhook(1, [hero.instanceId, 404], 100, 0);

        Run(2.5f);
        Stages.InitLevels(30);
        stage.CheckOfflineTime(-500);
        stage.AbsSpeedUp(60);
        // 100 seconds less 2 whole ones played, 30 away and 60 sped up leave 8; the negative time
        // away changes nothing.
        Assert.Equal((8, true), (stage.time, Player.IsOnhooking()));

        stage.CheckOfflineTime(8);
        stage.AbsSpeedUp(60);
        stage.AdsDoubleReward();
        // The hero stays bound to the finished run until StopOnhook releases him.
        Assert.Equal((MapCopyManager.ONHOOKSTATE_ONHOOKOVER, HeroWorkState.Onhook), (stage.onhookState, hero.state));

        for (int click = 0; click < 2; click++)
        {
            Stages.GetOnHookRewardToBag(1);
            Stages.StopOnhook(1);
        }

        Assert.Equal((6, 1), (Player.bag.GetItemCountByTemplateId(Wheat), runs.questConditions[0].nowAmount));
        Assert.Equal((true, false, HeroWorkState.Rest), (stage.CanOnhook(), stage.HadShowAds(), hero.state));
    });

    [Fact]
    public void A_run_starts_only_on_a_passed_stage_that_has_none() => Play(() =>
    {
        MapcopyLevelInstance stage = Pass(1);
        Stages.StartOnhook(1, [], 100, 0);
        stage.AbsSpeedUp(100);
        stage.AdsDoubleReward();

        // Stage 1 still holds a finished, unclaimed run and stage 2 was not passed, so both starts
        // are refused; the advert mark that survives shows the old run was not replaced.
        Stages.StartOnhook(1, [], 100, 0);
        Stages.StartOnhook(2, [], 100, 0);

        Assert.False(Player.IsOnhooking());
        Assert.True(stage.HadShowAds());
    });
}
