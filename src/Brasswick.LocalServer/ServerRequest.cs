using System.Net;
using System.Text;

namespace Brasswick.LocalServer;

/// <summary>A request as the game sent it. Only the path and query of its address matter.</summary>
public sealed record ServerRequest(HttpMethod Method, Uri Address, byte[] Body)
{
    /// <summary>The decoded values of the query, the first of each name winning.</summary>
    internal IReadOnlyDictionary<string, string> Query => field ??= ParseQuery(Address.Query);

    internal string? this[string name] => Query.GetValueOrDefault(name);

    internal string BodyText => Encoding.UTF8.GetString(Body);

    private static Dictionary<string, string> ParseQuery(string query)
    {
        Dictionary<string, string> values = new(StringComparer.Ordinal);
        foreach (string pair in query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pair.Split('=', 2);
            values.TryAdd(Unescape(parts[0]), parts.Length > 1 ? Unescape(parts[1]) : "");
        }

        return values;
    }

    private static string Unescape(string text)
    {
        try
        {
            return Uri.UnescapeDataString(text);
        }
        catch (UriFormatException)
        {
            return text;
        }
    }
}

/// <summary>The server's answer.</summary>
public sealed record ServerReply(HttpStatusCode Status, byte[] Body)
{
    public static ServerReply NotFound { get; } = new(HttpStatusCode.NotFound, []);

    public static ServerReply BadRequest { get; } = new(HttpStatusCode.BadRequest, []);

    public static ServerReply WrongMethod { get; } = new(HttpStatusCode.MethodNotAllowed, []);

    public static ServerReply Unavailable { get; } = new(HttpStatusCode.ServiceUnavailable, []);

    public static ServerReply Failed { get; } = new(HttpStatusCode.InternalServerError, []);

    /// <summary>UTF-8 without a byte-order mark, and with no line end.</summary>
    public static ServerReply Text(string text) => new(HttpStatusCode.OK, Encoding.UTF8.GetBytes(text));

    public static ServerReply Text(int number) => Text(number.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
