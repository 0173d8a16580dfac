/*
 * Finds the bank panel in the scene; Init ignores its subject, and the layout is one blank widget.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the bank panel.
internal sealed partial class UI_build_bank : UIBase
{
    public static UI_build_bank? Instance => Scene.Find<UI_build_bank>();

    public void Init(Bank subject) { }

    protected override Widget Layout() => new();
}
