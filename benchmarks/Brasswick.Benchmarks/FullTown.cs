namespace Brasswick.Benchmarks;

/// <summary>
/// The town that is measured: every area open, and every kind of building in turn along streets, nearest to the town
/// hall first, until the town has 200 buildings and 600 road tiles.
/// </summary>
internal static class FullTown
{
    private const int Buildings = 200;
    private const int RoadTiles = 600;

    /// <summary>
    /// Streets run along every third row. The two rows between them take the largest plots, and every plot touches a
    /// street. A plain grid of square blocks leaves room for one large plot a block, and runs out of them.
    /// </summary>
    private const int StreetPitch = 3;

    /// <summary>Cross streets, every so many columns, where no building stands already.</summary>
    private const int CrossStreetPitch = 8;

    /// <summary>The cells of a plot of 1, 2 or 4 cells, from its corner, as the map places buildings.</summary>
    private static readonly MapCell[] Footprint = [new(0, 0), new(1, 0), new(0, -1), new(1, -1)];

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
            AddBuildings(game);
            LayRoads();
        });
        machine.Launch(static _ => CheckSize());

        foreach (string file in Directory.EnumerateFiles(machine.DataFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    private static bool IsStreet(MapCell cell) => cell.Y % StreetPitch == 0;

    private static void AddBuildings(GameDriver game)
    {
        List<BuildingTemplate> kinds = [.. StructureTemplateManager.buildingDatas.Values
            .Where(row => row.smallType is not (SMALLTYPES.AreaExt or SMALLTYPES.Ship) && !GameDataManager.IsSingleStructure(row.smallType))
            .GroupBy(row => row.smallType, (_, rows) => rows.Last())];
        MapCell hall = game.Building(SMALLTYPES.TownHall).structureData.MapPosition();
        for (int i = 0; GameDataManager.buildings.Count < Buildings; i++)
        {
            BuildingTemplate kind = kinds[i % kinds.Count];
            game.AddBuilding(kind.smallType, kind.Level, PlotNear(hall, kind.cells));
        }
    }

    private static MapCell PlotNear(MapCell hall, int cells)
    {
        MapBuildingManager map = MapBuildingManager.Instance;
        return map.Cells
            .Where(cell => Footprint.Take(cells).All(offset => map.CanBuild(cell + offset) && !IsStreet(cell + offset)))
            .DefaultIfEmpty(new MapCell(-1, -1))
            .MinBy(cell => Math.Abs(cell.X - hall.X) + Math.Abs(cell.Y - hall.Y)) is { X: >= 0 } plot
            ? plot
            : throw new InvalidOperationException($"The map has no free plot of {cells} cells off the streets.");
    }

    private static void LayRoads()
    {
        MapBuildingManager map = MapBuildingManager.Instance;
        IEnumerable<MapCell> free = map.Cells.Where(map.CanBuild)
            .OrderBy(cell => IsStreet(cell) ? 0 : cell.X % CrossStreetPitch == 0 ? 1 : 2);
        foreach (MapCell cell in free.Take(RoadTiles - GameDataManager.roadList.Count).ToList())
            GameDataManager.AddRoadNode(new RoadList().AddLastForInit(MapBuildingManager.LoneRoadMask, cell)!.roadNodeSerialize);
    }

    /// <summary>What was built must also be what a launch loads.</summary>
    private static void CheckSize()
    {
        Assert.Equal(Buildings, GameDataManager.buildings.Count);
        Assert.Equal(RoadTiles, GameDataManager.roadList.Count);
    }
}
