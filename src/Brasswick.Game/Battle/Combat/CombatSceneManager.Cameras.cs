/*
 * Shows the battle either as two half-screen side views or as one whole view, and steers the three
 * cameras behind them. CameraSate only switches pictures, so a hidden camera keeps its position
 * and target. Control also comes back from MyCameraControl: side views that touch or part call
 * CameraSate, and a shaking camera calls ScreenTwinkle.
 */
namespace Brasswick.Game.Battle;

// The split view and the whole one, and what they follow.
internal sealed partial class CombatSceneManager
{
    /// <summary>A little above the middle row's feet, which leaves the formations clear of the panel's bars.</summary>
    private static readonly Vector3 ViewCentre = new(0, 1, 0);

    public readonly MyCameraControl cameraLeft;
    public readonly MyCameraControl cameraRight;
    public readonly MyCameraControl cameraCenter;

    private MyCameraControl[] Cameras => [cameraLeft, cameraRight, cameraCenter];

    public void CameraSate(bool IsCenter)
    {
        cameraLeft.SetCameraEnable(!IsCenter);
        cameraRight.SetCameraEnable(!IsCenter);
        cameraCenter.SetCameraEnable(IsCenter);
    }

    public void CameraMoveChange(Node target, bool isAllCamera, bool isEnemy)
    {
        // A camera already following in the same mode ignores a new target until its state is
        // reset.
        if (isAllCamera)
            cameraCenter.SetAllCarmerFollow(target);
        else
            (isEnemy ? cameraRight : cameraLeft).SetFollowTarget(target);
    }

    public void ScreenShake(bool isShake) => Array.ForEach(Cameras, camera => camera.ScreenShake(isShake));

    public void ScreenTwinkle(bool isHosw) => panel.Screens.Flash(isHosw);

    private void SetAllCameraDelfaulPos(bool setPos)
    {
        ScreenShake(false);
        if (setPos)
        {
            cameraLeft.SetPosX(selfOrgPos.X);
            cameraRight.SetPosX(enemyOrgPos.X);
            cameraCenter.SetPosX((selfOrgPos.X + enemyOrgPos.X) / 2);
            // Must follow SetPosX, which restores the usual size and sets the centre that Frame
            // measures from.
            cameraCenter.Frame(FigureBoxes);
        }

        // Clears modes and targets but leaves position and size, so the framing above survives.
        Array.ForEach(Cameras, camera => camera.SetDefault());
    }

    /// <summary>Where the standing figures of both sides are drawn, in the world.</summary>
    internal IEnumerable<Rect> FigureBoxes => formations
        .SelectMany(formation => formation.AllSoliderScrList)
        .Select(figure => figure.Node)
        .OfType<Figure>()
        .Select(figure => figure.DrawnBounds.Transformed(Matrix3x2.CreateScale(1 / AtlasData.PixelsPerUnit) * figure.WorldMatrix));

    private void StartCenterCamera(Action action)
    {
        CameraSate(IsCenter: true);
        cameraCenter.SetHitColliderState(false);
        // The action runs once the pan reaches rightLimit; Halt drops it.
        cameraCenter.Preview(leftLimit, rightLimit, action);
    }
}
