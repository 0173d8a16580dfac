/*
 * Shows one line of research in one of three states: finished, when there is no next level; under
 * way, while upgradeSeconds is above 0; or waiting to be started. Show sets the whole row and
 * remembers the line, and ShowTimeLeft redraws just the countdown from it. A caller can therefore
 * keep the bar moving with ShowTimeLeft, but has to call Show when the state changes.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>One line of research: what it gives now and next, and the button or countdown that gets it there.</summary>
internal sealed class StudyRow : Card
{
    private const float ButtonWidth = 230;

    private readonly TechEffect effect;
    private readonly Label txtName;
    private readonly Label txtCurrent;
    private readonly Image nextMarker;
    private readonly Label txtNext;
    private readonly Label txtDesc;
    private readonly Cost duration;
    private readonly Bar timeLeft;
    private readonly Cost complete;
    private readonly TextButton btnGold;
    private readonly TextButton btnSpeedUp;
    /// <summary>
    /// Null until the first Show, and ShowTimeLeft does nothing until then.
    /// </summary>
    private TechnologyInstance? shown;

    public StudyRow(TechEffect effect)
    {
        this.effect = effect;
        Hold(
            Kit.Row(
                Kit.Cell(104).Show(effect.Icon),
                Kit.Lines(
                    Kit.Heading().As(out txtName),
                    Kit.Row(
                        Kit.Text(effect.Name),
                        Kit.Text("", Theme.Accent).As(out txtCurrent),
                        Kit.Icon("arrow_right", 32).As(out nextMarker),
                        Kit.Text("", Theme.Good).As(out txtNext)).Gap(Theme.SmallGap),
                    Kit.Note().As(out txtDesc))),
            Kit.Row(
                Kit.Cost("clock").Grow().As(out duration),
                Kit.Bar(Tone.Blue).Grow().As(out timeLeft),
                Kit.Cost("tick", Theme.Good).Show(TextConstant.techcenter_fullhint).Grow().As(out complete),
                Kit.SmallButton("", Tone.Green).WithCost("coin").Wide(ButtonWidth).As(out btnGold),
                Kit.SmallButton(TextConstant.common_speeduptext, Tone.Amber).WithIcon("diamond").Wide(ButtonWidth).As(out btnSpeedUp))
                .Tall(68));
    }

    /// <param name="mayStart">No other line of the same building is being researched.</param>
    public void Show(TechnologyInstance line, bool mayStart, Action study, Action speedUp)
    {
        shown = line;
        TechnologyTemplate? next = line.Next;
        // These two flags decide the state; the visibility of the parts below follows from them,
        // with mayStart added for the gold button.
        bool hasNext = next is not null, isStudied = line.upgradeSeconds > 0;
        IsChosen = isStudied;

        txtName.Text = line.Template?.nameingame;
        (txtCurrent.Text, txtDesc.Text) = (effect.Format(effect.ValueOf(line)), effect.Describe(line));
        txtNext.Text = next is null ? "" : effect.Format(effect.Of(next));
        (nextMarker.Active, complete.Active) = (hasNext, !hasNext);
        // The duration stays visible while another line blocks this one; only the button to start
        // goes.
        duration.Show(UIBase.GetTime(line.StudySeconds)).Active = hasNext && !isStudied;
        timeLeft.Active = btnSpeedUp.Active = hasNext && isStudied;
        ShowTimeLeft();

        // Without a template the price is 0. Too little gold alters how the cost is shown, not
        // whether the button is there.
        int price = line.Template?.pricecount ?? 0;
        btnGold.Active = hasNext && !isStudied && mayStart;
        btnGold.Cost.Show(price, GameMain.player.goldCoin >= price);
        // The actions come with each call, so they are set here and not in the constructor.
        btnGold.SetClick(study);
        btnSpeedUp.SetClick(speedUp);
    }

    public void ShowTimeLeft()
    {
        // The bar fills as time runs out: 30 seconds left of 120 give 1 - 30 / 120 = 0.75. The
        // cast keeps the division from being a whole-number one. Max covers a countdown longer
        // than StudySeconds, which gives 0 instead of a negative value, and keeps the divisor
        // above zero.
        if (shown is not { upgradeSeconds: > 0 and var seconds })
            return;
        (timeLeft.Text, timeLeft.Value) = (UIBase.GetTime(seconds), 1 - (float)seconds / Math.Max(seconds, shown.StudySeconds));
    }
}
