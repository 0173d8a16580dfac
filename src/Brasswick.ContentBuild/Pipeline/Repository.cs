namespace Brasswick.ContentBuild.Pipeline;

/// <summary>The checkout whose sources are being built.</summary>
internal sealed record Repository(string Root)
{
    /// <summary>The content build's own sources, which count as content: most art is drawn by them.</summary>
    public const string Code = "src/Brasswick.ContentBuild";

    public static Repository Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brasswick.slnx")))
                return new Repository(folder.FullName);
        }

        throw new DirectoryNotFoundException("The content build runs only inside a checkout of Brasswick.");
    }

    public string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The file itself or every file below the folder, relative to the root and in a stable order.</summary>
    public IEnumerable<string> Files(string relativePath, string pattern = "*")
    {
        string path = PathOf(relativePath);
        if (!Directory.Exists(path))
            return File.Exists(path) ? [relativePath] : [];

        return Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }
}
