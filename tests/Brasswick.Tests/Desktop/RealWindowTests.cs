using Brasswick.Desktop;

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
    public void A_second_copy_is_refused_while_the_first_runs_on_and_leaves_quietly_when_told_to()
    {
        using var screen = new VirtualScreen();
        using ChildProcess first = Launch(screen.Name, DataFolder);
        string window = WindowOf(first, screen);

        AssertRefuses("already running", screen.Name, DataFolder);

        Assert.Contains("1280x720", screen.Do($"getwindowgeometry {window}"));
        first.Terminate();
        Assert.Equal((0, "", ""), first.Finish());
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
