using System.Collections.Concurrent;

namespace Brasswick.Tests.Harness;

/// <summary>
/// The data folder that a script leaves. It is played once for each language, however many scenarios use it; one
/// with a <paramref name="name"/> is played once for a whole run of several processes, when they share a folder to
/// keep it in (see <see cref="KeptTowns"/>).
/// </summary>
internal sealed class SavedGame(Setup setup, Action<GameDriver> prepare, string? name = null)
{
    private readonly ConcurrentDictionary<Locale, Lazy<Snapshot>> snapshots = [];

    /// <summary>Writes the files, and returns the time at which the game was left.</summary>
    public DateTimeOffset Restore(Locale locale, string folder)
    {
        Snapshot snapshot = snapshots.GetOrAdd(locale, _ => new(() => Take(locale))).Value;
        foreach ((string path, byte[] bytes) in snapshot.Files)
        {
            var file = new FileInfo(Path.Combine(folder, path));
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }

        return snapshot.LeftAt;
    }

    private Snapshot Take(Locale locale) =>
        name is not null && KeptTowns.Folder is { } kept
            ? KeptTowns.Get(kept, $"{name}-{locale}", () => Play(locale))
            : Play(locale);

    private Snapshot Play(Locale locale)
    {
        using var machine = new Machine(setup with { Locale = locale });
        machine.Launch(prepare);
        return new Snapshot(
            Directory.EnumerateFiles(machine.DataFolder, "*", SearchOption.AllDirectories)
                .ToDictionary(path => Path.GetRelativePath(machine.DataFolder, path), File.ReadAllBytes),
            machine.Now);
    }
}

internal sealed record Snapshot(Dictionary<string, byte[]> Files, DateTimeOffset LeftAt);
