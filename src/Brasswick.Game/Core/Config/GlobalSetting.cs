namespace Brasswick.Game.Core;

/// <summary>Where the game talks to and where it keeps files. Callers fill the placeholders of a path.</summary>
internal static class GlobalSetting
{
    public const string FILESERVER_DATAFOLDER = Routes.FileFolder;
    public const string ResFolderPath = "Data";
    public const string URL_MAIL = $"{Routes.Mail}?{QueryKeys.Id}={{0}}&{QueryKeys.Type}=";

    /// <summary>Desktop builds share one set of files, so they need no folder of their own.</summary>
    public const string PackagePathByPlatform = "";

    /// <summary>Stands in when no server is named; such requests are answered inside the program.</summary>
    private const string LocalServer = "http://localhost";

    public static string ServerUrl { get; set; } = Http.ServerAddress?.TrimEnd('/') ?? LocalServer;

    public static string FileServerURL { get; set; } = Settings.GetString("FileServerURL", ServerUrl).TrimEnd('/');

    /// <summary>The game's page on a social network; empty while it has none.</summary>
    public static string CommunityURL => Settings.GetString("CommunityURL");

    public static readonly string SERVERTIMEURL = ServerUrl + Routes.GetTime;
    public static readonly string URL_PostTime = ServerUrl + $"{Routes.PostTime}?{QueryKeys.Id}={{0}}";
    public static readonly string noticeUrl = ServerUrl + $"{Routes.Notice}?{QueryKeys.Type}={GiftCodes.NoticeListType}&{QueryKeys.UserId}={{0}}";
    public static readonly string noticeUrl_getReward = ServerUrl
        + $"{Routes.Notice}?{QueryKeys.Type}={GiftCodes.NoticeClaimType}&{QueryKeys.UserId}={{0}}&{QueryKeys.NoticeId}={{1}}";
    public static readonly string Url_GetWheelData = ServerUrl + $"{Routes.Wheel}?{QueryKeys.Type}={WheelCodes.DataType}&{QueryKeys.UserId}={{0}}";
    public static readonly string Url_GetWheelResult = ServerUrl
        + $"{Routes.Wheel}?{QueryKeys.Type}={WheelCodes.SpinType}&{QueryKeys.UserId}={{0}}&{QueryKeys.Spin}={{1}}";
    public static readonly string Url_Checkin_Getlist = ServerUrl + $"{Routes.SignIn}?{QueryKeys.Type}={SignInCodes.ListType}&{QueryKeys.UserId}={{0}}";

    /// <summary>Signs a day: the type is <see cref="SignInCodes.SignTodayType"/> or <see cref="SignInCodes.SignMissedDayType"/>.</summary>
    public static readonly string Url_Checkin = ServerUrl + $"{Routes.SignIn}?{QueryKeys.Type}={{0}}&{QueryKeys.UserId}={{1}}&{QueryKeys.Day}={{2}}";
    public static readonly string Url_CheckinTotal = ServerUrl
        + $"{Routes.SignIn}?{QueryKeys.Type}={SignInCodes.ClaimBoxType}&{QueryKeys.UserId}={{0}}&{QueryKeys.Box}={{1}}";
    public static readonly string rewardcodeurl = ServerUrl + $"{Routes.Redeem}?{QueryKeys.Type}={GiftCodes.RedeemType}&{QueryKeys.Id}={{0}}&{QueryKeys.Code}={{1}}";

    public static string URL_POSTMAIL => ServerUrl + URL_MAIL + MailCodes.AddType;
    public static string URL_POSTMAILSTATE => ServerUrl + URL_MAIL + MailCodes.StateType;
    public static string URL_GETMAILLIST => ServerUrl + URL_MAIL + MailCodes.ListType;

    /// <summary>The folder for files that the game writes.</summary>
    public static string PATH_LOCAL_WRITE => GameConfig.RootPath;

    /// <summary>The asset folder of the files that ship with the game.</summary>
    public static string PATH_STREAMASSET => GameConfig.TemplateDataPath;
}
