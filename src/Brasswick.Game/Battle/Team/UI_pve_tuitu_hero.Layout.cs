/*
 * Builds the line-up window: the team on top, four soldier cards in two rows, and the totals
 * beside the start button. Clicks and slides go to the handlers in the class's other half, which
 * also fills the fields set here.
 */
namespace Brasswick.Game.Battle;

internal sealed partial class UI_pve_tuitu_hero
{
    private Label txtTitle;
    private TeamCard team;
    private SoldierSliderCard[] soldierItemsGrid;
    private Label troops_count;
    private Label txtPower;

    protected override Widget Layout()
    {
        // The cards are made before the window because their array is sliced into the rows below.
        // A card's index is the kind that it passes to Slide.
        Kit.Many(out soldierItemsGrid, SoldierKinds, kind =>
            new SoldierSliderCard(value => Slide(kind, value)).Named($"{kind}").Grow());
        return Kit.Window("", WindowSize.Large, CloseSelf,
                new TeamCard(ClickAddHero, ClickAutoPick).As(out team),
                Kit.Column(
                    Kit.Section(TextConstant.tuitu_mysoldierslabel),
                    Kit.Row(soldierItemsGrid[..2]).Grow(),
                    Kit.Row(soldierItemsGrid[2..]).Grow()).Gap(Theme.SmallGap).Grow(),
                Kit.Row(
                    Totals().Grow(),
                    Kit.Button(TextConstant.tuitu_startbtntext, Tone.Green, ClickStart)
                        .WithIcon("battle").Wide(400).Named("BtnStart")))
            .TitleAs(out txtTitle);
    }

    private Card Totals() => Kit.DarkCard(Kit.Row(
        Kit.Icon("flag"),
        Kit.Light().Grow().As(out troops_count),
        Kit.Stat("power", TextConstant.tuitu_mypowerlabel, out txtPower, Theme.Light).Wide(360)).Grow());
}
