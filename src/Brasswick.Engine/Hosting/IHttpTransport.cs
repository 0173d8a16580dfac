using System.Text;

namespace Brasswick.Engine.Hosting;

/// <summary>Carries a request to a server. Failures come back as replies, not as exceptions.</summary>
public interface IHttpTransport
{
    Task<HttpReply> Send(HttpCall call);

    /// <summary>
    /// Gets ready to answer for the player before the game relies on it. A server inside the program looks at its
    /// record of the player here, and reports one that cannot be read as the game's own files are reported.
    /// </summary>
    void Prepare(string user)
    {
    }
}

/// <summary>One request.</summary>
public sealed record HttpCall(HttpMethod Method, string Url, byte[]? Body = null, string? ContentType = null);

/// <summary>What came back. <paramref name="Error"/> is null exactly when the server answered with success.</summary>
public sealed record HttpReply(byte[] Body, string? Error = null)
{
    public bool Succeeded => Error is null;

    /// <summary>The body as UTF-8 text. A byte-order mark that some servers put before it is no part of it.</summary>
    public string Text => Encoding.UTF8.GetString(Body.AsSpan().StartsWith(ByteOrderMark) ? Body.AsSpan(ByteOrderMark.Length) : Body);

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];
}
