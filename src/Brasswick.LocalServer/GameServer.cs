namespace Brasswick.LocalServer;

/// <summary>Answers the game's requests inside the process, when no real server is configured.</summary>
public sealed class GameServer
{
    public GameServer(string contentFolder, string dataFolder, TimeProvider clock, Random random)
    {
    }

    // TODO: the time post, mail, sign-in, the wheel, notices, gift codes and pictures.
    public ServerReply Answer(ServerRequest request) => ServerReply.NotFound;
}
