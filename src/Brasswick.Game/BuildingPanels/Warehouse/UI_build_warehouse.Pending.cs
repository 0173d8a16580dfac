/*
 * Gives the warehouse panel an Init that ignores its subject and a bare layout.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the warehouse panel.
internal sealed partial class UI_build_warehouse : UIBase
{
    public static UI_build_warehouse? Instance => Scene.Find<UI_build_warehouse>();

    public void Init(WareHouse subject) { }

    protected override Widget Layout() => new();
}
