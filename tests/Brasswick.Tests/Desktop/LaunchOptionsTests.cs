/*
 * Tests LaunchOptions.Run, which is given the arguments, a callback that starts the game, writers
 * for output and errors, and optionally a callback that shows a message in a window. The start
 * callback records the options, fails the test if it should not have run, or throws the failure to
 * be reported. What the user would be told is collected from the writers and the window callback,
 * and checked together with the exit code.
 */
using Brasswick.Desktop;

namespace Brasswick.Tests.Desktop;

public class LaunchOptionsTests
{
    [Fact]
    public void Options_reach_the_game_in_the_form_it_expects()
    {
        LaunchOptions? seen = null;
        string[] args = ["--data-dir", "town", "--server", "http://localhost:8080/", "--scene", "editor"];

        Assert.Equal(0, LaunchOptions.Run(args, options => seen = options, TextWriter.Null, TextWriter.Null));

        // The folder comes back as a full path and the server without its trailing slash. The
        // comparison is by value, so it covers all three options.
        Assert.Equal(new LaunchOptions(Path.GetFullPath("town"), "http://localhost:8080", "editor"), seen);
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--scene --data-dir", "--scene")]
    [InlineData("--server file:///etc", "file:///etc")]
    [InlineData("--server http://127.0.0.1:99999", "the port 99999")]
    [InlineData("--server https://example.com:0/", "the port 0")]
    [InlineData("--server http://[::1:8080", "cannot read")]
    [InlineData("--scene a --scene b", "--scene")]
    public void A_bad_option_is_named_in_one_line_and_nothing_starts(string commandLine, string named)
    {
        var errors = new StringWriter();

        // Splitting "--data-dir " at the space gives the option and an empty value, so an empty
        // value is tested as well as a missing one. In "--scene --data-dir" the second option must
        // not be taken for a scene's name.
        int exitCode = LaunchOptions.Run(
            commandLine.Split(' '), _ => Assert.Fail("The game started."), TextWriter.Null, errors);

        Assert.NotEqual(0, exitCode);
        Assert.Contains(named, Assert.Single(errors.ToString().Trim().Split('\n')));
    }

    /// <summary>
    /// Each failure comes with words that its line must contain. Lack of memory has to be
    /// recognised directly, inside a TaskSchedulerException and as a Win32Exception with code 12.
    /// </summary>
    public static TheoryData<Exception, string> Failures => new()
    {
        { new LaunchException("The game's content is missing."), "Brasswick: The game's content is missing." },
        { new OutOfMemoryException(), "not enough memory" },
        { new TaskSchedulerException(new OutOfMemoryException()), "not enough memory" },
        { new System.ComponentModel.Win32Exception(12), "not enough memory" },
        { new IOException("No space left on device : '/town/playerdata.tmp'", 28), "The disk is full: No space left on device" },
        { new InvalidOperationException("Collection was modified."), "Collection was modified." },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Whatever_stops_the_game_is_told_in_one_line_and_in_the_same_words_in_a_window(Exception failure, string told)
    {
        var errors = new StringWriter();
        List<string> shown = [];

        int exitCode = LaunchOptions.Run([], _ => throw failure, TextWriter.Null, errors, message => { shown.Add(message); return true; });

        Assert.Equal(LaunchOptions.CannotRun, exitCode);
        string line = Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.Contains(told, line, StringComparison.OrdinalIgnoreCase);
        // The window gets exactly the line on the error stream, and gets it once.
        Assert.Equal([line], shown);
    }

    [Fact]
    public void An_error_stream_that_cannot_be_written_still_leaves_the_window_and_the_exit_code()
    {
        List<string> shown = [];

        // The writer's IOException must not escape from Run or replace the exit code for bad
        // usage.
        int exitCode = LaunchOptions.Run(
            ["--data-dir"], _ => Assert.Fail("The game started."), TextWriter.Null, new BrokenWriter(), message => { shown.Add(message); return true; });

        Assert.Equal(LaunchOptions.BadUsage, exitCode);
        Assert.Contains("--data-dir", Assert.Single(shown));
    }

    [Fact]
    public void Help_lists_the_options_without_starting_the_game()
    {
        var output = new StringWriter();

        Assert.Equal(0, LaunchOptions.Run(["--help"], _ => Assert.Fail("The game started."), output, TextWriter.Null));

        Assert.All(["--data-dir", "--server", "--scene"], option => Assert.Contains(option, output.ToString()));
    }

    private sealed class BrokenWriter : StringWriter
    {
        public override void WriteLine(string? value) => throw new IOException("The terminal has gone.");
    }
}
