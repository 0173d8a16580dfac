using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brasswick.Game.Data;

/// <summary>Maps records to and from the compact, pure-ASCII JSON of the save file.</summary>
/// <remarks>
/// Every public property and field of a record is written, properties first. A member that must stay out of the
/// file is therefore declared <c>internal</c> or <c>private</c>.
/// </remarks>
internal static class JsonMapper
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new AsciiStringConverter(), new WidenedFloatConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PutFieldsLast, KeepDefaultsOverNull } },
    };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Builds a record with its constructor and sets the members that the text names.</summary>
    /// <exception cref="JsonException">The text is not the JSON of such a record.</exception>
    public static T ToObject<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"The {typeof(T).Name} is null.");

    private static void PutFieldsLast(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties)
            member.Order = member.AttributeProvider is FieldInfo ? 1 : 0;
    }

    /// <summary>A null in the text never reaches a member that is declared to hold a value.</summary>
    private static void KeepDefaultsOverNull(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties)
        {
            if (member is not { IsSetNullable: false, Set: { } set })
                continue;

            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }

    private sealed class AsciiStringConverter : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
        {
            // Half of a surrogate pair could not be read back; the trip through UTF-8 replaces it.
            string whole = Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(value));
            var text = new StringBuilder("\"");
            foreach (char letter in whole)
            {
                _ = letter switch
                {
                    '"' or '\\' => text.Append('\\').Append(letter),
                    '\b' => text.Append(@"\b"),
                    '\t' => text.Append(@"\t"),
                    '\n' => text.Append(@"\n"),
                    '\f' => text.Append(@"\f"),
                    '\r' => text.Append(@"\r"),
                    < ' ' or > '~' => text.Append(CultureInfo.InvariantCulture, $@"\u{(int)letter:X4}"),
                    _ => text.Append(letter),
                };
            }

            writer.WriteRawValue(text.Append('"').ToString());
        }
    }

    private sealed class WidenedFloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (float)reader.GetDouble();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // JSON cannot spell an infinity, and one bad number must not cost the whole save.
            double widened = float.IsFinite(value) ? value : 0;
            string text = widened.ToString("G15", CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
