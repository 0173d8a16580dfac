namespace Brasswick.Game.Data;

// TODO: the local mail store.
internal static partial class LocalDataManager
{
    public static void GetMails() { }
}
