using System.Globalization;

namespace Brasswick.Tests.Harness;

/// <summary>
/// Ready-made towns kept on disk for the length of a run, so that the processes which share the run's tests play each
/// town once between them. <c>./test</c> names a fresh folder in <c>BRASSWICK_KEPT_TOWNS</c> for each run; without
/// it every process plays its own.
/// </summary>
internal static class KeptTowns
{
    private const string FilesFolder = "files";
    private const string LeftAtFile = "left-at";
    private static readonly TimeSpan Retry = TimeSpan.FromMilliseconds(100);

    /// <summary>Far longer than the largest town takes to play on a loaded machine.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(15);

    public static string? Folder { get; } =
        Environment.GetEnvironmentVariable("BRASSWICK_KEPT_TOWNS") is { Length: > 0 } folder ? folder : null;

    /// <summary>
    /// The snapshot kept under <paramref name="name"/>, played by <paramref name="play"/> first if no process has
    /// kept it yet. While one process plays it, the others that want it wait for it.
    /// </summary>
    public static Snapshot Get(string folder, string name, Func<Snapshot> play)
    {
        Directory.CreateDirectory(folder);
        string kept = Path.Combine(folder, name);
        using (Lock(kept + ".lock"))
        {
            if (!Directory.Exists(kept))
                Keep(play(), kept);
        }

        return Read(kept);
    }

    /// <summary>Waits for the file's lock, which the system lets go of when a process that held it ends.</summary>
    private static FileStream Lock(string path)
    {
        DateTime giveUp = DateTime.UtcNow + LongestWait;
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < giveUp)
            {
                Thread.Sleep(Retry);
            }
        }
    }

    /// <summary>Written beside its place and then moved there, so that a snapshot is seen whole or not at all.</summary>
    private static void Keep(Snapshot snapshot, string kept)
    {
        string writing = $"{kept}.{Environment.ProcessId}";
        if (Directory.Exists(writing))
            Directory.Delete(writing, recursive: true);

        foreach ((string path, byte[] bytes) in snapshot.Files)
        {
            var file = new FileInfo(Path.Combine(writing, FilesFolder, path));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }

        Directory.CreateDirectory(writing);
        File.WriteAllText(Path.Combine(writing, LeftAtFile), snapshot.LeftAt.ToString("o", CultureInfo.InvariantCulture));
        Directory.Move(writing, kept);
    }

    private static Snapshot Read(string kept)
    {
        string files = Path.Combine(kept, FilesFolder);
        Dictionary<string, byte[]> read = Directory.Exists(files)
            ? Directory.EnumerateFiles(files, "*", SearchOption.AllDirectories)
                .ToDictionary(path => Path.GetRelativePath(files, path), File.ReadAllBytes)
            : [];
        return new Snapshot(read, DateTimeOffset.Parse(
            File.ReadAllText(Path.Combine(kept, LeftAtFile)), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));
    }
}
