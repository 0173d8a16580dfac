/*
 * Fills a data folder with temporary and finished files, clears it once, and checks by name what
 * went and what stayed. A second folder, reached only through a symbolic link, shows that clearing
 * does not follow links.
 */
using Brasswick.Desktop.Services;

namespace Brasswick.Tests.Desktop;

public sealed class UnfinishedFilesTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly TempFolder outside = new();

    public void Dispose()
    {
        data.Dispose();
        outside.Dispose();
    }

    [Fact]
    public void What_cut_writes_left_is_cleared_and_nothing_else_nor_anything_behind_a_link()
    {
        string[] leftovers = ["playerdata.tmp", "settings.json.tmp", "notice_1.png.tmp", "server/0a1b.json.tmp"];
        // notes.TMP has the leftovers' ending in capitals, so it stays only if case counts in the
        // comparison.
        string[] kept = ["playerdata", "settings.json", "notice_1.png", "server/0a1b.json", "logs/brasswick.log", "notes.TMP"];
        Directory.CreateDirectory(data.PathOf("server"));
        Directory.CreateDirectory(data.PathOf("logs"));
        foreach (string name in leftovers.Concat(kept))
            File.WriteAllText(data.PathOf(name), "");
        File.WriteAllText(outside.PathOf("elsewhere.tmp"), "");
        Directory.CreateSymbolicLink(data.PathOf("linked"), outside.Path);

        UnfinishedFiles.Clear(data.Path, new TestLog());

        Assert.All(leftovers, name => Assert.False(File.Exists(data.PathOf(name)), name));
        Assert.All(kept, name => Assert.True(File.Exists(data.PathOf(name)), name));
        Assert.True(File.Exists(outside.PathOf("elsewhere.tmp")));
    }
}
