namespace Brasswick.Tests.Scenarios;

public sealed class TutorialPlaythroughTests
{
    [Fact]
    public void A_newcomer_who_follows_the_fingers_gets_through_the_tutorial() => Scenario.Play(static game =>
    {
        var player = new TutorialPlayer(game);
        player.PlayUntil(atGuideStart: guide => game.Screenshot($"tutorial_guide_{guide}"));

        if (player.Stuck is not null)
            game.Screenshot("tutorial_stuck");
        string path = string.Join(" → ", player.Reached.Select(reached => $"{reached.Guide}@{reached.Step}"));
        Assert.True(player.Stuck is null && GameMain.player.isGuided == 1, $"{path}; {player.Stuck ?? "guide mode ended"}; last: {string.Join(" | ", player.Done)}");
    });
}
