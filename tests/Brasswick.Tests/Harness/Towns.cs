namespace Brasswick.Tests.Harness;

/// <summary>Ready-made towns, all past the tutorial, each played once for a whole run.</summary>
internal static class Towns
{
    private const int GrownHallLevel = 8;
    private const int GrownLevel = 4;
    private const int FullBuildings = 200;
    private const int FullRoadTiles = 600;

    /// <summary>
    /// Streets run along every third row. The two rows between them take the largest plots, and every plot touches a
    /// street. A plain grid of square blocks leaves room for one large plot a block, and runs out of them.
    /// </summary>
    private const int StreetPitch = 3;

    /// <summary>Cross streets, every so many columns, where no building stands already.</summary>
    private const int CrossStreetPitch = 8;

    /// <summary>The cells of a plot of 1, 2 or 4 cells, from its corner, as the map places buildings.</summary>
    private static readonly MapCell[] Footprint = [new(0, 0), new(1, 0), new(0, -1), new(1, -1)];

    /// <summary>What a new game starts with: the town hall, a depot, the smithy and the ship.</summary>
    public static Setup Bare { get; } = Setup.NewGame.After(SkipTutorial, nameof(Bare));

    /// <summary>A farm, a food factory, a cake shop and an empty bank along the first road, all at level 1.</summary>
    public static Setup Small { get; } = Setup.NewGame.After(BuildSmall, nameof(Small));

    /// <summary>A town hall of level 8, every kind that it allows (at level 4 where it has one), and a full purse.</summary>
    public static Setup Grown { get; } = Setup.NewGame.After(BuildGrown, nameof(Grown));

    /// <summary>
    /// The grown town with every area open, and every kind of building in turn along streets, nearest to the town hall
    /// first, until it has 200 buildings and 600 road tiles. The areas open in a launch of their own, so that the map
    /// which the buildings go on is the whole one.
    /// </summary>
    public static Setup Full { get; } = Grown.After(OpenEveryArea).After(BuildFull, nameof(Full));

    private static void SkipTutorial(GameDriver game)
    {
        GameMain.player.isGuided = 1;
        LocalDataManager.SaveGuideFile(null);
    }

    private static void BuildSmall(GameDriver game)
    {
        SkipTutorial(game);
        game.AddBuilding(SMALLTYPES.Farm, at: new MapCell(10, 34));
        game.AddBuilding(SMALLTYPES.Food, at: new MapCell(13, 34));
        game.AddBuilding(SMALLTYPES.CakeShop, at: new MapCell(16, 33));
        game.AddBuilding(SMALLTYPES.Bank, at: new MapCell(18, 34));
    }

    private static void BuildGrown(GameDriver game)
    {
        BuildSmall(game);
        (GameMain.player.goldCoin, GameMain.player.diamond) = (5_000_000, 5_000);
        game.SetLevel(game.Building(SMALLTYPES.TownHall), GrownHallLevel);

        IEnumerable<IGrouping<SMALLTYPES, BuildingTemplate>> kinds = StructureTemplateManager.buildingDatas.Values
            .Where(row => row.smallType is not (SMALLTYPES.AreaExt or SMALLTYPES.TownHall))
            .Where(row => row.needCitycenterLevel <= GrownHallLevel)
            .GroupBy(row => row.smallType);
        foreach (IGrouping<SMALLTYPES, BuildingTemplate> kind in kinds)
        {
            int level = kind.Any(row => row.Level == GrownLevel) ? GrownLevel : 1;
            if (GameDataManager.GetStructureBySmallType(kind.Key) is { } standing)
                game.SetLevel(standing, level);
            else
                game.AddBuilding(kind.Key, level);
        }
    }

    private static void OpenEveryArea(GameDriver game)
    {
        GameMain.player.OpenAreaIndex = AreaExtendTemplateManager.GetAreaExtendCount() - 1;
        GameDataManager.buildings.RemoveAll(record => record.Is(SMALLTYPES.AreaExt));
    }

    private static void BuildFull(GameDriver game)
    {
        List<BuildingTemplate> kinds = [.. StructureTemplateManager.buildingDatas.Values
            .Where(row => row.smallType is not (SMALLTYPES.AreaExt or SMALLTYPES.Ship) && !GameDataManager.IsSingleStructure(row.smallType))
            .GroupBy(row => row.smallType, (_, rows) => rows.Last())];
        MapCell hall = game.Building(SMALLTYPES.TownHall).structureData.MapPosition();
        for (int i = 0; GameDataManager.buildings.Count < FullBuildings; i++)
        {
            BuildingTemplate kind = kinds[i % kinds.Count];
            game.AddBuilding(kind.smallType, kind.Level, PlotNear(hall, kind.cells));
        }

        MapBuildingManager map = MapBuildingManager.Instance;
        IEnumerable<MapCell> free = map.Cells.Where(map.CanBuild)
            .OrderBy(cell => IsStreet(cell) ? 0 : cell.X % CrossStreetPitch == 0 ? 1 : 2);
        foreach (MapCell cell in free.Take(FullRoadTiles - GameDataManager.roadList.Count).ToList())
            GameDataManager.AddRoadNode(new RoadList().AddLastForInit(MapBuildingManager.LoneRoadMask, cell)!.roadNodeSerialize);
    }

    private static bool IsStreet(MapCell cell) => cell.Y % StreetPitch == 0;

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
}
