/*
 * Runs the game through whole scenarios to check what GameMain does over time: autosave, posting
 * the time, crediting time away, centring the map and paying out advertisements. Most tests start
 * from FreePlay and move the game's clock with Wait, Step or GoAway, then read the state that
 * GameMain.player and the managers hold. The waits are chosen to fall just before and just after
 * the moment at which something is due, so changing an interval in the game means changing them
 * too.
 */
namespace Brasswick.Tests.Game;

public class GameMainTests
{
    /// <summary>
    /// A new game with isGuided set to 1 once it is set up. Without that flag the autosave does not
    /// run, as the case of 60 seconds without free play shows.
    /// </summary>
    private static readonly Setup FreePlay = Setup.NewGame.After(static _ => GameMain.player.isGuided = 1);

    /// <summary>
    /// The diamonds change 3 seconds in, so the kills come at about 33 and 63 seconds, and an
    /// autosave falls between the two. A normal close saves even outside free play, while a pending
    /// account reset keeps both the autosave and the close from writing the 777.
    /// </summary>
    [Theory]
    [InlineData(true, 60, "kill", true)]
    [InlineData(true, 30, "kill", false)]
    [InlineData(false, 60, "kill", false)]
    [InlineData(false, 0, "close", true)]
    [InlineData(true, 60, "reset", false)]
    public void Progress_is_kept_by_the_autosave_of_free_play_and_on_closing(bool freePlay, int seconds, string end, bool kept) =>
        Scenario.Play(freePlay ? FreePlay : Setup.NewGame, game =>
        {
            game.Wait(3);
            GameMain.player.diamond = 777;
            GameMain.Instance.isResetAccount = end == "reset";
            game.Wait(TimeSpan.FromSeconds(seconds));
            // With any other value of end, the scenario closes the game itself, which is what
            // triggers the save on closing.
            if (end == "kill")
                game.Kill();
        }, afterRestart: _ => Assert.Equal(kept, GameMain.player.diamond == 777));

    [Fact]
    public void The_time_is_posted_at_start_up_and_every_five_minutes() => Scenario.Play(FreePlay, static game =>
    {
        int Posts() => game.Network.Calls.Count(call => call.Url.Contains("/posttime"));

        // 295 seconds is just short of the second post and 305 just past it, so the count goes
        // from 1 to 2 across the 300 mark.
        game.Wait(TimeSpan.FromSeconds(295));
        Assert.Equal(1, Posts());
        game.Wait(TimeSpan.FromSeconds(10));
        Assert.Equal(2, Posts());
    });

    [Fact]
    public void Time_in_which_no_steps_ran_is_credited_once_and_saved() => Scenario.Play(FreePlay, static game =>
    {
        MapcopyLevelInstance stage = GameMain.player.mapcopylevels[0];
        stage.SetLockState(MapCopyManager.LOCKSTATE_PASSLEVEL);
        MapCopyManager.Instance.StartOnhook(stage.templateId, [], 3600, 0);

        game.Wait(TimeSpan.FromMinutes(1));
        game.GoAway(TimeSpan.FromMinutes(10));

        // One minute played and ten away make 660 seconds off the 3600, give or take 2. Crediting
        // the absence twice would leave about 2340 instead of 2940.
        Assert.InRange(stage.time, 3600 - 662, 3600 - 658);
        Assert.InRange(NetworkManager.GetCurrentTime() - GameMain.player.lastSaveTime, 0, 1);
    });

    [Fact]
    public void A_cell_that_is_centred_lies_under_the_middle_of_the_screen() => Scenario.Play(FreePlay, static game =>
    {
        bool arrived = false;
        GameMain.MoveMap2ScreenCenter(20, 25, () => arrived = true);
        game.WaitUntil(() => arrived, within: 1.1);

        // The camera rests on the cell's lowest corner.
        Vector2 middle = Screen.Bounds.Centre + new Vector2(0, GameConfig.TileHeightHalf * TownView.Camera.UnitSize);
        // The corner touches neighbouring cells too, so the point asked about lies half a tile's
        // height from it, at the heart of the cell.
        Assert.Equal(new MapCell(20, 25), GameMain.MouseGridCoOrds(middle));
    });

    [Fact]
    public void Only_positive_remote_values_replace_the_speed_up_limits() => Scenario.Play(
        Setup.NewGame with
        {
            BeforeLaunch = static _ =>
            {
                // These are set before launch because the game takes them over while starting. The
                // 2 replaces its limit; the -1 is refused and leaves the 5 in place.
                Settings.SetInt("remote.cdtime_speedup_onhook", 2);
                Settings.SetInt("remote.cdtime_speedup_building", -1);
            },
        },
        static _ => Assert.Equal((2, 5), (GameConfig.cdtime_speedup_onhook, GameConfig.cdtime_speedup_building)));

    [Fact]
    public void The_days_small_gifts_are_diamonds_then_coins_then_nothing() => SmallWorld.Play(static () =>
    {
        GameConfig.AdsRewardDiamondCount = 10;
        for (int i = 0; i < 15; i++)
            GameMain.AddDiamondAndCoins();

        // Fifteen calls go past the day's last gift: the counter stands at 11, so the calls after
        // that neither pay nor count.
        Assert.Equal((150, 86_000, 11), (GameMain.player.diamond, GameMain.player.goldCoin, GameMain.player.adsGetDiamonCount));
    });

    [Fact]
    public void A_video_pays_its_callback_and_then_its_type_but_only_when_watched() => Scenario.Play(FreePlay, static game =>
    {
        List<bool> buffRanAtCallback = [];
        // The callback notes whether the buff runs at that moment. False there and true afterwards
        // proves that the callback comes before the buff, and a single entry that it is called
        // once.
        GameMain.Instance.ShowAds(
            () => buffRanAtCallback.Add(GameMain.player.IsProduceBuffRun(AdsTypes.FactoryBuff)), AdsTypes.FactoryBuff);
        AdSdkManager.Instance!.OnAdResult(AdvertEvent.Closed, 0);
        Assert.Empty(buffRanAtCallback);

        game.Step(3);
        Assert.Equal([false], buffRanAtCallback);
        Assert.True(GameMain.player.IsProduceBuffRun(AdsTypes.FactoryBuff));
    });

    [Fact]
    public void The_offer_button_alternates_between_the_kinds_and_skips_running_buffs() => Scenario.Play(FreePlay, static game =>
    {
        // The button gets a canvas of its own, and its offer is read one second into each round of
        // 20.5 seconds.
        UI_Ads_Button button = Scene.Add(new Canvas("Trial")).Add(new UI_Ads_Button());
        List<int> offers = [];
        for (int round = 0; round < 6; round++)
        {
            game.Wait(1);
            offers.Add(button.adsBuildingType);
            // Accepting starts the buff of that kind, which is why the next such offer moves on
            // from 3 to 4 and then to 5. Kind 0 is left unaccepted and so keeps coming back.
            if (button.adsBuildingType >= 3)
                button.ShowAdsClickOk();
            game.Wait(19.5, step: 0.1);
        }

        game.Wait(1);
        offers.Add(button.adsBuildingType);
        Assert.Equal([0, 3, 0, 4, 0, 5, 0], offers);

        // With every car-time buff running, a production offer follows a production offer.
        Array.ForEach([1000, 1001, 1002, AdsTypes.ProduceBuff], GameMain.player.StartProduceBuff);
        game.Wait(20, step: 0.1);
        Assert.Equal(1, button.adsBuildingType);
    });
}
