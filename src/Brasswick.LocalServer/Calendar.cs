namespace Brasswick.LocalServer;

/// <summary>The server counts days in UTC+8, as the game does.</summary>
internal static class Calendar
{
    private const int Offset = 8 * 3600;
    private const int SecondsPerDay = 24 * 3600;

    /// <summary>Days since 1970-01-01 in UTC+8.</summary>
    public static int Day(DateTimeOffset time) => (int)Math.Floor((time.ToUnixTimeSeconds() + Offset) / (double)SecondsPerDay);
}
