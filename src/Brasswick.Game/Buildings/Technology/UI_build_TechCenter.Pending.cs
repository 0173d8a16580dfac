/*
 * Gives the panel an empty widget as its layout; Init does nothing with the centre.
 */
namespace Brasswick.Game.Buildings;

// TODO: the technology panel.
internal sealed partial class UI_build_TechCenter : UIBase
{
    public static UI_build_TechCenter? Instance => Scene.Find<UI_build_TechCenter>();

    public void Init(TechCenter centre) { }

    protected override Widget Layout() => new();
}
