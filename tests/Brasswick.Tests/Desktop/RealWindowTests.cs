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
        AssertRefuses("no display", display, DataFolder);
        Assert.False(Directory.Exists(DataFolder));
    }

    [Fact]
    public void It_refuses_a_data_folder_that_cannot_be_written()
    {
        using var screen = new VirtualScreen();
        File.WriteAllText(DataFolder, "a file where the folder should be");

        AssertRefuses("Cannot write to the data folder", screen.Name, DataFolder);
    }

    [Fact]
    public void It_keeps_a_second_copy_out_and_saves_when_told_to_terminate()
    {
        using var screen = new VirtualScreen();
        using ChildProcess first = Launch(screen.Name, DataFolder);
        string save = Path.Combine(DataFolder, GameDataManager.SaveFileName);
        Assert.Contains("1280x720", screen.Do($"getwindowgeometry {WindowOf(first, screen)}"));
        first.WaitUntil(() => File.Exists(save), "its first save");

        AssertRefuses("already running", screen.Name, DataFolder);

        File.Delete(save);
        first.Terminate();
        Assert.Equal((0, "", ""), first.Finish());
        Assert.True(File.Exists(save));
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_the_names_of_the_real_ones()
    {
        using var screen = new VirtualScreen();

        AssertRefuses(Gallery.SceneName, screen.Name, DataFolder, "--scene", "nowhere");
    }

    [Fact]
    public void The_window_answers_clicks_keys_and_resizing_just_as_the_harness_does()
    {
        using var screen = new VirtualScreen();
        using ChildProcess program = Launch(screen.Name, DataFolder, "--scene", Gallery.SceneName);
        string window = WindowOf(program, screen);
        screen.Do($"windowmove {window} 0 0 windowsize {window} 1440 900 windowfocus {window}");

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
                game.Wait(1);
                steps.Add((command, game.Look()));
            }

            void Click(Widget widget)
            {
                Vector2 pixel = Screen.PixelOf(game.PointOf(widget));
                game.Click(widget);
                Note($"mousemove {pixel.X:0} {pixel.Y:0} click 1");
            }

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
        game.WaitUntil(() => (window = screen.FindWindow("Brasswick")) is not null, "its window");
        return window!;
    }

    private static void AssertRefuses(string reason, string? display, string dataFolder, params string[] options)
    {
        using ChildProcess game = Launch(display, dataFolder, options);
        (int exitCode, string output, string errors) = game.Finish();
        Assert.Contains(reason, Assert.Single((output + errors).TrimEnd().Split('\n')));
        Assert.NotEqual(0, exitCode);
    }
}
