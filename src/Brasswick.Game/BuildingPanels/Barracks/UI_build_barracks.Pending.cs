/*
 * Finds the barracks panel in the scene; Init ignores its subject, and the layout is one blank
 * widget.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the barracks panel.
internal sealed partial class UI_build_barracks : UIBase
{
    public static UI_build_barracks? Instance => Scene.Find<UI_build_barracks>();

    public void Init(Structure subject) { }

    protected override Widget Layout() => new();
}
