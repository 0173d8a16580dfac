/*
 * Gives the level-up panel an Init that ignores its list and a bare widget as layout.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the level-up panel.
internal sealed partial class UI_townhall_upgrade : UIBase
{
    public static UI_townhall_upgrade? Instance => Scene.Find<UI_townhall_upgrade>();

    public void Init(List<TownHallUpgradeHint> subject) { }

    protected override Widget Layout() => new();
}
