namespace Brasswick.Tests.Harness;

/// <summary>Notes the game's requests on their way to whichever server answers them.</summary>
internal sealed class TestNetwork(Func<HttpCall, Task<HttpReply>> server) : IHttpTransport
{
    public Func<HttpCall, Task<HttpReply>> Server { get; set; } = server;

    public List<HttpCall> Calls { get; } = [];

    public Task<HttpReply> Send(HttpCall call)
    {
        Calls.Add(call);
        return Server(call);
    }
}
