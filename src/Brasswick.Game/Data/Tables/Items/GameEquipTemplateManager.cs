/*
 * Keeps the equipment rows by id and answers lookups from that dictionary, which
 * loadGameEquipTemplateData has to fill first.
 */
namespace Brasswick.Game.Data;

/// <summary>The equipment table.</summary>
internal static class GameEquipTemplateManager
{
    public const string GameSoldierUpgradeDataPath = "equip.json";

    public static readonly Dictionary<int, GameEquipTemplate> equiptemplates = [];

    /// <summary>
    /// Init unpacks the bonuses and the smithy's materials and works out equipPower, all of which
    /// readers of a row rely on.
    /// </summary>
    public static void loadGameEquipTemplateData() =>
        TableLoader.Load(GameSoldierUpgradeDataPath, equiptemplates, row => row.id, everyRow: row => row.Init());

    public static GameEquipTemplate? GetGameEquipTemplate(int id) => equiptemplates.GetValueOrDefault(id);

    /// <summary>The ids of all equipment by quality, for the limited-time shop.</summary>
    public static Dictionary<int, List<int>> GetLimitTimeitemIds() =>
        QualityPools.Of(equiptemplates.Values.Select(equip => (equip.id, equip.quality)));
}
