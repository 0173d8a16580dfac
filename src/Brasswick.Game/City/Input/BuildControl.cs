/*
 * Carries one lifted building across the map in answer to taps and drags. Attach makes this the
 * current controller and takes the building; a tap or a drag then moves it to the cell under the
 * pointer and checks whether it can stand there. Detach, called when another controller takes
 * over, lets the building go.
 */
namespace Brasswick.Game.City;

/// <summary>Moves the one building that is being placed or moved.</summary>
internal sealed class BuildControl : IControl
{
    /// <summary>World units a second with the pointer at the very edge of the screen.</summary>
    private const float ScrollSpeed = 10;

    private static readonly Insets ScrollMargin = Insets.Of(100, 200);

    public static BuildControl Instance { get; } = new();

    public Structure? CurrentSelBuild { get => field.Alive(); set; }

    /// <summary>A tap beside the buildings sends the lifted one there.</summary>
    public static void MoveOnTap(Structure lifted, Gesture tap)
    {
        if (tap.Selection?.Get<Structure>() is null)
            MoveUnder(lifted, tap.Position);
    }

    public void Attach(Structure? building)
    {
        // Detaches another controller, but not this one when it is already current. The Release
        // below therefore has to let go of the earlier building before the new one is stored.
        ControlManager.manager.ControlAttach(this);
        Release("+++++++++:Attach");
        CurrentSelBuild = building;
        building?.SetFocus(true);
    }

    public void Detach() => Release("-----:Detach");

    public void OnTap(Gesture tap)
    {
        if (CurrentSelBuild is { } lifted)
            MoveOnTap(lifted, tap);
    }

    public void OnDrag(Gesture drag)
    {
        if (drag.Phase == GesturePhase.Ended)
            MapBuildingManager.Instance.IsDragMap = false;

        // Only a building in the editing state follows the pointer; any other leaves the drag
        // without effect.
        if (drag.Phase != GesturePhase.Updated || CurrentSelBuild is not { structureData.State_Control: Structure.STATE_CONTROL_EDITING } lifted)
            return;

        MoveUnder(lifted, drag.Position);
        bool nearEdge = !Screen.Bounds.Shrunk(ScrollMargin).Contains(drag.Position);
        Vector2 half = Screen.Size / 2;
        // The offset from the centre is scaled to -1..1 on each axis. On a 1920 by 1080 screen, a
        // pointer at (1920, 540) gives (1, 0), so 10 units a second along x and none along y.
        CameraControl.Instance.MoveBy(nearEdge ? (drag.Position - half) / half * ScrollSpeed * Time.Delta : Vector2.Zero);
    }

    private static void MoveUnder(Structure lifted, Vector2 screenPoint)
    {
        // Without a cell under the pointer the building stays where it was.
        if (MapBuildingManager.Instance.CellUnder(screenPoint) is not { } cell)
            return;

        lifted.MoveTo(cell);
        lifted.CheckCanPutState();
    }

    /// <summary>
    /// Does nothing when no building is held, so it can be called repeatedly.
    /// </summary>
    private void Release(string logPrefix)
    {
        if (CurrentSelBuild is not { } held)
            return;

        held.SetFocus(false);
        Log.Info(logPrefix + held.Node.Name);
        CurrentSelBuild = null;
    }
}
