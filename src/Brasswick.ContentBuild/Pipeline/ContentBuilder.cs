/*
 * Each stage is built into a cache folder named after the stage and a hash of its inputs, so one
 * whose inputs are unchanged is not built again. Build then merges the cache folders into the
 * output folder, deletes whatever no stage supplied, drops old cache entries and runs the checks
 * on the merged result. That order matters: the checks read the output folder, and the cache is
 * pruned only after its folders have been copied.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Brasswick.ContentBuild.Pipeline;

/// <summary>Runs the stages whose sources changed, gathers all results in one folder and checks them.</summary>
internal static class ContentBuilder
{
    private const string CacheFolder = "artifacts/content-cache";
    private static readonly TimeSpan CacheLife = TimeSpan.FromDays(7);

    public static void Build(Repository repository, string output)
    {
        IContentStage[] stages = [.. Discover<IContentStage>(), .. AtlasStage.All(repository)];
        // Stages run in parallel, so a failing stage surfaces inside an AggregateException, which
        // ContentException.ProblemsIn unpacks.
        string[] results = [.. stages.AsParallel().Select(stage => BuildCached(repository, stage))];
        Gather(results, output);
        ForgetUnused(repository.PathOf(CacheFolder));

        var built = new BuiltContent(output);
        // The list is filled before it is tested, so one run reports the problems of every check
        // together.
        List<ContentProblem> problems = [.. Discover<IContentCheck>().SelectMany(check => check.Check(repository, built))];
        if (problems.Count > 0)
            throw new ContentException(problems);
    }

    /// <summary>One of every class of this program that is a <typeparamref name="T"/> and needs no arguments.</summary>
    public static IEnumerable<T> Discover<T>() => typeof(ContentBuilder).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null)
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    private static string BuildCached(Repository repository, IContentStage stage)
    {
        string result = repository.PathOf($"{CacheFolder}/{stage.Name}-{Fingerprint(repository, stage)}");
        if (Directory.Exists(result))
        {
            // Marks the entry as just used, because ForgetUnused measures age from this time and
            // not from when the folder was built.
            Directory.SetLastWriteTimeUtc(result, DateTime.UtcNow);
            return result;
        }

        // Built aside and renamed, so that an interrupted build never passes for a finished one.
        var clock = Stopwatch.StartNew();
        // The process id keeps two builds running at once out of each other's unfinished folder.
        string unfinished = Directory.CreateDirectory($"{result}.{Environment.ProcessId}").FullName;
        try
        {
            stage.Build(repository, unfinished);
            if (!Directory.Exists(result))
                Directory.Move(unfinished, result);
        }
        finally
        {
            // After a successful move the folder is gone; it remains only if the stage failed or
            // another process finished the same result first.
            if (Directory.Exists(unfinished))
                Directory.Delete(unfinished, recursive: true);
        }

        Console.WriteLine($"Built {stage.Name} in {clock.Elapsed.TotalSeconds:0.0} s");
        return result;
    }

    private static string Fingerprint(Repository repository, IContentStage stage)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(stage.Circumstances));
        foreach (string file in stage.Sources.SelectMany(source => repository.Files(source)))
        {
            // Hashing the path as well as the bytes means that renaming a file also changes the
            // fingerprint.
            hash.AppendData(Encoding.UTF8.GetBytes(file));
            hash.AppendData(File.ReadAllBytes(repository.PathOf(file)));
        }

        // The first 8 bytes of the hash give 16 hex digits in the folder name.
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 8);
    }

    private static void Gather(IEnumerable<string> results, string output)
    {
        Directory.CreateDirectory(output);
        // Starts as all files already there, by full path so that they compare with
        // target.FullName; what the loop does not strike off is deleted.
        HashSet<string> stale = [.. Directory.EnumerateFiles(output, "*", SearchOption.AllDirectories).Select(Path.GetFullPath)];
        foreach (string result in results)
        {
            foreach (FileInfo source in new DirectoryInfo(result).EnumerateFiles("*", SearchOption.AllDirectories))
            {
                var target = new FileInfo(Path.Combine(output, Path.GetRelativePath(result, source.FullName)));
                stale.Remove(target.FullName);
                if (target.Exists && target.LastWriteTimeUtc == source.LastWriteTimeUtc)
                    continue;

                target.Directory!.Create();
                source.CopyTo(target.FullName, overwrite: true).LastWriteTimeUtc = source.LastWriteTimeUtc;
            }
        }

        foreach (string file in stale)
            File.Delete(file);
    }

    private static void ForgetUnused(string cache)
    {
        // CreateDirectory also returns an existing folder. Unfinished folders of killed builds lie
        // here too and expire the same way.
        foreach (DirectoryInfo result in Directory.CreateDirectory(cache).EnumerateDirectories())
        {
            if (result.Exists && DateTime.UtcNow - result.LastWriteTimeUtc > CacheLife)
                result.Delete(recursive: true);
        }
    }
}
