/*
 * Checks that a FileLog on a one-megabyte disk that fills up reports the lack of space from Close
 * instead of throwing.
 */
using Brasswick.Desktop.Services;

namespace Brasswick.Tests.Desktop;

public sealed class FileLogTests : IDisposable
{
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void A_log_that_a_full_disk_keeps_from_closing_says_why_instead_of_throwing()
    {
        using var disk = SmallDisk.Mount(home.PathOf("disk"), megabytes: 1);
        var log = new FileLog(disk.Path);
        log.Write(LogKind.Info, "The town is built.", null);
        disk.Fill();
        // These 64 KiB cannot be stored on the full disk, which gives Close a failure to report.
        log.Write(LogKind.Error, new string('x', 64 << 10), null);

        Assert.Contains("space", log.Close(), StringComparison.OrdinalIgnoreCase);
    }
}
