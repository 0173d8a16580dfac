namespace Brasswick.Game.Data;

internal static partial class GameDataManager
{
    public const int GridRoad = 0;
    public const int GridBlocked = 1;

    // The cells around a footprint, from its anchor cell.
    private static readonly MapCell[] AroundSingle = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];
    private static readonly MapCell[] AroundPair = [new(0, -1), new(1, -1), new(2, 0), new(0, 1), new(1, 1), new(-1, 0)];
    private static readonly MapCell[] AroundTurnedPair =
        [new(0, -2), new(1, -1), new(1, 0), new(0, 1), new(-1, 0), new(-1, -1)];
    private static readonly MapCell[] AroundSquare =
        [new(0, -2), new(1, -2), new(2, -1), new(2, 0), new(0, 1), new(1, 1), new(-1, -1), new(-1, 0)];

    /// <summary>What the path search walks on, by [x][y]: <see cref="GridRoad"/> or <see cref="GridBlocked"/>.</summary>
    public static int[][] gridArray { get; set; } = [];

    /// <summary>How many kinds of road the town hall allows.</summary>
    public static int GetRoadLeve() => GetStructureData(SMALLTYPES.TownHall)?.level switch
    {
        >= GameConfig.RoadLevelLimit2 => 3,
        >= GameConfig.RoadLevelLimit1 => 2,
        _ => 1,
    };

    public static void AddRoadNode(RoadNodeSerialize roadNode)
    {
        if (!roadList.Contains(roadNode))
            roadList.Add(roadNode);
        if (roadNode.GetRoadNode() is not null)
            gridArray[roadNode.mapX][roadNode.mapY] = GridRoad;
    }

    public static void DeleteRoadNode(RoadNode roadNode)
    {
        RoadNodeSerialize record = roadNode.roadNodeSerialize;
        gridArray[record.mapX][record.mapY] = GridBlocked;
        roadList.Remove(record);
        roadNode.Node.Destroy();
    }

    public static RoadNode? GetRoadNode(Vector2 mapPos) => GetRoadNode(MapCell.Truncate(mapPos));

    public static RoadNode? GetRoadNode(MapCell mapPos) =>
        roadList.Find(road => road.MapPos() == mapPos)?.GetRoadNode();

    /// <summary>Lets every road tile pick the picture that joins its neighbours.</summary>
    public static void CheckAllRoadsState()
    {
        foreach (RoadNodeSerialize road in roadList)
        {
            if (road.GetRoadNode() is { } tile)
                tile.CheckOtherRoadTile();
            else
                Log.Error($"The road at {road.mapX}, {road.mapY} has no tile.");
        }
    }

    public static bool IsStructureNearRoad(SMALLTYPES smallType) =>
        RecordsOf(smallType).Any(record => GetRoundRoadsMappos(record.instanceId).Count > 0);

    /// <summary>The road cells that touch a building.</summary>
    public static List<MapCell> GetRoundRoadsMappos(int structureInsId)
    {
        if (GetStructureData(structureInsId) is not { building: { } building } record)
            return [];

        MapCell[] around = building.okHints.Count switch
        {
            1 => AroundSingle,
            2 => record.direction == Structure.DIR_RIGHT_DOWN ? AroundPair : AroundTurnedPair,
            4 => AroundSquare,
            _ => [],
        };
        return [.. around.Select(offset => record.MapPosition() + offset).Where(cell => GetRoadNode(cell) is not null)];
    }

    /// <summary>The shortest road between two buildings, the last found of equals; empty when none joins them.</summary>
    public static List<RoadNode> GetShortestRoadNodes(int startInsId, int targetInsId)
    {
        List<MapCell> targets = GetRoundRoadsMappos(targetInsId);
        List<RoadNode> best = [];
        foreach (MapCell start in GetRoundRoadsMappos(startInsId))
        {
            foreach (MapCell target in targets)
            {
                var search = new AStar(gridArray, gridArray.Length, gridArray[0].Length);
                if (search.search(start, target, out List<RoadNode> path) == AStar.FINDED
                    && (best.Count == 0 || path.Count <= best.Count))
                {
                    best = path;
                }
            }
        }

        return best;
    }

    /// <summary>The depot nearest by road, the oldest of equals; null when no road leads to one.</summary>
    public static Structure? GetShortestPathDepot(int structureInsId) => GetDepots()
        .Select(depot => (Depot: depot, Tiles: GetShortestRoadNodes(structureInsId, depot.structureData.instanceId).Count))
        .Where(route => route.Tiles > 0)
        .OrderBy(route => route.Tiles)
        .Select(route => route.Depot)
        .FirstOrDefault();
}
