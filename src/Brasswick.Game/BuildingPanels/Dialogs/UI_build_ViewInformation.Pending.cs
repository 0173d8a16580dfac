/*
 * Finds the information bubble in the scene; ShowInfo does nothing, and the layout is one blank
 * widget.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the information bubble.
internal sealed partial class UI_build_ViewInformation : UIBase
{
    public static UI_build_ViewInformation? Instance => Scene.Find<UI_build_ViewInformation>();

    public void ShowInfo(Structure structure, Vector3 position) { }

    protected override Widget Layout() => new();
}
