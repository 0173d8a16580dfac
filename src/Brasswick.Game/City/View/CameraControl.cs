namespace Brasswick.Game.City;

/// <summary>Pans the town's camera, and keeps its view on the map.</summary>
internal sealed class CameraControl : Component
{
    /// <summary>The world point that stays under the pointer during a drag.</summary>
    private Vector2 Origin;

    public static CameraControl Instance => Scene.Require<CameraControl>();

    public bool Drag { get; private set; }

    private static MapBuildingManager Map => MapBuildingManager.Instance;

    private Camera mCamera => (Camera)Node;

    public void OnMove(Gesture drag)
    {
        switch (drag.Phase)
        {
            case GesturePhase.Started:
                (Drag, Origin) = (true, mCamera.ScreenToWorld(drag.Position));
                break;
            case GesturePhase.Updated when Drag:
                MoveBy(Origin - mCamera.ScreenToWorld(drag.Position));
                break;
            case GesturePhase.Ended:
                (Drag, Map.IsDragMap) = (false, false);
                EventCenter.Broadcast(EventType.MoveMap, 1);
                break;
        }
    }

    /// <summary>
    /// Moves the view as far as the outer tips of the map's outermost tiles allow, at any zoom. Where it cannot fit,
    /// the right and bottom tips win.
    /// </summary>
    public void MoveBy(Vector2 offset)
    {
        Map.IsDragMap = true;
        (float left, float right, float top, float bottom) = Map.mapBorder;
        Vector2 half = mCamera.View.Size / 2;
        Vector2 wanted = Node.Position.XY() + offset;
        float x = Math.Min(Math.Max(wanted.X, left + half.X - GameConfig.TileWidthHalf), right - half.X - GameConfig.TileWidthHalf);
        float y = Math.Max(Math.Min(wanted.Y, top - half.Y + GameConfig.TileHeightHalf), bottom + half.Y + GameConfig.TileHeightHalf);
        Node.Position = new Vector3(x, y, TownView.CameraDepth);
    }

    /// <summary>Whether the camera itself is over the map's extent.</summary>
    public bool CanMove()
    {
        (float left, float right, float top, float bottom) = Map.mapBorder;
        Vector2 at = Node.Position.XY() + new Vector2(-GameConfig.TileWidthHalf, GameConfig.TileHeightHalf);
        return at.X > left && at.X < right && at.Y < top && at.Y > bottom;
    }

    protected override void OnStart()
    {
        int[] hall = Packed.Ints(Map.initBuildings, ',');
        Node.Position = Map.GetWorldPosByMapXY(hall[1], hall[2]) with { Z = TownView.CameraDepth };
    }
}
