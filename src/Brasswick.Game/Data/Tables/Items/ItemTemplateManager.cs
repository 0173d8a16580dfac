/*
 * Keeps the item rows by id, and picks from them the pools of the limited-time shop. Until
 * loadItemTemplateData has run, lookups give null and the pools are empty lists.
 */
namespace Brasswick.Game.Data;

/// <summary>The item table.</summary>
internal static class ItemTemplateManager
{
    public const string GameItemDataPath = "item.json";

    public static readonly Dictionary<int, GameItemTemplate> gameItems = [];

    /// <summary>
    /// InitEffect splits useFuncArr into the effect and its values: "2|500" becomes AddHeroExp with
    /// useValues [500].
    /// </summary>
    public static void loadItemTemplateData() =>
        TableLoader.Load(GameItemDataPath, gameItems, row => row.id, everyRow: row => row.InitEffect());

    public static GameItemTemplate? GetGameItemTemplate(int id) => gameItems.GetValueOrDefault(id);

    /// <summary>The ids of the items that the limited-time shop may offer, by quality.</summary>
    public static Dictionary<int, List<int>> GetLimitTimeitemIds() => QualityPools.Of(
        from item in gameItems.Values
        where item.itemType is ItemTypes.Daoju or ItemTypes.Material or ItemTypes.buildspeedup or ItemTypes.onhookspeddup
        select (item.id, item.quality));
}
