/*
 * Runs short guide scripts, written in the tests themselves, against a bare town and checks the
 * aids that lead a player: fingers, tapping hands, blocked buttons, the skip button, marked cells
 * and the separate finger on the quest button. StartGuide takes a script and the id of the guide
 * to run, and GuideStep then tells how far that guide has come. Steps count from zero in the order
 * of the attribute strings, so a string added to a script shifts the numbers expected after it.
 * Blinking and idle delays are checked by letting the game run for a set time and looking just
 * before or just after a change.
 */
using static Brasswick.Tests.Harness.GameDriver;

namespace Brasswick.Tests.Game;

public sealed class GuideAidTests
{
    /// <summary>
    /// A step that nothing in these tests fulfils, so the guide stays on it and the end of the step
    /// before can be seen. To get past it a test has to call runNextStep.
    /// </summary>
    private const string Hold = "type=\"5\" stepAfterCondition=\"6\"";

    [Fact]
    public void A_pointing_finger_blinks_and_goes_with_its_click_while_a_blocker_only_asks_for_patience() =>
        Scenario.Play(Towns.Bare, static game =>
        {
            UI_Guide guide = game.StartGuide(Script(Guide(90,
                "type=\"9\"",
                "type=\"34\" stepString=\"UI_MainMenu_Bottom\" buttonStr=\"BtnGoMap\"",
                "type=\"38\"",
                "type=\"31\" stepString=\"UI_MainMenu_Bottom\" buttonStr=\"btnShowBag\" animationType=\"0\" stepAfterCondition=\"6\"",
                Hold)), 90);
            // The first three steps end without any input, which leaves the guide at index 3 with
            // its finger on btnShowBag.
            Assert.Equal(3, GuideStep);
            // Out of sight for its first second, then shown for ten, and so on; it once showed for a second only
            // and then kept away for the ten that follow, when a player looks for it.
            game.SeeBlinking(guide.pointFinger!, firstAfter: 1);

            // The second step named this button, so its click opens no map and is answered with a
            // message. The guide itself does not move.
            game.Click("BtnGoMap");
            Assert.False(UIManager.Instance.IsUIOpenByName("UI_map"));
            Assert.Contains("Let's finish this step first", game.Texts);

            game.Click("btnShowBag");
            Assert.Null(guide.pointFinger);
            Assert.Equal(4, GuideStep);
        });

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void A_tapping_hand_leaves_the_words_of_the_cards_readable_from_a_tab_above_them_or_on_one(int width, int height) =>
        Scenario.Play(Towns.Bare with { Window = (width, height) }, game =>
        {
            // The hand hung from the middle of the farm's card over its price, and from the second tab over the title
            // of the first card under it.
            UIManager.Instance.OpenUI(UI_BuildingList.uiname);
            game.Wait(1);
            // Words from both cases are gathered before the check, so a failure lists all that the
            // hand covers and not just the first.
            List<string> hidden = [];
            foreach (string point in (string[])["type=\"1\" stepString=\"UI_BuildingList\" buttonStr=\"1\"", "type=\"14\" posType=\"100011\""])
            {
                // Only the second string contains 14, so the first pointer is tried on the tab
                // that the list opens with and the second after another tab has been chosen.
                if (point.Contains("14", StringComparison.Ordinal))
                {
                    UI_BuildingList.Instance!.tabsParent.Choose(1);
                    game.Wait(0.5);
                }

                UI_Guide guide = game.StartGuide(Script(Guide(93, point, "type=\"2\" posType=\"1\" stepAfterCondition=\"6\"")), 93);
                game.Wait(1);
                // Exactly one image of the finger may be 120 or wider, and that one is taken for
                // the hand. Single throws if the finger's make-up changes, so the test cannot go
                // on to measure the wrong image.
                Widget hand = guide.curFinger!.GetAllBelow<Image>().Single(image => image.Width >= 120);
                foreach (Widget card in UI_BuildingList.Instance!.GetAllBelow<BuildingCard>())
                    hidden.AddRange(game.WordsUnder(hand, card));
            }

            Assert.Empty(hidden);
        });

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void A_tapping_hand_on_the_barracks_Max_leaves_every_word_of_the_rows_readable(int width, int height) =>
        Scenario.Play(Towns.Bare with { Window = (width, height) }, game =>
        {
            // Leaning in from below, it lay over the archers' count under the infantry's Max.
            game.ClickBuilding(game.AddBuilding(SMALLTYPES.Barrack));
            UI_Guide guide = game.StartGuide(Script(Guide(93, "type=\"1\" stepString=\"UI_build_barracks\" buttonStr=\"drill_max_Btn\"",
                "type=\"2\" posType=\"1\" stepAfterCondition=\"6\"")), 93);
            game.Wait(1);
            Widget hand = guide.curFinger!.GetAllBelow<Image>().Single(image => image.Width >= 120);
            List<string> hidden = game.WordsUnder(hand, game.Find<UI_build_barracks>());
            // The hand moves as it taps, so it is measured a second time at another moment; a word
            // that is clear at the first look may be covered at the second.
            game.Wait(0.6);
            hidden.AddRange(game.WordsUnder(hand, game.Find<UI_build_barracks>()));
            Assert.Empty(hidden);
        });

    [Fact]
    public void The_skip_button_starts_the_guide_it_names_and_a_teaching_animation_ends_its_step_when_played() =>
        Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
        {
            // Both guides stand in one script, because the button of guide 91 can only start a
            // guide that the script holds. Guide 92 begins with a Hold, which keeps it at step 0
            // long enough to be looked at.
            game.StartGuide(Script(
                Guide(91, "type=\"47\" posType=\"92\"", Hold),
                Guide(92, Hold, "type=\"26\" animationType=\"2\" stepAfterCondition=\"11\"", Hold)), 91);
            game.Click("btn_SkipCurGuide");
            UI_Guide guide = UI_Guide.Instance!;
            // The jump has to land on the first step of guide 92 with nextGuideId at -1. The
            // button goes too, since guide 92 has no step that asks for it.
            Assert.Equal((92, 0, -1), (guide.guideProgress!.currentGuideId, GuideStep, guide.nextGuideId));
            Assert.False(game.Shows("btn_SkipCurGuide"));

            // No input ends the opening Hold, so the test itself moves the guide on to the
            // animation at index 1.
            guide.runNextStep();
            game.Wait(1);
            Assert.True(game.Shows("teach2"));
            Assert.Contains(UI_Guide.animDesc[2], game.Texts);
            game.Screenshot("UI_Guide_teaching");
            Assert.Equal(1, GuideStep);
            // After one second the animation is still running. After six in all it has been
            // played, and the guide stands on the closing Hold at index 2.
            game.Wait(5);
            Assert.Equal(2, GuideStep);
            Assert.False(game.Shows("teach2"));
        });

    [Fact]
    public void Marked_cells_end_their_step_once_the_road_covers_them_or_the_building_stands_on_the_first() =>
        Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
        {
            MapCell first = game.FreePlot(), second = first with { Y = first.Y + 1 };
            // The cells are written as x and y in turn: 10,20 and its neighbour along Y become
            // 10,20,10,21. The guide has to read them back in the same order, because the first
            // cell has a meaning of its own when a building is placed.
            string cells = $"{first.X},{first.Y},{second.X},{second.Y}";
            UI_Guide guide = game.StartGuide(Script(Guide(93,
                $"type=\"48\" animationType=\"1\" stepAfterCondition=\"4\" mapTilePoses=\"{cells}\"", Hold)), 93);
            game.Wait(1.5);
            Assert.Equal([first, second], guide.poses);
            Assert.True(game.Shows("fingerClick_MapHint"));
            game.Screenshot("UI_Guide_cells");

            UI_MainMenu_Bottom.Instance!.AutoOpenFirstRoad();
            // Cells are added straight to the list of the road being drawn, in place of a drag
            // over the map. With one of the two marked cells covered the step has to stay at 0,
            // and only the second cell ends it.
            RoadList drawn = UI_MainMenu_Bottom.Instance.roadList;
            drawn.AddLast(MapBuildingManager.LoneRoadMask, first);
            game.Wait(1);
            Assert.Equal(0, GuideStep);
            drawn.AddLast(MapBuildingManager.LoneRoadMask, second);
            game.Wait(1);
            Assert.Equal(1, GuideStep);

            // The road is given up and the main menu brought back before a house is taken in hand,
            // so that the second guide starts from placing a building and not from drawing a road.
            UI_MainMenu_Bottom.Instance.Click_CancelBuildRoad();
            UI_MainMenu_Bottom.Instance.Click_RetureMainMenu();
            Placement.Begin(RowOf(SMALLTYPES.House), game.FreePlot(4));
            game.Step();
            game.StartGuide(Script(Guide(94, $"type=\"48\" direction=\"1\" stepAfterCondition=\"5\" mapTilePoses=\"{cells}\"", Hold)), 94);
            // The test does not move the house itself. Within these two seconds it has to come to
            // stand on the first marked cell, which is also what ends the step.
            game.Wait(2);
            Assert.Equal(first, BuildControl.Instance.CurrentSelBuild!.structureData.MapPosition());
            Assert.Equal(1, GuideStep);
        });

    [Fact]
    public void A_finger_on_a_button_keeps_out_of_sight_while_the_button_is_hidden_or_gone() =>
        Scenario.Play(Towns.Bare, static game =>
        {
            UIManager.Instance.OpenUI<UI_bag>();
            game.Wait(1);
            // Steps 1 and 2 are the finger on the bag's close button and the wait for its click;
            // steps 3 and 4 are the same pair for the OK button of the rewards.
            UI_Guide guide = game.StartGuide(Script(Guide(95,
                "type=\"9\"",
                "type=\"1\" stepString=\"UI_bag\" buttonStr=\"btnClose\"",
                "type=\"2\" posType=\"1\" stepAfterCondition=\"6\"",
                "type=\"1\" stepString=\"UI_Get_show\" buttonStr=\"btnOK\"",
                "type=\"2\" posType=\"1\" stepAfterCondition=\"6\"")), 95);
            Widget close = game.Find<Widget>("btnClose", within: game.Find<UI_bag>());
            Assert.True(PointsAt(close));

            // Only the button is hidden while its panel stays open, so the finger has to follow
            // the button's own state. One step of the game must be enough for it to go and to come
            // back.
            close.Active = false;
            game.Step();
            Assert.Empty(TutorialPlayer.Fingers());
            close.Active = true;
            game.Step();
            Assert.True(PointsAt(close));

            // Its click closes the bag, and the next step waits for a panel that is not there yet.
            game.Click(close);
            // The click ended step 2, so the guide stands on step 3 and cannot reach 4 before
            // UI_Get_show opens.
            Assert.Equal((3, 1), (GuideStep, guide.WaitUIOpenType));
            Assert.False(game.IsOpen<UI_bag>());
            Assert.Empty(TutorialPlayer.Fingers());

            UI_Get_show.ShowRewards([new() { itemId = GameConfig.GOLDCOINID, count = 5 }], false);
            game.WaitUntil(() => GuideStep == 4, within: 5);
            Assert.True(PointsAt(game.Find<Widget>("btnOK", within: game.Find<UI_Get_show>())));
        });

    [Fact]
    public void A_finger_on_a_button_keeps_out_of_sight_while_the_rewards_that_its_click_brought_cover_the_button() =>
        Scenario.Play(Towns.Bare, static game =>
        {
            // As the forge button is pressed: the finger stays on it while the next step waits for the rewards' OK.
            UIManager.Instance.OpenUI<UI_bag>();
            game.Wait(1);
            game.StartGuide(Script(Guide(96,
                "type=\"9\"",
                "type=\"1\" stepString=\"UI_bag\" buttonStr=\"btnArrange\"",
                "type=\"2\" posType=\"1\" stepAfterCondition=\"6\"",
                "type=\"1\" stepString=\"UI_Get_show\" buttonStr=\"btnOK\"",
                "type=\"2\" stepAfterCondition=\"6\"")), 96);
            Widget arrange = game.Find<Widget>("btnArrange", within: game.Find<UI_bag>());
            game.Click(arrange);
            Assert.Equal(3, GuideStep);
            // Arranging leaves the bag open with its button in view, so the old finger stays
            // although the guide is already on step 3.
            Assert.Single(TutorialPlayer.Fingers());

            UI_Get_show.ShowRewards([new() { itemId = GameConfig.GOLDCOINID, count = 5 }], false);
            // A single step is allowed: the finger must go as soon as the rewards cover its
            // button, even before the guide has moved on to their OK button.
            game.Step();
            Assert.Empty(TutorialPlayer.Fingers());
            game.WaitUntil(() => GuideStep == 4, within: 5);
            Assert.True(PointsAt(game.Find<Widget>("btnOK", within: game.Find<UI_Get_show>())));
        });

    /// <summary>Whether the one finger that can be seen points at the button.</summary>
    private static bool PointsAt(Widget button) => TutorialPlayer.Fingers() is [var finger]
        && Vector2.Distance(finger.ScreenBounds.Centre, button.ScreenBounds.Centre) < button.ScreenBounds.Height;

    [Fact]
    public void The_quest_finger_blinks_every_nine_seconds_and_a_tap_on_the_map_hides_it() => Scenario.Play(Towns.Bare, static game =>
    {
        UIManager.Instance.AddFingerToQuestBtn(task_main_button.Instance!.GetChildQuestHeadButton(0));
        FingerDownController finger = FingerDownController.Instance!;
        Widget hand = (Widget)finger.Node;
        Assert.Equal(1, hand.Alpha);
        // The hand shows for nine seconds and hides for nine. The extra 0.2 s puts both looks just
        // past a change: at 9.2 s it is hidden, at 18.2 s it shows again.
        game.Wait(9.2);
        Assert.Equal(0, hand.Alpha);
        game.Wait(9);
        Assert.Equal(1, hand.Alpha);

        // The tap is aimed at the map beside the town hall, as a world position turned into a
        // point on the screen. Alpha 0 says that the hand is out of sight at once, and CanShow
        // that it is also kept from coming back for now.
        game.Click(game.PointOf(GameDataManager.GetTownHall()!.Node.Position + new Vector3(6, -6, 0)));
        Assert.Equal((0, false), (hand.Alpha, finger.CanShow));
    });

    [Fact]
    public void The_quest_finger_comes_back_twelve_seconds_after_a_tap_once_a_hint_has_faded_by_itself() => Scenario.Play(Towns.Bare, static game =>
    {
        UIManager.Instance.AddFingerToQuestBtn(task_main_button.Instance!.GetChildQuestHeadButton(0));
        FingerDownController finger = FingerDownController.Instance!;
        Widget hand = (Widget)finger.Node;
        UI_hint_common.Instance.Show2("A hint over the town", null, null, null);
        game.Wait(1);
        Assert.True(UIManager.Instance.hadOpenUI());

        // Gone from sight, it stays registered; the town no longer counts as having a panel open.
        game.Wait(2);
        Assert.True(UIManager.Instance.IsUIOpenByName(UI_hint_common.UINAME));
        Assert.False(UIManager.Instance.hadOpenUI());

        // The click itself takes 0.4 s.
        game.Click(game.PointOf(GameDataManager.GetTownHall()!.Node.Position + new Vector3(6, -6, 0)));
        // With the click's 0.4 s this makes 11.6 s since the tap began, just short of twelve, and
        // the 0.8 s below makes 12.4, just past it. CanShow is true before the hand is seen, so
        // the flag alone does not mean that the finger is visible.
        game.Wait(11.2);
        Assert.Equal((0, true), (hand.Alpha, finger.CanShow));
        game.Wait(0.8);
        Assert.Equal(1, hand.Alpha);
    });
    [Fact]
    public void The_quest_finger_comes_back_after_its_idle_wait_unless_the_bottom_menu_stands_open() => Scenario.Play(Towns.Bare, static game =>
    {
        UIManager.Instance.AddFingerToQuestBtn(task_main_button.Instance!.GetChildQuestHeadButton(0));
        FingerDownController finger = FingerDownController.Instance!;
        Vector2 ground = game.PointOf(GameDataManager.GetTownHall()!.Node.Position + new Vector3(6, -6, 0));
        // The common hint is closed first and the absence of open panels checked, so that only the
        // tap and the idle wait decide what CanShow says below.
        UIManager.Instance.CloseUIWithOutDelayClick("UI_hint_common");
        Assert.False(UIManager.Instance.hadOpenUI());

        game.Click(ground);
        Assert.False(finger.CanShow);
        game.Wait(3.5);
        Assert.True(finger.CanShow);

        game.Click("btn_showmenu");
        Assert.True(UI_MainMenu_Bottom.Instance!.IsMainBtnsShow());
        game.Click(ground);
        // Twice the time that was enough above, so it is the open menu that holds the finger back
        // and not a wait cut short.
        game.Wait(7);
        Assert.False(finger.CanShow);

        // No tap on the map follows: closing the menu is enough for the finger to be allowed back
        // within 3.5 s.
        game.Click("btn_hidemenu");
        game.Wait(3.5);
        Assert.True(finger.CanShow);
    });
}
