namespace Brasswick.Engine.Audio;

/// <summary>Plays one clip at a time. The game calls it from its thread while the audio thread mixes it.</summary>
public sealed class SoundChannel(bool loops)
{
    private readonly Lock gate = new();
    private double position;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>What is playing, if anything.</summary>
    public SoundClip? Clip { get; private set; }

    /// <summary>Plays a clip from its start in place of the present one; null only stops that.</summary>
    public void Play(SoundClip? clip)
    {
        lock (gate)
            (Clip, position) = (clip, 0);
    }

    public void Stop() => Play(null);

    internal void AddTo(Span<float> stereo)
    {
        lock (gate)
        {
            if (Clip?.Samples is not { Frames: > 0 } wave)
                return;

            double pace = Math.Max(0, Pitch) * wave.Rate / (double)Mixer.SampleRate;
            for (int i = 0; i + 1 < stereo.Length; i += 2, position += pace)
            {
                if (position >= wave.Frames && !loops)
                {
                    Clip = null;
                    return;
                }

                position %= wave.Frames;
                stereo[i] += wave.At(position, 0) * Volume;
                stereo[i + 1] += wave.At(position, 1) * Volume;
            }
        }
    }
}
