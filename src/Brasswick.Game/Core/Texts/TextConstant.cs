/*
 * Gives the interface its texts in two ways. Text and List look up the calling property's name in
 * the language file, while the start-up texts carry their three translations here and choose one
 * through LocalizationManager.Pick. The built-in ones therefore work when no language file can be
 * read, and follow a change of language at once.
 */
using System.Runtime.CompilerServices;

namespace Brasswick.Game.Core;

/// <summary>Every text of the interface. A property's name is its key in the language files.</summary>
internal static partial class TextConstant
{
    /// <summary>
    /// Reads the keys cgtext1 to cgtext9: a tenth line in the language file stays unread until this
    /// number rises, and a missing one becomes an empty line.
    /// </summary>
    private const int StoryLines = 9;

    /// <summary>The lines of the opening story.</summary>
    public static TextList cgtext => new([.. Enumerable.Range(1, StoryLines).Select(line => Text($"cgtext{line}"))]);

    // The start-up scene's texts are built in, so that it can speak before (or without) a language file.
    public static string common_loadinglabel => LocalizationManager.Pick("加载中...", "Loading...", "加載中...");
    public static string gameinit_retrytitle =>
        LocalizationManager.Pick("连接超时或出错,请重试!", "Connection timeout or error, please try again!", "連接超時或出錯,請重試!");
    public static string gameinit_retrybtn => LocalizationManager.Pick("重试", "Retry", "重試");
    public static string gameinit_retrycancel => LocalizationManager.Pick("取消", "Cancel", "取消");
    public static string gameinit_warningpaneltitle => LocalizationManager.Pick("提示", "Tips", "提示");
    public static string gameinit_newrestitle =>
        LocalizationManager.Pick("有新的资源需要更新!", "There are new resources to update!", "有新的資源需要更新");
    public static string gameinit_loadingtip =>
        LocalizationManager.Pick("正在加载资源，不消耗流量。", "Loading resources without network traffic.", "正在加載資源，不消耗流量。");
    public static string gameinit_loadingwarning =>
        LocalizationManager.Pick("正在更新资源，请不要关闭!", "Updating resources, please do not close!", "正在更新資源，請不要關閉!");
    /// <summary>
    /// UI_GameInit puts the file's name in place of {0}, so each translation must keep that mark.
    /// </summary>
    public static string gameinit_damagedfile => LocalizationManager.Pick(
        "游戏文件“{0}”丢失或已损坏，请重新安装游戏。",
        "The game file {0} is missing or damaged. Please install the game again.",
        "遊戲檔案「{0}」遺失或已損壞，請重新安裝遊戲。");
    public static string gameinit_unreadablefile => LocalizationManager.Pick(
        "无法读取“{0}”，游戏已停止，以免覆盖其中的进度。",
        "{0} cannot be read, so the game stops rather than write over it.",
        "無法讀取「{0}」，遊戲已停止，以免覆蓋其中的進度。");
    public static string gameinit_unkeptsave => LocalizationManager.Pick(
        "文件“{0}”已损坏且无法另存，游戏已停止，以免覆盖它。",
        "The file {0} is damaged and cannot be set aside, so the game stops rather than write over it.",
        "檔案「{0}」已損壞且無法另存，遊戲已停止，以免覆蓋它。");
    /// <summary>
    /// Labels the only button left when the start-up warning offers no retry.
    /// </summary>
    public static string gameinit_quit => LocalizationManager.Pick("退出", "Quit", "退出");
    public static string commonbtn_ok => LocalizationManager.Pick("确定", "OK", "確定");
    public static string commonbtn_cancel => LocalizationManager.Pick("取消", "Cancel", "取消");

    /// <summary>
    /// The compiler fills in key with the caller's name: tavern_hire asks for "tavern_hire". Pass a
    /// key only when it differs, as cgtext does.
    /// </summary>
    private static string Text([CallerMemberName] string key = "") => LocalizationManager.GetInstance.GetValue(key);

    /// <summary>
    /// Hands its key on explicitly, or Text would be given "List" as the caller's name. A missing
    /// key gives one empty entry, not an empty list.
    /// </summary>
    private static TextList List([CallerMemberName] string key = "") => new(Text(key).Split(','));
}
