namespace Brasswick.ContentBuild.Tables;

/// <summary>A cell of the map. On screen x runs up to the right, and y down to the right.</summary>
internal readonly record struct Cell(int X, int Y)
{
    /// <summary>The eight cells around this one.</summary>
    public IEnumerable<Cell> Around => Block((X - 1, X + 1), (Y - 1, Y + 1)).Except([this]);

    public static IEnumerable<Cell> Block((int First, int Last) xs, (int First, int Last) ys) =>
        from x in Enumerable.Range(xs.First, Math.Max(0, xs.Last - xs.First + 1))
        from y in Enumerable.Range(ys.First, Math.Max(0, ys.Last - ys.First + 1))
        select new Cell(x, y);

    /// <summary>The rectangle in a row's x and y columns.</summary>
    public static IEnumerable<Cell> Block(Row row) => Block(row.Range("x"), row.Range("y"));

    public Cell Offset(int x, int y) => new(X + x, Y + y);

    public override string ToString() => $"{X},{Y}";
}
