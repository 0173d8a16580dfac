/*
 * Builds the visible map from the layers that LoadMapEditorData copies, under the roots that
 * CreateMapParent makes, so both come first. GenerateTileMap lays the ground and measures the
 * border; GenerateArea then adds veils, decorations and the wall ring and blocks the land behind
 * them. The player's OpenAreaIndex decides what is locked: a cell whose area number is higher.
 * CreateNextAreaTrees runs step by step and plants gatherable trees on cells drawn by
 * RandomTreePoses.
 */
namespace Brasswick.Game.City;

// Putting the map on the screen: tiles, the wall ring, and the veil and thickets over locked land.
internal sealed partial class MapBuildingManager
{
    private const float MaskAlpha = 0.4f;
    private const int TreesPerTemplate = 3;

    /// <summary>The rows of the harbour, where no salvage drifts.</summary>
    private const int FirstHarbourRow = 13, LastHarbourRow = 16;

    public SpriteNode[][] GeneratedMap { get; private set; } = [];

    public SpriteNode?[][] GeneratedWall { get; private set; } = [];

    public SpriteNode?[][] GeneratedTrees { get; private set; } = [];

    public SpriteNode?[][] GeneratedUnlockAreas { get; private set; } = [];

    /// <summary>By area, the cells drawn for its trees to gather: three for each kind, kind after kind.</summary>
    public Dictionary<int, List<MapCell>> areasPosXY { get; } = [];

    private static int OpenAreaIndex => GameMain.player.OpenAreaIndex;

    public void GenerateTileMap()
    {
        GeneratedMap = NewGrid<SpriteNode>();
        for (int x = 0; x < Rows; x++)
        {
            for (int y = Columns - 1; y >= 0; y--)
            {
                Vector3 position = TilePosition(x, y);
                SpriteNode tile = GeneratedMap[x][y] = (SpriteNode)ResourcesManager.tiles[mapData[x][y].spriteName].Make(tileParent);
                (tile.Name, tile.FlipX, tile.LocalPosition) = ($"Tile {x}-{y}", mapData[x][y].flip == TileInfo.FLIP_X, position);
                tile.Attach(new TileMovement { gridPosition = position });
                if (x is < FirstHarbourRow or > LastHarbourRow)
                    PiaoFuXiangZiManager.AddAllTileMapData(position with { Z = -1 }, new MapCell(x, y), Rows);
            }
        }

        // The CheckBorder methods read this, and it depends on the grid's size, so it must be
        // measured again whenever a map of another size is loaded.
        mapBorder = GetMapBorderPos();
    }

    /// <summary>Shows and blocks what is still locked. Roads and buildings have marked their cells by now.</summary>
    public void GenerateArea(int areaIndex)
    {
        GenerateTrees();
        // Only the wall ring follows the argument; the veils and the blocked cells go by
        // OpenAreaIndex, so the caller should pass the same number.
        GenerateWall(areaIndex);
        CheckAreaOpenState();
    }

    public void GenerateTrees()
    {
        (GeneratedTrees, GeneratedUnlockAreas) = (NewGrid<SpriteNode?>(), NewGrid<SpriteNode?>());
        foreach (MapCell cell in Cells)
        {
            if (!IsVeiled(cell))
            {
                // Open cells and those under the current wall lose their decoration for good. This
                // alters the loaded copy, not the map data it came from.
                treesData[cell.X][cell.Y] = Nothing;
                continue;
            }

            SpriteNode mask = AddScenery("mask", cell, ResourcesManager.unlockMask, MapOrder.Veil, AnchorOf(cell));
            mask.Tint = Color.White.WithAlpha(MaskAlpha);
            GeneratedUnlockAreas[cell.X][cell.Y] = mask;
            if (treesData[cell.X][cell.Y] is not Nothing and var decoration)
            {
                Sprite? picture = ResourcesManager.trees[zsFlag2Name[decoration]];
                GeneratedTrees[cell.X][cell.Y] = AddScenery("tree", cell, picture, MapOrder.Decorations, WithDepth(AnchorOf(cell)));
            }
        }
    }

    public void GenerateWall(int layer)
    {
        GeneratedWall = NewGrid<SpriteNode?>();
        foreach (MapCell cell in WallRing(layer))
        {
            // The node starts without a picture or order; DressWalls supplies both once the whole
            // ring stands.
            var wall = new SpriteNode { Name = $"wall_{cell.X}_{cell.Y}", LocalPosition = WithDepth(AnchorOf(cell)) };
            GeneratedWall[cell.X][cell.Y] = structuresGameObject.Add(wall);
        }

        DressWalls(layer);
    }

    /// <summary>Rebuilds the walls in the style of the town hall's level.</summary>
    public void CheckWallSprite()
    {
        // Before GenerateWall has run the grid is empty, and indexing it by cell would throw.
        if (GeneratedWall.Length > 0)
            DressWalls(OpenAreaIndex);
    }

    public void CheckAreaOpenState()
    {
        // Overwrites whatever flag a locked cell had. The wall ring is marked separately because
        // it may also cross cells that are already open.
        foreach (MapCell cell in Cells.Where(IsLocked))
            SetMapGridFlag(cell, TileFlag.MAPFLAG_COLLIDER);
        CheckWallTile();
    }

    public void CheckWallTile()
    {
        foreach (MapCell cell in WallRing(OpenAreaIndex))
            SetMapGridFlag(cell, TileFlag.MAPFLAG_COLLIDER);
    }

    /// <summary>Draws each area's tree cells from those that no wall ring ever crosses.</summary>
    public void RandomTreePoses()
    {
        areasPosXY.Clear();
        // Tests the rings of all areas, not just the current one, so a tree is not put where a
        // later wall will stand. Cells with area -1 belong to no area and are left out.
        IEnumerable<MapCell> clear = Cells.Where(cell => AreaOf(cell) >= 0 && wallData.All(ring => ring[cell.X][cell.Y] == Nothing));
        foreach (IGrouping<int, MapCell> area in clear.GroupBy(AreaOf))
        {
            // An area without configured trees counts zero kinds and gets an empty list.
            int kinds = GameConfig.Dic_AreaTrees.GetValueOrDefault(area.Key)?.Count ?? 0;
            areasPosXY[area.Key] = Draw(area, kinds * TreesPerTemplate);
        }
    }

    /// <summary>Shows the trees of the area just opened, and plants those of the one after it, one a step.</summary>
    public IEnumerable<Wait> CreateNextAreaTrees()
    {
        GameDataManager.CheckGatherTreesState();
        yield return Wait.EndOfStep;

        int area = OpenAreaIndex + 1;
        if (!GameConfig.Dic_AreaTrees.TryGetValue(area, out List<int>? templates))
            yield break;

        // Draws afresh for all areas, replacing the earlier lists, so positions read before this
        // call no longer match.
        RandomTreePoses();
        foreach ((int i, MapCell cell) in areasPosXY.GetValueOrDefault(area, []).Index())
        {
            // Undoes the grouping by kind: cells 0 to 2 take template 0, cells 3 to 5 template 1.
            // If the area had too few clear cells, the last kinds go short.
            GameDataManager.CreateGatherTreesOther(templates[i / TreesPerTemplate], cell);
            yield return Wait.EndOfStep;
        }
    }

    /// <summary>Some of the choices at random, none twice; all of them when there are too few.</summary>
    public static List<T> Draw<T>(IEnumerable<T> choices, int count)
    {
        // Shuffles a copy, so the caller's collection keeps its order.
        T[] shuffled = [.. choices];
        Rng.Source.Shuffle(shuffled);
        return [.. shuffled.Take(count)];
    }

    private int AreaOf(MapCell cell) => areaData[cell.X][cell.Y];

    private bool IsLocked(MapCell cell) => AreaOf(cell) > OpenAreaIndex;

    /// <summary>
    /// Cells under the current wall ring stay unveiled although they may be locked. OpenAreaIndex
    /// must have a ring in wallData.
    /// </summary>
    private bool IsVeiled(MapCell cell) => IsLocked(cell) && wallData[OpenAreaIndex][cell.X][cell.Y] == Nothing;

    private IEnumerable<MapCell> WallRing(int layer) => Cells.Where(cell => wallData[layer][cell.X][cell.Y] != Nothing);

    private void DressWalls(int layer)
    {
        int style = GetWallType();
        foreach (MapCell cell in WallRing(layer))
        {
            int piece = wallData[layer][cell.X][cell.Y];
            SpriteNode? wall = GeneratedWall[cell.X][cell.Y];
            // The style is an offset into the names: at town-hall level 7 it is 10, so piece 3
            // takes entry 13. Pieces 0 to 3 are doors and go on the door layer, whatever the
            // style.
            wall?.Sprite = ResourcesManager.walls[wallFlag2Name[piece + style]];
            wall?.Order = piece < DoorPieces ? GameConfig.DoorLayer : GameConfig.WallLayer;
        }
    }

    private SpriteNode AddScenery(string kind, MapCell cell, Sprite? picture, int order, Vector3 position)
    {
        var scenery = new SpriteNode(picture) { Name = $"{kind}_{cell.X}_{cell.Y}", Order = order, LocalPosition = position };
        scenery.Attach(new TileMovement());
        return treesParent.Add(scenery);
    }
}
