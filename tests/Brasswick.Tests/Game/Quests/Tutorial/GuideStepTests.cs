/*
 * Checks the guide's step kinds one by one, the events that end a waiting step, and the delays on
 * fingers and highlights. Scripts are built from attribute strings and started in a bare town; the
 * tests then send events, click or let time pass, and compare GuideStep, the index of the current
 * step. In a step, type picks the work and stepAfterCondition picks what ends it, with no
 * condition meaning that the next step runs at once. Other attributes change their meaning with
 * those two, as waitTime and direction do here.
 */
using static Brasswick.Tests.Harness.GameDriver;

namespace Brasswick.Tests.Game;

public sealed class GuideStepTests
{
    /// <summary>A step that keeps the guide where it is.</summary>
    private const string Hold = "type=\"5\" stepAfterCondition=\"6\"";

    /// <summary>
    /// The cases run in turn in one game, and their order matters to a reader: a step that hides or
    /// clears comes after one that shows or sets, as 46 after 45, 30 after 29, 6 after 2 and 7
    /// after 3.
    /// </summary>
    [Fact]
    public void Each_kind_of_step_does_its_work_and_an_immediate_one_runs_the_next() => Scenario.Play(Towns.Bare, static game =>
    {
        (string Step, Action<UI_Guide> Check)[] cases =
        [
            ("type=\"33\" posType=\"1\"", guide => Assert.Equal(1, guide.canGatherTreeCount)),
            ("type=\"45\" posType=\"123\" animationType=\"2\"",
                guide => Assert.Equal((123, 2), (guide.needCreateStructureTemplateId, guide.needCreateStructureTemplateCount))),
            ("type=\"44\" posType=\"13\"", guide => Assert.Same(GameDataManager.GetTownHall(), guide.curStructure)),
            ("type=\"47\" posType=\"9\"", guide => Assert.Equal((9, true), (guide.nextGuideId, game.Shows("btn_SkipCurGuide")))),
            ("type=\"9\"", guide => Assert.False(guide.IsMaskShown)),
            ("type=\"8\" animationType=\"1\"", guide => Assert.True(guide.IsMaskShown && game.Shows("maskImg"))),
            ("type=\"0\" stepString=\"UI_set\"", _ => Assert.True(UIManager.Instance.IsUIOpenByName("UI_set"))),
            ("type=\"29\"", _ => Assert.False(game.Shows("UI_MainMenu_Bottom"))),
            ("type=\"30\"", _ => Assert.True(game.Shows("UI_MainMenu_Bottom"))),
            ("type=\"28\" animationType=\"13\"", guide => Assert.Single(guide.GuideArrows)),
            ("type=\"2\" animationType=\"1\"", _ => Assert.True(game.Shows("finger_Down"))),
            ("type=\"6\"", guide => Assert.False(game.Shows("finger_Down") || guide.curFinger is not null)),
            ("type=\"3\" direction=\"0\" stepString=\"中\" afterBtnString=\"Two\\nlines\" buttonStr=\"繁\" showGirl=\"1\"",
                _ =>
                {
                    // Her words show once their place is found, within a second.
                    game.Wait(1);
                    // The attribute holds a backslash and an n, which the dialog turns into a line
                    // break, and of the three languages the text from afterBtnString is shown.
                    Assert.Equal("Two\nlines", game.TextOf("text"));
                }),
            ("type=\"7\"", guide => Assert.False(game.Shows("dialog0") || guide.GuideArrows.Count > 0)),
            ("type=\"46\"", guide => Assert.Equal(-1, guide.needCreateStructureTemplateId)),
        ];

        foreach ((string step, Action<UI_Guide> check) in cases)
        {
            // The step under test has index 0 and no condition, so the guide must already stand on
            // the hold at index 1 when the check runs.
            UI_Guide guide = game.StartGuide(Script(Guide(50, step, Hold)), 50);
            Assert.Equal(1, GuideStep);
            check(guide);
        }

        // With no waiting step the guide runs off its end, which closes it.
        UI_Guide quick = game.StartGuide(Script(Guide(51, "type=\"5\"", "type=\"12\"", "type=\"13\"")), 51);
        game.Step();
        Assert.False(quick.isGuide);
        Assert.False(UI_Guide.IsRunning);
    });

    [Fact]
    public void A_wait_ends_on_its_own_event_and_on_no_other() => Scenario.Play(Towns.Bare, static game =>
    {
        // waitTime is in milliseconds under condition 1, but under condition 10 it picks the event
        // that is awaited. Under condition 9 both numbers of stepAfterString must match the
        // report.
        UI_Guide guide = game.StartGuide(Script(Guide(60,
            "type=\"5\" stepAfterCondition=\"1\" waitTime=\"1500\"",
            "type=\"5\" stepAfterCondition=\"10\" waitTime=\"1\"",
            "type=\"5\" stepAfterCondition=\"9\" stepAfterString=\"5,1\"",
            "type=\"5\" stepAfterCondition=\"14\"",
            "type=\"3\" direction=\"1\" afterBtnString=\"Go on\" stepAfterCondition=\"3\"",
            "type=\"5\" stepAfterCondition=\"8\"",
            "type=\"5\" stepAfterCondition=\"10\" waitTime=\"2\"",
            "type=\"5\" stepAfterCondition=\"10\" waitTime=\"8\"",
            Hold)), 60);

        // 1.3 s falls short of the 1500 ms and 1.6 s is past them.
        game.Wait(1.3);
        Assert.Equal(0, GuideStep);
        game.Wait(0.3);
        Assert.Equal(1, GuideStep);

        // Neither the awaited event with value 0 nor another event with value 1 ends the wait; it
        // takes the right event with value 1.
        Structure.TellGuide(GameConfig.GUIDE_WAITEVENT_PVESUCC, 0);
        Structure.TellGuide(GameConfig.GUIDE_WAITEVENT_WAITBUILDCONFIRM, 1);
        Assert.Equal(1, GuideStep);
        Structure.TellGuide(GameConfig.GUIDE_WAITEVENT_PVESUCC, 1);
        Assert.Equal(2, GuideStep);

        // A report about another child of the quest leaves the wait armed.
        EventCenter.Broadcast<int[]>(EventType.WaitQuestFinished, [5, 0]);
        Assert.Equal(2, GuideStep);
        EventCenter.Broadcast<int[]>(EventType.WaitQuestFinished, [5, 1]);
        Assert.Equal(3, GuideStep);

        // Ends step 3, whose condition 14 waits for gathering to be over.
        EventCenter.Broadcast(EventType.WaitGatherOver, 1);
        Assert.Equal(4, GuideStep);

        // The board takes a click once its step has stood for a moment, as a line is read.
        game.Wait(0.5);
        game.Click(game.Find<Button>("clickBoard"));
        Assert.Equal(5, GuideStep);

        // Step 5 names no panel, so opening this one is enough to end it.
        UIManager.Instance.OpenUI("UI_set");
        Assert.Equal(6, GuideStep);

        // The guide is told nothing directly here: showing the hint and letting it run is what
        // ends step 6.
        UI_hint_common.Instance.Show2("Done", null, null, null);
        game.Wait(1.5);
        Assert.Equal(7, GuideStep);

        // A building entering edit mode is reported, but never ends a wait.
        Structure.TellGuide(GameConfig.GUIDE_WAITEVETN_WaitBuildToEditMode, 1);
        Assert.Equal((7, true), (GuideStep, guide.isGuide));
    });

    [Fact]
    public void Delayed_fingers_and_highlights_wait_their_seconds_and_the_near_road_report_only_teaches() => Scenario.Play(Towns.Bare, static game =>
    {
        // On these two kinds direction is a delay in seconds. Step 0 passes at once with its
        // finger still due at 2 s, and step 1 raises the button at 3 s. The 100 ms of step 1 do
        // not run out during that delay, or the guide would have left it by 2.2 s.
        UI_Guide guide = game.StartGuide(Script(Guide(61,
            "type=\"2\" animationType=\"1\" direction=\"2\"",
            "type=\"1\" stepString=\"UI_MainMenu_Bottom\" buttonStr=\"BtnGoMap\" direction=\"3\" stepAfterCondition=\"1\" waitTime=\"100\"",
            "type=\"6\"",
            "type=\"2\" animationType=\"1\" direction=\"2\"",
            "type=\"6\"",
            "type=\"39\" posType=\"20\" stepAfterCondition=\"10\" waitTime=\"7\"",
            Hold)), 61);
        Widget map = game.Find<Widget>("BtnGoMap");
        // The waits add up to 1.7, 2.2 and 3.1 s from the start: before the finger, after it but
        // before the highlight, and just after the highlight.
        game.Wait(1.7);
        Assert.False(game.Shows("finger_Down"));
        game.Wait(0.5);
        Assert.True(game.Shows("finger_Down"));
        Assert.Equal((1, false), (GuideStep, map.IsLifted));
        game.Wait(0.9);
        Assert.True(map.IsLifted);

        // The finger of step 3 is taken away by step 4 before its two seconds are up, and never shows.
        game.Wait(3);
        Assert.Equal(5, GuideStep);
        Assert.False(game.Shows("finger_Down"));

        // The 20 matches the step's posType, and a last value of 0 brings up the teaching picture.
        // The report with 1 below does not end the step either, although the step waits under
        // condition 10.
        Structure.TellGuide(GameConfig.GUIDE_WAITEVENT_WaitPutSmallTypeBuildNearRoad, 20, 0);
        game.Wait(0.5);
        Assert.True(game.Shows("teach2"));
        Structure.TellGuide(GameConfig.GUIDE_WAITEVENT_WaitPutSmallTypeBuildNearRoad, 20, 1);
        Assert.Equal((5, true), (GuideStep, guide.isGuide));
    });
}
