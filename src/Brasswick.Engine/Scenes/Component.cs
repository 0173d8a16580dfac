/*
 * Lets a component run only while both its own switch and its node are on.
 */
namespace Brasswick.Engine.Scenes;

/// <summary>Behaviour attached to a node.</summary>
public abstract class Component : SceneObject
{
    /// <summary>The node this was attached to.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            // Before attachment Node is null, so this only stores the choice, which Node.Attach
            // applies later.
            SetRunning(value && Node is { IsRunning: true });
        }
    } = true;

    protected internal override bool IsFindable => true;

    public override string ToString() => $"{GetType().Name} on {Node}";

    internal override void Remove()
    {
        End();
        Node?.Detach(this);
    }
}
