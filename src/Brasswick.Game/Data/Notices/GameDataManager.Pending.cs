namespace Brasswick.Game.Data;

// TODO: the server's notices.
internal static partial class GameDataManager
{
    public static void RequestNotice() { }
}
