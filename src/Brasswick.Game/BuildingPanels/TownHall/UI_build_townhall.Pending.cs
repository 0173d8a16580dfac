/*
 * Gives the town hall panel an empty RefreshQueue and a bare Widget as layout.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the town hall panel.
internal sealed partial class UI_build_townhall : UIBase
{
    public static UI_build_townhall? Instance => Scene.Find<UI_build_townhall>();

    public void RefreshQueue() { }

    protected override Widget Layout() => new();
}
