/*
 * Lays out a bubble with a name above two gain rows. It is kept in hint so that OnLateStep can
 * move it with the building.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_ViewInformation
{
    private Widget hint;
    private Label txtName;
    private GainRow item0;
    private GainRow item1;

    protected override Widget Layout() => Kit.Bubble(
        Kit.Heading().Centred().As(out txtName),
        new GainRow().Wide(290).As(out item0),
        new GainRow().Wide(290).As(out item1)).Untouchable().As(out hint);
}
