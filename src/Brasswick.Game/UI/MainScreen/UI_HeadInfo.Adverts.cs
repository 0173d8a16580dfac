/*
 * Runs the top bar's advert gift button. ListenForAdverts, called from OnStart, subscribes to the
 * advert events; a loaded advert puts a pulsing chest on the button, and a closed one brings the
 * idle icon back. A click reports a used-up allowance or a missing advert, or else opens the offer
 * through OfferGift.
 */
namespace Brasswick.Game.UI;

// The advert gift: a few diamonds, later gold, ten times a day.
internal sealed partial class UI_HeadInfo
{
    private const string IdleGiftIcon = "advert";
    private const string ReadyGiftIcon = "chest";

    private Tween? tweener;

    public void SetDay() => dayFlag.Enabled = true;

    public void SetNight() => dayFlag.Enabled = false;

    /// <summary>
    /// With ShowAds off and gifts left, a click does nothing.
    /// </summary>
    public static void ClickAdsReward()
    {
        int taken = GameMain.player.adsGetDiamonCount;
        if (taken >= GameMain.DailyAdsGifts)
            UIManager.Instance.ShowTextRemind(string.Format(TextConstant.ads_usecount_warnning, GameMain.DailyAdsGifts), 2);
        else if (GameConfig.ShowAds && !GameMain.IsAdsReady)
            UIManager.Instance.ShowRemind(TextConstant.adsnotreadyhint);
        else if (GameConfig.ShowAds)
            OfferGift(taken);
    }

    protected override void OnDestroy()
    {
        EventCenter.RemoveListener<int>(EventType.RewardAdsLoaded, RewardAdsLoaded);
        EventCenter.RemoveListener<int>(EventType.RewardedAdClosed, RewardAdsClose);
    }

    /// <summary>
    /// The count taken so far picks the gift: below DailyDiamondGifts it is diamonds, from that
    /// number on gold, at CoinsPerGiftDiamond for each diamond. This only words the offer; the
    /// dialog gets GameMain.AddDiamondAndCoins as its action.
    /// </summary>
    private static void OfferGift(int taken)
    {
        (int itemId, int amount) = taken < GameMain.DailyDiamondGifts
            ? (GameConfig.DIAMONDID, GameConfig.AdsRewardDiamondCount)
            : (GameConfig.GOLDCOINID, GameConfig.AdsRewardDiamondCount * GameMain.CoinsPerGiftDiamond);
        string offer = string.Format(TextConstant.adsgetdiamondandcoinhint, Numbers.Amount(amount), ItemTemplateManager.GetGameItemTemplate(itemId)?.name);
        UI_build_hh_submenu_warm.Instance?.Init(GameMain.AddDiamondAndCoins, null, TextConstant.commonTip, offer);
    }

    private void ListenForAdverts()
    {
        dayFlag.Active = GameConfig.ShowAds;
        EventCenter.AddListener<int>(EventType.RewardAdsLoaded, RewardAdsLoaded);
        EventCenter.AddListener<int>(EventType.RewardedAdClosed, RewardAdsClose);
        // An advert loaded before the subscription raises no event here, so its state is asked for
        // once.
        if (GameMain.IsAdsReady)
            RewardAdsLoaded(0);
    }

    private void RewardAdsLoaded(int _)
    {
        Log.Info($"Advert gifts taken today: {GameMain.player.adsGetDiamonCount}");
        if (GameMain.player.adsGetDiamonCount >= GameMain.DailyAdsGifts)
            return;

        // The tween loops, so the old one must stop before a new one starts, or both would write
        // the icon's alpha.
        tweener?.Stop();
        dayFlag.Icon.Sprite = Kit.Sprite(ReadyGiftIcon);
        tweener = this.Tween(0.8f, 1, 0.5f, alpha => dayFlag.Icon.Alpha = alpha).Loop();
    }

    private void RewardAdsClose(int _)
    {
        tweener?.Stop();
        (dayFlag.Icon.Sprite, dayFlag.Icon.Alpha) = (Kit.Sprite(IdleGiftIcon), 1);
    }
}
