namespace Brasswick.Tests.Harness;

/// <summary>Where a scenario begins. The default is a first launch, played as far as the town.</summary>
internal sealed record Setup
{
    public static Setup NewGame { get; } = new();

    public Locale Locale { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Noon in the game's own time zone, far from a change of day.</summary>
    public DateTimeOffset Now { get; init; } = new(2025, 3, 12, 12, 0, 0, TimeSpan.FromHours(8));

    public (int Width, int Height) Window { get; init; } = (1920, 1080);

    public Boot Boot { get; init; } = Boot.Town;

    /// <summary>What <c>--scene</c> would name.</summary>
    public string? Scene { get; init; }

    /// <summary>Answers the game's requests in place of the local server.</summary>
    public Func<HttpCall, Task<HttpReply>>? Server { get; init; }

    /// <summary>
    /// Whether the server's sign-in book and notices greet the player, as they do in play once the town hall is past
    /// level 1. Off, the game finds them out of reach, so that they cover nothing a test wants to click.
    /// </summary>
    public bool Greetings { get; init; }

    /// <summary>What <c>--server</c> would name. Requests then go over real HTTP.</summary>
    public string? ServerAddress { get; init; }

    /// <summary>Content to use in place of the real one, such as a copy with a damaged file.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>
    /// Plays the films in place of the harness's decoder, which waits for every picture since the test's clock runs
    /// faster than any decoder: the bench, whose clock is real, plays them as the game does.
    /// </summary>
    public IFilmDecoder? Films { get; init; }

    /// <summary>
    /// Whether the game's files reach the disk as they are replaced, as in play. A long scripted game goes without: it
    /// writes its save thousands of times, and no test cuts the power.
    /// </summary>
    public bool SyncsToDisk { get; init; } = true;

    /// <summary>Runs before the game starts, when nothing is loaded: the place to put files in the data folder.</summary>
    public Action<GameDriver>? BeforeLaunch { get; init; }

    /// <summary>What the data folder holds at first.</summary>
    public SavedGame? Saved { get; init; }

    public static Setup InScene(string name) => new() { Boot = Boot.Launched, Scene = name };

    /// <summary>
    /// Begins with what <paramref name="prepare"/> leaves behind. Keep the result in a static to play it once; with a
    /// <paramref name="name"/> unique to the run, it is played once for all the processes of the run.
    /// </summary>
    public Setup After(Action<GameDriver> prepare, string? name = null) =>
        this with { Saved = new SavedGame(this, prepare, name), BeforeLaunch = null };
}

/// <summary>How far the game is started before a script takes over.</summary>
internal enum Boot
{
    /// <summary>The engine alone, with an empty scene.</summary>
    Engine,

    /// <summary>The tables, configuration and texts are loaded, but no scene.</summary>
    Tables,

    /// <summary>The game is started and its first scene has taken a step.</summary>
    Launched,

    /// <summary>The town is built and can be played.</summary>
    Town,
}
