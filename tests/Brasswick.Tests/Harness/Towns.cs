namespace Brasswick.Tests.Harness;

/// <summary>Ready-made towns, all past the tutorial.</summary>
internal static class Towns
{
    private const int GrownHallLevel = 8;
    private const int GrownLevel = 4;

    /// <summary>What a new game starts with: the town hall, a depot, the smithy and the ship.</summary>
    public static Setup Bare { get; } = Setup.NewGame.After(SkipTutorial);

    /// <summary>A farm, a food factory, a cake shop and an empty bank along the first road, all at level 1.</summary>
    public static Setup Small { get; } = Setup.NewGame.After(BuildSmall);

    /// <summary>A town hall of level 8, every kind that it allows (at level 4 where it has one), and a full purse.</summary>
    public static Setup Grown { get; } = Setup.NewGame.After(BuildGrown);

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
}
