namespace Brasswick.Engine.Services;

/// <summary>Web requests. The reply arrives in a later step, on the game's own thread, whether the request worked or not.</summary>
public static class Http
{
    /// <summary>The game server that the player asked for, or null when the local one answers.</summary>
    public static string? ServerAddress => Runtime.Current.Host.ServerAddress;

    /// <inheritdoc cref="IHttpTransport.Prepare"/>
    public static void Prepare(string user) => Runtime.Current.Host.Http.Prepare(user);

    public static void Get(string url, Action<HttpReply> onReply) => Send(new HttpCall(HttpMethod.Get, url), onReply);

    public static void Send(HttpCall call, Action<HttpReply> onReply) =>
        Runtime.Current.Service<PendingCalls>().Add(Runtime.Current.Host.Http.Send(call), onReply);
}

/// <summary>The requests that still wait for their reply.</summary>
internal sealed class PendingCalls
{
    private readonly List<(Task<HttpReply> Reply, Action<HttpReply> OnReply)> calls = [];

    public IEnumerable<Task<HttpReply>> Replies => calls.Select(static call => call.Reply);

    public void Add(Task<HttpReply> reply, Action<HttpReply> onReply) => calls.Add((reply, onReply));

    public void DeliverReplies()
    {
        if (calls.Count == 0)
            return;

        foreach (var call in calls.FindAll(static call => call.Reply.IsCompleted))
        {
            calls.Remove(call);
            Log.Guard(() => call.OnReply(call.Reply.Result), "Handling a server reply");
        }
    }
}
