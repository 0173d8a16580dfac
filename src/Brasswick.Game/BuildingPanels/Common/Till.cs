/*
 * Takes payment in gold or diamonds. A player who is short gets a reminder, the shortage is
 * tracked, and false comes back with nothing deducted; otherwise the price is deducted and tracked
 * under the channel. Callers must hand over what was bought only on true, as Click_Drill does.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>Charges the player and reports what for, or tells them that they are short.</summary>
internal static class Till
{
    public static bool TakeGold(int price, string channel)
    {
        // A price equal to the purse is accepted.
        if (GameMain.player.goldCoin < price)
        {
            UIManager.Instance.ShowRemind(TextConstant.NotEnoughCoin);
            AnalyticsTracker.TrackEvent_LackCoins();
            return false;
        }

        GameMain.player.DelGoldCoin(price);
        AnalyticsTracker.TrackCoinsPrice(channel, price);
        return true;
    }

    public static bool TakeDiamonds(int price, string channel)
    {
        if (GameMain.player.diamond < price)
        {
            UIManager.Instance.ShowRemind(TextConstant.NotEnoughDiamon);
            AnalyticsTracker.TrackEvent_LackDiamonds();
            return false;
        }

        GameMain.player.DelDiamond(price);
        AnalyticsTracker.TrackDiamondPrice(channel, price);
        return true;
    }
}
