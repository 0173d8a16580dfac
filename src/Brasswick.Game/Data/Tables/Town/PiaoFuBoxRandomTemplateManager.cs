/*
 * Fills the salvage rewards, one row for each chapter number, and looks them up by it. Init
 * unpacks the items, weights and counts of kept rows only.
 */
namespace Brasswick.Game.Data;

/// <summary>The table of salvage rewards.</summary>
internal static class PiaoFuBoxRandomTemplateManager
{
    public const string dataPath = "randomitems.json";

    public static readonly Dictionary<int, PiaoFuBoxRandomTemplate> PiaoFuBoxConfig = [];

    public static void LoadPiaoFuBoxTemplateData() =>
        TableLoader.Load(dataPath, PiaoFuBoxConfig, row => row.id, addedRow: row => row.Init());

    public static PiaoFuBoxRandomTemplate? GetRandomTemplate(int id) => PiaoFuBoxConfig.GetValueOrDefault(id);
}
