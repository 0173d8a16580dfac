/*
 * Turns game time into fixed physics steps and keeps both sides of a trigger pair agreed on
 * whether they touch. A step runs the physics hooks, then gathers the pairs whose overlap has
 * changed, and only then reports them, since handlers may add or remove triggers.
 */
namespace Brasswick.Engine.Physics;

/// <summary>Runs the physics step and finds the triggers' contacts. Nothing is ever pushed or falls.</summary>
public sealed class PhysicsWorld
{
    /// <summary>The length of a physics step.</summary>
    public const float StepSeconds = 0.02f;

    private readonly List<(Trigger, Trigger, bool Touches)> changes = [];
    private double unspentSeconds;

    internal List<PickShape> Shapes { get; } = [];

    internal List<Trigger> Triggers { get; } = [];

    internal void Step(double seconds)
    {
        // The remainder carries over: with calls of 0.01 s, physics steps on about every second
        // one.
        for (unspentSeconds += seconds; unspentSeconds >= StepSeconds; unspentSeconds -= StepSeconds)
        {
            Runtime.Current.LifeCycle.Run(Hook.PhysicsStep);
            FindChanges();
            ReportChanges();
        }
    }

    private void FindChanges()
    {
        for (int i = 0; i < Triggers.Count; i++)
        {
            Trigger trigger = Triggers[i];
            trigger.WorldBox = trigger.Box.Transformed(trigger.Node.WorldMatrix);
            // Looking only at earlier triggers takes each pair once, with both boxes already
            // refreshed in this pass.
            for (int j = 0; j < i; j++)
            {
                bool touches = trigger.WorldBox.Overlaps(Triggers[j].WorldBox);
                if (touches != trigger.Touching.Contains(Triggers[j]))
                    changes.Add((Triggers[j], trigger, touches));
            }
        }
    }

    private void ReportChanges()
    {
        foreach ((Trigger first, Trigger second, bool touches) in changes)
        {
            // A handler of an earlier change may have switched one off, and OnDisable has then
            // cleared its contacts.
            if (!first.IsRunning || !second.IsRunning)
                continue;

            // Both sides are recorded before either handler runs, so that switching a trigger off
            // there clears both.
            first.SetTouching(second, touches);
            second.SetTouching(first, touches);
            first.Report(second, touches);
            second.Report(first, touches);
        }

        changes.Clear();
    }
}
