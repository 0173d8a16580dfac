namespace Brasswick.Game.Quests;

/// <summary>
/// The tutorial. It runs one guide of the script at a time, step by step: each step does its work and then waits in
/// its own way to end. While it runs, the rest of the game asks <see cref="isGuide"/> and behaves accordingly.
/// </summary>
internal sealed partial class UI_Guide : UIBase
{
    public const string UINAME = "UI_Guide";

    public const int ANIM_CLOUD = 0;
    public const int ANIM_CREATEROAD = 1;
    public const int ANIM_BUILDINGMOVE = 2;
    public const int ANIM_DESTROYBUILDING = 3;
    public const int ANIM_CREATEROADWITHBUILDING = 4;

    /// <summary>The guide that the last resumed chain of the tutorial ends in.</summary>
    public const int TutorialEnd = -1;

    private const int GuideThatOpensTheQuestWidget = 4;

    /// <summary>The panel of the main quest, which the guide opens and points into.</summary>
    private const string QuestWidget = "task_main_button";

    /// <summary>Stands for the last hero got in a button's name.</summary>
    private const string LastHero = "chooselasthero";

    private const string CatalogueJobTab = "ButtonJS";
    private const float CatalogueTabShift = -100;

    private static GuideStepUnit? armed;

    /// <summary>The kinds of finger, as indexes into <see cref="fingerClickObjs"/>.</summary>
    public enum FingerType
    {
        Click = 0,
        Down = 1,
        Slide = 2,
        SlideHor = 3,
    }

    public enum FingerDirection
    {
        UP = 0,
        DOWN = 1,
        LEFT = 2,
        RIGHT = 3,
    }

    private static UI_Guide? assigned;

    /// <summary>The open panel, one on its way out giving way to its successor; or one assigned by hand.</summary>
    public static UI_Guide? Instance
    {
        get => Scene.Find<UI_Guide>() ?? assigned.Alive();
        set => assigned = value;
    }

    /// <summary>The step whose end was armed last; null outside guide mode.</summary>
    public static GuideStepUnit? selGuideStepUnit { get => armed; set => armed = value; }

    public static new bool IsRunning => Instance is { isGuide: true };

    public bool isGuide { get; set; }

    public GuideUnit? guideUnit { get; set; }

    public GuideUnit? selGuideUnit { get; set; }

    public GuideProgress? guideProgress { get; set; }

    /// <summary>The next finished construction or upgrade runs the next step. It stays set once the building stands.</summary>
    public bool waitStructureComplate { get; set; }

    /// <summary>The building that the present steps work on; the option bar sets it to a building just placed.</summary>
    public Structure? curStructure { get => field.Alive(); set; }

    /// <summary>The hero got last, for the buttons named after it.</summary>
    public int getHeroInsId { get; set; }

    /// <summary>The cells of the last tile step.</summary>
    public List<MapCell> poses { get; } = [];

    public bool isShowFinger { get; set; }

    /// <summary>The small type awaited beside a road and at a depot.</summary>
    public int currentSmalltypeForPutNearRoad { get; set; }

    /// <summary>The canvas point of the last button or building focused, where a finger goes by default.</summary>
    public float btnPosX { get; set; }

    public float btnPosY { get; set; }

    public Widget? selBtn { get => field.Alive(); set; }

    /// <summary>Gatherings on the map that the guide allows.</summary>
    public int canGatherTreeCount { get; set; }

    /// <summary>The only template that the catalogue builds; -1 for any.</summary>
    public int needCreateStructureTemplateId { get; set; } = -1;

    public int needCreateStructureTemplateCount { get; set; }

    /// <summary>The guide that the skip button starts; -1 for none.</summary>
    public int nextGuideId { get; set; } = -1;

    /// <summary>Set by the start of the game when it resumes a saved guide.</summary>
    public bool isRestart { get; set; }

    public int maxStepCount { get; set; }

    public int waitQuestId { get; set; } = -1;

    public int waitChildIndex { get; set; } = -1;

    public int currentWaitEventType { get; set; } = -1;

    /// <summary>1 while the current step waits for its panel to open.</summary>
    public int WaitUIOpenType { get; set; }

    /// <summary>The small type that puts a building in edit mode for the guide; nothing sets it.</summary>
    public int limitEditModeWaitBuildSmalltype { get; set; }

    public bool IsMaskShown => maskMode.Active;

    /// <summary>The step at the present index, whether or not its end is armed.</summary>
    private GuideStepUnit? CurrentStep => guideUnit is { } guide && guideProgress is { currentGuideStepIndex: >= 0 and var index }
        && index < guide.steps.Count ? guide.steps[index] : null;

    private static UIManager UI => UIManager.Instance;

    /// <summary>Starts a guide afresh; -1 ends the tutorial.</summary>
    public void StartGuide(int guideIndex)
    {
        if (guideIndex == TutorialEnd)
        {
            EndTutorial();
            return;
        }

        // A guide that is not in the script would leave the mask, and the activities hidden, over a game that nothing
        // leads on.
        if (!GameDataManager.guideUnits.TryGetValue(guideIndex, out GuideUnit? guide))
        {
            Log.Error($"The tutorial has no guide {guideIndex}.");
            closeBtnHandle();
            return;
        }

        UI.activitiesObj.Active = false;
        guideProgress ??= new GuideProgress();
        guideProgress.currentGuideId = guideIndex;
        ClearDisableBtns();

        if (guideIndex >= GuideThatOpensTheQuestWidget)
        {
            if (!UI.IsUIOpenByName(QuestWidget))
            {
                OpenQuestWidget();
                EventCenter.RemoveListener<int[]>(EventType.ChooseSoldierForGuide, CheckRestartOpenTaskPanelAnimOver);
                EventCenter.AddListener<int[]>(EventType.ChooseSoldierForGuide, CheckRestartOpenTaskPanelAnimOver);
            }
            else
            {
                EventCenter.RemoveListener<int[]>(EventType.ChooseSoldierForGuide, CheckRestartOpenTaskPanelAnimOver);
            }
        }

        SetMaskMode(true);
        isGuide = true;
        guideUnit = selGuideUnit = guide;
        maxStepCount = guide.steps.Count;
        guideProgress = new GuideProgress
        {
            currentGuideId = guideIndex,
            currentGuideStepIndex = -1,
            stepIndexes = new int[guide.steps.Count],
        };
        SaveGuide();
        GuideEvents.Started(guideIndex);
        runNextStep();
    }

    /// <summary>Goes on to the next step that has not run yet, and does it.</summary>
    public void runNextStep()
    {
        if (guideUnit is not { } guide || guideProgress is not { } progress)
            return;

        KeepOnTop();
        fingerClick_MapHint.Active = false;
        progress.currentGuideStepIndex++;
        int index = progress.currentGuideStepIndex;
        GuideEvents.Reached(progress.currentGuideId, index);
        AnalyticsTracker.TrackGuide(progress.currentGuideId, index);
        if (index >= guide.steps.Count)
        {
            // A guide that runs out leaves guide mode; only a step that starts guide -1 ends the tutorial.
            closeBtnHandle();
            return;
        }

        if (progress.stepIndexes is { } marks && index < marks.Length && marks[index] == 1)
        {
            runNextStep();
            return;
        }

        Perform(guide.steps[index]);
    }

    /// <summary>Remembers the hero got last, whose instance id names its buttons.</summary>
    public void SetLastHeroInsId(int insId) => getHeroInsId = insId;

    /// <summary>A highlighted input field is done with.</summary>
    public void InputExit()
    {
        if (selBtn is { } field)
            field.IsLifted = false;
        runNextStep();
    }

    /// <summary>Saves the progress of the running guide.</summary>
    public void SaveGuide()
    {
        if (Instance?.guideProgress is { } progress)
            LocalDataManager.SaveGuideFile(progress);
    }

    protected override void OnCreate()
    {
        PlaceOutside();
        btn_SkipCurGuide.Active = false;
        Array.ForEach(dialogObjs, box => box.Active = false);
        fullScreenText.Active = false;
        maskMode.Active = false;
        Array.ForEach(fingerClickObjs, finger => finger.Active = false);
        isGuide = true;
        (btnPosX, btnPosY) = (0, 0);
        SetBoardInteractable(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isGuide = true;
    }

    protected override void OnStart()
    {
        EventCenter.AddListener<int>(EventType.GetNewHero, SetLastHeroInsId);
        chooseBtns[0].Text = chooseBtns[2].Text = TextConstant.common_guidefight;
        chooseBtns[1].Text = chooseBtns[3].Text = TextConstant.common_guidecancelsafe;
        btn_SkipCurGuide.SetClick(Click_SkipCurGuide);
        btn_SkipCurGuide.Text = TextConstant.guide_skipbtnname;
        btn_CloseTeach.SetClick(ClickCloseTeach);
        foreach (Label label in tapLabels)
            label.Text = TextConstant.guide_tapcontinuebtn;
    }

    protected override void OnStep()
    {
        PointPastFilledField();
        FollowFingerTarget();
    }

    protected override void OnLateStep()
    {
        StepAsideForQuestion();
        FrameTheHole();
        ShowOneFinger();
        KeepSignsOffThePointed();
        KeepDialogPlaced();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isGuide = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopRoutines();
        EventCenter.RemoveListener<int>(EventType.GetNewHero, SetLastHeroInsId);
        StopListening();
        isGuide = false;
        if (selBtn is { } lifted)
            lifted.IsLifted = false;
        mapTileHintParent.Destroy();
        pointFinger?.Destroy();
        curFinger = curFingerTarget = null;
        curFingerForStructure?.Destroy();
        ShowSignsAgain();
        fingerClick_MapHint.Destroy();
        guideArrows.ForEach(arrow => arrow.Destroy());
        guideArrows.Clear();
        overlay.Destroy();
        ClearDisableBtns();
        if (Instance is null || Instance == this)
            armed = null;
    }

    /// <summary>The back key during a guide asks, as the main screen's button does, whether to leave the tutorial.</summary>
    private void Escape()
    {
        if (UI_build_hh_submenu_warm.Instance is { Alpha: > 0 } question)
            question.Click_Cancel();
        else if (isGuide)
            UI.ClickCloseGuide();
    }

    /// <summary>
    /// Brings the guide over every panel but two: the hint pop-up, and the opening story, which fills the screen and
    /// would otherwise lie dimmed under the mask with its skip button out of reach.
    /// </summary>
    private void KeepOnTop()
    {
        BringToFront();
        foreach (string above in (string[])[UI_cg.UINAME, UI_hint_common.UINAME])
        {
            if (UI.GetUI(above) is { Active: true } panel && panel.Parent == Parent)
                panel.BringToFront();
        }
    }

    private void OpenQuestWidget()
    {
        UI.OpenUI(QuestWidget);
        task_main_button.Instance?.InitNextQuest(GameMain.player.mainQuestInstance, true);
    }

    /// <summary>The open panel of that name, or else any object of that name in the scene.</summary>
    private static Node? FindPanel(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        return UI.GetUI(name).Alive() ?? Scene.Root.Subtree().FirstOrDefault(node => node.Name == name && !node.IsDoomed);
    }

    /// <summary>The first active object of the name, depth first, the panel itself included.</summary>
    private Node? FindChild(Node panel, string? name)
    {
        string wanted = name == LastHero ? $"{getHeroInsId}" : name ?? "";
        return Walk(panel);

        Node? Walk(Node node)
        {
            if (!node.Active || node.IsDoomed)
                return null;
            if (node.Name == wanted)
                return node;
            foreach (Node child in node.Children)
            {
                if (Walk(child) is { } found)
                    return found;
            }

            return null;
        }
    }

    private void ShiftCatalogueTabs(string? panelName, string? button)
    {
        if (panelName == UI_BuildingList.uiname && button == CatalogueJobTab && UI_BuildingList.Instance is { } catalogue)
            catalogue.tabsParent.LocalPosition = catalogue.tabsParent.LocalPosition with { X = CatalogueTabShift };
    }

    private void WaitForPanel() => WaitUIOpenType = 1;

    private static string ByLanguage(string? simplified, string? english, string? traditional) =>
        LocalizationManager.Pick(simplified ?? "", english ?? "", traditional ?? "");
}
