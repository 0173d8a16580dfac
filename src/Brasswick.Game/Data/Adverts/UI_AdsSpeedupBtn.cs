/*
 * A click hands AdsCallback and the advert type to GameMain.ShowAds, and the buff starts only when
 * that callback runs. With no video ready, the click shows a reminder and is not tracked.
 */
namespace Brasswick.Game.Data;

/// <summary>A button that starts one particular buff after a video.</summary>
internal sealed partial class UI_AdsSpeedupBtn : Panel
{
    public const string UINAME = "UI_AdsSpeedupBtn";

    /// <summary>The advert type of its buff.</summary>
    public int structureType { get; set; } = AdsTypes.CallbackOnly;

    public void SetBodyEnabled(bool enabled) => BtnSpeedup.SetShown(enabled);

    private void ClickSpeedUp()
    {
        if (!GameMain.IsAdsReady)
        {
            UIManager.Instance.ShowRemind(TextConstant.adspreparinghint);
            return;
        }

        AnalyticsTracker.TrackClickAdsButton(structureType);
        GameMain.Instance.ShowAds(AdsCallback, structureType);
    }

    private void AdsCallback()
    {
        // The buff may have been started elsewhere since the click; one already running is left
        // alone.
        if (GameMain.player.IsProduceBuffRun(structureType))
            return;

        GameMain.player.StartProduceBuff(structureType);
        Log.Info("start produce buff ok--------------------------------------");
    }
}
