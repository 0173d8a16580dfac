/*
 * Lays out the doubling dialog as two offers side by side, the plain one first. Layout sets both
 * label fields through the out parameter of Offer, so it has to run before ShowCoins writes the
 * amounts into them.
 */
namespace Brasswick.Game.Buildings;

internal sealed partial class UI_bank_double
{
    private Label txtDiamondCount;
    private Label txtDoubledCount;

    protected override Widget Layout() => Kit.Dialog(TextConstant.doublecoinname, ClickClose,
        Kit.Row(
            Offer(
                Kit.Stage(Kit.Icon(Coin?.icon, 130).Named("imgItem")),
                out txtDiamondCount,
                Kit.Button(TextConstant.banktakeout, Tone.Green, ClickTakeout).Named("btnNormal")),
            Offer(
                Kit.Stage(Kit.Rays(250), Kit.Icon("double_coin", 180).Pulsing()),
                out txtDoubledCount,
                Kit.Button($"{Coin?.name} x2", Tone.Amber, ClickDoubleTakeout).Named("btnDouble"))));

    /// <summary>
    /// The caption names the coin in both offers, and is empty when the coin has no template.
    /// </summary>
    private static Stack Offer(Widget picture, out Label amount, TextButton button) => Kit.Column(
        picture.Tall(260),
        Kit.DarkCard(Kit.Stat("coin", Coin?.name ?? "", out amount, Theme.LightAccent)),
        Kit.Buttons(button)).Grow();
}
