namespace Brasswick.Game.Core;

// A window without focus keeps running, so only time in which no steps ran (the machine slept) is credited here.
// While the town is still being built, the buildings' times belong to the start-up, which credits them itself.
internal sealed partial class GameMain
{
    private int offlineNetTime;

    protected override void OnAway()
    {
        if (IsSpawnMapsStep())
            return;

        ReadClock();
        offlineNetTime = NetworkManager.realTime;
        GameDataManager.buildings.ForEach(record => record.LogoutTime = NetworkManager.GetCurrentTime());
    }

    protected override void OnReturn()
    {
        if (!IsSpawnMapsStep() && !isResetAccount)
            ProcessOnFocus();
    }

    private void ProcessOnFocus()
    {
        ReadClock();
        int offline = NetworkManager.realTime - offlineNetTime;
        long now = NetworkManager.GetCurrentTime();
        Log.Info($">>>>>>>>>>>>>>>ProcessOnFocus>>>>>>>>>>>>>>>offlineseconds =  {offline} {NetworkManager.realTime} {now}");

        GameDataManager.buildings.ForEach(record => record.LoginTime = now);
        GameDataManager.CatchUpBuildings();
        player.mapcopylevels.ForEach(stage => stage.CheckOfflineTime(offline));
        if (GameDataManager.OfflineCoins(offline) is > 0 and int coins && GameDataManager.GetBank() is { } bank)
        {
            bank.AddOfflineCoin(coins, false);
            bank.RefreshGoldHint();
        }

        GameDataManager.secondsForGoldcoinAverageValue = NetworkManager.realTime;
        GameDataManager.SavePlayerData();
        EventCenter.Broadcast(EventType.OnhookFinish, 0);
    }
}
