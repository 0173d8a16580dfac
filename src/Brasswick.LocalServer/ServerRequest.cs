using System.Net;

namespace Brasswick.LocalServer;

/// <summary>A request as the game sent it. Only the path and query of its address matter.</summary>
public sealed record ServerRequest(HttpMethod Method, Uri Address, byte[] Body);

/// <summary>The server's answer.</summary>
public sealed record ServerReply(HttpStatusCode Status, byte[] Body)
{
    public static ServerReply NotFound { get; } = new(HttpStatusCode.NotFound, []);
}
