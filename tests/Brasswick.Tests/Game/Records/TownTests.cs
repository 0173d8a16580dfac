/*
 * Tests the town's roads, depots, path search, totals and stores against GameDataManager's shared
 * state. Each test runs inside Play, lays tiles with Pave and places structures with Build, then
 * compares the outcome with a small map that can be worked out by hand. Tests with several cases
 * on one map call StartOver first, because tiles and buildings would otherwise pile up from case
 * to case.
 */
using static Brasswick.Tests.Game.SmallWorld;

namespace Brasswick.Tests.Game;

public sealed class TownTests
{
    [Fact]
    public void The_roads_around_a_building_follow_its_footprint() => Play(() =>
    {
        // From (5,5), two cells reach to (6,5) in direction 0 but to (5,4) in direction 1, and
        // four cells cover both columns of rows 4 and 5. The strings fix the order of the roads as
        // well as the set.
        Case(1, 0, "5,4 6,5 5,6 4,5");
        Case(2, 0, "5,4 6,4 7,5 5,6 6,6 4,5");
        Case(2, 1, "5,3 6,4 6,5 5,6 4,5 4,4");
        Case(4, 0, "5,3 6,3 7,4 7,5 5,6 6,6 4,4 4,5");

        static void Case(int cells, int direction, string around)
        {
            StartOver();
            // With the whole map paved, a missing neighbour can only come from the footprint, and
            // a tile under the building must not be listed.
            for (int y = 0; y < MapSize; y++)
                Pave(y, 0, MapSize - 1);
            StructureData farm = Build(SMALLTYPES.Farm, new MapCell(5, 5), cells: cells).structureData;
            farm.direction = direction;

            List<MapCell> roads = GameDataManager.GetRoundRoadsMappos(farm.instanceId);

            Assert.Equal(around, string.Join(' ', roads.Select(cell => $"{cell.X},{cell.Y}")));
        }
    });

    [Fact]
    public void Cars_go_to_the_depot_nearest_by_road_and_the_oldest_of_equals() => Play(() =>
    {
        Pave(0, 0, 9);
        // This lone tile at (5,3) touches the depot at (5,2) but does not join row 0, where the
        // farm has its road. The depot is next door and still out of reach, hence the null.
        Pave(3, 5, 5);
        int farm = Build(SMALLTYPES.Farm, new MapCell(5, 1)).structureData.instanceId;
        Build(SMALLTYPES.Depot, new MapCell(5, 2));
        Assert.Null(GameDataManager.GetShortestPathDepot(farm));

        Build(SMALLTYPES.Depot, new MapCell(0, 1));
        Structure east = Build(SMALLTYPES.Depot, new MapCell(8, 1));
        Structure west = Build(SMALLTYPES.Depot, new MapCell(2, 1));
        // Along row 0 from x = 5, east at 8 and west at 2 are both three steps away and the depot
        // at 0 is five; east wins because it was built before west.
        Assert.Same(east, GameDataManager.GetShortestPathDepot(farm));
        Assert.Equal(
            [5, 6, 7, 8],
            GameDataManager.GetShortestRoadNodes(farm, east.structureData.instanceId)
                .Select(tile => tile.roadNodeSerialize.mapX));

        // Without the tile at x = 7 the road east is cut, which leaves west as the nearest.
        GameDataManager.DeleteRoadNode(GameDataManager.GetRoadNode(new MapCell(7, 0))!);
        Assert.Same(west, GameDataManager.GetShortestPathDepot(farm));
    });

    [Fact]
    public void A_path_search_takes_the_shortest_way_or_says_why_not() => Play(() =>
    {
        Case(0, 0, AStar.FINDED, 1);
        Case(4, 2, AStar.FINDED, 7);
        Case(9, 9, AStar.NOPATH, 0);
        Case(7, 7, AStar.ERROR, 0);
        Case(-1, 0, AStar.ERROR, 0);

        static void Case(int x, int y, int result, int tiles)
        {
            // The tiles form a ring: rows 0 and 2 joined at x = 0 and x = 6. From (0,0) to (4,2)
            // the left side takes 7 tiles, counting both ends, and the right side 11. The tile at
            // (9,9) is a road without a connection, so NOPATH; (7,7) has no road and (-1,0) is off
            // the map, so ERROR. The path comes back empty, not null, when the search fails.
            StartOver();
            Pave(0, 0, 6);
            Pave(1, 0, 0);
            Pave(1, 6, 6);
            Pave(2, 0, 6);
            Pave(9, 9, 9);

            var search = new AStar(GameDataManager.gridArray, MapSize, MapSize);

            Assert.Equal((result, tiles), (search.search(default, new MapCell(x, y), out List<RoadNode> path), path.Count));
        }
    });

    [Fact]
    public void A_building_site_counts_for_the_towns_steam_but_not_for_the_players_or_for_prosperity() => Play(() =>
    {
        GameConfig.roadPrice = [10, 1, 20, 2, 30, 3];
        Pave(0, 0, 1);
        GameDataManager.roadList[1].level = 2;
        int[] states = [Structure.STATE_ANIM_NORMAL, Structure.STATE_ANIM_CREATING, Structure.STATE_ANIM_UPGRADING];
        foreach (int state in states)
        {
            BuildingTemplate row = Build(SMALLTYPES.Steam, state: state).structureData.GetBuildingTemplate();
            (row.addSteam, row.addProsperity) = (10, 100);
        }

        // Three buildings give 30 steam to the town, and the player's figure leaves out the one
        // being created. Prosperity is 100 each for the normal and the upgrading one, plus 1 for
        // the untouched road and 3 for the road at level 2.
        Assert.Equal((30, 20, 204), (GameDataManager.SteamValue, Player.SteamValue(), GameDataManager.ProsperityValue));
    });

    [Fact]
    public void A_gathered_tree_stands_two_more_seconds_and_is_counted_once() => Play(() =>
    {
        QuestionInstance felling = Quest(QuestType.Daily, (QuestTrigger.DestroyStructure, (int)SMALLTYPES.AreaExt, 9));
        Structure tree = Build(SMALLTYPES.AreaExt, cells: 0);
        // The second call falls within the delay and must neither add to the quest's count nor
        // upset the removal.
        GameDataManager.DestroyBuildingDelay(tree);
        GameDataManager.DestroyBuildingDelay(tree);

        Run(1.9f);
        Assert.Single(GameDataManager.buildings);

        Run(0.2f);
        Assert.Empty(GameDataManager.buildings);
        Assert.Equal(1, felling.questConditions[0].nowAmount);
    });

    [Fact]
    public void A_buildings_depot_caps_its_stacks_and_a_car_keeps_its_loads_apart() => Play(() =>
    {
        var record = new StructureData();
        foreach ((int id, int count) in new[] { (Wheat, 95), (Chest, 3), (Wheat, 10) })
        {
            record.depot.Add(id, count);
            record.car.AddDepot(id, count);
        }

        // Sorting by Chest brings that stack to the front of the car, turning 95, 3, 10 into 3,
        // 95, 10.
        record.car.depot.Sort(Chest);

        // A delete that asks for more than is held fails as a whole, so the 3 are still there for
        // the next call.
        Assert.False(record.depot.Delete(Chest, 5));
        Assert.True(record.depot.Delete(Chest, 3));
        // 95 + 10 wheat stops at 99 in the building's depot. The car keeps both loads as separate
        // stacks, and its count of 95 covers the first of them, not the sum.
        Assert.Equal([99], record.depot.Grids.Select(stack => stack.count));
        Assert.Equal([3, 95, 10], record.car.depot.Grids.Select(stack => stack.count));
        Assert.Equal(95, record.car.depot.GetItemCount(Wheat));
    });

    [Fact]
    public void The_warehouse_announces_a_full_item_and_keeps_its_stock_when_it_shrinks() => Play(() =>
    {
        Structure[] warehouses = [Build(SMALLTYPES.Depot), Build(SMALLTYPES.Depot)];
        Array.ForEach(warehouses, warehouse => warehouse.structureData.GetBuildingTemplate().stock = 100);
        List<int[]> notices = Heard<int[]>(EventType.ChangeStructureState);
        WareHouseDepot store = Player.wareHouseDepot;

        // Two warehouses of 100 hold 200 of an item: 150 + 80 stops at 200 and announces it as
        // full. Taking 201 is refused, and taking 30 leaves 170 and announces room again.
        store.Add(Wheat, 150);
        store.Add(Wheat, 80);
        store.Delete(Wheat, 201);
        store.Delete(Wheat, 30);
        GameDataManager.DestroyBuilding(warehouses[0]);
        store.Add(Wheat, 5);

        // With one warehouse left the limit is 100, yet the 170 stay, the further 5 are turned
        // away and the free space reads 0, not -70. The shrinking itself sends no notice.
        Assert.Equal((170, 0), (store.GetItemCount(Wheat), store.GetEmptyCount(Wheat)));
        Assert.Equal([[4, 1], [4, 0]], notices);
    });

    /// <summary>
    /// Lays one row of road tiles, both ends included; the row y comes first. Each tile is tied to
    /// its serialized record before that record is handed to GameDataManager.
    /// </summary>
    private static void Pave(int y, int fromX, int toX)
    {
        for (int x = fromX; x <= toX; x++)
        {
            RoadNode tile = Scene.Attach(new RoadNode());
            tile.roadNodeSerialize = new RoadNodeSerialize { mapX = x, mapY = y };
            tile.roadNodeSerialize.SetRoadNode(tile);
            GameDataManager.AddRoadNode(tile.roadNodeSerialize);
        }
    }
}
