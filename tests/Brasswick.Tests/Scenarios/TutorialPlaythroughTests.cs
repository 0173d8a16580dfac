namespace Brasswick.Tests.Scenarios;

public sealed class TutorialPlaythroughTests
{
    private const int FirstQuestAfterTheTutorial = 1;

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

        // She says goodbye, the activities come back, and the next start is an ordinary one.
        Assert.Contains(TextConstant.guide_welcomehint, game.Texts);
        Assert.True(UIManager.Instance.activitiesObj.Active);
    }, afterRestart: static game =>
    {
        game.Wait(3);
        Assert.False(UI_Guide.IsRunning || game.IsOpen<UI_cg>());
        Assert.Equal(GameMain.GAMESTEP_GAMERUNNING, GameMain.Instance.gameStep);
    });

    [Theory]
    [InlineData(2, 15, 3, (int)SMALLTYPES.Farm, 1)]
    [InlineData(8, 19, 11, (int)SMALLTYPES.CakeShop, 1)]
    [InlineData(15, 20, 16, (int)SMALLTYPES.TownHall, 1)]
    [InlineData(22, 22, 23, (int)SMALLTYPES.Tavern, 1)]
    [InlineData(28, 30, 29, (int)SMALLTYPES.Farm, 2)]
    public void A_guide_left_halfway_goes_on_after_a_restart_and_builds_nothing_twice(
        int guide, int step, int nextGuide, int kind, int standing) =>
        Scenario.Play(
            game => new TutorialPlayer(game).PlayUntil(guide, atStep: step),
            afterRestart: game =>
            {
                var player = new TutorialPlayer(game);
                player.PlayUntil(nextGuide);
                Assert.True(player.Stuck is null && TutorialPlayer.Guide is not null, $"{player.Stuck}; last: {string.Join(" | ", player.Done)}");
                Assert.Equal(nextGuide, player.Reached[^1].Guide);
                Assert.Equal(standing, GameDataManager.gameData.buildings.Count(record => record.GetBuildingTemplate()?.smallType == (SMALLTYPES)kind));
            });

    [Fact]
    public void Clicks_beside_the_finger_change_nothing() => Scenario.Play(static game =>
    {
        var player = new TutorialPlayer(game);
        player.PlayUntil(2, atStep: 7);
        game.Wait(2);
        Widget finger = TutorialPlayer.Fingers()[0];
        int step = GameDriver.GuideStep;
        int buildings = GameDataManager.gameData.buildings.Count;

        Vector2[] beside = [Screen.Bounds.Centre, new(120, 120), new(Screen.Bounds.Max.X - 120, 120),
            new(120, Screen.Bounds.Max.Y - 120), new(Screen.Bounds.Max.X - 120, Screen.Bounds.Max.Y - 120)];
        foreach (Vector2 point in beside.Where(point => Vector2.Distance(point, finger.ScreenBounds.Centre) > 200))
        {
            game.Click(point);
            game.Drag(point, point + new Vector2(300, 0));
        }

        Assert.Equal(step, GameDriver.GuideStep);
        Assert.Equal(buildings, GameDataManager.gameData.buildings.Count);
        Assert.False(game.IsOpen<UI_map>() || game.IsOpen<UI_BuildingList>());
        player.PlayUntil(3);
        Assert.Null(player.Stuck);
        Assert.Equal(3, player.Reached[^1].Guide);
    });
}
