using System.Diagnostics;
using Brasswick.Desktop;
using Brasswick.Desktop.Windowing;

namespace Brasswick.Benchmarks;

/// <summary>Takes the measurements in a running town, in a real window.</summary>
internal sealed class Figures(GameDriver game)
{
    public const double FrameSeconds = 1 / 60.0;

    private const int Frames = 300;
    private const int Steps = 6000;
    private const int Saves = 60;
    private const int Battles = 10;
    private const int Roster = 150;

    private readonly DrawList frame = new();
    private readonly DrawList empty = new();
    private GameWindow window = null!;

    /// <summary>A window of its own, so that the game's window draws only the game's frames, as when it is played.</summary>
    private GameWindow emptyWindow = null!;

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    public void Measure()
    {
        using var display = Display.Connect();
        using (window = new GameWindow(DesktopGame.ContentFolder, game.Log, waitsForDisplay: false))
        {
            using (emptyWindow = new GameWindow(DesktopGame.ContentFolder, game.Log, waitsForDisplay: false, preloadsArt: false))
                MeasureWhatIsTimed();

            // After the empty window, which is the bench's own and nothing that the game holds.
            Print("memory_mb", Process.GetCurrentProcess().WorkingSet64 / 1_000_000.0);
        }
    }

    private void MeasureWhatIsTimed()
    {
        // The town opens at its widest view.
        Assert.Equal(CameraManager.cameraScale_Min, TownView.Camera.Size);
        (double town, double nothing) = FrameRatio();
        Print("empty_frame_ms", nothing);
        Print("frame_ms", town);
        Print("frame_ratio", town / nothing);
        Print("draw_calls", frame.Batches.Length);

        Print("step_ms", MedianMs(Steps, Step));
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Steps; i++)
            Step();
        Print("step_bytes", (GC.GetAllocatedBytesForCurrentThread() - before) / Steps);
        Print("save_ms", MedianMs(Saves, () => GameDataManager.SavePlayerData()));

        Print("panel_ms", Tour().SlowestSecondOpening());

        var battles = new BattleTour(game, PlayFrame);
        battles.StartLargest();
        (double battle, double nothingAgain) = FrameRatio();
        Print("battle_frame_ms", battle);
        Print("battle_frame_ratio", battle / nothingAgain);
        battles.FinishAndFight(Battles - 1);

        // Last, so that the heroes weigh on no other figure.
        Print("roster_ms", SecondOpeningOfLargeRoster());
    }

    /// <summary>The hero list's second opening, with the roster grown to many more heroes than any house could hold.</summary>
    private double SecondOpeningOfLargeRoster()
    {
        int[] roles = [.. RolePropertyTemplateManager.roleinfos.Keys];
        for (int i = GameMain.player.herosData.Count; i < Roster; i++)
            game.GiveHero(roles[i % roles.Length], housed: false);
        game.Wait(1);
        return Tour().SecondOpeningOf("btnHeros");
    }

    private PanelTour Tour() => new(game, () => Runtime.Current.Draw(frame), () => window.Present(frame));

    /// <summary>
    /// Does the work twice as often as it is timed, so that the compiler has finished with it, and gives the median.
    /// </summary>
    private static double MedianMs(int times, Action work)
    {
        var durations = new double[2 * times];
        for (int i = 0; i < durations.Length; i++)
            durations[i] = Time(work);

        return Median(durations.AsSpan(times));
    }

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(Span<double> durations)
    {
        durations.Sort();
        return durations[durations.Length / 2];
    }

    /// <summary>
    /// The medians of the game's frame and of an empty one, taken in turn, so that a change in the machine's load
    /// weighs on both alike.
    /// </summary>
    private (double Game, double Empty) FrameRatio()
    {
        var (played, nothing) = (new double[2 * Frames], new double[2 * Frames]);
        for (int i = 0; i < played.Length; i++)
        {
            played[i] = Time(PlayFrame);
            nothing[i] = Time(() => emptyWindow.Present(empty));
        }

        return (Median(played.AsSpan(Frames)), Median(nothing.AsSpan(Frames)));
    }

    /// <summary>What the game's loop does each frame, at 60 frames a second.</summary>
    private void PlayFrame()
    {
        game.Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
        Runtime.Current.Advance(FrameSeconds);
        Runtime.Current.Draw(frame);
        window.Present(frame);
    }

    private void Step()
    {
        game.Clock.Now += TimeSpan.FromSeconds(Runtime.StepSeconds);
        Runtime.Current.Step();
    }
}
