namespace Brasswick.Game.Buildings;

/// <summary>An amount of a currency, a supply or a material that a building asks for.</summary>
internal readonly record struct BuildingNeed(int ItemId, int Count)
{
    /// <summary>Null where the building leaves a material out.</summary>
    public GameItemTemplate? Item => ItemTemplateManager.GetGameItemTemplate(ItemId);

    public bool IsMet => Owned >= Count;

    public int Owned => ItemId switch
    {
        GameConfig.GOLDCOINID => GameMain.player.goldCoin,
        GameConfig.DIAMONDID => GameMain.player.diamond,
        GameConfig.STEAMID => GameMain.player.SteamValue(),
        GameConfig.WATERID => GameMain.player.WaterValue(),
        _ => GameMain.player.bag.GetItemCountByTemplateId(ItemId),
    };

    public static BuildingNeed Gold(BuildingTemplate row) => new(GameConfig.GOLDCOINID, row.payMoney);

    public static BuildingNeed Water(BuildingTemplate row) => new(GameConfig.WATERID, row.water);

    public static BuildingNeed Steam(BuildingTemplate row) => new(GameConfig.STEAMID, row.steam);

    public static BuildingNeed[] Materials(BuildingTemplate row) =>
        [new(row.needItem1Id, row.needItem1Count), new(row.needItem2Id, row.needItem2Count)];

    /// <summary>Tells the player where to get it.</summary>
    public void ShowSource(string heading)
    {
        if (Item is { } item)
            UIManager.Instance.ShowRemind_Produce(item.name, heading, item.itemFrom, Screen.Bounds.Centre.WithZ(0));
    }
}
