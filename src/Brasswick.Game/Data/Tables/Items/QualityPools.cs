namespace Brasswick.Game.Data;

/// <summary>Sorts ids into one list for each quality from 1 to 6; a row of any other quality joins none.</summary>
internal static class QualityPools
{
    private const int HighestQuality = 6;

    public static Dictionary<int, List<int>> Of(IEnumerable<(int Id, int Quality)> rows)
    {
        ILookup<int, int> ids = rows.ToLookup(row => row.Quality, row => row.Id);
        return Enumerable.Range(1, HighestQuality).ToDictionary(quality => quality, quality => ids[quality].ToList());
    }
}
