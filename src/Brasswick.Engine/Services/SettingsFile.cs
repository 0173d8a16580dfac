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

    /// <summary>The keys whose changes reach the file only together with another file, and what the file holds of them.</summary>
    private readonly Dictionary<string, string?> held = new(StringComparer.Ordinal);

    public SortedDictionary<string, string> Values => field ??= Load();

    /// <summary>
    /// Whether a write of the settings' own would change the file. A held key's change does not count: such a write
    /// puts the key as the file last took it, and only <see cref="WriteWith"/> takes the change.
    /// </summary>
    public bool HasChanges { get; private set; }

    public void Set(string key, string value)
    {
        HasChanges |= Values.GetValueOrDefault(key) != value && !held.ContainsKey(key);
        Values[key] = value;
    }

    public void Remove(string key) => HasChanges |= Values.Remove(key) && !held.ContainsKey(key);

    /// <summary>Whether a held key has changed since the file last took it.</summary>
    public bool HasHeldChanges => held.Any(key => Values.GetValueOrDefault(key.Key) != key.Value);

    /// <summary>From now on, the key's changes are written only by <see cref="WriteWith"/>.</summary>
    public void Hold(string key)
    {
        if (!held.ContainsKey(key))
            held[key] = Values.GetValueOrDefault(key);
    }

    /// <summary>
    /// Writes the files and, when a held key has changed, the settings with them, as one change
    /// (<see cref="Storage.WriteTogether"/>).
    /// </summary>
    /// <exception cref="IOException">The change failed; it is kept or undone as the storage says.</exception>
    public void WriteWith(IReadOnlyList<(string Name, byte[] Contents)> files)
    {
        if (!HasHeldChanges || Storage.Unreadable.Contains(FileName))
        {
            Storage.WriteTogether(files);
            return;
        }

        Storage.WriteTogether([.. files, (FileName, Encode(Values))]);
        HasChanges = false;
        foreach (string key in held.Keys.ToList())
            held[key] = Values.GetValueOrDefault(key);
    }

    public void FlushIfDue()
    {
        if (Time.SinceStart >= nextWrite)
            Flush();
    }

    public void Flush()
    {
        // A file that could not be read is left as it is; the game tells the player and stops.
        // Nor does a write of their own take the place of their part in a change that is still to be finished.
        if (!HasChanges || Storage.Unreadable.Contains(FileName) || Storage.IsInUnfinishedChange(FileName))
            return;

        nextWrite = Time.SinceStart + SecondsBetweenWrites;
        try
        {
            Storage.Write(FileName, Encode(Alone()));
            HasChanges = false;
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            Log.Error("The settings could not be written.", failure);
        }
    }

    private static byte[] Encode(IDictionary<string, string> values) =>
        JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string>(values), Json.Default.Values);

    /// <summary>The settings as a write of their own may put them: the held keys as the file last took them.</summary>
    private SortedDictionary<string, string> Alone()
    {
        var values = new SortedDictionary<string, string>(Values, StringComparer.Ordinal);
        foreach ((string key, string? written) in held)
        {
            if (written is null)
                values.Remove(key);
            else
                values[key] = written;
        }

        return values;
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
