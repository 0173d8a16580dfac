namespace Brasswick.Game.City;

/// <summary>The town's zoom, as half the view's height in world units.</summary>
internal sealed class CameraManager
{
    /// <summary>The closest view.</summary>
    public const float cameraScale_Max = 5;

    /// <summary>The widest view.</summary>
    public const float cameraScale_Min = 18;

    /// <summary>World units for each centimetre of a pinch.</summary>
    private const float ZoomZpeed = 2.7f;

    public static CameraManager Instance { get; } = new();

    public float CurrentZoom { get; private set; } = cameraScale_Min;

    public void Init() => TownView.Camera.Size = CurrentZoom = cameraScale_Min;

    /// <param name="delta">Centimetres by which the fingers spread.</param>
    public void setCameraScale(float delta) =>
        TownView.Camera.Size = CurrentZoom = Math.Clamp(CurrentZoom - ZoomZpeed * delta, cameraScale_Max, cameraScale_Min);

    /// <summary>Shows the widest view without forgetting the player's zoom.</summary>
    public void SetCameraMin() => TownView.Camera.Size = cameraScale_Min;
}
