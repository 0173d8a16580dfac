namespace Brasswick.Game.Data;

internal sealed partial class UI_AdsSpeedupBtn
{
    private RoundButton BtnSpeedup;

    protected override Widget Layout() =>
        Kit.RoundButton("advert", TextConstant.common_speeduptext, ClickSpeedUp, 116).As(out BtnSpeedup);
}
