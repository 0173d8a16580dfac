namespace Brasswick.Tests.Trials;

/// <summary>Screens that random play once could not leave.</summary>
public sealed class TrapTrials
{
    [Fact]
    public void The_opening_story_can_be_skipped_after_the_tutorial_is_left() => Scenario.Play(static game =>
    {
        game.Wait(2);
        Assert.True(game.IsOpen<UI_cg>());

        // As the tutorial's question does when the player agrees to leave it.
        UIManager.Instance.CloseGuide();
        game.Wait(1);
        game.Click("btnClose");
        game.Wait(1);

        Assert.False(game.IsOpen<UI_cg>());
        Assert.False(UI_Guide.IsRunning);
    });
}
