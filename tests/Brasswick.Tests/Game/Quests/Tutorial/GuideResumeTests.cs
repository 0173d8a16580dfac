/*
 * Checks where a saved tutorial picks up again after the game is closed. GuideResume.Apply
 * rewrites a GuideProgress in place: it may change the guide, move the step index back and alter
 * the marks in stepIndexes, where 1 means done. The guide then runs the first unmarked step after
 * that index. Some tests call Apply directly with only the tables loaded, while the others write a
 * save file and resume it in a played town.
 */
using static Brasswick.Tests.Harness.GameDriver;

namespace Brasswick.Tests.Game;

public sealed class GuideResumeTests
{
    /// <summary>A guide's steps all wait, so that a resumed one stops on the first step that it runs.</summary>
    private static string Waiting(int id, int steps) =>
        Guide(id, [.. Enumerable.Repeat("type=\"5\" stepAfterCondition=\"6\"", steps)]);

    /// <summary>
    /// Finds the step a resumed guide would run first, by the rule that marked steps after the
    /// current index are passed over. The range reaches beyond the array, so with an index of 0 or
    /// more a fully marked guide gives a number past its end instead of an exception.
    /// </summary>
    private static int FirstUnmarked(GuideProgress progress) =>
        Enumerable.Range(progress.currentGuideStepIndex + 1, progress.stepIndexes!.Length)
            .First(step => step >= progress.stepIndexes.Length || progress.stepIndexes[step] == 0);

    /// <summary>
    /// Each row gives the saved guide and step, then the guide and step expected to run. Guide 2
    /// saved at 25 goes back to 23, but saved at 30 it moves on to guide 3 from the start. Guide 32
    /// saved at 0 simply goes on to step 1, whereas guide 31 saved at 0 runs step 0 again although
    /// it was marked.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 2, 0)]
    [InlineData(2, 20, 2, 0)]
    [InlineData(2, 25, 2, 23)]
    [InlineData(2, 30, 3, 0)]
    [InlineData(4, 28, 4, 0)]
    [InlineData(13, 12, 13, 0)]
    [InlineData(15, 20, 15, 5)]
    [InlineData(15, 35, 15, 33)]
    [InlineData(16, 14, 16, 0)]
    [InlineData(24, 25, 24, 10)]
    [InlineData(26, 30, 26, 4)]
    [InlineData(28, 40, 28, 0)]
    [InlineData(28, 26, 28, 0)]
    [InlineData(29, 20, 29, 22)]
    [InlineData(30, 20, 34, 0)]
    [InlineData(34, 23, 31, 0)]
    [InlineData(31, 0, 31, 0)]
    [InlineData(32, 0, 32, 1)]
    public void A_guide_resumes_where_its_saved_step_says(int guide, int saved, int resumedGuide, int firstStep) =>
        Scenario.WithTables(_ =>
        {
            // Every step up to and including the saved one is marked done, and the guide is taken
            // to have 50 steps, more than any saved index in the rows.
            var progress = new GuideProgress
            {
                currentGuideId = guide,
                currentGuideStepIndex = saved,
                stepIndexes = [.. Enumerable.Range(0, 50).Select(step => step <= saved ? 1 : 0)],
            };
            GuideResume.Apply(progress, _ => 50);
            Assert.Equal((resumedGuide, firstStep), (progress.currentGuideId, FirstUnmarked(progress)));
        });

    [Theory]
    [InlineData(27)]
    [InlineData(39)]
    public void The_heroes_lesson_resumed_after_the_gear_is_on_says_and_shows_nothing_before_the_claim(int saved) =>
        Scenario.WithTables(_ =>
        {
            // The real script is read here, because the check is about what its steps say and not
            // just about their indexes.
            GameDataManager.LoadGuideData();
            List<GuideStepUnit> steps = GameDataManager.guideUnits[26].steps;
            var progress = new GuideProgress
            {
                currentGuideId = 26,
                currentGuideStepIndex = saved,
                stepIndexes = [.. Enumerable.Range(0, steps.Count).Select(step => step <= saved ? 1 : 0)],
            };
            GuideResume.Apply(progress, id => GameDataManager.guideUnits[id].steps.Count);

            // The screen that those steps set up is gone; what runs ahead of the claim must not talk of it.
            int claim = steps.FindIndex(step => step.buttonStr == "btnGet1");
            // Takes the steps strictly between the resumed index and the claim, and keeps those
            // still unmarked, since only they will run.
            int[] ahead = [.. Enumerable.Range(progress.currentGuideStepIndex + 1, claim - progress.currentGuideStepIndex - 1)
                .Where(step => progress.stepIndexes![step] == 0)];
            // Assert.All passes on an empty list, so this makes sure that there are steps to
            // judge.
            Assert.NotEmpty(ahead);
            Assert.All(ahead, step => Assert.DoesNotContain(steps[step].stepType,
                new[] { GameConfig.GUIDE_STEP_ADDTEXT, GameConfig.GUIDE_STEP_CLICKBTN, GameConfig.GUIDE_STEP_ADDANI }));
        });

    [Fact]
    public void Resumed_steps_run_first_and_then_the_guide_goes_on_after_its_saved_step() => Scenario.Play(Towns.Bare, static game =>
    {
        // Guide 15 saved at step 20 runs step 5, then 29 onward.
        string script = Script(Waiting(15, 42));
        // Steps 0 to 20 are marked and 21 to 41 are not, yet after step 5 the guide goes to 29:
        // resuming passes over 21 to 28 as well.
        LocalDataManager.SaveGuideFile(new GuideProgress
        {
            currentGuideId = 15,
            currentGuideStepIndex = 20,
            stepIndexes = [.. Enumerable.Repeat(1, 21), .. new int[21]],
        });
        UI_Guide guide = game.ResumeGuide(script);
        Assert.Equal(5, GuideStep);
        guide.runNextStep();
        Assert.Equal(29, GuideStep);
    }, afterRestart: static game =>
    {
        // Saved at step 29, which is again inside the window that sets the screen up first.
        UI_Guide guide = game.ResumeGuide(Script(Waiting(15, 42), Waiting(3, 26)));
        // No save is written in this half before this point, so the progress comes from the one
        // left before the restart.
        Assert.Equal((15, 5), (guide.guideProgress!.currentGuideId, GuideStep));

        // All marks are 0 here, so it is the saved index of 30 that sends the guide on to guide 3,
        // which the script must therefore hold.
        LocalDataManager.SaveGuideFile(new GuideProgress { currentGuideId = 2, currentGuideStepIndex = 30, stepIndexes = new int[31] });
        UIManager.Instance.CloseUI(nameof(UI_Guide));
        game.Step();
        guide = game.ResumeGuide(Script(Waiting(2, 31), Waiting(3, 26)));
        Assert.Equal((3, 0), (guide.guideProgress!.currentGuideId, GuideStep));
    });

    [Fact]
    public void A_guide_after_the_first_two_waits_for_the_quest_widget_to_open_before_it_resumes() => Scenario.Play(Towns.Bare, static game =>
    {
        UIManager.Instance.CloseUI("task_main_button");
        game.Step();
        LocalDataManager.SaveGuideFile(new GuideProgress { currentGuideId = 12, currentGuideStepIndex = 20, stepIndexes = new int[26] });
        UI_Guide guide = game.ResumeGuide(Script(Waiting(12, 26)));
        Assert.True(UIManager.Instance.IsUIOpenByName("task_main_button"));
        // Resuming has opened the quest widget, but no guide is loaded yet; the wait below polls
        // until one is.
        Assert.Null(guide.guideUnit);

        game.WaitUntil(() => guide.guideUnit is not null, within: 20, step: 0.1);
        // Saved at step 20, guide 12 starts one step earlier, at 19.
        Assert.Equal((12, 19), (guide.guideProgress!.currentGuideId, GuideStep));
    });

    [Fact]
    public void A_saved_end_of_the_tutorial_marks_the_player_guided_and_welcomes_them() => Scenario.Play(Towns.Bare, static game =>
    {
        // A guide id of -1 stands for a finished tutorial: resuming starts no guide, sets isGuided
        // and removes the save, so the progress reads as null afterwards.
        LocalDataManager.SaveGuideFile(new GuideProgress { currentGuideId = -1 });
        UIManager.Instance.CloseUI("task_main_button");
        game.ResumeGuide(Script(Waiting(1, 1)));
        Assert.Equal(1, GameMain.player.isGuided);
        Assert.Null(LocalDataManager.GetGuideProgress());
        Assert.False(UI_Guide.IsRunning);
        Assert.Contains(game.Texts, text => text.Contains("Brasswick is all yours", StringComparison.Ordinal));
    });
}
