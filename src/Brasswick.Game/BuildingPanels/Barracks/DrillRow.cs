/*
 * Draws one barracks row for a kind of soldier and keeps the amount to train. The buttons hand the
 * row itself to the panel's handlers, which set DrillUnitNum or train, while typed text sets
 * DrillUnitNum directly. Its setter clamps the amount and then redraws the field and the total
 * through ShowOrder. The unit price is 0 until the panel calls Show, so the total means nothing
 * before that.
 */
using System.Globalization;

namespace Brasswick.Game.BuildingPanels;

/// <summary>One kind of soldier in the barracks: how many there are, how many to train, and what that costs.</summary>
internal sealed class DrillRow : Card
{
    public const int Step = 10;

    private const int maxDrillUnitNum = 999;
    /// <summary>
    /// Longer than the cap's three digits, so the clamp still matters for typed text: 5000 becomes
    /// 999.
    /// </summary>
    private const int LongestEntry = 6;

    private readonly ItemCell portrait;
    private readonly Label txtTotalCount;
    private readonly TextField amountField;
    private readonly Stack amountControls;
    private readonly Cost total;
    private readonly Image lockCover;
    private readonly Label txtLock;

    public DrillRow(int kind, UI_build_barracks panel)
    {
        (Kind, Name) = (kind, $"{kind}");
        // Kind must be set by now, because Numbered reads it while the controls are being built.
        Hold(Kit.Row(
            Kit.Cell(136).As(out portrait),
            Kit.Column(
                Kit.Row(
                    Kit.Heading(TextConstant.barracksdrilllabels[kind]).Grow(),
                    Kit.Note(TextConstant.barrackshadlabels[kind]),
                    Kit.Text("", Theme.Accent).Named(Numbered("txtTotalCount")).As(out txtTotalCount)).Gap(Theme.SmallGap),
                Kit.Row(
                    Control("drill_min_Btn", TextConstant.barracks_least, Tone.Teal, panel.Click_DrillMin),
                    Control("drill_reduce_Btn", $"-{Step}", Tone.Blue, panel.Click_DrillReduce),
                    Kit.Field(maxLength: LongestEntry).Tall(68).Grow().Named(Numbered("drill_InputField"))
                        .As(out amountField),
                    Control("drill_add_Btn", $"+{Step}", Tone.Blue, panel.Click_DrillAdd),
                    Control("drill_max_Btn", TextConstant.barracks_most, Tone.Teal, panel.Click_DrillMax))
                    .Gap(4).As(out amountControls)).Centred().Grow(),
            Kit.Column(
                Kit.Cost("coin", Theme.Heading).As(out total),
                Kit.Buttons(Control("drill_Btn", TextConstant.barracksdrillbtn, Tone.Green, panel.Click_Drill)))
                    .Centred().Wide(190)).Grow());
        Content.Add(
            Kit.Cover(Kit.Row(Kit.Icon("lock", 56), Kit.Light().As(out txtLock)).At(Anchors.Bottom)).As(out lockCover));
        Clicked += () => panel.OccupationTabSelectHandler(kind);
        amountField.Changed += TakeTyped;
        // Puts the last valid amount back if the player leaves the field empty or with text that
        // is no number.
        amountField.EditingEnded += _ => ShowOrder();
    }

    public int Kind { get; }

    public int DrillUnitPrice { get; private set; }

    /// <summary>
    /// The initial 1 goes straight to the backing field and not through the setter, so ShowOrder
    /// does not run before the constructor has built the field and the total.
    /// </summary>
    public int DrillUnitNum
    {
        get;
        set
        {
            // Callers may pass any number: 1 less a step of 10 is -9 and becomes 1, and 1005
            // becomes 999.
            field = Math.Clamp(value, 1, maxDrillUnitNum);
            ShowOrder();
        }
    } = 1;

    public int TotalPrice => DrillUnitNum * DrillUnitPrice;

    public void Show(GameSoldierUpgradeTemplate soldier, int count)
    {
        DrillUnitPrice = soldier.price;
        portrait.Show(soldier.icon);
        UIBase.SetText(txtTotalCount, count);
        ShowOrder();
    }

    /// <summary>
    /// A hall at exactly the needed level unlocks the row. Level 2 against a needed 3 covers it and
    /// hides the amount controls.
    /// </summary>
    public void ShowLock(int hallLevel, int neededLevel)
    {
        lockCover.Active = hallLevel < neededLevel;
        amountControls.SetShown(!lockCover.Active);
        txtLock.Text = string.Format(TextConstant.barracks_locked, neededLevel);
    }

    private void ShowOrder()
    {
        // Text that already matches is left alone. Typing 007 sets the amount to 7, and the field
        // is then rewritten as 7.
        if (amountField.Text != $"{DrillUnitNum}")
            amountField.Text = $"{DrillUnitNum}";
        // The tutorial trains without charging, so its total is shown as affordable whatever the
        // purse holds.
        total.Show(TotalPrice, UI_Guide.IsRunning || GameMain.player.goldCoin >= TotalPrice);
    }

    private void TakeTyped(string text)
    {
        // An empty or unreadable entry changes nothing and redraws nothing, so the player can
        // clear the field and type a new number.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int amount))
            DrillUnitNum = amount;
    }

    private TextButton Control(string name, string caption, Tone tone, Action<DrillRow> click) =>
        Kit.SmallButton(caption, tone, () => click(this)).Named(Numbered(name));

    /// <summary>The tutorial finds controls by name, so those of the later kinds end in their number.</summary>
    private string Numbered(string name) => Kind == 0 ? name : name + Kind;
}
