namespace Brasswick.Tests.Harness;

/// <summary>
/// How the town player lays out its town: streets run from the town hall across the whole island, one every five cells
/// (or four, where the tutorial's buildings stand in the way), so that rows of square plots face a street on each
/// side, and one street crosses them past the hall. Nothing but road goes onto a street's cells; a street is laid a
/// stretch at a time, when a building finds no plot. Ornaments need no road and take the cells that no square plot can
/// use, and plots only while enough are left.
/// </summary>
internal sealed partial class TownPlayer
{
    /// <summary>Square plots beside a street that ornaments leave alone, for the next working buildings.</summary>
    private const int PlotsKept = 6;

    private const int LongestStretch = 8;

    private static readonly MapCell[] Square = [new(0, 0), new(1, 0), new(0, -1), new(1, -1)];

    private HashSet<MapCell>? streets;

    private static MapBuildingManager Map => MapBuildingManager.Instance;

    /// <summary>The cells that the town's streets take, whether laid yet or not, on all the island.</summary>
    private HashSet<MapCell> Streets => streets ??= PlanStreets();

    private static HashSet<MapCell> PlanStreets()
    {
        MapCell hall = GameDataManager.GetStructureBySmallType(SMALLTYPES.TownHall)!.structureData.MapPosition();
        List<int> lines = [hall.Y + 1];
        foreach (int way in (int[])[-1, 1])
        {
            for (int line = hall.Y + 1; ;)
            {
                int[] choices = [line + 5 * way, line + 4 * way];
                if (choices[1] < 0 || choices[1] >= Map.Columns)
                    break;

                // A street may not go through a building, so where one stands it comes a cell closer.
                line = choices.MinBy(BuildingsOnLine);
                lines.Add(line);
            }
        }

        HashSet<MapCell> plan = [.. Map.Cells.Where(cell => lines.Contains(cell.Y) || cell.X == hall.X - 1)];
        return plan;
    }

    private static int BuildingsOnLine(int y) =>
        Enumerable.Range(0, Map.Rows).Count(x => Map.InMap(new MapCell(x, y)) && IsBuilt(new MapCell(x, y)));

    /// <summary>Whether a building other than a wild thing takes the cell.</summary>
    private static bool IsBuilt(MapCell cell) =>
        !Map.CanBuild(cell) && !Map.Holds(cell, TileFlag.MAPFLAG_ROAD) && !Map.Holds(cell, TileFlag.MAPFLAG_COLLIDER) && !WildCells().Contains(cell);

    private static HashSet<MapCell> WildCells() => [.. GameDataManager.buildings.Select(record => record.building).OfType<Gather_Tree>()
        .SelectMany(tree => tree.GetGridsMapPosition()).Select(it => it.Cell)];

    private bool IsFree(MapCell cell) => Map.CanBuild(cell) && !Streets.Contains(cell);

    private static bool TouchesRoad(MapCell cell) => MapCell.Sides.Any(side => Map.Holds(cell + side, TileFlag.MAPFLAG_ROAD));

    /// <summary>
    /// The free squares of four cells, off the streets, that touch a street, laid or not: where a working building can
    /// stand, now or once its street is laid.
    /// </summary>
    private HashSet<MapCell> Plots() => [.. Map.Cells.Where(cell => Square.All(offset => IsFree(cell + offset))
        && Square.Any(offset => MapCell.Sides.Any(side => Streets.Contains(cell + offset + side) || Map.Holds(cell + offset + side, TileFlag.MAPFLAG_ROAD))))];

    /// <summary>How many squares of <paramref name="plots"/> could be built on side by side.</summary>
    private static int Apart(IEnumerable<MapCell> plots)
    {
        HashSet<MapCell> taken = [];
        int count = 0;
        foreach (MapCell plot in plots.OrderBy(cell => cell.X).ThenBy(cell => cell.Y))
        {
            if (Square.Any(offset => taken.Contains(plot + offset)))
                continue;
            count++;
            taken.UnionWith(Square.Select(offset => plot + offset));
        }

        return count;
    }

    /// <summary>
    /// Where a building goes: a working building or home beside a road, an ornament anywhere; either where it spoils
    /// fewest square plots, and then nearest the town hall. Null when there is no such place.
    /// </summary>
    private MapCell? PlotFor(BuildingTemplate row)
    {
        MapCell hall = GameDataManager.GetStructureBySmallType(SMALLTYPES.TownHall)!.structureData.MapPosition();
        MapCell[] footprint = Square[..row.cells];
        bool ornament = row.buildingType == BUILDINGTYPE.Deck;
        HashSet<MapCell> plots = Plots();
        int Spoils(MapCell at) => footprint.Select(offset => at + offset)
            .SelectMany(cell => Square.Select(offset => new MapCell(cell.X - offset.X, cell.Y - offset.Y))).Distinct().Count(plots.Contains);

        Dictionary<MapCell, Structure> standing = Standing();
        bool Hides(MapCell at) => footprint.Select(offset => at + offset).Any(cell => row.cells == 4
            ? Cone.Any(step => standing.TryGetValue(new MapCell(cell.X + step.X, cell.Y - step.Y), out Structure? behind) && IsSmall(behind))
            : Cone.Any(step => standing.TryGetValue(new MapCell(cell.X - step.X, cell.Y + step.Y), out Structure? before) && before.okHints.Count == 4));

        var best = Map.Cells
            .Where(cell => !refused.Contains(cell) && footprint.All(offset => IsFree(cell + offset)))
            .Where(cell => ornament || footprint.Any(offset => TouchesRoad(cell + offset)))
            .Where(cell => ornament || !Hides(cell))
            .Select(cell => (Cell: cell, Spoils: row.cells == 4 ? 0 : Spoils(cell)))
            .OrderBy(it => it.Spoils)
            .ThenBy(it => ornament && footprint.Any(offset => TouchesRoad(it.Cell + offset)) ? 1 : 0)
            .ThenBy(it => Math.Abs(it.Cell.X - hall.X) + Math.Abs(it.Cell.Y - hall.Y))
            .Select(it => ((MapCell Cell, int Spoils)?)it)
            .FirstOrDefault();
        if (best is not { } found)
            return null;

        // An ornament takes a square plot only while plenty are left for the buildings that need them.
        return ornament && found.Spoils > 0 && Apart(plots) <= PlotsKept ? null : found.Cell;
    }

    /// <summary>The steps from a cell to those in front of it on the screen, which a large building there would hide it behind.</summary>
    private static readonly MapCell[] Cone = [.. from across in Enumerable.Range(0, 3) from down in Enumerable.Range(0, 3)
                                                where across + down > 0 select new MapCell(across, down)];

    /// <summary>What stands on each cell, wild things aside.</summary>
    private static Dictionary<MapCell, Structure> Standing() => GameDataManager.buildings.Select(record => record.building)
        .OfType<Structure>().Where(building => building is not Gather_Tree)
        .SelectMany(building => building.GetGridsMapPosition().Select(it => (it.Cell, Building: building)))
        .DistinctBy(it => it.Cell).ToDictionary(it => it.Cell, it => it.Building);

    /// <summary>A building smaller than a square plot that the player taps now and then.</summary>
    private static bool IsSmall(Structure building) => building.okHints.Count < 4 && building.buildingType != BUILDINGTYPE.Deck;

    /// <summary>
    /// Lays the stretch of a street that opens most square plots beside it, up to eight tiles, going on from a road where
    /// one can, and nearest the town hall when two open as many.
    /// </summary>
    private bool LayRoad()
    {
        MapCell hall = GameDataManager.GetStructureBySmallType(SMALLTYPES.TownHall)!.structureData.MapPosition();
        int spendable = Player.goldCoin - Reserve();
        HashSet<MapCell> plots = Plots();
        HashSet<MapCell> served = [.. plots.Where(plot => Square.Any(offset => TouchesRoad(plot + offset)))];

        (MapCell From, MapCell To)? best = null;
        (bool Joined, int Opens, int Distance) score = default;
        foreach (MapCell start in Streets.Where(Map.CanBuild))
        {
            foreach (MapCell way in MapCell.Sides)
            {
                // A stretch runs from a cell whose way back is no free street cell, so that it is counted once.
                if (Streets.Contains(start + Back(way)) && Map.CanBuild(start + Back(way)))
                    continue;

                List<MapCell> stretch = [];
                for (MapCell cell = start; stretch.Count < LongestStretch && Streets.Contains(cell) && Map.CanBuild(cell); cell += way)
                    stretch.Add(cell);
                if (stretch.Count * GameConfig.roadPrice[0] > spendable)
                    stretch = stretch[..Math.Max(0, spendable / Math.Max(1, GameConfig.roadPrice[0]))];
                // A drawing of one tile would be a tap, which the road tool does not take for a road.
                if (stretch.Count < 2)
                    continue;

                HashSet<MapCell> beside = [.. stretch.SelectMany(cell => MapCell.Sides.Select(side => cell + side))];
                int opens = plots.Count(plot => !served.Contains(plot) && Square.Any(offset => beside.Contains(plot + offset)));
                if (opens == 0)
                    continue;

                bool joined = stretch.Any(TouchesRoad);
                int distance = Math.Abs(start.X - hall.X) + Math.Abs(start.Y - hall.Y);
                if (best is null || (joined, opens, -distance).CompareTo((score.Joined, score.Opens, -score.Distance)) > 0)
                    (best, score) = ((stretch[0], stretch[^1]), (joined, opens, distance));
            }
        }

        if (best is not { } road)
            return false;

        Note($"lays a road from {road.From.X},{road.From.Y} to {road.To.X},{road.To.Y}");
        int tiles = GameDataManager.roadList.Count;
        game.LookAt(Map.GetWorldPosCenterByMapXY(road.From));
        game.StartDrawingRoads();
        game.Drag(game.PointOf(road.From), game.PointOf(road.To));
        game.Click("btn_createroad_ok");
        game.Click("btn_cancelbuildroad");
        game.Wait(1);
        CloseDialogs();
        return GameDataManager.roadList.Count > tiles;
    }

    private static MapCell Back(MapCell way) => new(-way.X, -way.Y);

    /// <summary>
    /// The land owned, a character a cell: # road, + street still to lay, H hall, W working building, h home, c civic,
    /// o ornament, t wild thing, . free; a line is one x, and the first line gives y's last digit.
    /// </summary>
    public string Picture()
    {
        Dictionary<MapCell, char> marks = [];
        foreach (StructureData record in GameDataManager.buildings)
        {
            if (record.building is not { } building)
                continue;

            char mark = building is Gather_Tree ? 't' : building.smallType == SMALLTYPES.TownHall ? 'H' : building.buildingType switch
            {
                BUILDINGTYPE.Produce or BUILDINGTYPE.Factory or BUILDINGTYPE.Business => 'W',
                BUILDINGTYPE.House => 'h',
                BUILDINGTYPE.Deck => 'o',
                _ => 'c',
            };
            foreach ((MapCell cell, _) in building.GetGridsMapPosition())
                marks[cell] = mark;
        }

        List<MapCell> owned = [.. Map.Cells.Where(cell => !Map.Holds(cell, TileFlag.MAPFLAG_COLLIDER))];
        (int top, int bottom) = (owned.Min(cell => cell.X), owned.Max(cell => cell.X));
        (int left, int right) = (owned.Min(cell => cell.Y), owned.Max(cell => cell.Y));
        var picture = new System.Text.StringBuilder("   ");
        for (int y = left; y <= right; y++)
            picture.Append((char)('0' + y % 10));
        for (int x = top; x <= bottom; x++)
        {
            picture.Append(System.Globalization.CultureInfo.InvariantCulture, $"\n{x,2} ");
            for (int y = left; y <= right; y++)
            {
                var cell = new MapCell(x, y);
                picture.Append(Map.Holds(cell, TileFlag.MAPFLAG_ROAD) ? '#' : Map.Holds(cell, TileFlag.MAPFLAG_COLLIDER) ? ' '
                    : marks.TryGetValue(cell, out char mark) ? mark : Streets.Contains(cell) ? '+' : Map.CanBuild(cell) ? '.' : 'x');
            }
        }

        return picture.ToString();
    }
}
