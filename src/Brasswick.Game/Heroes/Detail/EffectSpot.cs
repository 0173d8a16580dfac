namespace Brasswick.Game.Heroes;

/// <summary>A point of a panel at which an effect plays. The effect's one clip bears its name.</summary>
internal sealed class EffectSpot : FigureView
{
    private readonly string effect;

    public EffectSpot(string effect)
    {
        (this.effect, Zoom) = (effect, 1);
        this.Sized(0).Untouchable().Hidden();
    }

    /// <param name="hideAfter">Seconds; without it the effect stays at its end.</param>
    public void Play(float? hideAfter = null)
    {
        Active = true;
        (Figure ??= new Figure($"Effects/{effect}")).Play(effect, 1);
        if (hideAfter is { } seconds)
            After(seconds, () => Active = false);
    }
}
