namespace Brasswick.Game.Data;

// Credits the time in which the game did not run.
internal static partial class GameDataManager
{
    /// <summary>The share of their usual takings that shops make while the player is away.</summary>
    private const float OfflineShare = 0.5f;

    public static int OfflineCoins(int seconds) =>
        Math.Max(0, (int)(GameMain.player.GoldcoinAverageValue * seconds * OfflineShare));

    /// <summary>Runs down the buffs and rests the lodgers. A clock that was set back counts as no time away.</summary>
    public static void CatchUpPlayer()
    {
        offlineTime = Math.Max(0, NetworkManager.SecondsSince(GameMain.player.lastSaveTime));
        Log.Info("offlineTime >>>>>>>>>>>>>>: " + offlineTime);

        foreach (ProduceBuff buff in GameMain.player.produceBuffs)
        {
            buff.SpeedupSeconds = Math.Max(0, buff.SpeedupSeconds - offlineTime);
            if (buff.SpeedupSeconds == 0)
                buff.isRunning = 0;
        }

        Report(InitStep.Buffs);
        foreach (StructureData house in RecordsOf(SMALLTYPES.HeroHouse))
            house.RestLodger(offlineTime);
        Report(InitStep.Rest);
    }

    /// <summary>Moves each building on by the time from its logout to its login. The caller saves.</summary>
    public static void CatchUpBuildings()
    {
        // A save stamps every logout time anew, and would rob the later buildings of their time away.
        bool couldSave = canSaveData;
        canSaveData = false;
        foreach (StructureData record in buildings.FindAll(record => record.building is not null))
            Log.Guard(record.ComputeOfflineGain, $"Catching up {record.resourceName}");
        canSaveData = couldSave;
    }

    private static int TakeOfflineCoins()
    {
        secondsForGoldcoinAverageValue = (int)Time.SinceStart;
        int coins = OfflineCoins(offlineTime);
        Log.Info($"offlinegoldcount =========== offlineAverage = {GameMain.player.GoldcoinAverageValue}"
            + $"  offlineTime = {offlineTime} offlinegoldcount ={coins}");
        return coins;
    }

    private static void RestoreBank(int offlineCoins)
    {
        if (GetBank() is not { } bank)
            return;

        bank.structureData.depot.ClearDepot();
        bank.structureData.depot.Add(GameConfig.TEMPCOINID, Settings.GetInt(GameConfig.TempCoinSaveCount));
        if (offlineCoins > 0)
            bank.AddOfflineCoin(offlineCoins, true);
        bank.RefreshGoldHint();
    }

    private static void CatchUpDoubleCoinOffer()
    {
        GameConfig.DoubleCoinsTime = Math.Max(0, GameConfig.DoubleCoinsTime - offlineTime);
        UIManager.Instance.ShowDoubleCoinBtn(
            GameConfig.DoubleCoinsTime == 0 && GameMain.player.adsGetDiamonCount < GameMain.DailyAdsGifts);
    }
}
