/*
 * Takes calls for the factory panel and does nothing with them.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the factory panel.
internal sealed partial class UI_build_factory
{
    public static UI_build_factory? Instance { get; set; }

    public void Init(Structure structure) { }
}
