namespace Brasswick.Game.City;

/// <summary>One search for the shortest way between two road cells. It leaves the grid as it finds it.</summary>
internal sealed class AStar(int[][] map, int row, int column)
{
    public const int ERROR = -1;
    public const int NOPATH = 0;
    public const int FINDED = 1;

    private const int COST_STRAIGHT = 10;

    private static readonly MapCell[] Steps = [new(0, -1), new(0, 1), new(-1, 0), new(1, 0)];

    /// <param name="roadNodes">The tiles from the start to the target, both included; empty without a path.</param>
    /// <returns><see cref="ERROR"/> when either end is not a road.</returns>
    public int search(MapCell start, MapCell target, out List<RoadNode> roadNodes)
    {
        roadNodes = [];
        if (!IsOpen(start) || !IsOpen(target))
            return ERROR;

        for (AStarNode? node = Find(start, target); node is not null; node = node.parentNode)
        {
            if (GameDataManager.GetRoadNode(node.Cell) is { } tile)
                roadNodes.Add(tile);
        }

        roadNodes.Reverse();
        return roadNodes.Count > 0 ? FINDED : NOPATH;
    }

    private AStarNode? Find(MapCell start, MapCell target)
    {
        var openList = new PriorityQueue<AStarNode, int>([(new AStarNode(start, null, 0), 0)]);
        HashSet<MapCell> closeList = [];
        while (openList.TryDequeue(out AStarNode? node, out _))
        {
            if (node.Cell == target)
                return node;
            if (!closeList.Add(node.Cell))
                continue;

            foreach (MapCell step in Steps)
            {
                MapCell next = node.Cell + step;
                if (!IsOpen(next) || closeList.Contains(next))
                    continue;

                int g = node.g + COST_STRAIGHT;
                int h = Math.Abs(next.X - target.X) + Math.Abs(next.Y - target.Y);
                openList.Enqueue(new AStarNode(next, node, g), g + h);
            }
        }

        return null;
    }

    private bool IsOpen(MapCell cell) =>
        cell.X >= 0 && cell.X < row && cell.Y >= 0 && cell.Y < column && map[cell.X][cell.Y] != GameDataManager.GridBlocked;

    /// <summary>A cell, the node that it was reached from, and the cost of the way there.</summary>
    private sealed record AStarNode(MapCell Cell, AStarNode? parentNode, int g);
}
