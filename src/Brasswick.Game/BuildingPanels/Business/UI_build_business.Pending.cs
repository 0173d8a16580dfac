/*
 * Finds the shop panel in the scene; Init ignores its subject, and the layout is one blank widget.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the shop panel.
internal sealed partial class UI_build_business : UIBase
{
    public static UI_build_business? Instance => Scene.Find<UI_build_business>();

    public void Init(Structure subject) { }

    protected override Widget Layout() => new();
}
