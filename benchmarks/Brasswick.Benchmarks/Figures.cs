using System.Diagnostics;
using Brasswick.Desktop;
using Brasswick.Desktop.Windowing;

namespace Brasswick.Benchmarks;

/// <summary>Takes the measurements in a running town.</summary>
internal sealed class Figures(GameDriver game)
{
    private const double FrameSeconds = 1 / 60.0;
    private const int Frames = 300;
    private const int Steps = 6000;
    private const int Saves = 60;

    private readonly DrawList frame = new();

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    public void Measure()
    {
        using var display = Display.Connect();
        using var window = new GameWindow(DesktopGame.ContentFolder, game.Log, waitsForDisplay: false);

        double empty = MedianMs(Frames, () => window.Present(frame));
        Print("empty_frame_ms", empty);
        Print("frame_ratio", FrameMs(window) / empty);
        Print("draw_calls", frame.Batches.Length);

        Print("step_ms", MedianMs(Steps, () => Runtime.Current.Step()));
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Steps; i++)
            Runtime.Current.Step();
        Print("step_bytes", (GC.GetAllocatedBytesForCurrentThread() - before) / Steps);
        Print("save_ms", MedianMs(Saves, GameDataManager.SavePlayerData));

        Print("memory_mb", Environment.WorkingSet / 1_000_000);
    }

    /// <summary>Does the work twice as often as it is timed, so that the compiler has finished with it.</summary>
    private static double MedianMs(int times, Action work)
    {
        var durations = new double[2 * times];
        for (int i = 0; i < durations.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            durations[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return durations.Skip(times).Order().ElementAt(times / 2);
    }

    private double FrameMs(GameWindow window) => MedianMs(Frames, () => PlayFrame(window));

    private void PlayFrame(GameWindow window)
    {
        Runtime.Current.Advance(FrameSeconds);
        Runtime.Current.Draw(frame);
        window.Present(frame);
    }
}
