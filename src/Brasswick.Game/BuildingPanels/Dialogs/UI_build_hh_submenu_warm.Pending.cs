/*
 * Keeps a settable Instance of the dialog, not one looked up in the scene; Init ignores its
 * arguments.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the confirmation dialog.
internal sealed partial class UI_build_hh_submenu_warm
{
    public static UI_build_hh_submenu_warm? Instance { get; set; }

    public void Init(Action? okAction, Action? cancelAction, string title, string content) { }
}
