namespace Brasswick.Game.Core;

/// <summary>Quits on Escape. Only the trial scenes have one: in the game, Escape closes panels.</summary>
internal sealed class BackKeyQuitManager : Component
{
    protected override void OnCreate() => Node.SurvivesSceneChange = true;

    protected override void OnStep()
    {
        if (Keyboard.WasPressed(Key.Escape))
            Device.Quit();
    }
}
