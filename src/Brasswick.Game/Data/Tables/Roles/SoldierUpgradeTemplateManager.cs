/*
 * Fills the table of soldiers and enemies and looks rows up by id. Init splits the animation names
 * of each row before the duplicate check, so the rows found here are ready for GetSoldierData.
 */
namespace Brasswick.Game.Data;

/// <summary>The table of soldiers and enemies.</summary>
internal static class SoldierUpgradeTemplateManager
{
    public const string GameSoldierUpgradeDataPath = "soldierupgrade.json";

    public static readonly Dictionary<int, GameSoldierUpgradeTemplate> soldierupgrades = [];

    public static void loadGameSoldierUpgradeTemplateData() =>
        TableLoader.Load(GameSoldierUpgradeDataPath, soldierupgrades, row => row.id, everyRow: row => row.Init());

    public static GameSoldierUpgradeTemplate? GetGameItemTemplate(int id) => soldierupgrades.GetValueOrDefault(id);
}
