/*
 * Runs the game scene as a small state machine held in gameStep. OnStart enters the spawn step, in
 * which InitWorld has the town built behind the loading window. SetGameStep2Guide then leads
 * either into the tutorial or through BeginFreePlay into the running step. OnStep refreshes the
 * clock first and does only the work that the current step allows, so heroes wait for the town,
 * and buffs and autosaving wait for free play. The spawn step and isResetAccount both hold back
 * saving on quit.
 */
namespace Brasswick.Game.Core;

/// <summary>The controller of the game scene: it has the world built, and then runs what goes on in every step.</summary>
internal sealed partial class GameMain : Component
{
    public const int GAMESTEP_SPAWNMAPSTRUCTURES = 0;
    public const int GAMESTEP_GAMERUNNING = 1;
    public const int GAMESTEP_GUIDE = 2;

    private const float PostTimeSeconds = 300;
    private const float NoticeDelay = 2;
    private const int SignInTownHallLevel = 2;

    /// <summary>
    /// Drawn once for each instance, between 40 and 60, so the interval stays the same for as long
    /// as this component lives.
    /// </summary>
    private readonly int autoSaveSeconds = MathTools.GetRandom(40, 60);
    private float autoSaveTime;
    private float autoPostTime;

    public static GameMain Instance => Scene.Require<GameMain>();

    /// <summary>A blank player stands in until the save has been read.</summary>
    public static PlayerData player { get => field ??= new(); set; }

    /// <summary>1 once the notices have been asked for in this run.</summary>
    public static int CanShowNotice { get; set; }

    /// <summary>1 once the sign-in panel has opened by itself in this run.</summary>
    public int CanShowDialyTask { get; set; }

    /// <summary>
    /// Starts at 0, which is the spawn step, so IsSpawnMapsStep is already true before OnStart has
    /// run.
    /// </summary>
    public int gameStep { get; private set; }

    /// <summary>The shops' takings that have reached the bank in this run.</summary>
    public int goldCount { get; set; }

    /// <summary>Stops the game for good, until it is started again.</summary>
    public bool isResetAccount { get; set; }

    /// <summary>
    /// A routine: the request goes out only when its runner resumes it after the two-second wait,
    /// so calling the method alone asks for nothing.
    /// </summary>
    public static IEnumerable<Wait> ShowNotice()
    {
        yield return Wait.Seconds(NoticeDelay);
        GameDataManager.RequestNotice();
    }

    public static void ExitApp() => Device.Quit();

    public bool IsSpawnMapsStep() => gameStep == GAMESTEP_SPAWNMAPSTRUCTURES;

    public void SetGameStep2Guide() => SetGameStep(GAMESTEP_GUIDE);

    public void SetGameStep(int step)
    {
        gameStep = step;
        if (step == GAMESTEP_SPAWNMAPSTRUCTURES)
        {
            UIManager.Instance.ShowLoadingWindow(1, null);
            InitWorld();
        }
        else if (step == GAMESTEP_GUIDE)
        {
            // Free play moves on to the running step by itself, while the tutorial leaves gameStep
            // at the guide step, where AutoSave does not run.
            if (GameConfig.OpenGuide && player.isGuided == 0)
                BeginTutorial();
            else
                BeginFreePlay();
        }
    }

    protected override void OnCreate() => ReadRemoteLimits();

    protected override void OnStart()
    {
        cameraManager.Init();
        SetGameStep(GAMESTEP_SPAWNMAPSTRUCTURES);
        if (GameConfig.ShowAds)
            EventCenter.AddListener<int>(EventType.RewardedAdClosed, AdsCallback);
    }

    protected override void OnStep()
    {
        // Comes before the reset check, so that realTime keeps advancing even when the rest of the
        // step is skipped.
        ReadClock();
        if (isResetAccount)
            return;

        if (!IsSpawnMapsStep())
            player.herosData.ForEach(hero => hero.update());
        if (gameStep == GAMESTEP_GAMERUNNING)
        {
            Array.ForEach(player.produceBuffs, buff => buff.UpdataBuff());
            PiaoFuXiangZiManager.UpdatePiaoFuBoxTime();
            AutoSave();
            SpeedupWindows.Tick();
        }

        PostTime();
    }

    protected override void OnQuit()
    {
        // A town still being built, or one whose save could not be read, leaves gameStep at the
        // spawn step, so quitting then writes nothing over the file.
        if (!isResetAccount && !IsSpawnMapsStep())
            GameDataManager.SavePlayerData();
    }

    protected override void OnDestroy() => EventCenter.RemoveListener<int>(EventType.RewardedAdClosed, AdsCallback);

    /// <summary>
    /// The cast drops the fraction: 12.9 seconds since the start are stored as 12.
    /// </summary>
    private static void ReadClock() => NetworkManager.realTime = (int)Time.SinceStart;

    private static void InitWorld()
    {
        AnalyticsTracker.TrackEvent_InitGame(InitStep.Start);
        bool hasSave = Storage.IsTaken(GameDataManager.SaveFileName);
        AnalyticsTracker.TrackEvent_InitGame(hasSave ? InitStep.SaveFound : InitStep.NoSave);
        try
        {
            GameDataManager.InitStructureNew();
        }
        catch (UnreadableFileException failure)
        {
            GameStop.Unreadable(failure);
            return;
        }

        // A stop can also be recorded without an exception reaching this method, so the flag is
        // checked before the map takes any input.
        if (GameStop.IsStopped)
            return;

        MapControl.Instance.Attach();
    }

    private static void BeginTutorial()
    {
        const int firstGuide = 1;
        GuideProgress? saved = LocalDataManager.GetGuideProgress();
        UIManager.Instance.OpenUI(nameof(UI_Guide));
        if (UI_Guide.Instance is not { } guide)
            return;

        // Without saved progress the tutorial starts at guide 1 and is tracked as begun; with it,
        // the saved object itself is handed over and the guide restarts from there.
        guide.guideProgress = saved ?? new GuideProgress { currentGuideId = firstGuide };
        if (saved is null)
        {
            AnalyticsTracker.TrackBeginGuide(0);
            guide.StartGuide(firstGuide);
        }
        else
        {
            guide.isRestart = true;
            guide.RestartGuide();
        }
    }

    /// <summary>A quest saved before its row gained or lost a child could never be finished, so it starts over.</summary>
    private static void RenewOutdatedMainQuest()
    {
        QuestionInstance quest = player.mainQuestInstance;
        // Compares counts only: a quest saved with 2 conditions is renewed when its row now has 3
        // triggers, but kept when the row is gone.
        if (quest.Template is not { } row || row.triggers.Length == quest.questConditions.Count)
            return;

        // The old quest must stop listening before it is replaced, or it would go on reacting to
        // events.
        quest.RemoveListener();
        player.mainQuestInstance = new QuestionInstance(row.id);
    }

    private void BeginFreePlay()
    {
        // This nested call matches neither branch of SetGameStep, so it only records the step.
        SetGameStep(GAMESTEP_GAMERUNNING);
        UIManager.Instance.OpenUI(nameof(task_main_button));
        task_main_button.Instance?.openFirst = true;
        // Has to precede Init, which is given whichever quest the player holds by then.
        RenewOutdatedMainQuest();
        task_main_button.Instance?.Init(player.mainQuestInstance, true);

        if (player.qInsForVip is { } vipQuest && !vipQuest.isFinished())
        {
            UIManager.Instance.OpenUI(nameof(task_vip_button));
            task_vip_button.Instance?.Init(vipQuest);
        }

        if (CanShowDialyTask == 0 && GameDataManager.HaveTownHall(SignInTownHallLevel))
        {
            CanShowDialyTask = 1;
            UIManager.Instance.OpenUI("UI_Sign_in");
        }
    }

    private void AutoSave()
    {
        autoSaveTime += Time.Delta;
        if (autoSaveTime < autoSaveSeconds)
            return;

        // Starting again from zero drops any overshoot, so saves are never closer together than
        // the interval.
        autoSaveTime = 0;
        GameDataManager.SavePlayerData();
        GameDataManager.SaveGameData_Net();
    }

    private void PostTime()
    {
        // The timer does not advance while this flag is set, so the full 300 seconds are counted
        // after it clears.
        if (GameDataManager.IsFirstPostTime)
            return;

        autoPostTime += Time.Delta;
        if (autoPostTime < PostTimeSeconds)
            return;

        // Reset before the check, so when posting is not possible the next try comes 300 seconds
        // later, not in the next step.
        autoPostTime = 0;
        if (NetworkManager.CanPostTime)
            NetworkManager.SendPostTime(GameDataManager.ProcessChangeDay);
    }
}
