namespace Brasswick.Game.Buildings;

/// <summary>Offers to take the bank's coins out doubled. Either choice starts the wait for the next offer.</summary>
internal sealed partial class UI_bank_double : UIBase
{
    private int? shownCoins;

    private static GameItemTemplate? Coin => ItemTemplateManager.GetGameItemTemplate(GameConfig.GOLDCOINID);

    protected override void OnStart() => ShowCoins();

    // The shops go on paying in while the player makes up their mind.
    protected override void OnStep() => ShowCoins();

    private void ShowCoins()
    {
        int coins = GameDataManager.GetBank()?.TempCoinCount ?? 0;
        if (coins == shownCoins)
            return;

        shownCoins = coins;
        (txtDiamondCount.Text, txtDoubledCount.Text) = (Numbers.Amount(coins), Numbers.Amount(2L * coins));
    }

    private void ClickDoubleTakeout() => TakeOut(doubled: true);

    private void ClickTakeout() => TakeOut(doubled: false);

    private void ClickClose() => CloseSelf();

    private void TakeOut(bool doubled)
    {
        if (GameDataManager.GetBank() is { } bank && bank.TakeOut(doubled ? 2 : 1))
        {
            StructureData record = bank.structureData;
            record.AdsCanShowcountEveryDay += doubled ? 1 : 0;
            record.AdsSpeedupCdTime = NetworkManager.GetCurrentTime() + GameConfig.BankRefreshDelay * MathTools.SecondsPerHour;
            GameDataManager.SavePlayerData();
        }

        CloseSelf();
    }
}
