using System.CommandLine;

namespace Brasswick.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, string? Server, string? Scene)
{
    private const int CannotRun = 1;
    private const int BadUsage = 2;

    /// <summary>Reads the command line, calls <paramref name="play"/> with it, and returns the exit code.</summary>
    public static int Run(string[] args, Action<LaunchOptions> play, TextWriter output, TextWriter errors)
    {
        Option<string> folder = Text("--data-dir", "DIR", $"Where the save, settings and log live. Default: {DefaultFolder}");
        Option<string> server = Text("--server", "URL", "Talk to this game server instead of the built-in one.");
        Option<string> scene = Text("--scene", "NAME", "Open this scene, such as the map editor, instead of the game.");
        server.Validators.Add(result =>
        {
            if (result.Tokens is [var address] && !WebAddress.IsValid(address.Value))
                result.AddError($"--server needs an address that starts with http:// or https://, not '{address.Value}'.");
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
        catch (LaunchException failure)
        {
            return Fail(failure.Message, CannotRun);
        }

        int Fail(string message, int exitCode)
        {
            errors.WriteLine($"Brasswick: {message.ReplaceLineEndings(" ")}");
            return exitCode;
        }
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
