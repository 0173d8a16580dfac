using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasswick.Engine.Services;

/// <summary>The state behind <see cref="Settings"/>.</summary>
internal sealed partial class SettingsFile
{
    public const string FileName = "settings.json";
    private const double SecondsBetweenWrites = 1;

    /// <summary>Far more than the settings hold: a few kilobytes, and a list that grows by a few bytes a building.</summary>
    private const int SizeLimit = 4 << 20;

    private double nextWrite;

    public SortedDictionary<string, string> Values => field ??= Load();

    public bool HasChanges { get; set; }

    public void FlushIfDue()
    {
        if (Time.SinceStart >= nextWrite)
            Flush();
    }

    public void Flush()
    {
        // A file that could not be read is left as it is; the game tells the player and stops.
        if (!HasChanges || Storage.Unreadable.Contains(FileName))
            return;

        nextWrite = Time.SinceStart + SecondsBetweenWrites;
        try
        {
            Storage.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string>(Values), Json.Default.Values));
            HasChanges = false;
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            Log.Error("The settings could not be written.", failure);
        }
    }

    private static SortedDictionary<string, string> Load()
    {
        try
        {
            if (Storage.IsTaken(FileName))
                return new SortedDictionary<string, string>(Parse(Storage.ReadBytes(FileName, SizeLimit)), StringComparer.Ordinal);
        }
        catch (UnreadableFileException failure)
        {
            Log.Error("The settings could not be read, and are left as they are.", failure);
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            KeepDamaged(failure);
        }

        return new SortedDictionary<string, string>(StringComparer.Ordinal);
    }

    /// <summary>Sets a damaged file aside; one that cannot be moved is not written over either.</summary>
    private static void KeepDamaged(Exception fault)
    {
        try
        {
            Log.Error($"The settings are damaged, and are kept as {Storage.SetAside(FileName)}.", fault);
        }
        catch (IOException failure)
        {
            Log.Error("The settings are damaged, and could not be set aside; they are left as they are.", failure);
        }
    }

    private static Dictionary<string, string> Parse(byte[] file) =>
        JsonSerializer.Deserialize(file, Json.Default.Values) is { } values && values.Values.All(value => value is not null)
            ? values
            : throw new JsonException("Every setting must be a text.");

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Values")]
    private sealed partial class Json : JsonSerializerContext;
}
