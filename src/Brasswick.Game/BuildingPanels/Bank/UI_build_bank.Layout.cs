/*
 * Lays out the bank window: a portrait and description beside a dark card with the coin total, the
 * fill bar and the limit, above the upgrade and take-out buttons. The fields are assigned while
 * Layout runs, so ShowLevel and ShowCoins, which fill them, must come after it.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_bank
{
    private Label TxtMoney;
    private Bar LimitImage;
    private Label LimitCount;
    private Label txtAbout;

    protected override Widget Layout() => Frame(WindowSize.Medium,
        Kit.Row(
            Kit.Column(Portrait(), Kit.Card(Kit.Paragraph("", Theme.Note).As(out txtAbout))).Grow(),
            Kit.DarkCard(
                Kit.Layers(Kit.Rays(320), Kit.Icon("coins", 220).Bobbing()).Grow(),
                Kit.Light(TextConstant.bankhadcoinslabel).Centred(),
                Kit.Text("", Theme.Banner).Centred().As(out TxtMoney),
                Kit.Bar(Tone.Amber, 48).As(out LimitImage),
                Kit.Stat("chest", TextConstant.banklimitlabel, out LimitCount, Theme.Light)).Grow()).Grow(),
        Kit.Buttons(UpgradeButton(), Kit.Button(TextConstant.banktakeout, Tone.Amber, ClickTakeout).WithIcon("coin").Named("btnTakeout")));
}
