using System.Globalization;
using System.Text.Json;

namespace Brasswick.Game.Data;

/// <summary>The progress that is kept on the device beside the save file: red points, cool-downs, the tutorial.</summary>
internal static partial class LocalDataManager
{
    public const string STRUCTUREFLAG = "openStructureIds";
    public const string ADDHEROINSFLAG = "addHeroInsIds";
    public const string TimelimitedCommodity = "TimelimitedCommodityIds";
    public const string guidesaveflag = "guidesaveflag";
    public const string openedProducts = "openedProductIds";
    public const string SPEEDUPFORGUIDE = "SPEEDUPFORGUIDE";

    public const string PiaoFuBoxTodayGetNumKey = "PiaoFuBoxTodayGetNum";
    public const string NextWheelTimeKey = "nextwhelltime";

    /// <summary>Salvage rolls made today.</summary>
    public static int PiaoFuBoxTodayGetNum
    {
        get => Settings.GetInt(PiaoFuBoxTodayGetNumKey);
        set => Settings.SetInt(PiaoFuBoxTodayGetNumKey, value);
    }

    /// <summary>The time from which the wheel may be spun again.</summary>
    public static long NextWheelTime
    {
        get => Settings.GetLong(NextWheelTimeKey);
        set => Settings.SetLong(NextWheelTimeKey, value);
    }

    /// <summary>Not a count: the time from which the tavern's timed refresh is offered again.</summary>
    public static long AdsRefreshTavernCount
    {
        get => Settings.GetLong("adsrefreshtaverncount");
        set => Settings.SetLong("adsrefreshtaverncount", value);
    }

    /// <summary>Advert speed-ups of buildings in the window that ends at <see cref="BuildingSpeedupCDTime"/>.</summary>
    public static int BuildingSpeedupCount
    {
        get => Settings.GetInt("BuildingSpeedupCount");
        set => Settings.SetInt("BuildingSpeedupCount", value);
    }

    public static long BuildingSpeedupCDTime
    {
        get => Settings.GetLong("BuildingSpeedupCDTime");
        set => Settings.SetLong("BuildingSpeedupCDTime", value);
    }

    /// <summary>Advert speed-ups of idle runs in the window that ends at <see cref="OnhookSpeedupCDTime"/>.</summary>
    public static int OnhookSpeedupCount
    {
        get => Settings.GetInt("OnhookSpeedupCount");
        set => Settings.SetInt("OnhookSpeedupCount", value);
    }

    public static long OnhookSpeedupCDTime
    {
        get => Settings.GetLong("OnhookSpeedupCDTime");
        set => Settings.SetLong("OnhookSpeedupCDTime", value);
    }

    public static int allPriceDiamond
    {
        get => Settings.GetInt("allPriceDiamond");
        set => Settings.SetInt("allPriceDiamond", value);
    }

    public static int allPriceCoin
    {
        get => Settings.GetInt("allPriceCoin");
        set => Settings.SetInt("allPriceCoin", value);
    }

    /// <summary>1 once a start-up has been reported to its end.</summary>
    public static int TrackEventFlag
    {
        get => Settings.GetInt("allisok");
        set => Settings.SetInt("allisok", value);
    }

    /// <summary>The time of the limited-time shop's draw, followed by the ids on offer.</summary>
    public static List<long> TimelimitedShop
    {
        get => ReadIds<long>(TimelimitedCommodity);
        set => WriteIds(TimelimitedCommodity, value);
    }

    /// <summary>Forgets what belongs to a town, for an account reset. Counters and cool-downs stay.</summary>
    public static void Init()
    {
        foreach (string key in (string[])[STRUCTUREFLAG, ADDHEROINSFLAG, guidesaveflag, openedProducts, SPEEDUPFORGUIDE])
            Settings.SetString(key, "");
    }

    public static void SaveGuideFile(GuideProgress? guide) =>
        Settings.SetString(guidesaveflag, guide is null ? "" : JsonMapper.ToJson(guide));

    public static GuideProgress? GetGuideProgress()
    {
        Log.Info("GuideProgress===== " + Settings.GetString(guidesaveflag));
        return ReadJson<GuideProgress>(guidesaveflag);
    }

    /// <summary>A list that is damaged reads as empty, and is written whole again at its next change.</summary>
    private static List<T> ReadIds<T>(string key) where T : IParsable<T>, IFormattable
    {
        try
        {
            return [.. Settings.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(id => T.Parse(id, CultureInfo.InvariantCulture))];
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            Log.Error($"The setting {key} is damaged, so it reads as empty: {fault.Message}");
            return [];
        }
    }

    private static void WriteIds<T>(string key, List<T> ids) where T : IParsable<T>, IFormattable =>
        Settings.SetString(key, string.Join(',', ids.Select(id => id.ToString(null, CultureInfo.InvariantCulture))));

    /// <summary>A setting whose JSON is damaged reads as missing, as it would on a new device.</summary>
    private static T? ReadJson<T>(string key) where T : class
    {
        try
        {
            return Settings.GetString(key) is { Length: > 0 } json ? JsonMapper.ToObject<T>(json) : null;
        }
        catch (JsonException fault)
        {
            Log.Error($"The setting {key} is damaged, so it reads as missing: {fault.Message}");
            return null;
        }
    }
}
