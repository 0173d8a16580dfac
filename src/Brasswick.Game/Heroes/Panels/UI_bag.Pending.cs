namespace Brasswick.Game.Heroes;

// TODO: the bag panel.
internal sealed partial class UI_bag
{
    public static UI_bag? Instance { get; set; }

    public void Init() { }
}
