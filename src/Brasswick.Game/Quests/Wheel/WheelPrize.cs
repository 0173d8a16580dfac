namespace Brasswick.Game.Quests;

/// <summary>
/// The wheel's drawn prize, kept in the save from the moment the server names it until it is paid, so that a game
/// that stops while the light still runs pays it at its next start. The prize is paid and forgotten in one write of
/// the save; one that goes by mail is first given the letter's id, and a start that finds that letter pays nothing.
/// </summary>
internal sealed class WheelPrize
{
    public int itemId;
    public int count;

    /// <summary>The letter that brings the prize when the bag has no room for it; empty until one is written.</summary>
    public string mailId = "";

    private static PlayerData Player => GameMain.player;

    /// <summary>Keeps the drawn prize in the save at once.</summary>
    public static void Keep(int itemId, int count)
    {
        Player.wheelPrize = new WheelPrize { itemId = itemId, count = count };
        GameDataManager.SavePlayerData();
    }

    /// <summary>Pays the kept prize, by mail when the bag has no room for it, and counts the draw.</summary>
    public static void Pay()
    {
        if (Player.wheelPrize is not { } kept)
            return;

        using var save = GameDataManager.OneSave();
        OnhookGrid prize = new()
        {
            itemId = kept.itemId,
            count = kept.count,
            itemtype = ItemTemplateManager.GetGameItemTemplate(kept.itemId) is null ? GameConfig.ITEMTYPE_EQUIP : GameConfig.ITEMTYPE_ITEM,
        };
        bool fits = Player.bag.CheckBagIsFull([prize]);
        if (!fits)
        {
            // The letter's id reaches the save before the letter does.
            kept.mailId = Device.NewId();
            GameDataManager.SavePlayerData();
        }

        // Forgotten before it is paid, so that every save on the way holds it either kept or paid, never both.
        Player.wheelPrize = null;
        if (fits)
        {
            UI_Get_show.ShowRewards([prize], false);
            Player.AddBag(kept.itemId, kept.count, isSave: false, isTip: false);
        }
        else
        {
            MailManager.AddMaillIByBagFull([prize], kept.mailId);
            UIManager.Instance.ShowRemind(Bag.NoRoomForMailText([prize]));
        }

        QuestionManager.Instance.AddChoujiang(1);
        GameDataManager.SavePlayerData();
    }

    /// <summary>At a start, once the mail is read: pays the prize that the last run drew and did not pay.</summary>
    public static void PayLeftOver()
    {
        if (Player.wheelPrize is not { } kept)
            return;

        if (kept.mailId.Length == 0 || !LocalDataManager.mailsIns.Exists(mail => mail.mailId == kept.mailId))
        {
            Pay();
            return;
        }

        // The game stopped after the letter was written and before the save that forgets the prize.
        Player.wheelPrize = null;
        QuestionManager.Instance.AddChoujiang(1);
        GameDataManager.SavePlayerData();
    }
}
