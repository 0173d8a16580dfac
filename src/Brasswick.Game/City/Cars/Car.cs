namespace Brasswick.Game.City;

/// <summary>The saved delivery car of a building. The car that drives on the map is only its picture.</summary>
internal sealed class Car
{
    public const int STATE_STOP = 0;
    public const int STATE_LOADING = 1;
    public const int STATE_TODEPOT = 2;
    public const int STATE_UNLOAD = 3;
    public const int STATE_RETURN = 4;

    public CarDepot depot = new();
    public int state = STATE_LOADING;

    /// <summary>Seconds left of the current drive.</summary>
    public int transportTime;
    public int transportTimeMax;
    public int destDepotInsId;

    internal Structure? structure;

    public void SetStopState() => state = STATE_STOP;

    public void SetLoadingState() => state = STATE_LOADING;

    public void SetGoDepotState() => state = STATE_TODEPOT;

    public void SetUnloadState() => state = STATE_UNLOAD;

    public void SetReturnState() => state = STATE_RETURN;

    public bool IsStopState() => state == STATE_STOP;

    public bool IsLoadingState() => state == STATE_LOADING;

    public bool IsGoDepotState() => state == STATE_TODEPOT;

    public bool IsUnloadState() => state == STATE_UNLOAD;

    public bool IsReturnState() => state == STATE_RETURN;

    /// <summary>Counts one second of the drive.</summary>
    public void RefreshCarryTime() => transportTime--;

    public void AddDepot(int id, int count) => depot.Add(id, count);
}
