/*
 * Plays a rewarded video and pays out in two steps: Watched only notes that the reward is due, and
 * the Closed that follows invokes the callback held by GameMain, then broadcasts the advert type.
 * A video closed without Watched pays nothing.
 */
namespace Brasswick.Game.Data;

/// <summary>Shows rewarded videos, and announces the reward of one that was watched to its end.</summary>
internal sealed class AdSdkManager : Component
{
    private const int RewardId = 99;

    private int adsType = AdsTypes.CallbackOnly;
    private bool canRewarded;

    public static AdSdkManager? Instance => Scene.Find<AdSdkManager>();

    public bool IsReady() => Adverts.IsVideoReady;

    public void ShowRewardedVideo(int adsType)
    {
        if (!IsReady())
        {
            Device.Toast("rewardedVideo Ad not ready");
            return;
        }

        // Kept for the broadcast at closing; a request refused above leaves it unchanged.
        this.adsType = adsType;
        Adverts.ShowVideo(RewardId);
    }

    public void OnAdResult(AdvertEvent result, int rewardId)
    {
        if (result == AdvertEvent.Watched)
        {
            canRewarded = true;
        }
        else if (result == AdvertEvent.Closed && canRewarded)
        {
            // Cleared before the callback runs, so a repeated Closed pays nothing more.
            canRewarded = false;
            GameMain.Instance.adsCallback?.Invoke();
            EventCenter.Broadcast(EventType.RewardedAdClosed, adsType);
        }
    }

    protected override void OnCreate() => Adverts.Listen(OnAdResult);
}
