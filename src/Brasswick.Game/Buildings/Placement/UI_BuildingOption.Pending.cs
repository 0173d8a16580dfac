/*
 * Offers one shared instance whose methods have empty bodies, so calls to it return without
 * changing anything.
 */
namespace Brasswick.Game.Buildings;

// TODO: the placement bar.
internal sealed partial class UI_BuildingOption : Widget
{
    public const string UINAME = "UI_BuildingOption";

    public static UI_BuildingOption Instance { get; } = new();

    public void Init(bool canDestroy) { }

    public void SetUIState(bool show) { }

    public void click_cancel() { }
}
