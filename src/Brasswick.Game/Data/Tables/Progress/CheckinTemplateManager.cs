/*
 * Keeps the sign-in rewards in technologys, keyed by dayindex, once loadTechnologyTemplateData has
 * filled it.
 */
namespace Brasswick.Game.Data;

/// <summary>The sign-in calendar, by day.</summary>
internal static class CheckinTemplateManager
{
    public const string TechnologysDataPath = "checkindata.json";

    public static readonly Dictionary<int, CheckinTemplate> technologys = [];

    public static void loadTechnologyTemplateData() =>
        TableLoader.Load(TechnologysDataPath, technologys, row => row.dayindex);

    /// <summary>
    /// Takes a day, not an item id, and gives null for a day without a row.
    /// </summary>
    public static CheckinTemplate? GetGameItemTemplate(int dayindex) => technologys.GetValueOrDefault(dayindex);
}
