namespace Brasswick.Game.Core;

/// <summary>Runs routines for code that has no scene object of its own, or that must outlive it.</summary>
internal sealed class CoroutineProvider : Component
{
    public static CoroutineProvider Instance => Scene.Find<CoroutineProvider>() ?? Scene.Attach(new CoroutineProvider());

    protected override void OnCreate() => Node.SurvivesSceneChange = true;
}
