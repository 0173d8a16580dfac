/*
 * Draws the bank's coin button from a faint coin and a second one that fills upward. The
 * constructor builds the pictures and both animations; Bank.RefreshGoldHint then calls Show after
 * coins move or the vault grows, which picks the animation and sets the fill.
 */
namespace Brasswick.Game.Buildings;

/// <summary>The button over the bank: a coin that fills with the takings, and shakes when no more will fit.</summary>
internal sealed class BankBubble : KitButton
{
    public const string TemplateName = "state";

    private const string Resting = "stop";
    private const string Full = "state_gold";
    private const float CoinSize = 62;
    private const float Shrinkage = 0.8f;

    private readonly Image filling;
    private readonly Animator animator;

    public BankBubble()
    {
        Pivot = Anchors.Bottom;
        filling = Kit.Icon("coin", CoinSize).Set(it => it.FillDirection = FillDirection.Upward);
        Image hollow = Kit.Icon("coin", CoinSize).Set(it => it.Alpha = 0.35f);
        Image bubble = Content.Add(Kit.IconBubble(new Image().Sized(CoinSize).With(hollow, filling)));
        Scale = new Vector2(Shrinkage);
        // The factor (1 - turn) lets the three swings die down to 0, so the loop restarts without
        // a jump. At turn 1/12 the sine is 1 and the rotation 12 * 11/12 = 11.
        animator = Attach(new Animator()
            .Add(Resting, 0, _ => bubble.Rotation = 0)
            .Add(Full, 1.4f, turn => bubble.Rotation = 12 * MathF.Sin(3 * turn * MathF.Tau) * (1 - turn), loops: true));
    }

    public float Fill => filling.FillAmount;

    public void Show(int coins, int capacity)
    {
        animator.Play(coins >= capacity ? Full : Resting);
        // Testing for full first also keeps a capacity of 0 out of the division; 30 coins of 120
        // give 0.25.
        filling.FillAmount = coins >= capacity ? 1 : (float)coins / capacity;
    }
}
