/*
 * Keeps the museum collections by id for lookup, once LoadGameMuseumTemplateData has filled them.
 */
namespace Brasswick.Game.Data;

/// <summary>The table of museum collections.</summary>
internal static class MuseumTemplateManager
{
    public const string DataPath = "museumconfig.json";

    public static readonly Dictionary<int, GameMuseumTemplate> gameMuseumTemplates = [];

    /// <summary>
    /// Init unpacks the items column into itemIds, which is empty before that.
    /// </summary>
    public static void LoadGameMuseumTemplateData() =>
        TableLoader.Load(DataPath, gameMuseumTemplates, row => row.id, everyRow: row => row.Init());

    public static GameMuseumTemplate? GetMuseumTemplate(int id) => gameMuseumTemplates.GetValueOrDefault(id);
}
