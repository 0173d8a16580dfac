/*
 * Starts the built game as a separate process, mostly on a virtual screen, and judges it from
 * outside: by its windows, pixels, output, exit code and the files it leaves. Launch runs it and
 * WindowOf waits for its window, while AssertRefuses and CloseMessageBox deal with starts that
 * must fail. For the click test, Rehearse first plays the same steps without a window, which gives
 * the pictures that the real window has to match.
 */
using Brasswick.Desktop;
using SkiaSharp;

namespace Brasswick.Tests.Desktop;

/// <summary>The real executable, in a real window on a virtual screen.</summary>
public sealed class RealWindowTests : IDisposable
{
    private readonly TempFolder home = new();

    private string DataFolder => home.PathOf("data");

    public void Dispose() => home.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData(":4711")]
    public void Without_a_display_it_says_so_and_leaves_no_folder(string? display)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have one.");
        // Null leaves the display unset, while the other case names one that is not there. No
        // screen is passed, so no message box is expected.
        AssertRefuses("no display", null, display, DataFolder);
        Assert.False(Directory.Exists(DataFolder));
    }

    [Fact]
    public void It_refuses_a_data_folder_that_cannot_be_written()
    {
        using var screen = new VirtualScreen();
        // A file in the folder's place stops any user, whereas root could write past mere
        // permissions.
        File.WriteAllText(DataFolder, "a file where the folder should be");

        AssertRefuses("Cannot write to the data folder", screen, screen.Name, DataFolder);
    }

    [Fact]
    public void It_keeps_a_second_copy_out_and_saves_when_told_to_terminate()
    {
        using var screen = new VirtualScreen();
        using ChildProcess first = Launch(screen.Name, DataFolder);
        string save = Path.Combine(DataFolder, GameDataManager.SaveFileName);
        string window = WindowOf(first, screen);
        Assert.Contains("1280x720", screen.Do($"getwindowgeometry {window}"));
        // The second copy starts only once the first has saved, so the first is certain to be
        // using the data folder by then.
        first.WaitUntil(() => File.Exists(save), "its first save");

        AssertRefuses("already running", screen, screen.Name, DataFolder);

        // With the first save gone, a file found at the end must have been written after this
        // point.
        File.Delete(save);
        first.Terminate();
        Assert.Equal((0, "", ""), first.Finish());
        Assert.True(File.Exists(save));
    }

    [Fact]
    public void Quitting_on_a_full_disk_says_that_the_game_could_not_be_saved_and_leaves_nothing_half_written()
    {
        using var screen = new VirtualScreen();
        using var disk = SmallDisk.Mount(home.PathOf("disk"));
        string data = Path.Combine(disk.Path, "data");
        using ChildProcess game = Launch(screen.Name, data);
        WindowOf(game, screen);
        game.WaitUntil(() => File.Exists(Path.Combine(data, GameDataManager.SaveFileName)), "its first save");

        // The disk is filled only after the first save, so starting up succeeds and the save on
        // closing is the one that fails.
        disk.Fill();
        game.Terminate();
        // The box keeps the program waiting, so Finish would run out of patience if it were still
        // open.
        CloseMessageBox(game, screen);

        (int exitCode, string output, string errors) = game.Finish();
        Assert.Contains("could not be saved as it closed", Assert.Single((output + errors).TrimEnd().Split('\n')));
        Assert.Equal(LaunchOptions.CannotRun, exitCode);
        Assert.Empty(Directory.GetFiles(data, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void Under_a_memory_limit_that_cannot_hold_it_the_game_says_so_in_one_line()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux sets the limit so.");
        string program = typeof(DesktopGame).Assembly.Location;
        // The limit counts KiB of address space and passes to what the shell runs. With exec,
        // dotnet takes over the shell's process, so the exit code and the final kill concern the
        // game itself. No display is given, so the message about memory has to come before the one
        // about the display.
        using var game = new ChildProcess("sh", ["-c", $"ulimit -v 3000000 && exec dotnet '{program}' --data-dir '{DataFolder}'"]);

        (int exitCode, string output, string errors) = game.Finish();

        Assert.Contains("ulimit -v", Assert.Single((output + errors).TrimEnd().Split('\n')));
        Assert.Equal(LaunchOptions.CannotRun, exitCode);
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_the_names_of_the_real_ones()
    {
        using var screen = new VirtualScreen();

        // The refusal must list the gallery's name, although "nowhere" was asked for.
        AssertRefuses(Gallery.SceneName, screen, screen.Name, DataFolder, "--scene", "nowhere");
    }

    [Fact]
    public void The_window_answers_clicks_keys_and_resizing_just_as_the_harness_does()
    {
        using var screen = new VirtualScreen();
        using ChildProcess program = Launch(screen.Name, DataFolder, "--scene", Gallery.SceneName);
        string window = WindowOf(program, screen);
        // The commands count pixels from the screen's corner, so the window is moved there and
        // given the size used in the rehearsal.
        screen.Do($"windowmove {window} 0 0 windowsize {window} 1440 900 windowfocus {window}");

        // The rehearsal is complete before the first command is sent. Each picture is awaited
        // before the next command, so no click lands while an earlier effect is still outstanding.
        foreach ((string command, SKBitmap expected) in Rehearse())
        {
            screen.Do(command);
            program.WaitUntil(() => screen.Shows(expected), $"the effect of xdotool {command}");
            expected.Dispose();
        }
    }

    /// <summary>
    /// Plays the gallery with no window, noting what to tell xdotool and what each action should look like.
    /// </summary>
    private static List<(string Command, SKBitmap Expected)> Rehearse()
    {
        List<(string, SKBitmap)> steps = [];
        Scenario.Play(Setup.InScene(Gallery.SceneName) with { Window = (1440, 900) }, game =>
        {
            void Note(string command)
            {
                // The wait lets the action take effect, so that the picture shows its result.
                game.Wait(1);
                steps.Add((command, game.Look()));
            }

            void Click(Widget widget)
            {
                // The position is worked out before the click, which may move or remove the
                // widget.
                Vector2 pixel = Screen.PixelOf(game.PointOf(widget));
                game.Click(widget);
                Note($"mousemove {pixel.X:0} {pixel.Y:0} click 1");
            }

            // Both pointers start at pixel (1, 1), so the first comparison does not depend on
            // where the real one happened to be.
            game.MoveTo(Screen.PointOf(Vector2.One));
            Note("mousemove 1 1");
            Click(game.Find<Widget>("1"));
            Click(game.Find<Widget>("0"));
            game.PressKey(Key.Escape);
            Note("key Escape");
        });
        return steps;
    }

    private static ChildProcess Launch(string? display, string dataFolder, params string[] options) =>
        new("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", dataFolder, .. options], display);

    private static string WindowOf(ChildProcess game, VirtualScreen screen)
    {
        string? window = null;
        // The condition stores what it finds, and WaitUntil returns only once that is not null and
        // otherwise fails the test, so the result is never null.
        game.WaitUntil(() => (window = screen.FindWindow("Brasswick")) is not null, "its window");
        return window!;
    }

    /// <summary>
    /// Expects one line on the error stream and a failing exit code; with a screen, the line in a message box first,
    /// which keeps the program waiting until it is closed.
    /// </summary>
    private static void AssertRefuses(string reason, VirtualScreen? screen, string? display, string dataFolder, params string[] options)
    {
        using ChildProcess game = Launch(display, dataFolder, options);
        if (screen is not null)
            CloseMessageBox(game, screen);
        (int exitCode, string output, string errors) = game.Finish();
        // Both streams are joined, so a stray line on either one fails the test as well.
        Assert.Contains(reason, Assert.Single((output + errors).TrimEnd().Split('\n')));
        Assert.NotEqual(0, exitCode);
    }

    /// <summary>
    /// Waits for the message box, which opens over whatever is there, and closes it with the key that presses its
    /// button. The program must still be waiting for it until then.
    /// </summary>
    private static void CloseMessageBox(ChildProcess game, VirtualScreen screen)
    {
        string? box = null;
        game.WaitUntil(() => (box = screen.WindowOnTop(Brasswick.Desktop.Windowing.MessageBox.Title)) is not null, "its message box");
        // The focus has to move first, because the key goes to the window that holds it.
        screen.Do($"windowfocus {box} key Return");
    }
}
