using System.Globalization;
using System.Text;

namespace Brasswick.Game.Data;

/// <summary>The server client. It also keeps the device's user id and the clock that every timer reads.</summary>
internal static class NetworkManager
{
    public const string uuidPath = "username";

    private const string JsonType = "application/json;charset=utf-8";
    private const string NewDayReply = TimePostCodes.NewDay;

    /// <summary>The saved setting that holds the last day on which a new day began.</summary>
    public const string NewDayFlag = "serverNewDay";

    public static string uuid { get; set; } = "";

    /// <summary>Seconds since 1970 at which the game started, in 64 bits so that the clock runs on past 2038.</summary>
    public static long GameStartTime { get; set; }

    /// <summary>Whole seconds of real time since launch.</summary>
    public static int realTime { get; set; }

    /// <summary>False while a time post is under way.</summary>
    public static bool CanPostTime { get; private set; } = true;

    public static string getAllMailUrl => Url(GlobalSetting.URL_GETMAILLIST, uuid);

    public static string playerAddNewlMailUrl => Url(GlobalSetting.URL_POSTMAIL, uuid);

    public static string playerSetMailStateUrl => Url(GlobalSetting.URL_POSTMAILSTATE, uuid);

    /// <summary>Seconds since 1970. A change of the device's clock shows only at the next start.</summary>
    public static long GetCurrentTime() => GameStartTime + realTime;

    /// <summary>The seconds left until that time; 0 or less once it has come.</summary>
    /// <remarks>
    /// 0 stands for no time, as in a cool-down never started or ended by a new day: it has always come, also on a
    /// clock set before 1970, where every time is below 0.
    /// </remarks>
    public static int SecondsUntil(long time) => time == 0 ? 0 : MathTools.Span(time - GetCurrentTime());

    /// <summary>The seconds since that time; less than 0 while it is still to come, as after the clock was set back.</summary>
    public static int SecondsSince(long time) => MathTools.Span(GetCurrentTime() - time);

    /// <summary>Today in the game's calendar, UTC+8, counted in days since 1970.</summary>
    public static int CalendarDay() => (int)Math.Floor((GetCurrentTime() + (8.0 * MathTools.SecondsPerHour)) / (24 * MathTools.SecondsPerHour));

    public static long GetDeviceTime() => new DateTimeOffset(Time.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>Reads the stored user id, if there is one.</summary>
    public static bool HadLocalUUID()
    {
        if (!LocalDataManager.HadLocalData(uuidPath))
            return false;

        uuid = LocalDataManager.ReadFile(uuidPath);
        return true;
    }

    public static void SaveUUID(string uuid) => LocalDataManager.SaveFile(uuid, uuidPath);

    /// <summary>
    /// Writes the user id again where its file has gone, as when the data folder was removed while the game ran, so
    /// that the next start is the same player to the server and not a newcomer.
    /// </summary>
    public static void KeepUUID()
    {
        if (!Storage.IsTaken(uuidPath))
            SaveUUID(uuid);
    }

    /// <summary>Fills a path of <see cref="GlobalSetting"/>, escaping each value so that none can alter the request.</summary>
    public static string Url(string template, params object[] values) =>
        string.Format(template, [.. values.Select(value => Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""))]);

    /// <summary>The callback runs on a later step, whether or not the request succeeded.</summary>
    public static void Get(string url, Action<HttpReply>? callback) => Http.Get(url, reply => Deliver(reply, callback));

    public static void SendPalyerAddNewMail(string data) => Post(playerAddNewlMailUrl, data, LogReply);

    public static void SendSetMailState(string data) => Post(playerSetMailStateUrl, data, LogReply);

    /// <param name="action">Runs when the server answers that a new day has begun.</param>
    public static void SendPostTime(Action? action)
    {
        CanPostTime = false;
        Post(Url(GlobalSetting.URL_PostTime, uuid), TimePostCodes.Body, reply =>
        {
            Log.Info(reply.Succeeded
                ? "SendPostForTimeSendPostForTimeSendPostForTime=" + reply.Text
                : "SendPostForTimeSendPostForTimeSendPostForTimeSendPostForTime:" + reply.Error);
            try
            {
                if (reply is { Succeeded: true, Text: NewDayReply } && IsFirstNewDayToday())
                {
                    // The day's reset saves, and the note that it was made goes with that save.
                    using var save = GameDataManager.OneSave();
                    action?.Invoke();
                }
            }
            finally
            {
                CanPostTime = true;
                GameDataManager.IsFirstPostTime = false;
            }
        });
    }

    /// <summary>Takes the start time from the server instead of the device; a reply that is no time changes nothing.</summary>
    public static void GetServerTime(Action action) => Get(GlobalSetting.SERVERTIMEURL, reply =>
    {
        if (!long.TryParse(reply.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long time))
        {
            Log.Error("The server's time cannot be read: " + (reply.Error ?? reply.Text));
            return;
        }

        GameStartTime = time;
        action();
    });

    /// <summary>
    /// Whether this is the first time today, in the game's calendar, that a server says a new day has begun: a server
    /// that says so at every post would otherwise pay the day's gift and open the daily tasks again every five minutes.
    /// </summary>
    private static bool IsFirstNewDayToday()
    {
        int today = CalendarDay();
        if (Settings.GetInt(NewDayFlag, int.MinValue) >= today)
        {
            Log.Warning("The server says again that a new day has begun; today has had its new day already.");
            return false;
        }

        // Written with the save of the day's reset, and only with it.
        Settings.SetInt(NewDayFlag, today);
        return true;
    }

    private static void LogReply(HttpReply reply) => Log.Info(reply.Succeeded ? reply.Text : "Post failed: " + reply.Error);

    private static void Post(string url, string body, Action<HttpReply> callback) =>
        Http.Send(new HttpCall(HttpMethod.Post, url, Encoding.UTF8.GetBytes(body), JsonType), reply => Deliver(reply, callback));

    /// <summary>
    /// Hands the reply on. The built-in server refuses a player whose record it meets, at any time, unreadable or
    /// damaged and impossible to set aside, and notes it with the player's files: the game stops for it then as it
    /// does at start-up, and nothing more is done of the town behind the stop screen.
    /// </summary>
    private static void Deliver(HttpReply reply, Action<HttpReply>? callback)
    {
        if (!reply.Succeeded)
            GameStop.IfAnyUnreadable();
        if (!GameStop.IsStopped)
            callback?.Invoke(reply);
    }
}
