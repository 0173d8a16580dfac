namespace Brasswick.Game.Battle;

/// <summary>One of the battle's three cameras: one for each side's half of the screen, and one for all of it.</summary>
internal sealed class MyCameraControl(MyCameraControl.CameraType cameraType, CameraView RawImage) : Component
{
    /// <summary>Half of what a camera sees from top to bottom, in world units.</summary>
    public const float HalfHeight = 4.5f;

    private const float CameraMoveSpeed = 4;
    private const float GlideSeconds = 0.5f, ShakeSeconds = 0.5f;
    private const int ShakeSwings = 10;

    /// <summary>How far beyond the outermost figure a framed view reaches, in world units.</summary>
    private const float FrameMargin = 0.3f;

    /// <summary>Under half the gap between the fronts, so that the side views begin apart in a wide window too.</summary>
    private const float WidestReach = 4.3f;

    private static readonly Vector2 ShakeStrength = new(0.05f, 0.03f);

    private readonly Camera MyCamera = new($"{cameraType}")
    {
        Size = HalfHeight,
        Layers = 1u << GameConfig.Layer_Combat,
        Background = Theme.Backdrop,
    };

    private Mode State;
    private Node? targetTrans;

    /// <summary>What it was first asked to follow.</summary>
    private Node? oldTrans;
    private float cameralimitL;
    private float cameralimitR;
    private float targetX;
    private Action? EndCallBack;
    private bool isShake;

    public enum CameraType
    {
        LeftCamera,
        RightCamera,
        CenterCamera,
    }

    private enum Mode
    {
        None,
        Follow,
        FollowAllCamera,
        PreviewAllCamera,
    }

    public float cameraHalfWidth => MyCamera.Size * Aspect;

    private static CombatSceneManager? Battle => CombatSceneManager.Running;

    /// <summary>The width of its picture over its height.</summary>
    private float Aspect => Screen.Width / Screen.Height / (IsCentre ? 1 : 2);

    private bool IsCentre => cameraType == CameraType.CenterCamera;

    public void SetFollowTarget(Node? target) => Follow(target, Mode.Follow);

    public void SetAllCarmerFollow(Node? target) => Follow(target, Mode.FollowAllCamera);

    public void SetDefault() => (State, isShake, targetTrans, oldTrans) = (Mode.None, false, null, null);

    public float GetPosX() => Node.Position.X;

    public void SetPosX(float x)
    {
        State = Mode.None;
        MyCamera.Size = HalfHeight;
        MoveTo(x);
    }

    public void SetPosXLerp(float x, Action? action)
    {
        State = Mode.None;
        float from = MyCamera.Size;
        Node.MoveTo(Node.Position with { X = x }, GlideSeconds).Eased(Ease.Linear).OnComplete(() => action?.Invoke());
        if (from != HalfHeight)
            Node.Tween(GlideSeconds, progress => MyCamera.Size = float.Lerp(from, HalfHeight, progress));
    }

    /// <summary>
    /// Draws back from where it stands, never closer than usual, until every one of these world boxes is whole in
    /// view, so that no figure stands cut off at the window's edge. The next move brings it back to its usual reach.
    /// </summary>
    public void Frame(IEnumerable<Rect> boxes)
    {
        Vector2 centre = Node.Position.XY();
        float size = HalfHeight;
        foreach (Rect box in boxes)
        {
            float across = Math.Max(centre.X - box.Left, box.Right - centre.X) + FrameMargin;
            float up = Math.Max(centre.Y - box.Bottom, box.Top - centre.Y) + FrameMargin;
            size = Math.Max(size, Math.Max(across / Aspect, up));
        }

        MyCamera.Size = size;
    }

    /// <summary>Pans to the right, from one x to the other.</summary>
    public void Preview(float startX, float endX, Action action)
    {
        SetPosX(startX);
        (targetX, EndCallBack, State) = (endX, action, Mode.PreviewAllCamera);
    }

    /// <summary>Gives up whatever it was doing, without running its end action.</summary>
    public void Halt()
    {
        Node.StopTweens();
        SetDefault();
    }

    public void SetCameraEnable(bool shown) => RawImage.Active = shown;

    public void SetHitColliderState(bool on) => Node.GetAllBelow<CameraHitScr>().FirstOrDefault()?.Node.Active = on;

    public void ScreenShake(bool shake)
    {
        if (shake && isShake)
            return;

        isShake = shake;
        CombatSceneManager.Instance?.ScreenTwinkle(shake);
        MyCamera.LocalPosition = Vector3.Zero;
        if (shake)
            MyCamera.Tween(ShakeSeconds, Tremble).OnComplete(() => ScreenShake(false));
    }

    protected override void OnCreate()
    {
        RawImage.Camera = Node.Add(MyCamera);
        if (IsCentre)
        {
            Node.Add(new Node("hit")).Attach(new CameraHitScr(this, cameraType));
            return;
        }

        Trigger view = Node.Attach(new Trigger(default));
        view.Entered += other => OnContact(other, meets: true);
        view.Exited += other => OnContact(other, meets: false);
    }

    protected override void OnPhysicsStep()
    {
        // The window may change its shape at any time.
        Node.Get<Trigger>()?.Box = Rect.Around(Vector2.Zero, new Vector2(2 * Math.Min(cameraHalfWidth, WidestReach), 1));
        if (State == Mode.PreviewAllCamera)
            Pan();
    }

    // In every step and after the figures have moved, or they would judder before it.
    protected override void OnLateStep()
    {
        if (State is not (Mode.Follow or Mode.FollowAllCamera))
            return;

        if (targetTrans.Alive() is { Position.X: var x } && x >= cameralimitL && x <= cameralimitR)
            MoveTo(x);
        else
            State = Mode.None;
    }

    private void MoveTo(float x) => Node.Position = Node.Position with { X = x };

    private void Follow(Node? target, Mode mode)
    {
        if (State == mode || target is null || Battle is not { } battle)
            return;

        MyCamera.Size = HalfHeight;
        (cameralimitL, cameralimitR) = (battle.leftLimit - cameraHalfWidth, battle.rightLimit + cameraHalfWidth);
        (targetTrans, oldTrans, State) = (target, target, mode);
    }

    private void Pan()
    {
        if (GetPosX() < targetX)
        {
            MoveTo(GetPosX() + CameraMoveSpeed * PhysicsWorld.StepSeconds * CombatSceneManager.Pace);
            return;
        }

        State = Mode.None;
        EndCallBack?.Invoke();
    }

    private void Tremble(float progress)
    {
        (float sin, float cos) = MathF.SinCos(progress * ShakeSwings * MathF.PI);
        MyCamera.LocalPosition = (new Vector2(sin, cos) * ShakeStrength * (1 - progress)).WithZ(0);
    }

    /// <summary>Side views that meet become one. They trade targets, so that each parts toward its own side again.</summary>
    private void OnContact(Trigger touched, bool meets)
    {
        if (touched.Node.Get<MyCameraControl>() is not { } other || Battle is not { } battle)
            return;

        bool follows = State == Mode.Follow;
        bool trades = meets && follows && other.oldTrans is not null;
        if (trades)
            targetTrans = other.oldTrans;
        if (cameraType != CameraType.RightCamera)
            return;

        if (meets || follows)
            battle.CameraSate(IsCenter: meets);
        if (trades)
            battle.cameraCenter.SetPosX((GetPosX() + other.GetPosX()) / 2);
    }
}

/// <summary>Marks the centre camera's hit box, and tells whatever touches it whose it is.</summary>
internal sealed class CameraHitScr(MyCameraControl control, MyCameraControl.CameraType type) : Component
{
    public MyCameraControl controlScr => control;

    public MyCameraControl.CameraType parentCameraType => type;
}
