/*
 * Adds up frame time and runs the given action when the sum reaches one second, then counts from
 * zero.
 */
namespace Brasswick.Game.Battle;

/// <summary>Refreshes a panel's countdowns once a second.</summary>
internal sealed class SecondTicker(Action tick) : Component
{
    private float gathered;

    protected override bool IsFindable => false;

    protected override void OnStep()
    {
        if ((gathered += Time.Delta) < 1)
            return;

        gathered = 0;
        tick();
    }
}
