namespace Brasswick.Engine.Graphics;

/// <summary>A flat view of the world, centred on this node.</summary>
public class Camera(string name = "Camera") : Node(name)
{
    /// <summary>The running camera that draws straight to the window, the lowest in order if there are several.</summary>
    public static Camera? Main => Runtime.Current.Tree.Cameras.Find(static camera => camera.Target is null);

    /// <summary>Half the height of the view in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Greater orders draw later. It is read when the camera is switched on.</summary>
    public int Order { get; init; }

    /// <summary>A bit for each <see cref="Node.Layer"/> that the camera sees.</summary>
    public uint Layers { get; set; } = 1;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the window it draws into, as fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The widget that it draws into instead of the window.</summary>
    public CameraView? Target { get; set; }

    /// <summary>Where the view lies on the screen.</summary>
    public Rect ScreenBounds => Target?.ScreenBounds ?? new Rect(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Around(Position.XY(), ScreenBounds.Size / UnitSize);

    /// <summary>Canvas units to a world unit.</summary>
    public float UnitSize => Math.Max(1, ScreenBounds.Height) / (2 * Size);

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Position.XY()) * Matrix3x2.CreateScale(UnitSize) * Matrix3x2.CreateTranslation(ScreenBounds.Centre);

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY(), ToScreen);

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - ScreenBounds.Centre) / UnitSize + Position.XY();

    protected override void OnEnable()
    {
        List<Camera> cameras = Runtime.Current.Tree.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Runtime.Current.Tree.Cameras.Remove(this);
}
