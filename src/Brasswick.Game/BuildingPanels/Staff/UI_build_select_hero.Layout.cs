/*
 * Lays out the window for choosing a hero: the list that UpdateWindow fills, and below it a button
 * to cancel and one to restore the chosen hero's stamina.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_select_hero
{
    private ListView heroListTrans;

    protected override Widget Layout() => Kit.Window(TextConstant.herolist_title, WindowSize.Medium, ClickClose,
        Kit.Inset(Kit.LongList(TextConstant.herolist_nobodysuits).As(out heroListTrans)).Grow(),
        Kit.Buttons(
            Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, ClickClose).Named("BtnCancel"),
            Kit.Button(TextConstant.herolist_btnaddstrength, Tone.Amber, BtnAddStrengthFunc).WithIcon("strength").Named("BtnAddStrength")));
}
