namespace Brasswick.Game.Data;

/// <summary>Starts the counts of advert speed-ups over whenever their windows of some hours have ended.</summary>
internal static class SpeedupWindows
{
    /// <summary>While the game runs, the next window starts at the moment that the end is noticed.</summary>
    /// <remarks>A window that has never run (0) starts at once, also on a clock set before 1970.</remarks>
    public static void Tick() => Renew((end, now, period) => end == 0 || now >= end ? now + period : null);

    /// <summary>After time away, the windows go on as though they had followed each other all along.</summary>
    public static void CatchUp() =>
        Renew((end, now, period) => now > end ? now + period - (period == 0 ? now - end : (now - end) % period) : null);

    /// <param name="nextEnd">From a window's end, the time and the period: the new end, or null while it runs.</param>
    private static void Renew(Func<long, long, long, long?> nextEnd)
    {
        long now = NetworkManager.GetCurrentTime();
        int buildingPeriod = GameConfig.cdtime_speedup_building * MathTools.SecondsPerHour;
        if (nextEnd(LocalDataManager.BuildingSpeedupCDTime, now, buildingPeriod) is long buildingEnd)
            (LocalDataManager.BuildingSpeedupCDTime, LocalDataManager.BuildingSpeedupCount) = (buildingEnd, 0);

        int idlePeriod = GameConfig.cdtime_speedup_onhook * MathTools.SecondsPerHour;
        if (nextEnd(LocalDataManager.OnhookSpeedupCDTime, now, idlePeriod) is long idleEnd)
            (LocalDataManager.OnhookSpeedupCDTime, LocalDataManager.OnhookSpeedupCount) = (idleEnd, 0);
    }
}
