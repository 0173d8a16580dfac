/*
 * Takes pictures of the main screen, its modes and its pop-ups in each language, and checks that
 * the buttons can be reached in narrow and wide windows. UnfoldEverything first brings out the
 * buttons and panels that depend on quests, offers and open menus. What fits is mostly judged from
 * the pictures, so the waits before each one matter: they catch a pop-up while it is on show and
 * let it go before the next.
 */
namespace Brasswick.Tests.Game.UI;

public sealed class MainScreenPictures
{
    [Fact]
    public void The_main_screen_and_its_modes_fit_in_every_language() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        game.Screenshot("main_screen");
        UnfoldEverything(game);
        game.Screenshot("main_screen_unfolded");

        game.Click("btnRoad");
        game.Screenshot("roads_choosing");
        game.Click("road_0");
        // The road is drawn in one drag round a corner, along row 37 and then up to row 35. The
        // picture is taken before it is cancelled, while the road is still only planned.
        game.Press(game.PointOf(new MapCell(12, 37)));
        game.Glide(game.PointOf(new MapCell(15, 37)));
        game.Glide(game.PointOf(new MapCell(15, 35)));
        game.Release();
        game.Screenshot("roads_laying");
        game.Click("btn_createroad_cancel");
        game.Click("btn_buildroad");
        game.ClickCell(new MapCell(14, 29));
        game.Screenshot("roads_removing");
        // Two Escapes lead back out of the removing mode, so that the edit mode opens from the
        // plain screen.
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
        game.Click("btnExtendArea");
        game.Screenshot("edit_mode");
    });

    [Fact]
    public void The_pop_ups_fit_in_every_language() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        UIManager ui = UIManager.Instance;
        UI_hint_common.Instance.Show2(TextConstant.guide_welcomehint,
            [TextConstant.townhall_infotypelabels[0], TextConstant.roadtypename[1]], ["icon/prosperity", "icon/road"], [10, -1]);
        game.Wait(0.5);
        game.Screenshot("UI_hint_common");
        game.Wait(3);

        // Gains without a line of text above them take no more room than they need.
        UI_hint_common.Instance.Show2("", [TextConstant.townhall_infotypelabels[0]], ["icon/prosperity"], [3]);
        game.Wait(0.5);
        game.Screenshot("UI_hint_common_gain");
        // The first active row is measured: a width of 0 would mean that it was not laid out, and
        // more than 420 that it takes up room for the missing text.
        Assert.InRange(WidgetLookup.BackToFront(UI_hint_common.Instance).OfType<HintRow>().First(row => row.Active).Size.X, 1, 420);
        game.Wait(3);

        // Four kinds of reminder are raised together, so that one picture shows how they share the
        // screen.
        ui.ShowTextRemind(TextConstant.needhint_needherohouse, 1);
        ui.ShowCommonRemind(TextConstant.wheeltitle, 3, TextConstant.commonTip, TextConstant.gamecode_desc, new Vector3(60, 300, 0));
        ui.ShowTwoTextTip(TextConstant.townhall_infotypelabels[0], "+5");
        ui.ShowGetItemTip(BuoyancyPromptManager.itemTipType.glod, "icon/coin", TextConstant.common_hint_diamond, 20, 0);
        game.Wait(0.55);
        game.Screenshot("reminders");
        game.Wait(2);

        // One reward and seven show the smallest case and a crowded one. The long waits let the
        // cells appear and, after the button, the window finish.
        foreach (int count in (int[])[1, 7])
        {
            UI_Get_show.ShowRewards([.. ItemTemplateManager.gameItems.Keys.TakeLast(count).Select(id => new OnhookGrid { itemId = id, count = 12 })], false);
            game.Wait(5);
            game.Screenshot($"UI_Get_show_{count}");
            game.Click("btnOK");
            game.Wait(4);
        }

        ui.ShowLoadingWindow(3, null);
        ui.UpdateLoadingWindow();
        game.Wait(0.5);
        game.Screenshot("UI_Loading");
    });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Every_button_of_the_main_screen_can_be_reached_in_a_window_of(int width, int height) =>
        Scenario.PlayInEveryLanguage(Towns.Small with { Window = (width, height) }, game =>
        {
            // Several of the buttons listed below are not on show until this has run.
            UnfoldEverything(game);
            game.Screenshot($"main_screen_{width}x{height}");
            string[] buttons =
            [
                "BtnHead", "btnGotoCenterUpgrade", "btnPropGift", "btnWater", "btnSteam", "btnTicketUI", "dayFlag", "btnCheckin", "btnWheel",
                "btnOtherQuest", "BtnShowAds", "btnHead0", "btnHead",
                "btnSpecialTask", "btnSpecialGet", "Btn_Nav", "Btn_setting", "btnRoad", "showBagBtn", "btnExtendArea", "BtnGoMap",
            ];
            // CanClick asks more than being drawn: a button that lies outside the window or under
            // another widget fails, and its name is given in the message.
            Assert.All(buttons, name => Assert.True(game.CanClick(game.Find<Button>(name)), name));
        });

    /// <summary>
    /// Brings the main screen to its fullest state. The town must have a Bank, and the method is
    /// meant to be run once per scene, since btnShowOrHide folds the menu away again on a second
    /// click.
    /// </summary>
    private static void UnfoldEverything(GameDriver game)
    {
        UIManager.Instance.ShowSpecialTaskBtn(shown: true, isNew: true);
        UIManager.Instance.ShowSpecialGetBtn();
        new QuestionInstance(27).CheckNextMainQuest();
        UIManager.Instance.OpenUI<task_vip_button>().Init(new QuestionInstance(2000));
        game.Building<Bank>().AddTempCoin(400);
        UIManager.Instance.ShowTitle(TextConstant.bottom_btnname_build);
        // The state is set before the event goes out, so that whoever listens finds the run
        // already finished.
        GameMain.player.mapcopylevels[0].onhookState = 2;
        EventCenter.Broadcast(EventType.OnhookFinish, 0);
        game.Click("btn_showmenu");
        game.Click("btnShowBag");
        game.Click("btnShowOrHide");
    }
}
