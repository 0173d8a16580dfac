/*
 * Gives the tavern panel entry points with empty bodies, and a Layout that returns a bare Widget.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the tavern panel.
internal sealed partial class UI_build_tavern : UIBase
{
    public static UI_build_tavern? Instance => Scene.Find<UI_build_tavern>();

    public void Init(Jiuguan tavern) { }

    public void SetHeroInfos() { }

    public void CheckAdsRefreshBtnState() { }

    protected override Widget Layout() => new();
}
