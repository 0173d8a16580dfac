namespace Brasswick.Game.Tools;

/// <summary>Logs when a car that drives to and fro comes into view and leaves it.</summary>
internal sealed class TestBecameVisible : Trial
{
    private readonly Figure car = new("car1");
    private bool wasVisible;

    protected override void OnStart()
    {
        InWorld(car).Position = new Vector3(2, 1, 0);
        car.MoveTo(new Vector3(20, 1, 0), 3).Eased(Ease.InOutSine).Loop(backAndForth: true);
    }

    protected override void OnStep()
    {
        bool visible = Camera.Main?.View.Contains(car.Position.XY()) == true;
        if (visible != wasVisible)
            Print(visible ? "BecameVisibleBecameVisibleBecameVisibleBecameVisible" : "=========================hdie");
        wasVisible = visible;
    }
}

/// <summary>Starts a clip part of the way through.</summary>
internal sealed class TestSkeletonAnimationPlayIntime : Trial
{
    public Figure corp { get; } = new("Building/crop_0");

    protected override void OnStart()
    {
        InWorld(corp).Position = new Vector3(2, 0.5f, 0);
        Add(Kit.Button("80%", Tone.Green, () => corp.Play("crop_0_working_3", startAt: 0.8f)).At(Anchors.TopLeft));
    }
}

/// <summary>Dresses a bare body, and plays another action at each release of the key A.</summary>
internal sealed class TestSkeleton : Trial
{
    private static readonly string[] actions = ["1_front", "2_back", "3_flank"];

    /// <summary>Our figures have one view, so a clip stands in for each action.</summary>
    private static readonly string[] Clips = ["stand", "walk_left", "walk_right"];

    private int index;

    public Figure? bodyArm { get; private set; }

    /// <summary>The second set-up, which puts several skins on one after another.</summary>
    public void Start14() => Build(Assets.SkinsIn("CharacterParts/").DistinctBy(skin => skin.Name.Split('/')[1]));

    protected override void OnStart() => Build(Assets.SkinsIn("CharacterParts/").Where(IsEssential).DistinctBy(skin => skin.Name.Split('/')[1]));

    protected override void OnStep()
    {
        if (!Keyboard.WasReleased(Key.A))
            return;

        index = (index + 1) % actions.Length;
        Print(actions[index]);
        bodyArm?.Play(Clips[index]);
    }

    private static bool IsEssential(SkinData skin) => skin.Name.Split('/')[1] is "Head" or "Face" or "Hair" or "Cloth" or "Pants";

    private void Build(IEnumerable<SkinData> skins)
    {
        bodyArm?.Destroy();
        bodyArm = InWorld(new Figure($"Characters/{ActorsManager.GetArmatureName(0, 0)}") { LocalPosition = new Vector3(2, 0, 0) });
        bodyArm.Play(Clips[0]);
        foreach (SkinData skin in skins)
            bodyArm.Wear(skin);
    }
}

/// <summary>Shows a picture in the grey look.</summary>
internal sealed class TestGray : Trial
{
    public TestGray() => Add(Kit.Picture("building/town_hall_1")).Set(image => (image.Grey, image.Tint) = (true, image.Tint with { R = 0, A = 1 }));
}

/// <summary>The place for an effect on the whole picture; it has none.</summary>
internal sealed class TestShader : Trial;

/// <summary>Keeps a picture's size in step with the camera's zoom, which the wheel changes.</summary>
internal sealed class TestScaleWorld2UI : Trial
{
    private static readonly Vector2 initSize = new(480, 480);

    private readonly Image image = Kit.Icon("building/town_hall_1");
    private readonly Label label = Kit.Light().At(Anchors.Top);
    private float aspectRatio;
    private float oldsize;

    protected override void OnStart()
    {
        this.With(image, label);
        aspectRatio = Screen.Width / Screen.Height;
        Print($"Screen.width = {Screen.PixelSize.X}   Screen.height = {Screen.PixelSize.Y} aspectRatio = {aspectRatio}");
        oldsize = Camera.Main?.Size ?? 1;
    }

    protected override void OnStep()
    {
        if (Camera.Main is not { } camera)
            return;

        camera.Size = Math.Clamp(camera.Size - Pointer.Wheel, oldsize / 2, oldsize * 3);
        Vector2 size = initSize / aspectRatio * oldsize / camera.Size;
        image.Sized(size.X, size.Y);
        label.Text = $"Ratio: {camera.Size}";
    }

    protected override void OnDestroy() => Camera.Main?.Size = oldsize;
}

/// <summary>Lets a second camera draw into a widget.</summary>
internal sealed class RenderTextureTest : Trial
{
    private const int OwnLayer = 9;

    protected override void OnStart()
    {
        InWorld(new Figure("Building/smithy_3") { Layer = OwnLayer, LocalPosition = new Vector3(0, -3, 0) }).Play();
        Add(new CameraView { Camera = InWorld(new Camera { Layers = 1 << OwnLayer, Background = Color.White }) }.Sized(512, 512));
    }
}
