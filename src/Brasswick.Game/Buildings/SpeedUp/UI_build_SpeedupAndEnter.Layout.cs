/*
 * Builds the pop-up as two layers: a full-size button that closes it on a tap outside the plate or
 * on escape, and the plate with its four choices above that. The quick and diamond buttons start
 * without text, because their labels depend on the moment of showing and are set then. The plate
 * is kept in btnsTran so that it can be measured and moved to the building.
 */
namespace Brasswick.Game.Buildings;

internal sealed partial class UI_build_SpeedupAndEnter
{
    private Widget btnsTran;
    private TextButton BtnSpeedUp;
    private TextButton BtnSpeedUp_Ads;
    private TextButton BtnSpeedup_Ticket;
    private TextButton BtnEnterBuilding;

    protected override Widget Layout() => Kit.Layers(
        new Button().Fill().OnClick(Close).OnEscape().Named("BtnClose"),
        Kit.Plate(
            Kit.Buttons(
                Kit.SmallButton("", Tone.Green, ClickQuickSpeedup).WithIcon("speed").As(out BtnSpeedUp_Ads),
                Kit.SmallButton(TextConstant.common_speeduptext, Tone.Blue, ClickTicket)
                    .WithIcon("ticket").As(out BtnSpeedup_Ticket))
                .Gap(Theme.SmallGap),
            Kit.Buttons(
                Kit.SmallButton("", Tone.Amber, ClickSpeedUp).WithCost("diamond").As(out BtnSpeedUp),
                Kit.SmallButton(TextConstant.speedupandenter_enter, Tone.Teal, ClickEnter)
                    .WithIcon("house").As(out BtnEnterBuilding))
                .Gap(Theme.SmallGap))
            .At(Anchors.Centre).Wide(730).As(out btnsTran));
}
