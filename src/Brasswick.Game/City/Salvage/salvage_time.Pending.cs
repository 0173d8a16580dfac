namespace Brasswick.Game.City;

// TODO: the countdown over a salvage box or a tree.
internal sealed partial class salvage_time : Widget
{
    public static salvage_time? Create(Node target, string label) => null;

    public void Show(float elapsed, int seconds) { }
}
