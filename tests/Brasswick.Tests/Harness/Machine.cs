namespace Brasswick.Tests.Harness;

/// <summary>A data folder and a clock, on which the game can be launched again and again.</summary>
internal sealed class Machine : IDisposable
{
    private readonly TempFolder folder = new();
    private Setup next;

    public Machine(Setup setup)
    {
        next = setup with { Saved = null };
        Now = setup.Saved?.Restore(setup.Locale, DataFolder) ?? setup.Now;
    }

    public string DataFolder => folder.Path;

    /// <summary>Between launches it may be set forward or back.</summary>
    public DateTimeOffset Now { get; set; }

    /// <summary>Starts the game with fresh statics, plays <paramref name="script"/> and closes the window.</summary>
    public void Launch(Action<GameDriver> script)
    {
        (Setup setup, string dataFolder, DateTimeOffset now) = (next, DataFolder, Now);
        Sandbox.Run(() => now = GameDriver.Play(setup with { Now = now }, dataFolder, script));
        Now = now;
        next = setup with { BeforeLaunch = null, Seed = setup.Seed + 1 };
    }

    public void Dispose() => folder.Dispose();
}
