/*
 * Mixes all voices of a score into two float buffers, adds reverb, and then either folds the
 * ringing tail back into the start of a loop or cuts the silence off the end. The steps work on
 * the same buffers and their order matters: the tail must hold the reverb before it is folded, and
 * folding raises peaks, so the level is set after it.
 */
namespace Brasswick.ContentBuild.Sound;

/// <summary>Performs a score into a left and a right channel.</summary>
internal static class Synthesiser
{
    public const int SampleRate = 44_100;

    private const int TailSeconds = 4;
    private const int StereoSpread = 31;
    private const float Silence = 0.0005f;

    public static float[][] Perform(Score score)
    {
        int length = (int)MathF.Round(score.Seconds * SampleRate);
        // The extra four seconds leave room for notes and reverb to ring out. Mix does not check
        // bounds, so no note may sound beyond them.
        float[][] channels = [new float[length + TailSeconds * SampleRate], new float[length + TailSeconds * SampleRate]];
        foreach (Voice voice in score.Voices)
            Mix(voice, channels[0], channels[1]);
        Reverb.Add(channels[0], score.Reverb, 0);
        Reverb.Add(channels[1], score.Reverb, StereoSpread);

        if (score.Loops)
            channels = Array.ConvertAll(channels, channel => WrapTail(channel, length));
        Normalise(channels, score.Peak);
        return score.Loops ? channels : TrimSilence(channels);
    }

    /// <summary>
    /// Pan runs from -1 to 1 and becomes an angle from 0 to a quarter turn. The middle gives both
    /// sides 0.707, so the power stays even as a voice moves across.
    /// </summary>
    private static void Mix(Voice voice, float[] left, float[] right)
    {
        (float rightGain, float leftGain) = MathF.SinCos((voice.Pan + 1) * MathF.PI / 4);
        // Notes of equal key and length share one rendering. It must stay unscaled, since each
        // note applies its own gain while mixing.
        Dictionary<(int Key, float Seconds), float[]> played = [];
        // The fixed seed makes a score sound the same in every build.
        var touch = new Random(voice.Notes.Count);
        foreach (Note note in voice.Notes)
        {
            if (!played.TryGetValue((note.Key, note.Seconds), out float[]? samples))
                played[(note.Key, note.Seconds)] = samples = voice.Instrument.Play(note.Frequency, note.Seconds);

            // No player strikes two notes quite alike.
            float gain = voice.Gain * note.Force * float.Lerp(0.88f, 1, touch.NextSingle());
            int start = (int)(note.Start * SampleRate);
            for (int i = 0; i < samples.Length; i++)
            {
                left[start + i] += samples[i] * gain * leftGain;
                right[start + i] += samples[i] * gain * rightGain;
            }
        }
    }

    private static float[] WrapTail(float[] channel, int length)
    {
        // With a length of 100, sample 100 lands on 0 and sample 250 on 50, so a tail longer than
        // the loop goes round more than once.
        for (int i = length; i < channel.Length; i++)
            channel[i % length] += channel[i];
        return channel[..length];
    }

    private static void Normalise(float[][] channels, float peak)
    {
        // One gain for both channels keeps the stereo balance, and the cap of 1 keeps samples
        // within 16 bits.
        float gain = Math.Min(peak, 1) / channels.Max(channel => channel.Max(Math.Abs));
        foreach (float[] channel in channels)
        {
            for (int i = 0; i < channel.Length; i++)
                channel[i] *= gain;
        }
    }

    private static float[][] TrimSilence(float[][] channels)
    {
        // The later of the two ends counts, so the channels stay equally long. If no sample is
        // loud enough, -1 + 1 leaves them empty.
        int end = channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > Silence)) + 1;
        return Array.ConvertAll(channels, channel => channel[..end]);
    }
}
