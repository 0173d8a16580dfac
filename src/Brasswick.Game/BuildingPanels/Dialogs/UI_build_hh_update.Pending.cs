/*
 * Accepts calls meant for the upgrade dialog; Init has an empty body.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the upgrade dialog.
internal sealed partial class UI_build_hh_update
{
    public static UI_build_hh_update? Instance { get; set; }

    public void Init(StructureData buildData, Action? action) { }
}
