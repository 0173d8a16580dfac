namespace Brasswick.Game.City;

/// <summary>The town map: its layers, what occupies each cell, and the roots that everything on it hangs under.</summary>
internal sealed partial class MapBuildingManager
{
    public const string MapParent = "MapGameObject";
    public const string structuresParentName = "Structures";
    public const string treesParentName = "TreesObjs";
    public const string tilesParentName = "MapTiles";
    public const string structuresParent_Friend = "FriendMapGameObject";

    /// <summary>The flag of a cell that can be built on.</summary>
    public const int FreeCell = 0;

    /// <summary>In the area, wall and decoration layers.</summary>
    public const int Nothing = -1;

    public static MapBuildingManager Instance { get; } = new();

    public TileInfo[][] mapData { get; private set; } = [];

    /// <summary>What occupies each cell: <see cref="FreeCell"/> or a <see cref="TileFlag"/>.</summary>
    public int[][] mapTileFlag { get; private set; } = [];

    public int[][] areaData { get; private set; } = [];

    /// <summary>By area, the wall ring that stands while that area is the last one opened.</summary>
    public int[][][] wallData { get; private set; } = [];

    public int[][] treesData { get; private set; } = [];

    /// <summary>The town hall of a new town, as "template id,x,y".</summary>
    public string initBuildings { get; private set; } = "";

    public Node mapParent { get; private set; } = new(MapParent);

    public Node structuresGameObject { get; private set; } = new();

    public Node treesParent { get; private set; } = new();

    public Node tileParent { get; private set; } = new();

    public Node mapParent_Friend { get; private set; } = new();

    /// <summary>The view is moving, by a drag or a tween.</summary>
    public bool IsDragMap { get; set; }

    /// <summary>False during a visit to the friend's town.</summary>
    public bool IsMyScene { get; private set; } = true;

    /// <summary>Rises with every change of a cell, so that a route can be kept until the town changes.</summary>
    public int GridVersion { get; private set; }

    public MapData mapdata => ResourcesManager.mapdata;

    public Vector3 MapPosition => mapParent.Position;

    public int Rows => mapData.Length;

    public int Columns => mapData is [var first, ..] ? first.Length : 0;

    /// <summary>Every cell, row by row.</summary>
    public IEnumerable<MapCell> Cells => Enumerable.Range(0, Rows * Columns).Select(i => new MapCell(i / Columns, i % Columns));

    public Node GetMapParent() => mapParent;

    public Node GetStructureParent() => structuresGameObject;

    public Node GetFrientMapParent() => mapParent_Friend;

    public void CreateMapParent()
    {
        mapParent = Scene.Find<MapParentGameobject>()?.Node ?? Scene.Add(new Node(MapParent)).Attach(new MapParentGameobject()).Node;
        mapParent.DestroyChildren();
        treesParent = mapParent.Add(new Node(treesParentName));
        structuresGameObject = mapParent.Add(new Node(structuresParentName));
        tileParent = mapParent.Add(new Node(tilesParentName));
        mapParent_Friend = mapParent.Add(new Node(structuresParent_Friend) { Active = false });
    }

    public void LoadMapEditorData()
    {
        mapData = Copy(mapdata.map);
        areaData = Copy(mapdata.areaData);
        wallData = [.. mapdata.wallsData.Select(Copy)];
        treesData = Copy(mapdata.zhuangshi);
        initBuildings = mapdata.buildings;
        mapTileFlag = NewGrid<int>();
        foreach (MapCell cell in Cells.Where(HasCollider))
            SetMapGridFlag(cell, TileFlag.MAPFLAG_COLLIDER);
    }

    public bool InMap(MapCell cell) => cell.X >= 0 && cell.X < Rows && cell.Y >= 0 && cell.Y < Columns;

    public bool CanBuild(MapCell cell) => InMap(cell) && GetMapGridFlag(cell) == FreeCell;

    /// <summary>Whether a cell holds that; never so for one off the map.</summary>
    public bool Holds(MapCell cell, TileFlag flag) => InMap(cell) && GetMapGridFlag(cell) == (int)flag;

    public int GetMapGridFlag(MapCell cell) => mapTileFlag[cell.X][cell.Y];

    public void SetMapGridFlag(MapCell cell, TileFlag flag) => SetMapGridFlag(cell, (int)flag);

    public void SetMapGridFlag(MapCell cell, int flag)
    {
        mapTileFlag[cell.X][cell.Y] = flag;
        GridVersion++;
    }

    /// <summary>Gives each cell of a footprint its own flag.</summary>
    public void SetBuildingGridFlag((MapCell Cell, int Flag)[] cells)
    {
        foreach ((MapCell cell, int flag) in cells)
            SetMapGridFlag(cell, flag);
    }

    /// <summary>Gives all cells of a footprint one flag, as when it is freed.</summary>
    public void SetBuildingGridFlag((MapCell Cell, int Flag)[] cells, int flag)
    {
        foreach ((MapCell cell, _) in cells)
            SetMapGridFlag(cell, flag);
    }

    public void HideMyScene() => SetMySceneShown(false);

    public void ShowMyScene()
    {
        SetMySceneShown(true);
        if (GameDataManager.GetStructureData(SMALLTYPES.TownHall) is { } hall)
            GameMain.MoveMap2ScreenCenter(hall.mapX, hall.mapY);
        UIManager.Instance.CloseUI(UI_Friends_visit.UINAME);
        GameDataManager.UnloadFriendScene();
    }

    private static T[][] Copy<T>(T[][] grid) => [.. grid.Select(row => row.ToArray())];

    private T[][] NewGrid<T>() => [.. Enumerable.Range(0, Rows).Select(_ => new T[Columns])];

    private bool HasCollider(MapCell cell) => mapdata.colliders[cell.X][cell.Y] != 0;

    private void SetMySceneShown(bool shown)
    {
        IsMyScene = shown;
        IEnumerable<Node?> heroes = GameMain.player.herosData.Select(hero => hero.GetHero()?.Node);
        IEnumerable<Node?> traffic = GameDataManager.npcs.Concat<Component>(GameDataManager.cars).Select(walker => walker.Node);
        foreach (Node? node in heroes.Concat(traffic).Concat([treesParent, structuresGameObject, ExtendBtnParent, UIManager.Instance.HudParent]))
            node?.Active = shown;
        UIManager.Instance.SetBattleNeedHideUI(shown);
    }
}
