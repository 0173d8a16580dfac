/*
 * Fills the stage and chapter tables from two files under one load report, and looks stages up by
 * id. In both tables the first row of an id wins, and a stage row is initialised only once it has
 * been kept.
 */
namespace Brasswick.Game.Data;

/// <summary>The tables of stages and chapters.</summary>
internal static class MapcopyLevelTemplateManager
{
    public const string mapcopyLevelsPath = "mapcopy.json";
    public const string mapcopyConfigPath = "mapcopyconfig.json";

    public static readonly Dictionary<int, MapcopyLevelTemplate> mapcopyLevels = [];
    public static readonly Dictionary<int, ChapterConfig> mapcopyChapters = [];

    /// <summary>
    /// Fill is used here because Load would report each file separately; the one pair of events
    /// carries the stage file's path.
    /// </summary>
    public static void LoadMapcopyTemplateData() => TableLoader.Reported(mapcopyLevelsPath, () =>
    {
        TableLoader.Fill(mapcopyLevelsPath, mapcopyLevels, row => row.id, addedRow: row => row.Init());
        TableLoader.Fill(mapcopyConfigPath, mapcopyChapters, row => row.id);
    });

    public static MapcopyLevelTemplate? GetMapcopyLevelTemplate(int id) => mapcopyLevels.GetValueOrDefault(id);
}
