namespace Brasswick.Game.Data;

internal static partial class GameDataManager
{
    /// <summary>Days are counted in UTC+8, wherever the player is.</summary>
    private const int CalendarOffset = 8 * MathTools.SecondsPerHour;

    /// <summary>Starts the daily limits and tasks over and pays the day's gift, when the server says that it is time.</summary>
    public static void ProcessChangeDay()
    {
        Log.Info(">>>>>>>>>>>>>>>>>>>>>>>>:ChangeDayChangeDayChangeDay");
        PlayerData player = GameMain.player;
        foreach (QuestionInstance quest in player.questions)
        {
            if (quest.Template?.questType == QuestType.Daily)
                quest.ResetQuestion();
        }

        foreach (StructureData record in buildings)
            (record.AdsCanShowcountEveryDay, record.AdsCanSpeedupCreateAndUpgrade, record.AdsSpeedupCdTime) = (0, 0, 0);

        LocalDataManager.PiaoFuBoxTodayGetNum = 0;
        player.adsGetDiamonCount = 0;
        player.dailyQuestStepState = new int[PlayerData.DailyChestCount];
        player.dailyQuests.ForEach(quest => quest.RemoveListener());
        player.dailyQuests.Clear();
        player.InitDailyQuest();
        player.friendVisitState = VisitFriendState.Visited;

        // A purse that cannot hold the day's gift has it sent by mail, to be taken once there is room.
        List<OnhookGrid> money = [.. (ItemTemplateManager.GetGameItemTemplate(GameConfig.VIPREWARDID_DAY)?.useValueItems ?? [])
            .Where(gift => gift.itemId is GameConfig.GOLDCOINID or GameConfig.DIAMONDID)];
        if (money.Count > 0 && !Bag.PursesHold(money))
        {
            MailManager.AddMaillIByBagFull(money);
            UIManager.Instance.ShowRemind(TextConstant.PurseIsFullForMail);
        }
        else
        {
            money.ForEach(gift => player.AddBag(gift.itemId, gift.count, isSave: true, isTip: true));
        }

        // The steamer's sign told of yesterday's tasks; the new day brings new ones and the neighbours' gift.
        GetYoulun()?.RefreshShipState();
        SavePlayerData();
    }

    /// <summary>Whether today's year, month or day of the month, each on its own, is greater than that time's.</summary>
    public static bool ChangeDay(long lastSaveTime)
    {
        DateTime today = CalendarDate(NetworkManager.GetCurrentTime());
        DateTime then = CalendarDate(lastSaveTime);
        return today.Year > then.Year || today.Month > then.Month || today.Day > then.Day;
    }

    private static DateTime CalendarDate(long time) => DateTime.UnixEpoch.AddSeconds(time + CalendarOffset);
}
