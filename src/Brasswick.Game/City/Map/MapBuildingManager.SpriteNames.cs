namespace Brasswick.Game.City;

// The names of road, wall and decoration pictures, by the keys that the map looks them up by.
internal sealed partial class MapBuildingManager
{
    /// <summary>The mask of a road without neighbours. A mask has a digit for each of <see cref="MapCell.Sides"/>.</summary>
    public const string LoneRoadMask = TownPieceNames.LoneRoadMask;

    /// <summary>Stands in for a mask to name the road-building cursor.</summary>
    public const string CursorMask = TownPieceNames.CursorMask;

    private const int DoorPieces = 4;
    private const int PiecesPerWallStyle = 10;
    private const int SecondWallStyleLevel = 7;
    private const int ThirdWallStyleLevel = 12;

    public Dictionary<string, string> roadFlag2Name_1 { get; } = TownPieceNames.RoadNames(0);

    public Dictionary<string, string> roadFlag2Name_2 { get; } = TownPieceNames.RoadNames(1);

    public Dictionary<string, string> roadFlag2Name_3 { get; } = TownPieceNames.RoadNames(2);

    /// <summary>By piece plus <see cref="GetWallType"/>.</summary>
    public IReadOnlyList<string> wallFlag2Name { get; } =
        [.. Enumerable.Range(1, TownPieceNames.WallStyles).SelectMany(TownPieceNames.WallNames)];

    public IReadOnlyList<string> zsFlag2Name { get; } = [.. Enumerable.Range(1, 5).Select(number => $"map_b_trees_{number}")];

    public string GetRoadSpriteName(int level, string mask) => level switch
    {
        2 => roadFlag2Name_3[mask],
        1 => roadFlag2Name_2[mask],
        _ => roadFlag2Name_1[mask],
    };

    /// <summary>Where the wall style for the town hall's level starts in <see cref="wallFlag2Name"/>.</summary>
    public int GetWallType() => GameDataManager.GetStructureData(SMALLTYPES.TownHall)?.level switch
    {
        >= ThirdWallStyleLevel => 2 * PiecesPerWallStyle,
        >= SecondWallStyleLevel => PiecesPerWallStyle,
        _ => 0,
    };
}
