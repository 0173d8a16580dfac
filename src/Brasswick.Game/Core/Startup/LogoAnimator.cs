namespace Brasswick.Game.Core;

/// <summary>Plays the logo's entrance once, says when it is over, and removes itself.</summary>
/// <param name="pose">Shows the entrance at a moment from 0 to 1.</param>
internal sealed class LogoAnimator(Action<float> pose, Action finished) : Component
{
    private const float Seconds = 0.9f;

    protected override void OnCreate()
    {
        pose(0);
        this.Tween(Seconds, pose).OnComplete(() =>
        {
            finished();
            Destroy();
        });
    }
}
