namespace Brasswick.Engine.Animation;

/// <summary>Tweens, pauses and calls that follow one another or run side by side. It can loop, but not run backwards.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;

    internal Sequence(SceneObject owner)
        : base(owner, 0, Ease.Linear, null)
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Seconds, tween);

    /// <summary>Adds a tween that starts together with the one before.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence At(float seconds, Tween tween)
    {
        tween.IsNested = true;
        parts.Add((seconds, tween));
        Seconds = Math.Max(Seconds, seconds + tween.TotalSeconds);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        lastStart = Seconds;
        Seconds += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(Owner.Tween(0, static _ => { }).OnComplete(action));

    internal override void Rewind()
    {
        base.Rewind();
        BeginNextPass();
    }

    private protected override void BeginNextPass() => parts.ForEach(static part => part.Tween.Rewind());

    private protected override void Apply(float progress)
    {
        foreach ((float start, Tween tween) in parts)
        {
            if (IsPlaying)
                tween.SeekTo(progress < 1 ? progress * Seconds - start : tween.TotalSeconds);
        }
    }
}
