using System.Globalization;
using static Brasswick.Game.UI.BuoyancyPromptManager;

namespace Brasswick.Game.Data;

internal sealed partial class PlayerData
{
    private const int SecondsPerMinute = 60;

    /// <summary>Gives an item or a piece of equipment by its id, wherever it belongs.</summary>
    /// <remarks>Goods that do not fit are dropped: ask <see cref="Bag.CheckBagIsFull"/> first.</remarks>
    public void AddBag(int templateId, int count, bool isSave, bool isTip)
    {
        // Nothing is taken away through a gift: a count below one pays nothing.
        if (count < 1)
        {
            Log.Warning($"{count} of {templateId} cannot be given, and nothing is.");
        }
        else if (ItemTemplateManager.GetGameItemTemplate(templateId) is { } item)
        {
            AddItem(item, count, isTip);
        }
        else if (GameEquipTemplateManager.GetGameEquipTemplate(templateId) is { } equipment)
        {
            bag.AddGameEquip(templateId, count, isTip);
            QuestionManager.Instance.AddHaveEquip(equipment);
        }

        if (isSave)
            GameDataManager.SavePlayerData();
    }

    /// <summary>Counts a piece into every collection that lists it.</summary>
    public void AddItem2Museum(int templateId, int count, bool isTip)
    {
        InitMuseumItems();
        museumItems.ForEach(collection => collection.AddItem(templateId, count));
        if (isTip)
            ShowGainTip(itemTipType.collect, templateId, count);
        CheckMuseumHadNotReward();
        GameDataManager.SavePlayerData();
    }

    /// <summary>Starts an empty record for each collection, unless the player has them.</summary>
    public void InitMuseumItems()
    {
        if (museumItems.Count > 0)
            return;

        museumItems.AddRange(MuseumTemplateManager.gameMuseumTemplates.Values.Select(
            row => new MuseumItemData { museumTemplateId = row.id, itemHadCount = new int[row.itemIds.Length] }));
    }

    /// <summary>Tells the museum whether a complete set is waiting for its reward.</summary>
    public void CheckMuseumHadNotReward()
    {
        bool waiting = museumItems.Exists(collection => collection.HasUnclaimedSet);
        EventCenter.Broadcast(EventType.ChangeStructureState, new[] { (int)SMALLTYPES.Museum, waiting ? 1 : 0 });
    }

    /// <summary>Makes the prosperity gifts claimable whose threshold, their item's price, the town has reached.</summary>
    public void CheckPropGiftState()
    {
        int prosperity = GameDataManager.ProsperityValue;
        foreach ((int i, int itemId) in GameConfig.propsGift.Take(propGiftState.Length).Index())
        {
            if (propGiftState[i] == GameConfig.PropGiftState_Normal
                && prosperity >= ItemTemplateManager.GetGameItemTemplate(itemId)?.price_Coin)
            {
                propGiftState[i] = GameConfig.PropGiftState_CanGet;
            }
        }
    }

    public bool CanGetPropGift() =>
        propGiftState.Take(GameConfig.propsGift.Length).Contains(GameConfig.PropGiftState_CanGet);

    /// <summary>The first gift that can be claimed; -1 when there is none.</summary>
    public int GetLastGiftItemIndex() => Array.IndexOf(propGiftState, GameConfig.PropGiftState_CanGet);

    /// <summary>The item of the first gift not yet reached; 0 when there is none.</summary>
    public int GetNextGiftItemId() =>
        GameConfig.propsGift.ElementAtOrDefault(Array.IndexOf(propGiftState, GameConfig.PropGiftState_Normal));

    public bool IsAllPropGiftGet() =>
        Array.TrueForAll(propGiftState, state => state == GameConfig.PropGiftState_HadGet);

    public void SetPropGiftState(int index, int state)
    {
        propGiftState[index] = state;
        GameDataManager.SavePlayerData();
    }

    private static void AddTickets(
        ref int pool, string poolName, string purpose, GameItemTemplate ticket, int count, bool isTip)
    {
        int minutes = int.CreateSaturating((long)count * ticket.mergeTime / SecondsPerMinute);
        pool = ServerGoods.Sum(pool, minutes);
        Log.Info($"--------------------------addsecs = {minutes}  {poolName} = {pool}");
        if (!isTip)
            return;

        string text = string.Format(CultureInfo.InvariantCulture, TextConstant.tickettimegetcontent, purpose, minutes);
        UIManager.Instance.ShowGetItemTip(itemTipType.speedticket, ticket.icon, text, minutes, 0);
    }

    private void AddItem(GameItemTemplate item, int count, bool isTip)
    {
        switch (item)
        {
            case { itemType: ItemTypes.Shoucangpin }:
                AddItem2Museum(item.id, count, isTip);
                break;
            case { itemType: ItemTypes.Headicon }:
                playerHeadsState[GameConfig.GetHeadiconIndex(item.id)] = 1;
                break;
            case { id: GameConfig.DIAMONDID }:
                AddDiamond(count, false, isTip);
                break;
            case { id: GameConfig.GOLDCOINID }:
                AddGoldCoin(count, false, isTip);
                break;
            case { itemType: ItemTypes.onhookspeddup }:
                AddTickets(ref speedupValue_onhook, "onhookspeddup", TextConstant.common_explore, item, count, isTip);
                break;
            case { itemType: ItemTypes.buildspeedup }:
                string purpose = TextConstant.bottom_btnname_build;
                AddTickets(ref speedupValue_Structure, "speedupValue_Structure", purpose, item, count, isTip);
                break;
            default:
                bag.AddGameItem(item.id, count, isTip);
                break;
        }
    }
}
