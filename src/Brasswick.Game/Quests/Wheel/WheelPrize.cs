using System.Globalization;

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

    /// <summary>The id of the spin asked of the server and not yet answered; empty for none.</summary>
    public const string AskedKey = "wheelAsked";

    private static PlayerData Player => GameMain.player;

    /// <summary>
    /// The server counts a spin and draws its slot in a file of its own, which a game that stops before it hears the
    /// answer could leave ahead of the save. So each spin has an id, kept in the save before it is asked: a spin asked
    /// again under the same id is answered with the same slot and not counted again. The id of a spin still unanswered,
    /// or a new one; null when the save that keeps it failed, and then nothing is asked.
    /// </summary>
    public static string? Ask()
    {
        if (Settings.GetString(AskedKey) is { Length: > 0 } pending)
            return pending;

        string spin = Device.NewId();
        Settings.SetString(AskedKey, spin);
        return GameDataManager.SavePlayerData() ? spin : null;
    }

    /// <summary>Forgets the spin asked, with the save of its answer.</summary>
    public static void ForgetAsked()
    {
        Settings.Delete(AskedKey);
        GameDataManager.SavePlayerData();
    }

    /// <summary>
    /// At a start: asks again the spin that the last run asked and did not hear answered, and pays what it drew. The
    /// slots are read first, as the wheel's panel reads them.
    /// </summary>
    public static void AskAgain()
    {
        if (Player.wheelPrize is not null || Settings.GetString(AskedKey) is not { Length: > 0 } spin)
            return;

        NetworkManager.Get(NetworkManager.Url(GlobalSetting.Url_GetWheelData, NetworkManager.uuid), slots =>
        {
            int[] numbers = slots.Succeeded ? [.. slots.Text.Split(':').Select(field => int.TryParse(field, CultureInfo.InvariantCulture, out int n) ? n : int.MinValue)] : [];
            if (numbers.Length < 1 + 2 * UI_Luckyturntable.SlotCount || numbers.Contains(int.MinValue))
                return;

            NetworkManager.Get(NetworkManager.Url(GlobalSetting.Url_GetWheelResult, NetworkManager.uuid, spin), reply =>
                PayAnswer(reply, numbers[1..], spin));
        });
    }

    private static void PayAnswer(HttpReply reply, int[] prizes, string spin)
    {
        string answer = reply.Succeeded ? reply.Text.Trim() : "";
        if (Settings.GetString(AskedKey) != spin || Player.wheelPrize is not null)
            return;

        using (GameDataManager.OneSave())
        {
            if (answer == WheelCodes.NoSpinsLeft)
            {
                ForgetAsked();
                return;
            }

            if (!int.TryParse(answer, CultureInfo.InvariantCulture, out int slot) || slot is < 0 or >= UI_Luckyturntable.SlotCount
                || !ServerGoods.IsPayable(prizes[2 * slot], prizes[(2 * slot) + 1]))
                return;

            Log.Info($"The spin {spin}, which the last run asked and did not hear answered, drew the slot {slot}; it is paid now.");
            LocalDataManager.NextWheelTime = NetworkManager.GetCurrentTime() + UI_Luckyturntable.SpinPause;
            ForgetAsked();
            Keep(prizes[2 * slot], prizes[(2 * slot) + 1]);
        }

        Pay();
    }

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
