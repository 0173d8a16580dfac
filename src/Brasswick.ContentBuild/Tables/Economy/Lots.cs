namespace Brasswick.ContentBuild.Tables;

/// <summary>Packs lists of goods the way that the game's tables hold them.</summary>
internal static class Lots
{
    /// <summary>Id, count, id, count and so on.</summary>
    public static string Pairs(this IEnumerable<Lot> lots, char separator = ',') =>
        string.Join(separator, lots.Select(lot => $"{lot.Id}{separator}{lot.Count}"));
}
