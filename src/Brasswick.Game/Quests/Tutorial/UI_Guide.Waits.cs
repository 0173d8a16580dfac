namespace Brasswick.Game.Quests;

// How a step ends, and how the rest of the game tells the guide that something has happened.
internal sealed partial class UI_Guide
{
    public const int EndAtOnce = 0;
    public const int EndAfterTime = 1;
    public const int EndByChoice = 2;
    public const int EndByBoard = 3;
    public const int EndOnRoad = 4;
    public const int EndOnPlacing = 5;
    public const int EndByOther = 6;
    public const int EndOnBuilt = 7;
    public const int EndOnPanel = 8;
    public const int EndOnQuest = 9;
    public const int EndOnWaitEvent = 10;
    public const int EndOnTeaching = 11;
    public const int EndForgetting = 12;
    public const int EndOnReward = 13;
    public const int EndOnGathering = 14;

    private const float CheckSeconds = 0.5f;
    private const int GatherSmallType = 54;

    private readonly HashSet<EventType> listening = [];

    private Routine? teachWait;
    private Routine? checking;

    /// <summary>The OK and Cancel values of a choice dialog.</summary>
    public (int Ok, int Cancel) choiceParams { get; private set; }

    /// <summary>Whether the armed step waits for a quest's report; nothing sends it.</summary>
    public bool IsWaitQuestFinished() => armed is { stepAfterCondition: EndOnWaitEvent, waitTime: GameConfig.GUIDE_WAITEVENT_WAITQUESTFINISHED };

    /// <summary>Whether the armed step waits to hear that a building was put beside a road.</summary>
    public bool IsWaitPutStructureNearRoadFinished() =>
        armed is { stepAfterCondition: EndOnWaitEvent, waitTime: GameConfig.GUIDE_WAITEVENT_WaitPutSmallTypeBuildNearRoad };

    /// <summary>Arms the end of a step, marks it and saves.</summary>
    public void runAfterCondition(GuideStepUnit step)
    {
        armed = step;
        switch (step.stepAfterCondition)
        {
            case EndAtOnce:
                MarkAndSave();
                runNextStep();
                break;
            case EndAfterTime:
                Run(WaitForTime(step.waitTime));
                break;
            case EndByChoice:
                if ((step.afterBtnParams ?? "").Contains(',') && GuideStepUnit.Pair(step.afterBtnParams) is { } pair)
                    choiceParams = pair;
                break;
            case EndByBoard:
                SetBoardInteractable(true);
                boardArmedAt = Time.SinceStart;
                break;
            case EndOnRoad:
                Restart(ref checking, CheckMapTileOk());
                break;
            case EndOnPlacing:
                Restart(ref checking, CheckStructureOk());
                break;
            case EndOnBuilt:
                waitStructureComplate = true;
                break;
            case EndOnPanel:
                Listen(EventType.WaitOpenUI);
                break;
            case EndOnQuest:
                ArmQuestWait(step, EventType.WaitQuestFinished);
                break;
            case EndOnWaitEvent:
                currentWaitEventType = step.waitTime;
                Listen(EventType.ChooseSoldierForGuide);
                break;
            case EndOnTeaching:
                Restart(ref teachWait, WaitTeachAnimOver());
                break;
            case EndForgetting:
                curStructure = null;
                break;
            case EndOnReward:
                ArmQuestWait(step, EventType.WaitChildQuestRewarded);
                break;
            case EndOnGathering:
                Listen(EventType.WaitGatherOver);
                break;
        }

        MarkAndSave();
    }

    /// <summary>A panel has opened; a step that waited for it runs again, and any other ends guide mode.</summary>
    public void RefreshOpenUIState(string uiname)
    {
        // A line that stood while the player did what it says has served once that opens a window.
        if (lineStands && uiname is not (QuestWidget or UI_hint_common.UINAME or UI_Get_show.UINAME))
            HideDialogs();

        if (WaitUIOpenType == 0)
            return;

        if (CurrentStep is not { } step || step.stepString != uiname)
        {
            Log.Info($"The guide waited for {CurrentStep?.stepString}, and {uiname} opened.");
            closeBtnHandle();
            return;
        }

        // Cleared before the step runs again, which may begin a wait of its own.
        WaitUIOpenType = 0;
        guideProgress!.SetStepState(0);
        guideProgress.currentGuideStepIndex--;
        SaveGuide();
        ShiftCatalogueTabs(uiname, step.buttonStr);
        runNextStep();
    }

    /// <summary>Wait events, on event 3.</summary>
    public void CheckWaitEvent(int[]? payload)
    {
        if (payload is not { Length: > 0 } || payload[0] != currentWaitEventType)
            return;

        switch (payload[0])
        {
            case GameConfig.GUIDE_WAITEVENT_WAITQUESTFINISHED:
                if (payload.Length > 1)
                    payload[1] = 1;
                break;
            case GameConfig.GUIDE_WAITEVENT_WAITBUILDFINISHED:
                curStructure = null;
                break;
            case GameConfig.GUIDE_WAITEVENT_WaitPutSmallTypeBuildNearRoad:
                NearRoadFeedback(payload);
                return;
            case GameConfig.GUIDE_WAITEVETN_WaitBuildToEditMode:
                return;
        }

        if (payload.Length < 2 || payload[1] != 1)
            return;

        StopListening(EventType.ChooseSoldierForGuide);
        currentWaitEventType = -1;
        if (selBtn is { } button)
            button.IsLifted = false;
        MarkAndSave();
        runNextStep();
    }

    public void CheckOpenUI(int[]? payload)
    {
        StopListening(EventType.WaitOpenUI);
        SaveGuide();
        runNextStep();
    }

    public void CheckQuestFinished(int[]? payload) => CheckQuest(payload, EventType.WaitQuestFinished);

    public void CheckQuestChildRewarded(int[]? payload) => CheckQuest(payload, EventType.WaitChildQuestRewarded);

    public void CheckStructure2DepotState(int[]? payload)
    {
        if (payload is not { Length: > 0 } || payload[0] != currentSmalltypeForPutNearRoad)
            return;

        StopListening(EventType.StructureCanReachDepot);
        MarkAndSave();
        runNextStep();
    }

    public void WaitGatherOver(int value)
    {
        StopListening(EventType.WaitGatherOver);
        // What the finger showed is gathered and about to go: left there, it would point at bare ground for seconds
        // into the next step, or at a boulder that is no longer wanted.
        CancelBuildingFinger();
        SaveGuide();
        runNextStep();
    }

    /// <summary>A road was laid. No step waits for it.</summary>
    public void WaitRoadCreateSuccCallback(int[]? payload)
    {
        StopListening(EventType.CreateRoadSucc);
        MarkAndSave();
        runNextStep();
    }

    /// <summary>The quest widget has opened; a resumed guide may now go on.</summary>
    public void CheckRestartOpenTaskPanelAnimOver(int[]? payload)
    {
        if (payload is not [GameConfig.GUIDE_WAITEVETN_WaitTaskAnimatioFinished, ..] || !isRestart)
            return;

        isRestart = false;
        EventCenter.RemoveListener<int[]>(EventType.ChooseSoldierForGuide, CheckRestartOpenTaskPanelAnimOver);
        RestartGuide();
    }

    /// <summary>A tap on the map while the guide runs: only what the step asks for gets through.</summary>
    public void OnTap(Gesture tap)
    {
        int end = armed?.stepAfterCondition ?? -1;
        if (end is EndOnBuilt or EndOnPanel or EndOnQuest && curStructure is { } awaited)
        {
            TapAwaitedBuilding(tap, awaited, end);
            return;
        }

        if (end == EndOnGathering && curStructure is { } gathered && (int)gathered.smallType == GatherSmallType)
            MapControl.Instance.OnTap(tap);

        if (poses.Count == 0 || MapBuildingManager.Instance.CellUnder(tap.Position) is not { } cell || !poses.Contains(cell))
            return;

        if (ControlManager.manager.IsCurrentControl(RoadControl.Instance))
            RoadControl.Instance.OnTap(tap);
        else if (ControlManager.manager.IsCurrentControl(BuildControl.Instance))
            BuildControl.Instance.OnTap(tap);
    }

    /// <summary>A drag while the mask is up: only road laying along the guided cells gets through.</summary>
    public void OnDrag(Gesture drag)
    {
        if (poses.Count > 0 && ControlManager.manager.IsCurrentControl(RoadControl.Instance)
            && MapBuildingManager.Instance.CellUnder(drag.Position) is { } cell && poses.Contains(cell))
        {
            RoadControl.Instance.OnDrag(drag);
        }
    }

    /// <summary>Completes the wait on the awaited building exactly once, whatever the tap opened.</summary>
    private void TapAwaitedBuilding(Gesture tap, Structure awaited, int end)
    {
        GuideProgress? before = guideProgress;
        int index = before?.currentGuideStepIndex ?? -1;
        // The coin over the bank is the bank's own: a click on it is a click on the bank, which the mask would swallow.
        if (awaited is Bank { goldcoinhint: { IsRunning: true, Visible: true } coin } && coin.ScreenBounds.Contains(tap.Position))
            tap = tap with { Selection = awaited.Node };
        MapControl.Instance.OnTap(tap);
        Structure? selected = MapControl.Instance.CurrentSelBuild;
        if (selected?.structureData.instanceId != awaited.structureData.instanceId)
            return;

        // The line that asked for this tap has served.
        if (lineStands)
            HideDialogs();

        // When the tap opened a panel, the wait on it has already moved on, and what listens now is the next step's.
        bool advanced = guideProgress != before || guideProgress?.currentGuideStepIndex != index;
        if (!advanced)
        {
            if (end == EndOnPanel)
                StopListening(EventType.WaitOpenUI);
            runNextStep();
        }

        awaited.SetFocus(false);
        selected.SetFocus(false);
        curStructure = null;
        MapControl.Instance.CurrentSelBuild = null;
    }

    private void CheckQuest(int[]? payload, EventType type)
    {
        // A report about another child of the quest is no answer: the wait goes on.
        if (payload is not { Length: >= 2 } || payload[0] != waitQuestId || payload[1] != waitChildIndex)
            return;

        StopListening(type);
        (waitQuestId, waitChildIndex) = (-1, -1);
        SaveGuide();
        runNextStep();
    }

    private void ArmQuestWait(GuideStepUnit step, EventType type)
    {
        (waitQuestId, waitChildIndex) = GuideStepUnit.Pair(step.stepAfterString) ?? (-1, -1);
        Listen(type);
    }

    private void NearRoadFeedback(int[] payload)
    {
        if (payload.Length < 3 || payload[1] != currentSmalltypeForPutNearRoad)
            return;

        if (payload[2] == 1)
        {
            StopRepeatTeachAnimation();
        }
        else
        {
            currentRepeatAnimationIndex = ANIM_BUILDINGMOVE;
            RepeatTeachAnimation();
        }
    }

    private IEnumerable<Wait> WaitForTime(int milliseconds)
    {
        yield return Wait.Seconds(milliseconds / 1000f);
        MarkAndSave();
        runNextStep();
    }

    private IEnumerable<Wait> CheckMapTileOk()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            RoadList? drawn = UI_MainMenu_Bottom.Instance?.roadList;
            var laid = new HashSet<MapCell>();
            for (RoadNode? tile = drawn?.First; tile is not null; tile = tile.NextNode)
                laid.Add(tile.MapPos);
            if (poses.Count == 0 || !poses.TrueForAll(laid.Contains))
                continue;

            mapTileHintParent.Active = false;
            SaveGuide();
            runNextStep();
            yield break;
        }
    }

    private IEnumerable<Wait> CheckStructureOk()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (poses.Count == 0 || BuildControl.Instance.CurrentSelBuild?.structureData.MapPosition() != poses[0])
                continue;

            SaveGuide();
            runNextStep();
            yield break;
        }
    }

    private IEnumerable<Wait> WaitTeachAnimOver()
    {
        while (currentAnimator is { NormalizedTime: < 1 })
            yield return Wait.NextStep;

        currentAnimator?.Active = false;
        currentAnimator = null;
        HideTeachAnimations();
        SaveGuide();
        runNextStep();
    }

    /// <summary>Stops the wait for the teaching animation, as the story's skip button does.</summary>
    public void StopTeachAnim()
    {
        teachWait?.Stop();
        teachWait = null;
    }

    private void Restart(ref Routine? routine, IEnumerable<Wait> steps)
    {
        routine?.Stop();
        routine = Run(steps);
    }

    private void MarkAndSave()
    {
        guideProgress?.SetStepState(1);
        SaveGuide();
    }

    private void Listen(EventType type)
    {
        StopListening(type);
        listening.Add(type);
        switch (type)
        {
            case EventType.ChooseSoldierForGuide: EventCenter.AddListener<int[]>(type, CheckWaitEvent); break;
            case EventType.WaitOpenUI: EventCenter.AddListener<int[]>(type, CheckOpenUI); break;
            case EventType.WaitQuestFinished: EventCenter.AddListener<int[]>(type, CheckQuestFinished); break;
            case EventType.WaitChildQuestRewarded: EventCenter.AddListener<int[]>(type, CheckQuestChildRewarded); break;
            case EventType.StructureCanReachDepot: EventCenter.AddListener<int[]>(type, CheckStructure2DepotState); break;
            case EventType.CreateRoadSucc: EventCenter.AddListener<int[]>(type, WaitRoadCreateSuccCallback); break;
            case EventType.WaitGatherOver: EventCenter.AddListener<int>(type, WaitGatherOver); break;
        }
    }

    private void StopListening(EventType type)
    {
        if (!listening.Remove(type))
            return;

        switch (type)
        {
            case EventType.ChooseSoldierForGuide: EventCenter.RemoveListener<int[]>(type, CheckWaitEvent); break;
            case EventType.WaitOpenUI: EventCenter.RemoveListener<int[]>(type, CheckOpenUI); break;
            case EventType.WaitQuestFinished: EventCenter.RemoveListener<int[]>(type, CheckQuestFinished); break;
            case EventType.WaitChildQuestRewarded: EventCenter.RemoveListener<int[]>(type, CheckQuestChildRewarded); break;
            case EventType.StructureCanReachDepot: EventCenter.RemoveListener<int[]>(type, CheckStructure2DepotState); break;
            case EventType.CreateRoadSucc: EventCenter.RemoveListener<int[]>(type, WaitRoadCreateSuccCallback); break;
            case EventType.WaitGatherOver: EventCenter.RemoveListener<int>(type, WaitGatherOver); break;
        }
    }

    private void StopListening()
    {
        foreach (EventType type in listening.ToArray())
            StopListening(type);
        EventCenter.RemoveListener<int[]>(EventType.ChooseSoldierForGuide, CheckRestartOpenTaskPanelAnimOver);
    }
}
