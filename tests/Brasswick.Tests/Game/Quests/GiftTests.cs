/*
 * Plays the gifts of the town and the sign that points to them through the real interface. Each
 * test sets the player's state directly, lets the driver click or wait, and compares gold,
 * diamonds and bag with values read just before. All of them work on the one GameMain.player, so a
 * gift's state has to be set before the button or building that reads it is used.
 */
namespace Brasswick.Tests.Game;

public sealed class GiftTests
{
    /// <summary>
    /// Put into the second gift below, where the panel names and pays out the coat inside it.
    /// </summary>
    private const int RegularsBox = 1134;
    private const int DuellistCoat = 100104;
    private const int PracticeSword = 100001;

    private static PlayerData Player => GameMain.player;

    [Fact]
    public void A_prosperity_gift_is_claimed_once_and_waits_while_the_bag_is_full() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        Player.propGiftState[0] = GameConfig.PropGiftState_CanGet;
        game.Click("btnPropGift");
        game.Screenshot("UI_prosperity_award");
        // The first gift has three cells to show, though the claim checked below is only for its
        // gold and diamonds.
        Assert.Equal(3, WidgetLookup.BackToFront(game.Find<UI_prosperity_award>()).OfType<GiftCell>().Count());
        (int gold, int diamonds) = (game.Gold, Player.diamond);
        game.Click<UI_prosperity_award>("btnGet");
        Assert.False(game.IsOpen<UI_prosperity_award>());
        Assert.Equal((gold + 2000, diamonds + 10), (game.Gold, Player.diamond));
        Assert.Equal(GameConfig.PropGiftState_HadGet, Player.propGiftState[0]);

        // A gift with a piece of equipment shows and gives it as equipment.
        GameConfig.propsGift[1] = RegularsBox;
        Player.propGiftState[1] = GameConfig.PropGiftState_CanGet;
        // Swords use up the empty grids one after another until the coat has nowhere to go.
        while (Player.bag.GetEmptyGridsCount() > 0)
            Player.AddBag(PracticeSword, 1, false, false);
        game.Click("btnPropGift");
        Assert.Contains(GameEquipTemplateManager.GetGameEquipTemplate(DuellistCoat)!.GetName(), game.Texts);
        game.Click<UI_prosperity_award>("btnGet");
        Assert.Equal(TextConstant.BagIsFull, game.TextOf("textRemindAuto"));
        // A refused claim must leave the state at CanGet, or the gift would be lost. The panel
        // stays open too, since the next click uses it without opening it again.
        Assert.Equal(GameConfig.PropGiftState_CanGet, Player.propGiftState[1]);

        // Taking one sword out frees the single grid that the coat needs.
        Player.bag.DelGameItemByTemplateId(PracticeSword, 1, true);
        game.Click<UI_prosperity_award>("btnGet");
        Assert.Equal(1, Player.bag.GetItemCountByTemplateId(DuellistCoat));
        Assert.Equal(GameConfig.PropGiftState_HadGet, Player.propGiftState[1]);
    });

    [Fact]
    public void The_small_gift_draws_gold_or_diamonds_and_pays_only_through_its_button() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        UIManager.Instance.OpenUI<UI_ad_get>();
        game.Wait(0.5);
        game.Screenshot("UI_ad_get");
        UIManager.Instance.CloseUI<UI_ad_get>();
        HashSet<bool> drawn = [];
        // All thirty draws would fall on one side only about once in 2^29 runs, so the check after
        // the loop hardly ever fails by chance.
        for (int i = 0; i < 30; i++)
        {
            (int gold, int diamonds, int draws) = (game.Gold, Player.diamond, Player.adsGetDiamonCount);
            UI_ad_get gift = UIManager.Instance.OpenUI<UI_ad_get>();
            game.Step();
            drawn.Add(gift.IsGold);
            // Opening the panel is what counts as a draw, so the counter also rises in rounds that
            // are closed unpaid.
            Assert.Equal(draws + 1, Player.adsGetDiamonCount);
            Assert.InRange(gift.Count, gift.IsGold ? 500 : 1, gift.IsGold ? 4999 : 7);
            // Rounds 0, 3, 6 and so on to 27 close the panel without the button and must leave
            // both purses as they were.
            if (i % 3 == 0)
            {
                UIManager.Instance.CloseUI<UI_ad_get>();
                Assert.Equal((gold, diamonds), (game.Gold, Player.diamond));
                continue;
            }

            gift.ClickGet();
            Assert.Equal(gift.IsGold ? (gold + gift.Count, diamonds) : (gold, diamonds + gift.Count), (game.Gold, Player.diamond));
            Assert.Equal(10_800, GameConfig.DoubleCoinsTime);
            Assert.False(game.IsOpen<UI_ad_get>());
        }

        // Each draw is gold or diamonds at even odds, so thirty draws bring both.
        Assert.Equal([false, true], drawn.Order());
    });

    [Fact]
    public void The_neighbours_gift_is_claimed_with_a_tap_once_a_day() => Scenario.Play(Towns.Small, static game =>
    {
        GameDataManager.ProcessChangeDay();

        // What the new day opens closes again, and a moment later the town answers taps once more.
        game.Wait(3);
        Assert.True(UIManager.Instance.CanClickBuilding);
        game.OpenDailyTasks();
        game.Click("btnVisitFriendWithGift");
        game.WaitUntil(game.IsOpen<UI_Friends_visit>, within: 30, step: 0.1);
        game.Wait(3);
        Shizhengting hall = GameDataManager.friendTownHall!;
        // Index 0 is the waiting gift, and -1 further down means that nothing is shown.
        Assert.Equal(0, hall.FriendGiftbag.Shown);

        int gold = game.Gold;
        game.LookAt(hall);
        game.ClickBuilding(hall);
        game.AcceptRewards();
        Assert.Equal(gold + 3000, game.Gold);
        Assert.Equal(VisitFriendState.Rewarded, Player.friendVisitState);
        Assert.Equal(-1, hall.FriendGiftbag.Shown);

        // Asks for the reward directly, past the hidden sign: the Rewarded state alone has to stop
        // a second payment.
        hall.FriendGiftbag.GetReward();
        game.Wait(1);
        Assert.Equal(gold + 3000, game.Gold);
        Assert.False(game.IsOpen<UI_Get_show>());
    });

    [Fact]
    public void The_steamers_sign_tells_the_state_of_the_daily_tasks() => Scenario.Play(Towns.Small, static game =>
    {
        youlun ship = game.Building<youlun>();
        // Shown is -1 for no sign, 0 for the neighbours' gift, 1 for a task ready to claim and 2
        // for tasks still to do.
        build_Friends_giftbag sign = ship.giftbagState;
        Player.friendVisitState = VisitFriendState.Visited;
        ship.RefreshShipState();
        Assert.Equal(0, sign.Shown);

        Player.friendVisitState = VisitFriendState.Rewarded;
        ship.RefreshShipState();
        Assert.Equal(2, sign.Shown);

        // One fulfilled condition is enough to turn the sign from 2 to 1.
        GameDriver.Fulfil(Player.dailyQuests[0].questConditions[0]);
        ship.RefreshShipState();
        Assert.Equal(1, sign.Shown);

        // With every task claimed it goes; a new day brings it back at once, with the neighbours' gift.
        Player.dailyQuests.ForEach(quest => quest.isFinish = GameConfig.QUESTSTATE_HADGET);
        ship.RefreshShipState();
        Assert.Equal(-1, sign.Shown);
        // No RefreshShipState follows here, so the change of day has to refresh the sign by
        // itself.
        GameDataManager.ProcessChangeDay();
        Assert.Equal(0, sign.Shown);
    });
}
