using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Brasswick.Engine.Services;

namespace Brasswick.LocalServer;

/// <summary>
/// The players' records, one file each below the data folder. A file is named after a hash of the user id, so that
/// no id can reach outside the folder.
/// </summary>
/// <remarks>
/// A record that is there but cannot be read, or that is damaged and cannot be set aside, is never written over: the
/// gift codes used and the sign-in book in it would be lost, and every code paid again. Its player is refused until
/// the program starts again.
/// </remarks>
internal sealed class PlayerStore(
    string dataFolder, Action<string, Exception?> report, Action<string> unreadable, Action<string> unkept)
{
    public const string Folder = "server";

    /// <summary>The most that a record may be: a player's is a few kilobytes, and a longer one reads as damaged.</summary>
    public const int FileLimit = 4 << 20;

    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    private readonly Dictionary<string, PlayerRecord> loaded = new(StringComparer.Ordinal);
    private readonly HashSet<string> refused = new(StringComparer.Ordinal);

    private string FolderPath => Path.Combine(dataFolder, Folder);

    /// <summary>
    /// The player's record. An unknown player starts a new one, and so does one whose file is damaged, once it is set
    /// aside. Null when the file is there but cannot be read or set aside.
    /// </summary>
    public PlayerRecord? Get(string user, out bool isNew)
    {
        Load(user);
        isNew = false;
        if (loaded.TryGetValue(user, out PlayerRecord? record))
            return record;
        if (refused.Contains(user))
            return null;

        isNew = true;
        return loaded[user] = new PlayerRecord();
    }

    /// <summary>
    /// Reads the player's record where there is one and it is not read yet. Ahead of the player's first request, this
    /// refuses them at once when the file cannot be read, or is damaged and cannot be set aside.
    /// </summary>
    public void Load(string user)
    {
        string path = PathOf(user);
        if (loaded.ContainsKey(user) || refused.Contains(user) || !IsTaken(path))
            return;

        string fault;
        try
        {
            if (Read(path, out fault) is { } record)
            {
                loaded[user] = record;
                return;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Refuse(user, path, "is there but cannot be read", failure, unreadable);
            return;
        }

        try
        {
            report($"The player record {path} {fault}, and is kept as {SetAside(path)}.", null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Refuse(user, path, $"{fault} and cannot be set aside", failure, unkept);
        }
    }

    /// <summary>
    /// Replaces the player's file with the record, whole (<see cref="DurableFile.Replace"/>). False, with the file as
    /// it was, when that fails, or when the record has grown longer than it may be to be read back; true when the file
    /// holds the record, although a flush after the rename failed.
    /// </summary>
    public bool Save(string user)
    {
        string path = PathOf(user);
        byte[] contents = JsonSerializer.SerializeToUtf8Bytes(loaded[user], Options);
        if (contents.Length > FileLimit)
        {
            report($"The record of a player in {path} would be {contents.Length} bytes long, more than the {FileLimit} that it may be, so it is not written.", null);
            return false;
        }

        try
        {
            DurableFile.Replace(path, contents);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The folder is flushed once more after the rename: when only that fails, the new record stands in the
            // file and is what the next request reads, so the change is kept and must be answered as done.
            bool kept = Holds(path, contents);
            report(kept
                ? $"The record of a player in {path} was replaced, but its folder could not be flushed."
                : $"The server could not keep the record of a player in {path}.", failure);
            return kept;
        }
    }

    private static bool Holds(string path, byte[] contents)
    {
        try
        {
            return ReadBounded(path).AsSpan().SequenceEqual(contents);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>
    /// Writes a record held here again where its file has gone, as when the data folder was removed while the game ran:
    /// the next start would otherwise greet the player as new, with the welcome gift and a fresh sign-in book. A write
    /// that fails is reported and tried again at the next request.
    /// </summary>
    public void KeepOnDisk(string user)
    {
        if (loaded.ContainsKey(user) && !IsTaken(PathOf(user)))
            Save(user);
    }

    public void KeepAllOnDisk()
    {
        foreach (string user in loaded.Keys)
            KeepOnDisk(user);
    }

    /// <summary>Lets go of what is held of the player, so that their next request reads their file again.</summary>
    public void Forget(string user) => loaded.Remove(user);

    public string PathOf(string user) =>
        Path.Combine(FolderPath, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(user)), 0, 16) + ".json");

    private void Refuse(string user, string path, string why, Exception failure, Action<string> tell)
    {
        refused.Add(user);
        report($"The player record {path} {why}, so it is left as it is.", failure);
        tell(Path.GetRelativePath(dataFolder, path));
    }

    /// <summary>Whether anything stands under the path: a file, a folder, or a link even to nowhere.</summary>
    private static bool IsTaken(string path)
    {
        var entry = new FileInfo(path);
        return entry.Exists || entry.LinkTarget is not null || Directory.Exists(path);
    }

    /// <summary>The record in the file, mended where that loses nothing; null when it is damaged, and why.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    private PlayerRecord? Read(string path, out string fault)
    {
        try
        {
            if (JsonSerializer.Deserialize<PlayerRecord>(ReadBounded(path), Options) is { IsSound: true } record)
            {
                if (record.Repair() is [_, ..] mended)
                    report($"The player record {path} held what could not be used, which was mended: {string.Join("; ", mended)}.", null);
                fault = "";
                return record;
            }

            fault = "is incomplete";
        }
        catch (JsonException failure)
        {
            fault = $"cannot be read as a record ({failure.Message})";
        }
        catch (InvalidDataException failure)
        {
            fault = failure.Message;
        }

        return null;
    }

    /// <exception cref="InvalidDataException">The file is longer than <see cref="FileLimit"/>.</exception>
    private static byte[] ReadBounded(string path)
    {
        using FileStream file = FileReading.Open(path);
        if (file.Length > FileLimit)
            throw new InvalidDataException($"is {file.Length} bytes long, more than the {FileLimit} that it may be");

        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private static string SetAside(string path)
    {
        string kept = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(free => !IsTaken(free));
        try
        {
            File.Move(path, kept);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Where a file cannot be renamed, a move copies it and then removes the original; when the original
            // stays, the copy would be left behind at every start. The name was free, so what stands there is it.
            if (File.Exists(kept))
                File.Delete(kept);
            throw;
        }

        return Path.GetFileName(kept);
    }
}
