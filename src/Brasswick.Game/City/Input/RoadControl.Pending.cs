namespace Brasswick.Game.City;

// TODO: the input controller.
internal sealed partial class RoadControl
{
    public static RoadControl Instance { get; } = new();
    public void Attach() { }
}
