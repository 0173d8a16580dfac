namespace Brasswick.Game.UI;

/// <summary>Spins its node about the upright axis, like a coin on a table.</summary>
internal sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    public float angle { get; private set; }

    protected override void OnStep()
    {
        angle = (angle + DegreesPerSecond * Time.Delta) % 360;
        Node.Scale = Node.Scale with { X = Node.Scale.Y * MathF.Cos(float.DegreesToRadians(angle)) };
    }
}
