/*
 * Starts the desktop program as a process of its own on a temporary data folder, and polls the
 * logs there until one holds the line that marks the loading screen's closing. The time from just
 * before the start to that sighting is the figure.
 */
using System.Diagnostics;
using Brasswick.Desktop;

namespace Brasswick.Benchmarks;

/// <summary>Times the real program from its launch to a new town that can be played.</summary>
internal static class Launch
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static double SecondsToNewTown()
    {
        using var folder = new TempFolder();
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", folder.Path]);
        try
        {
            // The folder is listed afresh on each pass, since a log appears only once the program
            // has started.
            while (!Directory.EnumerateFiles(folder.Path, "*.log", SearchOption.AllDirectories).Any(TellsOfTown))
            {
                // An early exit is caught at once; a program that hangs is given up after a
                // minute.
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new InvalidOperationException("The game did not reach its town.");
                Thread.Sleep(20);
            }

            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            // Runs on success and failure alike. The wait must come before `folder` is disposed,
            // so that the process no longer holds files in it.
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool TellsOfTown(string log)
    {
        // Sharing for reading and writing lets the log be opened while the game still has it open
        // to write.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(UI_Loading.ClosedLogLine, StringComparison.Ordinal);
    }
}
