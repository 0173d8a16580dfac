namespace Brasswick.Engine.Animation;

/// <summary>A change spread over time. It starts by itself, and dies with the object that it belongs to.</summary>
public class Tween
{
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Ease ease;
    private float elapsed;
    private int loops = 1;
    private int loopsDone;
    private bool yoyo;
    private bool stopped;
    private Action? completed;
    private Action? looped;

    /// <param name="begin">Called when the tween's turn comes, to take its start values; returns what applies progress from 0 to 1.</param>
    internal Tween(SceneObject owner, float seconds, Ease ease, Func<Action<float>>? begin)
    {
        (Owner, Seconds, this.ease, this.begin) = (owner, seconds, ease, begin);
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !stopped && !Owner.IsDestroyed;

    public bool IsPaused { get; set; }

    internal SceneObject Owner { get; }

    /// <summary>Whether a sequence moves it, instead of the steps.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => Delay + Seconds * Math.Max(1, loops);

    private protected float Seconds { get; set; }

    private float Delay { get; set; }

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Plays it this many times, or for ever; with <paramref name="backAndForth"/> every second time runs backwards.</summary>
    public Tween Loop(int times = 0, bool backAndForth = false) => Set(ref loops, times).Set(ref yoyo, backAndForth);

    public Tween OnComplete(Action action) => Set(ref completed, completed + action);

    /// <summary>Called at the end of every pass.</summary>
    public Tween OnLoop(Action action) => Set(ref looped, looped + action);

    /// <summary>Leaves things as they are now, without completing.</summary>
    public void Stop() => stopped = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Finish()
    {
        loops = Math.Max(loops, loopsDone + 1);
        SeekTo(TotalSeconds);
    }

    /// <summary>Plays again from the first start values, even after completing.</summary>
    public void Restart()
    {
        Rewind();
        IsPaused = false;
        Runtime.Current.Tweens.Add(this);
    }

    internal void Advance(float seconds) => SeekTo(elapsed + seconds);

    internal virtual void Rewind() => (elapsed, loopsDone, stopped) = (0, 0, false);

    internal void SeekTo(float time)
    {
        elapsed = time;
        if (!IsPlaying || time < Delay)
            return;

        // The margin covers the rounding that adding up hundredths leaves.
        float passes = Seconds > 0 ? (time - Delay + 1e-4f) / Seconds : loopsDone + 1;
        while (IsPlaying && passes >= loopsDone + 1)
        {
            Show(1);
            stopped |= ++loopsDone == loops;
            looped?.Invoke();
            if (loopsDone == loops)
            {
                completed?.Invoke();
                return;
            }

            BeginNextPass();
        }

        if (IsPlaying)
            Show(passes - loopsDone);
    }

    private protected virtual void BeginNextPass() { }

    private protected virtual void Apply(float progress) => (apply ??= begin!())(progress);

    private void Show(float fraction) => Apply(ease.Apply(yoyo && loopsDone % 2 == 1 ? 1 - fraction : fraction));

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}

/// <summary>Moves the tweens on, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tweens.Contains(tween))
            tweens.Add(tween);
    }

    public IEnumerable<Tween> Of(SceneObject owner) => tweens.FindAll(tween => tween.Owner == owner && !tween.IsNested);

    public void Step(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            try
            {
                if (!tween.IsNested && !tween.IsPaused)
                    tween.Advance(seconds);
            }
            catch (Exception failure)
            {
                tween.Stop();
                Log.Exception(failure, $"A tween of {tween.Owner} failed");
            }
        }

        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
    }
}
