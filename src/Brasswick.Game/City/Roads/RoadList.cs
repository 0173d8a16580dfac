/*
 * Keeps road tiles as a doubly linked chain through their own PreviousNode and NextNode, with
 * First, Last and Count held here. Adding builds a tile from a new record, which also marks its
 * cell on the map grid, and then links it at the end; deleting unlinks the tile, frees the cell
 * and destroys the node. Both end in a redraw, because a tile's picture depends on which
 * neighbouring cells the grid holds as roads.
 */
namespace Brasswick.Game.City;

/// <summary>A chain of road tiles that are on the map but not yet part of the town: the player's drawing, or a new town's first roads.</summary>
internal sealed class RoadList
{
    public RoadNode? First { get; private set; }

    public RoadNode? Last { get; private set; }

    public int Count { get; private set; }

    /// <summary>From first to last.</summary>
    public IEnumerable<RoadNode> Tiles
    {
        get
        {
            for (RoadNode? tile = First; tile is not null; tile = tile.NextNode)
                yield return tile;
        }
    }

    private static MapBuildingManager Map => MapBuildingManager.Instance;

    /// <summary>Adds a tile of the kind that the player has chosen.</summary>
    public RoadNode? AddLast(string mask, MapCell cell)
    {
        if (NewTile(mask, cell, RoadControl.Instance.CurrentRoadLevel) is not { } tile)
            return null;

        AddLast(tile);
        return tile;
    }

    /// <summary>
    /// Uses level 0 instead of the player's choice, and skips the panel refresh and the log line.
    /// </summary>
    public RoadNode? AddLastForInit(string mask, MapCell cell)
    {
        if (NewTile(mask, cell, level: 0) is not { } tile)
            return null;

        Link(tile);
        return tile;
    }

    public void AddLast(RoadNode node)
    {
        Link(node);
        UI_MainMenu_Bottom.Instance?.RefreshCreateRoadPanel();
        Log.Info($"Node({node.Node.Name}): AddComplete!");
    }

    /// <summary>Takes a tile off the chain and off the map.</summary>
    public void Delete(RoadNode node)
    {
        if (!Tiles.Contains(node))
        {
            Log.Info(First is null ? $"Can not find node({node})" : $"Can not find node({node}), Misson defeat");
            return;
        }

        // The removed tile keeps its own links, so they can still be read below. Deleting A from
        // A-B-C clears B's PreviousNode, moves First to B and leaves Last at C.
        node.PreviousNode?.NextNode = node.NextNode;
        node.NextNode?.PreviousNode = node.PreviousNode;
        First = node == First ? node.NextNode : First;
        Last = node == Last ? node.PreviousNode : Last;
        Count--;
        // Must come before Redraw, or the neighbours would still be drawn as joining this cell.
        Map.SetMapGridFlag(node.MapPos, MapBuildingManager.FreeCell);
        node.Node.Destroy();

        Redraw();
        UI_MainMenu_Bottom.Instance?.RefreshCreateRoadPanel();
        Log.Info($"Node({node}): Delete Complete!  Count = {Count}");
    }

    public void CheckAllRoads()
    {
        foreach (RoadNode tile in Tiles)
            tile.CheckOtherRoadTile();
    }

    /// <summary>
    /// Null when the picture is unknown, in which case InitRoadNode leaves the grid unmarked too.
    /// </summary>
    private static RoadNode? NewTile(string mask, MapCell cell, int level)
    {
        var record = new RoadNodeSerialize
        {
            roadName = $"road_{cell.X}_{cell.Y}",
            mapX = cell.X,
            mapY = cell.Y,
            level = level,
            resourceName = Map.GetRoadSpriteName(level, mask),
        };
        record.InitRoadNode();
        record.GetRoadNode()?.SetBuildState();
        return record.GetRoadNode();
    }

    private void Link(RoadNode node)
    {
        node.UpdateRoadNodeData();
        (node.PreviousNode, node.NextNode) = (Last, null);
        // On an empty chain Last is null, so this is skipped and the new tile becomes both First
        // and Last.
        Last?.NextNode = node;
        First ??= node;
        Last = node;
        Count++;
        Redraw();
    }

    private void Redraw()
    {
        First?.CheckFirstState();
        CheckAllRoads();
        GameDataManager.CheckAllRoadsState();
    }
}
