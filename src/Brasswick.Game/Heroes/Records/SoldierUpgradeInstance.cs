namespace Brasswick.Game.Heroes;

/// <summary>The player's soldiers of one kind: their level and how many there are.</summary>
internal sealed class SoldierUpgradeInstance
{
    /// <summary>The kind, a <see cref="SoldierType"/>; also this record's place in the player's list.</summary>
    public int InstanceId;
    public int Level = 1;

    /// <summary>The kind's first row in the soldier table; the higher levels follow it.</summary>
    public int templateId;
    public int soldierCount;

    public int SoldierCount => soldierCount;

    public GameSoldierUpgradeTemplate? GetTemplate() =>
        SoldierUpgradeTemplateManager.GetGameItemTemplate(templateId + Level - 1);

    public void AddCount(int count)
    {
        soldierCount = ServerGoods.Sum(soldierCount, count);
        GameDataManager.SavePlayerData();
        if (!UI_Guide.IsRunning)
            UI_hint_common.Instance?.Show2("", [GetTemplate()?.name ?? ""], [GameConfig.SoldierIcon], [count]);
    }

    public void DelCount(int count)
    {
        soldierCount -= count;
        GameDataManager.SavePlayerData();
    }

    public void ChangeCount(int count) => soldierCount = count;
}
