namespace Brasswick.Game.Buildings;

/// <summary>What it takes to build or reach a level. A refusal names the first thing lacking, and costs nothing.</summary>
internal static class BuildingPrice
{
    private static PlayerData Player => GameMain.player;

    public static bool PayToBuild(BuildingTemplate row) => Settle(row, "CreateStructure",
        HallTooLow(row) ?? TooMany(row) ?? SuppliesShort(row) ?? GoldShort(row) ?? MaterialsShort(row));

    public static bool PayToUpgrade(BuildingTemplate next) => Settle(next, "UpgradeStructure",
        GoldShort(next)
        ?? (next.smallType == SMALLTYPES.TownHall ? ProsperityShort(next) : HallTooLow(next))
        ?? MaterialsShort(next));

    private static bool Settle(BuildingTemplate row, string channel, string? refusal)
    {
        if (refusal is not null)
        {
            UIManager.Instance.ShowRemind(refusal);
            return false;
        }

        foreach ((int id, int count) in MaterialsOf(row))
            Player.bag.DelGameItemByTemplateId(id, count, true);
        Player.DelGoldCoin(row.payMoney);
        AnalyticsTracker.TrackCoinsPrice(channel, row.payMoney);
        return true;
    }

    private static IEnumerable<(int Id, int Count)> MaterialsOf(BuildingTemplate row) =>
        new (int Id, int Count)[] { (row.needItem1Id, row.needItem1Count), (row.needItem2Id, row.needItem2Count) }
            .Where(need => need is { Id: >= 0, Count: > 0 });

    private static string? HallTooLow(BuildingTemplate row) =>
        Catalogue.IsLocked(row) ? string.Format(TextConstant.NeedCitycenterLevel, row.needCitycenterLevel) : null;

    private static string? TooMany(BuildingTemplate row) =>
        Catalogue.RoomFor(row) <= 0 ? TextConstant.BuildingIsLimit : null;

    public static string? SuppliesShort(BuildingTemplate row) =>
        Player.WaterValue() < row.water && !row.IsWaterStructure() ? TextConstant.NotEnoughWater
        : Player.SteamValue() < row.steam && !row.IsSteamStructure() ? TextConstant.NotEnoughSteam
        : null;

    private static string? ProsperityShort(BuildingTemplate row) =>
        GameDataManager.ProsperityValue < row.needProsperity ? TextConstant.NotEnoughProsperity : null;

    private static string? GoldShort(BuildingTemplate row)
    {
        if (Player.goldCoin >= row.payMoney)
            return null;

        AnalyticsTracker.TrackEvent_LackCoins();
        return TextConstant.NotEnoughCoin;
    }

    private static string? MaterialsShort(BuildingTemplate row) =>
        MaterialsOf(row).Any(need => Player.bag.GetItemCountByTemplateId(need.Id) < need.Count)
            ? TextConstant.NotEnoughMaterial
            : null;
}
