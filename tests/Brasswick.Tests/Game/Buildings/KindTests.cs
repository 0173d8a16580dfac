/*
 * Plays through the rules that belong to single kinds of building, in a small or a bare town. Most
 * steps call the building directly and then read its data, the player's data or the animation clip
 * it shows. Time matters in many of them: countdowns are set by hand, then run down by waiting, by
 * time away or over a restart, and the expected rest is worked out from those numbers. Tests with
 * an afterRestart part check there what was saved.
 */
namespace Brasswick.Tests.Game;

/// <summary>The kinds with rules of their own: bank, tavern, technology centre, barracks and trees.</summary>
public class KindTests
{
    private static PlayerData Player => GameMain.player;

    [Fact]
    public void The_bank_bubble_pays_out_and_the_bank_stays_empty_after_a_crash() => Scenario.Play(Towns.Small, static game =>
    {
        Bank bank = game.Building<Bank>();
        BankBubble bubble = Assert.IsType<BankBubble>(bank.goldcoinhint);
        // The 500 coins over the limit are lost: the bubble reads full at 1 and pays only
        // limitCoinCount. The total of 150,000 after the restart puts that limit at 100,000.
        bank.AddTempCoin(bank.limitCoinCount + 500);
        Assert.Equal(1, bubble.Fill);

        game.LookAt(bank);
        game.Click(bubble);
        Assert.Equal((50_000 + bank.limitCoinCount, 0), (game.Gold, bubble.Fill));
        // Killed right after the payout, so a bank saved too late would come back full and pay
        // twice.
        game.Kill();
    }, afterRestart: static game => Assert.Equal((150_000, 0), (game.Gold, game.BankCoins)));

    [Fact]
    public void Coins_for_time_away_survive_a_restart() => Scenario.Play(Towns.Small,
        static game => game.Building<Bank>().AddOfflineCoin(700, showHint: false),
        afterRestart: static game => Assert.Equal(700, game.BankCoins));

    [Fact]
    public void A_doubling_is_used_up_only_when_it_pays() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        Bank bank = game.Building<Bank>();
        BankBubble bubble = Assert.IsType<BankBubble>(bank.goldcoinhint);
        game.SetLevel(game.Building(SMALLTYPES.TownHall), 4);
        game.LookAt(bank);
        Assert.False(bubble.Active);
        // An empty bank shows no bubble to click, so the panel is opened by a direct call.
        bank.ClickGetCoin();
        Assert.True(game.Log.Has("0 doublings today, 0 s until the next."));
        game.Wait(0.4);
        game.Click("btnDouble");
        // Doubling nothing must cost nothing: neither the day's count nor the waiting time has
        // moved.
        Assert.Equal((0, 0), (bank.structureData.AdsCanShowcountEveryDay, bank.structureData.AdsSpeedupCdTime));

        bank.AddTempCoin(1200);
        game.Click(bubble);
        game.Screenshot("UI_bank_double");
        game.Click("btnDouble");
        // 50,000 and twice 1200 make 52,400, and only now is one doubling counted.
        Assert.Equal((52_400, 1), (game.Gold, bank.structureData.AdsCanShowcountEveryDay));

        bank.AddTempCoin(100);
        bank.ClickGetCoin();
        // The next 100 coins are paid once, not doubled, and come straight from the call without a
        // click on a button.
        Assert.Equal(52_500, game.Gold);
    });

    [Fact]
    public void The_tavern_changes_its_offers_when_its_countdown_runs_out() => Scenario.Play(Towns.Bare, static game =>
    {
        var tavern = (Jiuguan)game.AddBuilding(SMALLTYPES.Tavern);
        JiuguanData offers = tavern.jiuguanData;
        game.Wait(1.1);
        Assert.Equal([1, 2, 3], offers.heros.Select(hero => hero.instanceId));
        List<HeroData> shown = [.. offers.heros];
        // Draws the next offers into a list of their own. The heroes on show must stay the same
        // ones, and none of them may turn up in the new draw, though the ids start from 1 again.
        tavern.RandomHerosCache();
        Assert.Equal([1, 2, 3], tavern.herosCache.Select(hero => hero.instanceId));
        Assert.Equal(shown, offers.heros);
        Assert.Empty(tavern.herosCache.Intersect(shown));

        // With 500 seconds left, 300 away leave 200 and the same heroes. After 600 away the
        // countdown ran out 100 seconds ago, so a new one of 1200 stands at 1100. After 2000 away
        // it is 1500 past the end, longer than a whole round, and starts again at the full 1200.
        foreach ((int away, int left, bool kept) in new[] { (300, 200, true), (600, 1100, false), (2000, 1200, false) })
        {
            HeroData first = offers.heros[0];
            offers.currentTime = 500;
            tavern.CheckOffline(away);
            Assert.Equal((left, kept), (offers.currentTime, offers.heros.Contains(first)));
        }

        tavern.StartRefresh_VIP();
        game.Step();
        Assert.Equal(0, LocalDataManager.AdsRefreshTavernCount);
        tavern.StartRefresh();
        game.Step();
        // Despite its name this holds a moment in time, eight hours ahead after a plain refresh;
        // the range allows for a second passing during the test. The VIP refresh before it leaves
        // the value at 0.
        Assert.InRange(LocalDataManager.AdsRefreshTavernCount - NetworkManager.GetCurrentTime(), 28_799, 28_800);
    });

    [Fact]
    public void A_research_raises_output_and_goes_on_through_time_away() => Scenario.Play(Towns.Small, static game =>
    {
        var centre = (TechCenter)game.AddBuilding(SMALLTYPES.TechnologyCenter);
        Structure farm = game.Building(SMALLTYPES.Farm);
        int[] ids = TechCenter.GetTechnologyInstances(farm.Template.id);
        var line = Assert.IsType<TechnologyInstance>(centre.GetTechnologyInstance(ids[GameConfig.TECHTYPE_PRODUCECOUNT]));
        Assert.Equal((0, 0), (farm.GetTechValue_Coin(), farm.GetTechValue_ProduceCount()));

        // Set before the start, which keeps a time that is already there: 100 seconds away and two
        // more in the town leave 1.
        line.upgradeSeconds = 103;
        centre.StartUpgradeTech(line.instanceId);
        // One research at a time: while this line runs, another line of the same farm cannot be
        // started.
        Assert.False(centre.CanUpgrade(ids[GameConfig.TECHTYPE_CARRYCAPACITY]));
        Assert.Equal("act_B_TechCenter_working", Works.ClipOf(centre));
        game.GoAway(TimeSpan.FromSeconds(100));
        game.Wait(2.5);
        Assert.Equal((0, 1), (line.level, line.upgradeSeconds));
        game.Wait(5);
        Assert.Equal((1, 0, true), (line.level, line.upgradeSeconds, farm.isProcudeCountAddition()));
        Assert.Equal((true, "act_B_TechCenter_normal"), (centre.UI_hintnew?.IsRunning, Works.ClipOf(centre)));

        centre.StartUpgradeTech(line.instanceId);
        // The first research left the time at 0, so this start takes the full time of the next
        // level. The six hours away then have to finish it, which gives level 2 after the restart.
        Assert.Equal(line.Next?.mergetime, line.upgradeSeconds);
    }, afterRestart: static game =>
    {
        int id = game.Building(SMALLTYPES.Farm).Template.GetTechInsId(GameConfig.TECHTYPE_PRODUCECOUNT);
        Assert.Equal(2, game.Building<TechCenter>().GetTechnologyInstance(id)?.level);
    }, away: TimeSpan.FromHours(6));

    [Fact]
    public void Previews_of_a_barracks_raise_no_second_army() => Scenario.Play(Towns.Bare, static game =>
    {
        // A preview creates a barracks object too, so a cancelled one followed by a real one would
        // double the list if each added its soldiers.
        game.Preview(SMALLTYPES.Barrack).CancelPutDown();
        game.AddBuilding(SMALLTYPES.Barrack);
        Assert.Equal(GameConfig.SoldierIds, Player.soldierUpgradeInstances.Select(branch => branch.templateId));
    });

    [Fact]
    public void Three_trees_are_gathered_at_a_time_and_their_goods_enter_the_bag() => Scenario.Play(Towns.Bare, static game =>
    {
        Gather_Tree[] rocks = [.. Enumerable.Range(0, 4).Select(nth => (Gather_Tree)game.Building(SMALLTYPES.AreaExt, nth))];
        Array.ForEach(rocks, game.ClickBuilding);
        // The fourth click comes while three are being gathered, so it is turned down with a
        // warning and that rock stays idle.
        Assert.Equal([true, true, true, false], rocks.Select(rock => rock.isUpdate));
        Assert.True(game.Says(string.Format(TextConstant.collectwarning, TextConstant.collecttypename[0])));

        game.Wait(8);
        BuildingTemplate row = rocks[0].Template;
        Assert.Equal(3 * row.produceCount[0], Player.bag.GetItemCountByTemplateId(row.produceItems[0]?.id ?? 0));
        // A gathered tree frees its cell for building, while the fourth still blocks its own.
        Assert.Equal(
            [true, true, true, false], rocks.Select(rock => MapBuildingManager.Instance.CanBuild(rock.structureData.MapPosition())));
    });

    [Fact]
    public void A_tree_stays_when_the_bag_has_filled_meanwhile() => Scenario.Play(Towns.Bare, static game =>
    {
        const int PracticeSword = 100001;
        Gather_Tree rock = game.Building<Gather_Tree>();
        game.ClickBuilding(rock);
        // The gathering starts while there is room, and the bag is filled only afterwards, so the
        // goods have nowhere to go when the work ends.
        while (Player.bag.GetEmptyGridsCount() > 0)
            Player.AddBag(PracticeSword, 1, isSave: false, isTip: false);
        game.WaitUntil(() => game.Says(TextConstant.BagIsFull), within: 6, step: 0.1);
        game.Wait(3);
        // The rock is still standing after the refusal, and the gather count is back at 0, so the
        // failed attempt does not hold a place.
        Assert.Equal((true, 0), (rock.buildingGameObject.IsRunning, GameDataManager.limitGatherCount));
    });
}
