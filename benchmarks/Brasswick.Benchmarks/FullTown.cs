namespace Brasswick.Benchmarks;

/// <summary>The town that is measured: every area open, a grid of roads, and every kind of building in turn.</summary>
internal static class FullTown
{
    private const int Buildings = 200;
    private const int RoadTiles = 600;
    private const int BlockSize = 4;

    public static void Build(string folder)
    {
        using var machine = new Machine(Towns.Grown);
        machine.Launch(static _ =>
        {
            GameMain.player.OpenAreaIndex = AreaExtendTemplateManager.GetAreaExtendCount() - 1;
            GameDataManager.buildings.RemoveAll(record => record.Is(SMALLTYPES.AreaExt));
        });
        machine.Launch(static game =>
        {
            LayRoads();
            AddBuildings(game);
        });

        foreach (string file in Directory.EnumerateFiles(machine.DataFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    private static void LayRoads()
    {
        MapBuildingManager map = MapBuildingManager.Instance;
        IEnumerable<MapCell> free = map.Cells.Where(map.CanBuild).OrderBy(cell => cell.X % BlockSize != 0 && cell.Y % BlockSize != 0);
        foreach (MapCell cell in free.Take(RoadTiles - GameDataManager.roadList.Count).ToList())
            GameDataManager.AddRoadNode(new RoadList().AddLastForInit(MapBuildingManager.LoneRoadMask, cell)!.roadNodeSerialize);
    }

    private static void AddBuildings(GameDriver game)
    {
        List<BuildingTemplate> kinds = [.. StructureTemplateManager.buildingDatas.Values
            .Where(row => row.smallType is not (SMALLTYPES.AreaExt or SMALLTYPES.Ship) && !GameDataManager.IsSingleStructure(row.smallType))
            .GroupBy(row => row.smallType, (_, rows) => rows.Last())];
        for (int i = 0; GameDataManager.buildings.Count < Buildings; i++)
            game.AddBuilding(kinds[i % kinds.Count].smallType, kinds[i % kinds.Count].Level);
    }
}
