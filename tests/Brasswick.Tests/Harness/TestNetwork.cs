namespace Brasswick.Tests.Harness;

/// <summary>Notes the game's requests on their way to whichever server answers them.</summary>
internal sealed class TestNetwork(Func<HttpCall, Task<HttpReply>> server) : IHttpTransport
{
    public Func<HttpCall, Task<HttpReply>> Server { get; set; } = server;

    public List<HttpCall> Calls { get; } = [];

    /// <summary>The server, but for the sign-in list and the notice list, which fail as if it were out of reach.</summary>
    public static Func<HttpCall, Task<HttpReply>> WithoutGreetings(Func<HttpCall, Task<HttpReply>> server) => call =>
        call.Url.Contains("/check?type=0&", StringComparison.Ordinal) || call.Url.Contains("/notice?type=1&", StringComparison.Ordinal)
            ? Task.FromResult(new HttpReply([], "HTTP 503"))
            : server(call);

    /// <summary>Where the game's <see cref="IHttpTransport.Prepare"/> goes: the built-in server, when it answers.</summary>
    public Action<string>? Prepared { get; set; }

    public void Prepare(string user) => Prepared?.Invoke(user);

    public Task<HttpReply> Send(HttpCall call)
    {
        Calls.Add(call);
        return Server(call);
    }
}
