namespace Brasswick.Engine.Physics;

/// <summary>A box, in world units from its node, that reports when another begins or ceases to overlap it.</summary>
public sealed class Trigger(Rect box) : Component
{
    /// <summary>Raised in the physics step. Switching a trigger off ends its contacts without a report.</summary>
    public event Action<Trigger>? Entered;

    public event Action<Trigger>? Exited;

    public Rect Box { get; set; } = box;

    internal Rect WorldBox { get; set; }

    internal HashSet<Trigger> Touching { get; } = [];

    protected override void OnEnable() => Runtime.Current.Physics.Triggers.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.Physics.Triggers.Remove(this);
        foreach (Trigger other in Touching)
            other.Touching.Remove(this);
        Touching.Clear();
    }

    internal void SetTouching(Trigger other, bool touches)
    {
        if (touches)
            Touching.Add(other);
        else
            Touching.Remove(other);
    }

    internal void Report(Trigger other, bool touches) => Log.Guard(() => (touches ? Entered : Exited)?.Invoke(other), "Handling a contact");
}
