namespace Brasswick.Game.Quests;

/// <summary>Keeps a pointing finger, or a blocker, on a button that may move, and out of sight while it cannot be used.</summary>
internal sealed class FllowParentPos : Component
{
    /// <summary>The button followed.</summary>
    public Widget? flowTrans { get => field.Alive(); set; }

    /// <summary>The panel that holds it, for a blocker.</summary>
    public Widget? flowTransUI { get => field.Alive(); set; }

    /// <summary>A finger stands a little left of the button's top; a blocker covers the button.</summary>
    public bool isfinger { get; set; }

    private Widget Self => (Widget)Node;

    /// <summary>Shows or hides an object through its whole group.</summary>
    public static void SetEnabled(Widget go, bool show) => go.SetShown(show);

    protected override void OnLateStep()
    {
        if (UI_Loading.Instance is { IsLoading: true })
        {
            SetEnabled(Self, false);
            return;
        }

        // A finger of an earlier step keeps out of sight while a later one shows the way.
        if (isfinger)
            SetEnabled(Self, UI_Guide.Instance?.IsOutshone(Self) != true);

        if (flowTrans is not { } followed)
            return;

        Rect bounds = followed.ScreenBounds;
        if (isfinger)
        {
            var tip = new Vector2(bounds.Centre.X - 10, bounds.Centre.Y + bounds.Height / 2);
            Self.Position = tip.WithZ(0);
            // Its tip on the button's top, the hand comes from the side where it hides the least of the button.
            Self.Scale = GuideFinger.LeastHiding(bounds, tip, Self.Scale);
            return;
        }

        Self.Position = bounds.Centre.WithZ(0);
        (Self.Width, Self.Height) = (bounds.Width, bounds.Height);
        bool usable = followed is { IsRunning: true, Active: true } && followed.Alpha >= 1 && followed.AlphaAbove >= 1
            && (flowTransUI is null || flowTransUI.Alpha >= 1) && followed.Parent is { Active: true };
        if (usable != Self.Alpha >= 1)
            SetEnabled(Self, usable);
    }
}

/// <summary>
/// The finger that stays over a building on the map while the guide waits for it, and keeps out of the way of the
/// building's panel.
/// </summary>
internal sealed class FreePointStructure : Component
{
    private const float FirstToggle = 2;
    private const float ToggleEvery = 10;

    private const float LeanEverySeconds = 0.25f;

    /// <summary>How long a new finger looks for its place at every step.</summary>
    private const float FindingSeconds = 0.5f;

    /// <summary>How far inside the building's picture the fingertip rests on a side: at the least, and as a share of its size.</summary>
    private const float EdgeInset = 4;

    private const float EdgeShare = 0.2f;

    private Routine? blinking;
    private Structure? leanedFor;
    private float leanedAgo;
    private float pointedFor;
    private Vector2 lean = Vector2.One;

    /// <summary>Where the fingertip rests, from the building's point.</summary>
    private Vector2 tipFromPoint;

    public Structure? followStructure { get => field.Alive(); set; }

    /// <summary>The building's own panel, while which the finger hides.</summary>
    public string uiName { get; set; } = "";

    public Widget? finger { get => field.Alive(); set; }

    public void ShowFinger(Widget _finger)
    {
        finger = _finger;
        blinking?.Stop();
        blinking = Run(Blink());

        IEnumerable<Wait> Blink()
        {
            yield return Wait.Seconds(FirstToggle);
            while (true)
            {
                ShowFinger2();
                yield return Wait.Seconds(ToggleEvery);
            }
        }
    }

    public void StopFinger()
    {
        blinking?.Stop();
        blinking = null;
    }

    /// <summary>
    /// Brings the finger back after the building's panel hid it, unless the panel is still open or a later finger shows
    /// the way. It never goes out by itself: the guide waits for this building, and a finger gone for a whole period
    /// would leave the player with nothing to follow.
    /// </summary>
    public void ShowFinger2()
    {
        if (finger is { } shown && !PanelIsOpen() && UI_Guide.Instance?.IsOutshone((Widget)Node) != true)
            shown.Active = true;
    }

    protected override void OnLateStep()
    {
        if ((PanelIsOpen() || UI_Guide.Instance?.IsOutshone((Widget)Node) == true) && finger is { Active: true } shown)
            shown.Active = false;

        if (followStructure is not { } building)
        {
            // A gathered boulder leaves nothing to point at: the finger would stand over empty ground for good.
            if (finger is { } left && blinking is not null)
            {
                StopFinger();
                left.Active = false;
            }

            return;
        }

        Follow(building);
    }

    /// <summary>Takes its place by the building at once, so that the hand is never seen first where it does not rest.</summary>
    public void FollowNow()
    {
        if (followStructure is { } building)
            Follow(building);
    }

    private void Follow(Structure building)
    {
        if (Camera.Main is not { } camera)
            return;

        Vector3 world = MapBuildingManager.Instance.GetWorldPosByMapXY(building.structureData.MapPosition())
            + new Vector3(0, GameConfig.TileHeight, 0);
        Node.Position = camera.WorldToScreen(world).WithZ(0);
        LeanAside(building);
    }

    /// <summary>
    /// Lets the hand come from the side where its glove hides the least of the building's picture. The fingertip
    /// rests on the building's point, or just inside a side of its picture where a tap still picks it, with the hand
    /// beside the building rather than over it: a boulder or a low house, smaller than the hand, stays in sight.
    /// </summary>
    private void LeanAside(Structure building)
    {
        if (finger is not { } hand)
            return;

        Vector2 point = Node.Position.XY();
        leanedAgo += Time.Delta;
        pointedFor = leanedFor == building ? pointedFor + Time.Delta : 0;
        // While the finger is new, as the map settles under it, it finds its place at every step.
        bool fresh = leanedFor != building || pointedFor < FindingSeconds;
        if (fresh || leanedAgo >= LeanEverySeconds)
        {
            (leanedFor, leanedAgo) = (building, 0);
            Rect painted = UI_Guide.PaintedOnScreen(building);
            List<Rect> others = [.. GameDataManager.gameData.buildings.Select(record => record.building)
                .OfType<Structure>().Where(other => other != building && other.Node.IsRunning)
                .Select(UI_Guide.PaintedOnScreen).Where(other => other.Overlaps(GuideFinger.Grown(painted, 160)))];
            // Its name, its countdown and its bubbles are read with the building: the hand keeps off them as well.
            List<Rect> signs = SignsOf(building);
            (Vector2 Tip, Vector2 Lean, float Cost) best = (point, Vector2.One, float.MaxValue);
            foreach (Vector2 tip in TipsOn(building, painted, point))
            {
                foreach (Vector2 side in GuideFinger.Leans)
                {
                    float cost = GuideFinger.HandCost(painted, others, tip, side, signs) + (side == Vector2.One ? 0 : 0.02f)
                        + (tip == point ? 0 : 0.01f);
                    if (cost < best.Cost)
                        best = (tip, side, cost);
                }
            }

            float standing = GuideFinger.HandCost(painted, others, point + tipFromPoint, lean, signs);
            if (fresh || best.Cost < standing - 0.05f)
                (tipFromPoint, lean) = (best.Tip - point, best.Lean);
        }

        hand.Scale = lean;
        hand.Position = (point + tipFromPoint).WithZ(0);
    }

    /// <summary>
    /// Where on the screen the signs of a building stand: the name and countdown over it while it is being built or
    /// upgraded, and the bubbles that it hangs over itself, such as a town hall's queue or a neighbour's gift.
    /// </summary>
    public static List<Rect> SignsOf(Structure building)
    {
        List<Rect> signs = [];
        if (Camera.Main is not { } camera)
            return signs;

        if (building.timer is { IsRunning: true, Visible: true } countdown && countdown.Alpha > 0)
            signs.Add(countdown.ScreenBounds);
        foreach (IconBubble bubble in building.Node.Subtree().OfType<IconBubble>())
        {
            if (bubble is { IsRunning: true, Active: true } && bubble.Extent is { Width: > 0 } extent)
            {
                signs.Add(Rect.Between(camera.WorldToScreen(Vector2.Transform(extent.Min, bubble.WorldMatrix).WithZ(0)),
                    camera.WorldToScreen(Vector2.Transform(extent.Max, bubble.WorldMatrix).WithZ(0))));
            }
        }

        return signs;
    }

    /// <summary>
    /// Where the fingertip may rest: the building's point, and the middles of the sides of its picture, a little
    /// inside, wherever a tap there picks this building and nothing in front of it.
    /// </summary>
    private static IEnumerable<Vector2> TipsOn(Structure building, Rect painted, Vector2 point)
    {
        yield return point;
        if (Camera.Main is not { } camera || painted.Width <= 0 || painted.Height <= 0)
            yield break;

        Vector2 inset = Vector2.Max(new Vector2(EdgeInset), painted.Size * EdgeShare);
        Vector2 middle = painted.Centre;
        foreach (Vector2 tip in (Vector2[])[new(middle.X, painted.Bottom + inset.Y), new(middle.X, painted.Top - inset.Y),
            new(painted.Left + inset.X, middle.Y), new(painted.Right - inset.X, middle.Y)])
        {
            if (PickShape.TopmostAt(camera.ScreenToWorld(tip))?.Node == building.Node)
                yield return tip;
        }
    }

    private bool PanelIsOpen() => uiName.Length > 0 && UIManager.Instance.IsUIOpenByName(uiName);

    /// <summary>
    /// Where a tapping hand rests that points at a sign over a building, as at a neighbour's gift: with its tip on the
    /// sign's edge, or on its point, wherever a tap still reaches the building, and the hand beside the sign, which is
    /// much smaller than the hand, and over as little of the building as it can. Null where no sign stands at the point.
    /// </summary>
    public static (Vector2 Tip, Vector2 Lean)? BesideSign(Structure building, Vector2 point, Vector2 standing)
    {
        if (Camera.Main is not { } camera)
            return null;

        List<Rect> signs = SignsOf(building);
        if (signs.Count == 0)
            return null;
        Rect sign = signs.MinBy(one => Vector2.Distance(Vector2.Clamp(point, one.Min, one.Max), point));
        if (Vector2.Distance(Vector2.Clamp(point, sign.Min, sign.Max), point) > SignNearPoint)
            return null;

        Rect painted = UI_Guide.PaintedOnScreen(building);
        List<Rect> others = [.. signs.Where(other => other != sign)];
        Vector2 middle = sign.Centre;
        (Vector2 Tip, Vector2 Lean, float Cost) best = (point, standing, float.MaxValue);
        foreach (Vector2 tip in (Vector2[])[point, new(middle.X, sign.Bottom + EdgeInset), new(sign.Left + EdgeInset, middle.Y),
            new(sign.Right - EdgeInset, middle.Y), new(middle.X, sign.Top - EdgeInset)])
        {
            if (PickShape.TopmostAt(camera.ScreenToWorld(tip))?.Node.IsWithin(building.Node) != true)
                continue;
            foreach (Vector2 side in GuideFinger.Leans)
            {
                float cost = GuideFinger.HandCost(sign, [painted, .. others], tip, side) + (side == standing ? 0 : 0.02f);
                if (cost < best.Cost)
                    best = (tip, side, cost);
            }
        }

        return (best.Tip, best.Lean);
    }

    /// <summary>How near to a sign a finger's point must be, for the finger to point at the sign.</summary>
    private const float SignNearPoint = 12;
}

/// <summary>
/// The finger on the first quest head when the tutorial is over. It blinks every nine seconds, keeps out of sight for
/// a while after each tap on the map, and goes for good once the first farm is being built.
/// </summary>
internal sealed class FingerDownController : Component
{
    private const float BlinkSeconds = 9;
    private const float IdleSeconds = 3;

    private bool canshow = true;
    private float time_;
    private float delayTime;

    public static FingerDownController? Instance { get => field.Alive(); set; }

    /// <summary>Cleared by every tap on the map.</summary>
    public bool CanShow
    {
        get => canshow;
        set
        {
            canshow = value;
            if (canvasGroup is { } group)
                group.Alpha = 0;
            (time_, delayTime) = (0, 0);
        }
    }

    public Widget? canvasGroup { get; private set; }

    public void Show()
    {
        canvasGroup = Node as Widget;
        canvasGroup?.Alpha = 1;
        time_ = 0;
    }

    protected override void OnCreate() => Instance ??= this;

    protected override void OnStep()
    {
        if (canshow)
        {
            time_ += Time.Delta;
            if (time_ < BlinkSeconds)
                return;

            time_ = 0;
            if (canvasGroup is not { } group)
                return;

            if (GameDataManager.IsStructureCreating(SMALLTYPES.Farm))
            {
                Node.Destroy();
                return;
            }

            group.Alpha = group.Alpha >= 1 ? 0 : 1;
            return;
        }

        delayTime += Time.Delta;
        if (delayTime < IdleSeconds)
            return;

        delayTime = 0;
        bool busy = UIManager.Instance.hadOpenUI() || UI_MainMenu_Bottom.Instance?.IsMainBtnsShow() == true;
        if (!busy)
            canshow = true;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}

/// <summary>
/// A darkening with a hole cut around one button, through which a tap still works that button. Nothing uses it at
/// present; the guide's own mask raises the button instead.
/// </summary>
internal sealed class GuidMask : Component
{
    public GuideShade? maskImg { get; set; }

    public Button? btn1 { get; set; }

    public Button? btn2 { get; set; }

    /// <summary>The hole: left, bottom, right, top, in canvas units.</summary>
    public float[] clipRect { get; } = new float[4];

    public Widget? mLable { get; set; }

    /// <summary>Cut around <see cref="btn1"/>, else around <see cref="btn2"/>.</summary>
    public bool bOnce { get; set; } = true;

    /// <summary>Whether a release at a point goes through the hole.</summary>
    public bool Passes(Vector2 point) =>
        point.X >= clipRect[0] && point.X <= clipRect[2] && point.Y >= clipRect[1] && point.Y <= clipRect[3];

    public void Click() => Click(Pointer.Position, Pointer.WasReleased());

    public void Click(Vector2 releasedAt, bool released)
    {
        if ((bOnce ? btn1 : btn2) is not { } target)
            return;

        Rect bounds = target.ScreenBounds;
        SetRect(bounds.Left, bounds.Bottom, bounds.Right, bounds.Top);
        if (released && Passes(releasedAt))
            btn1?.Click();
    }

    public void SetRect(float lef, float top, float right, float bottom)
    {
        (clipRect[0], clipRect[1], clipRect[2], clipRect[3]) = (lef, top, right, bottom);
        maskImg?.SetHole(Rect.Between(new Vector2(lef, top), new Vector2(right, bottom)));
        if (mLable is not { } label)
            return;

        label.Position = new Vector3((lef + right) / 2, Math.Max(top, bottom) - label.Size.Y / 2, 0);
        label.Active = true;
    }

    protected override void OnCreate()
    {
        btn1?.Clicked += Click;
        btn2?.Clicked += Click;
    }
}

/// <summary>
/// The first numbering of the guide's steps and conditions, kept beside the one that the script uses. The step kinds it
/// shares with <see cref="GameConfig"/> are taken from there.
/// </summary>
internal static class GuideConfig
{
    public const int GUIDE_STEP_OPENUI = GameConfig.GUIDE_STEP_OPENUI;
    public const int GUIDE_STEP_CLICKBTN = GameConfig.GUIDE_STEP_CLICKBTN;
    public const int GUIDE_STEP_ADDANI = GameConfig.GUIDE_STEP_ADDANI;
    public const int GUIDE_STEP_ADDTEXT = GameConfig.GUIDE_STEP_ADDTEXT;
    public const int GUIDE_STEP_CLOSEUI = GameConfig.GUIDE_STEP_CLOSEUI;
    public const int GUIDE_STEP_REMOVEBTN = GameConfig.GUIDE_STEP_REMOVEBTN;
    public const int GUIDE_STEP_REMOVEANI = GameConfig.GUIDE_STEP_REMOVEANI;
    public const int GUIDE_STEP_REMOVETEXT = GameConfig.GUIDE_STEP_REMOVETEXT;
    public const int GUIDE_STEP_STARTMODE = GameConfig.GUIDE_STEP_STARTMODE;
    public const int GUIDE_STEP_REMOVEMODE = GameConfig.GUIDE_STEP_REMOVEMODE;
    public const int GUIDE_STEP_CLICKBTN_BAG = GameConfig.GUIDE_STEP_CLICKBTN_BAG;
    public const int GUIDE_STEP_CLICKBTN_QUEST = GameConfig.GUIDE_STEP_CLICKBTN_QUEST;
    public static readonly int GUIDE_STEP_MAPTILE = 12;
    public static readonly int GUIDE_STEP_REMOVEMAPTILE = 13;

    public const int GUIDE_CONDITION_ACCEPTQUEST = 0;
    public const int GUIDE_CONDITION_FINISHQUEST = 1;
    public const int GUIDE_CONDITION_FINISHCUT = 2;
    public const int GUIDE_CONDITION_FINISHFUNC = 3;
    public const int GUIDE_CONDITION_FINISHFUNCSUB = 4;
    public const int GUIDE_CONDITION_USEITEMBUTTON = 5;
    public const int GUIDE_CONDITION_ENTERANNALS = 6;
    public const int GUIDE_CONDITION_SIFANGRESOURCE = 7;
    public const int GUIDE_CONDITION_LEVEL = 8;
}
