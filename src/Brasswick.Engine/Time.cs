namespace Brasswick.Engine;

/// <summary>The clocks of the running game.</summary>
public static class Time
{
    /// <summary>The length of this step in seconds.</summary>
    public static float Delta => Runtime.Current.Delta;

    /// <summary>The number of steps so far.</summary>
    public static int Frame => Runtime.Current.Frame;

    /// <summary>The seconds that steps have covered.</summary>
    public static double Played => Runtime.Current.PlayedSeconds;

    /// <summary>Real seconds since the program started, time away included.</summary>
    public static double SinceStart => Runtime.Current.RealSeconds;

    /// <summary>The device's clock, which the player can set.</summary>
    public static DateTime UtcNow => Runtime.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo LocalZone => Runtime.Current.Host.Clock.LocalTimeZone;

    /// <summary>The time that this step holds the program up is not caught up on in steps (see <see cref="Runtime.ForgiveStall"/>).</summary>
    public static void ForgiveStall() => Runtime.Current.ForgiveStall();
}
