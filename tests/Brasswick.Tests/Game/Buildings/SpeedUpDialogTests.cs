/*
 * Tests the ways to shorten or buy off a wait, and the dialog that starts an upgrade. BeginUpgrade
 * or Site puts a building to work, a click on it opens a pop-up, and the pop-up's buttons take
 * time off or lead to a dialog for diamonds or tickets. Several tests let the work end while such
 * a dialog is open, to show that a late confirmation costs nothing. Allowance, quest progress and
 * tickets belong to the player or the local data and are set before the clicks that use them.
 */
namespace Brasswick.Tests.Game;

public sealed class SpeedUpDialogTests
{
    [Fact]
    public void Quick_speed_ups_take_an_hour_off_until_the_allowance_is_used() => Scenario.Play(Towns.Grown, static game =>
    {
        // Nine of ten are used, so one click works and the next does not. The first takes 3,600
        // from 10,000 and leaves 6,400; the ranges allow ten seconds for time that passes during
        // the clicks. After that the button shows a countdown in place of the count.
        LocalDataManager.BuildingSpeedupCount = 9;
        StructureData farm = game.BeginUpgrade(SMALLTYPES.Farm, 10_000).structureData;
        game.ClickBuilding(SMALLTYPES.Farm);
        Assert.EndsWith("9/10", game.TextOf("BtnSpeedUp_Ads"));
        game.Click("BtnSpeedUp_Ads");
        Assert.InRange(farm.BuildingTime, 6390, 6400);

        game.ClickBuilding(SMALLTYPES.Farm);
        game.Click("BtnSpeedUp_Ads");
        Assert.InRange(farm.BuildingTime, 6390, 6400);
        Assert.Matches(@"^0\d:\d\d:\d\d$", game.TextOf("BtnSpeedUp_Ads"));
        game.Wait(10);
        Assert.False(game.Shows("BtnSpeedUp_Ads"));
    });

    [Fact]
    public void Free_speed_ups_on_sites_count_for_the_offer_quest_even_past_the_allowance() => Scenario.Play(Towns.Grown, static game =>
    {
        QuestionInstance quest = GameMain.player.qInsForVip = new QuestionInstance(QuestionInstance.VipQuestId);
        QuestCondition first = quest.questConditions[0];
        // The allowance is spent from the start, so a speed-up that still works here must be one
        // the quest gives for free.
        LocalDataManager.BuildingSpeedupCount = GameConfig.limitcount_speedup_building;

        // A site that would finish by itself before the click closes the pop-up and counts nothing.
        Structure early = game.Site(SMALLTYPES.HeroHouse, 2);
        game.ClickBuilding(early);
        Assert.True(game.Shows("BtnSpeedUp_Ads"));
        game.Wait(3);
        Assert.Equal((true, false, 0), (early.IsNormalAnimState(), game.Shows("BtnSpeedUp_Ads"), first.nowAmount));

        // The second site has less time left than a speed-up takes off. Its time goes below zero
        // and is not cut to 0, the click still counts, and the site is finished a moment later.
        // The first keeps a remainder and goes on building.
        foreach ((int seconds, int counted) in (ReadOnlySpan<(int, int)>)[(5000, 1), (4, 2)])
        {
            Structure site = game.Site(SMALLTYPES.HeroHouse, seconds);
            game.ClickBuilding(site);
            Assert.False(game.Find<Button>("BtnSpeedUp_Ads").Grey);
            game.Click("BtnSpeedUp_Ads");
            Assert.Equal((seconds - GameConfig.AdsSpeedupUpgradeSeconds, counted), (site.structureData.BuildingTime, first.nowAmount));
            game.Wait(1.5);
            Assert.Equal(seconds < GameConfig.AdsSpeedupUpgradeSeconds, site.IsNormalAnimState());
        }
        Assert.True(first.isFinished());
        // Two free uses have completed the condition without adding to the number used.
        Assert.Equal(GameConfig.limitcount_speedup_building, LocalDataManager.BuildingSpeedupCount);

        // Once the lesson is done the spent allowance holds again: the button is grey and a click takes nothing off.
        Structure late = game.Site(SMALLTYPES.HeroHouse, 5000);
        game.ClickBuilding(late);
        Assert.True(game.Find<Button>("BtnSpeedUp_Ads").Grey);
        game.Click("BtnSpeedUp_Ads");
        Assert.InRange(late.structureData.BuildingTime, 4990, 5000);
    }, afterRestart: static game => Assert.Equal(2, GameMain.player.qInsForVip?.questConditions[0].nowAmount));

    [Fact]
    public void The_pop_up_outlasts_other_work_and_a_click_as_it_goes_by_itself_lands_nowhere() => Scenario.Play(Towns.Grown, static game =>
    {
        Structure farm = game.BeginUpgrade(SMALLTYPES.Farm, 10_000);
        // The bank is done after three seconds while the pop-up belongs to the farm, so the end of
        // the bank's work must not close it.
        Structure bank = game.BeginUpgrade(SMALLTYPES.Bank, 3);
        game.ClickBuilding(farm);
        UI_build_SpeedupAndEnter popup = UI_build_SpeedupAndEnter.Instance!;
        game.Wait(5);
        Assert.Equal((true, true), (bank.IsNormalAnimState(), popup.IsShow()));

        // The fine step matters: the tap has to come right as the pop-up goes. That tap is
        // swallowed, and the same tap half a second later opens the bank.
        game.WaitUntil(() => !popup.IsShow(), within: 6, step: 0.05);
        game.Tap(game.PointOf(bank));
        game.Wait(0.5);
        Assert.False(game.IsOpen<UI_build_bank>());
        game.Tap(game.PointOf(bank));
        game.Wait(0.5);
        Assert.True(game.IsOpen<UI_build_bank>());
    });

    [Fact]
    public void Diamonds_finish_work_but_are_not_taken_for_work_that_has_ended() => Scenario.Play(Towns.Grown, static game =>
    {
        int diamonds = GameMain.player.diamond;
        Structure farm = game.BeginUpgrade(SMALLTYPES.Farm, 100);
        game.ClickBuilding(farm);
        game.Click("BtnSpeedUp");
        game.Click<UI_build_submenu_speedup>("btn_ok");
        // 100 seconds cost 4 diamonds, and the farm is at level 5 at once.
        Assert.Equal((diamonds - 4, 5), (GameMain.player.diamond, farm.Template.Level));

        game.Wait(5);
        game.ClickBuilding(game.BeginUpgrade(SMALLTYPES.Farm, 4));
        game.Click("BtnSpeedUp");
        // The four seconds run out behind the open dialog. The farm reaches level 6 by itself, so
        // confirming gives a message and the diamonds stay at the 4 already spent.
        game.Wait(5);
        game.Click<UI_build_submenu_speedup>("btn_ok");
        Assert.Contains(TextConstant.CannotSpeedUp, game.Texts);
        Assert.Equal((diamonds - 4, 6), (GameMain.player.diamond, farm.Template.Level));
    });

    [Fact]
    public void Not_being_asked_again_holds_only_for_plain_payments() => Scenario.Play(Towns.Bare, static game =>
    {
        (int gold, int paid) = (game.Gold, 0);
        // One coin more than the player has: no price is shown and the callback does not run, as
        // the total of 1 further down proves.
        UI_build_submenu_speedup.Open(GameConfig.GOLDCOINID, gold + 1, "", () => paid++);
        Assert.False(game.Shows("text_cost"));

        UI_build_submenu_speedup.Open(GameConfig.GOLDCOINID, 10, "", () => paid++);
        // Ticking the box holds even though the dialog is then left by Escape without paying. The
        // next gold payment goes through unasked, 10 coins and one callback, while the diamond
        // payment still opens the dialog and waits.
        game.Click("toggle_noPopup");
        game.PressKey(Key.Escape);
        UI_build_submenu_speedup.Open(GameConfig.GOLDCOINID, 10, "", () => paid++);
        UI_build_submenu_speedup.OpenForDiamond(1, "", () => paid++);
        Assert.Equal((gold - 10, 1), (game.Gold, paid));
        Assert.True(game.Shows("text_cost"));
        Assert.Same(Kit.Sprite("diamond"), game.Find<Image>("priceItemIcon").Sprite);
    });

    [Fact]
    public void Tickets_give_what_is_held_and_nothing_to_a_run_that_has_ended() => Scenario.Play(Towns.Small, static game =>
    {
        PlayerData player = GameMain.player;
        (player.speedupValue_Structure, player.speedupValue_onhook) = (1, 10);
        Structure farm = game.BeginUpgrade(SMALLTYPES.Farm, 95);
        game.ClickBuilding(farm);
        game.Click("BtnSpeedup_Ticket");
        game.Click("btnOK");
        // The 95 seconds would need two tickets of a minute each, but one is held: 95 - 60 leaves
        // 35, less the time the clicks take.
        Assert.InRange(farm.structureData.BuildingTime, 30, 35);
        Assert.Equal(0, player.speedupValue_Structure);

        var run = new MapcopyLevelInstance { templateId = 1, lockState = MapCopyManager.LOCKSTATE_PASSLEVEL };
        int closings = 0;
        // In the first round 130 seconds are left, which takes three tickets, so 10 become 7. In
        // the second the 200 seconds that pass end the run behind the dialog, and the 7 stay. The
        // closing callback runs both times.
        foreach (int secondsMeanwhile in (int[])[0, 200])
        {
            run.SetOnhookState(MapCopyManager.ONHOOKSTATE_ONHOOKING, 130);
            UI_build_submenu_speedup_quan.Open(null, run, () => closings++);
            run.CheckOfflineTime(secondsMeanwhile);
            game.Click("btnOK");
            Assert.Equal((7, false), (player.speedupValue_onhook, run.IsRunning));
        }
        Assert.Equal(2, closings);
    });

    [Fact]
    public void An_upgrade_is_refused_while_short_and_otherwise_paid_and_queued() => Scenario.Play(Towns.Small, static game =>
    {
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 2);
        Structure farm = game.Building(SMALLTYPES.Farm);
        BuildingTemplate next = GameDriver.RowOf(SMALLTYPES.Farm, 2);
        game.GiveMaterialsFor(next);
        // With the town hall raised and the materials given, a single missing coin is what stands
        // in the way.
        GameMain.player.goldCoin = next.payMoney - 1;
        game.ClickBuilding(farm);
        game.Click("btnUpgrade");
        Assert.Equal(Theme.Bad, game.Find<Label>("txtCount").Style);
        Assert.Equal($"{next.payMoney:N0}", game.TextOf("txtCount"));
        game.Click("btn_Ok");
        Assert.Contains(TextConstant.NotEnoughCoin, game.Texts);

        // Now the gold matches the price exactly, which is enough and leaves 0. Confirming leads
        // on to the ticket dialog; cancelling that leaves the upgrade running and in the first
        // queue.
        GameMain.player.goldCoin++;
        game.Click("btn_Ok");
        game.Click<UI_build_submenu_speedup_quan>("btnCancel");
        Assert.Equal((0, true), (game.Gold, farm.IsUpgradingAnimState()));
        Assert.Equal(farm.structureData.instanceId, GameMain.player.buildQueues[0].structureInstanceId);
        Assert.False(game.IsOpen<UI_build_production>());

        // A quest can open the dialog for a building that has no level left.
        UIManager.Instance.OpenUI<UI_build_hh_update>().Init(game.AddBuilding(SMALLTYPES.Museum).structureData, null);
        Assert.False(game.IsOpen<UI_build_hh_update>());
    });
}
