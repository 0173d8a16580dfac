namespace Brasswick.Tests.Game;

/// <summary>The clock counts seconds since 1970 in 64 bits: past 2038, before 1970 and when it is set back.</summary>
public sealed class ClockTests
{
    private const int Week = 7 * 24 * MathTools.SecondsPerHour;

    private static PlayerData Player => GameMain.player;

    /// <summary>
    /// A town saved today is started with the clock in another century, spins the wheel, is left an hour, then a week,
    /// and is started once more with the clock set a week back.
    /// </summary>
    [Theory]
    [InlineData(2100)]
    [InlineData(1960)]
    public void The_wheel_time_away_and_the_save_keep_the_time_in_any_year(int year)
    {
        using var machine = new Machine(Towns.Grown);
        machine.Now = new DateTimeOffset(year, 6, 1, 12, 0, 0, TimeSpan.FromHours(8));
        machine.Launch(game =>
        {
            Near(game.Clock.Now.ToUnixTimeSeconds(), NetworkManager.GetCurrentTime());
            UI_Luckyturntable wheel = OpenWheel(game);
            long spunAt = NetworkManager.GetCurrentTime();
            game.Click<UI_Luckyturntable>("btnVideo");
            Assert.True(wheel.IsSpinning);
            game.WaitUntil(() => !wheel.IsSpinning, within: 15, step: 0.1);
            game.AcceptRewards();
            Near(spunAt + UI_Luckyturntable.SpinPause, LocalDataManager.NextWheelTime);
            game.Wait(1.5);
            Assert.StartsWith("07:59", game.TextOf("txtCdTime"), StringComparison.Ordinal);
            game.Click<UI_Luckyturntable>("btnClose");
            AssertSavedNow(game);
        });

        machine.Now += TimeSpan.FromHours(1);
        machine.Launch(game =>
        {
            Assert.InRange(GameDataManager.offlineTime, MathTools.SecondsPerHour, MathTools.SecondsPerHour + 60);
            OpenWheel(game);
            Assert.True(game.Find<RoundButton>("btnVideo").Grey);
            Assert.StartsWith("06:5", game.TextOf("txtCdTime"), StringComparison.Ordinal);
            game.Click<UI_Luckyturntable>("btnClose");
            AssertSavedNow(game);
        });

        machine.Now += TimeSpan.FromDays(7);
        machine.Launch(game =>
        {
            Assert.InRange(GameDataManager.offlineTime, Week, Week + 60);
            Assert.True(UI_Luckyturntable.CanPlay());
            AssertSavedNow(game);
        });

        // A clock set back counts as no time away, and the next save takes the earlier time.
        machine.Now -= TimeSpan.FromDays(7);
        machine.Launch(game =>
        {
            Assert.Equal(0, GameDataManager.offlineTime);
            AssertSavedNow(game);
        });
    }

    /// <summary>Saves with times of 32 bits load as before, and those past 2038 load whole.</summary>
    [Fact]
    public void Saved_times_of_any_size_load() => Scenario.WithTables(static _ =>
    {
        foreach (long time in (long[])[0, 1_741_752_000, -2_147_483_596, 4_115_419_200, -302_400_000])
        {
            Assert.Equal(time, JsonMapper.ToObject<PlayerData>($$"""{"lastSaveTime":{{time}}}""").lastSaveTime);
            StructureData building = JsonMapper.ToObject<StructureData>(
                $$"""{"LoginTime":{{time}},"LogoutTime":{{time}},"AdsSpeedupCdTime":{{time}}}""");
            Assert.Equal((time, time, time), (building.LoginTime, building.LogoutTime, building.AdsSpeedupCdTime));
            MapcopyLevelInstance stage = JsonMapper.ToObject<MapcopyLevelInstance>(
                $$"""{"OnHookStartTime":{{time}},"ActionNodeTime":{{time}}}""");
            Assert.Equal((time, time), (stage.OnHookStartTime, stage.ActionNodeTime));
        }
    });

    /// <summary>Waits to a time in another century show as what they are, never as a wrapped count; 0 is no wait.</summary>
    [Fact]
    public void Waits_and_spans_are_held_to_what_a_timer_counts() => Scenario.WithEngine(static _ =>
    {
        NetworkManager.GameStartTime = 4_115_419_200;
        NetworkManager.realTime = 0;
        (long Time, int Until, int Since)[] cases =
        [
            (4_115_419_200 + 3600, 3600, -3600),
            (4_115_419_200 - 3600, -3600, 3600),
            (1, int.MinValue, int.MaxValue),
            (0, 0, int.MaxValue),
            (long.MaxValue, int.MaxValue, int.MinValue),
            (4_115_419_200L + int.MaxValue + 10, int.MaxValue, int.MinValue),
        ];
        foreach ((long time, int until, int since) in cases)
            Assert.Equal((until, since), (NetworkManager.SecondsUntil(time), NetworkManager.SecondsSince(time)));

        Assert.Equal(47632, NetworkManager.CalendarDay());
    });

    private static UI_Luckyturntable OpenWheel(GameDriver game)
    {
        game.Click("btnWheel");
        UI_Luckyturntable wheel = game.Find<UI_Luckyturntable>();
        game.Wait(1.5);
        return wheel;
    }

    /// <summary>A save now stamps the player and every building with the time of the device's clock.</summary>
    private static void AssertSavedNow(GameDriver game)
    {
        GameDataManager.SavePlayerData();
        (GameData? town, PlayerData? player) =
            GameDataManager.ReadSavedState(LocalDataManager.ReadFile(GameDataManager.SaveFileName));
        long now = game.Clock.Now.ToUnixTimeSeconds();
        Near(now, player!.lastSaveTime);
        Assert.All(town!.buildings, building => Assert.Equal(player.lastSaveTime, building.LogoutTime));
        Assert.Equal(player.lastSaveTime, Player.lastSaveTime);
    }

    /// <summary>
    /// Within the seconds that a start takes, by which the game's clock runs ahead of the device's, counted exactly: a
    /// comparison in floating point would miss tens of seconds at these times.
    /// </summary>
    private static void Near(long expected, long actual) => Assert.InRange(actual, expected - 3, expected + 3);
}
