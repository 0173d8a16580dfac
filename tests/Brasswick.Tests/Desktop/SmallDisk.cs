namespace Brasswick.Tests.Desktop;

/// <summary>A file system of a few megabytes of memory of its own, which a test can fill to the last byte.</summary>
internal sealed class SmallDisk : IDisposable
{
    private SmallDisk(string path) => Path = path;

    public string Path { get; }

    /// <summary>Mounts one, or skips the test where this user may not mount.</summary>
    public static SmallDisk Mount(string path, int megabytes = 16)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux mounts a disk in memory.");
        Directory.CreateDirectory(path);
        using var mount = new ChildProcess("mount", ["-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", path]);
        Assert.SkipUnless(mount.Finish().ExitCode == 0, "This user may not mount a file system.");
        return new SmallDisk(path);
    }

    /// <summary>Takes every byte that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(System.IO.Path.Combine(Path, "filler"), FileMode.Create, FileAccess.Write);
        byte[] block = new byte[1 << 16];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full, as it should be.
        }
    }

    public void Dispose()
    {
        using var unmount = new ChildProcess("umount", ["-l", Path]);
        unmount.Finish();
    }
}
