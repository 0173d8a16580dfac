/*
 * Declares a settable Instance and an Init that ignores its callback.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the portrait chooser.
internal sealed partial class UI_build_townhall_head
{
    public static UI_build_townhall_head? Instance { get; set; }

    public void Init(Action<Sprite?> actionOK) { }
}
