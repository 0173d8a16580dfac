/*
 * Runs a table row through checks that each give a refusal text or null, joined by ?? so that a
 * later one runs only when those before it pass. The two Pay methods hand the result to Settle,
 * which shows the refusal or takes the price from the player's bag and gold. AllowsPreview only
 * shows it.
 */
namespace Brasswick.Game.Buildings;

/// <summary>What it takes to build or reach a level. A refusal names the first thing lacking, and costs nothing.</summary>
internal static class BuildingPrice
{
    private static PlayerData Player => GameMain.player;

    /// <summary>
    /// The whole chain is worked out before Settle is entered, so nothing is taken until every
    /// check has passed.
    /// </summary>
    public static bool PayToBuild(BuildingTemplate row) => Settle(row, "CreateStructure",
        HallTooLow(row) ?? TooMany(row) ?? SuppliesShort(row) ?? GoldShort(row) ?? MaterialsShort(row));

    /// <summary>
    /// Gold comes first here, so a player short of both gold and hall level hears of the gold. The
    /// town hall is held to prosperity instead of to a hall level.
    /// </summary>
    public static bool PayToUpgrade(BuildingTemplate next) => Settle(next, "UpgradeStructure",
        GoldShort(next)
        ?? (next.smallType == SMALLTYPES.TownHall ? ProsperityShort(next) : HallTooLow(next))
        ?? MaterialsShort(next));

    /// <summary>The catalogue's first look, which pays nothing and lets a decoration past its limit.</summary>
    public static bool AllowsPreview(BuildingTemplate row) => !IsRefused(
        HallTooLow(row)
        ?? (row.buildingType == BUILDINGTYPE.Deck ? null : TooMany(row))
        ?? ((SuppliesShort(row) ?? GoldShort(row) ?? MaterialsShort(row)) is null ? null : TextConstant.hint_Lackofconditions));

    private static bool IsRefused(string? refusal)
    {
        if (refusal is not null)
            UIManager.Instance.ShowRemind(refusal);

        return refusal is not null;
    }

    private static bool Settle(BuildingTemplate row, string channel, string? refusal)
    {
        if (IsRefused(refusal))
            return false;

        // Needs with a count of zero are left out, so the bag is asked only for real amounts.
        foreach ((int id, int count) in BuildingNeed.Materials(row).Where(need => need.Count > 0))
            Player.bag.DelGameItemByTemplateId(id, count, true);
        Player.DelGoldCoin(row.payMoney);
        AnalyticsTracker.TrackCoinsPrice(channel, row.payMoney);
        return true;
    }

    private static string? HallTooLow(BuildingTemplate row) =>
        Catalogue.IsLocked(row) ? string.Format(TextConstant.NeedCitycenterLevel, row.needCitycenterLevel) : null;

    private static string? TooMany(BuildingTemplate row) =>
        Catalogue.RoomFor(row) <= 0 ? TextConstant.BuildingIsLimit : null;

    /// <summary>
    /// A water building skips the water test but still faces the steam one, and the other way
    /// round.
    /// </summary>
    private static string? SuppliesShort(BuildingTemplate row) =>
        Player.WaterValue() < row.water && !row.IsWaterStructure() ? TextConstant.NotEnoughWater
        : Player.SteamValue() < row.steam && !row.IsSteamStructure() ? TextConstant.NotEnoughSteam
        : null;

    private static string? ProsperityShort(BuildingTemplate row) =>
        GameDataManager.ProsperityValue < row.needProsperity ? TextConstant.NotEnoughProsperity : null;

    /// <summary>
    /// Having exactly the price is enough. A shortage is also reported to analytics, so this
    /// check's place in a chain decides whether that event is sent.
    /// </summary>
    private static string? GoldShort(BuildingTemplate row)
    {
        if (Player.goldCoin >= row.payMoney)
            return null;

        AnalyticsTracker.TrackEvent_LackCoins();
        return TextConstant.NotEnoughCoin;
    }

    private static string? MaterialsShort(BuildingTemplate row) =>
        BuildingNeed.Materials(row).All(need => need.IsMet) ? null : TextConstant.NotEnoughMaterial;
}
