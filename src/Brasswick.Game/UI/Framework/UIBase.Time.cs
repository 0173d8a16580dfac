using System.Globalization;

namespace Brasswick.Game.UI;

// Spans of whole seconds in the player's language.
internal abstract partial class UIBase
{
    /// <summary>Hours and minutes, each only when there are any; under a minute that leaves nothing.</summary>
    public static string GetTimeWithHourAndMin(int seconds)
    {
        (int hours, int minutes, _) = Split(seconds);
        return Counted(hours, TextConstant.common_hour) + Counted(minutes, TextConstant.common_min);
    }

    /// <summary>As <see cref="GetTimeWithHourAndMin"/>, with the seconds too while it is under an hour.</summary>
    public static string GetTime(int seconds)
    {
        if (seconds == 0)
            return string.Format(TextConstant.common_mins, 0, 0);

        (int hours, _, int rest) = Split(seconds);
        return GetTimeWithHourAndMin(seconds) + (hours > 0 ? "" : Counted(rest, TextConstant.common_sec));
    }

    /// <summary>The two largest units, zeros included.</summary>
    public static string GetTime2(int seconds) => Split(seconds) switch
    {
        ( > 0 and var hours, var minutes, _) => string.Format(TextConstant.common_hourmin, hours, minutes),
        (_, > 0 and var minutes, var rest) => string.Format(TextConstant.common_mins, minutes, rest),
        var (_, _, rest) => string.Format(TextConstant.common_secformat, rest),
    };

    /// <summary>A moment, in seconds since 1970, as the local date and time.</summary>
    /// <remarks>A moment outside the calendar, which no server means, shows as the calendar's first or last day.</remarks>
    public static string GetTime3(long seconds) => TimeZoneInfo
        .ConvertTime(DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(seconds, FirstSecond, LastSecond)), Time.LocalZone)
        .ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>A day inside each end of the calendar, so that no time zone takes a moment out of it.</summary>
    private static readonly long FirstSecond = DateTimeOffset.MinValue.ToUnixTimeSeconds() + (24 * MathTools.SecondsPerHour);
    private static readonly long LastSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds() - (24 * MathTools.SecondsPerHour);

    private static (int Hours, int Minutes, int Seconds) Split(int seconds) => (seconds / 3600, seconds % 3600 / 60, seconds % 60);

    private static string Counted(int count, string unit) => count > 0 ? count + unit : "";
}
