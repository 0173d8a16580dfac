/*
 * Sets the purse at or near int.MaxValue, tries to pay into it, and checks both the purse and the
 * place the payment came from. The bank pays out the part that fits and keeps the rest, while a
 * list of goods, a small gift, a sale, a chest or a museum set is refused whole. The day's gift is
 * sent by mail instead. The tests write Player.goldCoin and Player.diamond directly, then act
 * through a panel or a direct call inside a running scenario.
 */
using Brasswick.Tests.Game.BuildingPanels;

namespace Brasswick.Tests.Game;

/// <summary>What a purse that cannot hold all that is given leaves where it was.</summary>
public sealed class FullPurseTests
{
    private static PlayerData Player => GameMain.player;

    [Fact]
    public void A_take_out_into_a_full_purse_leaves_the_coins_it_cannot_hold_in_the_bank() => Scenario.PlayInEveryLanguage(Towns.Small, static game =>
    {
        Bank bank = game.Building<Bank>();
        bank.AddTempCoin(700);
        // The assignment is also the argument, so the field and the coin text on screen change
        // together.
        UIManager.Instance.SetGoldCoinText(Player.goldCoin = int.MaxValue);
        game.LookAt(bank);
        game.ClickBuilding(SMALLTYPES.Bank);
        game.Click<UI_build_bank>("btnTakeout");
        Assert.Equal((int.MaxValue, 700), (game.Gold, game.BankCoins));
        Assert.Contains(TextConstant.bank_pursefull, game.Texts);
        game.Screenshot("UI_build_bank_purse_full");

        // There is room for 300 of the 700 coins, so 400 must stay in the bank and be named in the
        // message.
        UIManager.Instance.SetGoldCoinText(Player.goldCoin = int.MaxValue - 300);
        game.Wait(2);
        game.Click<UI_build_bank>("btnTakeout");
        Assert.Equal((int.MaxValue, 400), (game.Gold, game.BankCoins));
        Assert.Equal("400", game.TextOf("TxtMoney"));
        Assert.Contains(string.Format(TextConstant.bank_pursefullpart, "400"), game.Texts);
        game.Screenshot("UI_build_bank_purse_part");
    });

    [Fact]
    public void What_stays_in_the_bank_stays_after_a_restart() => Scenario.Play(Towns.Small, static game =>
    {
        game.Building<Bank>().AddTempCoin(700);
        Player.goldCoin = int.MaxValue - 300;
        // A take-out counts as done even when only part of the money moves: 300 go to the purse
        // and 400 stay.
        Assert.True(game.Building<Bank>().TakeOut(1));
        // The game is killed straight after the take-out, so the new purse and bank amounts must
        // have been saved by then.
        game.Kill();
    }, afterRestart: static game => Assert.Equal((int.MaxValue, 400), (game.Gold, game.BankCoins)));

    [Fact]
    public void Goods_that_a_full_purse_cannot_hold_are_refused_whole()
    {
        Scenario.Play(Towns.Small, static game =>
        {
            // With 10 coins and 5 diamonds to give, the first purse ends exactly on int.MaxValue
            // and fits. The second is one coin over, the third one diamond over, and the last has
            // no room for either.
            List<OnhookGrid> gift = [new() { itemId = GameConfig.GOLDCOINID, count = 10 }, new() { itemId = GameConfig.DIAMONDID, count = 5 }];
            (int, int)[] cases = [(int.MaxValue - 10, 0), (int.MaxValue - 9, 0), (0, int.MaxValue - 4), (int.MaxValue, int.MaxValue)];
            bool[] fits = [.. cases.Select(purse =>
            {
                (Player.goldCoin, Player.diamond) = purse;
                // True means that the gift fits, whatever the method's name suggests; an addition
                // that wrapped past int.MaxValue would wrongly pass the later cases.
                return Player.bag.CheckBagIsFull(gift);
            })];
            Assert.Equal([true, false, false, false], fits);
            // The purse still holds the last case here, full of both, so the text blames the
            // purse. Once it is emptied, the same gift gets the bag's text.
            Assert.Equal(TextConstant.PurseIsFull, Bag.NoRoomText(gift));
            (Player.goldCoin, Player.diamond) = (0, 0);
            Assert.Equal(TextConstant.BagIsFull, Bag.NoRoomText(gift));
        });
    }

    [Fact]
    public void The_days_gift_goes_by_mail_when_the_purse_cannot_hold_it() => Scenario.Play(Towns.Small, static game =>
    {
        Player.goldCoin = int.MaxValue;
        // Counted beforehand, because the change of day has to add exactly one letter, which is
        // then read from the end of the list.
        int letters = LocalDataManager.mailsIns.Count;
        GameDataManager.ProcessChangeDay();
        Assert.Equal(int.MaxValue, Player.goldCoin);
        Assert.Equal(letters + 1, LocalDataManager.mailsIns.Count);
        Assert.Contains(LocalDataManager.mailsIns[^1].attachmentItems, line => line.itemId == GameConfig.GOLDCOINID);
        Assert.Contains(TextConstant.PurseIsFullForMail, game.Texts);
    });

    [Fact]
    public void The_small_gifts_leave_a_full_purse_and_the_days_count_as_they_were() => Scenario.Play(Towns.Small, static game =>
    {
        // The advert gift pays diamonds first and coins later; the offer's gift is either.
        (int Taken, Action Pay)[] gifts = [(0, GameMain.AddDiamondAndCoins), (GameMain.DailyDiamondGifts, GameMain.AddDiamondAndCoins), (0, UIManager.Instance.GetRandomReward)];
        // Both currencies are full in each round, so the result does not hang on which one the
        // call picks. The count must come back as it was set, since a refused gift may not use up
        // one of the day's turns.
        foreach ((int taken, Action pay) in gifts)
        {
            (Player.goldCoin, Player.diamond, Player.adsGetDiamonCount) = (int.MaxValue, int.MaxValue, taken);
            pay();
            Assert.Equal((int.MaxValue, int.MaxValue, taken), (Player.goldCoin, Player.diamond, Player.adsGetDiamonCount));
        }

        Assert.Contains(TextConstant.PurseIsFull, game.Texts);
        (Player.goldCoin, Player.diamond, Player.adsGetDiamonCount) = (0, 0, 0);
        // The same call with an empty purse pays and counts, which shows that the full purse alone
        // caused the refusals above.
        GameMain.AddDiamondAndCoins();
        Assert.Equal((GameConfig.AdsRewardDiamondCount, 1), (Player.diamond, Player.adsGetDiamonCount));
    });

    [Fact]
    public void A_sale_and_a_chest_that_a_full_purse_cannot_hold_leave_the_goods_and_the_chest() => Scenario.Play(Towns.Small, static game =>
    {
        const int notes = 351;
        (Player.goldCoin, Player.diamond) = (int.MaxValue, int.MaxValue);
        Player.wareHouseDepot.Add(notes, 3);
        UIManager.Instance.OpenUI<UI_BuyorSell_other>().Init(notes, Player.wareHouseDepot);
        game.Wait(0.5);
        game.Click("BtnOk");
        Assert.Equal((3, int.MaxValue), (Player.wareHouseDepot.GetItemCount(notes), Player.goldCoin));
        // A refused sale leaves its panel open, so the test has to close it before it opens the
        // daily tasks.
        Assert.True(game.IsOpen<UI_BuyorSell_other>());
        Assert.Contains(TextConstant.PurseIsFull, game.Texts);
        UIManager.Instance.CloseUI(nameof(UI_BuyorSell_other));

        // Sets the first step to ready by hand, so no quest has to be played; a refused chest must
        // keep this state to be opened later.
        Player.dailyQuestStepState[0] = PlayerData.ChestReady;
        UIManager.Instance.OpenUI<UI_Daily_task>();
        game.Wait(0.5);
        game.Click("btnChest");
        Assert.Equal((PlayerData.ChestReady, int.MaxValue), (Player.dailyQuestStepState[0], Player.diamond));
    });

    [Fact]
    public void A_museum_set_that_a_full_purse_cannot_hold_stays_to_be_claimed() => Scenario.Play(Towns.Small, static game =>
    {
        game.AddBuilding(SMALLTYPES.Museum);
        game.Open(SMALLTYPES.Museum);
        MuseumItemData collection = Player.museumItems[0];
        // One piece of each kind completes the set. The panel was opened before this change, so it
        // is closed and opened again to show a row that can be claimed.
        collection.itemHadCount = [.. collection.itemHadCount.Select(_ => 1)];
        Player.diamond = int.MaxValue;
        game.PressKey(Key.Escape);
        game.Open(SMALLTYPES.Museum);
        game.Click(game.Find<CollectionRow>("0").GetAllBelow<TextButton>().First());
        Assert.Equal((0, int.MaxValue), (collection.hadGetCount, Player.diamond));
        Assert.Contains(TextConstant.PurseIsFull, game.Texts);

        Player.diamond = 0;
        game.Wait(2);
        game.Click(game.Find<CollectionRow>("0").GetAllBelow<TextButton>().First());
        // The purse was set to zero, so it must now hold exactly the first reward, and the claim
        // count moves from 0 to 1 only with this payment.
        Assert.Equal((1, collection.GetTemplate()!.firstRewardCount), (collection.hadGetCount, Player.diamond));
    });
}
