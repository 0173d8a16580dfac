namespace Brasswick.Game.City;

// TODO: the input controller.
internal sealed partial class MapControl
{
    public static MapControl Instance { get; } = new();
    public void Attach() { }
}
