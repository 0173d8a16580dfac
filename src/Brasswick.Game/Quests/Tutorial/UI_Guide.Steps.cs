/*
 * Carries out one step of the running guide. Perform branches on the step's kind, and the helpers
 * below it do the longer jobs. A case that breaks goes on to runAfterCondition, which arms what
 * will end the step; a case that returns has armed the end in its helper, waits for a panel or an
 * event, or has closed the guide. Steps pass results on through shared fields: one that finds a
 * button or card leaves it in selBtn with its centre in btnPosX and btnPosY, and a later finger
 * step points there. The order of steps in a script therefore matters.
 */
namespace Brasswick.Game.Quests;

// What each kind of step does before it waits for its end.
internal sealed partial class UI_Guide
{
    /// <summary>
    /// A kind with no case here still reaches runAfterCondition, so it does nothing but end as its
    /// condition says. Helpers that return a bool give false once they have begun a wait or closed
    /// the guide; arming the end as well could move the guide on too early.
    /// </summary>
    private void Perform(GuideStepUnit step)
    {
        if (PassOverClaimed(step))
            return;

        // The step's fields change meaning with its kind: posType is a row to scroll to, a gather
        // count, a small type, a template id or the id of another guide. Read them only under
        // their own case.
        switch (step.stepType)
        {
            case GameConfig.GUIDE_STEP_STARTMODE:
                SetMaskMode(true);
                // The mask mode is on either way; its image shows only for animationType 1.
                maskImg.Active = step.animationType == 1;
                break;
            case GameConfig.GUIDE_STEP_REMOVEMODE:
                SetMaskMode(false);
                break;
            case GameConfig.GUIDE_STEP_CLICKBTN:
                ClickButtonStep(step);
                return;
            case GameConfig.GUIDE_STEP_ADDANI:
                AddFingerStep(step);
                break;
            case GameConfig.GUIDE_STEP_REMOVEANI:
                // With selBtn null, a later finger step uses btnPosX and btnPosY even when its
                // posType is 1.
                CloseFingreHint();
                (selBtn, curFinger, curFingerTarget) = (null, null, null);
                break;
            case GameConfig.GUIDE_STEP_OPENUI:
                OpenPanelStep(step);
                break;
            case GameConfig.GUIDE_STEP_CLOSEUI:
                UI.CloseUI(step.stepString ?? "");
                break;
            case GameConfig.GUIDE_STEP_ADDTEXT:
                // Here afterBtnString and buttonStr hold texts, not button names. The script
                // writes a line break as a backslash and an n, two characters, which become one
                // real break.
                string text = ByLanguage(step.stepString, step.afterBtnString, step.buttonStr).Replace("\\n", "\n");
                ShowDialogPanel(step.showNpcIndex, step.direction, text);
                // A line that stands while the player does what it says goes on with that, not with a tap.
                if (step.stepAfterCondition != EndByBoard)
                {
                    HideTapHints();
                    // RefreshOpenUIState and TapAwaitedBuilding read this flag to hide the line
                    // once the player has opened a window or tapped the awaited building.
                    lineStands = true;
                }
                break;
            case GameConfig.GUIDE_STEP_REMOVETEXT:
                HideDialogs();
                for (int i = guideArrows.Count - 1; i >= 0; i--)
                    guideArrows[i].Destroy();
                // SetArrowStep fills this list. Emptying it after the nodes are destroyed keeps
                // the next removal from destroying them again.
                guideArrows.Clear();
                break;
            case GameConfig.GUIDE_SETP_FOCUSTILES:
                FocusTilesStep(step);
                return;
            case GameConfig.GUIDE_STEP_CLICKSTRUCTURE:
                if (!ClickStructureStep(step))
                    return;
                break;
            case GameConfig.GUIDE_STEP_FOCUSSTRUCTURE:
                FocusStructureStep(step);
                return;
            case GameConfig.GUIDE_STEP_FOCUSINPUTFIELD:
                if (!FocusInputFieldStep(step))
                    return;
                break;
            case GameConfig.GUIDE_STEP_OPENEYE:
                // A lower closure is more open, so the lids part slightly, from 0.8 to 0.75, and
                // stay on screen. The closing step runs the same way back.
                Blink(from: 0.8f, to: 0.75f, seconds: 1);
                break;
            case GameConfig.GUIDE_STEP_CLOSEEYE:
                Blink(from: 0.75f, to: 0.8f, seconds: 1);
                break;
            case GameConfig.GUIDE_STEP_ADDTEXT_FULLSCREEN:
                UI.ShowPreviewText((step.stepString ?? "").Replace("\\n", "\n"), step.direction);
                break;
            case GameConfig.GUIDE_STEP_OPENMAINCANVAS:
                OpenMainCanvas();
                break;
            case GameConfig.GUIDE_STEP_CLOSEMAINCANVAS:
                UI.HideMainCanvas();
                break;
            case GameConfig.GUIDE_STEP_FOCUSTEIJIANGPU:
                if (UI_build_smithy.Instance is not { } smithy)
                {
                    // With no smithy panel there is nothing to scroll, so the guide closes and the
                    // step's end is not armed.
                    closeBtnHandle();
                    return;
                }

                smithy.ScrollToIdxVertical(step.posType);
                break;
            case GameConfig.GUIDE_STEP_PLAYMOVIE:
                PlayMovie(step);
                return;
            case GameConfig.GUIDE_STEP_RUNGUIDE:
                RunGuideStep(step);
                return;
            case GameConfig.GUIDE_STEP_PLAYTEACHANIMATION:
                PlayTeachAnimation(step.animationType);
                break;
            case GameConfig.GUIDE_STEP_STOPTEACHANIMATION:
                HideTeachAnimations();
                break;
            case GameConfig.GUIDE_STEP_SETARROWTOBUILDING:
                SetArrowStep(step);
                break;
            case GameConfig.GUIDE_STEP_HIDEALLUI:
                UI.SetBattleNeedHideUI(false);
                break;
            case GameConfig.GUIDE_STEP_SHOWALLUI:
                UI.SetBattleNeedHideUI(true);
                break;
            case GameConfig.GUIDE_STEP_PointButton:
                if (!PointButtonStep(step))
                    return;
                break;
            case GameConfig.GUIDE_STEP_SetGatherCount:
                canGatherTreeCount = step.posType;
                break;
            case GameConfig.GUIDE_STEP_FindAndDisableButton:
                if (!SetChildDisenable(step))
                    return;
                break;
            case GameConfig.GUIDE_STEP_ShowDisableButton:
                disableBtns.ForEach(blocker => blocker.Active = true);
                break;
            case GameConfig.GUIDE_STEP_CancelDisableButton:
                ClearDisableBtns();
                break;
            case GameConfig.GUIDE_STEP_ShowUI:
                // The panel stays open throughout; showing and hiding change only its alpha and
                // its input. A panel that is not found is passed over, and the step still goes on
                // to its end.
                if (FindPanel(step.stepString) is Widget shown)
                    (shown.Interactable, shown.Alpha, shown.ReceivesPointer) = (true, 1, true);
                break;
            case GameConfig.GUIDE_STEP_HideUI:
                if (FindPanel(step.stepString) is Widget hidden)
                    (hidden.Interactable, hidden.Alpha, hidden.ReceivesPointer) = (false, 0, false);
                break;
            case GameConfig.GUIDE_STEP_WaitPutStructureNearRoad:
                currentSmalltypeForPutNearRoad = step.posType;
                // CheckWaitEvent hands this event to NearRoadFeedback, which does not advance the
                // guide: for the small type in posType, a third value of 1 stops the building-move
                // animation and another value starts it. The step ends by its own condition, and
                // if that is EndOnWaitEvent, runAfterCondition overwrites this field with
                // waitTime.
                currentWaitEventType = GameConfig.GUIDE_WAITEVENT_WaitPutSmallTypeBuildNearRoad;
                Listen(EventType.ChooseSoldierForGuide);
                break;
            case GameConfig.GUIDE_STEP_WaitStructure2Depot:
                currentSmalltypeForPutNearRoad = step.posType;
                // CheckStructure2DepotState ends this step when a report names the small type
                // stored above. The after condition is skipped, since one such as EndAtOnce would
                // move on before the depot is reached.
                Listen(EventType.StructureCanReachDepot);
                return;
            case GameConfig.GUIDE_STEP_FreePointStructure:
                FreePointStructureStep(step);
                break;
            case GameConfig.GUIDE_STEP_CancelFreePointStructure:
                CancelBuildingFinger();
                break;
            case GameConfig.GUIDE_STEP_SetCurStructure:
                // OnTap takes curStructure as the building the player may tap while a step waits
                // for it to be built, for a panel or for a quest.
                curStructure = GameDataManager.GetStructureBySmallType((SMALLTYPES)step.posType);
                break;
            case GameConfig.GUIDE_STEP_SetBuildingListTemplateId:
                (needCreateStructureTemplateId, needCreateStructureTemplateCount) = (step.posType, step.animationType);
                break;
            case GameConfig.GUIDE_STEP_ClearBuildingListTemplateId:
                needCreateStructureTemplateId = -1;
                break;
            case GameConfig.GUIE_STEP_ShowSkilBtn:
                nextGuideId = step.posType;
                btn_SkipCurGuide.Active = true;
                break;
        }

        // Keep this last: with EndAtOnce it calls runNextStep before it returns, so code placed
        // after it could act on a later step.
        runAfterCondition(step);
    }

    private void ClickButtonStep(GuideStepUnit step)
    {
        Node? panel = FindPanel(step.stepString);
        // These two panels can be open before the wanted child exists, so a missing child means
        // waiting here, while in other panels it counts as not found.
        bool waitsForRows = step.stepString is "UI_townhall_upgrade" or UI_Get_show.UINAME;
        if (panel is null || (waitsForRows && FindChild(panel, step.buttonStr) is null))
        {
            WaitForPanel();
            return;
        }

        Widget? found = FindChild(panel, step.buttonStr) as Widget;
        if (found is null || !CanClaimWith(step, found))
        {
            // True leaves the step to the retry. False means nothing more will come of it, so the
            // guide closes and does not hang on a button that is not there.
            if (RetryClaim(step))
                return;

            Log.Warning($"Guide {guideProgress?.currentGuideId} found no {step.buttonStr} in {step.stepString}.");
            closeBtnHandle();
            return;
        }

        // The delayed call below uses this local, so it lights the same button even if selBtn has
        // changed by then.
        Widget button = found;
        selBtn = button;
        ShiftCatalogueTabs(step.stepString, step.buttonStr);
        (btnPosX, btnPosY) = CentreOf(button);
        // With no building awaited, OnTap skips its branch for tapped buildings.
        curStructure = null;
        if (step.direction > 0)
        {
            // Here direction is a delay, and zero or less acts at once. During the delay the
            // reward may be claimed or the button destroyed, so both checks are made again, and
            // the end is armed only once the button is lit.
            After(step.direction, () =>
            {
                if (PassOverClaimed(step))
                    return;
                if (button.Alive() is null || !CanClaimWith(step, button))
                {
                    RetryClaim(step);
                    return;
                }

                ShowHightLight(button);
                runAfterCondition(step);
            });
            return;
        }

        ShowHightLight(button);
        runAfterCondition(step);
    }

    private void AddFingerStep(GuideStepUnit step)
    {
        // With posType 1 the finger goes to the middle of the button's edge, read afresh: a centre
        // of (100, 200) and a height of 40 give (100, 220). Otherwise it goes to the point an
        // earlier step stored.
        Vector2 point = step.posType == 1 && selBtn is { } button
            ? button.ScreenBounds.Centre + new Vector2(0, button.ScreenBounds.Height / 2)
            : new Vector2(btnPosX, btnPosY);
        // An animationType out of range takes the nearest finger: with three objects, 7 becomes 2
        // and -1 becomes 0. The array must not be empty, as Math.Clamp throws when the maximum is
        // below the minimum.
        ShowFingerHint((FingerType)Math.Clamp(step.animationType, 0, fingerClickObjs.Length - 1), point.WithZ(0),
            step.direction, step.animationScaleType == 1);
    }

    private void OpenPanelStep(GuideStepUnit step)
    {
        string name = step.stepString ?? "";
        // A panel that is already open is not opened again, but the quest widget still gets its
        // rebuild below.
        if (!UI.IsUIOpenByName(name))
            UI.OpenUI(name);
        if (name != QuestWidget)
            return;

        // The main line starts over from its first quest here, as the script expects.
        RebuildMainQuest();
        // Must follow the rebuild, which replaces mainQuestInstance; earlier, the button would be
        // given the dropped quest.
        task_main_button.Instance?.InitNextQuest(GameMain.player.mainQuestInstance, true);
    }

    /// <summary>Drops the main quest and makes the first one afresh.</summary>
    private static void RebuildMainQuest()
    {
        PlayerData player = GameMain.player;
        // The old instance is released while the player still refers to it; after the assignment
        // this method could no longer reach it.
        player.mainQuestInstance.RemoveListener();
        player.mainQuestInstance = new QuestionInstance();
        player.mainQuestInstance.RemoveListener();
        player.CheckMainQuestion();
    }

    /// <returns>Whether the step goes on to its end.</returns>
    private bool ClickStructureStep(GuideStepUnit step)
    {
        // One pattern covers a closed building list, an id without a card and an inactive card;
        // each closes the guide.
        if (UI_BuildingList.Instance?.GetSelBtnById(step.posType) is not { Active: true } card)
        {
            Log.Warning($"Guide {guideProgress?.currentGuideId} found no card for building {step.posType}.");
            closeBtnHandle();
            return false;
        }

        card.SiblingIndex = 0;
        ShowHightLight(card);
        selBtn = card;
        (btnPosX, btnPosY) = CentreOf(card);
        return true;
    }

    /// <returns>Whether the step goes on to its end.</returns>
    private bool FocusInputFieldStep(GuideStepUnit step)
    {
        if (FindPanel(step.stepString) is not { } panel)
        {
            WaitForPanel();
            return false;
        }

        if (FindChild(panel, step.buttonStr) is not Widget { Active: true } field)
        {
            closeBtnHandle();
            return false;
        }

        selBtn = field;
        // CheckWaitEvent lowers selBtn again when an awaited event arrives, so selBtn must be this
        // field.
        field.IsLifted = true;
        (btnPosX, btnPosY) = CentreOf(field);

        // Ready to be typed in, so that a press anywhere else ends the editing, and the panel can tell what is missing.
        if (field is TextField text)
            Keyboard.Focus = text;

        // A caret alone does not tell a newcomer to write: the finger points at the field until it holds a new text,
        // and then at the button that the next step asks for, which one clicks without pressing Enter first.
        ShowFingerHint(FingerType.Click, new Vector3(btnPosX, btnPosY, 0), 0, false);
        (curFingerTarget, fingerFollows) = (field, true);
        // Stays null when the field takes no text, or the next step is not a click on a button
        // found in this panel; the finger then stays on the field. The text is copied now, as
        // IsFilled compares against it.
        filling = field is TextField typed && NextStepButton(step, panel) is { } next ? new Filling(typed, typed.Text, next) : null;
        return true;
    }

    /// <summary>A field that the guide waits for, what it held at first, and the button that the guide asks for next.</summary>
    private sealed record Filling(TextField Field, string AtFirst, Widget Then)
    {
        /// <summary>
        /// If the field began as "Camp", then " Camp " and blanks do not count as filled, but "Camp
        /// 2" does.
        /// </summary>
        public bool IsFilled => Field.Text.Trim() is { Length: > 0 } text && text != AtFirst.Trim();
    }

    private Filling? filling;

    /// <summary>The button of the same panel that the step after this one highlights, if it does.</summary>
    private Widget? NextStepButton(GuideStepUnit step, Node panel) =>
        guideUnit?.steps is { } steps && steps.IndexOf(step) is >= 0 and var at && at + 1 < steps.Count
            && steps[at + 1] is { stepType: GameConfig.GUIDE_STEP_CLICKBTN } next && next.stepString == step.stepString
            ? FindChild(panel, next.buttonStr) as Widget
            : null;

    /// <summary>While a field waits for its text, the finger goes on to the next button once the text is there, and back if it is wiped.</summary>
    private void PointPastFilledField()
    {
        if (filling is not { } waiting)
            return;
        // Perform arms the step right after FocusInputFieldStep returns, so another armed kind
        // means the guide has moved on. A changed selection, a removed finger or a next button no
        // longer running also ends the watch for good.
        if (armed?.stepType != GameConfig.GUIDE_STEP_FOCUSINPUTFIELD || selBtn != waiting.Field || curFinger is null
            || waiting.Then is not { IsRunning: true })
        {
            filling = null;
            return;
        }

        curFingerTarget = waiting.IsFilled ? waiting.Then : waiting.Field;
    }

    /// <summary>Stops and removes the finger that follows a building.</summary>
    private void CancelBuildingFinger()
    {
        // The pointer is reached through the node, so it is stopped before the node is destroyed.
        // With no finger these lines do nothing, so callers need not check first.
        if (curFingerForStructure?.Get<FreePointStructure>() is { } pointer)
            pointer.StopFinger();
        curFingerForStructure?.Destroy();
        curFingerForStructure = null;
    }

    /// <returns>Whether the step goes on to its end.</returns>
    private bool PointButtonStep(GuideStepUnit step)
    {
        if (FindPanel(step.stepString) is not { } panel)
        {
            WaitForPanel();
            return false;
        }

        // Unlike ClickButtonStep, this has no retry: a missing or inactive button closes the guide
        // at once.
        if (FindChild(panel, step.buttonStr) is not Widget { Active: true } button)
        {
            Log.Warning($"Guide {guideProgress?.currentGuideId} found no {step.buttonStr} to point at in {step.stepString}.");
            closeBtnHandle();
            return false;
        }

        selBtn = button;
        PointButton(button, step.animationType);
        (btnPosX, btnPosY) = CentreOf(button);
        curStructure = null;
        return true;
    }

    private void PlayMovie(GuideStepUnit step)
    {
        // Marked and saved before the film starts, so leaving the game halfway through keeps the
        // mark.
        guideProgress?.SetStepState(1);
        SaveGuide();
        // The film's end moves the guide on, so the step's own after condition plays no part.
        movie.Show($"{step.stepString}.mp4", () => Run(TwoStepsLater(() =>
        {
            movie.Hide();
            runNextStep();
        })));
    }

    private void RunGuideStep(GuideStepUnit step)
    {
        StartGuide(step.posType);
        // StartGuide may have finished the tutorial, replaced this instance or left guide mode,
        // and then there is no button to hide and no progress to mark here.
        if (step.posType == TutorialEnd || Instance != this || !isGuide)
            return;

        btn_SkipCurGuide.Active = false;
        guideProgress?.SetStepState(1);
        SaveGuide();
    }

    private void SetArrowStep(GuideStepUnit step)
    {
        // A posType above zero is a template id; otherwise animationType is a small type. With no
        // such building no arrow appears, yet the step goes on to its end.
        Structure? building = step.posType > 0
            ? GameDataManager.GetStructureByTemplateId(step.posType)
            : GameDataManager.GetStructureBySmallType((SMALLTYPES)step.animationType);
        if (building is null)
            return;

        MoveCamera(building.structureData.MapPosition());
        // The arrow hangs from the building's timerPos, so ArrowRise is measured from that anchor.
        // Listing it in guideArrows lets the step that removes text destroy it.
        SpriteNode arrow = building.timerPos.Add(GuideArrow());
        arrow.LocalPosition += new Vector3(0, ArrowRise, 0);
        guideArrows.Add(arrow);
    }

    private void FreePointStructureStep(GuideStepUnit step)
    {
        SetMaskAlpha(0);
        // The fields differ from SetArrowStep: a direction other than zero is the template id, and
        // posType is the small type.
        curStructure = step.direction != 0
            ? GameDataManager.GetStructureByTemplateId(step.direction)
            : GameDataManager.GetStructureBySmallType((SMALLTYPES)step.posType);
        if (curStructure is not { } building)
            return;

        (btnPosX, btnPosY) = FocusPointOf(building);
        building.SetFocus(true);
        // PointStructure waits for the camera to arrive, while this method goes on at once, so the
        // step is marked before the finger is asked for.
        MoveCamera(building.structureData.MapPosition(), PointStructure);
        guideProgress?.SetStepState(1);
        SaveGuide();
    }

    /// <summary>The one-second move of the town's camera to a cell, which the guide's words look beyond.</summary>
    private void MoveCamera(MapCell cell, Action? then = null)
    {
        cameraHeading = cell;
        GameMain.MoveMap2ScreenCenter(cell, () =>
        {
            // Only the latest heading is cleared: if a move to A is followed by one to B, the end
            // of A's move finds B here and leaves it. The follow-up action runs in either case.
            if (cameraHeading == cell)
                cameraHeading = null;
            then?.Invoke();
        });
    }

    private void OpenMainCanvas()
    {
        UI.previewCanvas.Active = false;
        eyelids.Closure = 1;
        // The lids open over two seconds and are switched off only when fully open. The method
        // returns at once, so the step's end is armed while they still move.
        this.Tween(1, 0, 2, closure => eyelids.Closure = closure).OnComplete(() =>
        {
            eyelids.Active = false;
            UI.HidePreviewText();
        });
    }

    private void Blink(float from, float to, float seconds)
    {
        eyelids.Active = true;
        eyelids.Closure = from;
        this.Tween(from, to, seconds, closure => eyelids.Closure = closure);
    }

    /// <summary>
    /// Nothing runs until Run advances the iterator; the action comes after two waits for the next
    /// step.
    /// </summary>
    private static IEnumerable<Wait> TwoStepsLater(Action then)
    {
        yield return Wait.NextStep;
        yield return Wait.NextStep;
        then();
    }

    /// <summary>
    /// The centre is read once and does not follow a widget that moves later.
    /// </summary>
    private static (float X, float Y) CentreOf(Widget widget) =>
        (widget.ScreenBounds.Centre.X, widget.ScreenBounds.Centre.Y);

    /// <summary>The canvas point a tile above a building's cell.</summary>
    private static (float X, float Y) FocusPointOf(Structure building)
    {
        Vector3 world = MapBuildingManager.Instance.GetWorldPosByMapXY(building.structureData.MapPosition())
            + new Vector3(0, GameConfig.TileHeight, 0);
        // The tile's height is added in the world, before projection, so the gap on screen follows
        // the camera's zoom. Without a main camera the point is (0, 0).
        Vector2 point = Camera.Main?.WorldToScreen(world) ?? Vector2.Zero;
        return (point.X, point.Y);
    }
}
