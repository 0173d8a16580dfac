/*
 * Plays the task demo and the list of trial scenes through the screen, as a player would, and
 * judges them mainly by the log. The demo test clicks one fixed sequence and compares the filtered
 * log lines in order. The trial test walks TrialList.Trials, looks up what to do and what to
 * expect for each, and takes a picture of each one.
 */
using Brasswick.Game.Tools;

namespace Brasswick.Tests.Game;

public sealed class DemoAndTrialTests
{
    [Fact]
    public void A_demo_task_is_taken_once_counted_and_claimed() => Scenario.PlayInEveryLanguage(Setup.InScene(ToolScenes.TaskDemo), static game =>
    {
        // The second click on Task1 must not accept it again, and dropping an item that is not
        // held must not take the count below zero: the one picked up afterwards gives 1/2.
        // Clicking the unfinished button pays nothing.
        foreach (string button in (string[])["接受任务Task1", "接受任务Task1", "接受任务Task2", "丢弃物体Item1", "获取物体Item1", "打怪Enemy1", "未完成"])
            game.ClickText(button);
        Assert.Contains("Item1 1/2", game.Texts);
        game.ClickText("打怪Enemy1");
        game.Screenshot("task-demo");
        foreach (string button in (string[])["打怪Enemy2", "完成了"])
            game.ClickText(button);
        game.Click("btnCancel");

        Assert.DoesNotContain("Rats in the Cellar", game.Texts);
        // The order counts here: completion is logged before the two rewards, and cancelling Task2
        // comes last.
        Assert.Equal(
            ["接受任务Task1", "接受任务Task2", "完成任务Task1", "完成任务Task1", "奖励物品Gold数量100", "奖励物品Bread数量3", "取消任务Task2"],
            game.Log.Lines.Select(line => line.Message).Where(line => line.Contains("任务", StringComparison.Ordinal) || line.StartsWith('奖')));
    });

    [Fact]
    public void Every_trial_opens_and_does_its_one_thing() => Scenario.Play(Setup.InScene(ToolScenes.Trials), static game =>
    {
        // Act is what must be done once the trial is open, null if opening it is enough. An empty
        // Logged means that no log line is checked.
        Dictionary<string, (Action? Act, string Logged)> expected = new()
        {
            [nameof(Test)] = (null, "1572869"),
            [nameof(Test2)] = (null, "\"装饰10级\","),
            [nameof(TestInt)] = (null, "runaction"),
            [nameof(Testjson)] = (null, "{\"level\":20,\"gridcount\":350,\"pricetype\":1,\"pricecount\":90}"),
            [nameof(TestScaleWorld2UI)] = (null, "Screen.width = 1920   Screen.height = 1080"),
            [nameof(TestBecameVisible)] = (() => game.Wait(3), "=hdie"),
            [nameof(TestSkeleton)] = (() => game.PressKey(Key.A), "2_back"),
            [nameof(TestSkeletonAnimationPlayIntime)] = (() => game.ClickText("80%"), ""),
            [nameof(TestClientTimer)] = (() => game.Wait(10), "initstructure>>>"),
            [nameof(BinTest)] = (() => Array.ForEach(["Read", "Write", "Read"], button => game.ClickText(button)), "sch"),
            [nameof(TestUI)] = (() => OpenBothPanels(game), ""),
        };
        foreach (string trial in TrialList.Trials.Select(type => type.Name))
        {
            // A trial without an entry yields nulls: it is still opened and pictured, with no log
            // check.
            game.ClickText(trial);
            (Action? act, string? logged) = expected.GetValueOrDefault(trial);
            act?.Invoke();
            game.Screenshot($"trials_{trial}");
            Assert.True(logged is null or "" || game.Log.Has(logged), $"{trial} did not log {logged}.");
        }

        // The trials must leave no saved game behind.
        Assert.False(Storage.Exists(GameDataManager.SaveFileName));
        game.PressKey(Key.Escape);
        Assert.True(game.HasQuit);
    });

    private static void OpenBothPanels(GameDriver game)
    {
        // Each panel is closed before the next button is clicked, so neither the click nor the
        // picture meets the one before.
        foreach ((string button, string panel) in new[] { ("0", "UI_build_factory"), ("1", "UI_build_business") })
        {
            game.Click(button);
            Assert.True(UIManager.Instance.IsUIOpenByName(panel));
            game.Screenshot($"trials_{panel}");
            game.Click("btnClose");
        }
    }
}
