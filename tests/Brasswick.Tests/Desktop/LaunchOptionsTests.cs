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

        Assert.Equal(new LaunchOptions(Path.GetFullPath("town"), "http://localhost:8080", "editor"), seen);
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--scene --data-dir", "--scene")]
    [InlineData("--server file:///etc", "file:///etc")]
    [InlineData("--scene a --scene b", "--scene")]
    public void A_bad_option_is_named_in_one_line_and_nothing_starts(string commandLine, string named)
    {
        var errors = new StringWriter();

        int exitCode = LaunchOptions.Run(
            commandLine.Split(' '), _ => Assert.Fail("The game started."), TextWriter.Null, errors);

        Assert.NotEqual(0, exitCode);
        Assert.Contains(named, Assert.Single(errors.ToString().Trim().Split('\n')));
    }

    [Fact]
    public void Help_lists_the_options_without_starting_the_game()
    {
        var output = new StringWriter();

        Assert.Equal(0, LaunchOptions.Run(["--help"], _ => Assert.Fail("The game started."), output, TextWriter.Null));

        Assert.All(["--data-dir", "--server", "--scene"], option => Assert.Contains(option, output.ToString()));
    }
}
