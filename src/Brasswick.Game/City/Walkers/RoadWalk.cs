namespace Brasswick.Game.City;

/// <summary>A way along the roads being travelled, tile centre to tile centre. Cars, heroes and townspeople all use it.</summary>
internal sealed class RoadWalk
{
    /// <summary>The tiles still ahead, starting with the one being made for.</summary>
    private List<RoadNode> roadList = [];

    /// <summary>What one step came to.</summary>
    public enum Progress
    {
        Moving,

        /// <summary>A tile was reached, and <see cref="curDir"/> points to the next.</summary>
        Turned,
        Arrived,

        /// <summary>The tile ahead has been removed.</summary>
        Lost,
    }

    public bool newPath => roadList.Count > 0;

    public WalkDir curDir { get; private set; }

    private static MapBuildingManager Map => MapBuildingManager.Instance;

    /// <summary>Any road but the newest, unless that is the only one.</summary>
    public static RoadNode? RandomRoad() => GameDataManager.roadList is { Count: > 0 } roads
        ? roads[MathTools.GetRandom(0, roads.Count - 1)].GetRoadNode()
        : null;

    public static MapCell CellUnder(Node walker) => Map.CellAt(walker.Position.XY());

    public static bool IsOnRoad(Node walker) => GameDataManager.GetRoadNode(CellUnder(walker)) is not null;

    public static void Place(Figure walker, RoadNode tile)
    {
        Map.GetMapParent().Add(walker).Order = MapOrder.Figures;
        walker.Position = MapBuildingManager.WithDepth(tile.WorldPos);
    }

    /// <summary>Searches for a way; false when there is none.</summary>
    public bool Plan(MapCell from, MapCell to)
    {
        int[][] grid = GameDataManager.gridArray;
        return new AStar(grid, grid.Length, grid[0].Length).search(from, to, out roadList) == AStar.FINDED;
    }

    public void Abandon() => roadList.Clear();

    public Progress Step(Node walker, float speed)
    {
        if (roadList is not [{ IsDoomed: false } ahead, ..])
            return End(Progress.Lost);

        Vector3 at = walker.LocalPosition with { Z = 0 };
        Vector3 target = PlaceOf(ahead);
        if (at != target)
        {
            walker.LocalPosition = MapBuildingManager.WithDepth(at.MoveToward(target, speed * Time.Delta));
            return Progress.Moving;
        }

        roadList.RemoveAt(0);
        if (roadList is not [var next, ..])
            return Progress.Arrived;
        if (next.IsDoomed)
            return End(Progress.Lost);

        Vector3 way = PlaceOf(next) - at;
        curDir = way.Y < 0
            ? way.X > 0 ? WalkDir.DownRight : WalkDir.DownLeft
            : way.X > 0 ? WalkDir.UpRight : WalkDir.UpLeft;
        return Progress.Turned;
    }

    private static Vector3 PlaceOf(RoadNode tile) => Map.GetWroldLocalPosByMapXY(tile.MapPos.X, tile.MapPos.Y);

    private Progress End(Progress why)
    {
        Abandon();
        return why;
    }
}
