/*
 * Fills the table of areas and looks them up by id. Init unpacks the item cost of each kept row
 * and throws for an area that costs no items.
 */
namespace Brasswick.Game.Data;

/// <summary>The table of the island's areas.</summary>
internal static class AreaExtendTemplateManager
{
    public const string areaExtendPath = "areaextend.json";

    public static readonly Dictionary<int, AreaExtend> areaextends = [];

    public static void LoadAreaExtendData() =>
        TableLoader.Load(areaExtendPath, areaextends, row => row.id, addedRow: row => row.Init());

    /// <summary>
    /// Returns an area, despite the method's name, or null for an unknown id.
    /// </summary>
    public static AreaExtend? GetMapcopyLevelTemplate(int id) => areaextends.GetValueOrDefault(id);

    public static int GetAreaExtendCount() => areaextends.Count;
}
