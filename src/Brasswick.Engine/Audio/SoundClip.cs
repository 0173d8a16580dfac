using System.Runtime.InteropServices;

namespace Brasswick.Engine.Audio;

/// <summary>A 16-bit WAV file of the content, mono or stereo. It is read when it is first heard.</summary>
public sealed class SoundClip(string name, string file)
{
    private readonly Lazy<Wave> wave = new(() => Wave.Parse(File.ReadAllBytes(file)));

    public string Name => name;

    internal Wave Samples => wave.Value;
}

/// <summary>Interleaved samples.</summary>
internal sealed record Wave(short[] Values, int Channels, int Rate)
{
    private const int FirstChunk = 12;
    private const int ChunkHeader = 8;

    public int Frames => Values.Length / Channels;

    /// <summary>A file that is not a WAV file plays as silence: the audio thread has nobody to complain to.</summary>
    public static Wave Parse(ReadOnlySpan<byte> file)
    {
        (int channels, int rate) = (1, Mixer.SampleRate);
        for (int at = FirstChunk; at + ChunkHeader <= file.Length;)
        {
            ReadOnlySpan<byte> rest = file[(at + ChunkHeader)..];
            ReadOnlySpan<byte> body = rest[..Math.Clamp(BitConverter.ToInt32(file[(at + 4)..]), 0, rest.Length)];
            if (file[at..].StartsWith("data"u8))
                return new Wave(MemoryMarshal.Cast<byte, short>(body).ToArray(), channels, rate);
            if (file[at..].StartsWith("fmt "u8) && body.Length >= ChunkHeader)
                (channels, rate) = (Math.Max(1, (int)BitConverter.ToInt16(body[2..])), Math.Max(1, BitConverter.ToInt32(body[4..])));
            at += ChunkHeader + body.Length;
        }

        return new Wave([], channels, rate);
    }

    /// <summary>The value from -1 to 1 of the left (0) or right (1) side, between two frames if need be.</summary>
    public float At(double frame, int side)
    {
        int channel = Math.Min(side, Channels - 1);
        int whole = (int)frame;
        return float.Lerp(Values[whole * Channels + channel], Values[(whole + 1) % Frames * Channels + channel], (float)(frame - whole)) / -short.MinValue;
    }
}
