using static Brasswick.Game.Battle.MapCopyManager;

namespace Brasswick.Game.Battle;

/// <summary>The player's progress on one stage, with the idle run that goes on there.</summary>
internal sealed class MapcopyLevelInstance
{
    private const int NoStage = -1;

    public int lockState;
    public int onhookState;
    public int defeatCount;

    /// <summary>What the finished run has brought, until it is collected.</summary>
    public List<OnhookGrid> rewards = [];
    public int templateId;
    public List<int> heroIds = [];

    /// <summary>Seconds left of the run.</summary>
    public int time;
    public int adsSpeedupCount;
    public long OnHookStartTime;

    /// <summary>The run's length, as an index into <see cref="onhookTimes"/>.</summary>
    public int onhookTimeIndex;

    /// <summary>1 once the rewards have been doubled.</summary>
    public int hasShowAds;

    /// <summary>When the run last counted a second.</summary>
    public long ActionNodeTime;

    private float delay;

    public MapcopyLevelInstance()
    {
    }

    public MapcopyLevelInstance(MapcopyLevelTemplate template) => templateId = template.id;

    internal bool IsPassed => lockState == LOCKSTATE_PASSLEVEL;

    internal bool IsRunning => onhookState == ONHOOKSTATE_ONHOOKING;

    internal bool IsOver => onhookState == ONHOOKSTATE_ONHOOKOVER;

    /// <summary>How much of the run is done, from 0 to 1.</summary>
    internal float Progress => 1 - (float)time / RunSeconds(onhookTimeIndex);

    public MapcopyLevelTemplate? Template() => MapcopyLevelTemplateManager.GetMapcopyLevelTemplate(templateId);

    public bool CanOnhook() => IsPassed && onhookState == ONHOOKSTATE_OPEN;

    public bool HadShowAds() => hasShowAds == 1;

    /// <summary>Whether the run can be sped up yet.</summary>
    public bool IsCanShowAbs() =>
        time != 0 && NetworkManager.SecondsSince(OnHookStartTime) > GameConfig.OnhookSpeedupLimit;

    public void FightDefeat() => defeatCount++;

    /// <summary>Passing a stage sets the next one to unlocked, whatever it was. The caller saves.</summary>
    public void SetLockState(int lockstate)
    {
        lockState = lockstate;
        if (!IsPassed)
            return;

        Log.Info("解锁一下难度关卡");
        if (Template() is { unlockLevelId: not NoStage and var nextId })
            GameMain.player.GetMapcopy(nextId)?.lockState = LOCKSTATE_UNLOCK;
    }

    /// <summary>Starts, ends or stops the run of a passed stage, and saves. Only a start needs the details.</summary>
    public void SetOnhookState(int state, int time = 0, List<int>? heroIds = null, int onhookTimeIndex = 0)
    {
        if (!IsPassed)
            return;

        onhookState = state;
        if (state == ONHOOKSTATE_ONHOOKING)
            StartRun(time, heroIds ?? [], onhookTimeIndex);
        else if (state == ONHOOKSTATE_ONHOOKOVER)
            EndRun();
        else if (state == ONHOOKSTATE_OPEN)
            StopRun();
        GameDataManager.SavePlayerData();
    }

    public void update()
    {
        if (!IsPassed || !IsRunning)
            return;

        delay += Time.Delta;
        if (delay < 1)
            return;

        delay = 0;
        ActionNodeTime = NetworkManager.GetCurrentTime();
        Advance(1);
    }

    public void CheckOfflineTime(int offlinesecs)
    {
        if (offlinesecs > 0)
            Advance(offlinesecs);
    }

    /// <summary>What every kind of speed-up does once it is paid for.</summary>
    public void AbsSpeedUp(int seconds)
    {
        Advance(seconds);
        AnalyticsTracker.TrackEvent_Speedup();
        adsSpeedupCount++;
        GameDataManager.SavePlayerData();
    }

    public void AdsDoubleReward()
    {
        if (rewards.Count == 0)
            return;

        rewards.ForEach(line => line.count *= 2);
        hasShowAds = 1;
    }

    /// <summary>Clears everything that a run leaves behind.</summary>
    public void updateState_Open()
    {
        // New lists, not emptied ones: a reward pop-up or the set-up panel may still be showing the old.
        rewards = [];
        heroIds = [];
        updateStateOnhookOver();
    }

    public void updateStateOnhookOver() => (time, ActionNodeTime) = (0, 0);

    // Hooks of the states that have nothing to do.
    public void updateState_Lock() { }

    public void updateState_Unlock() { }

    public void ProcessDrop() { }

    private void Advance(int seconds)
    {
        if (!IsRunning)
            return;

        time -= seconds;
        if (time <= 0)
            SetOnhookState(ONHOOKSTATE_ONHOOKOVER);
    }

    private void StartRun(int seconds, List<int> team, int lengthIndex)
    {
        (time, heroIds, onhookTimeIndex) = (seconds, team, lengthIndex);
        adsSpeedupCount = 0;
        ActionNodeTime = OnHookStartTime = NetworkManager.GetCurrentTime();
        SetTeamState(HeroWorkState.Onhook);
    }

    private void EndRun()
    {
        updateStateOnhookOver();
        rewards =
        [
            .. (Template()?.HangupProduceItems ?? [])
                .Select(drop => new OnhookGrid { itemId = drop.id, count = drop.GetCount(onhookTimeIndex) })
                .Where(line => line.count > 0),
        ];
        QuestionManager.Instance.AddOnhookCount(templateId, 1);
        EventCenter.Broadcast(EventType.OnhookFinish, templateId);
    }

    private void StopRun()
    {
        SetTeamState(HeroWorkState.Rest);
        updateState_Open();
        EventCenter.Broadcast(EventType.OnhookFinish, templateId);
    }

    private void SetTeamState(HeroWorkState state)
    {
        foreach (int heroId in heroIds)
            ActorsManager.GetHeroData(heroId)?.SetHeroState(state);
    }
}
