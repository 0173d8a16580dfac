namespace Brasswick.Desktop.Services;

/// <summary>
/// Clears what writes cut short left behind: each file is written beside itself under ".tmp" and then moved into
/// place, and a full disk or a kill can leave that copy. It is never the file itself, which is whole as it was.
/// </summary>
internal static class UnfinishedFiles
{
    private const string Ending = ".tmp";

    /// <summary>The data folder and the folders in it, but never through a link out of it.</summary>
    private static readonly EnumerationOptions Search = new()
    {
        RecurseSubdirectories = true,
        MaxRecursionDepth = 1,
        AttributesToSkip = FileAttributes.ReparsePoint,
        MatchCasing = MatchCasing.CaseSensitive,
    };

    /// <summary>Runs while the folder is locked, so that no copy of the game is writing them.</summary>
    public static void Clear(string dataFolder, ILogSink log)
    {
        foreach (string file in Directory.EnumerateFiles(dataFolder, "*" + Ending, Search))
        {
            try
            {
                File.Delete(file);
                log.Write(LogKind.Info, $"Cleared {file}, which a write cut short left behind.", null);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                log.Write(LogKind.Warning, $"Could not clear {file}, which a write cut short left behind.", failure);
            }
        }
    }
}
