using System.Text;

namespace Brasswick.Engine.Services;

/// <summary>The files in the player's data folder, by relative name. Failures are the caller's to handle.</summary>
public static class Storage
{
    public static string Folder => Runtime.Current.Host.DataFolder;

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    public static void Delete(string name) => File.Delete(PathOf(name));

    public static void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes beside the file and then replaces it, so that an interruption leaves the old contents whole.</summary>
    public static void Write(string name, byte[] contents)
    {
        string path = PathOf(name);
        string unfinished = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(unfinished, contents);
        File.Move(unfinished, path, overwrite: true);
    }

    /// <summary>Keeps a file that cannot be read under a name of its own, where nothing overwrites it. Returns that name.</summary>
    public static string SetAside(string name)
    {
        string kept = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{name}.damaged-{number}").First(free => !Exists(free));
        File.Move(PathOf(name), PathOf(kept));
        return kept;
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault in the program.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
