namespace Brasswick.Game.Data;

/// <summary>Owns the town of the run: answers questions about it, changes it, saves it and builds it at start-up.</summary>
internal static partial class GameDataManager
{
    public static GameData gameData { get; set; } = new();

    public static Bag bag => GameMain.player.bag;

    public static List<StructureData> buildings => gameData.buildings;

    public static List<RoadNodeSerialize> roadList => gameData.roadList;

    /// <summary>The prosperity of the finished buildings and of all roads.</summary>
    public static int ProsperityValue =>
        FinishedTemplates.Sum(row => row.addProsperity)
        + roadList.Sum(road => GameConfig.roadPrice.ElementAtOrDefault(2 * road.level + 1));

    /// <summary>Counts building sites too, unlike <see cref="PlayerData.WaterValue"/>.</summary>
    public static int WaterValue => Templates.Sum(row => row.addWater);

    /// <summary>Counts building sites too, unlike <see cref="PlayerData.SteamValue"/>.</summary>
    public static int SteamValue => Templates.Sum(row => row.addSteam);

    public static int SoldiersCount => int.CreateSaturating(GameMain.player.soldierUpgradeInstances.Sum(kind => (long)kind.soldierCount));

    /// <summary>The row of each building that is not under construction.</summary>
    public static IEnumerable<BuildingTemplate> FinishedTemplates =>
        TemplatesOf(buildings.Where(record => !record.IsUnderConstruction));

    private static IEnumerable<BuildingTemplate> Templates => TemplatesOf(buildings);

    public static int GetSoldiersLimitCount() => Templates
        .Where(row => row.buildingType == BUILDINGTYPE.House || row.smallType == SMALLTYPES.Barrack)
        .Sum(row => row.addSoldier);

    public static int GetSoldiersLimitCount_House() =>
        Templates.Where(row => row.buildingType == BUILDINGTYPE.House).Sum(row => row.addSoldier);

    public static int GetWareHouseLimitCout() => TemplatesOf(RecordsOf(SMALLTYPES.Depot)).Sum(row => row.stock);

    private static IEnumerable<BuildingTemplate> TemplatesOf(IEnumerable<StructureData> records) =>
        records.Select(record => record.Template).OfType<BuildingTemplate>();
}
