using System.CommandLine;

namespace Brasswick.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, string? Server, string? Scene)
{
    public const int CannotRun = 1;
    public const int BadUsage = 2;

    /// <summary>
    /// Reads the command line, calls <paramref name="play"/> with it, and returns the exit code. Whatever stops the game
    /// is told in one line on <paramref name="errors"/>, and in the same words to <paramref name="tell"/>, which shows
    /// them in a window where it can.
    /// </summary>
    public static int Run(
        string[] args, Action<LaunchOptions> play, TextWriter output, TextWriter errors, Func<string, bool>? tell = null)
    {
        Option<string> folder = Text("--data-dir", "DIR", $"Where the save, settings and log live. Default: {DefaultFolder}");
        Option<string> server = Text("--server", "URL", "Talk to this game server instead of the built-in one.");
        Option<string> scene = Text("--scene", "NAME", "Open this scene, such as the map editor, instead of the game.");
        server.Validators.Add(result =>
        {
            if (result.Tokens is [var address] && WebAddress.Fault(address.Value) is { } fault)
                result.AddError($"--server {fault}");
        });

        var command = new RootCommand("Brasswick, a city-builder of the steam age.") { folder, server, scene };
        command.SetAction(parsed => play(new LaunchOptions(
            Path.GetFullPath(parsed.GetValue(folder) ?? DefaultFolder),
            parsed.GetValue(server)?.TrimEnd('/'),
            parsed.GetValue(scene))));

        ParseResult request = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (request.Errors is [var error, ..])
            return Fail($"{error.Message} See --help.", BadUsage);

        try
        {
            return request.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure)
        {
            return Fail(Failures.Explain(failure), CannotRun);
        }

        int Fail(string message, int exitCode)
        {
            Tell(errors, tell, message);
            return exitCode;
        }
    }

    /// <summary>
    /// Writes the reason on the error stream, and shows it in a window. A stream that cannot be written, as when the
    /// terminal has gone, leaves the window and the exit code to tell it.
    /// </summary>
    public static void Tell(TextWriter errors, Func<string, bool>? tell, string message)
    {
        string line = $"Brasswick: {message.ReplaceLineEndings(" ")}";
        try
        {
            errors.WriteLine(line);
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            // Nowhere is left to write this; the window below and the exit code still say it.
        }

        tell?.Invoke(line);
    }

    private static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brasswick");

    private static Option<string> Text(string name, string placeholder, string description)
    {
        var option = new Option<string>(name) { HelpName = placeholder, Description = description };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token]
                && (token.Value.Length == 0 || token.Value.StartsWith("--", StringComparison.Ordinal)))
                result.AddError($"{name} needs a value.");
        });
        return option;
    }
}
