using System.Globalization;
using System.Text.Json;

namespace Brasswick.Game.Data;

// The server's notices, fetched once a run with the pictures that the device lacks, and then shown.
internal static partial class GameDataManager
{
    private const char NoticeSeparator = ';';

    /// <summary>
    /// Far more notices than a server ever announces at once: every notice of a real list is shown, and only a reply
    /// that no server would send is cut to its first ones, which bounds the pictures fetched and held as well.
    /// </summary>
    public const int MaxNotices = 100;

    /// <summary>The longest name that a file system takes.</summary>
    private const int MaxFileName = 255;

    private static readonly string[] PictureEndings = [".png", ".jpg", ".jpeg", ".webp", ".gif", ".bmp"];

    public static List<NoticeInstance> noticeList { get; } = [];

    /// <summary>Pictures still to download, in the order found.</summary>
    public static List<string> NeedDownFiles { get; } = [];

    public static void RequestNotice() =>
        NetworkManager.Get(NetworkManager.Url(GlobalSetting.noticeUrl, NetworkManager.uuid), CheckNotice);

    /// <summary>Reads "count=N;{notice};{notice}…", queues the missing pictures and then shows the notices.</summary>
    public static void CheckNotice(HttpReply request)
    {
        noticeList.Clear();
        string text = request.Succeeded ? request.Text : "";
        if (!text.Contains(NoticeSeparator))
        {
            Log.Info("没有公告");
            return;
        }

        string[] fields = text.Split(NoticeSeparator);
        string label = fields[0];
        int equals = label.IndexOf('=');
        if (equals < 0 || !int.TryParse(label[(equals + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count))
        {
            Log.Error("The notices cannot be read: their count is missing from " + label);
            return;
        }

        if (count <= 0)
            return;

        if (count >= fields.Length)
        {
            Log.Error($"The server announced {count} notices and sent {fields.Length - 1}.");
            return;
        }

        List<NoticeInstance> notices = [];
        try
        {
            notices.AddRange(fields[1..(count + 1)].Where(field => field.Length > 0).Select(field => JsonMapper.ToObject<NoticeInstance>(field).Repair()));
        }
        catch (JsonException fault)
        {
            Log.Error("The notices cannot be read: " + fault.Message);
            return;
        }

        if (notices.Count > MaxNotices)
        {
            Log.Warning($"The server sent {notices.Count} notices; the first {MaxNotices} are shown.");
            notices.RemoveRange(MaxNotices, notices.Count - MaxNotices);
        }

        foreach (NoticeInstance notice in notices)
        {
            if (notice.PictureFile() is { } picture && !FileTools.ExistFile(picture))
                NeedDownFiles.Add(picture);
            noticeList.Add(notice);
        }

        if (NeedDownFiles.Count > 0)
            DownLoadRes();
        else
            OpenNotices();
    }

    /// <summary>Fetches the queued pictures one after another, and shows the notices after the last.</summary>
    public static void DownLoadRes()
    {
        if (NeedDownFiles.Count == 0)
        {
            Log.Info("Version Update Finish!!!");
            OpenNotices();
            return;
        }

        Log.Info("DownLoading need Update File...");
        string file = NeedDownFiles[0];
        NeedDownFiles.RemoveAt(0);
        LoadFile(file, reply =>
        {
            // A failed download is not kept, so that the next run asks for it again.
            if (reply.Succeeded && reply.Body.Length > 0)
                ReplaceLocalRes(file, reply.Body);
            else
                Log.Info($"The picture {file} could not be fetched: {reply.Error ?? "empty reply"}");
            DownLoadRes();
        });
    }

    /// <summary>The callback runs when the download has finished, also when it failed.</summary>
    public static void LoadFile(string filename, Action<HttpReply> callback) => NetworkManager.Get(
        GlobalSetting.FileServerURL + "/" + GlobalSetting.FILESERVER_DATAFOLDER + GlobalSetting.PackagePathByPlatform
        + Uri.EscapeDataString(filename),
        callback);

    /// <summary>Writes a downloaded picture; a failed write is logged and the notices go on without it.</summary>
    public static void ReplaceLocalRes(string file, byte[] data)
    {
        string path = FileTools.LocalPath(file);
        Log.Info("ReplaceLocalRes=============" + path);
        try
        {
            FileTools.CreateFile(path, data);
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            Log.Error($"Could not write \"{path}\".", failure);
        }
    }

    /// <summary>
    /// Whether a notice may bring a picture of this name: a plain file name with a picture's ending. The pictures are
    /// kept beside the save, the settings and the mail file, none of which ends so, and a server must never be able to
    /// write one of those by naming it as a picture.
    /// </summary>
    public static bool IsPictureFileName(string? name) =>
        IsPlainFileName(name) && PictureEndings.Any(ending => name!.EndsWith(ending, StringComparison.OrdinalIgnoreCase));

    /// <summary>True for a name without folders, which stays inside the folder that it is looked for in.</summary>
    public static bool IsPlainFileName(string? name) =>
        name is { Length: > 0 and <= MaxFileName } and not ("." or "..")
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && name.IndexOfAny(['/', '\\', ':']) < 0
        && name.Trim() == name;

    private static void OpenNotices() => UIManager.Instance.OpenUI<UI_Notice>().Init(noticeList);
}
