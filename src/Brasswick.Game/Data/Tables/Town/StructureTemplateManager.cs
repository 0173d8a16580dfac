/*
 * Loads the building rows and finds them by id or by kind. While loading, it also lists the tree
 * rows by map area in GameConfig, a second store that this load must keep in step.
 */
namespace Brasswick.Game.Data;

/// <summary>The building table.</summary>
internal static class StructureTemplateManager
{
    public const string buildingDataPath = "buildings.json";

    public static readonly Dictionary<int, BuildingTemplate> buildingDatas = [];

    public static void loadStructureTemplateData() =>
        TableLoader.Load(buildingDataPath, buildingDatas, row => row.id, everyRow: Prepare);

    public static BuildingTemplate? GetBuildingData(int id) => buildingDatas.GetValueOrDefault(id);

    /// <summary>
    /// Takes the first row of the kind that the table yields, whatever its level.
    /// </summary>
    public static BuildingTemplate? GetBuildingTemplateWithSmallType(SMALLTYPES smallType) =>
        buildingDatas.Values.FirstOrDefault(row => row.smallType == smallType);

    /// <summary>The first level of a kind, as the catalogue offers it.</summary>
    public static BuildingTemplate? GetBuildingTemplateWithSmallTypeForBuildinglist(SMALLTYPES smallType) =>
        buildingDatas.Values.FirstOrDefault(row => row.smallType == smallType && row.Level == 1);

    /// <summary>
    /// Runs before the duplicate check, so a repeated row reaches this point as well.
    /// </summary>
    private static void Prepare(BuildingTemplate row)
    {
        row.Init();
        if (row.smallType != SMALLTYPES.AreaExt)
            return;

        // Creates the area's list at its first tree and leaves an existing one alone. For these
        // rows Level is the area, so a tree with Level 3 is listed under 3.
        GameConfig.Dic_AreaTrees.TryAdd(row.Level, []);
        List<int> trees = GameConfig.Dic_AreaTrees[row.Level];
        // Keeps an id from being listed twice when its row is repeated or the table is loaded
        // again.
        if (!trees.Contains(row.id))
            trees.Add(row.id);
    }
}
