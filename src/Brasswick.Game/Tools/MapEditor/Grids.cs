namespace Brasswick.Game.Tools;

/// <summary>Work on the map's layers, which are arrays of rows.</summary>
internal static class Grids
{
    public static T[][] Filled<T>(MapCell size, Func<MapCell, T> value) =>
        [.. Enumerable.Range(0, size.X).Select(x => Enumerable.Range(0, size.Y).Select(y => value(new MapCell(x, y))).ToArray())];

    /// <summary>Rows and columns.</summary>
    public static MapCell Size<T>(this T[][] grid) => new(grid.Length, grid is [var first, ..] ? first.Length : 0);

    public static bool HasSize<T>(this T[][] grid, MapCell size) => grid.Length == size.X && grid.All(row => row.Length == size.Y);

    public static bool Contains<T>(this T[][] grid, MapCell cell) => cell.X >= 0 && cell.X < grid.Length && cell.Y >= 0 && cell.Y < grid[cell.X].Length;

    /// <summary>The grid with more rows after its own, and more columns before them.</summary>
    public static T[][] Enlarged<T>(this T[][] grid, MapCell more, Func<T> fresh) => Filled(grid.Size() + more, cell =>
        cell with { Y = cell.Y - more.Y } is var old && grid.Contains(old) ? grid[old.X][old.Y] : fresh());
}
