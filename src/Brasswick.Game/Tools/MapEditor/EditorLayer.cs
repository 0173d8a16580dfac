namespace Brasswick.Game.Tools;

/// <summary>A grid of numbers in the map editor, and the marks that show it.</summary>
/// <param name="fresh">The value of a cell with nothing on it.</param>
/// <param name="dress">Gives a mark the look of a value.</param>
internal sealed class EditorLayer(string name, int order, int fresh, Action<SpriteNode, int> dress) : Node(name)
{
    private SpriteNode[][] marks = [];

    /// <summary>Empty until the layer has been opened or loaded.</summary>
    public int[][] Grid { get; set; } = [];

    public int[][] FreshGrid(MapCell size) => Grids.Filled(size, _ => fresh);

    /// <summary>Rebuilds the marks. A grid that does not fit the map starts afresh.</summary>
    public void Open(MapCell size, int highestShown = int.MaxValue)
    {
        if (!Grid.HasSize(size))
            Grid = FreshGrid(size);

        DestroyChildren();
        marks = Grids.Filled(size, cell => Add(new SpriteNode
        {
            Name = $"{Name}{cell.X}_{cell.Y}",
            Order = order,
            LocalPosition = MapBuildingManager.WithDepth(MapBuildingManager.AnchorOf(cell)),
        }));
        for (int x = 0; x < size.X; x++)
        {
            for (int y = 0; y < size.Y; y++)
                Show(marks[x][y], Grid[x][y] <= highestShown ? Grid[x][y] : fresh);
        }
    }

    /// <param name="value">Null erases.</param>
    public void Set(MapCell cell, int? value) => Show(marks[cell.X][cell.Y], Grid[cell.X][cell.Y] = value ?? fresh);

    public void Clear(MapCell size)
    {
        Grid = FreshGrid(size);
        Open(size);
    }

    /// <summary>A grid that did not fit the map before is left as it is.</summary>
    public int[][] Enlarged(int[][] grid, MapCell oldSize, MapCell more) => grid.HasSize(oldSize) ? grid.Enlarged(more, () => fresh) : grid;

    private void Show(SpriteNode mark, int value)
    {
        mark.Visible = value != fresh;
        if (mark.Visible)
            dress(mark, value);
    }
}
