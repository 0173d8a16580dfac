/*
 * Shows the offer's buttons, asks for confirmation on a click, and hands out gold or diamonds.
 * CancelAction hides the group and sets GameConfig.DoubleCoinsTime, whether the gift was taken or
 * declined; CountDownOffer lowers it and shows the group again at zero if gifts are left. The top
 * bar reads the same gift count, adsGetDiamonCount.
 */
namespace Brasswick.Game.UI;

// The double-coin offer: a random gift every three hours.
internal sealed partial class UIManager
{
    private const int OfferPauseSeconds = 10_800;
    private const int OfferPlacement = 777;

    private float timedelay;

    private static bool HasGiftsLeft => GameMain.player.adsGetDiamonCount < GameMain.DailyAdsGifts;

    /// <summary>Adds a button that comes and goes with the offer's group.</summary>
    public void AddOffer(Widget button) => offers.Add(button);

    public void ShowDoubleCoinBtn(bool shown) => GoDoubleCoinTime.Active = shown && GameConfig.ShowAds;

    public void ClickAdsDoubleCoinBtn()
    {
        if (GameMain.player.haveCakeShop == 0 && !GameDataManager.HaveCakeShop())
        {
            ShowTextRemind(TextConstant.needhint_needcakeshop, 1);
        }
        else if (HasGiftsLeft)
        {
            AnalyticsTracker.TrackClickAdsButton(OfferPlacement);
            UI_build_hh_submenu_warm.Instance?.Init(GetRandomReward, CancelAction, "", TextConstant.watchadsfordoublecoins);
        }
    }

    public void GetRandomReward()
    {
        OnhookGrid gift = MathTools.GetRandom(0, 100) < 50
            ? new() { itemId = GameConfig.GOLDCOINID, count = MathTools.GetRandom(500, 5000) }
            : new() { itemId = GameConfig.DIAMONDID, count = MathTools.GetRandom(1, 8) };
        // A refused gift costs nothing: the count is not raised and the offer stays up for another
        // try.
        if (Bag.RefusedByPurse(gift))
            return;

        GameMain.player.adsGetDiamonCount++;
        if (gift.itemId == GameConfig.GOLDCOINID)
            GameMain.player.AddGoldCoin(gift.count, false, false);
        else
            GameMain.player.AddDiamond(gift.count, false, false);
        CancelAction();
        UI_Get_show.ShowRewards([gift], false);
    }

    public void CancelAction()
    {
        GameConfig.DoubleCoinsTime = OfferPauseSeconds;
        ShowDoubleCoinBtn(false);
    }

    private void RewardAdsLoaded(int _) => ShowDoubleCoinBtn(true);

    private void CountDownOffer()
    {
        if ((timedelay += Time.Delta) < 1)
            return;

        timedelay = 0;
        // Each full second takes one off, and a long frame still takes only one. The button
        // returns on the step from 1 to 0; at 0 the timer rests until CancelAction sets it again.
        if (GameConfig.DoubleCoinsTime > 0 && --GameConfig.DoubleCoinsTime == 0 && HasGiftsLeft)
            ShowDoubleCoinBtn(true);
    }
}
