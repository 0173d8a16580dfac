namespace Brasswick.ContentBuild.Tables;

/// <summary>A town laid out in a sheet: buildings and roads, none on top of another.</summary>
internal sealed class TownPlan
{
    private const int RoadKinds = 3;

    private readonly Dictionary<Cell, Row> taken = [];

    public TownPlan(Sheet sheet)
    {
        sheet.ForEach(row =>
        {
            foreach (Cell cell in Cell.Block(row))
                Place(row, cell);
        });
        Hall = Buildings.Find(site => site.Kind.IsHall) ?? throw new ContentException(sheet.File, 1, "The town has no hall.");
    }

    public List<Site> Buildings { get; } = [];

    /// <summary>The kind of road on each cell, from 0.</summary>
    public OrderedDictionary<Cell, int> Roads { get; } = [];

    public Site Hall { get; }

    /// <summary>Every covered cell and the row that covers it.</summary>
    public IReadOnlyDictionary<Cell, Row> Taken => taken;

    public static TownPlan First(Workbook book) => new(book["first_town"]);

    private void Place(Row row, Cell cell)
    {
        if (row.Key == "road")
        {
            Take(row, cell);
            Roads[cell] = row.Int("level", 1, RoadKinds) - 1;
            return;
        }

        var kind = BuildingKind.Named(row, row.Key);
        Buildings.Add(new Site(kind, row.Int("level", 1, kind.Levels), cell));
        Cell far = cell.Offset(kind.Cells > 1 ? 1 : 0, kind.Cells > 2 ? -1 : 0);
        foreach (Cell covered in Cell.Block((cell.X, far.X), (far.Y, cell.Y)))
            Take(row, covered);
    }

    private void Take(Row row, Cell cell) =>
        row.Require(taken.TryAdd(cell, row), $"The cell {cell} is already taken by '{taken[cell].Key}'.");

    internal sealed record Site(BuildingKind Kind, int Level, Cell Cell);
}
