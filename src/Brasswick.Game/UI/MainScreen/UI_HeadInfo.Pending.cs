namespace Brasswick.Game.UI;

// TODO: the top bar.
internal sealed partial class UI_HeadInfo
{
    public static UI_HeadInfo? Instance { get; set; }

    public void SetPrpsperityValue(int value) { }

    public void SetWaterMeter() { }

    public void SetSteamMeter() { }

    public void CheckCurrentHead() { }
    public void ResetProsperity(int value) { } // Takes it as the last value shown, so that nothing rolls.

    public void RefreshProsperity() { }
}
