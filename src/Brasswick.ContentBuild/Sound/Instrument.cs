namespace Brasswick.ContentBuild.Sound;

/// <summary>A timbre: sine overtones that die away at their own rates, and a breath of filtered noise.</summary>
/// <param name="Attack">Seconds to full strength.</param>
/// <param name="Release">Seconds that it sounds on after the note has ended.</param>
internal sealed record Instrument(float Attack, float Release, Overtone[] Overtones)
{
    private const float HighestFrequency = 14_000;
    private const float VibratoRate = 5.2f;
    private const float VibratoOnset = 0.35f;
    private const float BendFade = 28;

    /// <summary>The depth of the vibrato, as a share of the frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far above its pitch a note begins, as a struck drumskin does.</summary>
    public float Bend { get; init; }

    /// <summary>Noise in a band around a multiple of the note's frequency.</summary>
    public Overtone Breath { get; init; }

    public float[] Play(float frequency, float seconds)
    {
        float[] samples = new float[(int)((seconds + Release) * Synthesiser.SampleRate)];
        foreach (Overtone overtone in Overtones.Where(overtone => overtone.Ratio * frequency < HighestFrequency))
            AddOvertone(samples, frequency * overtone.Ratio, overtone);
        if (Breath.Level > 0)
            AddBreath(samples, frequency * Breath.Ratio);

        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Synthesiser.SampleRate;
            float left = Math.Min(1, (seconds + Release - time) / Release);
            samples[i] *= Math.Min(1, time / Attack) * left * left;
        }

        return samples;
    }

    private static float FadePerSample(float rate) => MathF.Exp(-rate / Synthesiser.SampleRate);

    private void AddOvertone(float[] samples, float frequency, Overtone overtone)
    {
        const float Inaudible = 1e-4f;
        (float level, float fade) = (overtone.Level, FadePerSample(overtone.Fade));
        (float phase, float step) = (0, 0);
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= fade)
        {
            // The pitch moves slowly, so it is worked out only now and then.
            if (i % 32 == 0)
                step = frequency * PitchAt((float)i / Synthesiser.SampleRate) / Synthesiser.SampleRate;
            samples[i] += MathF.Sin(phase * MathF.Tau) * level;
            phase += step - (int)(phase + step);
        }
    }

    private float PitchAt(float time) => 1 + Bend * MathF.Exp(-time * BendFade)
        + Vibrato * Math.Min(1, time / VibratoOnset) * MathF.Sin(time * VibratoRate * MathF.Tau);

    private void AddBreath(float[] samples, float frequency)
    {
        var random = new Random((int)frequency);
        float tuning = Math.Min(0.9f, MathF.Tau * frequency / Synthesiser.SampleRate);
        (float level, float fade) = (Breath.Level, FadePerSample(Breath.Fade));
        (float low, float band) = (0, 0);
        for (int i = 0; i < samples.Length; i++, level *= fade)
        {
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - band);
            samples[i] += band * level;
        }
    }
}

/// <summary>A multiple of a note's frequency, how strong it starts, and how many times a second it falls to 1/e.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Fade = 0);
