/*
 * Holds the data that lies over the map's tiles: areas, blocked cells, wall rings, decorations and
 * the town hall's cell. The panel calls Switch to choose a layer, which sets the generator's edit
 * state and opens the layer, and Paint then writes the current area, wall piece or decoration into
 * it. Take and Enlarge swap or grow the data and end in Redraw. The wall layer shows one ring at a
 * time, the one in wallData at curAreaIndex. Sizes come from the generator's basicMap, so that
 * must already have its new size when Take or Enlarge is called.
 */
namespace Brasswick.Game.Tools;

/// <summary>The map editor's other layers: areas, walls, colliders, decorations and the town hall's cell.</summary>
internal sealed class WallEditor : Component
{
    public const int AreaCount = 13;
    public const int WallPieces = 10;

    private const int layer_collider = 1;
    private const int layer_area = 2;
    private const int layer_wall = 3;
    private const int layer_zhuangshi = 5;
    private const int Nothing = MapBuildingManager.Nothing;
    private const int Blocked = 1;
    private const string CellSprite = "Markers/footprint";

    public static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// One colour for each of the AreaCount areas, in order of index.
    /// </summary>
    private static readonly uint[] AreaColours =
        [0xffffff, 0xe6194b, 0x4363d8, 0xffe119, 0x911eb4, 0xf58231, 0x42d4f4, 0xf032e6, 0x000075, 0x9a6324, 0xfabed4, 0x800000, 0x222222];

    /// <summary>
    /// Index 0 is a real area, wall piece and decoration, so those layers are given Nothing as
    /// their third argument. The collider layer is given 0, since its painted value is Blocked, 1.
    /// </summary>
    private readonly EditorLayer area = new("area", layer_area, Nothing, (mark, value) => Tint(mark, AreaColour(value).WithAlpha(0.5f)));
    private readonly EditorLayer collider = new("collider", layer_collider, 0, (mark, _) => Tint(mark, Red.WithAlpha(0.8f)));
    private readonly EditorLayer wall = new("wall", layer_wall, Nothing, (mark, value) => mark.Sprite = WallPicture(value));
    private readonly EditorLayer zhuangshi = new("zhuangshi", layer_zhuangshi, Nothing, (mark, value) => mark.Sprite = DecorationPicture(value));
    private Figure? curBuilding;

    public static WallEditor Instance => Scene.Require<WallEditor>();

    public int[][] areaData => area.Grid;

    public int[][] colliders => collider.Grid;

    public int[][] zhuangshiData => zhuangshi.Grid;

    /// <summary>A grid for each area; none until the walls have been opened or loaded.</summary>
    public int[][][] wallData { get; private set; } = [];

    public BuildingStruct buildingStruct { get; private set; }

    /// <summary>The area being painted, and whose wall ring is being edited.</summary>
    public int curAreaIndex { get; private set; }

    public int wallIndex { get; set; }

    public int zsIndex { get; set; }

    /// <summary>The eraser.</summary>
    public bool isClearState { get; set; }

    private static IsometricMapGenerator Generator => IsometricMapGenerator.Instance;

    private static MapCell MapSize => Generator.basicMap.Size();

    /// <summary>
    /// Wraps round, so an index outside the table still gets a colour: 13 gives that of 0, and -1
    /// that of 1.
    /// </summary>
    public static Color AreaColour(int index) => Color.Hex(AreaColours[Math.Abs(index) % AreaColours.Length]);

    /// <summary>
    /// A number outside the name table, or a name without a picture, gives null instead of an
    /// exception.
    /// </summary>
    public static Sprite? WallPicture(int piece) =>
        ResourcesManager.walls.GetValueOrDefault(MapBuildingManager.Instance.wallFlag2Name.ElementAtOrDefault(piece) ?? "");

    public static Sprite? DecorationPicture(int number) =>
        ResourcesManager.trees.GetValueOrDefault(MapBuildingManager.Instance.zsFlag2Name.ElementAtOrDefault(number) ?? "");

    /// <summary>Switches a layer on or off, and the editor's state with it.</summary>
    public void Switch(EditState layer, bool on)
    {
        // Off falls back to plain tile editing, whichever layer it was.
        Generator.EditState = on ? layer : EditState.STATE_EDITMAP;
        if (layer == EditState.STATE_EDITAREA)
            Log.Info($"toggleArea----------{on}");
        if (layer is EditState.STATE_EDITAREA or EditState.STATE_COLLIDER)
            Generator.ClearFillBrush();

        // Decorations and the hall stay in view once shown.
        LayerOf(layer)?.Active = on || layer == EditState.STATE_ZS;
        if (on)
            Open(layer);
    }

    /// <summary>Replaces every layer with those of a map.</summary>
    public void Take(MapData map, BuildingStruct hall)
    {
        (area.Grid, collider.Grid, wallData, zhuangshi.Grid) = (map.areaData, map.colliders, map.wallsData, map.zhuangshi);
        buildingStruct = hall;
        Redraw();
    }

    /// <summary>Moves every layer along with the tiles.</summary>
    public void Enlarge(MapCell oldSize, MapCell more)
    {
        // The wall layer is left out because its rings live in wallData and are enlarged below,
        // one by one. OpenWalls hands the layer its ring again.
        foreach (EditorLayer layer in (EditorLayer[])[area, collider, zhuangshi])
            layer.Grid = layer.Enlarged(layer.Grid, oldSize, more);
        wallData = [.. wallData.Select(ring => wall.Enlarged(ring, oldSize, more))];
        // The with applies to more before the addition, so the hall moves by the added Y alone:
        // cell (5, 7) enlarged by (3, 4) becomes (5, 11).
        buildingStruct = new BuildingStruct(buildingStruct.Cell + more with { X = 0 });
        Redraw();
    }

    public void Paint(EditState layer, MapCell cell)
    {
        int value = layer switch
        {
            EditState.STATE_EDITAREA => curAreaIndex,
            EditState.STATE_WALL => wallIndex,
            EditState.STATE_ZS => zsIndex,
            _ => Blocked,
        };
        // Null erases the cell. States without a layer, such as STATE_BUILDING, do nothing here.
        LayerOf(layer)?.Set(cell, isClearState ? null : value);
        // The hall moves only once it has been shown, and the eraser has no effect on it.
        if (layer == EditState.STATE_BUILDING && curBuilding is not null)
        {
            buildingStruct = new BuildingStruct(cell);
            ClickBuilding();
        }
    }

    public void Click_ChooseArea(int index)
    {
        Log.Info($"{index}");
        // Also the index into wallData, so it must stay from 0 to AreaCount - 1, the range that
        // OpenWalls provides for.
        curAreaIndex = index;
        // Before the walls have been opened or loaded there is no ring to show, so only the index
        // changes.
        if (wallData.Length > 0)
            OpenWalls();
    }

    /// <summary>Shows the areas up to one, with the wall ring that stands when it is the last one opened.</summary>
    public void Click_ShowAreas(int layer)
    {
        area.Active = true;
        area.Open(MapSize, highestShown: layer);
        Click_ChooseArea(layer);
    }

    /// <summary>Empties the areas and the colliders, whichever are in view.</summary>
    public void Click_ClearData()
    {
        foreach (EditorLayer layer in ((EditorLayer[])[area, collider]).Where(layer => layer.Active))
            layer.Clear(MapSize);
    }

    public void ClearZhuangshiData() => zhuangshi.Clear(MapSize);

    /// <summary>Shows the town hall on its cell, from where painting can move it.</summary>
    public void ClickBuilding()
    {
        // The figure is made at the first call and then reused; later calls only move it.
        curBuilding ??= Scene.Add(new Figure("Building/town_hall_1") { Order = layer_area });
        curBuilding.Position = MapBuildingManager.AnchorOf(buildingStruct.Cell);
    }

    protected override void OnCreate()
    {
        // Decorations are in view from the start, and the other layers wait for Switch or
        // Click_ShowAreas.
        foreach (EditorLayer layer in (EditorLayer[])[area, collider, wall, zhuangshi])
            Node.Add(layer).Active = layer == zhuangshi;
    }

    private static void Tint(SpriteNode mark, Color colour) => (mark.Sprite, mark.Tint) = (Assets.Sprite(CellSprite), colour);

    private EditorLayer? LayerOf(EditState state) => state switch
    {
        EditState.STATE_EDITAREA => area,
        EditState.STATE_WALL => wall,
        EditState.STATE_COLLIDER => collider,
        EditState.STATE_ZS => zhuangshi,
        _ => null,
    };

    private void Open(EditState layer)
    {
        // Walls need their rings prepared and the hall is a figure, not a layer, so both have
        // their own way in. Areas open up to the last index, 12, and the others without a limit.
        if (layer == EditState.STATE_WALL)
            OpenWalls();
        else if (layer == EditState.STATE_BUILDING)
            ClickBuilding();
        else
            LayerOf(layer)?.Open(MapSize, layer == EditState.STATE_EDITAREA ? AreaCount - 1 : int.MaxValue);
    }

    private void OpenWalls()
    {
        // Ensures at least AreaCount rings, each of the map's size. A ring that fits is kept; one
        // that is missing or of another size is replaced by a fresh grid. With four fitting rings
        // loaded, 0 to 3 are kept and 4 to 12 are fresh. This is why basicMap must be up to date
        // first: against the old size, rings just enlarged would be dropped.
        wallData = [.. Enumerable.Range(0, Math.Max(AreaCount, wallData.Length)).Select(ring =>
            wallData.ElementAtOrDefault(ring) is { } held && held.HasSize(MapSize) ? held : wall.FreshGrid(MapSize))];
        wall.Grid = wallData[curAreaIndex];
        wall.Open(MapSize);
    }

    /// <summary>After the map itself has changed, only the layer being edited is shown anew.</summary>
    private void Redraw()
    {
        // The marks still show the old grids, so they go from all the layers, even hidden ones. A
        // layer that is not being edited gets its marks back when it is next opened.
        foreach (EditorLayer layer in (EditorLayer[])[area, collider, wall, zhuangshi])
            layer.DestroyChildren();
        Open(Generator.EditState);
        if (curBuilding is not null)
            ClickBuilding();
    }
}
