/*
 * Checks the friend_town plan against the shore, then writes its buildings and roads as JSON.
 * Encode compresses that text with gzip and turns it into Base64, and the result is stored as two
 * encoded parts with a bar between them, the second being an empty object.
 */
using System.IO.Compression;
using System.Text;
using Brasswick.Game.City;

namespace Brasswick.ContentBuild.Tables;

/// <summary>Writes the neighbours' town as a saved game, of which a visit reads only the town.</summary>
internal sealed class FriendTownFile : ITableSet
{
    /// <summary>The four sides of a cell, in the order of a road mask's digits.</summary>
    private static readonly (int X, int Y)[] Neighbours = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    public void Write(Workbook book, DataFiles data)
    {
        var island = new Island(book.Repository);
        var town = new TownPlan(book["friend_town"]);
        // The two sides must agree: the ship's cells must be sea, and all others land.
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
        // A neighbouring road of any level counts. Roads only at y - 1 and y + 1 give "1010"; the
        // digits must keep the order of Neighbours, because the mask is the key looked up below.
        string mask = string.Concat(Neighbours.Select(step => town.Roads.ContainsKey(cell.Offset(step.X, step.Y)) ? '1' : '0'));
        return TownPieceNames.RoadNames(level)[mask];
    }

    private static string Encode(string json)
    {
        using var packed = new MemoryStream();
        // The inner block closes the zip before the bytes are taken, since gzip writes its last
        // block and trailer on closing. ToArray still works on the memory stream that this closes
        // too.
        using (var zip = new GZipStream(packed, CompressionLevel.Optimal))
            zip.Write(Encoding.UTF8.GetBytes(json));
        return Convert.ToBase64String(packed.ToArray());
    }
}
