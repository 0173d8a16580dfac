using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brasswick.LocalServer;

/// <summary>The JSON that the game reads and writes: members in lower camel case, as the game names them.</summary>
internal static class Wire
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Json<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record in the text, or null when the text is not one.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
