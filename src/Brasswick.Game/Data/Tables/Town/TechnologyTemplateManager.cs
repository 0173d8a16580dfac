/*
 * Technology rows are keyed by their id, and lookups find them only after
 * loadTechnologyTemplateData has run.
 */
namespace Brasswick.Game.Data;

/// <summary>The technology table.</summary>
internal static class TechnologyTemplateManager
{
    public const string TechnologysDataPath = "teches.json";

    public static readonly Dictionary<int, TechnologyTemplate> technologys = [];

    public static void loadTechnologyTemplateData() =>
        TableLoader.Load(TechnologysDataPath, technologys, row => row.id);

    /// <summary>
    /// Null for an id without a row, such as before loading.
    /// </summary>
    public static TechnologyTemplate? GetGameItemTemplate(int id) => technologys.GetValueOrDefault(id);
}
