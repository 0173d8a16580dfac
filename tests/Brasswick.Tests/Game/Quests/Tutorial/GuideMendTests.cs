using static Brasswick.Tests.Harness.GameDriver;

namespace Brasswick.Tests.Game;

/// <summary>The tutorial's faults that are put right, each with what it used to do.</summary>
public sealed class GuideMendTests
{
    private const string Hold = "type=\"5\" stepAfterCondition=\"6\"";

    [Fact]
    public void A_step_that_waits_twice_for_the_reward_panel_sees_its_button_come() => Scenario.Play(Towns.Bare, static game =>
    {
        // Once when the panel opens without its button, and once more when the button shows.
        game.StartGuide(Script(Guide(70, "type=\"1\" stepString=\"UI_Get_show\" buttonStr=\"btnOK\" stepAfterCondition=\"6\"", Hold, Hold)), 70);
        UI_Get_show.ShowRewards([new OnhookGrid { itemId = GameConfig.GOLDCOINID, count = 10 }], false);
        game.WaitUntil(() => game.Shows("btnOK"), within: 10, step: 0.1);
        game.Step();
        Button ok = game.Find<Button>("btnOK");
        Assert.True(ok.IsLifted);
        Assert.Equal((0, true), (GuideStep, UI_Guide.IsRunning));

        game.Click(ok);
        Assert.Equal(1, GuideStep);
    });

    [Fact]
    public void The_finger_on_a_boulder_goes_once_the_boulder_is_gathered() => Scenario.Play(Towns.Bare, static game =>
    {
        UI_Guide guide = game.StartGuide(Script(Guide(75, "type=\"42\" posType=\"54\"", Hold)), 75);
        game.Wait(13);
        Widget hand = (Widget)guide.curFingerForStructure!.Children[0];
        Assert.True(hand.Active);

        // It used to stay over the empty ground, blinking, until some later guide pointed elsewhere.
        game.Building(SMALLTYPES.AreaExt).Node.Destroy();
        game.Wait(1);
        Assert.False(hand.Active);
        game.Wait(20);
        Assert.False(hand.Active);
    });

    [Fact]
    public void A_click_on_the_coin_over_the_bank_that_she_points_at_opens_the_bank() => Scenario.Play(Towns.Bare, static game =>
    {
        var bank = (Bank)game.AddBuilding(SMALLTYPES.Bank);
        bank.AddTempCoin(700);
        game.StartGuide(Script(Guide(76, "type=\"42\" posType=\"15\" stepAfterCondition=\"8\"", Hold, Hold)), 76);
        game.Wait(3);
        BankBubble coin = bank.goldcoinhint!;
        Assert.True(coin.IsRunning && coin.Visible);

        // The guide's mask lies over the coin, and a click on it used to change nothing.
        game.Click(coin.ScreenBounds.Centre);
        Assert.True(game.IsOpen<UI_build_bank>());
        Assert.Equal(1, GuideStep);
        Assert.Equal(700, bank.TempCoinCount);
    });

    [Fact]
    public void A_guide_that_the_script_lacks_leaves_guide_mode_instead_of_the_mask_up() => Scenario.Play(Towns.Bare, static game =>
    {
        game.StartGuide(Script(Guide(1, Hold)), 32);
        game.Step();
        Assert.False(UI_Guide.IsRunning);
        Assert.False(UIManager.Instance.IsUIOpenByName(nameof(UI_Guide)));
        Assert.Equal(GameMain.GAMESTEP_GAMERUNNING, GameMain.Instance.gameStep);
        Assert.True(game.Log.Has("no guide 32"));
        Assert.True(UIManager.Instance.activitiesObj.Active);
    });

    [Fact]
    public void A_tap_on_the_awaited_building_moves_on_once_whether_or_not_its_panel_opens() => Scenario.Play(Towns.Bare, static game =>
    {
        const string SetHall = "type=\"44\" posType=\"13\"";
        const string AwaitPanel = "type=\"5\" stepAfterCondition=\"8\"";
        game.StartGuide(Script(Guide(71, SetHall, AwaitPanel, Hold, Hold)), 71);
        game.TapThroughGuide(game.Building(SMALLTYPES.TownHall));
        Assert.True(UIManager.Instance.IsUIOpenByName("UI_build_townhall"));
        Assert.Equal(2, GuideStep);

        UIManager.Instance.CloseUI("UI_build_townhall");
        game.Wait(1);
        game.StartGuide(Script(Guide(72, SetHall, AwaitPanel, Hold, Hold)), 72);
        UIManager.Instance.CanClickBuilding = false;
        game.TapThroughGuide(game.Building(SMALLTYPES.TownHall));
        Assert.False(UIManager.Instance.IsUIOpenByName("UI_build_townhall"));
        Assert.Equal(2, GuideStep);

        // The wait for a panel ended with the tap, so a panel opened now moves nothing.
        UIManager.Instance.OpenUI("UI_set");
        Assert.Equal(2, GuideStep);

        // When the tap's panel moved the guide on to another wait for a panel, that wait stays armed.
        UIManager.Instance.CloseUI("UI_set");
        UIManager.Instance.CanClickBuilding = true;
        game.Wait(1);
        game.StartGuide(Script(Guide(74, SetHall, AwaitPanel, AwaitPanel, Hold)), 74);
        game.TapThroughGuide(game.Building(SMALLTYPES.TownHall));
        Assert.Equal(2, GuideStep);
        UIManager.Instance.CloseUI("UI_build_townhall");
        UIManager.Instance.OpenUI("UI_set");
        Assert.Equal(3, GuideStep);
    });

    [Fact]
    public void Escape_during_a_guide_asks_to_leave_the_tutorial_as_its_button_does() => Scenario.Play(Towns.Bare, static game =>
    {
        game.StartGuide(Script(Guide(73,
            "type=\"1\" stepString=\"UI_MainMenu_Bottom\" buttonStr=\"BtnGoMap\"",
            "type=\"3\" direction=\"0\" afterBtnString=\"Hello\" stepAfterCondition=\"3\"", Hold)), 73);
        Widget raised = game.Find<Widget>("BtnGoMap");
        game.PressKey(Key.Escape);
        Assert.True(game.Shows("btn_ok"));

        // The raised button steps down under the question, and back up once it is answered.
        Assert.False(raised.IsLifted);
        game.PressKey(Key.Escape);
        Assert.False(game.Shows("btn_ok"));
        Assert.True(UI_Guide.IsRunning && raised.IsLifted);

        game.PressKey(Key.Escape);
        game.Click("btn_ok");
        Assert.Equal(1, GameMain.player.isGuided);
        Assert.False(UI_Guide.IsRunning);
        Assert.Equal(GameMain.GAMESTEP_GAMERUNNING, GameMain.Instance.gameStep);
    });

    [Fact]
    public void The_demolition_caption_reads_long_press_in_every_language() =>
        Scenario.PlayInEveryLanguage(new Setup { Boot = Boot.Tables }, static _ => Assert.Equal(
            LocalizationManager.Pick("长按建筑，可进入编辑模式，点击拆除按钮。",
                "Long press the building to enter the editing mode, then click the demolish button.",
                "長按建築，可進入編輯模式，點擊拆除按鈕。"),
            UI_Guide.animDesc[UI_Guide.ANIM_DESTROYBUILDING + 1]));

    [Fact]
    public void The_opening_story_stands_over_the_guide_so_that_its_skip_button_works() => Scenario.Play(static game =>
    {
        game.Wait(2);
        Assert.True(game.IsOpen<UI_cg>());
        game.Click("btnClose");
        game.Wait(1);

        // The film comes over the story at once, and the story closes behind it when the film is over.
        FilmView film = WidgetLookup.BackToFront(Scene.Root).OfType<FilmView>().Single(film => film.IsPlaying);
        game.Click(film.ScreenBounds.Centre);
        game.Wait(0.5);
        Assert.False(game.IsOpen<UI_cg>());
        Assert.True(UI_Guide.IsRunning);
    });
}
