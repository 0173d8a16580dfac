using System.Net;
using System.Text;
using Brasswick.Desktop;
using Brasswick.LocalServer;

namespace Brasswick.Tests.LocalServer;

/// <summary>The built-in server on the game's content, with its own folder, a hand-set clock and a fixed seed.</summary>
internal sealed class ServerUnderTest : IDisposable
{
    /// <summary>18:00 in the server's calendar (UTC+8).</summary>
    public static readonly DateTimeOffset Start = new(2027, 3, 1, 10, 0, 0, TimeSpan.Zero);

    private readonly TempFolder folder = new();

    public ServerUnderTest(string? contentFolder = null)
    {
        ContentFolder = contentFolder ?? DesktopGame.ContentFolder;
        Server = Restart();
    }

    public string ContentFolder { get; }

    public string DataFolder => folder.Path;

    public ManualClock Clock { get; } = new(Start);

    public GameServer Server { get; private set; }

    public List<string> Troubles { get; } = [];

    /// <summary>A new server on the same folder, as after the game has been closed and started again.</summary>
    public GameServer Restart()
    {
        Server = new GameServer(ContentFolder, DataFolder, Clock, new Random(5))
        {
            Trouble = (message, _) => Troubles.Add(message),
        };
        return Server;
    }

    public string Get(string pathAndQuery) => Text(Send(HttpMethod.Get, pathAndQuery, ""));

    public string Post(string pathAndQuery, string body) => Text(Send(HttpMethod.Post, pathAndQuery, body));

    public ServerReply Send(HttpMethod method, string pathAndQuery, string body) =>
        Server.Answer(new ServerRequest(method, new Uri("http://localhost" + pathAndQuery), Encoding.UTF8.GetBytes(body)));

    public void Dispose() => folder.Dispose();

    /// <summary>The text of a good reply; a failed one reads as its status, such as "404".</summary>
    private static string Text(ServerReply reply) =>
        reply.Status == HttpStatusCode.OK ? Encoding.UTF8.GetString(reply.Body) : $"{(int)reply.Status}";
}
