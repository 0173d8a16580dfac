namespace Brasswick.Game.Core;

/// <summary>Where the game talks to and where it keeps files. Callers fill the placeholders of a path.</summary>
internal static class GlobalSetting
{
    public const string FILESERVER_DATAFOLDER = FileServerPaths.DataFolder;
    public const string ResFolderPath = "Data";
    public const string URL_MAIL = "/mail?id={0}&type=";

    /// <summary>Desktop builds share one set of files, so they need no folder of their own.</summary>
    public const string PackagePathByPlatform = "";

    /// <summary>Stands in when no server is named; such requests are answered inside the program.</summary>
    private const string LocalServer = "http://localhost";

    public static string ServerUrl { get; set; } = Http.ServerAddress?.TrimEnd('/') ?? LocalServer;

    public static string FileServerURL { get; set; } = Settings.GetString("FileServerURL", ServerUrl).TrimEnd('/');

    /// <summary>The game's page on a social network; empty while it has none.</summary>
    public static string CommunityURL => Settings.GetString("CommunityURL");

    public static readonly string SERVERTIMEURL = ServerUrl + "/gettime";
    public static readonly string URL_PostTime = ServerUrl + "/posttime?id={0}";
    public static readonly string noticeUrl = ServerUrl + $"/notice?type={GiftCodes.NoticeListType}&userid={{0}}";
    public static readonly string noticeUrl_getReward = ServerUrl + $"/notice?type={GiftCodes.NoticeClaimType}&userid={{0}}&noticeid={{1}}";
    public static readonly string Url_GetWheelData = ServerUrl + $"/wheel?type={WheelCodes.DataType}&userid={{0}}";
    public static readonly string Url_GetWheelResult = ServerUrl + $"/wheel?type={WheelCodes.SpinType}&userid={{0}}&{WheelCodes.SpinId}={{1}}";
    public static readonly string Url_Checkin_Getlist = ServerUrl + $"/check?type={SignInCodes.ListType}&userid={{0}}";
    public static readonly string Url_Checkin = ServerUrl + "/check?type={0}&userid={1}&day={2}";
    public static readonly string Url_CheckinTotal = ServerUrl + $"/check?type={SignInCodes.ClaimBoxType}&userid={{0}}&check_total={{1}}";
    public static readonly string rewardcodeurl = ServerUrl + $"/redeem?type={GiftCodes.RedeemType}&id={{0}}&redeem={{1}}";

    public static string URL_POSTMAIL => ServerUrl + URL_MAIL + MailCodes.AddType;
    public static string URL_POSTMAILSTATE => ServerUrl + URL_MAIL + MailCodes.StateType;
    public static string URL_GETMAILLIST => ServerUrl + URL_MAIL + MailCodes.ListType;

    /// <summary>The folder for files that the game writes.</summary>
    public static string PATH_LOCAL_WRITE => GameConfig.RootPath;

    /// <summary>The asset folder of the files that ship with the game.</summary>
    public static string PATH_STREAMASSET => GameConfig.TemplateDataPath;
}
