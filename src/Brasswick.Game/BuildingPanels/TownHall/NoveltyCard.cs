/*
 * Shows one thing that a town hall level has opened, and plays its entrance. Appear makes the card
 * active and starts the animation, which calls Pose with its progress. HasAppeared tells when it
 * is over.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>A building, product or chapter that a new level of the town hall has opened.</summary>
internal sealed class NoveltyCard : Card
{
    public static readonly Vector2 CardSize = new(340, 224);

    private const string itemanimation_appear = "townhall_prop_appear";
    private const float AppearSeconds = 0.4f;

    private readonly Animator animator;

    public NoveltyCard(TownHallUpgradeHint hint)
    {
        // The building's sprite wins; the prop's is used only when that name is empty.
        this.Sized(CardSize.X, CardSize.Y).Hold(
            Kit.Picture(hint.sprite_Build.Length > 0 ? hint.sprite_Build : hint.sprite_Prop).Tall(120),
            Kit.Lines(Kit.Text(hint.name).Centred(), Kit.Note(hint.content).Centred()).Tight());
        animator = Attach(new Animator().Add(itemanimation_appear, AppearSeconds, Pose));
    }

    public bool HasAppeared => animator.NormalizedTime > 1;

    public void Appear()
    {
        Active = true;
        animator.Play(itemanimation_appear);
    }

    /// <summary>
    /// The card is opaque after a third of the animation while it still grows: progress 0.2 gives
    /// an alpha of 0.6, and 0.5 gives 1.
    /// </summary>
    private void Pose(float progress) =>
        (Scale, Alpha) = (new Vector2(Ease.OutBack.Apply(progress)), Math.Min(1, progress * 3));
}
