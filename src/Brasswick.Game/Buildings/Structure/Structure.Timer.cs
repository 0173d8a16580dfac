namespace Brasswick.Game.Buildings;

// The timer of a construction or an upgrade, its bar, and the ways to cut it short.
internal partial class Structure
{
    private const int GuideSpeedUpPrice = 2;

    private float totalTime;
    private Action? timerOverAction;

    public bool isTimeUpdate => timerOverAction is not null;

    /// <summary>The whole length of the running work, in seconds.</summary>
    public int maxtime { get; private set; }

    /// <summary>The countdown bar, borrowed while the building is on the screen.</summary>
    public UI_building_time? timer { get; private set; }

    private int SpeedUpPrice =>
        UI_Guide.IsRunning ? GuideSpeedUpPrice : MathTools.GetDiamondsSpeedup(structureData.BuildingTime);

    /// <summary>Ends the running work now.</summary>
    public void TimeOver()
    {
        Action? finish = timerOverAction;
        (timerOverAction, totalTime) = (null, 0);
        finish?.Invoke();
        Player.RefreshBuildQueue();
        UI_build_townhall.Instance?.RefreshQueue();
    }

    /// <summary>Finishes for nothing while the tutorial's offer stands, and otherwise asks for diamonds.</summary>
    public void SpeedUp()
    {
        if (LocalDataManager.CanSpeedUp(structureData.instanceId))
        {
            TimeOver();
            LocalDataManager.AddSpeedUp(structureData.instanceId);
        }
        else if (UI_Guide.IsRunning || Player.HadEnoughDiamond(SpeedUpPrice))
        {
            UI_build_submenu_speedup.OpenForStructureSpeedup(this, SpeedUpPrice, TextConstant.StructureSpeedUpHint, TimeOver);
        }
        else
        {
            return;
        }

        AnalyticsTracker.TrackEvent_Speedup();
    }

    public void SpeedupByAds()
    {
        structureData.AdsCanSpeedupCreateAndUpgrade++;
        structureData.StartCdTime();
        SpeedupByAds_VipTest();
    }

    /// <summary>An advert's cut, without using up the day's allowance.</summary>
    public void SpeedupByAds_VipTest()
    {
        Quests.AddAdsStructureSpeedup(1);
        structureData.BuildingTime -= GameConfig.AdsSpeedupUpgradeSeconds;
        UI_build_townhall.Instance?.RefreshQueue();
        AnalyticsTracker.TrackEvent_Speedup();
    }

    /// <summary>Takes saved work up again with the time that it has left.</summary>
    public void ResumeBuildingState(int state)
    {
        structureData.State_Animation = state;
        if (IsNormalAnimState())
        {
            SetBuildingState(state);
        }
        else if (IsCreatingAnimState())
        {
            SetAnimState_Creating(Template.upgradeTime);
        }
        else if (IsUpgradingAnimState())
        {
            ArmUpgrade();
            GameDataManager.SavePlayerData();
        }
    }

    private void Arm(int seconds, Action finish) => (maxtime, timerOverAction, totalTime) = (seconds, finish, 0);

    private void TimerForBuildOrUpdate()
    {
        if (!isTimeUpdate || !SecondPassed(ref totalTime))
            return;

        if (!UI_Guide.IsRunning)
            structureData.BuildingTime--;
        if (structureData.BuildingTime <= 0)
            TimeOver();
    }

    private void UpdateCountdown()
    {
        if (!IsInScreen(Node))
        {
            ReturnCountdown();
            return;
        }

        if (timer is null && ResourcesManager.GetBuildTimeUI() is { } bar)
        {
            timer = UIManager.Instance.HudParent.Add(bar);
            timer.Init(Template.GetName());
        }

        timer?.UpdateUI(structureData.BuildingTime, maxtime);
        timer?.Position = TownView.Camera.WorldToScreen(timerPos.Position).WithZ(0);
    }

    private void ReturnCountdown()
    {
        if (timer.Alive() is { } bar)
            ResourcesManager.AddBuildingTimeUI(bar);
        timer = null;
    }
}
