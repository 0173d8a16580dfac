using static Brasswick.Game.UI.BuoyancyPromptManager;

namespace Brasswick.Game.Heroes;

internal sealed partial class Bag
{
    /// <summary>Stores all units of an item, or none when they do not all fit, and saves.</summary>
    public void AddGameItem(int templateId, int count, bool isTip)
    {
        if (ItemTemplateManager.GetGameItemTemplate(templateId) is { } row && StoreItems(row, count) && isTip)
            UIManager.Instance?.ShowGetItemTip(itemTipType.item, row.icon, row.name, count, row.quality);
        GameDataManager.SavePlayerData();
    }

    /// <summary>Stores one piece of equipment, whatever <paramref name="count"/> says, and saves.</summary>
    public void AddGameEquip(int templateId, int count, bool isTip)
    {
        GameItem piece = NewPiece(GameConfig.ITEMTYPE_EQUIP, templateId);
        if (piece.GetEquipTemplate() is { } row && AddGameItem(piece, count, true, true) && isTip)
            UIManager.Instance?.ShowGetItemTip(itemTipType.equip, row.icon, row.GetName(), count, row.quality);
        GameDataManager.SavePlayerData();
    }

    /// <summary>Puts a piece that the player already knows back into the bag, and saves.</summary>
    public void AddGameInsEquip(GameItem gameItem)
    {
        AddGameItem(gameItem, 1, true, false);
        GameDataManager.SavePlayerData();
    }

    /// <summary>Stacks units of a piece; a piece that does not stack takes one grid whatever the count.</summary>
    /// <param name="isCommit">False only tests.</param>
    /// <param name="isRedTip">Marks a piece that does not stack as unseen.</param>
    /// <returns>Whether everything fits. When it does not, nothing is stored.</returns>
    public bool AddGameItem(GameItem? gameItem, int count, bool isCommit, bool isRedTip)
    {
        if (gameItem is null)
            return false;

        bool stacks = gameItem.StackSize > 1;
        if (RoomFor(gameItem) < (stacks ? count : 1))
            return false;

        if (isCommit && stacks)
            Stack(gameItem, count);
        else if (isCommit)
            PlaceAlone(gameItem, isRedTip);
        return true;
    }

    /// <summary>
    /// Despite its name, true when all the goods <em>fit</em>: in the bag, and the money and ticket time in the
    /// player's purses (<see cref="PursesHold"/>). Changes nothing.
    /// </summary>
    public bool CheckBagIsFull(IEnumerable<OnhookGrid> itemGridList)
    {
        List<OnhookGrid> trial = CloneBag();
        return PursesHold(itemGridList) && itemGridList.All(line => TryFit(trial, line));
    }

    /// <summary>
    /// Whether the gold, the diamonds and the ticket time among the goods fit in what the player holds: each purse
    /// holds at most <see cref="int.MaxValue"/>, and what goes beyond would be lost.
    /// </summary>
    public static bool PursesHold(IEnumerable<OnhookGrid> goods)
    {
        PlayerData player = GameMain.player;
        long gold = player.goldCoin, diamonds = player.diamond;
        long buildMinutes = player.speedupValue_Structure, idleMinutes = player.speedupValue_onhook;
        foreach (OnhookGrid line in goods)
        {
            if (line.itemtype == GameConfig.ITEMTYPE_HERO || line.count < 1
                || ItemTemplateManager.GetGameItemTemplate(line.itemId) is not { } row)
                continue;

            long minutes = (long)line.count * row.mergeTime / 60;
            switch (row)
            {
                case { id: GameConfig.GOLDCOINID }:
                    gold += line.count;
                    break;
                case { id: GameConfig.DIAMONDID }:
                    diamonds += line.count;
                    break;
                case { itemType: ItemTypes.buildspeedup }:
                    buildMinutes += minutes;
                    break;
                case { itemType: ItemTypes.onhookspeddup }:
                    idleMinutes += minutes;
                    break;
            }
        }

        return Math.Max(Math.Max(gold, diamonds), Math.Max(buildMinutes, idleMinutes)) <= int.MaxValue;
    }

    /// <summary>
    /// Whether the purses cannot hold the gift (<see cref="PursesHold"/>); the player is then told so, and the gift
    /// must stay where it was.
    /// </summary>
    public static bool RefusedByPurse(OnhookGrid gift)
    {
        if (PursesHold([gift]))
            return false;

        UIManager.Instance?.ShowRemind(TextConstant.PurseIsFull);
        return true;
    }

    /// <summary>What a refusal of goods that do not fit says: that the purse is full, or else the bag.</summary>
    public static string NoRoomText(IEnumerable<OnhookGrid> goods) =>
        PursesHold(goods) ? TextConstant.BagIsFull : TextConstant.PurseIsFull;

    /// <summary>What is said when goods that do not fit go by mail.</summary>
    public static string NoRoomForMailText(IEnumerable<OnhookGrid> goods) =>
        PursesHold(goods) ? TextConstant.BagIsFullForMail : TextConstant.PurseIsFullForMail;

    /// <summary>Pours each item's partial stacks into its last one. Full stacks and equipment stay put.</summary>
    public void ArrangeBag()
    {
        List<(GameItemTemplate Row, int Count)> loose = [];
        for (int last = grids.Count - 1; last >= 0; last--)
        {
            if (grids[last].item?.GetItemTemplate() is not { } row)
                continue;

            foreach (BagGrid grid in grids.Take(last).Where(grid => grid.Holds(row.id) && grid.count < row.maxCount))
            {
                loose.Add((row, grid.count));
                grid.Take(grid.count);
            }
        }

        foreach ((GameItemTemplate row, int count) in loose)
            StoreItems(row, count);
        GameDataManager.SavePlayerData();
    }

    private static bool TryFit(List<OnhookGrid> trial, OnhookGrid line)
    {
        if (line.itemtype == GameConfig.ITEMTYPE_HERO)
            return true;

        if (ItemTemplateManager.GetGameItemTemplate(line.itemId) is { } row)
            return NeedsNoRoom(row) || TryFit(trial, row.id, line.count, Math.Max(1, row.maxCount));

        return GameEquipTemplateManager.GetGameEquipTemplate(line.itemId) is null || TryFit(trial, line.itemId, 1, 1);
    }

    private static bool TryFit(List<OnhookGrid> trial, int templateId, int count, int stackSize)
    {
        foreach (OnhookGrid grid in trial.Where(grid => grid.itemId == 0 || grid.itemId == templateId))
        {
            if (count <= 0)
                break;

            int placed = Math.Clamp(stackSize - grid.count, 0, count);
            grid.itemId = templateId;
            grid.count += placed;
            count -= placed;
        }

        return count <= 0;
    }

    private static bool NeedsNoRoom(GameItemTemplate row) =>
        row.id is GameConfig.GOLDCOINID or GameConfig.DIAMONDID
        || row.itemType is ItemTypes.buildspeedup or ItemTypes.onhookspeddup;

    private GameItem NewPiece(int itemType, int templateId) => new(itemType, GetItemNewInstanceId(), templateId);

    private bool StoreItems(GameItemTemplate row, int count)
    {
        GameItem piece = NewPiece(GameConfig.ITEMTYPE_ITEM, row.id);
        if (count <= 0 || RoomFor(piece) < count)
            return false;

        if (piece.StackSize > 1)
        {
            Stack(piece, count);
            return true;
        }

        for (int i = 0; i < count; i++)
            PlaceAlone(NewPiece(GameConfig.ITEMTYPE_ITEM, row.id), isRedTip: true);
        return true;
    }

    private long RoomFor(GameItem piece) =>
        grids.Where(grid => grid.IsEmpty || grid.Holds(piece.templateId))
            .Sum(grid => (long)Math.Max(0, piece.StackSize - grid.count));

    /// <summary>Tops up the piece's stacks first, then fills empty grids.</summary>
    private void Stack(GameItem piece, int count)
    {
        foreach (BagGrid grid in grids.FindAll(grid => grid.Holds(piece.templateId))
                     .Concat(grids.Where(grid => grid.IsEmpty)))
        {
            if (count <= 0)
                return;

            int placed = Math.Clamp(piece.StackSize - grid.count, 0, count);
            grid.Put(grid.item ?? piece, grid.count + placed);
            count -= placed;
        }
    }

    private void PlaceAlone(GameItem piece, bool isRedTip)
    {
        grids.First(grid => grid.IsEmpty).Put(piece, 1, isRedTip ? NetworkManager.GetCurrentTime() : 0);
        if (isRedTip)
            EventCenter.Broadcast(EventType.GetNewEquip, true);
    }
}
