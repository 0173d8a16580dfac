/*
 * Keeps the player's gold and diamonds. Gains and payments alike end in SetGold or SetDiamonds,
 * which store the new balance and redraw its figure in one step. The public methods add the hints,
 * tips, saving and analytics around that step, and those that save do so after it, so that the new
 * balance is what gets saved.
 */
using static Brasswick.Game.UI.BuoyancyPromptManager;

namespace Brasswick.Game.Data;

internal sealed partial class PlayerData
{
    public void AddGoldCoin(int count, bool showCommonHint, bool showNormailTip)
    {
        GainGold(count, showCommonHint, showNormailTip);
        GameDataManager.SavePlayerData();
    }

    /// <summary>Leaves the saving to the bank.</summary>
    public void AddGoldCoinForBankTakeout(int count)
    {
        GainGold(count, showHint: true, showTip: false);
        // The method's own name is the label reported, so renaming the method changes what
        // analytics receives.
        AnalyticsTracker.TrackCoinsGet(nameof(AddGoldCoinForBankTakeout), count);
    }

    public void AddDiamond(int count, bool showCommonHint, bool showNormailTip)
    {
        SetDiamonds((long)diamond + count);
        if (showCommonHint)
            ShowGainHint(GameConfig.DIAMONDID, TextConstant.common_hint_diamond, count);
        if (showNormailTip)
            ShowGainTip(itemTipType.diamond, GameConfig.DIAMONDID, count);
        GameDataManager.SavePlayerData();
    }

    /// <summary>Spends coins and saves; false, without a word to the player, when there are too few.</summary>
    public bool DelGoldCoin(int count)
    {
        // Tested before anything changes, so a refusal leaves balance and save untouched; a price
        // equal to the balance passes and leaves 0.
        if (goldCoin < count)
            return false;

        SetGold((long)goldCoin - count);
        GameDataManager.SavePlayerData();
        AnalyticsTracker.TrackEvent_PriceCoin(count);
        return true;
    }

    /// <summary>Spends diamonds and saves; false, without a word to the player, when there are too few.</summary>
    public bool DelDiamond(int count)
    {
        if (diamond < count)
            return false;

        SetDiamonds((long)diamond - count);
        GameDataManager.SavePlayerData();
        AnalyticsTracker.TrackEvent_PriceDiamond(count);
        return true;
    }

    /// <summary>Reminds the player when the answer is no.</summary>
    public bool HadEnoughDiamond(int count)
    {
        // Only asks and takes nothing: the payment itself is DelDiamond, which tests the balance
        // again.
        if (diamond >= count)
            return true;

        UIManager.Instance.ShowTextRemind(TextConstant.NotEnoughDiamon, 1);
        AnalyticsTracker.TrackEvent_LackDiamonds();
        return false;
    }

    private static void ShowGainHint(int itemId, string name, int count)
    {
        string icon = ItemTemplateManager.GetGameItemTemplate(itemId)?.icon ?? "";
        UI_hint_common.Instance?.Show2(TextConstant.common_hint_gettitle, [name], [icon], [count]);
    }

    private static void ShowGainTip(itemTipType layout, int itemId, int count)
    {
        // An id without a template shows no tip, while ShowGainHint still shows its hint with an
        // empty icon name.
        if (ItemTemplateManager.GetGameItemTemplate(itemId) is { } item)
            UIManager.Instance.ShowGetItemTip(layout, item.icon, item.name, count, 0);
    }

    private void GainGold(int count, bool showHint, bool showTip)
    {
        SetGold((long)goldCoin + count);
        if (showHint)
            ShowGainHint(GameConfig.GOLDCOINID, TextConstant.itemTypeDesc[(int)ItemTypes.GoldCoin], count);
        if (showTip)
            ShowGainTip(itemTipType.glod, GameConfig.GOLDCOINID, count);
    }

    private void SetGold(long amount)
    {
        // Callers widen to long before adding, so the sum cannot wrap: 2,147,483,000 held plus
        // 1,000 stops here at 2,147,483,647 instead of turning negative.
        goldCoin = int.CreateSaturating(amount);
        UIManager.Instance.SetGoldCoinText(goldCoin);
    }

    private void SetDiamonds(long amount)
    {
        diamond = int.CreateSaturating(amount);
        UIManager.Instance.SetDiamondText(diamond);
    }
}
