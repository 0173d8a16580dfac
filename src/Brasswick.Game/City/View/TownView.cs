namespace Brasswick.Game.City;

/// <summary>The camera on the town.</summary>
internal static class TownView
{
    public const float CameraDepth = -10;

    /// <summary>How far outside the screen something still counts as on it, in canvas units.</summary>
    private const float ScreenMargin = 200;

    /// <summary>The colour of the deepest water tiles, so that the sea seems to go on beyond the map.</summary>
    public static readonly Color OpenSea = Color.Hex(0x2b7fae);

    public static Camera Camera => (Camera)CameraControl.Instance.Node;

    public static void Create() =>
        Scene.Add(new Camera("Main Camera") { Background = OpenSea, Size = CameraManager.cameraScale_Min }).Attach(new CameraControl());

    public static bool IsNearScreen(Vector3 world) => Screen.Bounds.Shrunk(-ScreenMargin).Contains(Camera.WorldToScreen(world));
}
