/*
 * Lays out the barracks in two columns. The left one has the yard with the soldier's figure, its
 * level badge and the info button, then the power and three stats, then the upgrade and army
 * buttons. The right one has the army limit above the drill rows. The fields are assigned while
 * Layout runs, and Init and ShowLevel rely on them.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_barracks
{
    /// <summary>
    /// One row for each entry of TownHallLevelNeeded, with the index as its kind. A further entry
    /// there also needs a label in both arrays that DrillRow indexes by kind.
    /// </summary>
    private DrillRow[] drill_dismiss_pnls;
    private FigureView soldierModelPos;
    private Label barracks_hint_Text;
    private Label fighting_title_Text;
    private Label fighting_name_Text;
    /// <summary>
    /// Shows the level of the chosen kind of soldier, taken from Army, and not the building's own.
    /// </summary>
    private Label lv_number_Text;
    private Label TxtHp;
    private Label TxtAttack;
    private Label TxtDef;

    protected override Widget Layout() => Frame(WindowSize.Full, Kit.Row(
        Kit.Column(
            Interior(Kit.Picture("interior/drill_yard"),
                Kit.Figure().Apart(new Insets(0, 0, 0, 40)).As(out soldierModelPos),
                Kit.Badge(out lv_number_Text, 72).Pin(Anchors.BottomLeft, 12, 12),
                Kit.IconButton("info", ClickShowProperty, Tone.Blue).Named("BtnShowProperty")
                    .Pin(Anchors.BottomRight, -12, 12)),
            Kit.DarkCard(
                Kit.Row(
                    Kit.Icon("power"),
                    Kit.Text("", Theme.LightHeading).Grow().As(out fighting_title_Text),
                    Kit.Text("", Theme.LightAccent).As(out fighting_name_Text)).Gap(Theme.SmallGap),
                Kit.Stat("stat_0", TextConstant.barracksproplabels[0], out TxtHp, Theme.Light),
                Kit.Stat("stat_1", TextConstant.barracksproplabels[1], out TxtAttack, Theme.Light),
                Kit.Stat("stat_2", TextConstant.barracksproplabels[2], out TxtDef, Theme.Light)),
            Kit.Buttons(UpgradeButton(), Kit.Button(TextConstant.barracks_armybutton, Tone.Blue, Click_HelpButton)
                .Named("help_Button"))).Wide(500),
        Kit.Column(
            Kit.Section(Kit.Heading().As(out barracks_hint_Text)),
            Kit.Column(
                Kit.Many(out drill_dismiss_pnls, TownHallLevelNeeded.Length, kind => new DrillRow(kind, this).Grow()))
                .Gap(Theme.SmallGap).Grow()).Gap(Theme.SmallGap).Grow()).Grow());
}
