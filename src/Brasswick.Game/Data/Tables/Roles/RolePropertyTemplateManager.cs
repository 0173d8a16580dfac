/*
 * Fills the table of hero kinds and looks them up by id. ProcessData runs on each kept row and
 * unpacks the model ids and growth values that GetRoleData indexes when it makes a recruit.
 */
namespace Brasswick.Game.Data;

/// <summary>The table of hero kinds.</summary>
internal static class RolePropertyTemplateManager
{
    public const string TechnologysDataPath = "roles.json";

    public static readonly Dictionary<int, RolePropertyTemplate> roleinfos = [];

    public static void LoadRoleInfoTemplateData() =>
        TableLoader.Load(TechnologysDataPath, roleinfos, row => row.id, addedRow: row => row.ProcessData());

    public static RolePropertyTemplate? GetRoleInfoTemplate(int id) => roleinfos.GetValueOrDefault(id);
}
