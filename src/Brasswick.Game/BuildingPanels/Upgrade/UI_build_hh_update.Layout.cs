/*
 * Builds the upgrade window: the two levels side by side on the left, and the requirement, time,
 * price and buttons on the right. The widgets are created empty and handed out to the fields,
 * which Init fills for a building.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_hh_update
{
    /// <summary>
    /// Gold comes first in the price, which leaves two slots for materials. Init pairs slots with
    /// needs, so a need beyond the third would not be shown.
    /// </summary>
    private const int CostSlots = 3;

    private Label buildingTitle;
    private Label currentLevel;
    private Label nextLevel;
    private Image currentBuildingPos;
    private Image nextBuildingPos;
    private LevelGainsCard curProspAdd;
    private LevelGainsCard nextProspAdd;
    private Cost requirement;
    private Cost duration;
    private UpgradeCostCard[] expendItems;

    protected override Widget Layout() => Kit.Window("", WindowSize.Large, Click_Close,
            Kit.Row(Levels().Grow(), Terms().Wide(400)).Gap(24).Grow())
        .TitleAs(out buildingTitle).CloseAs(out _, "btnClose_Back");

    /// <summary>
    /// Makes one half of the comparison and hands out its label and picture, so that both halves
    /// are built alike but filled separately.
    /// </summary>
    private static Image Level(string caption, out Label level, out Image picture) => Kit.Stage(Kit.Column(
        Kit.Shade(Kit.Row(Kit.Light(caption), level = Kit.Text("", Theme.LightAccent))),
        picture = Kit.Picture().Grow()));

    /// <summary>
    /// The arrow is pinned to the centre of the row, over the seam between the two levels, rather
    /// than taking a column of its own. Only the next level's card is marked as chosen.
    /// </summary>
    private Stack Levels() => Kit.Column(
        Kit.Row(
            Level(TextConstant.upgrade_currentlevellabel, out currentLevel, out currentBuildingPos).Grow(),
            Level(TextConstant.upgrade_nextlevellabel, out nextLevel, out nextBuildingPos).Grow(),
            Kit.Icon("arrow_right", 96).Pin(Anchors.Centre).Pulsing()).Grow(),
        Kit.Row(
            new LevelGainsCard().Grow().As(out curProspAdd),
            new LevelGainsCard { IsChosen = true }.Grow().As(out nextProspAdd)));

    /// <summary>
    /// The requirement starts without an icon because ShowRequirement picks one to suit the
    /// building; the time keeps its clock.
    /// </summary>
    private Stack Terms() => Kit.Column(
        Kit.Section(TextConstant.upgrade_needlabel),
        Kit.Card(Kit.Cost(null).As(out requirement), Kit.Cost("clock").As(out duration)),
        Kit.Section(TextConstant.upgrade_explendlabel),
        Kit.Column(Kit.Many(out expendItems, CostSlots, _ => new UpgradeCostCard())).Gap(Theme.SmallGap).Grow(),
        Kit.Buttons(
            Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, Click_Close).Named("btn_Cancel"),
            Kit.Button(TextConstant.commonbtn_ok, Tone.Green, Click_OK).Named("btn_Ok")).Gap(Theme.SmallGap)).Gap(12);
}
