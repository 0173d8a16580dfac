/*
 * Pins the sold count to the picture, after the extras that StaffedPanel supplies.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_business
{
    private Cost txtSold;

    protected override IEnumerable<Widget> StageExtras() =>
    [
        .. base.StageExtras(),
        Kit.Shade(Kit.Cost("coins", Theme.Light).As(out txtSold)).Pin(Anchors.TopLeft, 12, -76),
    ];
}
