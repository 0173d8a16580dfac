/*
 * Finds the panel in the scene; Init does nothing and Layout returns a bare widget.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the smithy panel.
internal sealed partial class UI_build_smithy : UIBase
{
    public static UI_build_smithy? Instance => Scene.Find<UI_build_smithy>();

    public void Init(Tiejiangpu subject) { }

    protected override Widget Layout() => new();
}
