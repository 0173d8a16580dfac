/*
 * Plays short guide scripts in a bare town and checks what the tutorial puts on screen: dialog,
 * dark mask, raised button, finger, arrow and clouds. Each test starts a guide from step strings,
 * lets game time run, then reads widgets and GuideStep, the zero-based index of the step the guide
 * stands on. A step without stepAfterCondition runs straight on to the next, so a script can build
 * up a whole screen before it stops at its first waiting step.
 */
using static Brasswick.Tests.Harness.GameDriver;

namespace Brasswick.Tests.Game;

public sealed class GuidePanelTests
{
    /// <summary>
    /// Closes each script with a wait that nothing in these tests ends; without it the guide would
    /// run off its last step and leave guide mode.
    /// </summary>
    private const string Hold = "type=\"5\" stepAfterCondition=\"6\"";

    [Fact]
    public void The_guide_speaks_beside_a_darkened_screen_with_the_button_it_points_at_left_clear() =>
        Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
        {
            // Steps 0 to 2 run through at once and step 3, the dialog, waits for the click on the
            // board, which takes the guide on to step 4, the hold.
            game.StartGuide(Script(Guide(80,
                "type=\"8\" animationType=\"1\"",
                "type=\"1\" stepString=\"UI_MainMenu_Bottom\" buttonStr=\"BtnGoMap\"",
                "type=\"2\" animationType=\"1\" posType=\"1\"",
                "type=\"3\" direction=\"0\" showGirl=\"1\" stepAfterCondition=\"3\" stepString=\"镇长，欢迎！先去地图上看看我们的邻居吧。\" "
                    + "afterBtnString=\"Welcome, Mayor! Let us look at the map first, and see who our neighbours are.\" "
                    + "buttonStr=\"鎮長，歡迎！先去地圖上看看我們的鄰居吧。\"",
                Hold)), 80);
            game.Wait(1);
            Assert.True(game.Find<Widget>("BtnGoMap").IsLifted);
            game.Screenshot("UI_Guide");

            game.Click(game.Find<Button>("clickBoard"));
            Assert.Equal(4, GuideStep);
            game.StartGuide(Script(Guide(81,
                "type=\"3\" direction=\"3\" showGirl=\"3\" stepAfterCondition=\"2\" afterBtnParams=\"1,0\" stepString=\"强盗来了！\" "
                    + "afterBtnString=\"Bandits at the gate! Shall we fight them?\" buttonStr=\"強盜來了！\"",
                Hold)), 81);
            game.Wait(1);
            game.Screenshot("UI_Guide_choice");
            Assert.True(game.Shows("choose2") && game.Shows("choose3"));
        });

    [Fact]
    public void A_finger_stays_on_a_building_and_an_arrow_stands_over_another() => Scenario.PlayInEveryLanguage(Towns.Bare, static game =>
    {
        UI_Guide guide = game.StartGuide(Script(Guide(82,
            "type=\"28\" animationType=\"4\"",
            "type=\"42\" posType=\"13\"",
            Hold)), 82);
        // The camera's second of travel, then the finger's first two.
        game.Wait(1.1);
        // The node follows the building while its first child is what gets shown and hidden, so
        // visibility has to be read from the child.
        Node finger = guide.curFingerForStructure!;
        Widget hand = (Widget)finger.Children[0];
        Assert.Same(GameDataManager.GetTownHall(), finger.Get<FreePointStructure>()!.followStructure);
        Assert.Single(guide.GuideArrows);
        // Shown as soon as the camera is there, and through its toggles: the guide waits for this building.
        for (int half = 0; half < 50; half++)
        {
            // Fifty looks half a second apart, from 0 to 24.5 s, so a finger that blinks off for a
            // longer spell is caught.
            Assert.True(hand.Active, $"The finger is hidden {half * 0.5} s after the camera came.");
            game.Wait(0.5);
        }

        game.Screenshot("UI_Guide_building");

        // While the building's own panel is open, the finger keeps out of its way, and it comes back at the next toggle.
        GameDataManager.GetTownHall()!.OpenStructureUI();
        game.Step();
        Assert.False(hand.Active);
        UIManager.Instance.CloseUI(GameDataManager.GetTownHall()!.Template.UIName);
        game.Wait(10);
        Assert.True(hand.Active);
    });

    [Fact]
    public void The_clouds_part_over_the_town_and_then_end_their_step() => Scenario.Play(Towns.Bare, static game =>
    {
        // The step is still playing at 0.6 s; by 3.1 s it has ended by itself, with no click, and
        // hidden its animation.
        game.StartGuide(Script(Guide(83, "type=\"26\" animationType=\"0\" stepAfterCondition=\"11\"", Hold)), 83);
        game.Wait(0.6);
        Assert.True(game.Shows("teachAnim0"));
        game.Screenshot("UI_Guide_clouds");
        game.Wait(2.5);
        Assert.Equal(1, GuideStep);
        Assert.False(game.Shows("teachAnim0"));
    });
}
