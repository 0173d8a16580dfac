using Brasswick.Desktop;
using Brasswick.Desktop.Graphics;
using Brasswick.Desktop.Services;
using Brasswick.LocalServer;

namespace Brasswick.Tests.Harness;

/// <summary>A player's hands, eyes and patience, for one launch of the game.</summary>
internal sealed partial class GameDriver
{
    private readonly Runtime runtime;

    private GameDriver(Setup setup, string dataFolder)
    {
        (Locale, DataFolder) = (setup.Locale, dataFolder);
        Clock = new ManualClock(setup.Now);
        Platform = new TestPlatform(setup.Locale);
        IHttpTransport transport = setup.ServerAddress is null
            ? new LocalTransport(new GameServer(DesktopGame.ContentFolder, dataFolder, Clock, new Random(setup.Seed)))
            : new NetworkTransport(NetworkTransport.UsualPatience);
        Network = new TestNetwork(setup.Server ?? (setup.Greetings ? transport.Send : TestNetwork.WithoutGreetings(transport.Send)))
        {
            Prepared = setup.Server is null ? transport.Prepare : null,
        };
        runtime = new Runtime(new Host
        {
            ContentFolder = setup.ContentFolder ?? DesktopGame.ContentFolder,
            DataFolder = dataFolder,
            Clock = Clock,
            Random = new Random(setup.Seed),
            Log = Log,
            Platform = Platform,
            Glyphs = SystemGlyphs.Shared,
            Films = setup.Films ?? new ProgramFilms(patient: true),
            Http = Network,
            ServerAddress = setup.ServerAddress,
            SyncsToDisk = setup.SyncsToDisk,
        });
        Resize(setup.Window.Width, setup.Window.Height);
    }

    public Locale Locale { get; }

    public string DataFolder { get; }

    public ManualClock Clock { get; }

    public TestLog Log { get; } = new();

    public TestPlatform Platform { get; }

    public TestNetwork Network { get; }

    public bool HasQuit => runtime.HasQuit;

    private bool WasKilled { get; set; }

    /// <summary>Runs one launch on this thread with the statics as they are, and returns the time at its end.</summary>
    public static DateTimeOffset Play(Setup setup, string dataFolder, Action<GameDriver> script)
    {
        var game = new GameDriver(setup, dataFolder);
        using (game.runtime)
        {
            try
            {
                setup.BeforeLaunch?.Invoke(game);
                game.Start(setup);
                script(game);
                game.Close();
            }
            finally
            {
                // What the game logged is the likelier cause of whatever else went wrong, so it is reported instead.
                RealTime.Report("launch ends");
                game.Log.FailOnFaults();
            }
        }

        return game.Clock.Now;
    }

    public string PathOf(string dataFile) => Path.Combine(DataFolder, dataFile);

    public void Resize(int pixelWidth, int pixelHeight) => runtime.Resize(pixelWidth, pixelHeight);

    /// <summary>Makes this launch end as a crash would, with no chance to save.</summary>
    public void Kill() => WasKilled = true;

    private void Close()
    {
        if (WasKilled)
            return;

        Draw();
        runtime.Quit();
    }
}
