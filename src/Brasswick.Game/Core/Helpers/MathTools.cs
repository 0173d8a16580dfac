namespace Brasswick.Game.Core;

/// <summary>Random numbers, event ids, speed-up prices and clock texts.</summary>
internal static class MathTools
{
    /// <summary>Turns a world y into a depth on the town map. Despite its name, the tangent of 36 degrees.</summary>
    public const float m_tan30 = 0.7265425f;

    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;

    private const float SecondsPerDiamond = 30;
    private const float SecondsPerTicket = 60;

    /// <summary>Packs two numbers into a quest event id. A low half above 16 bits spills into the high one.</summary>
    public static int GetInt(int high, int low) => high << 16 | low;

    /// <summary>A number from 0 up to, but not including, <paramref name="max"/>.</summary>
    public static int GetRandom(int max) => GetRandom(0, max);

    /// <summary>A number in [min, max), or <paramref name="min"/> when the two are equal.</summary>
    public static int GetRandom(int min, int max) => Rng.Range(min, max);

    public static int GetRandomSeed() => Rng.Range(int.MinValue, int.MaxValue);

    /// <summary>An index drawn in proportion to the weights; the last when all are 0.</summary>
    public static int Inder(IReadOnlyList<int> ProbabilityValue)
    {
        int roll = GetRandom(ProbabilityValue.Sum());
        for (int i = 0; i < ProbabilityValue.Count; i++)
        {
            if (roll < ProbabilityValue[i])
                return i;
            roll -= ProbabilityValue[i];
        }

        return ProbabilityValue.Count - 1;
    }

    /// <summary>
    /// A span between two moments of the clock, which counts in 64 bits, as the int seconds that timers count:
    /// held to about 68 years either way, so that a clock set far ahead or back makes a long wait, never one that wraps.
    /// </summary>
    public static int Span(long seconds) => (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);

    public static int GetDiamondsSpeedup(int seconds) => (int)MathF.Ceiling(seconds / SecondsPerDiamond);

    public static int GetTicketsSpeedup(int seconds) => (int)MathF.Ceiling(seconds / SecondsPerTicket);

    /// <summary>A wait as "hh:mm:ss"; no wait at all reads "0:0:0".</summary>
    public static string GetTime(int seconds) => seconds == 0
        ? "0:0:0"
        : $"{seconds / SecondsPerHour:00}:{seconds % SecondsPerHour / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}";
}
