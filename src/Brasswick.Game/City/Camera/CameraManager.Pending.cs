namespace Brasswick.Game.City;

// TODO: the zoom of the town camera.
internal sealed partial class CameraManager
{
    public static CameraManager Instance { get; } = new();
    public void Init() { }
}
