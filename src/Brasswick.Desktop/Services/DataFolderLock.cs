namespace Brasswick.Desktop.Services;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lifts the lock however the process ends.
/// </summary>
internal sealed class DataFolderLock(FileStream file) : IDisposable
{
    private const string FileName = "lock";

    public static DataFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var held = new DataFolderLock(OpenExclusively(folder));
            try
            {
                File.Create(Path.Combine(folder, "probe"), 1, FileOptions.DeleteOnClose).Dispose();
                return held;
            }
            catch
            {
                held.Dispose();
                throw;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot write to the data folder {folder}: {failure.Message}", failure);
        }
    }

    public void Dispose() => file.Dispose();

    /// <summary>Asks only to read, so that a read-only disk is not mistaken for another copy.</summary>
    private static FileStream OpenExclusively(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new LaunchException($"The game is already running with the data folder {folder}.", failure);
        }
    }
}
