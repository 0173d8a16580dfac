namespace Brasswick.Game.City;

/// <summary>A cell of the town map; <see cref="X"/> is the first index of every map layer.</summary>
internal readonly record struct MapCell(int X, int Y)
{
    public const int UpLeft = 0;
    public const int UpRight = 1;

    /// <summary>The steps to the four neighbours, on screen: up left, up right, down right, down left.</summary>
    public static readonly MapCell[] Sides = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    /// <summary>The cell of a map position, its coordinates cut toward zero.</summary>
    public static MapCell Truncate(Vector2 position) => new((int)position.X, (int)position.Y);

    public static MapCell operator +(MapCell cell, MapCell offset) => new(cell.X + offset.X, cell.Y + offset.Y);

    /// <summary>Which of <see cref="Sides"/> another cell touches this one on, if any.</summary>
    public int? SideOf(MapCell other) => Array.IndexOf(Sides, new MapCell(other.X - X, other.Y - Y)) is >= 0 and var side ? side : null;

    /// <summary>The cells from here to another, without this one, side by side and close to the straight line.</summary>
    public IEnumerable<MapCell> StepsTo(MapCell end)
    {
        (int across, int down) = (Math.Abs(end.X - X), Math.Abs(end.Y - Y));
        for (int x = 0, y = 0; x < across || y < down;)
        {
            if ((2 * x + 1) * down < (2 * y + 1) * across)
                x++;
            else
                y++;
            yield return new MapCell(X + x * Math.Sign(end.X - X), Y + y * Math.Sign(end.Y - Y));
        }
    }
}
