/*
 * Checks how stored times are settled against the current one. Each test sets up a state dated
 * relative to Now, or to a fixed start time, calls a single catch-up or day-change method and
 * compares what it left behind. Player, Now, Build and the other bare names come from SmallWorld,
 * whose StartOver gives each row of a table of cases a fresh start.
 */
using static Brasswick.Tests.Game.SmallWorld;

namespace Brasswick.Tests.Game;

/// <summary>What passing time does to the player: time away, speed-up windows and the new day.</summary>
public class TimeAwayTests
{
    private const int Hour = MathTools.SecondsPerHour;

    [Fact]
    public void Time_away_rests_lodgers_and_runs_down_buffs_but_a_clock_set_back_does_nothing() => Play(static () =>
    {
        (int Away, int RecoveryTime, int Strength, int BuffLeft, int Coins)[] cases =
            [(100, 60, 12, 20, 25), (Hour, 60, 100, 0, 900), (Hour, 0, 10, 0, 900), (-Hour, 60, 10, 120, 0)];
        foreach ((int away, int recoveryTime, int strength, int buffLeft, int coins) in cases)
        {
            StartOver();
            BuildingTemplate house = Build(SMALLTYPES.HeroHouse).structureData.GetBuildingTemplate();
            (house.recoveryHpTime, house.recoveryHpValue) = (recoveryTime, 2);
            HeroData lodger = Recruit();
            (lodger.strength, lodger.strengthMax) = (10, 100);
            Player.StartProduceBuff(GameConfig.ADSTYPE_CARTIME_PRODUCE);
            (Player.lastSaveTime, Player.GoldcoinAverageValue) = (Now - away, 0.5f);

            GameDataManager.CatchUpPlayer();

            ProduceBuff buff = Player.produceBuffs[3];
            Assert.Equal(
                (strength, buffLeft, buffLeft > 0, coins),
                (lodger.strength, buff.SpeedupSeconds, buff.IsRunning, GameDataManager.OfflineCoins(GameDataManager.offlineTime)));
        }
    });

    [Fact]
    public void A_speed_up_window_that_ended_while_away_goes_on_in_whole_periods() => Play(static () =>
    {
        // With periods of 4 hours, a window that ended 5 hours ago moves on by two of them: -5 + 8
        // = 3 hours from now, with its count back at 0.
        GameConfig.cdtime_speedup_building = 4;
        (LocalDataManager.BuildingSpeedupCDTime, LocalDataManager.BuildingSpeedupCount) = (Now - 5 * Hour, 7);
        (LocalDataManager.OnhookSpeedupCDTime, LocalDataManager.OnhookSpeedupCount) = (Now, 3);

        SpeedupWindows.CatchUp();
        Assert.Equal((Now + 3 * Hour, 0), (LocalDataManager.BuildingSpeedupCDTime, LocalDataManager.BuildingSpeedupCount));
        // A window that ends exactly now keeps its count through CatchUp; the Tick below is what
        // renews it.
        Assert.Equal(3, LocalDataManager.OnhookSpeedupCount);

        SpeedupWindows.Tick();
        Assert.Equal((Now + 5 * Hour, 0), (LocalDataManager.OnhookSpeedupCDTime, LocalDataManager.OnhookSpeedupCount));
    });

    [Fact]
    public void Days_are_compared_field_by_field_in_the_games_own_time_zone() => Scenario.WithEngine(static _ =>
    {
        (string Then, string Today, bool Changed)[] cases =
        [
            ("2025-03-12 23:59:59", "2025-03-13 00:00:01", true),
            ("2025-03-12 07:00", "2025-03-12 09:00", false),
            ("2024-12-31 12:00", "2025-01-01 12:00", true),
            ("2026-01-05 12:00", "2025-12-31 12:00", true),
        ];
        foreach ((string then, string today, bool changed) in cases)
        {
            // ChangeDay takes today from the network start time and not from the machine's clock,
            // so both sides of the comparison are set here.
            NetworkManager.GameStartTime = Seconds(today);
            Assert.Equal(changed, GameDataManager.ChangeDay(Seconds(then)));
        }

        static int Seconds(string time) => (int)DateTimeOffset.Parse(time + " +08:00").ToUnixTimeSeconds();
    });

    [Fact]
    public void A_new_day_starts_the_daily_things_over_and_pays_only_the_gifts_money() => Play(static () =>
    {
        // Three triples: 500 of item 269, 3 wheat and 4 of item 270. InitEffect unpacks the
        // string, since this item does not pass through the table loader.
        var gift = new GameItemTemplate { useFuncArr = $"1|0,269,500,0,{Wheat},3,0,270,4" };
        gift.InitEffect();
        ItemTemplateManager.gameItems.Add(GameConfig.VIPREWARDID_DAY, gift);
        Player.questions =
            [Quest(QuestType.Daily, (QuestTrigger.PutRoad, 0, 9)), Quest(QuestType.Growup, (QuestTrigger.PutRoad, 0, 9))];
        // Both quests start at 5, so the result shows that only the daily one is reset.
        Player.questions.ForEach(quest => quest.questConditions[0].nowAmount = 5);
        StructureData bank = Build(SMALLTYPES.Bank).structureData;
        bank.AdsSpeedupCdTime = Player.adsGetDiamonCount = Player.dailyQuestStepState[1] = LocalDataManager.PiaoFuBoxTodayGetNum = 2;
        Player.friendVisitState = VisitFriendState.Rewarded;

        GameDataManager.ProcessChangeDay();

        Assert.Equal([0, 5], Player.questions.Select(quest => quest.questConditions[0].nowAmount));
        Assert.Equal((0, 0, 0, 0),
            (bank.AdsSpeedupCdTime, Player.adsGetDiamonCount, Player.dailyQuestStepState[1], LocalDataManager.PiaoFuBoxTodayGetNum));
        // The 500 and the 4 arrive as coins and diamonds, while the wheat must not reach the bag.
        // The friend visit steps back from Rewarded to Visited.
        Assert.Equal((50_500, 104, VisitFriendState.Visited), (Player.goldCoin, Player.diamond, Player.friendVisitState));
        Assert.DoesNotContain(Player.bag.grids, grid => grid.Holds(Wheat));
    });

    [Fact]
    public void The_special_quest_line_is_offered_from_level_3_even_before_its_first_quest_exists() => Play(static () =>
    {
        // Null stands for a quest line not yet begun, where the level alone decides and 3 is
        // enough. Once a quest exists, the QUESTSTATE_HADGET state closes the line.
        Assert.True(GameDataManager.IsSpecialQuestOpen(3, null));
        Assert.False(GameDataManager.IsSpecialQuestOpen(2, null));
        Assert.True(GameDataManager.IsSpecialQuestOpen(3, new() { questId = 2003 }));
        Assert.False(GameDataManager.IsSpecialQuestOpen(3, new() { questId = 2003, isFinish = GameConfig.QUESTSTATE_HADGET }));
    });
}
