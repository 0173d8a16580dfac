namespace Brasswick.Game.Data;

// TODO: the mailbox.
internal static partial class MailManager
{
    public static void GetAllMaillsByServer() { }

    public static void AddMaillIByBagFull(List<OnhookGrid> items) { }
}
