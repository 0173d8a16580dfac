namespace Brasswick.Game.Core;

// Every rewarded video is asked for here, and the part of its reward that belongs to its type is paid here.
internal sealed partial class GameMain
{
    /// <summary>How many small gifts the buttons offer in a day.</summary>
    public const int DailyAdsGifts = 10;

    /// <summary>The day's first gifts are diamonds, the later ones coins.</summary>
    public const int DailyDiamondGifts = 5;

    public const int CoinsPerGiftDiamond = 600;

    // The kinds of advert that quests tell apart.
    private const int WatchedForBuff = 0;
    private const int WatchedForBuilding = 1;
    private const int WatchedForProduct = 2;

    public static bool IsAdsReady => AdSdkManager.Instance?.IsReady() == true;

    /// <summary>The callback of the last video asked for.</summary>
    public Action? adsCallback { get; private set; }

    /// <summary>Pays the top bar's small gift.</summary>
    public static void AddDiamondAndCoins()
    {
        if (player.adsGetDiamonCount > DailyAdsGifts)
            return;

        // A purse that cannot hold the gift leaves it offered, and the day's count as it was.
        int diamonds = GameConfig.AdsRewardDiamondCount;
        bool isDiamonds = player.adsGetDiamonCount < DailyDiamondGifts;
        OnhookGrid gift = isDiamonds
            ? new() { itemId = GameConfig.DIAMONDID, count = diamonds }
            : new() { itemId = GameConfig.GOLDCOINID, count = diamonds * CoinsPerGiftDiamond };
        if (Bag.RefusedByPurse(gift))
            return;

        // Counted first, so that the save which paying makes already holds the count.
        player.adsGetDiamonCount++;
        if (isDiamonds)
        {
            player.AddDiamond(diamonds, false, true);
            AnalyticsTracker.TrackDiamondGet("AdsDiamond", diamonds);
        }
        else
        {
            player.AddGoldCoin(diamonds * CoinsPerGiftDiamond, false, true);
            AnalyticsTracker.TrackCoinsGet("AdsCoins", diamonds * CoinsPerGiftDiamond);
        }
    }

    /// <param name="callback">Runs once the video has been watched, before its type is paid.</param>
    /// <param name="adsType">One of <see cref="AdsTypes"/>.</param>
    public void ShowAds(Action? callback, int adsType)
    {
        if (!IsAdsReady)
        {
            UIManager.Instance.ShowRemind(TextConstant.adsnotreadyhint);
            return;
        }

        adsCallback = callback;
        AdSdkManager.Instance?.ShowRewardedVideo(adsType);
        AnalyticsTracker.TrackStartAds(adsType);
    }

    private static void ReadRemoteLimits()
    {
        Override(ref GameConfig.cdtime_speedup_building, "cdtime_speedup_building");
        Override(ref GameConfig.limitcount_speedup_building, "limitcount_speedup_building");
        Override(ref GameConfig.cdtime_speedup_onhook, "cdtime_speedup_onhook");
        Override(ref GameConfig.limitcount_speedup_onhook, "limitcount_speedup_onhook");

        static void Override(ref int limit, string key)
        {
            if (RemoteConfig.GetInt(key) is > 0 and int remote)
                limit = remote;
        }
    }

    /// <param name="questKind">The kind under which quests count the video, if they do.</param>
    private static void Thank(string hint, int? questKind = null)
    {
        UI_hint_common.Instance?.Show(hint, null, null, null);
        if (questKind is int kind)
            QuestionManager.Instance.AddWatchAdsCount(kind, 1);
    }

    private void AdsCallback(int adsType)
    {
        Debugger.Log("广告回调类型：》》》》》》》》》》= " + adsType, DebuggerColor.Blue);
        if (adsType == AdsTypes.CallbackOnly)
            return;

        Pay(adsType);
        AnalyticsTracker.TrackEndAds(adsType);
    }

    private void Pay(int adsType)
    {
        switch (adsType)
        {
            case AdsTypes.ProduceBuff or AdsTypes.FactoryBuff or AdsTypes.BusinessBuff:
                string[] hints =
                    [TextConstant.adshint_producehint, TextConstant.adshint_factoryhint, TextConstant.adshint_bushint];
                player.StartProduceBuff(adsType);
                Thank(hints[adsType - AdsTypes.ProduceBuff], WatchedForBuff);
                break;
            case >= GameConfig.ADSTYPE_CARTIME_PRODUCE and <= GameConfig.ADSTYPE_CARTIME_BUSSINESS:
                player.StartProduceBuff(adsType);
                Thank(string.Format(TextConstant.adshint_opencartimebuff, AdsTypes.CategoryLabel(adsType)));
                break;
            case AdsTypes.ProductSpeedup:
                Thank(TextConstant.adshint_itemspeeduphint, WatchedForProduct);
                break;
            case AdsTypes.BuildingSpeedup:
                Thank(TextConstant.adshint_creatingspeeduphint, WatchedForBuilding);
                break;
            case AdsTypes.BattleRewardAgain:
                Thank(TextConstant.adshint_battlerewardhint);
                CombatSceneManager.Instance?.SucceedShowABSAction();
                break;
            case AdsTypes.RecoverStrength:
                Thank(TextConstant.adshint_recoverystrengthhint);
                CombatSceneManager.Instance?.RecoverHeroStrength();
                break;
            case AdsTypes.IdleSpeedup:
                Thank(TextConstant.adshint_onhookspeeduphint);
                UI_pve_guaji.Instance?.AbsAction();
                break;
            case AdsTypes.LuckyWheel:
                UI_Luckyturntable.Instance?.StartPlay();
                break;
            case AdsTypes.TavernRefresh when UI_build_tavern.Instance is not null && GameDataManager.GetJiuguan() is { } tavern:
                Run(tavern.AdsRefreshOK());
                break;
        }
    }
}
