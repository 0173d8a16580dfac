namespace Brasswick.Engine.Audio;

/// <summary>One looping channel for music and two for effects. Without a sound device nobody calls <see cref="Mix"/>, and all is silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    public static Mixer Current => Runtime.Current.Mixer;

    public SoundChannel Music { get; } = new(loops: true);

    public SoundChannel EffectA { get; } = new(loops: false);

    public SoundChannel EffectB { get; } = new(loops: false);

    /// <summary>The sound of the film that is showing, if any.</summary>
    internal FilmSound? Film { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); }

    /// <summary>Fills a buffer of interleaved left and right samples. Safe to call from the audio thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        Music.AddTo(stereo);
        EffectA.AddTo(stereo);
        EffectB.AddTo(stereo);
        Film?.AddTo(stereo);
        foreach (ref float sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }
}
