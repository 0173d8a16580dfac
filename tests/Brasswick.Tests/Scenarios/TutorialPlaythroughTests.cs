namespace Brasswick.Tests.Scenarios;

public sealed class TutorialPlaythroughTests(ITestOutputHelper output)
{
    /// <summary>The tutorial claims the main line up to quest 26, whose last goal, a ticket spent, is left to the player.</summary>
    private const int QuestAfterTheTutorial = 26;

    /// <summary>How long a newcomer may take over the whole tutorial, on the game's clock.</summary>
    private const double MostMinutes = 25;

    /// <summary>The guides in order that they run; the last, 31, says that the free help is over and ends the tutorial.</summary>
    private static readonly int[] ChainOfGuides = [1, 2, 3, 4, 6, 8, 11, 12, 13, 15, 16, 17, 18, 19, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 34, 31];

    /// <summary>Moments worth a picture: a claim, the drilled infantry, the infantry slider, the ticket spent in the last lesson.</summary>
    private static readonly (int Guide, int Step, string Name)[] Pictures =
        [(6, 24, "tutorial_claim"), (18, 20, "tutorial_drilled"), (27, 20, "tutorial_slider"), (34, 22, "tutorial_ticket")];

    [Theory]
    [InlineData(Locale.English)]
    [InlineData(Locale.Simplified)]
    public void A_newcomer_who_follows_the_fingers_gets_through_the_tutorial(Locale locale)
    {
        double minutes = 0;
        Scenario.Play(Setup.NewGame with { Locale = locale }, game =>
        {
            DateTimeOffset began = game.Clock.Now;
            var player = new TutorialPlayer(game);
            var at = new Dictionary<int, (int Gold, int Diamonds, int Tickets, int Quest)>();
            List<string> strayFingers = [];
            bool gearSeen = false, findsSeen = false, drillSeen = false, toldOfPrices = false;
            string pricesFromNowOn = locale == Locale.English
                ? "My treat ends here: from now on, building, hiring and forging cost what they show."
                : "我请客到此为止：从现在起，建造、招募和打造都按标价付费。";
            float fingerFromGift = float.MaxValue;
            player.PlayUntil(atGuideStart: guide =>
            {
                PlayerData me = GameMain.player;
                at[guide] = (me.goldCoin, me.diamond, me.speedupValue_Structure, me.mainQuestInstance.questId);
                game.Screenshot($"tutorial_guide_{guide}");
            }, onStep: (guide, step) =>
            {
                if (UI_Guide.selGuideStepUnit is { stepType: GameConfig.GUIDE_STEP_ADDTEXT } && TutorialPlayer.FingerPointsAtNothing())
                    strayFingers.Add($"{guide}@{step}");
                // The drilled infantry, the gear on the hero and the expedition's finds are seen before their windows
                // close or the quest's reward comes, and the finger rests on the friend's gift rather than on the hall beneath it.
                drillSeen |= (guide, step) == (18, 20) && game.IsOpen<UI_build_barracks>() && game.TextOf("txtTotalCount") == "30";
                gearSeen |= (guide, step) == (26, 28) && game.IsOpen<UI_hero_individual>()
                    && GameMain.player.herosData[0].equipIds.Count(equip => equip is not null) >= 2;
                findsSeen |= (guide, step) == (28, 38) && game.IsOpen<UI_Get_show>();
                toldOfPrices |= guide == 31 && game.Texts.Contains(pricesFromNowOn) && GameMain.player.isGuided == 0;
                if ((guide, step) == (30, 17) && GameDataManager.friendTownHall.Alive() is { } hall && TutorialPlayer.Fingers() is [var hand, ..])
                {
                    game.Wait(0.5);
                    fingerFromGift = Vector2.Distance(hand.ScreenBounds.Centre, Camera.Main!.WorldToScreen(hall.FriendGiftbag.Node.Position));
                }

                if (Array.Find(Pictures, picture => (picture.Guide, picture.Step) == (guide, step)) is { Name: { } name })
                {
                    game.Wait(1.5);
                    game.Screenshot(name);
                }
            });
            minutes = (game.Clock.Now - began).TotalMinutes;

            if (player.Stuck is not null)
                game.Screenshot("tutorial_stuck");
            string path = string.Join(" → ", player.Reached.Select(reached => $"{reached.Guide}@{reached.Step}"));
            Assert.True(player.Stuck is null && GameMain.player.isGuided == 1, $"{path}; {player.Stuck ?? "guide mode ended"}; last: {string.Join(" | ", player.Done)}");
            Assert.Equal([.. ChainOfGuides], player.Reached.Select(reached => reached.Guide));

            // While she talks, no finger is left standing where a button was.
            Assert.Empty(strayFingers);
            Assert.True(drillSeen && gearSeen && findsSeen, $"drill seen {drillSeen}, gear seen {gearSeen}, finds seen {findsSeen}");

            // Before she says goodbye, she says that the help on the house is over.
            Assert.True(toldOfPrices);
            Assert.InRange(fingerFromGift, 0, 100);

            // The main line keeps up with the lessons: the quest whose goal a guide teaches is current as it begins, or
            // its claims open with the guide (11, 24). A goal counted too early could never be claimed, and the line
            // would not have come this far.
            Assert.Equal((2, 4, 6, 23, 23, 25, 26), (at[11].Quest, at[13].Quest, at[18].Quest, at[22].Quest, at[24].Quest, at[28].Quest, at[30].Quest));
            QuestionInstance quest = GameMain.player.mainQuestInstance;
            Assert.Equal(QuestAfterTheTutorial, quest.questId);
            Assert.Equal([GameConfig.QUESTSTATE_HADGET, GameConfig.QUESTSTATE_HADGET, GameConfig.QUESTSTATE_FINISHED],
                quest.questConditions.Select(condition => condition.isFinish));

            // At town-hall level 1 the bank offers no doubling, advert or not, so guide 13 takes its coins out at once
            // (had the doubling dialog come up, the guide would have closed it with nothing paid).
            Assert.True(GameMain.IsAdsReady);
            Assert.True(at[15].Gold - at[13].Gold >= 50_000, $"{at[13].Gold} before the bank, {at[15].Gold} after");

            // The expedition's speed-up is on the house while quest 25 waits for it; the museum's first reward pays
            // the tickets, and the last lesson spends them on a farm's upgrade.
            Assert.Equal(at[28].Diamonds, at[29].Diamonds);
            Assert.Equal(0, at[29].Tickets);
            Assert.True(at[30].Tickets > 0);
            Assert.True(GameMain.player.speedupValue_Structure < at[34].Tickets + 10, $"{at[34].Tickets} minutes, then {GameMain.player.speedupValue_Structure}");
            Assert.True(game.Building(SMALLTYPES.Farm).structureData.level >= 2);
            Assert.Contains(27, player.Slid);

            // She says goodbye by the town's new name, the activities come back, and the next start is an ordinary one.
            Assert.Contains(UI_Guide.WelcomeHint(), game.Texts);
            game.Screenshot("tutorial_farewell");
            Assert.StartsWith(TutorialPlayer.TownName, UI_Guide.WelcomeHint(), StringComparison.Ordinal);
            Assert.True(UIManager.Instance.activitiesObj.Active);
        }, afterRestart: static game =>
        {
            game.Wait(3);
            Assert.False(UI_Guide.IsRunning || game.IsOpen<UI_cg>());
            Assert.Equal(GameMain.GAMESTEP_GAMERUNNING, GameMain.Instance.gameStep);
        });

        output.WriteLine($"The tutorial took {minutes:F1} minutes on the game's clock.");
        Assert.True(minutes < MostMinutes, $"The tutorial took {minutes:F1} minutes.");
    }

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

    /// <summary>
    /// The guide's shade takes a click on the field, so in the guided victory the field neither says that a click there
    /// leaves nor leaves on a click that comes before she points at Continue, which would leave her waiting for it.
    /// </summary>
    [Fact]
    public void The_guided_victory_tells_of_no_way_out_but_the_button_she_points_at() => Scenario.Play(static game =>
    {
        var player = new TutorialPlayer(game);
        player.PlayUntil(27, atStep: 31);
        game.WaitUntil(() => game.Shows("BtnEndQuit"), within: 300, step: 0.1);
        var field = new Vector2(Screen.Bounds.Min.X + 60, Screen.Bounds.Centre.Y);
        game.Tap(field);
        game.Wait(0.2);
        Assert.True(game.IsOpen<UI_pve_tuitu>());
        Assert.DoesNotContain(TextConstant.tuitu_closehint, game.Texts);

        player.PlayUntil(27, atStep: 33);
        game.Wait(1);
        Assert.DoesNotContain(TextConstant.tuitu_closehint, game.Texts);
        game.Tap(field);
        game.Wait(0.5);
        Assert.Equal((27, 33), (UI_Guide.Instance?.guideProgress?.currentGuideId, GameDriver.GuideStep));
        game.Click("BtnEndQuit");
        Assert.False(game.IsOpen<UI_pve_tuitu>());
        player.PlayUntil(28);
        Assert.Null(player.Stuck);
    });
}
