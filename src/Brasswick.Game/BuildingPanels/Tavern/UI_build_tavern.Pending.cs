namespace Brasswick.Game.BuildingPanels;

// TODO: the tavern panel.
internal sealed partial class UI_build_tavern
{
    public static UI_build_tavern? Instance { get; set; }
}
