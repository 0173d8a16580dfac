using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasswick.Engine.Services;

/// <summary>The state behind <see cref="Settings"/>.</summary>
internal sealed partial class SettingsFile
{
    public const string FileName = "settings.json";
    private const double SecondsBetweenWrites = 1;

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
        if (!HasChanges)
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
            if (Storage.Exists(FileName))
                return new SortedDictionary<string, string>(Parse(Storage.ReadBytes(FileName)), StringComparer.Ordinal);
        }
        catch (Exception failure) when (failure is JsonException || Storage.IsFileFailure(failure))
        {
            Log.Error($"The settings could not be read, and are kept as {Storage.SetAside(FileName)}.", failure);
        }

        return new SortedDictionary<string, string>(StringComparer.Ordinal);
    }

    private static Dictionary<string, string> Parse(byte[] file) =>
        JsonSerializer.Deserialize(file, Json.Default.Values) is { } values && values.Values.All(value => value is not null)
            ? values
            : throw new JsonException("Every setting must be a text.");

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Values")]
    private sealed partial class Json : JsonSerializerContext;
}
