namespace Brasswick.Game.Data;

// TODO: the mailbox.
internal static partial class MailManager
{
    public static void GetAllMaillsByServer() { }

    public static void AddMaillIByBagFull(List<OnhookGrid> items) { }
    // TODO: send the goods as a mail.
    public static void AddMaill_GiftPackage(string title, string content, List<OnhookGrid> items) { }
}
