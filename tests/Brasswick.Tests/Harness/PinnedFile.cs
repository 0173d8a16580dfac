using System.ComponentModel;
using System.Diagnostics;

namespace Brasswick.Tests.Harness;

/// <summary>
/// Holds a file in its place with the file system's immutable attribute, which even the administrator's programs
/// cannot move, rename or write: the way to make a move fail where the tests run as root.
/// </summary>
internal sealed class PinnedFile : IDisposable
{
    private PinnedFile(string path) => Path = path;

    public string Path { get; }

    /// <summary>Pins the file, or skips the test where the file system or the system lacks the attribute.</summary>
    public static PinnedFile Pin(string path)
    {
        Assert.SkipUnless(Attributes(path, "+i"), "This file system cannot hold a file in its place.");
        return new PinnedFile(path);
    }

    public void Dispose() => Attributes(Path, "-i");

    private static bool Attributes(string path, string change)
    {
        try
        {
            using Process? process = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true });
            process!.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
