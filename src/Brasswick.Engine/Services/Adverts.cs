namespace Brasswick.Engine.Services;

/// <summary>The advert service. There are no real adverts: a video is always ready, and watched the moment it is asked for.</summary>
public static class Adverts
{
    public static bool IsVideoReady => true;

    /// <summary>Hears what becomes of each rewarded video, with its reward id.</summary>
    public static void Listen(Action<AdvertEvent, int> listener) => Runtime.Current.Service<List<Action<AdvertEvent, int>>>().Add(listener);

    /// <summary>Reports the video as watched and closed in the next step, so that the caller has finished asking by then.</summary>
    public static void ShowVideo(int rewardId) => Scene.Root.After(0, () =>
    {
        foreach (Action<AdvertEvent, int> listener in Runtime.Current.Service<List<Action<AdvertEvent, int>>>().ToArray())
        {
            listener(AdvertEvent.Watched, rewardId);
            listener(AdvertEvent.Closed, rewardId);
        }
    });

    public static void ShowInterstitial(string placement) => Log.Info($"Interstitial advert: {placement}");
}

/// <summary>What became of a rewarded video.</summary>
public enum AdvertEvent
{
    Watched,
    Closed,
}
