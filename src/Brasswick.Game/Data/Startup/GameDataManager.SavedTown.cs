namespace Brasswick.Game.Data;

internal static partial class GameDataManager
{
    private static IEnumerable<Wait> RebuildSavedTown()
    {
        long loginTime = NetworkManager.GetCurrentTime();
        RebuildRoads();
        MarkRoadCells();

        // Depots come first: every other building works out its car's trip against them.
        foreach (StructureData record in buildings.OrderBy(record => !record.Is(SMALLTYPES.Depot)).ToList())
        {
            record.LoginTime = loginTime;

            // A fault in one record must not keep the player out of the whole town.
            Log.Guard(() => RebuildBuilding(record), $"Rebuilding {record.resourceName}");
            yield return AdvanceLoading();
        }

        // The roads were laid before the buildings: only now can they join the doors beside them.
        CheckAllRoadsState();
        Report(InitStep.SavedTownBuilt);
    }

    private static void RebuildRoads()
    {
        foreach (RoadNodeSerialize road in roadList)
            road.InitRoadNode();

        CheckAllRoadsState();
    }

    private static void MarkRoadCells()
    {
        foreach ((int x, int[] row) in MapBuildingManager.Instance.mapTileFlag.Index())
        {
            foreach ((int y, _) in row.Index().Where(cell => cell.Item == (int)TileFlag.MAPFLAG_ROAD))
                gridArray[x][y] = GridRoad;
        }
    }

    private static void RebuildBuilding(StructureData record)
    {
        record.InitStructure();
        if (record.building is not { } building)
            return;

        building.CheckBuildingGameObject();
        record.CheckCurrentProduceItemFull();
        building.UpdateZorder();
        building.SetFocus(false);

        BuildingTemplate template = record.GetBuildingTemplate();
        if (template.smallType != SMALLTYPES.Depot)
            building.ProcessCarryTimeMax();
        if (template.smallType == SMALLTYPES.AreaExt && template.Level > GameMain.player.OpenAreaIndex)
            building.SetBuildingObjActive(false);
    }
}
