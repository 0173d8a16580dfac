/*
 * Lays the areas over the island, checks the first town against both, and writes everything as
 * grids of one element per cell. LayOut runs first, because the area, wall and collider grids are
 * read from its results. Grid walks the cells in the same order for every layer, so the layers
 * line up. Rules that a row or cell breaks are raised against that row or cell of the content.
 */
using System.Xml.Linq;
using System.Xml.Schema;

namespace Brasswick.ContentBuild.Tables;

/// <summary>Writes map.xml from the island's drawing and the areas' rectangles.</summary>
internal sealed class MapFile : ITableSet
{
    private const string ByteOrderMark = "\uFEFF";
    private const int NoArea = -1;
    private const int AreaCount = 13;
    private const int NarrowestArea = 4;
    private const int CellsPerWildKind = 3;

    // The game plants a new town's hall and trees on fixed cells: the trees around the clearing, inside the first land.
    private static readonly Cell HallCell = new(15, 31);
    /// <summary>
    /// Twenty cells each way, x from 4 to 23 and y from 22 to 41. The clearing lies inside it,
    /// three cells in from each side, and HallCell inside that.
    /// </summary>
    private static readonly HashSet<Cell> FirstLand = [.. Cell.Block((4, 23), (22, 41))];
    private static readonly HashSet<Cell> Clearing = [.. Cell.Block((7, 21), (25, 39))];

    public void Write(Workbook book, DataFiles data)
    {
        var island = new Island(book.Repository);
        (Dictionary<Cell, int> areas, List<TownWall> walls) = LayOut(book["areas"], island);
        var town = TownPlan.First(book);
        CheckFirstTown(town, island);
        // Around also yields cells beyond the map, so a land cell fails as soon as one of its
        // eight neighbours is outside.
        foreach (Cell cell in island.Cells.Where(cell => island.IsLand(cell) && !cell.Around.All(island.Contains)))
            book.Report(island.Problem(cell, "the edge of the map must be sea, because salvage floats there."));

        // Colliders are 0 on cells that belong to an area and 1 elsewhere. wallsData holds one
        // whole grid for each wall, in the order of the areas.
        var map = new XElement(
            "MapData",
            new XAttribute(XNamespace.Xmlns + "xsi", XmlSchema.InstanceNamespace),
            new XAttribute(XNamespace.Xmlns + "xsd", XmlSchema.Namespace),
            Grid("map", "TileInfo", island, cell => new[] { new XElement("spriteName", island.Tile(cell)), new XElement("flip", 0) }),
            Grid("areaData", "int", island, cell => areas.GetValueOrDefault(cell, NoArea)),
            new XElement("wallsData", walls.Select(wall => Grid("ArrayOfArrayOfInt", "int", island, cell => wall.Piece(cell)))),
            Grid("colliders", "int", island, cell => areas.ContainsKey(cell) ? 0 : 1),
            new XElement("buildings", $"{town.Hall.Kind.Id(1)},{town.Hall.Cell}"),
            Grid("zhuangshi", "int", island, cell => island.Decoration(cell)));
        // XElement.ToString leaves out the XML declaration, so it is put in front by hand, after
        // the byte order mark.
        data.SetText("map.xml", ByteOrderMark + new XDeclaration("1.0", "utf-8", null) + map.ToString(SaveOptions.DisableFormatting));
    }

    /// <summary>
    /// Areas are taken in sheet order, and each wall goes round all the land claimed so far, so
    /// moving a row changes the walls after it.
    /// </summary>
    private static (Dictionary<Cell, int> Areas, List<TownWall> Walls) LayOut(Sheet sheet, Island island)
    {
        Dictionary<Cell, int> areas = [];
        List<TownWall> walls = [];
        sheet.Require(sheet.Count == AreaCount, $"The game expects {AreaCount} areas.");
        foreach (Row area in sheet)
        {
            Cell[] cells = [.. Cell.Block(area)];
            area.Require(area.Index > 0 || FirstLand.SetEquals(cells), "The first land is fixed by the game.");
            area.Require(
                Math.Min(cells.DistinctBy(cell => cell.X).Count(), cells.DistinctBy(cell => cell.Y).Count()) >= NarrowestArea,
                $"An area is at least {NarrowestArea} cells each way.");
            // Counting also claims the cells: TryAdd fails for a cell that is taken, which stays
            // with the earlier area and makes the count fall short. This has to come before the
            // wall is made.
            area.Require(cells.Count(cell => areas.TryAdd(cell, area.Index)) == cells.Length, "It overlaps an earlier area.");

            // ToHashSet copies the keys, so areas added later do not change this wall.
            var wall = new TownWall(areas.Keys.ToHashSet());
            area.Require(cells.Concat(wall.Cells).All(island.IsLand), "The area or its wall stands in the sea.");
            area.Require(wall.IsSimple, "It leaves a gap too narrow for the wall to pass.");
            walls.Add(wall);
        }

        // A second pass, because a wall from any stage, earlier or later, can take up cells of an
        // area. The first land's 11 kinds need 33 cells free of all walls.
        foreach (Row area in sheet)
        {
            int free = Cell.Block(area).Count(cell => !walls.Exists(wall => wall.Cells.Contains(cell)));
            area.Require(free >= AreaTable.WildKinds(area).Count() * CellsPerWildKind, "There is no room for what grows wild.");
        }

        return (areas, walls);
    }

    private static void CheckFirstTown(TownPlan town, Island island)
    {
        Row hall = town.Taken[town.Hall.Cell];
        hall.Require(town.Hall.Cell == HallCell, $"The game puts the hall at {HallCell}.");
        // A town with nothing but the hall fails too, since Find then returns null.
        hall.Sheet.Require(town.Buildings.Find(site => !site.Kind.IsHall)?.Kind.Key == "depot", "The depot must come first.");
        foreach ((Cell cell, Row row) in town.Taken)
        {
            // IsLand is also false beyond the map, so Contains is needed to keep the ship on it.
            if (row.Key == "ship")
                row.Require(island.Contains(cell) && !island.IsLand(cell), "The ship must float.");
            else
                row.Require(Clearing.Contains(cell), $"The cell {cell} is not in the clearing among the first trees.");
        }
    }

    /// <summary>
    /// Cells run through y within each x, so each chunk of Size cells is one x, the same as one
    /// line of the drawing. The item name forms the line's element name: "int" gives "ArrayOfInt".
    /// </summary>
    private static XElement Grid(string name, string item, Island island, Func<Cell, object> content) => new(
        name,
        island.Cells.Chunk(island.Size).Select(line => new XElement(
            $"ArrayOf{char.ToUpperInvariant(item[0])}{item[1..]}",
            line.Select(cell => new XElement(item, content(cell))))));
}
