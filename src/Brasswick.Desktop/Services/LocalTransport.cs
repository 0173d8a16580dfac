using System.Net;
using Brasswick.Engine.Services;
using Brasswick.LocalServer;

namespace Brasswick.Desktop.Services;

/// <summary>Hands requests straight to the built-in server. Nothing leaves the process.</summary>
internal sealed class LocalTransport : IHttpTransport
{
    private readonly GameServer server;

    public LocalTransport(GameServer server)
    {
        this.server = server;

        // Requests are sent from the game's own thread, so the server's complaints can go to the game's log.
        server.Trouble ??= static (message, failure) =>
        {
            if (failure is null)
                Log.Error(message);
            else
                Log.Error(message, failure);
        };

        // The records lie in the player's folder, and one that cannot be read, or is damaged and cannot be set aside,
        // stops the game as its own files do.
        server.Unreadable ??= Storage.NoteUnreadable;
        server.Unkept ??= Storage.NoteUnkept;
    }

    public void Prepare(string user) => server.Prepare(user);

    /// <inheritdoc cref="GameServer.KeepRecords"/>
    public void KeepRecords() => server.KeepRecords();

    public Task<HttpReply> Send(HttpCall call)
    {
        if (!WebAddress.IsValid(call.Url))
            return Task.FromResult(new HttpReply([], $"Not a web address: {call.Url}"));

        ServerReply reply;
        try
        {
            reply = server.Answer(new ServerRequest(call.Method, new Uri(call.Url), call.Body ?? []));
        }
        catch (Exception failure)
        {
            // A fault of the server must not stop the game's own work half way; it fails as a request would.
            Log.Exception(failure, $"The built-in server failed on {call.Url}");
            return Task.FromResult(new HttpReply([], "HTTP 500"));
        }

        string? error = reply.Status == HttpStatusCode.OK ? null : $"HTTP {(int)reply.Status}";
        return Task.FromResult(new HttpReply(reply.Body, error));
    }
}
