using System.Text;
using System.Text.Json;

namespace Brasswick.Game.Data;

// The mails made on this device, kept until the server's list holds them.
internal static partial class LocalDataManager
{
    public const string mailfilename = "imagesformail";
    public const string takenmailsflag = "takenMailIds";

    public static List<MailInstance> mailsIns { get; private set; } = [];

    /// <summary>The same mails by id, the first of an id winning.</summary>
    public static Dictionary<string, MailInstance> mailDics { get; private set; } = [];

    /// <summary>The mails whose goods were taken on this device, the latest last (<see cref="MailManager.TakenMailsKept"/>).</summary>
    public static List<string> TakenMailIds
    {
        get => ReadJson<List<string>>(takenmailsflag) ?? [];
        set => Settings.SetString(takenmailsflag, JsonMapper.ToJson(value));
    }

    /// <summary>Far more than a mailbox of parcels takes; a longer file reads as damaged.</summary>
    private const int MailFileLimit = 4 << 20;

    private static string MailFile => GlobalSetting.PackagePathByPlatform + mailfilename;

    /// <summary>
    /// Reads the local mail file. A damaged one is set aside and the store starts empty; one that is there but cannot
    /// be read, or cannot be set aside, stops the game, since the parcels in it may be waiting still.
    /// </summary>
    public static void GetMails()
    {
        mailsIns = [];
        try
        {
            if (!Storage.IsTaken(MailFile))
                Storage.Write(MailFile, "");
            else if (Storage.ReadText(MailFile, MailFileLimit) is { Length: > 0 } text)
                mailsIns = JsonMapper.ToObject<List<MailInstance>>(GameDataManager.Base64Decode(text));
        }
        catch (UnreadableFileException failure)
        {
            GameStop.Unreadable(failure);
        }
        catch (Exception fault) when (GameDataManager.IsDamage(fault))
        {
            Log.Error($"The local mails are damaged, so they start empty: {fault.Message}");
            mailsIns = [];
            KeepDamagedMails();
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            Log.Error("The local mails could not be made.", failure);
        }

        mailsIns.RemoveAll(mail => mail is null || !mail.Repair());
        RefreshMailDics();
    }

    /// <summary>Reads the mail file ahead of the town, for one that is there but cannot be read to stop the game first.</summary>
    /// <exception cref="UnreadableFileException">The file is there, but could not be read.</exception>
    public static void CheckMailFile()
    {
        try
        {
            if (Storage.IsTaken(MailFile))
                _ = Storage.ReadBytes(MailFile, MailFileLimit);
        }
        catch (InvalidDataException)
        {
            // Too long to be the game's: it reads as damaged once the town is up.
        }
    }

    public static void RefreshMailDics()
    {
        mailDics = [];
        foreach (MailInstance mail in mailsIns)
            mailDics.TryAdd(mail.mailId, mail);
    }

    public static void AddMail(MailInstance mail)
    {
        if (mailsIns.Exists(kept => kept.mailId == mail.mailId))
            return;

        mailsIns.Add(mail);
        RefreshMailDics();
        SaveMails();
    }

    public static void ModifyMailState(string id, int state)
    {
        if (mailsIns.Find(mail => mail.mailId == id) is { } mail)
            mail.mailState = state;
        RefreshMailDics();
        SaveMails();
    }

    public static void DelMail(string id)
    {
        int last = mailsIns.FindLastIndex(mail => mail.mailId == id);
        if (last >= 0)
            mailsIns.RemoveAt(last);
        RefreshMailDics();
        SaveMails();
    }

    private static bool mailsChanged;

    /// <summary>
    /// Writes the file with the save, as one change: a letter that brings goods is written with what they came from,
    /// and a letter taken with the goods it brought. Until the town may be saved, it waits for the first save.
    /// </summary>
    public static void SaveMails()
    {
        mailsChanged = true;
        GameDataManager.SavePlayerData();
    }

    /// <summary>The mail file's new contents, when the letters changed since it was last written.</summary>
    public static (string Name, byte[] Contents)? MailsToSave() =>
        mailsChanged ? (MailFile, Encoding.UTF8.GetBytes(GameDataManager.Base64Encode(JsonMapper.ToJson(mailsIns)))) : null;

    public static void MailsSaved() => mailsChanged = false;

    private static void KeepDamagedMails()
    {
        try
        {
            Log.Info($"The damaged mails are kept as {Storage.SetAside(MailFile)}.");
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            GameStop.Stop(string.Format(TextConstant.gameinit_unkeptsave, Storage.PathOf(MailFile)), failure);
        }
    }
}
