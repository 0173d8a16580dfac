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
        UIManager.Instance.SetGoldCoinText(Player.goldCoin = int.MaxValue);
        game.LookAt(bank);
        game.ClickBuilding(SMALLTYPES.Bank);
        game.Click<UI_build_bank>("btnTakeout");
        Assert.Equal((int.MaxValue, 700), (game.Gold, game.BankCoins));
        Assert.Contains(TextConstant.bank_pursefull, game.Texts);
        game.Screenshot("UI_build_bank_purse_full");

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
        Assert.True(game.Building<Bank>().TakeOut(1));
        game.Kill();
    }, afterRestart: static game => Assert.Equal((int.MaxValue, 400), (game.Gold, game.BankCoins)));

    [Fact]
    public void Goods_that_a_full_purse_cannot_hold_are_refused_whole()
    {
        Scenario.Play(Towns.Small, static game =>
        {
            List<OnhookGrid> gift = [new() { itemId = GameConfig.GOLDCOINID, count = 10 }, new() { itemId = GameConfig.DIAMONDID, count = 5 }];
            (int, int)[] cases = [(int.MaxValue - 10, 0), (int.MaxValue - 9, 0), (0, int.MaxValue - 4), (int.MaxValue, int.MaxValue)];
            bool[] fits = [.. cases.Select(purse =>
            {
                (Player.goldCoin, Player.diamond) = purse;
                return Player.bag.CheckBagIsFull(gift);
            })];
            Assert.Equal([true, false, false, false], fits);
            Assert.Equal(TextConstant.PurseIsFull, Bag.NoRoomText(gift));
            (Player.goldCoin, Player.diamond) = (0, 0);
            Assert.Equal(TextConstant.BagIsFull, Bag.NoRoomText(gift));
        });
    }

    [Fact]
    public void The_days_gift_goes_by_mail_when_the_purse_cannot_hold_it() => Scenario.Play(Towns.Small, static game =>
    {
        Player.goldCoin = int.MaxValue;
        int letters = LocalDataManager.mailsIns.Count;
        GameDataManager.ProcessChangeDay();
        Assert.Equal(int.MaxValue, Player.goldCoin);
        Assert.Equal(letters + 1, LocalDataManager.mailsIns.Count);
        Assert.Contains(LocalDataManager.mailsIns[^1].attachmentItems, line => line.itemId == GameConfig.GOLDCOINID);
        Assert.Contains(TextConstant.PurseIsFullForMail, game.Texts);
    });
}
