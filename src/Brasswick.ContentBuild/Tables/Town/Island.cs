namespace Brasswick.ContentBuild.Tables;

/// <summary>The ground as drawn in island.txt, and the tile that each cell shows.</summary>
internal sealed class Island
{
    public const string File = "content/map/island.txt";

    private const char Sea = '~';
    private const string Groves = "OPARB";
    private const string Known = "~.,\":" + Groves;

    /// <summary>The four corners of a cell in the order of a tile's digits: top, right, bottom, left.</summary>
    private static readonly (int X, int Y)[] Corners = [(1, -1), (1, 1), (-1, 1), (-1, -1)];

    private static readonly string[] StraightShores = ["1100", "0110", "0011", "1001"];

    private readonly (int Index, string Text)[] lines;

    public Island(Repository repository)
    {
        lines = [.. System.IO.File.ReadLines(repository.PathOf(File)).Index().Where(line => !line.Item.StartsWith('#'))];
        foreach ((int index, string text) in lines)
        {
            if (text.Length != Size)
                throw new ContentException(File, index + 1, $"The map is square, so this line needs {Size} characters.");
            if (text.AsSpan().ContainsAnyExcept(Known))
                throw new ContentException(File, index + 1, $"Only these characters mean something: {Known}");
        }
    }

    public int Size => lines.Length;

    public IEnumerable<Cell> Cells => Cell.Block((0, Size - 1), (0, Size - 1));

    private char this[Cell cell] => Contains(cell) ? lines[cell.X].Text[cell.Y] : Sea;

    public bool Contains(Cell cell) => Math.Min(cell.X, cell.Y) >= 0 && Math.Max(cell.X, cell.Y) < Size;

    public bool IsLand(Cell cell) => this[cell] != Sea;

    public ContentProblem Problem(Cell cell, string message) => new(File, lines[cell.X].Index + 1, $"Cell {cell}: {message}");

    /// <summary>The grove that stands on the cell until it is bought, or -1.</summary>
    public int Decoration(Cell cell) => Groves.IndexOf(this[cell]);

    public string Tile(Cell cell) => this[cell] switch
    {
        Sea => SeaTile(cell),
        ',' or 'B' => $"meadow_{Variant(cell, 4)}",
        '"' or 'O' or 'P' or 'A' => $"forest_{Variant(cell, 4)}",
        ':' => $"sand_{Variant(cell, 2)}",
        _ => $"grass_{Variant(cell, 8)}",
    };

    /// <summary>A choice from 1 to <paramref name="count"/> that looks random and is the same in every build.</summary>
    private static int Variant(Cell cell, int count)
    {
        uint hash = (uint)(cell.X * 374_761_393 + cell.Y * 668_265_263);
        hash = (hash ^ (hash >> 13)) * 1_274_126_177;
        return 1 + (int)((hash >> 16) % count);
    }

    /// <summary>One digit a corner: 1 when one of the three other cells that meet there matches.</summary>
    private static string CornersTouching(Cell cell, Func<Cell, bool> matches) => string.Concat(
        from corner in Corners
        let others = new[] { cell.Offset(corner.X, 0), cell.Offset(0, corner.Y), cell.Offset(corner.X, corner.Y) }
        select others.Any(matches) ? '1' : '0');

    private bool IsShore(Cell cell) => !IsLand(cell) && cell.Around.Any(IsLand);

    private string SeaTile(Cell cell)
    {
        if (!IsShore(cell))
            return cell.Around.Any(IsShore) ? $"shelf_{CornersTouching(cell, IsShore)}" : $"deep_{Variant(cell, 4)}";

        string corners = CornersTouching(cell, IsLand);
        int variant = StraightShores.Contains(corners) ? Variant(cell, 3) : 1;
        return variant == 1 ? $"shore_{corners}" : $"shore_{corners}_{variant}";
    }
}
