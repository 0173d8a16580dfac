namespace Brasswick.Game.City;

/// <summary>A cell of the town map; <see cref="X"/> is the first index of every map layer.</summary>
internal readonly record struct MapCell(int X, int Y)
{
    /// <summary>The cell of a map position, its coordinates cut toward zero.</summary>
    public static MapCell Truncate(Vector2 position) => new((int)position.X, (int)position.Y);

    public static MapCell operator +(MapCell cell, MapCell offset) => new(cell.X + offset.X, cell.Y + offset.Y);
}
