namespace Brasswick.Game.City;

/// <summary>
/// The names of the road and wall pieces. The content build compiles this file too, so that the pieces it draws, the
/// neighbours' town it writes and the names it checks are the ones that the map asks for. Saves hold the road names,
/// misspellings and all. It must use nothing but the class library, and as the tests see both copies, they ask
/// <c>MapBuildingManager</c> instead.
/// </summary>
internal static class TownPieceNames
{
    /// <summary>The mask of a road without neighbours. A mask has a digit for each of the four sides of a cell.</summary>
    public const string LoneRoadMask = "0000";

    /// <summary>Stands in for a mask to name the road-building cursor.</summary>
    public const string CursorMask = "9999";

    public const string Cursor = "roadsign";

    /// <summary>What a road piece's name ends in, by the road's level: a dirt track, cobbles, paving.</summary>
    public static readonly string[] RoadSuffixes = ["_1", "", "_2"];

    /// <summary>A road without neighbours, by the road's level.</summary>
    public static readonly string[] LoneRoads = ["roadstart1", "roadstart2", "roadstart3"];

    /// <summary>The road piece for each mask with at least one neighbour, before its level's suffix.</summary>
    public static readonly (string Mask, string Name)[] RoadShapes =
    [
        ("0100", "roadflag_RT"), ("0010", "roadflag_RD"), ("1000", "roadflag_LT"), ("0001", "roadflag_LB"),
        ("1010", "road_normal_br2tl"), ("0101", "road_normal_bl2tr"),
        ("1001", "road_corner_right"), ("0110", "road_corner_left"), ("0011", "road_conter_top"),
        ("1100", "road_conter_bottom"),
        ("1011", "road_close_rt"), ("1101", "road_close_rb"), ("0111", "road_close_lt"), ("1110", "road_close_lb"),
        ("1111", "road_centre_4dir"),
    ];

    /// <summary>The wall styles, which change with the town hall's level.</summary>
    public const int WallStyles = 3;

    /// <summary>The road pieces of a level by their mask, the lone piece and the cursor included.</summary>
    public static Dictionary<string, string> RoadNames(int level) => RoadShapes
        .Select(shape => (shape.Mask, Name: shape.Name + RoadSuffixes[level]))
        .Append((Mask: LoneRoadMask, Name: LoneRoads[level]))
        .Append((Mask: CursorMask, Name: Cursor))
        .ToDictionary(piece => piece.Mask, piece => piece.Name);

    /// <summary>
    /// The ten pieces of a wall style (1 to 3): two gates and two towers, then the straight pieces and the corners. The
    /// gates and towers of style 1 are numbered 1 and 2, of style 2 are 3 and 4, and so on.
    /// </summary>
    public static string[] WallNames(int style) =>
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
