namespace Brasswick.Game.Tools;

/// <summary>What the pointer does in the map editor.</summary>
internal enum EditState
{
    STATE_EDITMAP = 0,
    STATE_CREATEMAP = 1,
    STATE_BOXFILL = 2,
    STATE_COPY = 3,
    STATE_EDITAREA = 4,
    STATE_WALL = 5,
    STATE_COLLIDER = 6,
    STATE_BUILDING = 7,
    STATE_ZS = 8,
}

/// <summary>The map editor's ground: it holds the tiles, and makes, enlarges, loads and saves the map.</summary>
internal sealed partial class IsometricMapGenerator : Component
{
    public const string DefaultGround = "map_tile_ground_1";

    private readonly Node tileParent = new("Tiles");

    public static IsometricMapGenerator Instance => Scene.Require<IsometricMapGenerator>();

    public IReadOnlyDictionary<string, Template> tiles => ResourcesManager.tiles;

    public TileInfo[][] basicMap { get; private set; } = [];

    public SpriteNode[][] GeneratedMap { get; private set; } = [];

    private static WallEditor wallEditor => WallEditor.Instance;

    /// <summary>The picture of a tile template; none, with a warning, for a name that has none.</summary>
    public static Sprite? PictureOf(string tile)
    {
        Sprite? picture = Assets.FindSprite($"Tiles/{tile}");
        if (picture is null)
            Log.Warning($"There is no tile named {tile}.");
        return picture;
    }

    public void SaveMap(string name) => GameTools.SaveEditorMap(name, basicMap);

    public void LoadMap(string name)
    {
        MapData loaded = GameTools.LoadEditorMap(name);
        BuildingStruct hall = BuildingStruct.Parse(loaded.buildings);
        Replace(loaded.map);
        wallEditor.Take(loaded, hall);
    }

    public void NewMap() => CreateMap(new MapCell(1, 1));

    /// <param name="size">Rows and columns, at least one of each.</param>
    public void CreateMap(MapCell size)
    {
        Replace(Grids.Filled(size, _ => FreshTile()));
        wallEditor.Take(new MapData { areaData = [[0]] }, new BuildingStruct(default));
    }

    /// <param name="more">Rows to add after the old ones, and columns to add before them.</param>
    public void AddMap(MapCell more)
    {
        MapCell oldSize = basicMap.Size();
        Replace(basicMap.Enlarged(more, FreshTile));
        wallEditor.Enlarge(oldSize, more);
    }

    protected override void OnCreate()
    {
        Node.Add(tileParent);
        Node.Add(fillBrushParent);
        RebuildBrush();
        NewMap();
    }

    private static TileInfo FreshTile() => new(DefaultGround, TileInfo.FLIP_NONE);

    private static void Dress(SpriteNode node, TileInfo? tile) =>
        (node.Sprite, node.FlipX) = (tile is null ? null : PictureOf(tile.spriteName), tile?.flip == TileInfo.FLIP_X);

    private void Replace(TileInfo[][] map)
    {
        basicMap = map;
        tileParent.DestroyChildren();
        GeneratedMap = [.. map.Select((row, x) => row.Select((tile, y) =>
        {
            var node = new SpriteNode { Name = $"Tile {x}-{y}", LocalPosition = MapBuildingManager.TilePosition(x, y) };
            node.Attach(new TileMovement { gridPosition = node.LocalPosition });
            Dress(node, tile);
            return tileParent.Add(node);
        }).ToArray())];
    }

    private void SetTile(MapCell cell, TileInfo tile) =>
        Dress(GeneratedMap[cell.X][cell.Y], basicMap[cell.X][cell.Y] = new TileInfo(tile.spriteName, tile.flip));
}
