/*
 * Builds the starting town for a player without a town hall, as a coroutine that InitStructures
 * steps through. The hall comes first, then the roads, the trees and the other starting
 * structures. GameConfig.initRoads is a flat array with two numbers for each cell, and
 * initStructures has three for each building: its id and its cell.
 */
namespace Brasswick.Game.Data;

internal static partial class GameDataManager
{
    private const int NewTownHallId = 100210;
    private const int NewBankCoins = 50_000;
    private const int TreesPerTemplate = 3;
    private const string LoneRoad = "0000";

    private static readonly MapCell NewTownHallCell = new(15, 31);

    private static IEnumerable<Wait> BuildNewTown()
    {
        PlaceFinishedBuilding(NewTownHallId, NewTownHallCell);
        yield return AdvanceLoading();

        var roads = new RoadList();
        // The array's length must be even: Chunk would return a last piece of one number, and
        // cell[1] would throw.
        foreach (int[] cell in GameConfig.initRoads.Chunk(2))
        {
            roads.AddLastForInit(LoneRoad, new MapCell(cell[0], cell[1]));
            yield return AdvanceLoading();
        }

        AdoptRoads(roads);
        PlantTrees();

        foreach (int[] entry in GameConfig.initStructures.Chunk(3))
        {
            yield return AdvanceLoading();
            Structure? building = PlaceFinishedBuilding(entry[0], new MapCell(entry[1], entry[2]));
            if (building?.structureData.Is(SMALLTYPES.Bank) == true)
                Settings.SetInt(GameConfig.TempCoinSaveCount, NewBankCoins);
        }

        Report(InitStep.NewTownBuilt);
    }

    /// <summary>Keeps the records of freshly laid tiles, and replaces the tiles with ones made from those records.</summary>
    private static void AdoptRoads(RoadList roads)
    {
        List<RoadNode> laid = [];
        for (RoadNode? tile = roads.First; tile is not null; tile = tile.NextNode)
        {
            tile.ClearState();
            tile.UpdateRoadNodeData();
            AddRoadNode(tile.roadNodeSerialize);
            laid.Add(tile);
        }

        roads.CheckAllRoads();
        // The first tiles must go before RebuildRoads makes new ones from the kept records, or
        // cells would carry two.
        laid.ForEach(tile => tile.Node.Destroy());
        RebuildRoads();
    }

    private static void PlantTrees()
    {
        CreateGatherTrees(GameConfig.firstAreaTree);
        MapBuildingManager map = MapBuildingManager.Instance;
        map.RandomTreePoses();

        int nextArea = GameMain.player.OpenAreaIndex + 1;
        if (!GameConfig.Dic_AreaTrees.TryGetValue(nextArea, out List<int>? templates))
            return;

        // Three cells in a row share a template: indexes 0 to 2 take templates[0], 3 to 5 take
        // templates[1]. Seven cells therefore need three templates, and a shorter list throws.
        foreach ((int index, MapCell cell) in (map.areasPosXY.GetValueOrDefault(nextArea) ?? []).Index())
            CreateGatherTreesOther(templates[index / TreesPerTemplate], cell);
    }
}
