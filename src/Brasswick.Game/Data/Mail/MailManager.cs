using System.Text.Json;

namespace Brasswick.Game.Data;

/// <summary>
/// The mailbox: the server's mails merged with those made on this device, newest first. Every change of a mail's
/// state goes to the server and to the local store, and the mail button's red point follows the unread mails.
/// </summary>
internal static partial class MailManager
{
    /// <summary>Tells the server that a mail was deleted; no mail ever holds it.</summary>
    public const int DeletedState = MailCodes.Deleted;

    /// <summary>
    /// How many taken mails are remembered. A mail with goods never expires, so a server that missed its deletion may
    /// list it again at any time: the ids are kept, the oldest taken forgotten first, only past this many, which at
    /// 32 digits each is some 70 KB of the settings and far more than years of play take.
    /// </summary>
    public const int TakenMailsKept = 2000;

    public static List<MailInstance> allMaillInstance { get; private set; } = [];

    /// <summary>Asks the server for the list, which replaces the mailbox when it comes.</summary>
    public static void GetAllMaillsByServer() => NetworkManager.Get(NetworkManager.getAllMailUrl, InitAllMaillNew);

    public static void InitAllMaillNew(HttpReply request)
    {
        if (!request.Succeeded)
        {
            Log.Info("InitAllMaillNew failed: " + request.Error);
            UI_mail.Instance?.ShowUnfetched();
            return;
        }

        Log.Info("InitAllMaillNew=" + request.Text);
        List<MailInstance> mails;
        try
        {
            mails = JsonMapper.ToObject<MaillBox>(request.Text).mailbox;
        }
        catch (JsonException fault)
        {
            Log.Error("The mail list cannot be read, so the mailbox stays as it was: " + fault.Message);
            UI_mail.Instance?.ShowUnfetched();
            return;
        }

        mails.RemoveAll(mail => mail is null || !mail.Repair());
        ForgetTakenMails(mails);

        // The server's copy of a mail made here wins; one taken here already is not shown again.
        foreach (MailInstance mail in mails)
            LocalDataManager.mailDics.Remove(mail.mailId);
        List<string> taken = LocalDataManager.TakenMailIds;
        mails.AddRange(LocalDataManager.mailDics.Values.Where(mail => !taken.Contains(mail.mailId)));

        allMaillInstance = [.. mails.OrderByDescending(mail => mail.GetMailTime())];
        UI_mail.Instance?.UpdateWindow(false);
        CheckIsHasUnReadMail();
    }

    public static void CheckIsHasUnReadMail()
    {
        bool unread = allMaillInstance.Exists(mail => mail.mailState is (int)MailState.UnRead or (int)MailState.UnReadUnGet);
        EventCenter.Broadcast(EventType.MailRedPoint, unread ? 1 : 0);
    }

    public static void ChangeMaillIState(string id, int state)
    {
        string json = StateMessage(id, state);
        Log.Info("ChangeMaillIState: " + json);
        NetworkManager.SendSetMailState(json);
        LocalDataManager.ModifyMailState(id, state);
    }

    /// <summary>Keeps goods that the bag cannot take, until the player has made room for them.</summary>
    /// <param name="id">The letter's id, when the caller has kept it already; else a new one.</param>
    public static void AddMaillIByBagFull(List<OnhookGrid> items, string? id = null)
    {
        MailInstance mail = NewMail(TextConstant.mail_BagFull_title, TextConstant.mail_BagFull_content, items, id);
        string json = JsonMapper.ToJson(mail);
        Log.Info("AddMaillIByBagFull------:" + json);
        LocalDataManager.AddMail(mail);
        NetworkManager.SendPalyerAddNewMail(json);
        EventCenter.Broadcast(EventType.MailRedPoint, 1);
    }

    public static void AddMaill_GiftPackage(string title, string content, List<OnhookGrid> items)
    {
        MailInstance mail = NewMail(title, content, items);
        NetworkManager.SendPalyerAddNewMail(JsonMapper.ToJson(mail));
        LocalDataManager.AddMail(mail);
        EventCenter.Broadcast(EventType.MailRedPoint, 1);
    }

    /// <returns>Whether the mailbox held the mail.</returns>
    public static bool DeletMaillIByInsId(string id)
    {
        // A failed write is logged there, and the deletion goes on.
        LocalDataManager.DelMail(id);
        int found = allMaillInstance.FindLastIndex(mail => mail.mailId == id);
        if (found < 0)
            return false;

        NetworkManager.SendSetMailState(StateMessage(id, DeletedState));
        allMaillInstance.RemoveAt(found);
        return true;
    }

    /// <summary>
    /// Remembers that the goods of a mail were taken, so that a server which missed it cannot pay them again. It is
    /// written with the save that holds the goods, and only with it, so that neither reaches the disk without the other.
    /// </summary>
    public static void MarkTaken(string id)
    {
        Remember([id]);
    }

    /// <summary>
    /// Drops the mails whose goods were taken here but which the server still lists, having missed the deletion,
    /// and tells it again. A taken mail stays remembered when the server no longer lists it: one that has lost track
    /// of its deletions may list it again later.
    /// </summary>
    private static void ForgetTakenMails(List<MailInstance> mails)
    {
        HashSet<string> taken = [.. LocalDataManager.TakenMailIds];
        if (taken.Count == 0)
            return;

        List<MailInstance> stale = mails.FindAll(mail => taken.Contains(mail.mailId));
        foreach (MailInstance mail in stale)
        {
            mails.Remove(mail);
            NetworkManager.SendSetMailState(StateMessage(mail.mailId, DeletedState));
        }

        if (stale.Count > 0)
            Remember([.. stale.Select(mail => mail.mailId)]);
    }

    /// <summary>Notes the ids as the latest taken, so that a mail the server keeps listing is the last forgotten.</summary>
    private static void Remember(List<string> ids)
    {
        List<string> taken = [.. LocalDataManager.TakenMailIds.Except(ids), .. ids.Distinct()];
        LocalDataManager.TakenMailIds = taken[Math.Max(0, taken.Count - TakenMailsKept)..];
    }

    private static string StateMessage(string id, int state) => JsonMapper.ToJson(new mailStateInfo { mailid = id, state = state });

    private static MailInstance NewMail(string title, string content, List<OnhookGrid> items, string? id = null) => new()
    {
        mailId = id ?? Device.NewId(),
        mailType = (int)MailType.Attachment,
        mailState = (int)MailState.UnReadUnGet,
        mailTime = "0",
        attachmentItems = items,
        title = title,
        name = TextConstant.mail_BagFull_name,
        sender = TextConstant.mail_BagFull_sender,
        content = content,
    };
}
