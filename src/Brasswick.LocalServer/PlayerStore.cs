using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brasswick.LocalServer;

/// <summary>
/// The players' records, one file each below the data folder. A file is named after a hash of the user id, so that
/// no id can reach outside the folder.
/// </summary>
internal sealed class PlayerStore(string dataFolder, Action<string, Exception?> report)
{
    public const string Folder = "server";

    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    private readonly Dictionary<string, PlayerRecord> loaded = new(StringComparer.Ordinal);

    private string FolderPath => Path.Combine(dataFolder, Folder);

    /// <summary>The player's record. An unknown player starts a new one, and so does one whose file is damaged.</summary>
    public PlayerRecord Get(string user, out bool isNew)
    {
        isNew = false;
        if (loaded.TryGetValue(user, out PlayerRecord? record))
            return record;

        string path = PathOf(user);
        record = File.Exists(path) ? Read(path) : null;
        isNew = record is null;
        return loaded[user] = record ?? new PlayerRecord();
    }

    /// <summary>Writes beside the file and then replaces it, so that an interruption leaves the old record whole.</summary>
    public void Save(string user)
    {
        string path = PathOf(user);
        try
        {
            Directory.CreateDirectory(FolderPath);
            string unfinished = path + ".tmp";
            File.WriteAllBytes(unfinished, JsonSerializer.SerializeToUtf8Bytes(loaded[user], Options));
            File.Move(unfinished, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            report($"The server could not keep the record of a player in {path}.", failure);
        }
    }

    public string PathOf(string user) =>
        Path.Combine(FolderPath, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(user)), 0, 16) + ".json");

    private PlayerRecord? Read(string path)
    {
        try
        {
            if (JsonSerializer.Deserialize<PlayerRecord>(File.ReadAllBytes(path), Options) is { IsSound: true } record)
                return record;
            report($"The player record {path} is incomplete, and is kept as {SetAside(path)}.", null);
        }
        catch (JsonException failure)
        {
            report($"The player record {path} cannot be read, and is kept as {SetAside(path)}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            report($"The player record {path} cannot be read.", failure);
        }

        return null;
    }

    private static string SetAside(string path)
    {
        string kept = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(free => !File.Exists(free));
        File.Move(path, kept);
        return Path.GetFileName(kept);
    }
}
