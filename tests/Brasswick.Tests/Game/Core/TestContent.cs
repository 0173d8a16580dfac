using Brasswick.Desktop;

namespace Brasswick.Tests.Game;

/// <summary>The game's content with a data folder of its own, whose files a test may rewrite or delete.</summary>
internal sealed class TestContent : IDisposable
{
    private const string Data = "Data";

    private readonly TempFolder folder = new();

    public TestContent()
    {
        var real = new DirectoryInfo(DesktopGame.ContentFolder);
        foreach (DirectoryInfo shared in real.GetDirectories().Where(part => part.Name != Data))
            Directory.CreateSymbolicLink(folder.PathOf(shared.Name), shared.FullName);

        Directory.CreateDirectory(folder.PathOf(Data));
        foreach (FileInfo file in new DirectoryInfo(Path.Combine(DesktopGame.ContentFolder, Data)).GetFiles())
            file.CopyTo(PathOf(Folder, file.Name));
    }

    public string Folder => folder.Path;

    /// <summary>Plays a script on a bare engine with such content.</summary>
    public static void Play(Action<GameDriver> script)
    {
        using var content = new TestContent();
        Scenario.Play(new Setup { Boot = Boot.Engine, ContentFolder = content.Folder }, script);
    }

    /// <summary>Rewrites a data file of the running game; null deletes it.</summary>
    public static void Write(string file, string? text)
    {
        string path = PathOf(Runtime.Current.Host.ContentFolder, file);
        Assert.NotEqual(PathOf(DesktopGame.ContentFolder, file), path);
        if (text is null)
            File.Delete(path);
        else
            File.WriteAllText(path, text);
    }

    public void Dispose() => folder.Dispose();

    private static string PathOf(string content, string file) => Path.Combine(content, Data, file);
}
