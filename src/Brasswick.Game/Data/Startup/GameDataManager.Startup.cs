/*
 * Takes the save, or its absence, to a running town in two stages. InitStructureNew works at once:
 * it restores town and player, fills the top bar, sizes the loading window and starts the
 * coroutine InitStructures. That one builds the town over many steps, makes up for the time away
 * and ends in OpenTown. The stages share static state such as gameData, GameMain.player and
 * gridArray, so their order matters. canSaveData is cleared at the start and set again only in
 * OpenTown, once the town is whole. The tutorial's guides are read separately, by LoadGuideData.
 */
using System.Xml;

namespace Brasswick.Game.Data;

// Turns the save, or its absence, into a running town.
internal static partial class GameDataManager
{
    public const string GuideFile = "guides.xml";

    public static readonly Dictionary<int, GuideUnit> guideUnits = [];

    /// <summary>The seconds between the last save and this start.</summary>
    public static int offlineTime { get; private set; }

    /// <summary>The real time at which coins for time away were last paid; the bank then pauses its averaging.</summary>
    public static int secondsForGoldcoinAverageValue { get; set; }

    /// <summary>True until the first time post has been answered.</summary>
    public static bool IsFirstPostTime { get; set; } = true;

    public static void LoadGuideData() => DataFile.Read(GuideFile, ReadGuides);

    /// <summary>Replaces the tutorial's guides with those of a script.</summary>
    /// <exception cref="ArgumentException">Two guides have one id.</exception>
    public static void ReadGuides(string text)
    {
        // Without this a second load would fail on the first id it repeats. A script that breaks
        // off midway leaves only the guides read before the fault.
        guideUnits.Clear();
        var script = new XmlDocument();
        script.LoadXml(text);
        foreach (XmlNode catalog in script.GetElementsByTagName("catalog"))
        {
            // ChildNodes also holds the comments between the guides, which OfType leaves out.
            foreach (XmlElement element in catalog.ChildNodes.OfType<XmlElement>())
            {
                var unit = new GuideUnit();
                unit.Load(element);
                guideUnits.Add(unit.id, unit);
            }
        }
    }

    /// <summary>Builds the town from the save file that the start-up read.</summary>
    /// <exception cref="UnreadableFileException">The file is there, but could not be read.</exception>
    public static void InitStructureNew() => InitStructureNew(TakeSavedState());

    /// <param name="text">The save file's text, or "fail" when there is none.</param>
    public static void InitStructureNew(string text) => InitStructureNew(ReadSavedState(text));

    /// <summary>
    /// Both overloads read the save while working out the argument, so a read that throws never
    /// gets as far as this method.
    /// </summary>
    private static void InitStructureNew((GameData? Town, PlayerData? Player) saved)
    {
        canSaveData = false;
        if (GameStop.IsStopped)
            return;

        RestoreState(saved);
        LocalDataManager.LoadOpenProductIds();
        UI_HeadInfo.Instance?.CheckCurrentHead();
        Report(InitStep.HeadIcon);

        CatchUpPlayer();
        GameMain.player.herosData.ForEach(hero => hero.InitHeroEquipAttr());
        Report(InitStep.Equipment);
        UIManager.Instance.SetGoldCoinText(GameMain.player.goldCoin);
        UIManager.Instance.SetDiamondText(GameMain.player.diamond);

        // The grid takes the shape of the map, with each cell blocked. It must exist before
        // InitStructures runs, because MarkRoadCells opens the road cells of a saved town in it.
        gridArray = [.. ResourcesManager.mapdata.map.Select(row => Array.ConvertAll(row, _ => GridBlocked))];
        Report(InitStep.RoadGrid);

        // A saved town needs one step for each record, plus the one that InitStructures takes
        // itself. A new town adds its roads and structures: 10 numbers in initRoads and 6 in
        // initStructures make 5 + 2 = 7 more.
        int newTownSteps = HadTownHall() ? 0 : GameConfig.initRoads.Length / 2 + GameConfig.initStructures.Length / 3;
        UIManager.Instance.ShowLoadingWindow(buildings.Count + 1 + newTownSteps, null);
        CoroutineProvider.Instance.Run(InitStructures());
    }

    public static void SetGameStepToRunning()
    {
        AudioManager.PlayBackground(AudioManager.CITYBG);
        GameMain.Instance.SetGameStep2Guide();
    }

    private static void RestoreState((GameData? Town, PlayerData? Player) saved)
    {
        (GameData? town, PlayerData? player) = saved;
        // Town and player are replaced independently, so either may be new beside a saved other.
        // Whether to build a new town is decided later, by HadTownHall.
        gameData = town ?? new GameData();
        Report(InitStep.SaveDecoded);

        GameMain.player = player ?? new PlayerData();
        if (player is null)
        {
            Report(InitStep.NewPlayer);
            bag.InitBagGrids();
            Report(InitStep.NewBag);
        }
        else
        {
            bag.CheckBagIsHasNewEquip();
            Report(InitStep.SavedBag);
        }
    }

    /// <summary>Builds the town behind the loading window, one object a step, and hands it to the player.</summary>
    private static IEnumerable<Wait> InitStructures()
    {
        // Asked before anything is built and then kept: BuildNewTown places a hall, after which
        // the same question would get the other answer.
        bool isNewTown = !HadTownHall();
        foreach (Wait pause in isNewTown ? BuildNewTown() : RebuildSavedTown())
            yield return pause;

        MapBuildingManager.Instance.GenerateArea(GameMain.player.OpenAreaIndex);
        Report(InitStep.Areas);
        RestoreQuestsAndMeters();
        CatchUpBuildings();
        Report(InitStep.OfflineGains);
        int offlineCoins = TakeOfflineCoins();

        _ = UI_hint_common.Instance;
        QuestionManager.Instance.AddUserLogin(1);
        CheckProduceState();
        yield return AdvanceLoading();

        GameMain.player.CheckMuseumHadNotReward();
        RestoreBank(offlineCoins);
        // Must come before the first Tick, which would restart an ended window from now and lose
        // its rhythm. With an end of 1000, a period of 100 and a present time of 1250, CatchUp
        // gives 1250 + 100 - 50 = 1300, where Tick would give 1350.
        SpeedupWindows.CatchUp();
        EnsureHeadIcon();
        Report(InitStep.Cooldowns);
        MapCopyManager.Instance.InitLevels(offlineTime);
        Report(InitStep.IdleRuns);
        CatchUpDoubleCoinOffer();
        GetYoulun()?.RefreshShipState();
        OpenTown(isNewTown);
    }

    private static void RestoreQuestsAndMeters()
    {
        GameMain.player.InitDailyQuest();
        Report(InitStep.DailyQuests);
        GameMain.player.CheckMainQuestion();
        Report(InitStep.MainQuest);

        // Leaving here skips only the display, so work that is needed without a top bar belongs
        // above this line.
        if (UI_HeadInfo.Instance is not { } topBar)
            return;

        topBar.ResetProsperity(ProsperityValue);
        topBar.SetWaterMeter();
        topBar.SetSteamMeter();
    }

    private static void EnsureHeadIcon()
    {
        if (GameMain.player.playerHeadIcon is not null)
            return;

        // An empty list gives id 0. When no template is found the icon stays null, and the next
        // start tries again.
        int firstPortrait = GameConfig.HeadIconsItemIds.FirstOrDefault();
        GameMain.player.playerHeadIcon = ItemTemplateManager.GetGameItemTemplate(firstPortrait)?.icon;
        UI_HeadInfo.Instance?.CheckCurrentHead();
    }

    private static void OpenTown(bool isNewTown)
    {
        SetGameStepToRunning();
        Report(isNewTown ? InitStep.NewTownRunning : InitStep.SavedTownRunning);
        AnalyticsTracker.TrackLoadingEnd(first: isNewTown);
        EventCenter.Broadcast(EventType.MoveMap, 1);

        // Must be set before the saving coroutine starts and before the server's answer can run
        // ProcessChangeDay, which ends with a save.
        canSaveData = true;
        CoroutineProvider.Instance.Run(SavePlayerDataLocalAsync());
        if (!isNewTown)
        {
            LocalDataManager.GetMails();
            GetTownHall()?.RefreshBuildQueueStates();
            WheelPrize.PayLeftOver();
            WheelPrize.AskAgain();
        }

        RestoreSpecialTaskButton();
        TellOfKeptSave();
        // ProcessChangeDay is handed over here, not called: whether the day changes depends on the
        // answer.
        NetworkManager.SendPostTime(ProcessChangeDay);
        MapBuildingManager.Instance.SetAllExtendAreaCenterPos();
        MailManager.GetAllMaillsByServer();
        Report(InitStep.Done);
        UIManager.Instance.CheckOtherQuestBtnState();
    }

    private static void RestoreSpecialTaskButton()
    {
        UIManager screen = UIManager.Instance;
        QuestionInstance? quest = GameMain.player.qInsSpecial;
        // Without a town hall the level counts as 0, which keeps the button closed.
        bool isOpen = IsSpecialQuestOpen(GetStructureData(SMALLTYPES.TownHall)?.level ?? 0, quest);
        screen.ShowSpecialTaskBtn(isOpen, isNew: quest?.questConditions.FirstOrDefault()?.isNewQuest() ?? true);
        if (quest is null)
            return;

        // While the button is closed neither branch runs, but the icon is still set. Without a
        // quest the method has already returned.
        if (isOpen && quest.IsFinished_Special())
            screen.ShowSpecialGetBtn();
        else if (isOpen)
            screen.HideSpecialGetBtn();
        screen.SetSpecialBtnIcon();
    }

    /// <summary>Whether the special-task button shows. Its quest exists only from the first click on the button.</summary>
    public static bool IsSpecialQuestOpen(int townHallLevel, QuestionInstance? quest)
    {
        const int firstLevel = 3;
        const int lastQuest = 2003;
        // From hall level 3 on, no quest or one up to 2002 shows the button whatever its state,
        // 2003 shows it until its reward is taken, and 2004 hides it.
        return townHallLevel >= firstLevel
            && (quest is null or { questId: < lastQuest } || (quest.questId == lastQuest && !quest.isGotReward()));
    }

    /// <summary>Moves the loading bar on; yielding the result waits one step.</summary>
    private static Wait AdvanceLoading()
    {
        UIManager.Instance.UpdateLoadingWindow();
        return Wait.NextStep;
    }

    private static void Report(InitStep step) => AnalyticsTracker.TrackEvent_InitGame(step);
}
