using static Brasswick.Tests.Harness.GameDriver;

namespace Brasswick.Tests.Game;

public sealed class GuideClaimTests
{
    private const int Bank = 4, Withdrawal = 1;

    /// <summary>A claim of a quest's condition as the script writes it: the claim button, and the pop-up's OK.</summary>
    private static string[] Claim(int quest, int condition) =>
    [
        $"type=\"1\" stepString=\"task_main_button\" buttonStr=\"btnGet{condition}\" stepAfterString=\"{quest},{condition}\"",
        $"type=\"2\" posType=\"1\" stepString=\"task_main_button\" stepAfterCondition=\"6\" stepAfterString=\"{quest},{condition}\"",
        $"type=\"1\" stepString=\"UI_Get_show\" buttonStr=\"btnOK\" stepAfterString=\"{quest},{condition}\"",
        $"type=\"2\" posType=\"1\" stepString=\"UI_Get_show\" stepAfterCondition=\"6\" stepAfterString=\"{quest},{condition}\"",
    ];

    private const string Hold = "type=\"5\" stepAfterCondition=\"6\"";

    [Fact]
    public void A_claim_takes_its_reward_and_later_moves_on_by_itself_once_there_is_nothing_left_to_take() => Scenario.Play(Towns.Bare, static game =>
    {
        QuestionInstance quest = game.StartMainQuest(Bank);
        Fulfil(quest.questConditions[Withdrawal]);
        string script = Script(Guide(70, [.. Claim(Bank, Withdrawal), Hold]));
        int gold = game.Gold;

        // The claim waits for the head to come in, lets the claim button through the mask and then the pop-up's OK.
        UI_Guide guide = game.StartGuide(script, 70);
        game.WaitUntil(() => guide.selBtn?.Name == $"btnGet{Withdrawal}" && GuideStep == 1, within: 10, step: 0.1);
        game.Click(guide.selBtn!);
        Assert.Equal(2, GuideStep);
        game.WaitUntil(() => guide.selBtn?.Name == "btnOK", within: 10, step: 0.1);
        game.Click(guide.selBtn!);
        Assert.Equal(4, GuideStep);
        Assert.True(quest.questConditions[Withdrawal].isGotReward());
        Assert.True(game.Gold > gold);

        // Come round again, as after a restart, the claim has nothing to do: its button and pop-up are gone.
        guide = game.StartGuide(script, 70);
        Assert.Equal(4, GuideStep);
        Assert.True(guide.isGuide);
        Assert.False(game.IsOpen<UI_Get_show>());

        // And so for a claim of a quest that is not the current one, whose button would take another quest's reward.
        QuestCondition running = quest.questConditions[0];
        Fulfil(running);
        game.StartGuide(Script(Guide(71, [.. Claim(Bank + 1, 0), Hold])), 71);
        Assert.Equal(4, GuideStep);
        Assert.False(running.isGotReward());
    });

    [Fact]
    public void A_guide_resumed_after_a_claim_goes_on_past_the_pop_up_that_the_restart_closed() => Scenario.Play(Towns.Bare, static game =>
    {
        QuestionInstance quest = game.StartMainQuest(Bank);
        Fulfil(quest.questConditions[Withdrawal]);
        quest.questConditions[Withdrawal].isFinish = GameConfig.QUESTSTATE_HADGET;

        // Saved while the pop-up's OK was awaited; the pop-up did not survive the restart.
        LocalDataManager.SaveGuideFile(new GuideProgress { currentGuideId = 70, currentGuideStepIndex = 1, stepIndexes = [1, 1, 0, 0, 0] });
        game.ResumeGuide(Script(Guide(70, [.. Claim(Bank, Withdrawal), Hold])));
        game.WaitUntil(() => GuideStep == 4, within: 10, step: 0.1);
        Assert.True(UI_Guide.IsRunning);
    });
}
