using System.Diagnostics;
using System.Globalization;

namespace Brasswick.Tests.Harness;

/// <summary>
/// Where a long scripted game spends its real time: with <c>BRASSWICK_TIMES=file</c> set, the real and the game time
/// of the game's steps, by their length, are added up and appended to that file as a table every two minutes and at
/// the end of each launch, with what the collector took meanwhile.
/// </summary>
internal static class RealTime
{
    private static readonly TimeSpan ReportEvery = TimeSpan.FromMinutes(2);

    private static readonly string? LogFile = Environment.GetEnvironmentVariable("BRASSWICK_TIMES") is { Length: > 0 } file ? file : null;
    private static readonly Dictionary<string, (long Ticks, double GameSeconds, int Count)> Spent = [];
    private static long since = Stopwatch.GetTimestamp(), lastReport = since;
    private static int collectionsSince = GC.CollectionCount(2);
    private static TimeSpan pausedSince = GC.GetTotalPauseDuration();

    public static bool IsOn => LogFile is not null;

    /// <summary>Adds so many stopwatch ticks of real time, and so many seconds of game time, to <paramref name="what"/>.</summary>
    public static void Add(string what, long ticks, double gameSeconds)
    {
        (long Ticks, double GameSeconds, int Count) sum = Spent.GetValueOrDefault(what);
        Spent[what] = (sum.Ticks + ticks, sum.GameSeconds + gameSeconds, sum.Count + 1);
        if (Stopwatch.GetElapsedTime(lastReport) > ReportEvery)
            Report("so far");
    }

    /// <summary>Appends the table so far and starts a new one.</summary>
    public static void Report(string heading)
    {
        if (LogFile is null)
            return;

        lastReport = Stopwatch.GetTimestamp();
        double real = Stopwatch.GetElapsedTime(since, lastReport).TotalSeconds;
        var lines = new List<string>
        {
            string.Create(CultureInfo.InvariantCulture,
                $"== {DateTime.UtcNow:HH:mm:ss} {heading}: {real:0.0} s real, {GC.CollectionCount(2) - collectionsSince} full collections, "
                + $"{(GC.GetTotalPauseDuration() - pausedSince).TotalSeconds:0.0} s paused for collections, {GC.GetTotalMemory(false) >> 20} MB held"),
        };
        lines.AddRange(Spent.OrderByDescending(pair => pair.Value.Ticks).Select(pair => string.Create(CultureInfo.InvariantCulture,
            $"{pair.Key,-28} {pair.Value.Ticks / (double)Stopwatch.Frequency,9:0.00} s real {pair.Value.GameSeconds,9:0} s game {pair.Value.Count,8}×"
            + $" {pair.Value.Ticks * 1000.0 / Stopwatch.Frequency / pair.Value.Count,9:0.000} ms each")));
        File.AppendAllLines(LogFile, lines);
        Spent.Clear();
        (since, collectionsSince, pausedSince) = (lastReport, GC.CollectionCount(2), GC.GetTotalPauseDuration());
    }
}
