namespace Brasswick.Game.UI;

/// <summary>Spins its node about the upright axis, like a coin on a table. It holds the node's tilt where it found it.</summary>
internal sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private float tilt;

    public float angle { get; private set; }

    protected override void OnStart() => tilt = Node.Rotation;

    protected override void OnStep()
    {
        angle = (angle + DegreesPerSecond * Time.Delta) % 360;
        Node.Rotation = tilt;
        Node.Scale = Node.Scale with { X = Node.Scale.Y * MathF.Cos(float.DegreesToRadians(angle)) };
    }
}
