/*
 * Turns each purchase into a Bill, which holds the price, the action it pays for and the
 * conditions for paying. The Open methods either put the bill to the player through Ask or, in a
 * guide or with the hint switched off, may pay it at once. A bill that was asked about waits in a
 * field until btnClick_Ok checks it again and Settle pays it, or until Dismiss drops it. The
 * action runs only after the price has been taken.
 */
namespace Brasswick.Game.Buildings;

/// <summary>Asks before diamonds or gold are spent, takes them, and then runs what they paid for.</summary>
[AlwaysPresent]
internal sealed partial class UI_build_submenu_speedup : UI_PermanentBase
{
    private const string SpendingChannel = "SpeedUp";

    /// <summary>
    /// The purchase now being asked about; null when none is, which makes a further OK only
    /// dismiss.
    /// </summary>
    private Bill? bill;

    public static UI_build_submenu_speedup? Instance => Scene.Find<UI_build_submenu_speedup>();

    /// <summary>Off once the player has asked not to be asked. Only <see cref="Open"/> takes notice of it.</summary>
    public bool ShowHint { get; private set; } = true;

    /// <param name="itemId">Diamonds or gold.</param>
    /// <param name="isStillDue">For what may end by itself while the player hesitates; once false, nothing is paid.</param>
    public static void Open(int itemId, int cost, string hintText, Action? action, Func<bool>? isStillDue = null)
    {
        var offer = new Bill(itemId, cost, action) { IsStillDue = isStillDue };
        // Funds are checked before the choice between asking and paying, so a purchase that is too
        // dear goes no further, even in a guide.
        if (!offer.CheckFunds())
            return;

        if (Instance is { ShowHint: true } dialog && !UI_Guide.IsRunning)
            dialog.Ask(offer, hintText);
        else
            PayAtOnce(offer);
    }

    public static void OpenForStructureSpeedup(Structure structure, int cost, string hintText, Action? action)
    {
        var offer = new Bill(GameConfig.DIAMONDID, cost, action) { Site = structure };
        // In a guide this path pays without a funds check; outside one it asks even when the hint
        // is off.
        if (UI_Guide.IsRunning)
            PayAtOnce(offer);
        else if (offer.CheckFunds())
            Instance?.Ask(offer, hintText);
    }

    public static void ShowForProduceUpdate(int cost, string hintText, Action? action) => OpenForDiamond(cost, hintText, action);

    public static void OpenForDiamond(int diamonds, string hintText, Action? action, Func<bool>? isStillDue = null)
    {
        var offer = new Bill(GameConfig.DIAMONDID, diamonds, action) { IsStillDue = isStillDue };
        if (offer.CheckFunds())
            Instance?.Ask(offer, hintText);
    }

    public void toggleClick(bool choosed) => ShowHint = !choosed;

    public void btnClick_Ok()
    {
        // The world may have changed while the player hesitated, so everything is checked again. A
        // bill no longer due closes the dialog, while stopped building work or missing funds only
        // bring a reminder and leave it open. A bill without an IsStillDue test counts as due.
        if (bill is not { } due || due.IsStillDue?.Invoke() == false)
            Dismiss();
        else if (due.Site is { isTimeUpdate: false })
            UIManager.Instance.ShowRemind(TextConstant.CannotSpeedUp);
        else if (due.CheckFunds())
            Settle(due);
    }

    public void btnClick_Cancel() => Dismiss();

    protected override void OnCreate() => OnUIDisable();

    private static void PayAtOnce(Bill offer)
    {
        offer.Pay();
        QuestionManager.Instance.AddStructureSpeedup(1);
    }

    private void Ask(Bill offer, string hintText)
    {
        // Replaces a bill still waiting, whose action then never runs.
        bill = offer;
        UIBase.SetText(TxtHint, hintText);
        (priceItemIcon.Sprite, text_cost.Text) = (Kit.Sprite(offer.IsInGold ? "coin" : "diamond"), Numbers.Amount(offer.Cost));
        // Holds back clicks on the town behind until Dismiss calls DelayClick.
        UIManager.Instance.CanClickBuilding = false;
        OnUIEnable();
    }

    private void Settle(Bill due)
    {
        // Dismissed before paying, since the paid action may itself open a new bill, which a later
        // Dismiss would wipe out.
        Dismiss();
        if (due.IsInGold)
            AnalyticsTracker.TrackCoinsPrice(SpendingChannel, due.Cost);
        else
            AnalyticsTracker.TrackDiamondPrice(SpendingChannel, due.Cost);
        due.Pay();
        if (due.Site is not null)
            QuestionManager.Instance.AddStructureSpeedup(1);
    }

    private void Dismiss()
    {
        bill = null;
        OnUIDisable();
        UIManager.Instance.DelayClick();
    }

    private sealed record Bill(int ItemId, int Cost, Action? Paid)
    {
        /// <summary>The building whose work it would end.</summary>
        public Structure? Site { get; init; }

        public Func<bool>? IsStillDue { get; init; }

        /// <summary>
        /// Every other id is handled as diamonds, in the funds check, the payment and the icon
        /// alike.
        /// </summary>
        public bool IsInGold => ItemId == GameConfig.GOLDCOINID;

        /// <summary>Reminds the player when the answer is no.</summary>
        public bool CheckFunds()
        {
            // A balance equal to the cost is enough: 50 held pays for 50.
            if ((IsInGold ? GameMain.player.goldCoin : GameMain.player.diamond) >= Cost)
                return true;

            UIManager.Instance.ShowRemind(IsInGold ? TextConstant.NotEnoughCoin : TextConstant.NotEnoughDiamon);
            if (IsInGold)
                AnalyticsTracker.TrackEvent_LackCoins();
            else
                AnalyticsTracker.TrackEvent_LackDiamonds();
            return false;
        }

        /// <summary>The tutorial goes on even with an empty purse, so the action runs either way.</summary>
        public void Pay()
        {
            if (IsInGold)
                GameMain.player.DelGoldCoin(Cost);
            else
                GameMain.player.DelDiamond(Cost);
            Paid?.Invoke();
        }
    }
}
