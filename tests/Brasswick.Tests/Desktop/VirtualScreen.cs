namespace Brasswick.Tests.Desktop;

/// <summary>An X server of its own, with xdotool for a mouse and keyboard.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly ChildProcess server;

    public VirtualScreen()
    {
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x900x24", "-nolisten", "tcp", "-noreset"]);
        Name = $":{server.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string commands)
    {
        using var xdotool = new ChildProcess("xdotool", commands.Split(' '), Name);
        (int exitCode, string output, string errors) = xdotool.Finish();
        Assert.True(exitCode == 0, $"xdotool {commands}: {errors}");
        return output.Trim();
    }

    public void Dispose()
    {
        server.Terminate();
        server.Finish();
        server.Dispose();
    }
}
