/*
 * Checks that the game stops at startup, and leaves the path as it is, when one of its records
 * cannot be read. A case starts from a launched small town, swaps one file for an empty directory
 * or a named pipe at the same path, then launches twice and looks for that path in the warning.
 * MakePipe and IsPipe run the Unix tools mkfifo and stat, so the pipe cases need both on the
 * machine.
 */
using System.Diagnostics;

namespace Brasswick.Tests.Game;

/// <summary>The player's files and the built-in server's record of the player: one that cannot be read stops the game.</summary>
public sealed class UnreadableRecordTests
{
    [Theory]
    [InlineData("imagesformail", Locale.English, false)]
    [InlineData("server", Locale.English, false)]
    [InlineData("server", Locale.Simplified, false)]
    [InlineData("server", Locale.Traditional, false)]

    // A pipe in a file's place is not waited on: nothing would ever write to it, and the game would hang.
    [InlineData("playerdata", Locale.English, true)]
    [InlineData("settings.json", Locale.English, true)]
    [InlineData("imagesformail", Locale.English, true)]
    [InlineData("server", Locale.English, true)]
    public void A_file_or_server_record_that_cannot_be_read_stops_the_game_and_is_never_written_over(string kind, Locale locale, bool pipe)
    {
        using var machine = new Machine(Towns.Small with { Boot = Boot.Launched, Locale = locale });
        string path = kind == "server"
            ? Assert.Single(Directory.GetFiles(Path.Combine(machine.DataFolder, "server"), "*.json"))
            : Path.Combine(machine.DataFolder, kind);
        File.Delete(path);
        if (pipe)
            MakePipe(path);
        else
            Directory.CreateDirectory(path);
        // The second launch meets whatever the first one left, so a first launch that put a fresh
        // file at the path would be caught here.
        for (int launch = 0; launch < 2; launch++)
        {
            machine.Launch(game =>
            {
                game.Log.Allow("The game stops");
                game.Wait(8);
                Assert.Equal(BrasswickGame.StartupScene, Scene.Name);
                Assert.Contains(path, game.Find<Label>("warningtxt").Text, StringComparison.Ordinal);
                if (launch == 0 && !pipe)
                    game.Screenshot($"UI_GameInit_unreadable_{kind}");
                game.Click("btnCancel");
                Assert.True(game.HasQuit);
            });
        }

        if (pipe)
        {
            // Asks stat for the type, since opening a pipe that has no writer in order to look at
            // it would block.
            Assert.True(IsPipe(path), $"{path} is no longer the pipe");
        }
        else
        {
            Assert.True(Directory.Exists(path));
            Assert.Empty(Directory.GetFileSystemEntries(path));
        }

        Assert.Empty(Directory.GetFiles(machine.DataFolder, "*.damaged-*", SearchOption.AllDirectories));
    }

    private static void MakePipe(string path)
    {
        using var made = Process.Start("mkfifo", [path]);
        made.WaitForExit();
        Assert.True(IsPipe(path), $"mkfifo made no pipe at {path}");
    }

    private static bool IsPipe(string path)
    {
        using var stat = Process.Start(new ProcessStartInfo("stat", ["-c", "%F", path]) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait, as a child that fills the redirected
        // stream would otherwise not exit.
        string kind = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return kind == "fifo";
    }
}
