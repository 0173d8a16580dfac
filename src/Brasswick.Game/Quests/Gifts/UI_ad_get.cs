/*
 * Draws a gift in OnCreate, shows it in OnStart and pays it out in ClickGet. Picture, amount and
 * payment all go by IsGold, so they agree on the kind. Closing without taking the gift pays
 * nothing and leaves DoubleCoinsTime alone.
 */
namespace Brasswick.Game.Quests;

/// <summary>A small gift of gold or diamonds, drawn when the panel opens.</summary>
internal sealed partial class UI_ad_get : UIBase
{
    private const int GoldShare = 50;
    private const int Pause = 10_800;

    private int typeindex;
    private int count;

    public static UI_ad_get? Instance => Scene.Find<UI_ad_get>();

    /// <summary>
    /// A typeindex of 49 is gold, and 50 is diamonds.
    /// </summary>
    public bool IsGold => typeindex < GoldShare;

    public int Count => count;

    public void ClickGet()
    {
        // A purse that cannot hold the gift leaves it offered, as it was.
        OnhookGrid gift = new() { itemId = IsGold ? GameConfig.GOLDCOINID : GameConfig.DIAMONDID, count = count };
        if (Bag.RefusedByPurse(gift))
            return;

        if (IsGold)
            GameMain.player.AddGoldCoin(count, true, false);
        else
            GameMain.player.AddDiamond(count, true, false);
        GameConfig.DoubleCoinsTime = Pause;
        UIManager.Instance.ShowDoubleCoinBtn(false);
        UIManager.Instance.CloseUI(nameof(UI_ad_get));
    }

    public void ClickClose() => UIManager.Instance.CloseUI(nameof(UI_ad_get));

    protected override void OnCreate()
    {
        typeindex = MathTools.GetRandom(0, 100);
        // Has to follow the draw of typeindex, which IsGold reads to pick the range.
        count = IsGold ? MathTools.GetRandom(500, 5000) : MathTools.GetRandom(1, 8);
        // Counts panels created, whether the gift is gold or diamonds and whether or not it is
        // taken.
        GameMain.player.adsGetDiamonCount++;
    }

    protected override void OnStart()
    {
        btnGet.Text = TextConstant.adsgetgoldordiamondbtnname;
        txtHint.Text = $"x{Numbers.Amount(count)}";
        goGold.Active = IsGold;
        goDiamond.Active = !IsGold;
        btnGet.SetClick(ClickGet);
    }
}
