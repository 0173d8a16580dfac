/*
 * Fills the appearance table from its file and looks rows up by id. Animation names are split
 * before the duplicate check, so a malformed row throws even if its id is already taken.
 */
namespace Brasswick.Game.Data;

/// <summary>The table of hero appearances.</summary>
internal static class CharacterModelTemplateManager
{
    public const string DataPath = "character.json";

    public static readonly Dictionary<int, CharacterModelTemplate> modeltemplates = [];

    public static void loadTemplateData() =>
        TableLoader.Load(DataPath, modeltemplates, row => row.id, everyRow: row => row.InitAnimationNames());

    public static CharacterModelTemplate? GetTemplate(int id) => modeltemplates.GetValueOrDefault(id);
}
