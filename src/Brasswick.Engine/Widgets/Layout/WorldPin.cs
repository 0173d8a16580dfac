namespace Brasswick.Engine.Widgets;

/// <summary>Keeps a widget's pivot over a point of the world, however the main camera moves.</summary>
public sealed class WorldPin(Func<Vector3> point) : Component
{
    /// <summary>Canvas units from the point, the same at every zoom.</summary>
    public Vector2 Offset { get; set; }

    protected override void OnStart() => OnLateStep();

    protected override void OnLateStep()
    {
        if (Camera.Main is { } camera)
            Node.Position = (camera.WorldToScreen(point()) + Offset).WithZ(0);
    }
}
