namespace Brasswick.Engine.Audio;

/// <summary>The sound of the film that is showing. It follows the pictures: sound that falls behind is dropped unheard.</summary>
internal sealed class FilmSound(IFilmStream film)
{
    /// <summary>How far the sound may trail the pictures before it skips ahead.</summary>
    private const double Slack = 0.1;

    private readonly float[] scratch = new float[4096];
    private long heard;
    private long due;

    public float Volume { get; set; } = 1;

    /// <summary>Seconds of the film's sound that the mixer has taken so far, heard or skipped.</summary>
    public double Heard => Interlocked.Read(ref heard) / (double)Mixer.SampleRate;

    /// <summary>Where the pictures are, in seconds of the film.</summary>
    public void Follow(double seconds) => Interlocked.Exchange(ref due, (long)(seconds * Mixer.SampleRate));

    /// <summary>Called on the audio thread.</summary>
    public void AddTo(Span<float> stereo)
    {
        long behind = Interlocked.Read(ref due) - (long)(Slack * Mixer.SampleRate) - heard;
        while (behind > 0)
        {
            int skipped = film.ReadSound(scratch.AsSpan(0, (int)Math.Min(scratch.Length / 2, behind) * 2));
            if (skipped <= 0)
                break;

            Interlocked.Add(ref heard, skipped / 2);
            behind -= skipped / 2;
        }

        for (int at = 0; at < stereo.Length;)
        {
            int read = film.ReadSound(scratch.AsSpan(0, Math.Min(scratch.Length, stereo.Length - at)));
            if (read <= 0)
                return;

            for (int i = 0; i < read; i++)
                stereo[at + i] += scratch[i] * Volume;
            at += read;
            Interlocked.Add(ref heard, read / 2);
        }
    }
}
