namespace Brasswick.Game.Battle;

/// <summary>A place in an army's formation. Row 0 is the middle one, and column 0 faces the enemy.</summary>
internal readonly record struct StandPlace(int Row, int Column);

/// <summary>The points on which one side stands: five rows, in lines one unit apart that lead away from the middle.</summary>
internal sealed class BattleGrid(bool isEnemy, Vector3 orgPos)
{
    public const int Max_Row = 5;

    /// <summary>From a row to the next one farther from the viewer.</summary>
    private static readonly Vector3 RowStep = new(-0.2f, 0.7f, 1);

    public Vector3 this[int row, int line] => orgPos - Forward(isEnemy) * line + RowOffset(row);

    /// <summary>One line toward the other side.</summary>
    public static Vector3 Forward(bool isEnemy) => isEnemy ? -Vector3.UnitX : Vector3.UnitX;

    /// <summary>The rows fill from the middle outward, the odd ones behind it and the even ones before.</summary>
    public static Vector3 RowOffset(int row) => RowStep * (row % 2 == 1 ? (row + 1) / 2 : -row / 2);
}
