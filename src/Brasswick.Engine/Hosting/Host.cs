namespace Brasswick.Engine.Hosting;

/// <summary>Everything the engine needs from the machine. The desktop supplies one, and the test harness another.</summary>
public sealed record Host
{
    /// <summary>The built content: atlases, tables, sounds.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The player's own folder: save, settings, mail.</summary>
    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required ILogSink Log { get; init; }

    public required IPlatform Platform { get; init; }

    public required IGlyphSource Glyphs { get; init; }

    public required IHttpTransport Http { get; init; }

    public required IFilmDecoder Films { get; init; }

    /// <summary>The game server that the player asked for, or null when the local one answers.</summary>
    public string? ServerAddress { get; init; }

    /// <summary>
    /// Whether a file replaced whole reaches the disk before it takes the old one's place, so that a power cut keeps
    /// it too. Without, it is still written beside the old one and put in its place, which a killed process cannot cut
    /// short either: the harness goes without where a scripted game writes its save thousands of times.
    /// </summary>
    public bool SyncsToDisk { get; init; } = true;
}
