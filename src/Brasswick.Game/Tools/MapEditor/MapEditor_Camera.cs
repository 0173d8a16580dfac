namespace Brasswick.Game.Tools;

/// <summary>The editor's view: the middle button pans it and the wheel zooms.</summary>
internal sealed class MapEditor_Camera : Component
{
    private const float ZoomPerNotch = 0.88f;
    private const float ClosestSize = 3;
    private const float WidestSize = 120;

    private Vector2 grabbed;

    private Camera mCamera => (Camera)Node;

    /// <summary>Brings a whole map of so many rows and columns into the square between the side panels.</summary>
    public void Frame(MapCell size)
    {
        Node.Position = MapBuildingManager.TilePosition(size.X - 1, size.Y - 1) / 2;
        mCamera.Size = Math.Clamp((size.X + size.Y) * GameConfig.TileHeightHalf, CameraManager.cameraScale_Max, WidestSize);
    }

    protected override void OnStep()
    {
        if (Pointer.WasPressed(MouseButton.Middle))
            grabbed = mCamera.ScreenToWorld(Pointer.Position);
        if (Pointer.IsDown(MouseButton.Middle))
            Node.Position += (grabbed - mCamera.ScreenToWorld(Pointer.Position)).WithZ(0);
        if (Pointer.Wheel != 0 && !Pointer.IsOverInterface)
            mCamera.Size = Math.Clamp(mCamera.Size * MathF.Pow(ZoomPerNotch, Pointer.Wheel), ClosestSize, WidestSize);
    }
}
