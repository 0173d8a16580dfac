namespace Brasswick.Game.Data;

// What is going on about the map. None of it is saved.
internal static partial class GameDataManager
{
    public static List<CarPathFinding> cars { get; } = [];

    public static List<NpcPathFinding> npcs { get; } = [];

    /// <summary>How many trees are being gathered.</summary>
    public static int limitGatherCount { get; set; }

    /// <summary>How many salvage boxes are being hauled in.</summary>
    public static int limitPiaofuwuCount { get; set; }
}
