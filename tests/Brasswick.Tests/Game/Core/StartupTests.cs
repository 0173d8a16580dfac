/*
 * Follows the game from the logo through the loading bar to a finished town, and covers what can
 * go wrong on the way: damaged data files, an update, quitting halfway, a clock set back. Tests
 * using Launched begin at the start-up screen and step UI_GameInit through its states; the others
 * begin with the town in place. The last two visit a friend's town, where the own map must be
 * hidden before loading and shown again afterwards. Progress is recognised by status values, scene
 * names, log lines or music, so renaming any of these affects the waits here.
 */
using Brasswick.Engine.Audio;

namespace Brasswick.Tests.Game;

public class StartupTests
{
    /// <summary>
    /// Hands over control while the start-up screen is still running, which lets a test watch the
    /// logo and the bar.
    /// </summary>
    private static readonly Setup Launched = new() { Boot = Boot.Launched };

    [Fact]
    public void The_logo_is_followed_by_the_bar_and_then_by_the_town() => Scenario.PlayInEveryLanguage(Launched, static game =>
    {
        Assert.False(game.Shows("progressBar"));
        game.WaitUntil(() => game.Shows("progressBar"));
        game.Step(60);
        game.Screenshot("UI_GameInit");
        // With the 60 steps before the screenshot this makes 98, at which the start-up scene must
        // still be showing.
        game.Step(38);
        Assert.Equal(BrasswickGame.StartupScene, Scene.Name);

        // Waiting for the town's music, not just for the scene, gives the roads time to be laid
        // before they are counted.
        game.WaitUntil(() => Mixer.Current.Music.Clip?.Name == AudioManager.CITYBG);
        Assert.Equal(BrasswickGame.TownScene, Scene.Name);
        // initRoads is a flat list with two numbers to a road.
        Assert.Equal(GameConfig.initRoads.Length / 2, GameDataManager.roadList.Count);
        Assert.NotEmpty(GameConfig.loadingTipStr);
    });

    [Fact]
    public void The_bar_fills_over_a_second_after_the_loading_however_long_the_loading_held_the_screen() => Scenario.Play(Launched, static game =>
    {
        var startup = game.Find<UI_GameInit>();
        game.WaitUntil(() => startup.status == UI_GameInit.STATE_LOADINGSCENE);

        // The step that loaded the data held the screen for half a second of real time.
        Runtime.Current.Advance(0.5);
        // Had the half second been counted, the bar would already stand far above 0.05. It must
        // start from the end of the loading instead.
        Assert.InRange(game.Find<Bar>("progressBar").Value, 0, 0.05f);
        // The bar is still filling after 90 steps and done by 102, which brackets its length
        // without tying the test to an exact step.
        game.Step(90);
        Assert.Equal(UI_GameInit.STATE_LOADINGSCENE, startup.status);
        game.Step(12);
        Assert.Equal(UI_GameInit.STATE_GETSERVERTIME, startup.status);
    });

    [Fact]
    public void The_logo_is_lettered_in_the_script_of_the_language()
    {
        Scenario.PlayInEveryLanguage(Launched, static game =>
        {
            game.WaitUntil(() => game.IsOpen<UI_GameInit>());
            // Comparing with a list of one also catches a second logo left on the panel. Expected
            // is evaluated inside the run, so it follows the language being played.
            Assert.Equal([Expected()], Logos(game.Find<UI_GameInit>()));
        });
        Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
        {
            game.Click("btnShowOrHide");
            game.Click("Btn_setting");
            Assert.Equal([Expected()], Logos(game.Find<UI_set>()));
        });

        static string Expected() => LocalizationManager.GetInstance.curLanguage switch
        {
            Language.ChineseTraditional => "UI/logo_zht",
            Language.English => "UI/logo_en",
            _ => "UI/logo_zh",
        };

        // The gear shares the name prefix but is not lettered, so it is filtered out.
        static IEnumerable<string?> Logos(Widget panel) => panel.GetAllBelow<Image>()
            .Select(image => image.Sprite?.Name).Where(name => name?.StartsWith("UI/logo_") == true && name != "UI/logo_gear");
    }

    [Fact]
    public void The_device_keeps_its_id()
    {
        string id = "";
        // Both runs share the local variable: the first stores the id, the second compares. The
        // check for an empty id keeps two blank ids from passing as equal.
        Scenario.Play(_ => id = NetworkManager.uuid, afterRestart: _ => Assert.Equal(id, NetworkManager.uuid));
        Assert.NotEmpty(id);
    }

    /// <summary>
    /// The cases are an absent file, text in no valid form, a wrong root element, the right root
    /// with nothing in it, and an element that is not closed.
    /// </summary>
    [Theory]
    [InlineData("item.json", null)]
    [InlineData("gameconfig.txt", "garbled")]
    [InlineData("map.xml", "<Other />")]
    [InlineData("map.xml", "<MapData />")]
    [InlineData("guides.xml", "<catalog>")]
    public void A_missing_or_damaged_data_file_is_named_and_the_player_can_quit(string file, string? text)
    {
        using var content = new TestContent();
        // The damage is done before launch, since the data files are read during start-up.
        Scenario.Play(Launched with { ContentFolder = content.Folder, BeforeLaunch = _ => TestContent.Write(file, text) }, game =>
        {
            game.Wait(4);
            Assert.Contains(file, game.Find<Label>("warningtxt").Text);
            // Neither progress nor a retry is offered, which leaves quitting as the way out.
            Assert.False(game.Shows("progressBar") || game.Shows("btnRetry"));
            if (text is null)
                game.Screenshot("UI_GameInit_damaged");

            game.Click("btnCancel");
            Assert.True(game.HasQuit);
        });
    }

    [Fact]
    public void Confirming_an_update_starts_its_download_bar() => Scenario.Play(Launched, static game =>
    {
        game.WaitUntil(() => game.Shows("progressBar"));
        // The state is forced, so the test needs no real update. Five seconds of download then
        // bring the bar just past half, about a tenth each second.
        game.Find<UI_GameInit>().GoTo(UI_GameInit.STATE_UPDATECONFIRM);
        game.Click("btnRetry");
        game.Wait(5);

        Assert.Equal(UI_GameInit.STATE_DOWNLOADING, game.Find<UI_GameInit>().status);
        Assert.InRange(game.Find<Bar>("progressBar").Value, 0.5f, 0.6f);
    });

    [Fact]
    public void While_the_town_is_built_old_products_are_known_and_time_away_leaves_the_buildings_alone() => Scenario.Play(
        Launched with { BeforeLaunch = static _ => Settings.SetString(LocalDataManager.openedProducts, "[7]") },
        static game =>
        {
            // This log line marks a moment in the middle of building, when the stored products
            // must already have been read.
            game.WaitUntil(() => game.Log.Has("createmap12"));
            Assert.Equal([7], LocalDataManager.openProductIds);

            var record = new StructureData { LogoutTime = 5 };
            // A record added by hand stands in the list while the town is unfinished. The 60
            // seconds away must change neither of its times: 5 stays 5 and 0 stays 0.
            GameDataManager.buildings.Add(record);
            Runtime.Current.SkipAway(60);
            Assert.Equal((5, 0), (record.LogoutTime, record.LoginTime));

            // Quitting now must write no save, or a half-built town would be loaded at the next
            // start.
            Device.Quit();
            Assert.False(File.Exists(game.PathOf(GameDataManager.SaveFileName)));
        });

    [Fact]
    public void A_saved_town_comes_back_whole_even_with_the_clock_set_back()
    {
        (int, int) built = default;
        Scenario.Play(Setup.NewGame, _ =>
        {
            // Counts are kept from the first run for comparison after the restart, which happens
            // with the clock three hours earlier.
            built = (GameDataManager.buildings.Count, GameDataManager.roadList.Count);
            Assert.Equal(new MapCell(15, 31), GameDataManager.GetTownHall()?.structureData.MapPosition());
        }, afterRestart: _ =>
        {
            Assert.Equal(built, (GameDataManager.buildings.Count, GameDataManager.roadList.Count));
            // Equal counts are not enough: every loaded record must have its building object
            // again, and no road may lie on a blocked cell.
            Assert.All(GameDataManager.buildings, record => Assert.NotNull(record.building));
            Assert.All(GameDataManager.roadList, road =>
                Assert.NotEqual(GameDataManager.GridBlocked, GameDataManager.gridArray[road.mapX][road.mapY]));
        }, away: TimeSpan.FromHours(-3));
    }

    [Fact]
    public void Each_visit_builds_the_friends_town_anew_and_leaves_the_own_as_it_was() => Scenario.Play(static game =>
    {
        MapBuildingManager map = MapBuildingManager.Instance;
        // A fingerprint of the own town, made of its tile flags and building count. Any trace that
        // a visit leaves in either changes the string.
        string OwnTown() => JsonMapper.ToJson(map.mapTileFlag) + GameDataManager.buildings.Count;
        string before = OwnTown();
        // The second round shows that nothing left from the first visit hinders another.
        for (int visit = 0; visit < 2; visit++)
        {
            map.HideMyScene();
            CoroutineProvider.Instance.Run(GameDataManager.LoadFriendScene());
            game.Wait(4);
            Assert.True(GameDataManager.friendTownHall?.IsRunning);

            map.ShowMyScene();
            // One step passes before the friend's map is checked for leftover nodes.
            game.Step();
            Assert.Empty(map.GetFrientMapParent().Children);
            Assert.Equal(before, OwnTown());
        }
    });

    [Fact]
    public void A_damaged_friend_town_ends_the_visit_in_the_own_town()
    {
        using var content = new TestContent();
        Scenario.Play(new Setup { ContentFolder = content.Folder }, static game =>
        {
            // Written once the game is running, so that start-up itself is not disturbed.
            TestContent.Write(GameDataManager.FriendTownFile, "garbled|");
            MapBuildingManager.Instance.HideMyScene();
            // Confirms that the own town is hidden; otherwise the wait below would succeed at
            // once. The test does not call ShowMyScene, so the failed load has to bring the town
            // back by itself.
            Assert.False(MapBuildingManager.Instance.GetStructureParent().IsRunning);

            CoroutineProvider.Instance.Run(GameDataManager.LoadFriendScene());
            game.WaitUntil(() => MapBuildingManager.Instance.GetStructureParent().IsRunning, within: 1);
            Assert.True(game.Log.Has("cannot be visited"));
        });
    }
}
