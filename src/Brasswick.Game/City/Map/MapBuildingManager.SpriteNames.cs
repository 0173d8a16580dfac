namespace Brasswick.Game.City;

// The names of road, wall and decoration pictures. Saves hold the road names, misspellings and all.
internal sealed partial class MapBuildingManager
{
    /// <summary>The mask of a road without neighbours. A mask has a digit for each of <see cref="MapCell.Sides"/>.</summary>
    public const string LoneRoadMask = "0000";

    /// <summary>Stands in for a mask to name the road-building cursor.</summary>
    public const string CursorMask = "9999";

    private const int DoorPieces = 4;
    private const int PiecesPerWallStyle = 10;
    private const int SecondWallStyleLevel = 7;
    private const int ThirdWallStyleLevel = 12;

    public Dictionary<string, string> roadFlag2Name_1 { get; } = RoadNames("_1", "roadstart1");

    public Dictionary<string, string> roadFlag2Name_2 { get; } = RoadNames("", "roadstart2");

    public Dictionary<string, string> roadFlag2Name_3 { get; } = RoadNames("_2", "roadstart3");

    /// <summary>By piece plus <see cref="GetWallType"/>.</summary>
    public IReadOnlyList<string> wallFlag2Name { get; } = [.. WallNames(1), .. WallNames(2), .. WallNames(3)];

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

    private static Dictionary<string, string> RoadNames(string suffix, string lone) => new()
    {
        ["0100"] = $"roadflag_RT{suffix}",
        ["0010"] = $"roadflag_RD{suffix}",
        ["1000"] = $"roadflag_LT{suffix}",
        ["0001"] = $"roadflag_LB{suffix}",
        ["1010"] = $"road_normal_br2tl{suffix}",
        ["0101"] = $"road_normal_bl2tr{suffix}",
        ["1001"] = $"road_corner_right{suffix}",
        ["0110"] = $"road_corner_left{suffix}",
        ["0011"] = $"road_conter_top{suffix}",
        ["1100"] = $"road_conter_bottom{suffix}",
        ["1011"] = $"road_close_rt{suffix}",
        ["1101"] = $"road_close_rb{suffix}",
        ["0111"] = $"road_close_lt{suffix}",
        ["1110"] = $"road_close_lb{suffix}",
        ["1111"] = $"road_centre_4dir{suffix}",
        [LoneRoadMask] = lone,
        [CursorMask] = "roadsign",
    };

    private static string[] WallNames(int style) =>
    [
        $"map_b_wall_{2 * style - 1}_door_L",
        $"map_b_wall_{2 * style - 1}_door_R",
        $"map_b_wall_{2 * style}_door_L",
        $"map_b_wall_{2 * style}_door_R",
        $"map_b_wall_{style}_L_1",
        $"map_b_wall_{style}_R_1",
        $"map_b_wall_{style}_B_corner",
        $"map_b_wall_{style}_L_corner",
        $"map_b_wall_{style}_T_corner",
        $"map_b_wall_{style}_R_corner",
    ];
}
