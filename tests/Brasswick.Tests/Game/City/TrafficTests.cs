/*
 * Watches the cars, heroes and townspeople that move about the town, mainly when roads are taken
 * from under them. The tests wait for states of the walkers' own logic instead of fixed times
 * where they can, since spawning and walking take varying time. NewHero and Spawned take a hero
 * from bare data to a figure on the map, and RemoveRoads takes up roads in both the map's flags
 * and the game's data.
 */
namespace Brasswick.Tests.Game.City;

public sealed class TrafficTests
{
    /// <summary>
    /// In seconds. Spawned gives a hero this long to appear, and the test of a dismissed hero waits
    /// it out in full to show that nobody comes.
    /// </summary>
    private const int LongestSpawnWait = 41;

    [Fact]
    public void A_car_shuttles_to_the_depot_and_is_not_seen_while_no_road_leads_there() => Scenario.Play(Towns.Small, static game =>
    {
        int shop = game.Building(SMALLTYPES.CakeShop).structureData.instanceId;
        CarPathFinding car = GameDataManager.cars.Single(car => car.structureInsId == shop);
        game.WaitUntil(() => car.aiState == CarAiState.PathFindingGo, within: 10);
        game.WaitUntil(() => car.isCargoWati, within: 30);
        // The car waits for cargo on one of the road cells around the depot, not inside the
        // building.
        Assert.Contains(RoadWalk.CellUnder(car.Node), GameDataManager.GetRoundRoadsMappos(game.Building(SMALLTYPES.Depot).structureData.instanceId));
        game.WaitUntil(() => car.aiState == CarAiState.PathFindingComeback, within: 10);

        // Without column 14 the shop has no way to the depot. The car must go back to looking for
        // a start and stay hidden meanwhile.
        RemoveRoads(cell => cell.X == 14);
        game.Wait(10);
        Assert.Equal((CarAiState.FindStartNode, false), (car.aiState, car.model.Visible));

        RemoveRoads(_ => true);
        int farm = game.AddBuilding(SMALLTYPES.Farm).structureData.instanceId;
        // Moving the view must not bring out the car of a farm that has no road.
        game.Drag(new Vector2(1300, 300), new Vector2(1260, 300));
        game.Wait(3);
        Assert.False(GameDataManager.cars.Single(car => car.structureInsId == farm).model.Visible);
    });

    [Fact]
    public void No_more_than_six_cars_and_six_townspeople_are_about() => Scenario.Play(Towns.Small, static game =>
    {
        // Seven of each is one more than may be about, so the limit is reached whatever the town
        // had before.
        for (int i = 0; i < 7; i++)
        {
            game.AddBuilding(SMALLTYPES.House);
            game.AddBuilding(SMALLTYPES.Farm);
        }

        game.Drag(new Vector2(1300, 300), new Vector2(1260, 300));
        game.Wait(3);
        Assert.Equal((6, 6), (GameDataManager.cars.Count, GameDataManager.npcs.Count));
        Assert.All(GameDataManager.npcs, walker => Assert.True(RoadWalk.IsOnRoad(walker.Node)));
    });

    [Fact]
    public void Walkers_whose_road_is_taken_up_start_again_on_another() => Scenario.Play(Towns.Bare, static game =>
    {
        // The hero needs a house, or it would stand still instead of walking.
        game.AddBuilding(SMALLTYPES.HeroHouse);
        Figure[] walkers = [Spawned(game, NewHero()).model, (Figure)ResourcesManager.SpawnNpcModel("baker")!];
        game.Wait(3);

        RemoveRoads(cell => cell.Y == 32);
        game.Wait(3);
        // Both walkers must have moved to a remaining road and kept their scale of 0.6.
        Assert.All(walkers, walker => Assert.Equal((true, 0.6f), (RoadWalk.IsOnRoad(walker), walker.Scale.X)));
        game.WaitUntil(() => walkers.All(walker => walker.Clip!.Name.Contains("walk", StringComparison.Ordinal)), within: 10);
    });

    [Fact]
    public void Townspeople_left_standing_where_the_last_road_was_go_to_the_next_one() => Scenario.Play(Towns.Bare, static game =>
    {
        // A single tile is left, so the walkers must all be on it when it goes.
        MapCell first = GameDataManager.roadList[0].MapPos();
        RemoveRoads(cell => cell != first);

        // One a step, so that each is at another point of its round when the road goes.
        Figure[] walkers = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            var walker = (Figure)ResourcesManager.SpawnNpcModel("baker")!;
            game.Step();
            return walker;
        })];
        game.Step(10);
        Assert.All(walkers, walker => Assert.Equal(first, RoadWalk.CellUnder(walker)));

        RemoveRoads(_ => true);
        game.Step(5);
        // The next road is more than two columns away, so the walkers cannot simply step over to
        // it.
        MapCell next = MapBuildingManager.Instance.Cells.First(cell => cell.X > first.X + 2 && MapBuildingManager.Instance.CanBuild(cell));
        RoadNode tile = new RoadList().AddLastForInit(MapBuildingManager.LoneRoadMask, next)!;
        tile.ClearState();
        GameDataManager.AddRoadNode(tile.roadNodeSerialize);
        game.Step(10);
        Assert.All(walkers, walker => Assert.Equal(next, RoadWalk.CellUnder(walker)));
    });

    [Fact]
    public void A_hero_waits_for_a_house_walks_once_lodged_and_is_away_while_working_or_visiting() => Scenario.Play(Towns.Bare, static game =>
    {
        HeroData hero = NewHero();
        Hero figure = Spawned(game, hero);
        Assert.Equal((HeroAiState.StandAndNoHouseHint, true), (hero.AiState, figure.NeedHouseTip));
        game.LookAt(figure.Node.Position);
        game.Wheel(Screen.Size / 2, 8);
        game.Screenshot("homeless_hero");

        game.AddBuilding(SMALLTYPES.HeroHouse).structureData.SetHerohouseFinded(hero);
        game.WaitUntil(() => hero.AiState == HeroAiState.CheckTargetValid, within: 1);
        Assert.False(figure.NeedHouseTip);

        hero.SetHeroState(HeroWorkState.Work);
        game.Step(2);
        Assert.True(figure.IsDestroyed);
        hero.SetHeroState(HeroWorkState.Rest);
        // Work destroyed the old figure, so the rested hero comes back as a new one and the
        // variable has to be set again.
        figure = Spawned(game, hero);

        // Hiding the home scene stops the figure but keeps it, so the same object runs again
        // afterwards.
        MapBuildingManager.Instance.HideMyScene();
        Assert.False(figure.IsRunning);
        MapBuildingManager.Instance.ShowMyScene();
        Assert.True(figure.IsRunning);
    });

    [Fact]
    public void A_hero_dismissed_before_appearing_never_does() => Scenario.Play(Towns.Bare, static game =>
    {
        HeroData hero = NewHero();
        game.Step(2);
        // The hero is waiting to be spawned and has no figure yet, which is the moment at which it
        // is dismissed.
        Assert.Equal(HeroAiState.SpawnMode, hero.AiState);
        GameMain.player.herosData.Remove(hero);
        game.Wait(LongestSpawnWait, step: 1);
        Assert.Null(Scene.Find<Hero>());
    });

    private static HeroData NewHero()
    {
        HeroData hero = ActorsManager.SpawnGiftHero(1000)!;
        ActorsManager.AddHero(hero);
        return hero;
    }

    private static Hero Spawned(GameDriver game, HeroData hero)
    {
        // GetHero gives null until the figure has appeared. The three steps after that let the
        // figure act before a test looks at it.
        game.WaitUntil(() => hero.GetHero() is not null, within: LongestSpawnWait, step: 0.5);
        game.Step(3);
        return hero.GetHero()!;
    }

    private static void RemoveRoads(Predicate<MapCell> which)
    {
        // FindAll makes a list of its own, so roads can be deleted from the game's data while the
        // loop runs.
        foreach (RoadNodeSerialize road in GameDataManager.roadList.FindAll(road => which(road.MapPos())))
        {
            MapBuildingManager.Instance.SetMapGridFlag(road.MapPos(), MapBuildingManager.FreeCell);
            GameDataManager.DeleteRoadNode(road.GetRoadNode()!);
        }
    }
}
