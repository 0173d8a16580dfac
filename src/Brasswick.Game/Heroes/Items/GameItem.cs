namespace Brasswick.Game.Heroes;

/// <summary>One owned item or piece of equipment, in the bag or worn by a hero.</summary>
internal sealed class GameItem
{
    private const int ReservedProperties = 10;

    /// <summary><see cref="GameConfig.ITEMTYPE_ITEM"/> or <see cref="GameConfig.ITEMTYPE_EQUIP"/>.</summary>
    public int itemType;
    public int InstanceId;
    public int templateId;
    public int[] properties = new int[ReservedProperties];

    private GameItemTemplate? itemTemplate;
    private GameEquipTemplate? equipTemplate;

    public GameItem()
    {
    }

    public GameItem(int itemtype, int insId, int templateId)
    {
        itemType = itemtype;
        InstanceId = insId;
        this.templateId = templateId;
    }

    internal bool IsEquipment => itemType == GameConfig.ITEMTYPE_EQUIP;

    /// <summary>How many units share one grid of the bag.</summary>
    internal int StackSize => Math.Max(1, GetItemTemplate()?.maxCount ?? 1);

    /// <summary>The item row; null for equipment.</summary>
    public GameItemTemplate? GetItemTemplate() =>
        IsEquipment ? null : itemTemplate ??= ItemTemplateManager.GetGameItemTemplate(templateId);

    /// <summary>The equipment row; null for an item.</summary>
    public GameEquipTemplate? GetEquipTemplate() =>
        IsEquipment ? equipTemplate ??= GameEquipTemplateManager.GetGameEquipTemplate(templateId) : null;

    public void SetItemTemplate(GameItemTemplate? row) => itemTemplate = row;
}
