/*
 * Draws health as two fills, one over the other, and a number, which OnStep moves on according to
 * state. SetDelf empties the bar and takes the army's picture, InitHp sets the maximum and starts
 * the filling, and SetHpChange starts the running down. InitHp has to come before SetHpChange,
 * which divides by MaxHp. The moving value is kept in temp between steps.
 */
namespace Brasswick.Game.Battle;

/// <summary>An army's health bar. It fills up as the battle opens; after a loss a pale trail and the number run down.</summary>
internal sealed class SoliderHpTweenScr : Widget
{
    private const float speed = 3;
    private const float Mid_Socal = 1.5f, Max_Socal = 1.8f, PulseSeconds = 0.2f;

    private readonly Image hpImage;
    private readonly Image hpImage_back;
    private readonly Label Hptext = Kit.Text("", Theme.LightNote).AtEnd();
    private readonly Label MaxHptext = Kit.Text("", Theme.LightNote);
    private Image? SoliderIcon;
    private Phase state;
    private int MaxHp;
    private int targetValue;
    private float temp;

    public SoliderHpTweenScr(Tone tone)
    {
        Bar bar = Kit.Bar(Tone.Amber, 34);
        hpImage_back = bar.Filling;
        hpImage = bar.Add(new Image(Kit.PieceSprite("bar", tone)).Fill().Apart(bar.Filling.Margin));
        StretchX = true;
        this.With(bar, Kit.Row(Hptext.Grow(), MaxHptext.Grow(1.15f)).Gap(4).Over());
    }

    private enum Phase
    {
        None,
        Init,
        Damage,
    }

    /// <summary>
    /// InitHp sets this to the maximum at once, but during a loss it follows the number on show
    /// until it reaches targetValue.
    /// </summary>
    public int CurrHp { get; private set; }

    public void SetDelf(Image? icon)
    {
        (hpImage.FillAmount, hpImage_back.FillAmount, state) = (0, 0, Phase.None);
        (Hptext.Text, MaxHptext.Text, SoliderIcon) = ("0", "/ 0", icon ?? SoliderIcon);
    }

    public void InitHp(int max)
    {
        SetDelf(null);
        CurrHp = MaxHp = targetValue = max;
        SoliderIcon?.Grey = max == 0;
        (temp, state, MaxHptext.Text) = (0, max > 0 ? Phase.Init : Phase.None, $"/ {Numbers.Amount(max)}");
    }

    /// <summary>
    /// The front fill jumps to the new share while the trail starts from the old one: going from
    /// 200 to 150 of 200, the front stands at 0.75 and the trail at 1.
    /// </summary>
    public void SetHpChange(int newHp)
    {
        SetPulsing(newHp != CurrHp);
        if (newHp == CurrHp)
            return;

        (hpImage_back.FillAmount, hpImage.FillAmount) = ((float)CurrHp / MaxHp, (float)newHp / MaxHp);
        (targetValue, temp, state) = (newHp, CurrHp, Phase.Damage);
        SoliderIcon?.Grey = newHp == 0;
    }

    protected override void OnStep()
    {
        // Capped at 1 so that a long step cannot overshoot: 0.5 seconds would give 1.5.
        float rate = Math.Min(1, speed * Time.Delta);
        if (state == Phase.Init)
            FillUp(rate);
        else if (state == Phase.Damage)
            RunDown(rate);
    }

    private void FillUp(float rate)
    {
        // Rounding up moves the count by at least one while time passes, so that it gets to MaxHp:
        // at a rate of 0.05, 99 of 100 becomes 99.05 and then 100.
        temp = MathF.Ceiling(float.Lerp(temp, MaxHp, rate));
        (hpImage.FillAmount, Hptext.Text) = (float.Lerp(hpImage.FillAmount, 1, rate), Numbers.Amount(Math.Min(MaxHp, (int)temp)));
        if (temp >= MaxHp)
            (hpImage.FillAmount, state) = (1, Phase.None);
    }

    private void RunDown(float rate)
    {
        temp = float.Lerp(temp, targetValue, rate);
        // The cut to a whole number is what ends a fall: with a target of 150, 150.9 already
        // counts as 150.
        CurrHp = (int)temp;
        (hpImage_back.FillAmount, Hptext.Text) = (temp / MaxHp, Numbers.Amount(CurrHp));
        if (CurrHp != targetValue)
            return;

        (hpImage_back.FillAmount, state) = ((float)CurrHp / MaxHp, Phase.None);
        SetPulsing(false);
    }

    private void SetPulsing(bool pulsing)
    {
        // It swells away from the maximum beside it.
        Hptext.Pivot = Anchors.Right;
        // The old pulse has to stop first, or it would go on changing the scale set below.
        Hptext.StopTweens();
        Hptext.Scale = new Vector2(pulsing ? Mid_Socal : 1);
        if (pulsing)
            Hptext.ScaleTo(Max_Socal, PulseSeconds).Loop(backAndForth: true);
    }
}
