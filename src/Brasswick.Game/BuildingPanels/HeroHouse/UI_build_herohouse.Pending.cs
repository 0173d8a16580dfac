/*
 * Answers calls for the hero house panel with an empty Init and a bare widget as layout.
 */
namespace Brasswick.Game.BuildingPanels;

// TODO: the hero house panel.
internal sealed partial class UI_build_herohouse : UIBase
{
    public static UI_build_herohouse? Instance => Scene.Find<UI_build_herohouse>();

    public void Init(StructureData subject) { }

    protected override Widget Layout() => new();
}
