/*
 * Shows one soldier kind and lets the player slide how many march. Show fills the card and sets
 * the slider's range; the slider's changes go to the callback from the constructor, whose owner
 * reports the accepted number through ShowChosen.
 */
namespace Brasswick.Game.Battle;

/// <summary>One kind of the player's soldiers, with a slider for how many of them march.</summary>
internal sealed class SoldierSliderCard : Card
{
    private const float Zoom = 0.56f;

    private readonly FigureView model;
    private readonly Label txtName;
    private readonly Label txtCount;
    private readonly Slider slider;

    public SoldierSliderCard(Action<float> onSlide) => Hold(Kit.Row(
        Kit.Stage(Kit.Figure().Set(it => it.Zoom = Zoom).As(out model)).Wide(180),
        Kit.Lines(
            Kit.Heading().As(out txtName),
            Kit.Note().As(out txtCount),
            Kit.Slider(onSlide).Set(it => (it.WholeNumbers, it.Max) = (true, 0)).As(out slider))).Grow());

    public Slider Slider => slider;

    public int Owned { get; private set; }

    public int PowerOfOne { get; private set; }

    /// <summary>
    /// Without a kind or its soldier data the card hides and returns early, leaving Owned and
    /// PowerOfOne as they were, which is zero on a new card.
    /// </summary>
    public void Show(SoldierUpgradeInstance? kind, int cap)
    {
        SoldierData? soldier = kind?.GetTemplate()?.GetSoldierData();
        Active = soldier is not null;
        if (kind is null || soldier is null)
            return;

        (Owned, PowerOfOne) = (kind.soldierCount, soldier.power);
        model.Figure = SoldierDisplay.Make(soldier, ActionType.AttackReady);
        txtName.Text = $"{soldier.name} {string.Format(TextConstant.XLevel, soldier.level)}";
        txtCount.Text = $"{TextConstant.tuitu_soldiergolabel} 0 /{Numbers.Amount(Owned)}";
        // With 300 owned and a cap of 200 the slider ends at 200; a missing model makes it 0,
        // which also greys it.
        slider.Max = model.Figure is null ? 0 : Math.Min(Owned, cap);
        slider.Grey = slider.Max == 0;
    }

    public void ShowChosen(int count) => txtCount.Text = $"{TextConstant.tuitu_soldiergolabel}{Numbers.Amount(count)} / {Numbers.Amount(Owned)}";
}
