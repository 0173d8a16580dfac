namespace Brasswick.Game.Core;

internal static partial class GameConfig
{
    public const int ADSTYPE_CARTIME_PRODUCE = 1000;
    public const int ADSTYPE_CARTIME_FACTORY = 1001;
    public const int ADSTYPE_CARTIME_BUSSINESS = 1002;

    /// <summary>The seconds that a car-time buff lasts.</summary>
    public const int ADSSPEEDUP_TIME = 120;

    public const int AdsSpeedupSeconds = 60;
    public const int AdsSpeedupProduceMaxcount = 99;
    public const int AdsRefreshTavernMaxcount = 3;
    public const int SPEEDUPMAX = 1;

    // An advert on a construction site: the seconds it takes off, how often it may, and the wait between two.
    public const int AdsSpeedupUpgradeSeconds = 3600;
    public const int AdsSpeedupUpgradeMaxcount = 10;
    public const int AdsSpeedupUpgradeCdTime = 3600;

    // Both by town-hall level, from level 1.
    public static readonly int[] bankrefreshcount = [0, 6, 6, 5, 5, 5, 4, 4, 4, 3, 3, 2, 2, 1, 1];
    public static readonly int[] bankrefreshdelay = [0, 2, 2, 2, 2, 2, 3, 3, 3, 4, 4, 5, 5, 6, 6];

    // Advert speed-ups are counted in windows of so many hours. Remote configuration may replace all four.
    public static int cdtime_speedup_building = 5;
    public static int limitcount_speedup_building = 10;
    public static int cdtime_speedup_onhook = 5;
    public static int limitcount_speedup_onhook = 10;

    /// <summary>The advert type of a building category's car-time buff, or -1 when it has no cars.</summary>
    public static int GetCarTimeTypeByStructureType(BUILDINGTYPE structureType) => structureType switch
    {
        BUILDINGTYPE.Produce => ADSTYPE_CARTIME_PRODUCE,
        BUILDINGTYPE.Factory => ADSTYPE_CARTIME_FACTORY,
        BUILDINGTYPE.Business => ADSTYPE_CARTIME_BUSSINESS,
        _ => -1,
    };
}
