using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Brasswick.Tests.Harness;

/// <summary>What this process asks of the file system while an action runs, as strace sees it.</summary>
internal static partial class SystemCalls
{
    private const int Interrupt = 2;

    /// <summary>
    /// The flushes and renames of files below <paramref name="folder"/> while the action runs, in their order, as
    /// "fsync PATH" and "rename FROM TO". Skips the test where strace is missing or may not watch this process.
    /// </summary>
    public static List<string> FlushesAndRenames(string folder, Action action)
    {
        string log = Path.GetTempFileName();
        try
        {
            Watch(["-y", "-e", "trace=fsync,rename,renameat,renameat2", "-o", log], action);
            return [.. File.ReadLines(log).Select(Call).OfType<string>().Where(call => call.Contains(folder, StringComparison.Ordinal))];
        }
        finally
        {
            File.Delete(log);
        }
    }

    /// <summary>
    /// Runs the action while the <paramref name="nth"/> flush of the folder itself, counted from the start of the
    /// action, fails as on a disk that reports an error. Skips the test as <see cref="FlushesAndRenames"/> does.
    /// </summary>
    public static void FailingFolderFlush(string folder, int nth, Action action) =>
        Watch(["-P", folder, "-e", "trace=fsync", "-e", $"inject=fsync:error=EIO:when={nth}", "-o", "/dev/null"], action);

    /// <summary>
    /// Runs the action while the renames that put files in the given places fail as on a full disk: the
    /// <paramref name="nth"/> only, or, with <paramref name="andAfter"/>, that one and every later one, which is what
    /// reaches the disk of a program killed there. Skips the test as <see cref="FlushesAndRenames"/> does.
    /// </summary>
    public static void FailingRenames(IEnumerable<string> paths, int nth, bool andAfter, Action action)
    {
        const string Renames = "rename,renameat,renameat2";
        string when = andAfter ? $"{nth}+" : $"{nth}";
        Watch([.. paths.SelectMany(path => new[] { "-P", path }), "-e", $"trace={Renames}", "-e", $"inject={Renames}:error=ENOSPC:when={when}", "-o", "/dev/null"], action);
    }

    private static void Watch(string[] options, Action action)
    {
        using Process tracer = Attach(options);
        try
        {
            action();
        }
        finally
        {
            _ = kill(tracer.Id, Interrupt);
            tracer.WaitForExit();
        }
    }

    private static Process Attach(string[] options)
    {
        string self = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        Process? tracer = null;
        try
        {
            tracer = Process.Start(new ProcessStartInfo("strace", ["-f", .. options, "-p", self]) { RedirectStandardError = true });
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Assert.Skip("strace is not installed.");
        }

        // strace says so once it watches every thread; until then, a call could pass unseen.
        for (string? line; (line = tracer!.StandardError.ReadLine()) is not null;)
        {
            if (line.Contains("attached", StringComparison.Ordinal))
            {
                _ = tracer.StandardError.ReadToEndAsync();
                return tracer;
            }
        }

        tracer!.WaitForExit();
        tracer.Dispose();
        Assert.Skip("strace may not watch this process.");
        return null!;
    }

    /// <summary>"fsync PATH" or "rename FROM TO" for a line of the log; null for any other.</summary>
    private static string? Call(string line)
    {
        if (FsyncLine().Match(line) is { Success: true } flush)
            return $"fsync {flush.Groups[1].Value}";
        if (RenameLine().Match(line) is { Success: true } rename)
            return $"rename {rename.Groups[1].Value} {rename.Groups[2].Value}";
        return null;
    }

    // A call that another watched thread interrupts ends "<unfinished ...>", and its result comes on a later line.
    [GeneratedRegex("""fsync\(\d+<([^>]*)>(?:\)\s*=\s*0|\s*<unfinished)""")]
    private static partial Regex FsyncLine();

    [GeneratedRegex("""rename(?:at2?)?\((?:[^,]*, )?"([^"]*)", (?:[^,]*, )?"([^"]*)"(?:.*\)\s*=\s*0|.*<unfinished)""")]
    private static partial Regex RenameLine();

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int process, int signal);
}
