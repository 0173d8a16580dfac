namespace Brasswick.Game.Buildings;

/// <summary>Which buildings are on offer, in what order, and how many of each the town may have.</summary>
internal static class Catalogue
{
    private const int HeroHouseId = 100027;

    /// <summary>The first level of each kind, tab by tab.</summary>
    public static readonly int[][] houseIds =
    [
        [HeroHouseId, 100001, 100002, 100003, 100004, 100005],
        [100011, 100030, 100040, 100050, 100070, 100060, 100080],
        [100279, 100110, 100090, 100180, 100170, 100190, 100200, 100120, 100130, 100160, 100100],
        [100259, 100220, 100227, 100024, 100025, 100026, 100021, 100022, 100023, 100237, 100249, 100247],
        [100289, 100290, 100291, 100292, 100293, 100294, 100295, 100296, 100297, 100298, 100299],
    ];

    private enum Shelf
    {
        Featured,
        Open,
        AtLimit,
        Locked,
    }

    public static int HallLevel => GameDataManager.GetStructureData(SMALLTYPES.TownHall)?.Template?.Level ?? 1;

    public static IEnumerable<BuildingTemplate> RowsOf(int tab) =>
        houseIds[tab].Select(StructureTemplateManager.GetBuildingData).OfType<BuildingTemplate>();

    /// <summary>A tab's kinds in the order of their cards. What a town has only once drops out when it stands.</summary>
    public static List<BuildingTemplate> OnOffer(int tab) =>
    [
        .. RowsOf(tab)
            .Where(row => !GameDataManager.IsSingleStructure(row.smallType) || GameDataManager.GetStructureCount(row) != 1)
            .OrderBy(ShelfOf)
            .ThenBy(row => ShelfOf(row) == Shelf.Open ? (row.needCitycenterLevel, -RoomFor(row)) : default),
    ];

    public static bool IsLocked(BuildingTemplate row) => row.needCitycenterLevel > HallLevel;

    public static int LimitOf(BuildingTemplate row) =>
        row.limitCreateCount is [var always] ? always : row.limitCreateCount[HallLevel - 1];

    /// <summary>How many more may be built.</summary>
    public static int RoomFor(BuildingTemplate row) => LimitOf(row) - GameDataManager.GetStructureCount(row);

    /// <summary>What the town hall must do for one to be built, or for more; empty when there is nothing to say.</summary>
    public static string ConditionOf(BuildingTemplate row)
    {
        if (IsLocked(row))
            return string.Format(TextConstant.buildinglist_townhallopenlimit, row.needCitycenterLevel);

        bool growsWithHall = row.smallType is SMALLTYPES.HeroHouse or SMALLTYPES.Depot
            || row.buildingType is BUILDINGTYPE.Produce or BUILDINGTYPE.Factory or BUILDINGTYPE.Business;
        return growsWithHall && row.limitCreateCount.Count > HallLevel && RoomFor(row) <= 0
            ? string.Format(TextConstant.buildinglist_townhallopenlimitAdd, row.limitCreateCount[HallLevel])
            : "";
    }

    private static Shelf ShelfOf(BuildingTemplate row) => RoomFor(row) switch
    {
        > 0 when row.id == HeroHouseId => Shelf.Featured,
        _ when IsLocked(row) => Shelf.Locked,
        0 => Shelf.AtLimit,
        _ => Shelf.Open,
    };
}
