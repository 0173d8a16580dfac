/*
 * Checks three pieces of interface that several buildings share: the yes-or-no dialog, the
 * information bubble and the countdown bar. The first two are single instances reached through
 * Instance and are timed in a running game. The countdown is built on its own and needs no more
 * than the game's tables.
 */
namespace Brasswick.Tests.Game.BuildingPanels;

public class SharedDialogTests
{
    [Fact]
    public void Only_the_last_question_is_answered_and_buildings_wait_a_moment_after() => Scenario.Play(Towns.Bare, static game =>
    {
        UI_build_hh_submenu_warm dialog = UI_build_hh_submenu_warm.Instance!;
        List<string> answers = [];
        dialog.Init(() => answers.Add("first"), null, "First", "One?");
        // The answer records whether the button is still shown when the callback runs, which
        // proves that the callback comes before the dialog goes.
        dialog.Init(() => answers.Add($"second, still asked: {game.Shows("btn_ok")}"), null, "Second", "Two?");
        game.Wait(0.4);
        Assert.Equal(("Second", "Two?"), (game.TextOf("txt_title"), game.TextOf("txt_content")));

        game.Tap(game.PointOf(game.Find<Widget>("btn_ok")));
        Assert.Equal(["second, still asked: True"], answers);
        // Buildings stay locked at 0.25 seconds after the answer and are free by 0.35, so the tap
        // cannot also fall on a building behind the dialog.
        game.Wait(0.25);
        Assert.False(UIManager.Instance.CanClickBuilding);
        game.Wait(0.1);
        Assert.True(UIManager.Instance.CanClickBuilding);
    });

    [Fact]
    public void The_info_bubble_goes_after_five_seconds_or_at_Escape() => Scenario.Play(Towns.Grown, static game =>
    {
        UI_build_ViewInformation bubble = UI_build_ViewInformation.Instance!;
        game.ClickBuilding(SMALLTYPES.House);
        game.Wait(4);
        Assert.Equal(1, bubble.Alpha);
        game.Wait(1);
        Assert.Equal(0, bubble.Alpha);

        game.ClickBuilding(SMALLTYPES.House);
        Assert.Equal(1, bubble.Alpha);
        game.PressKey(Key.Escape);
        Assert.Equal(0, bubble.Alpha);
        Assert.False(bubble.IsCurrentStructure(game.Building(SMALLTYPES.House)));
    });

    [Fact]
    public void The_countdown_counts_hours_past_a_day_and_fills_as_time_runs_out() => Scenario.WithTables(static game =>
    {
        var countdown = new UI_building_time();
        Bar bar = countdown.GetAllBelow<Bar>().Single();
        List<(string, double)> shown = [];
        // The fill is 1 - left / whole: 3725 of 7200 seconds gives 0.483 and reads as 1 h 2 min 5
        // s. At 360,000 seconds the hours run on to 100 instead of starting a new day.
        foreach ((int left, int whole) in new[] { (3725, 7200), (0, 7200), (360_000, 360_000), (59, 60) })
        {
            countdown.UpdateUI(left, whole);
            shown.Add((bar.Text, Math.Round(bar.Value, 3)));
        }

        Assert.Equal([("01:02:05", 0.483), ("00:00:00", 1), ("100:00:00", 0), ("00:00:59", 0.017)], shown);
    });
}
