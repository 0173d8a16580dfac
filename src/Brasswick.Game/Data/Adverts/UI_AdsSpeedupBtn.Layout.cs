/*
 * Builds the amber button whose click runs ClickSpeedUp, and keeps it for SetBodyEnabled.
 */
namespace Brasswick.Game.Data;

internal sealed partial class UI_AdsSpeedupBtn
{
    private RoundButton BtnSpeedup;

    protected override Widget Layout() =>
        UIManager.GridButton("advert", TextConstant.ads_btn_produce, ClickSpeedUp, Tone.Amber).As(out BtnSpeedup);
}
