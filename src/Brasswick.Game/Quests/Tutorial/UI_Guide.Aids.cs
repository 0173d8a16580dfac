namespace Brasswick.Game.Quests;

// What the guide shows: fingers, dialogs, marked cells, the focus on a building, highlights and blockers.
internal sealed partial class UI_Guide
{
    /// <summary>The speakers' portraits, by a dialog's speaker number.</summary>
    public static readonly string[] NpcHeadType =
    [
        "None", "player_13", "player_11", "player_03", "player_15", "player_04", "player_09", "player_21", "player_25",
        "player_28", "player_30", "player_36", "player_29", "player_33", "player_45", "player_22", "player_22",
        "player_22", "player_22", "player_02", "player_01", "player_05", "player_32", "player_32", "player_32",
        "player_51", "player_37", "player_37", "player_37", "player_50", "player_vip",
    ];

    /// <summary>The clips of the teaching animations. Those after the third have captions and no clip.</summary>
    public static readonly string[] animNames = ["cloud_disappear", "cg", "teach_paving"];

    /// <summary>The captions of the teaching animations, in the player's language. Those after the third have no clip.</summary>
    public static TextList animDesc => TextConstant.guide_animdesc;

    /// <summary>The share of the screen's height, from its foot, where a tapping hand comes from above.</summary>
    private const float LowOnScreen = 0.3f;

    /// <summary>How far inside its button a tapping hand's fingertip rests, when it rests inside.</summary>
    private const float TipInside = 14;

    /// <summary>How far inside its button the fingertip rests when the hand stands beside the button, at its edge.</summary>
    private const float TipOnEdge = 3;

    /// <summary>What lying over the whole of another button costs a tapping hand, against hiding one text.</summary>
    private const float CoversOtherButton = 0.5f;

    private const float PointFirstSeconds = 1;
    private const float PointAgainSeconds = 10;

    /// <summary>How long a line that has just come ignores clicks: longer than a double click's second press takes.</summary>
    private const double FreshLineSeconds = 0.35;
    private const float RepeatPauseSeconds = 10;
    private const float ArrowRise = 0.5f;
    private const string SpeedupButton = "speedup_Button";
    private const string ShopButton = "Button_shangcheng";

    private readonly List<SpriteNode> guideArrows = [];
    private readonly List<Widget> disableBtns = [];
    private readonly Dictionary<Widget, Action> highlightClicks = [];

    private Routine? repeatie;

    /// <summary>Other buildings' signs kept out of sight while the finger points at a building.</summary>
    private readonly List<Visual> signsAside = [];

    /// <summary>Whether the line on show stands while the player does what it says, rather than waiting for a tap.</summary>
    private bool lineStands;
    private bool asking;
    private Widget? loweredForQuestion;
    private Routine? pointBlink;
    private Widget? newestFinger;
    private double boardArmedAt = double.NegativeInfinity;

    /// <summary>Whether the finger hint on show came to follow a button, which it keeps out of sight without.</summary>
    private bool fingerFollows;

    /// <summary>Where the finger hint on show was put, when it follows no button.</summary>
    private Vector2 loosePoint;

    // Where on its button a tapping hand rests, as shares of the button's width and height, and which way it leans.
    private Widget? tapTarget;
    private Vector2 tapAt = new(0.5f);
    private Vector2 tapLean = Vector2.One;
    private float tapAgo;

    /// <summary>Whether the script asked for the hand mirrored, to lean in from the left: -1 if so.</summary>
    private float tapFlip = 1;

    public int currentRepeatAnimationIndex { get; set; }

    public TeachAnimation? currentAnimator { get => field.Alive(); set; }

    public Widget? curFinger { get => field.Alive(); set; }

    public Widget? curFingerTarget { get => field.Alive(); set; }

    public Node? curFingerForStructure { get => field.Alive(); set; }

    public Widget? pointFinger { get => field.Alive(); set; }

    public IReadOnlyList<SpriteNode> GuideArrows => guideArrows;

    /// <summary>Shows the finger of one kind at a canvas point, after a delay when there is one.</summary>
    public void ShowFingerHint(FingerType _fingerType, Vector3 pos, int waittime, bool isFlipX)
    {
        foreach (Widget finger in fingerClickObjs)
            finger.Active = false;

        Widget shown = curFinger = fingerClickObjs[(int)_fingerType];
        shown.Position = pos with { Z = 0 };
        shown.Scale = new Vector2(tapFlip = isFlipX ? -1 : 1, 1);
        loosePoint = pos.XY();
        shown.Alpha = 1;
        if (selBtn is { } button && curStructure is null)
            curFingerTarget = button;
        fingerFollows = curFingerTarget is not null;

        // Where it follows a button, it comes already in its place there, not first over the button for a moment.
        if (waittime <= 0)
        {
            shown.Active = true;
            newestFinger = shown;
            FollowFingerTarget();
            return;
        }

        After(waittime, () =>
        {
            if (curFinger != shown)
                return;
            (shown.Active, newestFinger) = (true, shown);
            FollowFingerTarget();
        });
    }

    public void CloseFingreHint()
    {
        foreach (Widget finger in fingerClickObjs)
            finger.Active = false;
    }

    /// <summary>A speaker's line: types 0 and 1 put the box on the left or the right, 2 and 3 add a choice.</summary>
    public void ShowDialogPanel(int npcType, int dialogType, string content)
    {
        HideDialogs();
        GuideDialog box = dialogObjs[Math.Abs(dialogType) % 2];
        box.Active = true;
        string portrait = NpcHeadType[Math.Clamp(npcType, 0, NpcHeadType.Length - 1)];
        box.Show(portrait == "None" ? null : Kit.Sprite(portrait), content, hasChoice: dialogType is 2 or 3);
        chooseBtns[0].Active = chooseBtns[1].Active = dialogType == 2;
        chooseBtns[2].Active = chooseBtns[3].Active = dialogType == 3;
        foreach ((TextButton choice, int i) in chooseBtns.Select((choice, i) => (choice, i)))
            choice.SetClick(!choice.Active ? null : i % 2 == 0 ? ClickOK : ClickCancel);
        dialogBtn0.Active = dialogType == 1;
        dialogBtn1.Active = dialogType == 0;
        SetTapHint(true);
        PlaceDialog(fresh: true);
        (settledFor, waitedFor) = (0, 0);
    }

    /// <summary>
    /// The top of the bars at the foot of the screen whose buttons and figures the guide's words speak of: the box rises
    /// above them instead of hiding them.
    /// </summary>
    private static float TopOfBarsBelow() => new[]
        {
            UI_MainMenu_Bottom.Instance?.RoadBar,
            UI.IsUIOpenByName(nameof(UI_pve_guaji)) ? UI_pve_guaji.Instance?.FindsBar : null,
        }
        .Where(bar => bar is { IsRunning: true, Visible: true } && bar.Alpha * bar.AlphaAbove > 0.5f)
        .Select(bar => bar!.ScreenBounds.Top)
        .DefaultIfEmpty(0)
        .Max();

    public void ClickOK()
    {
        CloseChoice();
        ClearDisableBtns();
        curStructure?.SpeedUp();
    }

    public void ClickCancel()
    {
        CloseChoice();
        disableBtns.ForEach(blocker => blocker.Active = true);
    }

    public void ClickCloseTeach() => HideTeachAnimations();

    /// <summary>Lays the markers on the guided cells once the camera has arrived, and arms the step.</summary>
    public void FocusMapTile()
    {
        SetMaskAlpha(0);
        ParseCells(armedTileStep?.mapTilePoses);
        SetMapTiles();
        if (poses.Count == 0)
        {
            if (armedTileStep is { } step)
                runAfterCondition(step);
            return;
        }

        Vector3 world = MapBuildingManager.Instance.GetWorldPosByMapXY(poses[0]) + new Vector3(0, 1.5f * GameConfig.TileHeightHalf, 0);
        (btnPosX, btnPosY) = ScreenOf(world);
        mapHintPoint = world;
        fingerClick_MapHint.Active = isShowFinger;
        if (armedTileStep is { } armedStep)
            runAfterCondition(armedStep);
    }

    public void SetMapTiles()
    {
        if (poses.Count == 0)
            return;

        Node map = MapBuildingManager.Instance.GetMapParent();
        if (mapTileHintParent.Parent != map)
            map.Adopt(mapTileHintParent);
        mapTileHintParent.Scale = Vector2.One;
        mapTileHintParent.LocalPosition = Vector3.Zero;
        for (int i = 0; i < mapTiles.Length; i++)
        {
            mapTiles[i].Active = i < poses.Count;
            if (i < poses.Count)
                mapTiles[i].Position = MapBuildingManager.Instance.GetWorldPosByMapXY(poses[i]) with { Z = 0 };
        }

        mapTileHintParent.Active = true;
    }

    /// <summary>The camera has arrived at the building of a focus step.</summary>
    public void FocusStructure()
    {
        SetMaskAlpha(0);
        if (curStructure is not { } building)
        {
            closeBtnHandle();
            return;
        }

        (btnPosX, btnPosY) = FocusPointOf(building);
        if (IsVisitingFriend() && GameDataManager.friendTownHall.Alive() is { } hall)
            (btnPosX, btnPosY) = ScreenOf(hall.FriendGiftbag.Node.Position + new Vector3(0, GameConfig.TileHeight, 0));
        building.SetFocus(true);
        if (CurrentStep is { } step)
            runAfterCondition(step);
    }

    /// <summary>Only ever clears the darkening: once a focus step has shown the town, it stays clear.</summary>
    public void SetMaskAlpha(int alpha)
    {
        if (alpha == 0)
            maskImg.Alpha = 0;
    }

    public void PlayTeachAnimation(int animIndex)
    {
        if (animIndex < 0 || animIndex >= animators.Length)
        {
            Log.Warning($"There is no teaching animation {animIndex}.");
            return;
        }

        if (animIndex < ANIM_BUILDINGMOVE)
        {
            for (int i = 0; i < animators.Length; i++)
                animators[i].Active = i == animIndex;
        }
        else
        {
            teachHolders[animIndex].Active = true;
            animators[animIndex].Active = true;
            teachCaptions[animIndex].Text = Caption(animIndex);
        }

        currentAnimator = animators[animIndex];
        currentAnimator.Play(animNames[Math.Min(animIndex, animNames.Length - 1)]);
    }

    /// <summary>Replays a teaching animation every so often, until it is stopped.</summary>
    public void RepeatTeachAnimation()
    {
        int i = currentRepeatAnimationIndex;
        if (GameMain.Instance.IsEditState || i < 0 || i >= animators.Length)
            return;

        if (i > 0)
        {
            teachCaptions[i].Text = Caption(i);
            currentAnimator = animators[i];
        }

        teachHolders[i].Active = true;
        animators[i].Active = true;
        animators[i].Play(animNames[Math.Min(i, animNames.Length - 1)]);
        repeatie?.Stop();
        repeatie = Run(WaitTeachAnimRepeatOver(i));
    }

    public void StopRepeatTeachAnimation()
    {
        repeatie?.Stop();
        repeatie = null;
    }

    /// <summary>Puts a blinking finger on a button, which goes when the button is clicked.</summary>
    public void PointButton(Widget button, int fingerType)
    {
        pointFinger?.Destroy();
        Widget copy = pointFinger = fingers.Add(GuideFinger.Make((FingerType)Math.Clamp(fingerType, 0, 3)));
        copy.Name = "pointFinger";
        // Out of sight until its first blink, which then shows it for a whole period rather than hiding it.
        copy.Active = false;
        copy.Attach(new FllowParentPos { flowTrans = button, isfinger = true });
        newestFinger = copy;
        CloseFingreHint();
        pointBlink?.Stop();
        pointBlink = Run(Blinking(copy));
        if (button is Button clickable)
            AddClick(clickable, () => CancelPointButton(clickable));
    }

    public void ShowPoint()
    {
        if (pointFinger is { } finger)
            finger.Active = !finger.Active;
    }

    public void CancelPointButton(Widget button)
    {
        pointFinger?.Destroy();
        pointFinger = null;
        RemoveClick(button);
        pointBlink?.Stop();
        selBtn = null;
        button.IsLifted = false;
        MarkAndSave();
        if (waitStructureComplate)
        {
            waitStructureComplate = false;
            return;
        }

        runNextStep();
    }

    /// <summary>Raises a widget above the mask, so that it alone can be used.</summary>
    public void ShowHightLight(Widget go)
    {
        go.IsLifted = true;
        maskImg.Hole = go;
        if (go is Button button && go.GetAllBelow<Slider>().FirstOrDefault() is null && go is not Slider)
            AddClick(button, () => CancelHightLight(button));
    }

    public void CancelHightLight(Widget go)
    {
        go.IsLifted = false;
        if (maskImg.Hole == go)
            maskImg.Hole = null;
        MarkAndSave();
        if (waitStructureComplate)
            waitStructureComplate = false;
        else if (go.Name != SpeedupButton && go is not Slider)
            runNextStep();
        RemoveClick(go);
    }

    /// <summary>The first active descendant of that name.</summary>
    public static Node? CheckChild(Node TF, string childName) =>
        TF.Subtree().FirstOrDefault(node => node != TF && node.Name == childName);

    /// <summary>Lays see-through blockers over the named buttons of a panel.</summary>
    /// <returns>Whether the step goes on to its end.</returns>
    public bool SetChildDisenable(GuideStepUnit step)
    {
        if (FindPanel(step.stepString) is not { } panel)
        {
            WaitForPanel();
            return false;
        }

        foreach (string raw in (step.buttonStr ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string name = raw == LastHero ? $"{getHeroInsId}" : raw;
            Node? found = panel.Find(name) ?? panel.Subtree().FirstOrDefault(node => node != panel && node.Name == name);
            if (found is not Widget real)
                continue;

            Widget blocker = disableBtnsParent.Add(new GuideBlocker(real, name == ShopButton));
            blocker.Attach(new FllowParentPos { flowTrans = real, flowTransUI = panel as Widget });
            blocker.Active = false;
            disableBtns.Add(blocker);
        }

        return true;
    }

    public void ClearDisableBtns()
    {
        disableBtns.ForEach(blocker => blocker.Destroy());
        disableBtns.Clear();
    }

    public void Click_SkipCurGuide()
    {
        if (nextGuideId == -1)
            return;

        btn_SkipCurGuide.Active = false;
        int next = nextGuideId;
        StartGuide(next);
        guideProgress?.SetStepState(1);
        SaveGuide();
        nextGuideId = -1;
    }

    public void Click_Board()
    {
        // A double click's second press would move on past a line not yet read, or not yet seen.
        if (Time.SinceStart - boardArmedAt < FreshLineSeconds || ShownDialog is { Waiting: true })
            return;

        SetBoardInteractable(false);
        if (armed?.stepAfterCondition == EndByBoard)
        {
            // A tap that moves the words on sounds like the press of a button.
            Kit.PlayClick();
            runNextStep();
        }
    }

    /// <summary>The camera has arrived at the building of a point step: a blinking finger follows it from now on.</summary>
    public void PointStructure()
    {
        if (curStructure is not { } building)
        {
            closeBtnHandle();
            return;
        }

        (btnPosX, btnPosY) = FocusPointOf(building);
        curFingerForStructure?.Destroy();
        var holder = new Widget { Name = "finger" }.Untouchable();
        holder.Floats = true;
        fingers.Add(holder);
        var pointer = holder.Attach(new FreePointStructure { followStructure = building, uiName = building.Template.UIName });
        // In sight at once, however long the camera took to come: the building is what the player is asked to click.
        Widget finger = holder.Add(GuideFinger.Make(FingerType.Click));
        pointer.ShowFinger(finger);
        holder.Position = new Vector3(btnPosX, btnPosY, 0);
        pointer.FollowNow();
        curFingerForStructure = newestFinger = holder;
        building.SetFocus(true);
    }

    private static string Caption(int index) => animDesc[index];

    private static bool IsVisitingFriend() =>
        Instance?.guideProgress?.currentGuideId == FriendVisitGuide && !MapBuildingManager.Instance.IsMyScene;

    private static (float X, float Y) ScreenOf(Vector3 world)
    {
        Vector2 point = Camera.Main?.WorldToScreen(world) ?? Vector2.Zero;
        return (point.X, point.Y);
    }

    private IEnumerable<Wait> WaitTeachAnimRepeatOver(int index)
    {
        TeachAnimation shown = animators[index];
        while (shown.Active && shown.NormalizedTime < 1)
            yield return Wait.NextStep;

        teachHolders[index].Active = false;
        shown.Active = false;
        currentAnimator = null;
        HideTeachAnimations();
        yield return Wait.Seconds(RepeatPauseSeconds);
        RepeatTeachAnimation();
    }

    private IEnumerable<Wait> Blinking(Widget finger)
    {
        yield return Wait.Seconds(PointFirstSeconds);
        while (finger.Alive() is not null)
        {
            ShowPoint();
            yield return Wait.Seconds(PointAgainSeconds);
        }
    }

    private void HideTeachAnimations()
    {
        foreach (Widget holder in teachHolders)
            holder.Active = false;
        foreach (TeachAnimation animation in animators)
            animation.Active = false;
    }

    private void HideDialogs()
    {
        Array.ForEach(dialogObjs, box => box.Active = false);
        fullScreenText.Active = false;
        SetTapHint(false);
        lineStands = false;
    }

    private void CloseChoice()
    {
        foreach (TextButton choice in chooseBtns)
        {
            choice.Active = false;
            choice.SetClick(null);
        }

        Array.ForEach(dialogObjs, box => box.Active = false);
        SetMaskMode(false);
    }

    private void FocusTilesStep(GuideStepUnit step)
    {
        ParseCells(step.mapTilePoses);
        isShowFinger = step.animationType == 1;
        armedTileStep = step;
        if (poses.Count == 0)
        {
            Log.Warning($"Guide {guideProgress?.currentGuideId} marks no cells.");
            FocusMapTile();
            return;
        }

        if (step.direction == 1 && BuildControl.Instance.CurrentSelBuild is { } held)
        {
            MapCell first = poses[0];
            held.Node.Position = MapBuildingManager.Instance.GetWorldPosByMapXY(first) with { Z = held.Node.Position.Z };
            held.structureData.SetStructureData(first, held.structureData.resourceName ?? "");
            held.CheckCanPutState();
        }

        MoveCamera(poses[0], FocusMapTile);
        MarkAndSave();
    }

    private void FocusStructureStep(GuideStepUnit step)
    {
        SetMaskAlpha(0);
        Structure? building;
        if (guideProgress?.currentGuideId == FriendVisitGuide && !MapBuildingManager.Instance.IsMyScene)
            building = curStructure = GameDataManager.friendTownHall.Alive();
        else if (step.direction != 0)
            building = curStructure = GameDataManager.GetStructureByTemplateId(step.direction);
        else
            building = curStructure ??= GameDataManager.GetStructureBySmallType((SMALLTYPES)step.posType);

        if (building is null)
        {
            runAfterCondition(step);
            return;
        }

        (btnPosX, btnPosY) = FocusPointOf(building);
        building.SetFocus(true);
        MoveCamera(building.structureData.MapPosition(), FocusStructure);
        MarkAndSave();
    }

    /// <summary>Reads "x,y,x,y…" into <see cref="poses"/>; a list that is not pairs of numbers marks nothing.</summary>
    private void ParseCells(string? text)
    {
        poses.Clear();
        string[] parts = (text ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var numbers = new List<int>();
        foreach (string part in parts)
        {
            if (!int.TryParse(part, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int number))
            {
                Log.Error($"Guide {guideProgress?.currentGuideId} has a cell list with \"{part}\" in it.");
                return;
            }

            numbers.Add(number);
        }

        if (numbers.Count % 2 != 0)
        {
            Log.Error($"Guide {guideProgress?.currentGuideId} has a cell list of odd length.");
            return;
        }

        for (int i = 0; i < numbers.Count; i += 2)
            poses.Add(new MapCell(numbers[i], numbers[i + 1]));
    }

    private void AddClick(Button button, Action handler)
    {
        RemoveClick(button);
        highlightClicks[button] = handler;
        button.Clicked += handler;
    }

    private void RemoveClick(Widget widget)
    {
        if (widget is Button button && highlightClicks.Remove(button, out Action? handler))
            button.Clicked -= handler;
    }

    /// <summary>
    /// While the question whether to leave the tutorial is up, what the guide raises would stand over it: it is let
    /// down, and the fingers put away, until the question is answered.
    /// </summary>
    private void StepAsideForQuestion()
    {
        bool isAsked = UI_build_hh_submenu_warm.Instance is { Alpha: > 0 };
        if (isAsked == asking)
            return;

        asking = isAsked;
        fingers.Active = !isAsked;
        if (isAsked && maskImg.Hole is { IsLifted: true } raised)
        {
            raised.IsLifted = false;
            loweredForQuestion = raised;
        }
        else if (!isAsked && loweredForQuestion.Alive() is { } lowered && maskImg.Hole == lowered)
        {
            lowered.IsLifted = true;
            loweredForQuestion = null;
        }
    }

    /// <summary>A pulsing frame around what is raised above the mask, whether or not the mask darkens the rest.</summary>
    private void FrameTheHole()
    {
        Widget? target = maskMode.Active && maskImg.Hole is { IsLifted: true } raised ? raised : null;
        holeFrame.Active = target is not null;
        if (target is null)
            return;

        const float Reach = 14;
        Rect bounds = target.ScreenBounds;
        float swell = 1 + 0.04f * MathF.Sin((float)(Time.Played * MathF.Tau / 1.1));
        (holeFrame.Width, holeFrame.Height) = (bounds.Width + 2 * Reach, bounds.Height + 2 * Reach);
        holeFrame.Position = bounds.Centre.WithZ(0);
        holeFrame.Scale = new Vector2(swell);
    }

    /// <summary>
    /// Whether a finger of an earlier step is to keep out of sight, since a later one still shows the way: one finger
    /// at a time, the latest.
    /// </summary>
    public bool IsOutshone(Widget finger)
    {
        if (newestFinger.Alive() is not { } newest || newest == finger)
            return false;

        // A finger hint ends when it is put away; a pointing finger and a building's when they are gone.
        return !fingerClickObjs.Contains(newest) || newest.Active;
    }

    /// <summary>
    /// While the finger points at a building, the signs that other buildings hang over it keep out of sight, so that
    /// nothing seems to be what the finger points at but the building.
    /// </summary>
    private void KeepSignsOffThePointed()
    {
        ShowSignsAgain();
        if (curFingerForStructure?.Get<FreePointStructure>()?.followStructure is not { } pointed || Camera.Main is not { } camera)
            return;

        // The picture may rise above the walls, as a chimney or a mast does.
        Rect walls = BuildingOnScreen(pointed).Union(PaintedOnScreen(pointed));
        foreach (StructureData record in GameDataManager.gameData.buildings)
        {
            if (record.building is not { } other || other == pointed)
                continue;
            // The bubble draws nothing itself: its coin is what stands over the building.
            if (other is Bank { goldcoinhint: { IsRunning: true } coin } && coin.ScreenBounds.Overlaps(walls))
                signsAside.AddRange(coin.Subtree().OfType<Visual>().Where(sign => sign.Visible));
            foreach (IconBubble bubble in other.Node.Subtree().OfType<IconBubble>())
            {
                if (bubble is { IsRunning: true, Active: true } && bubble.Extent is { Width: > 0 } extent
                    && Rect.Between(camera.WorldToScreen(Vector2.Transform(extent.Min, bubble.WorldMatrix).WithZ(0)),
                        camera.WorldToScreen(Vector2.Transform(extent.Max, bubble.WorldMatrix).WithZ(0))).Overlaps(walls))
                    signsAside.AddRange(bubble.Subtree().OfType<Visual>().Where(sign => sign.Visible));
            }
        }

        foreach (Visual sign in signsAside)
            sign.Visible = false;
    }

    private void ShowSignsAgain()
    {
        foreach (Visual sign in signsAside)
            sign.Alive()?.Visible = true;
        signsAside.Clear();
    }

    /// <summary>Puts away the finger hints that a later pointing finger outshines.</summary>
    private void ShowOneFinger()
    {
        foreach (Widget hint in fingerClickObjs)
        {
            if (hint.Active && IsOutshone(hint))
                hint.Active = false;
        }
    }

    private void FollowFingerTarget()
    {
        if (curFinger is not { Active: true } finger)
            return;

        // A hand that taps a sign over the building, as a neighbour's gift, stands beside the sign rather than over it.
        if (!fingerFollows)
        {
            if (finger == fingerClickObjs[(int)FingerType.Click] && curStructure is { } building
                && FreePointStructure.BesideSign(building, loosePoint, finger.Scale) is { } beside)
                (finger.Position, finger.Scale) = (beside.Tip.WithZ(0), beside.Lean);
            return;
        }

        // A finger whose button has gone, as when the button's own click closed its panel, or is out of sight, would
        // point at nothing until the next step's button comes: it keeps out of sight meanwhile. So does one whose
        // button a panel above it covers, as the rewards of a forging or a claim cover the button pressed, for the
        // finger is drawn above everything.
        if (curFingerTarget is not { IsRunning: true, Visible: true } target || target.Alpha * target.AlphaAbove <= 0.5f
            || IsCovered(target))
        {
            finger.Alpha = 0;
            return;
        }

        finger.Alpha = 1;

        // A finger that points down stands on the button's top edge, where it hides none of the button.
        Rect bounds = target.ScreenBounds;
        if (finger != fingerClickObjs[(int)FingerType.Click])
        {
            float rise = finger == fingerClickObjs[(int)FingerType.Down] ? bounds.Height / 2 : 0;
            finger.Position = new Vector3(bounds.Centre.X, bounds.Centre.Y + rise, 0);
            return;
        }

        // A tapping hand rests on the button where it leaves the most of the words in sight, the button's own first.
        tapAgo += Time.Delta;
        if (tapTarget != target || tapAgo >= PlacingEverySeconds)
            PlaceTappingHand(target, fresh: tapTarget != target);
        Rect face = FaceOf(target);
        finger.Position = new Vector3(face.Left + tapAt.X * face.Width, face.Bottom + tapAt.Y * face.Height, 0);
        finger.Scale = tapLean;
    }

    /// <summary>
    /// What a button shows: its pictures and words, which may lie well inside the box that it takes up, as an icon's
    /// ring over its name does. The box itself where it shows neither.
    /// </summary>
    private static Rect FaceOf(Widget button)
    {
        Rect? face = null;
        foreach (Widget part in button.Subtree().OfType<Widget>())
        {
            Rect? drawn = part switch
            {
                Image { Sprite: not null } image when image is { IsRunning: true, Visible: true } && image.Alpha > 0 => image.ScreenBounds,
                Label { Text.Length: > 0 } label when label is { IsRunning: true, Visible: true } && label.Alpha > 0 => label.ScreenTextBounds,
                _ => null,
            };
            if (drawn is { Width: > 1, Height: > 1 } seen)
                face = face?.Union(seen) ?? seen;
        }

        return face is { } found ? found.Intersect(button.ScreenBounds) is { Width: > 1, Height: > 1 } inside ? inside : found : button.ScreenBounds;
    }

    /// <summary>Whether a panel drawn above the button's own lies over its middle. A raised button is above them all.</summary>
    private bool IsCovered(Widget button) =>
        !button.IsLifted && !button.IsWithin(this) && !IsInFront(button, button.ScreenBounds.Centre);

    /// <summary>
    /// Chooses where on the button the fingertip rests, and whether the hand leans in from below or from above, from
    /// the right or from the left, so that the hand covers as little of the button and as few words as it can and
    /// stays on the screen. The tip rests inside the button or on its edge, with the hand beside it, so that a small
    /// button, an icon or a pencil, stays in sight under the hand that points at it.
    /// </summary>
    private void PlaceTappingHand(Widget target, bool fresh)
    {
        tapAgo = 0;
        tapTarget = target;
        Rect bounds = FaceOf(target);
        Rect near = Grown(bounds, 200);
        List<Rect> words = [.. UI.GetAllBelow<Label>()
            .Where(label => label.Text.Length > 0 && label is { IsRunning: true, Visible: true } && label.Alpha * label.AlphaAbove >= 0.5f
                && !label.IsWithin(this) && label.ScreenTextBounds is { Width: > 1 } text && text.Overlaps(near)
                && IsInFront(label, text.Centre))
            .Select(label => label.ScreenTextBounds)];

        // A hand over a neighbouring button would seem to point at that one.
        List<Rect> others = [.. UI.GetAllBelow<Button>()
            .Where(other => other != target && other is { IsRunning: true, Visible: true } && other.Alpha * other.AlphaAbove >= 0.5f
                && !other.IsWithin(this) && !other.IsWithin(target) && !target.IsWithin(other)
                && other.ScreenBounds is { Width: > 1 and < ButtonAtMost, Height: > 1 and < ButtonAtMost / 2 } face
                && face.Overlaps(near) && IsInFront(other, face.Centre))
            .Select(other => other.ScreenBounds)];
        var scene = new HandScene(bounds, words, others);

        // Leaning in from below and to the right, as the script has it, unless the button stands low on the screen.
        var usual = new Vector2(tapFlip, bounds.Centre.Y < Screen.Height * LowOnScreen ? -1 : 1);
        float inX = Math.Min(TipInside, bounds.Width / 4) / Math.Max(1, bounds.Width);
        float inY = Math.Min(TipInside, bounds.Height / 4) / Math.Max(1, bounds.Height);
        float edgeX = Math.Min(TipOnEdge, bounds.Width / 4) / Math.Max(1, bounds.Width);
        float edgeY = Math.Min(TipOnEdge, bounds.Height / 4) / Math.Max(1, bounds.Height);
        // Inside the button, or on the middle of a side, where its picture reaches; its corners are often bare.
        List<Vector2> places = [.. from v in (float[])[0.5f, inY, 1 - inY] from u in (float[])[0.5f, inX, 0.25f, 0.75f, 1 - inX] select new Vector2(u, v)];
        places.AddRange([new(0.5f, edgeY), new(0.5f, 1 - edgeY), new(edgeX, 0.5f), new(1 - edgeX, 0.5f)]);
        (Vector2 At, Vector2 Lean, float Cost) best = default;
        bool first = true;
        foreach (Vector2 lean in (Vector2[])[usual, usual with { Y = -usual.Y }, usual with { X = -usual.X }, -usual])
        {
            foreach (Vector2 at in places)
            {
                float cost = TapCost(bounds, scene, at, lean) + 0.05f * Vector2.Distance(at, new Vector2(0.5f))
                    + (lean.X == usual.X ? 0 : 0.04f) + (lean.Y == usual.Y ? 0 : 0.05f);
                if (first || cost < best.Cost)
                    (best, first) = ((at, lean, cost), false);
            }
        }

        float standing = TapCost(bounds, scene, tapAt, tapLean);
        if (fresh || best.Cost < standing - 0.1f)
            (tapAt, tapLean) = (best.At, best.Lean);
    }

    /// <summary>
    /// How much of its button and of the words a hand would hide with its tip there, how much of the buttons beside
    /// its own it would lie over, and how much of it would leave the screen.
    /// </summary>
    private static float TapCost(Rect button, HandScene scene, Vector2 at, Vector2 lean)
    {
        var tip = new Vector2(button.Left + at.X * button.Width, button.Bottom + at.Y * button.Height);
        Rect[] hand = GuideFinger.TappingHand(tip, lean);
        float cost = GuideFinger.HiddenShare(scene.Face, hand);
        foreach (Rect text in scene.Words)
            cost += GuideFinger.HiddenShare(text, hand);
        foreach (Rect face in scene.OtherButtons)
            cost += CoversOtherButton * GuideFinger.HiddenShare(face, hand);

        return cost + 3 * GuideFinger.OffScreenShare(hand);
    }

    /// <summary>The face of a tapping hand's button, the words near it, and the faces of the other buttons there.</summary>
    private sealed record HandScene(Rect Face, List<Rect> Words, List<Rect> OtherButtons);
}
