namespace Brasswick.Tests.Scenarios;

public sealed class TutorialPlaythroughTests
{
    private const int FirstQuestAfterTheTutorial = 26;

    /// <summary>The guides in the order that they run; the last, 31, only ends the tutorial and is over at once.</summary>
    private static readonly int[] ChainOfGuides = [1, 2, 3, 4, 6, 8, 11, 12, 13, 15, 16, 17, 18, 19, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 34];

    [Fact]
    public void A_newcomer_who_follows_the_fingers_gets_through_the_tutorial() => Scenario.Play(static game =>
    {
        var player = new TutorialPlayer(game);
        player.PlayUntil(atGuideStart: guide => game.Screenshot($"tutorial_guide_{guide}"));

        if (player.Stuck is not null)
            game.Screenshot("tutorial_stuck");
        string path = string.Join(" → ", player.Reached.Select(reached => $"{reached.Guide}@{reached.Step}"));
        Assert.True(player.Stuck is null && GameMain.player.isGuided == 1, $"{path}; {player.Stuck ?? "guide mode ended"}; last: {string.Join(" | ", player.Done)}");
        Assert.Equal([.. ChainOfGuides], player.Reached.Select(reached => reached.Guide));
        Assert.Equal(FirstQuestAfterTheTutorial, GameMain.player.mainQuestInstance.questId);
    });
}
