namespace Brasswick.Game.Heroes;

/// <summary>One slot of the bag.</summary>
internal sealed class BagGrid
{
    /// <summary>Null while the grid is empty.</summary>
    public GameItem? item;
    public int count;

    /// <summary>When a piece that the player has not seen yet arrived; otherwise 0.</summary>
    public float timeMark;

    internal bool IsEmpty => item is null;

    internal bool Holds(int templateId) => item?.templateId == templateId;

    internal void Put(GameItem piece, int units, float arrival = 0) =>
        (item, count, timeMark) = (piece, units, arrival);

    /// <summary>Takes units out and lets go of the piece with the last of them.</summary>
    internal void Take(int units)
    {
        count = Math.Max(0, count - units);
        if (count == 0)
            item = null;
    }
}
