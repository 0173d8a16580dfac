using System.IO.Compression;
using System.Text;

namespace Brasswick.ContentBuild.Tables;

/// <summary>Writes the neighbours' town as a saved game, of which a visit reads only the town.</summary>
internal sealed class FriendTownFile : ITableSet
{
    private static readonly string[] RoadSuffixes = ["_1", "", "_2"];
    private static readonly (int X, int Y)[] Neighbours = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    /// <summary>Road pieces by their neighbours, read as a binary number in the order above, less one.</summary>
    private static readonly string[] RoadPieces =
    [
        "roadflag_LB", "roadflag_RD", "road_conter_top", "roadflag_RT", "road_normal_bl2tr", "road_corner_left",
        "road_close_lt", "roadflag_LT", "road_corner_right", "road_normal_br2tl", "road_close_rt", "road_conter_bottom",
        "road_close_rb", "road_close_lb", "road_centre_4dir",
    ];

    public void Write(Workbook book, DataFiles data)
    {
        var island = new Island(book.Repository);
        var town = new TownPlan(book["friend_town"]);
        foreach ((Cell cell, Row row) in town.Taken)
            row.Require(island.IsLand(cell) == (row.Key != "ship"), $"The cell {cell} is the wrong side of the shore.");

        string json = DataFiles.Json(new
        {
            buildings = town.Buildings.Select((site, index) => new
            {
                mapX = site.Cell.X,
                mapY = site.Cell.Y,
                instanceId = index + 1,
                resourceName = site.Kind.Model(site.Level),
                id = site.Kind.Id(site.Level),
                level = site.Level,
            }),
            roadList = town.Roads.Select(road => new
            {
                roadName = $"road_{road.Key.X}_{road.Key.Y}",
                mapX = road.Key.X,
                mapY = road.Key.Y,
                resourceName = RoadPiece(town, road.Key, road.Value),
                level = road.Value,
            }),
        });
        data.SetText("playerdata3", $"{Encode(json)}|{Encode("{}")}");
    }

    private static string RoadPiece(TownPlan town, Cell cell, int level)
    {
        int mask = Neighbours
            .Select(step => town.Roads.ContainsKey(cell.Offset(step.X, step.Y)) ? 1 : 0)
            .Aggregate((bits, bit) => 2 * bits + bit);
        return mask == 0 ? $"roadstart{level + 1}" : RoadPieces[mask - 1] + RoadSuffixes[level];
    }

    private static string Encode(string json)
    {
        using var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionLevel.Optimal))
            zip.Write(Encoding.UTF8.GetBytes(json));
        return Convert.ToBase64String(packed.ToArray());
    }
}
