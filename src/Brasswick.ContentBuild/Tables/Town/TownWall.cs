namespace Brasswick.ContentBuild.Tables;

/// <summary>The ring of wall around the land that has been bought.</summary>
internal sealed class TownWall(IReadOnlySet<Cell> land)
{
    private const int NoPiece = -1;

    // Gates and towers go by the map's coordinates, so they stay in place while the ring grows elsewhere.
    private const int TowerSpacing = 6;
    private const int GateSpacing = 3 * TowerSpacing;
    private const int FirstGate = 14;

    private const int Gate = 0;
    private const int Tower = 2;
    private const int Straight = 4;
    private const int BottomCorner = 6;
    private const int LeftCorner = 7;
    private const int TopCorner = 8;
    private const int RightCorner = 9;

    public HashSet<Cell> Cells { get; } = [.. land.SelectMany(cell => cell.Around).Except(land)];

    /// <summary>False when the land has a gap so narrow that the wall would run into itself.</summary>
    public bool IsSimple => Cells.All(cell => Piece(cell) != NoPiece);

    public int Piece(Cell cell) => !Cells.Contains(cell) ? NoPiece : Joins(cell) switch
    {
        (false, false, true, true) => Run(cell.Y),
        (true, true, false, false) => Run(cell.X) + 1,
        (false, true, true, false) => BottomCorner,
        (false, true, false, true) => LeftCorner,
        (true, false, false, true) => TopCorner,
        (true, false, true, false) => RightCorner,
        _ => NoPiece,
    };

    private static int Run(int place) =>
        place % GateSpacing == FirstGate ? Gate : (place - FirstGate) % TowerSpacing == 0 ? Tower : Straight;

    private (bool LessX, bool MoreX, bool LessY, bool MoreY) Joins(Cell cell) => (
        Cells.Contains(cell.Offset(-1, 0)),
        Cells.Contains(cell.Offset(1, 0)),
        Cells.Contains(cell.Offset(0, -1)),
        Cells.Contains(cell.Offset(0, 1)));
}
