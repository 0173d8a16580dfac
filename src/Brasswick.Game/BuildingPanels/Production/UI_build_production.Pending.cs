/*
 * Lets callers address the production panel; Init has no effect.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the production panel.
internal sealed partial class UI_build_production
{
    public static UI_build_production? Instance { get; set; }

    public void Init(Structure structure) { }
}
