using System.Diagnostics;
using System.Globalization;
using Brasswick.Desktop;
using Brasswick.Desktop.Services;
using Brasswick.Desktop.Windowing;

namespace Brasswick.Benchmarks;

/// <summary>
/// Plays the tutorial's film in the real window, in the game's own loop, and weighs what it costs. It runs in a
/// process of its own, so that nothing else that the bench did weighs on its memory.
/// </summary>
internal static class FilmRun
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(8);

    public static void Measure(GameDriver game)
    {
        using var display = Display.Connect();
        using var window = new GameWindow(DesktopGame.ContentFolder, game.Log, waitsForDisplay: false);
        var frame = new DrawList();

        // The window loads the town's art in the background at first, which is no part of the film.
        Play(game, window, frame, Settled, () => true);
        long before = OwnMemory();
        game.StartGuide(GameDriver.Script(GameDriver.Guide(90, "type=\"23\" stepString=\"crossing\"", "type=\"5\" stepAfterCondition=\"6\"")), 90);
        FilmView film = WidgetLookup.BackToFront(Scene.Root).OfType<FilmView>().Single(film => film.IsPlaying);

        (long most, long mostBeside) = (0, 0);
        Play(game, window, frame, Patience, () =>
        {
            if (film.FramesTaken % 25 == 12)
                (most, mostBeside) = (Math.Max(most, OwnMemory()), Math.Max(mostBeside, DecoderMemory()));
            return film.IsPlaying;
        });

        Figures.Print("film_fps", film.FramesShown / Math.Max(film.FilmSeconds, 1e-9));
        Figures.Print("film_own_mb", (most - before) / 1_000_000.0);
        Figures.Print("film_decoder_mb", mostBeside / 1_000_000.0);
        Figures.Print("film_mb", (most - before + mostBeside) / 1_000_000.0);
    }

    /// <summary>The game's own loop, while <paramref name="goesOn"/> says so, for at most that long.</summary>
    private static void Play(GameDriver game, GameWindow window, DrawList frame, TimeSpan longest, Func<bool> goesOn)
    {
        var clock = Stopwatch.StartNew();
        long previous = Stopwatch.GetTimestamp();
        while (clock.Elapsed < longest && goesOn())
        {
            long now = Stopwatch.GetTimestamp();
            TimeSpan elapsed = Stopwatch.GetElapsedTime(previous, now);
            previous = now;
            game.Clock.Now += elapsed;
            Runtime.Current.Advance(elapsed.TotalSeconds);
            Runtime.Current.Draw(frame);
            window.Present(frame);
            window.WaitForNextFrame(now);
        }
    }

    private static long OwnMemory()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }

    /// <summary>
    /// The memory of the decoder's runs, which are this process's children: each one's share of the pages that they
    /// hold, so that the libraries that both map count once.
    /// </summary>
    private static long DecoderMemory()
    {
        string self = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        long bytes = 0;
        foreach (string folder in Directory.EnumerateDirectories("/proc"))
        {
            try
            {
                string[] status = File.ReadAllLines(Path.Combine(folder, "status"));
                if (Field(status, "PPid") == self && Field(status, "Name") == ProgramFilms.Decoder
                    && long.TryParse(Field(File.ReadAllLines(Path.Combine(folder, "smaps_rollup")), "Pss")?.Split(' ')[0],
                        CultureInfo.InvariantCulture, out long kilobytes))
                    bytes += kilobytes * 1024;
            }
            catch (IOException)
            {
                // A process that ended while it was read, or a folder that is none.
            }
            catch (UnauthorizedAccessException)
            {
            }
        }

        return bytes;

        static string? Field(string[] lines, string name) =>
            lines.FirstOrDefault(line => line.StartsWith($"{name}:", StringComparison.Ordinal))?[(name.Length + 1)..].Trim();
    }
}
