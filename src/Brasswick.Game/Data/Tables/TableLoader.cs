using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brasswick.Game.Data;

/// <summary>
/// Reads the data tables. A table file is one JSON object whose values are the JSON texts of its rows. A row's
/// public fields are its columns, and any other key is a fault; its properties are derived from them.
/// </summary>
internal static class TableLoader
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new TextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    /// <summary>Fills a table, in which the first row of a key wins, and reports the load.</summary>
    /// <param name="everyRow">Runs before the duplicate check, so also on the rows that are dropped.</param>
    /// <param name="addedRow">Runs on the rows that are kept.</param>
    public static void Load<TRow>(string file, Dictionary<int, TRow> table, Func<TRow, int> key,
        Action<TRow>? everyRow = null, Action<TRow>? addedRow = null) =>
        Reported(file, () => Fill(file, table, key, everyRow, addedRow));

    /// <summary>The same without the report.</summary>
    public static void Fill<TRow>(string file, Dictionary<int, TRow> table, Func<TRow, int> key,
        Action<TRow>? everyRow = null, Action<TRow>? addedRow = null) => ForEachRow(file, json =>
    {
        TRow row = Parse<TRow>(json);
        everyRow?.Invoke(row);
        if (table.TryAdd(key(row), row))
            addedRow?.Invoke(row);
    });

    /// <summary>Hands over the JSON text of each row, in file order.</summary>
    public static void ForEachRow(string file, Action<string> read) => DataFile.Read(file, text =>
    {
        using JsonDocument document = JsonDocument.Parse(text);
        foreach (JsonProperty row in document.RootElement.EnumerateObject())
            read(row.Value.GetString() ?? throw new JsonException($"Row \"{row.Name}\" is null."));
    });

    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("A record is null.");

    /// <summary>Runs a load between its two analytics events; a failed load has no end event.</summary>
    public static void Reported(string file, Action load)
    {
        AnalyticsTracker.TrackEvent_LoadConfig(file, true);
        load();
        AnalyticsTracker.TrackEvent_LoadConfig(file, false);
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo derived in type.Properties.Where(p => p.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(derived);
    }

    /// <summary>Reads a null text as an empty one, which spares every reader of a row the check.</summary>
    private sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
