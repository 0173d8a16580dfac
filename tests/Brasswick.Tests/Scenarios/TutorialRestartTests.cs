namespace Brasswick.Tests.Scenarios;

public sealed class TutorialRestartTests
{
    /// <summary>
    /// Where a restart decides what happens to a guide: at the step that commits it (it is played again), at the first
    /// step after that (it goes on from where it stood) and at the first step from which the next guide begins. Each
    /// point names the guide that the game must go on with. A restart on the step that starts the next guide cannot be
    /// met, since that step runs at once; such points are left out.
    /// </summary>
    private static readonly (int Guide, int Step, int GoesOnWith)[] Points =
    [
        (2, 20, 2), (2, 21, 2),
        (3, 16, 3), (3, 17, 3),
        (4, 25, 4), (4, 26, 4),
        (6, 18, 6), (6, 19, 6), (6, 26, 8),
        (8, 18, 8), (8, 19, 8), (8, 25, 11),
        (11, 13, 11),
        (12, 16, 12), (12, 17, 12), (12, 23, 13),
        (13, 10, 13), (13, 11, 13),
        (15, 14, 15), (15, 15, 15), (15, 31, 15),
        (16, 12, 16), (16, 13, 16),
        (17, 21, 17), (17, 22, 17), (17, 28, 18),
        (18, 22, 18), (18, 23, 18), (18, 28, 19),
        (19, 16, 19), (19, 17, 19), (19, 23, 21),
        (21, 18, 21), (21, 19, 21), (21, 25, 22),
        (22, 21, 22), (22, 22, 23),
        (23, 19, 23), (23, 20, 23),
        (24, 21, 24), (24, 22, 24),
        (25, 10, 25), (25, 11, 25), (25, 19, 26),
        (26, 26, 26), (26, 27, 26), (26, 40, 27),
        (27, 31, 27), (27, 32, 27), (27, 41, 28),
        (28, 23, 28), (28, 24, 28), (28, 32, 28), (28, 48, 29),
        (29, 18, 29), (29, 19, 29),
        (30, 17, 30), (30, 18, 34),
        (34, 22, 34),
    ];

    [Fact]
    public void A_restart_before_the_new_name_is_confirmed_asks_for_it_again() => Scenario.Play(
        static game =>
        {
            // The name typed and the field left with Enter, so that the finger stands on OK and nothing confirms it.
            new TutorialPlayer(game).PlayUntil(16, atStep: 11);
            game.Click(TutorialPlayer.Guide!.selBtn!);
            game.Type(TutorialPlayer.TownName);
            game.PressKey(Key.Enter);
            Assert.Equal(13, UI_Guide.Instance!.guideProgress!.currentGuideStepIndex);
            Assert.True(game.IsOpen<UI_build_townhall_rename>());
            Assert.Equal("", GameDataManager.GetTownHall()!.structureData.StructurName);
            game.Kill();
        },
        afterRestart: static game =>
        {
            var player = new TutorialPlayer(game);
            player.PlayUntil(17);
            Assert.True(player.Stuck is null, player.Stuck);
            Assert.NotEqual("", GameDataManager.GetTownHall()!.structureData.StructurName);
        });

    [Fact]
    public void A_restart_at_each_commit_and_resume_point_goes_on_with_the_right_guide_and_the_tutorial_still_ends_whole()
    {
        using var machine = new Machine(Setup.NewGame);
        var log = new List<string>();
        var passed = new List<string>();
        int stopped = -1;
        machine.Launch(game => stopped = PlayToAPoint(game, 0, log, passed));
        while (stopped < Points.Length)
        {
            (int Guide, int Step, int GoesOnWith) point = Points[stopped];
            int after = stopped + 1;
            machine.Launch(game =>
            {
                // The daily buttons stay hidden while the guide waits for the quest widget to open, not only after.
                bool activitiesShown = false;
                game.WaitUntil(() =>
                {
                    activitiesShown |= UIManager.Instance.activitiesObj.Active;
                    return game.Log.Has("The tutorial goes on with guide");
                }, within: 30, step: 0.1);
                Assert.False(activitiesShown, $"The activities show while the guide resumes after a restart at {point.Guide}@{point.Step}");
                string resumed = game.Log.Lines.First(line => line.Message.Contains("goes on with", StringComparison.Ordinal)).Message;
                log.Add($"→ {resumed[(resumed.IndexOf("guide", StringComparison.Ordinal) + 6)..]}");
                Assert.True(resumed.Contains($"guide {point.GoesOnWith} after", StringComparison.Ordinal),
                    $"After a restart at {point.Guide}@{point.Step}: {resumed} ({string.Join(" ", log)})");
                Assert.False(UIManager.Instance.activitiesObj.Active, $"The activities show after a restart at {point.Guide}@{point.Step}");
                Assert.False(game.Shows("maskImg"), $"The screen darkens after a restart at {point.Guide}@{point.Step}");
                stopped = PlayToAPoint(game, after, log, passed);
            });
        }

        // A restart inside a guide may carry it past the next point of that guide, which is then met no more.
        Assert.True(passed.Count <= 3, $"Passed without a restart: {string.Join(", ", passed)}; {string.Join(" ", log)}");
    }

    /// <summary>Plays on to the first of the points from <paramref name="first"/> on that can still be met.</summary>
    /// <returns>The point at which it stopped, or the number of points once the tutorial is over.</returns>
    private static int PlayToAPoint(GameDriver game, int first, List<string> log, List<string> passed)
    {
        for (int i = first; i < Points.Length; i++)
        {
            (int Guide, int Step, int GoesOnWith) point = Points[i];
            var player = new TutorialPlayer(game);
            player.PlayUntil(point.Guide, atStep: point.Step);
            Assert.True(player.Stuck is null && TutorialPlayer.Guide is not null,
                $"{player.Stuck ?? "guide mode ended"} on the way to {point.Guide}@{point.Step}: {string.Join(" ", log)}; last: {string.Join(" | ", player.Done)}");

            // What a restart goes by is the progress saved, which stays a step behind while a step waits for its panel.
            game.WaitUntil(() => LocalDataManager.GetGuideProgress() is not { } saved || saved.currentGuideId != point.Guide
                || saved.currentGuideStepIndex >= point.Step, within: 10, step: 0.1);
            (int guide, int step) = LocalDataManager.GetGuideProgress() is { } progress
                ? (progress.currentGuideId, progress.currentGuideStepIndex) : (-2, -2);
            if (guide == point.Guide && step >= point.Step)
            {
                log.Add($"{guide}@{step}");
                return i;
            }

            passed.Add($"{point.Guide}@{point.Step}");
        }

        PlayToTheEnd(game, log);
        return Points.Length;
    }

    private static void PlayToTheEnd(GameDriver game, List<string> log)
    {
        var player = new TutorialPlayer(game);
        player.PlayUntil();
        Assert.True(player.Stuck is null && GameMain.player.isGuided == 1, $"{player.Stuck}: {string.Join(" ", log)}; last: {string.Join(" | ", player.Done)}");

        // Every reward that the tutorial claims has been claimed once, and nothing was built twice.
        QuestionInstance quest = GameMain.player.mainQuestInstance;
        Assert.Equal(26, quest.questId);
        Assert.Equal([GameConfig.QUESTSTATE_HADGET, GameConfig.QUESTSTATE_HADGET, GameConfig.QUESTSTATE_FINISHED],
            quest.questConditions.Select(condition => condition.isFinish));
        int[] built = [.. GameDataManager.gameData.buildings
            .Select(record => record.GetBuildingTemplate()?.smallType)
            .Where(kind => kind is SMALLTYPES.Farm or SMALLTYPES.Food or SMALLTYPES.CakeShop or SMALLTYPES.Bank
                or SMALLTYPES.Barrack or SMALLTYPES.House or SMALLTYPES.Tavern or SMALLTYPES.HeroHouse or SMALLTYPES.Museum)
            .GroupBy(kind => kind).OrderBy(kinds => kinds.Key).Select(kinds => kinds.Count())];
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 2, 1], built);
    }
}
