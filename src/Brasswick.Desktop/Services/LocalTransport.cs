using System.Net;
using Brasswick.LocalServer;

namespace Brasswick.Desktop.Services;

/// <summary>Hands requests straight to the built-in server. Nothing leaves the process.</summary>
internal sealed class LocalTransport(GameServer server) : IHttpTransport
{
    public Task<HttpReply> Send(HttpCall call)
    {
        if (!WebAddress.IsValid(call.Url))
            return Task.FromResult(new HttpReply([], $"Not a web address: {call.Url}"));

        ServerReply reply = server.Answer(new ServerRequest(call.Method, new Uri(call.Url), call.Body ?? []));
        string? error = reply.Status == HttpStatusCode.OK ? null : $"HTTP {(int)reply.Status}";
        return Task.FromResult(new HttpReply(reply.Body, error));
    }
}
