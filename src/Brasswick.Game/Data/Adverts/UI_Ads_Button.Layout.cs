/*
 * Wraps the round button in btn, which the panel fades, scales and shakes as a whole; Show
 * replaces the first icon and caption with each offer's own.
 */
namespace Brasswick.Game.Data;

internal sealed partial class UI_Ads_Button
{
    private const string ProductionIcon = "crate";
    private const string CarTimeIcon = "car";

    private Widget btn;
    private RoundButton BtnShowAds;

    protected override Widget Layout() => new Widget().As(out btn).With(
        Kit.RoundButton(ProductionIcon, TextConstant.common_speeduptext, Click_ShowAds, UIManager.ButtonSize, Tone.Amber).As(out BtnShowAds));
}
