namespace Brasswick.ContentBuild.Sound;

/// <summary>A small hall: damped echoes side by side, then blurred by filters in a row.</summary>
internal static class Reverb
{
    private const float Feedback = 0.83f;
    private const float Damping = 0.35f;
    private const float Blur = 0.5f;

    // Primes, so that no two echoes keep falling together.
    private static readonly int[] EchoDelays = [1213, 1327, 1459, 1571, 1709, 1847];
    private static readonly int[] BlurDelays = [239, 353, 541];

    /// <param name="spread">Added to every delay; a different one for each channel widens the sound.</param>
    public static void Add(float[] samples, float amount, int spread)
    {
        float[] wet = new float[samples.Length];
        foreach (int delay in EchoDelays)
            AddEcho(samples, wet, delay + spread);
        foreach (int delay in BlurDelays)
            Smear(wet, delay + spread);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount / EchoDelays.Length;
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        float[] line = new float[delay];
        float damped = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float slot = ref line[i % delay];
            wet[i] += slot;
            damped += (slot - damped) * (1 - Damping);
            slot = dry[i] + damped * Feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float fed = samples[i] + slot * Blur;
            (samples[i], slot) = (slot - fed * Blur, fed);
        }
    }
}
